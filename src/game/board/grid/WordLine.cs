namespace Zarvo.Findgrid;

/// <summary>The capsule under a run of letters, which reaches half its thickness beyond the centres of its two end cells.</summary>
public sealed class WordLine : Component
{
    private const float ThicknessOfCell = 0.75f;
    private const float FadeTime = 0.25f;

    public Node First { get; private set; } = null!;

    public Node Last { get; private set; } = null!;

    public Color Color { get => Node.Require<Image>().Color; set => Node.Require<Image>().Color = value; }

    public static Node Build() => Box(new Image(Sprite.Capsule, Palette.Of(Role.Reward).Top)).With(new WordLine());

    public void Join(Node firstCell, Node lastCell)
    {
        (First, Last) = (firstCell, lastCell);
        Node.Active = true;
        Follow();
    }

    public void FadeIn() => Node.Faded(0).FadeTo(1, FadeTime);

    /// <summary>Lies over the cells where they are now.</summary>
    public void Follow()
    {
        var way = Last.Position - First.Position;
        float thickness = First.Width * ThicknessOfCell;
        Node.Position = First.Position + way / 2;
        Node.Size = new Vector2(way.Length() + thickness, thickness);
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
    }
}
