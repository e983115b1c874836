/*
 * Places an avatar pin on a level of the map and gives it a picture and a name. Setup makes the
 * player's pin tappable, coloured and rocking, and lets it follow later avatar selections, while
 * an invented player's pin gets a random avatar and a numbered name. OnDisable ends the rocking
 * and the subscription.
 */
using Zarvo.Findgrid;

namespace Zarvo;

/// <summary>The pin that stands on a level of the map: the player's, which rocks, or that of an invented other player.</summary>
public sealed partial class RotateAvatar : Component
{
    private const float RockingDegrees = 10;
    private const float SwingSeconds = 2;
    /// <summary>
    /// At 2 seconds a swing, 500 swings last 1000 seconds, after which the pin rests.
    /// </summary>
    private const int Swings = 500;
    private const int LeastPlayerNumber = 1_000_000;

    private bool isPlayer;

    private static AvatarManager Avatars => AvatarManager.Instance;

    public void Setup(LevelButton button, bool isPlayerParam)
    {
        // Copies a local position, so the pin and the level button need parents with the same
        // coordinates.
        Node.LocalPosition = button.Node.LocalPosition;
        if (Avatars.GetActiveAvatarInfo() is not { } playerAvatar)
            return;

        isPlayer = isPlayerParam;
        avatarIcon.Sprite = (isPlayer ? playerAvatar : DrawOtherThan(playerAvatar)).Portrait;
        nameAreaText.Text = isPlayer
            ? Texts.Get("txt_tournament_player_name")
            : $"{Texts.Get("txt_tournament_player_title")}_{Dice.Next(LeastPlayerNumber, 10 * LeastPlayerNumber)}";
        // The parameter is the level's own button and this.button is the pin's, so an invented
        // player's pin switches off both.
        button.Enabled = this.button.Enabled = avatarPinLine.Node.Active = isPlayer;
        if (isPlayer)
            StandOut();
    }

    public void OnAvatarChanged()
    {
        if (Avatars.GetActiveAvatarInfo() is { } playerAvatar)
            avatarIcon.Sprite = playerAvatar.Portrait;
    }

    public void OnAvatarClicked() => Avatars.ShowAvatarPersonalization(isFromAvatarIcon: true);

    protected override void OnDisable()
    {
        Node.KillTweens(complete: true);
        // Harmless on the other pins, as removing a handler that was never added does nothing.
        AvatarManager.IfExists?.OnAvatarSelected -= OnAvatarChanged;
    }

    /// <summary>The player's own avatar only where the catalogue offers no other.</summary>
    private static AvatarInfo.Avatar DrawOtherThan(AvatarInfo.Avatar playerAvatar)
    {
        var avatars = Avatars.GetListActiveAvatars();
        var drawn = playerAvatar;
        // The Exists test lets the loop end: if "fox" is the only avatar on offer and the player
        // wears it, nothing is drawn and "fox" is returned.
        while (drawn.avatarID == playerAvatar.avatarID && avatars.Exists(avatar => avatar.avatarID != playerAvatar.avatarID))
            drawn = Utilities.RandomElement(avatars);
        return drawn;
    }

    private void StandOut()
    {
        // Must come before the next line: the outlines and the name take the background's old
        // colour, made opaque. In the other order they would match the new background and vanish
        // into it.
        nameAreaLine.Color = avatarPinLine.Color = nameAreaText.Color = nameAreaBackground.Color.WithAlpha(1);
        nameAreaBackground.Color = avatarPinBackground.Color = colorForPlayer;

        Node.Rotation = -RockingDegrees;
        Node.RotateTo(RockingDegrees, SwingSeconds).Eased(Ease.InOutBack).Loop(Swings, Looping.BackAndForth);
        Avatars.OnAvatarSelected += OnAvatarChanged;
    }
}
