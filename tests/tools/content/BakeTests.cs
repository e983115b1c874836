using Findgrid.Content;
using SkiaSharp;

namespace Findgrid.Tests.Tools;

public sealed class BakeTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">""";

    private readonly Repository checkout = new(Directory.CreateTempSubdirectory("findgrid-bake-").FullName);

    public BakeTests()
    {
        Write("../node_modules/@iconify-json/noto/icons.json", """{"icons": {}, "aliases": {}}""");
        Write("art/props/left.svg", Filled("red"));
        Write("art/props/right.svg", Filled("blue"));
        Write("art/sprites/plain.svg", Filled("green"));
        Write("art/sprites/pair.svg", $"""
            {Svg}<use href="Props/left" width="10"/><use href="Props/right" x="10" width="10"/></svg>
            """);
    }

    public void Dispose() => Directory.Delete(checkout.Root, recursive: true);

    [Fact]
    public void OnlyWhatChangedIsMadeAgain()
    {
        Assert.Equal(2, Bake());
        Assert.Equal(0, Bake());

        Write("art/props/left.svg", Filled("yellow"));
        Assert.Equal(1, Bake());

        File.Delete(Baked("plain"));
        Assert.Equal(1, Bake());

        File.Delete(checkout.Data("art/sprites/plain.svg"));
        Assert.Equal(0, Bake());
        Assert.False(File.Exists(Baked("plain")));
    }

    [Fact]
    public void AFileFromAFailedBakeIsNotTrusted()
    {
        var oven = new Oven(checkout.Baked);
        var first = new BakeJob("file", "first", () => [1]);
        oven.Bake([first]);

        Assert.Throws<IOException>(() => oven.Bake([new BakeJob("file", "second", () => throw new IOException())]));

        Assert.Equal(1, oven.Bake([first]));
    }

    [Fact]
    public void EmbeddedDrawingsKeepTheirOwnGradientsAndTheLargestListedSizeWins()
    {
        Write("art/one.txt", "Sprites/pair 80");
        Write("art/two.txt", "Sprites/pair 40  # smaller");
        Bake();

        using var pair = SKBitmap.Decode(Baked("pair"));
        Assert.Equal((80, 40), (pair.Width, pair.Height));
        Assert.Equal([SKColors.Red, SKColors.Blue], [pair.GetPixel(20, 10), pair.GetPixel(60, 10)]);
    }

    [Theory]
    [InlineData("art/list.txt", "# icons\nSprites/Noto/foxx", "no Noto illustration named 'foxx'")]
    [InlineData("art/list.txt", "\nSprites/plain huge", "size must be a number")]
    [InlineData("art/list.txt", "\nplain", "expected a sprite's path")]
    [InlineData("art/sprites/bad.svg", Svg + "\n<g></svg>", "does not match")]
    [InlineData("art/sprites/bad.svg", Svg + "\n<use href='Props/none'/></svg>", "no drawing data/art/props/none.svg")]
    [InlineData("art/sprites/bad.svg", Svg + "\n<use href='Sprites/bad'/></svg>", "contains itself")]
    [InlineData("sounds/bad.txt", "sound ding peak 0.5\n0 bell H4 1 1", "'H4' is not a note")]
    [InlineData("sounds/bad.txt", "\nsound ding peak 0.5", "has no notes")]
    public void ABadSourceStopsTheBakeWithFileLineAndReason(string file, string text, string reason)
    {
        Write(file, text);

        string message = Assert.Throws<SourceException>(() => Bake()).Message;

        Assert.StartsWith($"{checkout.Data(file)}(2): error", message);
        Assert.Contains(reason, message);
    }

    private static string Filled(string color) => $"""
        {Svg}
          <linearGradient id="paint"><stop stop-color="{color}"/><stop offset="1" stop-color="{color}"/></linearGradient>
          <rect width="20" height="10" fill="url(#paint)"/>
        </svg>
        """;

    private string Baked(string sprite) => Path.Combine(checkout.Baked, "Sprites", $"{sprite}.png");

    private int Bake() =>
        new Oven(checkout.Baked).Bake([.. SpriteJobs.Plan(checkout, new Artwork(checkout)), .. SoundJobs.Plan(checkout)]);

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(checkout.Data(path))!);
        File.WriteAllText(checkout.Data(path), text);
    }
}
