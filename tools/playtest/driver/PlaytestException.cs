namespace Findgrid.Playtesting;

/// <summary>The game did not do what a player would expect, or reported a failure.</summary>
public sealed class PlaytestException(string message) : Exception(message);
