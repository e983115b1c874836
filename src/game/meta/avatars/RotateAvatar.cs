// TODO surface
using Zarvo.Findgrid;

namespace Zarvo;

/// <summary>The pin that stands on a level button of the map.</summary>
public sealed partial class RotateAvatar : Component
{
    public static Node Build() => Box(new RotateAvatar()).Holding(
        Kit.Shape(Sprite.Rounded(8), Palette.Card).Sized(56).Rotated(45).At(0, 110),
        Kit.Shape(Sprite.Capsule, Palette.Card).Sized(150).At(0, 180).Holding(Kit.Illustration("rabbit", 100)));

    public void Setup(LevelButton button, bool isPlayerParam) => Node.LocalPosition = button.Node.LocalPosition;
}
