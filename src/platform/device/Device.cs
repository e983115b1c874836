using System.Globalization;
using System.Runtime.InteropServices;

namespace Zarvo.Platform;

/// <summary>What the game asks about the machine it runs on. The defaults describe an ordinary English one.</summary>
public sealed record Device
{
    private const int BytesPerMegabyte = 1024 * 1024;

    /// <summary>The user's language as a two-letter ISO 639 code.</summary>
    public string Language { get; init; } = "en";

    public int MemoryMegabytes { get; init; } = 8192;

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Unknown";

    /// <summary>The Android API level, on a system that has one.</summary>
    public int? ApiLevel { get; init; }

    public static Device Detect() => new()
    {
        Language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        OperatingSystem = RuntimeInformation.OSDescription,
    };
}
