namespace Findgrid.Content;

/// <summary>The shape of every level: a steady climb over the first hundred, then easy and hard by turns.</summary>
public static class DifficultyCurve
{
    private const string Straight = "11000000";
    private const string OneDiagonal = "11100000";
    private const string Forwards = "11110000";
    private const string StraightReversed = "11111100";
    private const string Everywhere = "11111111";

    // The settings put tutorials on levels 1, 2, 4 (the word pot), 5 and 10, and the choice of difficulty on 7.
    // A player who chooses a harder game meets reversed words on 8, so the hidden coins wait until all that is over.
    private const int FirstWordPot = 4;
    private const int FirstHiddenCoins = 12;

    private const int LastOfClimb = 100;
    private const int HourlyPrize = 28;

    private static readonly (int From, LevelShape Shape)[] Climb =
    [
        (1, new(6, 6, 3, Straight, 50)),
        (3, new(7, 6, 4, Straight, 50)),
        (6, new(7, 7, 4, Straight, 45)),
        (9, new(7, 7, 5, Straight, 40)),
        (14, new(8, 7, 5, OneDiagonal, 40)),
        (18, new(8, 7, 6, OneDiagonal, 35)),
        (23, new(8, 8, 6, Forwards, 35)),
        (32, new(9, 8, 6, StraightReversed, 30)),
        (41, new(9, 8, 7, StraightReversed, 30)),
        (51, new(9, 9, 7, Everywhere, 25)),
        (63, new(10, 9, 8, Everywhere, 25)),
        (76, new(10, 10, 8, Everywhere, 20)),
        (89, new(10, 10, 9, Everywhere, 20)),
    ];

    private static readonly LevelShape[] Turns =
    [
        new(9, 8, 6, Forwards, 30),
        new(10, 10, 9, Everywhere, 15),
        new(9, 9, 7, StraightReversed, 25),
        new(10, 10, 8, Everywhere, 10),
        new(10, 9, 7, Forwards, 25),
        new(10, 10, 10, Everywhere, 20),
    ];

    // Without a picture the shown letters are the only clue, so there are more of them.
    private static readonly LevelShape[] Hours =
    [
        new(7, 7, 4, Straight, 65),
        new(8, 8, 5, OneDiagonal, 65),
        new(8, 8, 5, Forwards, 60),
        new(9, 9, 6, Forwards, 60),
        new(9, 9, 6, Forwards, 55),
        new(10, 10, 7, Forwards, 55),
    ];

    public static LevelShape At(int position)
    {
        LevelShape shape = position <= LastOfClimb
            ? Climb.Last(step => step.From <= position).Shape
            : Turns[(position - LastOfClimb - 1) % Turns.Length];
        return shape with
        {
            Carats = shape.Words,
            PotWords = position >= FirstWordPot ? shape.Words + 1 : 0,
            HiddenCoins = position >= FirstHiddenCoins ? shape.Words / 2 : 0,
        };
    }

    /// <summary>The day's puzzles grow harder. An hourly level's carats are the base of its scratch-card prize.</summary>
    public static LevelShape Hourly(int index, int count) => Hours[index * Hours.Length / count] with { Carats = HourlyPrize };
}
