namespace Zarvo.Findgrid;

/// <summary>One item of a bundle: its picture and how many there are.</summary>
public sealed class IAPStoreButtonSmallItemUI : Component
{
    public Image itemIcon = null!;
    public Label itemAmountText = null!;

    /// <summary>Slots that stay hidden until each is given an item.</summary>
    public static IAPStoreButtonSmallItemUI[] Build(int count, float size) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var slot = new IAPStoreButtonSmallItemUI();
        Kit.Reward(out slot.itemIcon, out slot.itemAmountText, size, new TextStyle(size * 0.4f))
            .Wide(size + 10).With(slot).Hidden();
        return slot;
    })];

    public void Present(string item, int amount)
    {
        itemIcon.Sprite = Assets.Sprite("Sprites/img_bundle_item_" + item);
        itemAmountText.Text = $"x{amount}";
        Node.Active = true;
    }
}
