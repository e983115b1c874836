namespace Zarvo.Findgrid;

/// <summary>What a house advert says: a piece of advice with a picture, on the colour of a role.</summary>
public sealed record PlayingTip(string Key, string Picture, Role Role)
{
    public static IReadOnlyList<PlayingTip> All { get; } =
    [
        new("txt_tip_picture", "Noto/framed-picture", Role.Navigation),
        new("txt_tip_rare_letters", "Noto/magnifying-glass-tilted-left", Role.Special),
        new("txt_tip_bonus_words", "img_word_pot", Role.Go),
        new("txt_tip_diagonals", "Noto/compass", Role.Navigation),
        new("txt_tip_combo", "Noto/fire", Role.Special),
        new("txt_tip_daily", "img_gift", Role.Go),
    ];
}
