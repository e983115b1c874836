using static Zarvo.Findgrid.ThemeManagerController;

namespace Zarvo.Findgrid;

public static partial class Kit
{
    public const float DialogWidth = 960;

    private const float RibbonOverhang = 62;

    /// <summary>A full screen that fades in and out. The "Main" scene registers every screen and popup that it holds.</summary>
    public static Node Screen(UIScreen screen, string id, params IEnumerable<Node?> children)
    {
        screen.id = id;
        return Box(children).Named(id).Fill().With(new Reveal()).With(screen);
    }

    /// <summary>A popup whose content, usually a <see cref="Dialog"/>, springs up over a curtain that blocks the screen.</summary>
    public static Node Popup(Popup popup, string id, params IEnumerable<Node?> content)
    {
        var curtain = Shape(Sprite.Solid, Palette.Curtain).Named("curtain").With(new WindowFiller()).With(new Blocker())
            .With(new Curtain());
        var front = Box(content).Fill().With(new ClearOfBanner());
        var node = Overlay(popup, id, curtain, front);
        var applier = front.Find<PopUpThemeController>()
            ?? node.Add(new PopUpThemeController { popUpType = ThemeItem.PopUpWithoutFrame });
        applier.backgroundCurtainColor = curtain.Require<Image>();

        popup.uiElement.Controls = front;
        popup.uiElement.ShowCurve = Ease.Linear;
        popup.uiElement.Pose = shown =>
        {
            curtain.Alpha = shown;
            front.Alpha = Math.Min(1, shown * 3);
            front.Scale = new Vector2(float.Lerp(0.7f, 1, Ease.OutBack(shown)));
        };
        return node;
    }

    /// <summary>A popup that only fades, and neither darkens nor blocks the screen unless its children do.</summary>
    public static Node Overlay(Popup popup, string id, params IEnumerable<Node?> children)
    {
        var reveal = new Reveal { ShowSeconds = 0.25f, HideSeconds = 0.15f };
        popup.id = id;
        popup.Animate(reveal);
        return Box(children).Named(id).Fill().With(reveal).With(popup);
    }

    /// <summary>The action that closes a popup, for a view that has no hold of the popup itself.</summary>
    public static Action Closing(string popupId) => () => Screens.HidePopup(popupId);

    /// <summary>A card with a ribbon and a close button, around a column of content. It shrinks to fit a short window.</summary>
    /// <param name="role">The ribbon's colour: go, navigation, reward or special.</param>
    /// <param name="onClose">Null leaves the close button out.</param>
    public static Node Dialog(Role role, string titleKey, Action? onClose, params IEnumerable<Node?> content) =>
        Dialog(role, Text(titleKey, TextStyle.Title.Light), onClose, content);

    /// <summary>A dialog whose title code fills in.</summary>
    public static Node Dialog(Role role, out Label title, Action? onClose, params IEnumerable<Node?> content) =>
        Dialog(role, Label(out title, TextStyle.Title.Light), onClose, content);

    private static Node Dialog(Role role, Node title, Action? onClose, IEnumerable<Node?> content)
    {
        var room = new Insets(Margin, TopBarHeight + RibbonOverhang - 20, Margin, Margin);
        var dialog = Column(32, content).Padded(new Insets(40, 124, 40, 48)).Wide(DialogWidth).Named("dialog");
        var applier = ThemeOfContent(dialog, role);

        dialog.OnCard(56).Holding(
            Ribbon(role, title).Out(out Slab ribbon).At(Anchor.Top, 0, RibbonOverhang - 69).Floating(),
            onClose is null ? null : CloseButton(onClose).At(Anchor.TopRight, -36, -32).Floating());

        applier.popUpBackground = dialog.Find("plate")!.Require<Image>();
        (applier.popUpLine1, applier.popUpLine2, applier.popUpTitleText) = (ribbon.Lip, ribbon.Base, title.Require<Label>());
        applier.popUpGradient.Add(ribbon.Light);
        return dialog.With(applier).With(new ShrinkToFit(room)).At(0, (room.Bottom - room.Top) / 2);
    }

    /// <summary>Whatever was left in the usual ink and inset colours follows the popup's colour family.</summary>
    private static PopUpThemeController ThemeOfContent(Node content, Role role)
    {
        var applier = new PopUpThemeController
        {
            popUpType = role switch
            {
                Role.Go => ThemeItem.PopUpGreen,
                Role.Reward => ThemeItem.PopUpOrange,
                Role.Special => ThemeItem.PopUpPlumora,
                _ => ThemeItem.PopUpBlue,
            },
        };
        applier.popUpBodyText.AddRange(content.FindAll<Label>().Where(label => label.Color == Palette.Ink));
        applier.popUpBlock.AddRange(content.FindAll<Image>()
            .Where(image => image.Node.Name == InsetName && image.Color == Palette.Inset));
        return applier;
    }
}
