using SkiaSharp;

namespace Findgrid;

/// <summary>What the command line asks for. Null leaves the choice to the game.</summary>
internal sealed record LaunchOptions(string? SaveFolder, SKSizeI? WindowSize);
