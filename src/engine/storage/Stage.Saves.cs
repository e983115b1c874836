namespace Zarvo.Engine;

public sealed partial class Stage
{
    /// <summary>This run's saves. They are committed at the end of every frame and flushed at the end of the run.</summary>
    public SaveStore Saves { get; }

    public Preferences Preferences => field ??= new Preferences(Saves);
}
