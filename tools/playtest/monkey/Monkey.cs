namespace Findgrid.Playtesting;

/// <summary>Does at random what players and their machines do, and checks after every move that the game is still whole.</summary>
/// <remarks>Everything follows from the seed, so a run that fails does so again in the same frame.</remarks>
public sealed partial class Monkey
{
    private const int MovesBetweenProofs = 250;

    private readonly SeededRandom dice;
    private readonly Playtest game;
    private readonly Ledger ledger;
    private readonly Action<string>? trace;
    private readonly Action[] moves;
    private readonly int[] pauses;
    private readonly SortedSet<string> visited = new(StringComparer.Ordinal);
    private long framesOfEarlierLaunches;

    private Monkey(Playtest game, SeededRandom dice, Action<string>? trace)
    {
        (this.game, this.dice, this.trace, ledger) = (game, dice, trace, new Ledger(game));
        (int Weight, Action Move)[] repertoire =
        [
            (60, ClickControl), (45, DragHiddenWord), (8, SolveLevel), (8, DragBonusWord), (12, DoubleClick), (10, ClickBlindly),
            (8, Scribble), (8, ClickTwoControls), (6, HoldOn), (8, Escape), (4, RollWheel), (4, TypeText), (10, Linger), (4, Draw),
            (3, Resize), (3, LoseFocus), (3, JumpClock), (3, EditRemoteValues), (2, UpsetServices), (1, Relaunch),
        ];

        // Every monkey has its own habits, since an even mix seldom does one thing often enough in a row.
        moves = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight * dice.Pick(1, 1, 1, 4)))];

        // Faults hide in the frames in which something is still on its way in or out, so half of them never wait.
        pauses = dice.Pick<int[]>([1, 1, 2, 3, 5, 9], [1, 2, 5, 12, 25, 45]);
    }

    private long Frames => framesOfEarlierLaunches + game.Stage.Frame;

    /// <summary>Plays at least that many frames, and throws a <see cref="PlaytestException"/> at the first thing amiss.</summary>
    /// <param name="trace">Is told of every move.</param>
    /// <param name="picture">Where to put a picture of the failure.</param>
    public static MonkeyReport Run(int seed, int frames, Action<string>? trace = null, string? picture = null)
    {
        var dice = new SeededRandom(seed);
        var habitat = Habitat.Draw(seed, dice);
        using var game = Playtest.Boot(habitat.Saves, habitat.Options);
        game.ExpectFailure("No mail server is set");
        var monkey = new Monkey(game, dice, trace);
        try
        {
            monkey.Play(frames);
            return new MonkeyReport($"{habitat}", monkey.Frames, game.Journal.Count(IsCompletion), monkey.ledger, monkey.visited);
        }
        catch (Exception failure)
        {
            // They are part of the message; disposing of the game must not throw them over it.
            game.ExpectFailure("");
            if (picture is not null)
                game.TakePicture(picture);
            throw new PlaytestException($"Seed {seed} ({habitat}) failed in frame {monkey.Frames}: "
                + $"{(failure is PlaytestException ? failure.Message : failure)}\n"
                + $"Replay it with: monkey --seed {seed} --frames {frames} --trace");
        }

        static bool IsCompletion(JournalEntry entry) => entry is { Kind: "progression", Name: "Complete" };
    }

    private void Play(int frames)
    {
        while (Frames < frames)
            Make(NextMove());
        Make(ProvePlayable);
    }

    // The store is a click away from everywhere and has many buttons; left to chance it would take half of all moves.
    private Action NextMove() => dice.OneIn(MovesBetweenProofs) ? ProvePlayable
        : game.Popup == UIScreenController.storePopUp && dice.OneIn(3) ? game.Back
        : dice.Pick(moves);

    private void Make(Action move)
    {
        Note(move.Method.Name);
        move();

        game.Step(dice.Pick(pauses));
        if (game.Stage.HasQuit)
        {
            Require(game.Stage.Failure is null, "The game gave up");
            Relaunch();
        }

        game.ThrowOnFailures();
        ledger.Check();
        CheckInterface();
        visited.Add(game.Popup ?? game.Screen ?? "loading");
    }

    private void Note(string what) => trace?.Invoke($"{Frames,7} {game.Screen}/{game.Popup} {what}");
}
