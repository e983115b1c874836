namespace Rubaway;

/// <summary>How far a surface has been rubbed away.</summary>
public enum ScratchState
{
    Initial,
    Scratched,
    Complete,
}
