using static Zarvo.Findgrid.ThemeManagerController;

namespace Zarvo.Findgrid;

/// <summary>The game's button: it sinks onto its lip and clicks, and turns grey while it is disabled.</summary>
public sealed class ChunkyButton : Component
{
    private const float HitMargin = 8;

    public Button Button { get; private init; } = null!;

    public Slab Slab { get; private init; } = null!;

    public Image? Icon { get; private init; }

    public Label? Caption { get; private init; }

    public bool Interactable { get => Button.Interactable; set => Button.Interactable = value; }

    public Role Role
    {
        get;
        set
        {
            field = value;
            Slab.Paint(value);
            Node.Get<ButtonThemeContoller>()?.buttonType = ThemeItemOf(value);
        }
    }

    /// <summary>A button with an icon, a caption or both. Anything else goes onto the face of its <see cref="Slab"/>.</summary>
    public static Node Build(Role role, Action? onClick, Node? icon, Node? caption)
    {
        var node = Slab.Build(role, icon, caption).Out(out Slab slab);
        var button = new ChunkyButton
        {
            Button = node.Add(new Button(onClick) { HitMargin = HitMargin }),
            Slab = slab,
            Icon = icon?.Require<Image>(),
            Caption = caption?.Require<Label>(),
        };
        button.Button.StateChanged += button.ShowState;
        node.With(button).With(new ButtonThemeContoller
        {
            buttonBackground = slab.Base,
            buttonLine1 = slab.Lip,
            buttonLine2 = slab.Light,
            buttonGlare = slab.Gloss,
            buttonIcon = button.Icon,
            buttonText = button.Caption,
        });
        button.Role = role;
        return node;
    }

    /// <summary>Gives the button's colours over to the applier of its screen, and returns the parts for it to colour.</summary>
    public (Image Background, Image Line1, Image Line2, Image Glare, Image? Icon, Label? Text) HandOver()
    {
        Node.Get<ButtonThemeContoller>()?.Remove();
        return (Slab.Base, Slab.Lip, Slab.Light, Slab.Gloss, Icon, Caption);
    }

    protected override void OnResize()
    {
        float height = Node.Height, padding = height * 0.2f, iconSize = height * (Caption is null ? 0.54f : 0.5f);
        if (Caption is null)
        {
            Icon?.Node.Sized(iconSize);
            return;
        }

        // A wide button keeps its caption near the middle; a narrow one needs all the room beside the icon.
        float lead = Icon is null ? 0 : iconSize + padding / 2;
        Icon?.Node.Sized(iconSize).Docked(Anchor.Left, padding * (Node.Width >= 4 * height ? 2 : 1));
        Caption.Size = Math.Max(Caption.MinSize, height * 0.42f + 2);
        Caption.Node.Fill(new Insets(Icon is null ? padding : Icon.Node.X + lead, 4, padding, 4));
    }

    /// <summary>Purple and grey buttons have no entry of their own in a theme, and keep the palette's colours.</summary>
    private static ThemeItem ThemeItemOf(Role role) => role switch
    {
        Role.Go => ThemeItem.ButtonPositive,
        Role.Alert => ThemeItem.ButtonNegative,
        Role.Navigation => ThemeItem.ButtonNeutral,
        Role.Reward => ThemeItem.ButtonAds,
        _ => default,
    };

    private void ShowState()
    {
        if (Button.IsPressed)
            SoundManager.IfExists?.OnButtonClick();
        Slab.IsSunk = Button.IsPressed;
        Slab.IsGreyed = !Interactable;
    }
}
