namespace Zarvo.Findgrid;

/// <summary>The pointing hand of the tutorials. Its node's position is the tip of its finger.</summary>
public static class Hand
{
    private const float Size = 170;
    private const float TapDepth = 14, TapsPerSecond = 1.2f;

    private static readonly Vector2 Fingertip = new(0.41f, 0.96f);

    public static Node Build(float tilt = 20) => Box(Kit.Picture("img_hand", Size).Pivoted(Fingertip)).Named("hand").Rotated(tilt);

    /// <summary>A hand that keeps tapping at a point some way from its node, in the direction that it comes from.</summary>
    public static Node Tapping(float tilt = 20, float distance = 20)
    {
        var hand = Build(tilt);
        hand.Children[0].With(new Idle((picture, time) => picture.Y = -distance - TapDepth * float.SinPi(2 * TapsPerSecond * time)));
        return hand;
    }
}
