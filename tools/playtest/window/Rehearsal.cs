namespace Findgrid.Playtesting;

/// <summary>The real game tells nobody where its buttons are, so a twin without a window plays first, on a copy of the saves.</summary>
internal static class Rehearsal
{
    public static List<Gesture> Play(string saveFolder, (int, int) size, int levels)
    {
        using var copy = ScratchFolder.CopyOf(saveFolder);
        using var twin = Playtest.Boot(options: new() { SaveFolder = copy.Path, Size = size, Now = TimeProvider.System.GetUtcNow() });
        List<Gesture> gestures = [];
        var lastPress = twin.Time.GetUtcNow().UtcDateTime;
        twin.Pressing += world =>
        {
            var now = twin.Time.GetUtcNow().UtcDateTime;
            var cues = twin.Journal.FindAll(Gesture.IsCue);
            var gesture = new Gesture(cues.Count, now - cues.Select(cue => cue.Time).Append(lastPress).Max(), twin.Stage.ToPixels(world));
            if (twin.Stage.Input.TargetAt(world) is LetterBoard grid)
            {
                Vector2[] cells = [.. grid.letterTiles.Select(tile => twin.Stage.ToPixels(tile.Node.WorldCentre))];
                gesture = gesture with { Cells = cells, BoardId = twin.Board.wordBoardId };
            }

            gestures.Add(gesture);
            lastPress = now;
        };

        var player = new AutoPlayer(twin);
        for (int played = 0; played < levels; played++)
            player.PlayLevel();
        return gestures;
    }
}
