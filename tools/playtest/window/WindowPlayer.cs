namespace Findgrid.Playtesting;

/// <summary>Repeats a rehearsal in the real window, in step with the game's journal, on the board in its saves.</summary>
internal sealed class WindowPlayer(RealGame game)
{
    private const int MostAttempts = 10;

    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(0.15), Answer = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.05);

    /// <summary>Whether the first word has been dragged.</summary>
    public bool IsPlaying { get; private set; }

    private int Cues => game.Journal.Count(Gesture.IsCue);

    private SavedPlay Saved => new(game.SaveFolder);

    /// <summary>Returns after the last gesture, or as soon as the game has ended.</summary>
    public void Perform(List<Gesture> gestures)
    {
        foreach (var (index, gesture) in gestures.Index().TakeWhile(_ => game.IsRunning))
        {
            Insist(() => { }, () => Cues >= gesture.Cues, "show the next screen");
            Thread.Sleep(gesture.Pause + Leeway);
            int cuesAfter = Math.Min(gesture.Cues + 1, gestures.ElementAtOrDefault(index + 1)?.Cues ?? 0);
            if (gesture is { Cells: { } cells, BoardId: { } id })
                FindWord(id, cells);
            else
                Insist(() => game.Stroke(gesture.Pixel), () => Cues >= cuesAfter, $"answer a click at {gesture.Pixel}");
        }
    }

    // The board is not the twin's, since every run draws its own; only the size is the same.
    private void FindWord(string boardId, Vector2[] cells)
    {
        if (!game.IsRunning || Saved.BoardOf(boardId) is not { } board
            || Array.IndexOf(board.foundWords, false) is not (>= 0 and int word))
        {
            return;
        }

        var path =
            from cell in Enumerable.Range(0, cells.Length)
            let place = Array.IndexOf(board.tileWordIndex[cell], word)
            where place >= 0
            orderby board.tileCharPositionInWord[cell][place]
            select cells[cell];
        IsPlaying = true;
        Insist(() => game.Stroke([.. path]), () => Saved.Has(boardId, word), $"save the word {board.words[word]}");
    }

    /// <summary>On a busy machine the game may be behind its twin, and not ready for the first attempt.</summary>
    private void Insist(Action attempt, Func<bool> succeeded, string what)
    {
        for (int attempts = 0; attempts < MostAttempts; attempts++)
        {
            attempt();
            for (var waited = TimeSpan.Zero; waited < Answer; waited += Glance)
            {
                if (!game.IsRunning || succeeded())
                    return;
                Thread.Sleep(Glance);
            }
        }

        throw new PlaytestException($"The real game did not {what}, after {game.Journal.LastOrDefault(Gesture.IsCue)?.Name}.");
    }
}
