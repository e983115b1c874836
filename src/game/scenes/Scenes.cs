namespace Zarvo.Findgrid;

/// <summary>The three scenes of the game: what stands in each, in start order.</summary>
public static partial class Scenes;
