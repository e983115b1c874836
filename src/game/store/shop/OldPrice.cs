/*
 * Makes a price label with a slanted bar across it, as thick as a twelfth of the text size.
 */
namespace Zarvo.Findgrid;

/// <summary>The price before a discount.</summary>
internal static class OldPrice
{
    public static Node Build(out Label price, float size) => Kit.Label(out price, new TextStyle(size, Heavy: false)).Fitted()
        .Holding(Kit.Shape(Sprite.Capsule, Palette.Of(Role.Alert).Base)
            .High(size / 12).Across(Anchor.Centre, margin: -8).Rotated(8));
}
