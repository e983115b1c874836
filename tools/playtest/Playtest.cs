namespace Findgrid.Playtesting;

/// <summary>Drives the real game without a window.</summary>
public sealed partial class Playtest;
