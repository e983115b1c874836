namespace Findgrid;

/// <summary>Brings the stage's picture to a window.</summary>
internal interface IPainter : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>Shows what changed, or everything when the window's size or content can no longer be trusted.</summary>
    /// <returns>Whether any pixel was painted.</returns>
    bool Paint(Stage stage, bool fromScratch);
}
