namespace Zarvo.Findgrid;

/// <summary>One of the three gems of the hourly gift, and the reward inside it.</summary>
public sealed class Gem : Component
{
    public Label rewardAmount = null!;

    private Node gemsIcon = null!, contents = null!, halo = null!;
    private Image rewardIcon = null!;

    /// <param name="id">From 1 to 3.</param>
    public static Node Build(int id, Action<int> onPicked)
    {
        var gem = new Gem();
        var bobbing = new Idle((stone, time) => stone.Y = 22 + 10 * float.SinPi(time * 0.9f + id * 0.6f));
        var node = Box(gem).Named($"gem {id}").Sized(264, 300).Holding(
            Box(Kit.Rays(400, Color.White), Kit.Glow(340)).At(0, 24).PoppingIn().As(out gem.halo),
            Box(
                Kit.Glow(330, Color.White).At(0, 20),
                Kit.Shape(Sprite.Shadow(Sprite.Round, 10), Palette.Shadow).Sized(140, 22).At(0, -124),
                Kit.Picture($"img_gem_{id}", 200).With(bobbing)).PoppingIn(0.08f * id).As(out gem.gemsIcon),
            Kit.Reward(out gem.rewardIcon, out gem.rewardAmount, 176, TextStyle.Title.Light with { Size = 56 })
                .PoppingIn().As(out gem.contents))
            .Tappable(() => onPicked(id));

        // The amount stands over the prize's white glow: an outline of the velvet keeps it legible there.
        (gem.rewardAmount.OutlineWidth, gem.rewardAmount.OutlineColor) = (7, Palette.Of(Role.Special).Lip);
        return node;
    }

    public void Open(Gift gift, bool isPrize)
    {
        gift.ShowOn(rewardIcon, rewardAmount);
        (gemsIcon.Active, contents.Active, halo.Active) = (false, true, isPrize);
    }

    public void Close()
    {
        (Node.Active, Node.Scale) = (true, Vector2.One);
        (gemsIcon.Active, contents.Active, halo.Active) = (true, false, false);
    }
}
