namespace Zarvo.Platform;

/// <summary>Every outside service of one run, handed to the game at boot.</summary>
public sealed partial class PlatformServices;
