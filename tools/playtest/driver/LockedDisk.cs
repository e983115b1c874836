namespace Findgrid.Playtesting;

/// <summary>A disk that takes no change while it is locked, as a folder without write permission would.</summary>
/// <param name="covers">The paths that the lock holds; by default all.</param>
public sealed class LockedDisk(Func<string, bool>? covers = null) : Disk
{
    public bool Locked { get; set; }

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Refuse(path);
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Refuse(to);
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        Refuse(path);
        base.Delete(path);
    }

    public override void MoveAside(string path, string to)
    {
        Refuse(path);
        base.MoveAside(path, to);
    }

    private void Refuse(string path)
    {
        if (Locked && (covers?.Invoke(path) ?? true))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}
