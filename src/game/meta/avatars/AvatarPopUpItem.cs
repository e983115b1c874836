/*
 * Shows one avatar with its price or its selection state, and buys or selects it on a tap. SetUp
 * stores the avatar, picks the price panel and ends in SetUpColorsAndText, which also runs by
 * itself whenever the manager announces a selection. After a purchase the tile does not update
 * itself: the manager's event makes the popup build new tiles.
 */
namespace Zarvo.Findgrid;

/// <summary>One avatar's tile. A tap buys the avatar, and once it is owned, a tap selects it.</summary>
public sealed partial class AvatarPopUpItem : Component
{
    private AvatarInfo.Avatar? avatarInfo;

    private static AvatarManager Avatars => AvatarManager.Instance;

    public string GetAvatarID() => avatarInfo?.avatarID ?? "";

    public void SetUp(AvatarInfo.Avatar avatar)
    {
        avatarInfo = avatar;
        avatarIcon.Sprite = avatar.Portrait;

        bool owned = Avatars.IsAvatarOwned(avatar.avatarID);
        // The three conditions exclude each other and leave no gap, so one price panel is on at a
        // time.
        ownedPricePanel.Active = owned;
        iapPricePanel.Active = !owned && avatar.IsSoldForMoney;
        hardCurrencyPricePanel.Active = !owned && !avatar.IsSoldForMoney;
        hardCurrencyPriceField.Text = $"{avatar.hardCurrencyPrice}";
        // Without a matching pack in the store, the price stays empty.
        iapPriceField.Text = Game.GameStore.FindPack(avatar.iapID)?.price ?? "";
        SetUpColorsAndText();
    }

    /// <summary>
    /// Separate from SetUp so that a new selection repaints the tiles without loading pictures and
    /// prices again. The tile that loses the selection needs this as much as the one that gains it.
    /// </summary>
    public void SetUpColorsAndText()
    {
        bool owned = Avatars.IsAvatarOwned(GetAvatarID()), selected = owned && Avatars.IsAvatarActive(GetAvatarID());
        string state = selected ? "Selected" : owned ? "Owned" : "NotOwned";
        ownedPriceField.Text = Texts.Get(selected ? "txt_selected_title" : "txt_select_title");
        selectedMark.Active = selected;

        itemLine.Color = Of("Line");
        avatarIconLine.Color = Of("AvatarLine");
        priceLine.Color = Of("PriceLine");
        priceBackground.Color = Of("PriceBackground");
        ownedPriceField.Color = hardCurrencyPriceField.Color = iapPriceField.Color = Of("PriceText");

        // The part "PriceText" in the state "NotOwned" looks up
        // "avatarPopUpItemPriceTextNotOwned".
        Color Of(string part) => ActiveTheme.ColorNamed($"avatarPopUpItem{part}{state}");
    }

    public void OnButtonClicked()
    {
        if (avatarInfo is not { } avatar)
            return;

        // Ownership is checked before either way of paying, so a tap on an owned avatar never
        // charges for it.
        if (Avatars.IsAvatarOwned(avatar.avatarID))
            Select(avatar.avatarID);
        else if (avatar.IsSoldForMoney)
            Game.GameStore.buyStoreItem(avatar.iapID);
        else if (Game.PurchaseWithHardCurrency(avatar.hardCurrencyPrice, "Avatar"))
            Avatars.OnAcquiredAvatar(avatar.avatarID);
    }

    public void PurchaseAnimation() => Rejoice(purchasedParticles);

    protected override void OnEnable()
    {
        Avatars.OnAvatarSelected += SetUpColorsAndText;

        // The language and the prices may have changed since the popup was last open.
        if (avatarInfo is not null)
            SetUp(avatarInfo);
    }

    protected override void OnDisable() => AvatarManager.IfExists?.OnAvatarSelected -= SetUpColorsAndText;

    private void Select(string avatarID)
    {
        // The manager ignores a repeated selection too, but without this check the particles would
        // still play.
        if (Avatars.IsAvatarActive(avatarID))
            return;

        Avatars.OnActiveAvatarSelected(avatarID);
        Rejoice(selectedParticles);
    }

    private void Rejoice(ParticleEmitter particles)
    {
        particles.Play();
        avatarIconLine.Node.KillTweens(complete: true);
        avatarIconLine.Node.PunchScale(0.2f, 0.5f, vibrato: 5);
    }
}
