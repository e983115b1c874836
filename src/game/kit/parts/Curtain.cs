namespace Zarvo.Findgrid;

/// <summary>Marks the shade that dims the game behind a popup or a panel, so that the banner above every scene dims with it.</summary>
public sealed class Curtain : Component
{
    private static readonly RunLocal<List<Curtain>> drawn = new(() => []);

    /// <summary>The colour of the darkest curtain on show, as faded as what holds it; clear while there is none.</summary>
    public static Color Darkest
    {
        get
        {
            var darkest = Color.Clear;
            foreach (var curtain in drawn.Value)
            {
                var shown = curtain.Shown;
                if (shown.A > darkest.A)
                    darkest = shown;
            }

            return darkest;
        }
    }

    private Color Shown
    {
        get
        {
            var color = Node.Require<Image>().Color;
            float alpha = color.A;
            for (var node = Node; node is not null; node = node.Parent)
                alpha *= node.Alpha;
            return color.WithAlpha(alpha);
        }
    }

    protected override void OnEnable() => drawn.Value.Add(this);

    protected override void OnDisable() => drawn.Value.Remove(this);
}
