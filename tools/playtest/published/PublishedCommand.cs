/*
 * Checks a published folder for one runtime and reports its findings as lines of text. Create
 * builds the command, whose action prints what Check yields. Check looks at the content and
 * notices first, then hands over to CheckWindows, CheckBundle or, for Linux, straight to
 * CheckUnixExecutable. These are lazy iterators, so nothing is examined until a caller enumerates
 * them, and lines yielded before a fault have already been printed when Require throws.
 * CheckImages serves both the Windows and the macOS icon, each with its own list of sides.
 */
using System.CommandLine;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;
using SkiaSharp;

namespace Findgrid.Playtesting;

/// <summary>Checks that a publish holds what a player of that system needs: the executable, its icon and its settings.</summary>
internal static class PublishedCommand
{
    /// <summary>
    /// One name for the executable, the macOS bundle folder and the product in the version
    /// resource, so changing it changes what is demanded of all three.
    /// </summary>
    private const string Name = "Findgrid";

    private static readonly byte[] ElfMagic = [0x7F, (byte)'E', (byte)'L', (byte)'F'];

    // What the taskbar, the title bar and Explorer's views ask for at 100 to 200 %, and the sides of a Retina Dock and Finder.
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 256];
    private static readonly int[] MacSides = [16, 32, 64, 128, 256, 512, 1024];

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--dir") { Description = "The folder that dotnet publish wrote.", Required = true }
            .AcceptExistingOnly();
        // Check relies on this list: it treats a system other than win and osx as Linux, and a
        // processor other than arm64 as x64.
        var runtime = new Option<string>("--runtime") { Description = "The system it was published for.", Required = true }
            .AcceptOnlyFromAmong("win-x64", "win-arm64", "osx-arm64", "osx-x64", "linux-x64", "linux-arm64");
        var command = new Command("published", "Checks a published folder: its executable, icon, and manifest or app bundle.")
        {
            folder, runtime,
        };

        command.SetAction(given =>
        {
            // Printing inside the loop drives the checks forward. Collecting the lines into a list
            // first would lose the ones found before a fault.
            foreach (var line in Check(given.GetRequiredValue(folder).FullName, given.GetRequiredValue(runtime)))
                Console.WriteLine(line);
        });
        return command;
    }

    /// <summary>Says what it found, line by line, and throws at the first thing that is missing or wrong.</summary>
    public static IEnumerable<string> Check(string folder, string runtime)
    {
        // The pattern demands exactly two parts: "osx-arm64" gives ("osx", "arm64"), while a name
        // with one or three parts throws. As this is an iterator, even that exception comes only
        // with the first line asked for.
        var (system, processor) = runtime.Split('-') is [var os, var cpu] ? (os, cpu) : throw new ArgumentException(runtime);
        var bundle = Path.Combine(folder, $"{Name}.app", "Contents");
        // On macOS the game's content sits beside the executable in Contents/MacOS and the notices
        // in Contents/Resources; elsewhere both lie in the published folder itself.
        var (gameFolder, noticeFolder) =
            system == "osx" ? (Path.Combine(bundle, "MacOS"), Path.Combine(bundle, "Resources")) : (folder, folder);

        Require(Directory.Exists(Path.Combine(gameFolder, "content", "Locale")), $"{gameFolder} has no content/Locale");
        Require(
            File.Exists(Path.Combine(noticeFolder, "THIRD-PARTY.md")) && Directory.Exists(Path.Combine(noticeFolder, "licenses")),
            $"{noticeFolder} has no licence notices");
        yield return $"{runtime}: content in {Path.GetRelativePath(folder, gameFolder)}, "
            + $"notices in {Path.GetRelativePath(folder, noticeFolder)}";

        if (system == "win")
        {
            foreach (var line in CheckWindows(Path.Combine(gameFolder, $"{Name}.exe"), processor))
                yield return line;
        }
        else if (system == "osx")
        {
            foreach (var line in CheckBundle(Path.Combine(folder, $"{Name}.app"), processor))
                yield return line;
        }
        else
        {
            // An ELF file names its processor in the two bytes at 18.
            byte machine = processor == "arm64" ? (byte)0xB7 : (byte)0x3E;
            // The magic number is compared first, and the length is tested before byte 18 is read,
            // so a short or foreign file gives a plain "not an executable" and no index error. For
            // linux-arm64 the byte must be 0xB7, for linux-x64 0x3E.
            yield return CheckUnixExecutable(Path.Combine(gameFolder, Name), runtime,
                file => file.AsSpan().StartsWith(ElfMagic) && file.Length > 19 && file[18] == machine);
        }
    }

    private static IEnumerable<string> CheckWindows(string executable, string processor)
    {
        // Existence is tested before reading, so that a missing file is reported as a
        // PlaytestException like the other faults.
        Require(File.Exists(executable), $"there is no {executable}");
        var resources = new WindowsResources(File.ReadAllBytes(executable));
        var machine = processor == "arm64" ? Machine.Arm64 : Machine.Amd64;
        Require(resources.Machine == machine, $"{executable} is built for {resources.Machine}");
        Require(resources.Subsystem == Subsystem.WindowsGui, $"{executable} opens a console window ({resources.Subsystem})");
        yield return $"{Path.GetFileName(executable)}: {resources.Machine}, {resources.Subsystem}";

        // CheckImages runs before the line is yielded, so a bad icon throws here and no "icon:"
        // line appears.
        yield return "icon: " + CheckImages(resources.Icons, WindowsSides);

        // What Explorer shows under Details, and Windows reads to tell one program from another.
        string Version(string key) => resources.Version.GetValueOrDefault(key) ?? "";
        // Both keys must hold the file name with its extension, "Findgrid.exe". A key that is
        // absent reads as an empty text and fails in the same way as a wrong one.
        foreach (string key in (string[])["OriginalFilename", "InternalName"])
            Require(Version(key) == Path.GetFileName(executable), $"the version resource gives {key} as '{Version(key)}'");
        Require(Version("LegalCopyright").StartsWith("Copyright ©"), "the version resource has no copyright");
        Require(Version("ProductName") == Name, $"the version resource gives the product as '{Version("ProductName")}'");
        yield return $"version: {Version("ProductName")} {Version("ProductVersion")}, {Version("OriginalFilename")}, "
            + Version("LegalCopyright");

        var manifest = XDocument.Parse(resources.Manifest ?? throw new PlaytestException($"{executable} has no manifest"));
        // Compares local names only, because manifest settings live in XML namespaces that differ
        // from one to another. The first match wins, and a missing element gives null, which fails
        // the comparisons below.
        string? Setting(string name) => manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value;
        // The setting may list several modes in order of preference, and only the first is
        // compared: "PerMonitorV2, PerMonitor" passes, "PerMonitor, PerMonitorV2" does not.
        Require(Setting("dpiAwareness")?.Split(',')[0].Trim() == "PerMonitorV2", "the manifest does not ask for PerMonitorV2");
        Require(Setting("longPathAware") == "true", "the manifest does not take long paths");
        yield return $"manifest: dpiAwareness {Setting("dpiAwareness")}, longPathAware {Setting("longPathAware")}";
    }

    private static IEnumerable<string> CheckBundle(string bundle, string processor)
    {
        var infoFile = Path.Combine(bundle, "Contents", "Info.plist");
        Require(File.Exists(infoFile), $"there is no {infoFile}");
        // A plist's dict is a flat run of key, value, key, value, so chunks of two make the pairs.
        // A string keeps its text; other values keep only their element's name, which turns
        // <true/> into "true" but would turn an integer into "integer". A key given twice makes
        // ToDictionary throw.
        var info = XDocument.Load(infoFile).Root!.Element("dict")!.Elements().Chunk(2)
            .ToDictionary(pair => pair[0].Value, pair => pair[1].Name == "string" ? pair[1].Value : pair[1].Name.LocalName);
        string Value(string key) => info.GetValueOrDefault(key) ?? throw new PlaytestException($"Info.plist has no {key}");

        Require(Value("CFBundlePackageType") == "APPL", "Info.plist does not call the bundle an application");
        Require(Value("NSHighResolutionCapable") == "true", "Info.plist does not ask for Retina pixels");
        // TryParse needs at least two numbers: "1.2" passes, "1" does not.
        Require(Version.TryParse(Value("CFBundleShortVersionString"), out _), "Info.plist has no version");
        yield return $"Info.plist: {Value("CFBundleIdentifier")} {Value("CFBundleShortVersionString")}, "
            + $"macOS {Value("LSMinimumSystemVersion")} and later";

        // A Mach-O file begins with its magic number and its processor, both little-endian on both Macs.
        byte[] beginning = [0xCF, 0xFA, 0xED, 0xFE, processor == "arm64" ? (byte)0x0C : (byte)0x07, 0, 0, 0x01];
        // The path follows the name that Info.plist gives, so the file tested is the one macOS
        // would start.
        var executable = Path.Combine(bundle, "Contents", "MacOS", Value("CFBundleExecutable"));
        yield return CheckUnixExecutable(executable, $"osx-{processor}", file => file.AsSpan().StartsWith(beginning));

        // ChangeExtension lets the plist name the icon with or without its extension: "Icon" and
        // "Icon.icns" lead to the same file.
        var iconFile = Path.Combine(bundle, "Contents", "Resources", Path.ChangeExtension(Value("CFBundleIconFile"), ".icns"));
        Require(File.Exists(iconFile), $"there is no {iconFile}");
        var images = IconFamily.Read(File.ReadAllBytes(iconFile));
        yield return "icon: " + CheckImages([.. images.Select(image => (image.Side, image.Image))], MacSides);
    }

    /// <summary>
    /// Shared by Linux and macOS; the caller passes the test of the first bytes that fits its file
    /// format.
    /// </summary>
    private static string CheckUnixExecutable(string file, string runtime, Func<byte[], bool> isForRuntime)
    {
        Require(File.Exists(file), $"there is no {file}");
        Require(isForRuntime(File.ReadAllBytes(file)), $"{file} is not an executable for {runtime}");
        // Windows keeps no Unix file mode and GetUnixFileMode throws there, so a publish checked
        // on Windows skips this test.
        var isRunnable = OperatingSystem.IsWindows() || File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute);
        Require(isRunnable, $"{file} may not be run");
        return $"{Path.GetFileName(file)}: an executable for {runtime}";
    }

    /// <summary>Every image must be a PNG of the side it claims, and every side asked for must be there.</summary>
    private static string CheckImages(IReadOnlyList<(int Side, byte[] Image)> images, int[] wanted)
    {
        foreach (var (side, image) in images)
        {
            using var codec = SKCodec.Create(new MemoryStream(image));
            // Create gives null for data it can't decode, and null is not equal to Png, so this
            // line also stops such images. That is why the next one may use the codec without
            // asking.
            Require(codec?.EncodedFormat == SKEncodedImageFormat.Png, $"the icon's image of {side} px is no PNG");
            Require(codec!.Info.Size == new SKSizeI(side, side), $"the icon's image of {side} px is {codec.Info.Size}");
        }

        // Several images may share a side, so repeats are dropped for the comparison but still
        // counted in the result: 16, 32, 32 and 64 give "4 images of 16, 32, 64 px".
        var sides = images.Select(image => image.Side).Distinct().Order().ToList();
        // Extra sides are allowed; only a wanted one that is absent fails. An icon without images
        // passes the loop above untouched and is caught here.
        Require(wanted.All(sides.Contains), $"the icon has {string.Join(", ", sides)} px, not {string.Join(", ", wanted)}");
        return $"{images.Count} images of {string.Join(", ", sides)} px";
    }

    /// <summary>
    /// The fault's text is built before the call even when the condition holds, so it must not use
    /// anything that may be null at that point. Leave off its full stop, which is added here.
    /// </summary>
    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new PlaytestException($"The publish is not complete: {fault}.");
    }
}
