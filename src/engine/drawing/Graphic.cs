namespace Zarvo.Engine;

/// <summary>
/// A component that paints in its node's rectangle. Graphics take no input; a <see cref="Blocker"/> or a button does.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Where a band of light stands on its sweep across the graphic. At 0 and 1 it is outside.</summary>
    public float Shine { get; set => Change(ref field, value); }

    /// <summary>How much of the graphic has crumbled away, from 0 to 1.</summary>
    public float Dissolve { get; set => Change(ref field, value); }

    /// <summary>Counts changes of appearance, by which the renderer knows what to paint again.</summary>
    internal int Version { get; private set; }

    internal DrawRecord Record { get; } = new();

    /// <summary>Says that the graphic would now paint something else.</summary>
    public void Invalidate() => Version++;

    /// <summary>Paints with <see cref="Painter.Canvas"/> set to the node's space, but with y pointing down.</summary>
    protected internal abstract void Paint(Painter painter);

    /// <summary>Lists the parts of the node's space that painting touches. The tighter they are, the less is repainted.</summary>
    protected internal virtual void ListRegions(Box2 rect, List<Box2> regions) => regions.Add(rect);

    /// <summary>A part of the node's space that painting covers completely, so that nothing behind it need be painted.</summary>
    protected internal virtual Box2? SolidRegion(Box2 rect) => null;

    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }
}
