using System.Reflection;
using System.Xml.Linq;
using Findgrid.Content;
using SkiaSharp;

namespace Findgrid.Tests.Desktop;

/// <summary>The icon, the settings and the version that the executables carry, read back as Windows and macOS would read them.</summary>
public sealed class AppIconTests
{
    // The game's own assembly holds the resources that a Windows publish copies into Findgrid.exe.
    private static readonly string GameAssembly = typeof(PlaytestException).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "Game").Value + ".dll";

    [Fact]
    public void TheGameCarriesItsIconAtEverySizeWindowsAsksFor()
    {
        var icons = new WindowsResources(File.ReadAllBytes(GameAssembly)).Icons;

        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], icons.Select(icon => icon.Side));
        Assert.All(icons, icon => AssertIsTheIcon(icon.Side, icon.Image));
    }

    [Fact]
    public void TheManifestAsksForSharpPixelsOnEveryMonitorAndForLongPaths()
    {
        var manifest = XDocument.Parse(new WindowsResources(File.ReadAllBytes(GameAssembly)).Manifest!);
        string Setting(string name) => manifest.Descendants().Single(element => element.Name.LocalName == name).Value;

        Assert.Equal(
            ("PerMonitorV2, PerMonitor", "true/pm", "true"),
            (Setting("dpiAwareness"), Setting("dpiAware"), Setting("longPathAware")));
        Assert.Equal("asInvoker", manifest.Descendants().Single(element => element.Name.LocalName == "requestedExecutionLevel")
            .Attribute("level")?.Value);
    }

    [Fact]
    public void TheVersionNamesTheGameItsMakerAndItsCopyright()
    {
        var version = new WindowsResources(File.ReadAllBytes(GameAssembly)).Version;

        Assert.Equal(
            ("Findgrid", "Zarvo", "Findgrid.dll", "1.0.0"),
            (version["ProductName"], version["CompanyName"], version["OriginalFilename"], version["ProductVersion"]));
        Assert.Matches(@"^Copyright © 20\d\d Zarvo$", version["LegalCopyright"]);
    }

    [Fact]
    public void TheMacIconHoldsEveryTypeOnceWithItsOwnSide()
    {
        var images = IconFamily.Read(File.ReadAllBytes(Path.Combine(Repository.Find().AppIcons, AppIconJobs.MacFile)));

        Assert.Equal(images.Count, images.DistinctBy(image => image.Type).Count());
        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], images.Select(image => image.Side).Distinct().Order());
        Assert.All(images, image => AssertIsTheIcon(image.Side, image.Image));
    }

    [Theory]
    [InlineData("icns 9", "its own length")]
    [InlineData("icns 16 ic08 9", "runs past")]
    [InlineData("icns 16 is32 8", "not a type of PNG")]
    public void ABrokenMacIconIsCaught(string tags, string fault) =>
        Assert.Contains(fault, Assert.Throws<PlaytestException>(() => IconFamily.Read(Tags(tags))).Message);

    /// <summary>Types and lengths, as in "icns 16 ic08 8", as they stand at the head of the file and of each image.</summary>
    private static byte[] Tags(string tags) =>
    [
        .. tags.Split(' ').Chunk(2).SelectMany(tag =>
            System.Text.Encoding.ASCII.GetBytes(tag[0]).Concat(BitConverter.GetBytes(int.Parse(tag[1])).Reverse())),
    ];

    /// <summary>A PNG of that side, drawn from the sprite: clear in its rounded corner, solid in its middle.</summary>
    private static void AssertIsTheIcon(int side, byte[] image)
    {
        using var codec = SKCodec.Create(new MemoryStream(image));
        Assert.Equal(SKEncodedImageFormat.Png, codec.EncodedFormat);
        using var pixels = SKBitmap.Decode(codec);
        Assert.Equal((side, side), (pixels.Width, pixels.Height));
        Assert.Equal((0, 255), (pixels.GetPixel(0, 0).Alpha, pixels.GetPixel(side / 2, side / 2).Alpha));
    }
}
