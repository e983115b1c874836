namespace Findgrid.Playtesting;

/// <summary>One press of a rehearsal: a click on a pixel, or with <paramref name="Cells"/> the finding of a word.</summary>
/// <param name="Cues">How many screens and popups had come or gone before it.</param>
/// <param name="Pause">How long after the last of those, or after the gesture before.</param>
/// <param name="Cells">Where each cell of the grid lies in the window.</param>
internal sealed record Gesture(int Cues, TimeSpan Pause, Vector2 Pixel, Vector2[]? Cells = null, string? BoardId = null)
{
    public static bool IsCue(JournalEntry entry) =>
        entry.Kind == "design" && entry.Name.Split(':') is ["Screen", "Showing", ..] or ["PopUp", ..] or ["GDPR", "PopUp", ..];
}
