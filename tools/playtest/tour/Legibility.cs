namespace Findgrid.Playtesting;

/// <summary>Finds what a player could not read or hit: missing, overflowing and tiny texts, and tiny buttons.</summary>
internal static class Legibility
{
    private const float SmallestText = 30, SmallestTarget = 96, Rounding = 0.5f;

    public static IEnumerable<string> FlawsOf(Playtest game)
    {
        foreach (var label in game.VisibleLabels)
        {
            float size = label.FittedSize * LastingScale(label.Node);
            if (label.Text.Contains("MISSING TEXT") || label.Overflows || size < SmallestText - Rounding)
                yield return $"\"{label.Text}\" is missing, overflows or is too small (size {size:0}) at {label.Node}";
        }

        foreach (var button in game.Visible<Button>())
        {
            float side = (Math.Min(button.Node.Width, button.Node.Height) + 2 * button.HitMargin) * LastingScale(button.Node);
            if (side < SmallestTarget - Rounding)
                yield return $"the button at {button.Node} is too small (size {side:0})";
        }
    }

    /// <summary>What a short window takes off a node's size, leaving out the scaling of animations.</summary>
    private static float LastingScale(Node? node) =>
        node is null ? 1 : (node.Get<ShrinkToFit>() is null ? 1 : node.Scale.X) * LastingScale(node.Parent);
}
