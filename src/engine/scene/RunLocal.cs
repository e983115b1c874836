namespace Zarvo.Engine;

/// <summary>A static variable that belongs to one run, so that two runs in one process share nothing.</summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public ref T Value => ref Stage.Current.SlotOf(this, initial).Value!;
}
