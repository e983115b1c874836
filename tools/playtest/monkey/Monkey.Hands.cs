namespace Findgrid.Playtesting;

// Pointers and keys.
public sealed partial class Monkey
{
    private const int Thumb = 0, Finger = 1;

    private static readonly string[] Typings = ["a", "player@example.com", "Zażółć 🦊", " ", "<b>{0}</color>", new('W', 400)];

    private readonly Dictionary<string, int> timesChosen = [];

    private Vector2 Anywhere => dice.PointIn(game.Stage.WindowRect);

    private bool SeesGrid => game.Screen == UIScreenController.GameScreenId && GameManager.Instance.ActiveBoardState is not null;

    private void ClickControl() => game.ClickAt(SomeControl());

    private void ClickBlindly() => game.ClickAt(Anywhere);

    private void DoubleClick()
    {
        var point = SomeControl();
        for (int clicks = dice.Pick(2, 2, 5); clicks > 0; clicks--)
        {
            Tap(point, Pointer.Mouse);
            game.Step(dice.Pick(0, 1, 8));
        }
    }

    /// <summary>Both go down before either comes up, so the first cannot shield the second.</summary>
    private void ClickTwoControls()
    {
        var (first, second) = (SomeControl(), SomeControl());
        game.Press(first, Thumb);
        game.Press(second, Finger);
        game.Stage.Input.Release(Thumb, game.Stage.ToPixels(first));
        game.Step(dice.Pick(0, 1, 20));
        game.Release(second, Finger);
    }

    /// <summary>Keeps a finger on a control or across a word while something else happens.</summary>
    private void HoldOn()
    {
        var (from, to) = dice.OneIn(2) && SomeHiddenWord() is { } word ? word : Twice(SomeControl());
        game.Press(from, Thumb);
        game.Move(to, Thumb);
        Make(dice.Pick(moves));
        game.Release(to, Thumb);

        static (Vector2, Vector2) Twice(Vector2 point) => (point, point);
    }

    private void DragHiddenWord()
    {
        if (SomeHiddenWord() is var (from, to))
            game.Drag(from, to, frames: dice.Next(1, 8));
        else
            ClickControl();
    }

    /// <summary>Faster than the letters can land, and on into the payouts with the next move.</summary>
    private void SolveLevel()
    {
        for (int words = SeesGrid ? game.MissingWords.Count : 0; words > 0; words--)
            DragHiddenWord();
    }

    private void DragBonusWord()
    {
        if (SeesGrid && game.BonusWords() is [_, ..] words)
            game.DragWord(dice.Pick(words));
    }

    private void Scribble()
    {
        var point = Anywhere;
        game.Press(point);
        for (int strokes = dice.Next(1, 30); strokes > 0; strokes--)
            game.Move(point = Anywhere);
        game.Release(point);
    }

    private void Escape()
    {
        for (int presses = dice.Pick(1, 1, 1, 2); presses > 0; presses--)
            game.Back();
    }

    private void RollWheel() => game.Wheel(dice.Between(-30, 30));

    private void TypeText()
    {
        game.Type(dice.Pick(Typings));
        game.PressKey(dice.Pick(Enum.GetValues<Key>()), dice.Pick(Enum.GetValues<KeyModifiers>()));
    }

    private void Tap(Vector2 world, int pointer)
    {
        game.Stage.Input.Press(pointer, game.Stage.ToPixels(world));
        game.Stage.Input.Release(pointer, game.Stage.ToPixels(world));
    }

    /// <summary>The ends of a word still to be found, whether or not something lies over the grid.</summary>
    private (Vector2 From, Vector2 To)? SomeHiddenWord() => SeesGrid && game.MissingWords is [_, ..] words
        && game.Grid.TilesOfWord(Array.IndexOf(game.Board.words, dice.Pick(words))) is [var first, .., var last]
            ? (first.Node.WorldCentre, last.Node.WorldCentre)
            : null;

    /// <summary>The middle of a live control. Those tried least are likeliest, which leads into the game's far corners.</summary>
    private Vector2 SomeControl()
    {
        // During a payout the coin counter is often the only control, and would cover every payout with the store.
        var control = game.Controls.Where(node => node.Name != "coins" || dice.OneIn(8))
            .MinBy(node => (1 + timesChosen.GetValueOrDefault(node.Path)) * dice.NextFraction());
        if (control is null)
            return Anywhere;

        string path = control.Path;
        timesChosen[path] = timesChosen.GetValueOrDefault(path) + 1;
        Note($"  at {path}");
        return control.WorldCentre;
    }
}
