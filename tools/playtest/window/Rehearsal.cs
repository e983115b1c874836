/*
 * Boots a twin, runs a script on it and turns each press into a Gesture for WindowPlayer to
 * repeat. The shorter overload supplies a script that plays whole levels. The other records
 * through the Pressing event, so it subscribes before the script runs.
 */
namespace Findgrid.Playtesting;

/// <summary>Learns where the buttons are by letting a twin without a window play first, on a copy of the saves.</summary>
internal static class Rehearsal
{
    public static List<Gesture> Play(string saveFolder, (int, int) size, int levels) => Play(saveFolder, size, twin =>
    {
        var player = new AutoPlayer(twin);
        for (int played = 0; played < levels; played++)
            player.PlayLevel();
    });

    /// <param name="script">What the twin does, by pointer.</param>
    public static List<Gesture> Play(string saveFolder, (int, int) size, Action<Playtest> script)
    {
        using var copy = ScratchFolder.CopyOf(saveFolder);
        using var twin = Playtest.Boot(options: new() { SaveFolder = copy.Path, Size = size, Now = TimeProvider.System.GetUtcNow() });
        List<Gesture> gestures = [];
        var lastPress = twin.Time.GetUtcNow().UtcDateTime;
        twin.Pressing += world =>
        {
            var now = twin.Time.GetUtcNow().UtcDateTime;
            var cues = twin.Journal.FindAll(Gesture.IsCue);
            // Counts from the latest cue or press: with a cue at 10.0 s, the last press at 9.2 s
            // and this one at 10.5 s, the pause is 0.5 s.
            var pause = now - cues.Select(cue => cue.Time).Append(lastPress).Max();
            var gesture = new Gesture(cues.Count, pause, twin.Stage.ToPixels(world));
            if (twin.Stage.Input.TargetAt(world) is LetterBoard grid)
            {
                // The real game draws a different board, so WindowPlayer needs every tile's pixel
                // to trace a word of its own.
                Vector2[] cells = [.. grid.letterTiles.Select(tile => twin.Stage.ToPixels(tile.Node.WorldCentre))];
                gesture = gesture with { Cells = cells, BoardId = twin.Board.wordBoardId };
            }

            gestures.Add(gesture);
            lastPress = now;
        };

        script(twin);
        return gestures;
    }
}
