/*
 * Counts writes, moves, deletions and folder flushes against a budget and throws once it is spent,
 * which lets a test cut a commit short at a chosen step; reads are free and fail for one chosen
 * path.
 */
namespace Findgrid.Tests.Engine;

/// <summary>A real disk that stops taking changes after a number of them, tearing the write that it stops in.</summary>
internal sealed class FaultyDisk : Disk
{
    public int OperationsLeft { get; set; } = int.MaxValue;

    public string? Unreadable { get; set; }

    public override byte[]? Read(string path) => path == Unreadable ? throw new IOException("Bad sector.") : base.Read(path);

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Tears just the write that meets a budget of exactly 0. Spend then takes it to -1, so
        // later writes throw without touching the file.
        if (OperationsLeft == 0)
            base.Write(path, bytes[..(bytes.Length / 2)]);
        Spend();
        base.Write(path, bytes);
    }

    public override void Move(string from, string to)
    {
        Spend();
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        Spend();
        base.Delete(path);
    }

    public override void FlushFolder(string path) => Spend();

    private void Spend()
    {
        // Compares before it subtracts: a budget of 5 lets five operations through and fails the
        // sixth.
        if (OperationsLeft-- <= 0)
            throw new IOException("The disk is full.");
    }
}
