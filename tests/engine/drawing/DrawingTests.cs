/*
 * Draws small scenes on the stage that the base class supplies and judges them by their pixels.
 * Some tests compare two whole bitmaps, byte by byte and with a tolerance for smoothed edges;
 * others probe single pixels on the middle row or the damage that the stage reports. A change to a
 * node or graphic shows only in a picture drawn after it, so the tests draw again after each
 * change.
 */
using SkiaSharp;
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Engine;

public sealed class DrawingTests : EmptyStage
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void RepaintingOnlyTheChangesGivesTheWholePicture()
    {
        Stage.Resize(270, 480);
        // The fixed seed makes the same changes happen in each run, so a failing frame number can
        // be reproduced.
        var random = new SeededRandom(5);
        // With 24 nodes, each of the eight kinds from SomeGraphic occurs three times.
        var nodes = Enumerable.Range(0, 24)
            .Select(i => Box(SomeGraphic(i)).Sized(300, 200).At(random.Between(-400, 400), random.Between(-800, 800))).ToList();
        var root = Show(Box(nodes).Fill());
        Action<Node>[] changes =
        [
            node => node.Position += new Vector2(random.Between(-90, 90), random.Between(-90, 90)),
            node => node.Rotation = random.Next(3) * 20,
            node => node.Width = random.Between(60, 900),
            node => node.Active = !node.Active,
            node => node.Alpha = random.Next(3) / 2f,
            node => node.Index = int.MaxValue,
            node => node.SortingOrder = node.SortingOrder is null ? random.Next(-1, 2) : null,
            node => node.ClipRadius = node.ClipRadius is null ? 30 : null,
            node => node.SetParent(
                nodes[random.Next(nodes.Count)] is var other && other.IsWithin(node) ? root : other, keepWorldPlacement: true),
            node => node.Require<Graphic>().Color = Color.Hex((uint)random.Next(0xFFFFFF)),
        ];

        // Both bitmaps share one format and size, which lets their bytes be compared position by
        // position. The kept one is never cleared by the test, so an area that a repaint misses
        // stays wrong and is found in that frame or a later one.
        using var kept = new SKBitmap(Pictures.Format(new SKSizeI(270, 480)));
        using var fresh = new SKBitmap(kept.Info);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        for (int frame = 0; frame < 250; frame++)
        {
            // The ten changes take turns, so 250 frames apply each of them 25 times, to random
            // nodes.
            changes[frame % changes.Length](nodes[random.Next(nodes.Count)]);
            Play(0.02f);
            Stage.Draw(keptCanvas, Repaint.Changes);
            Stage.Draw(keptCanvas, Repaint.Changes); // What has just stopped growing is painted once more, sharply.
            Stage.Draw(freshCanvas, Repaint.Everything);

            // A smoothed edge may differ by a pixel or two where a repainted area cuts through them.
            int stale = kept.Bytes.Zip(fresh.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 96);
            Assert.True(stale <= 8, $"{stale} stale bytes after change {frame}");
        }
    }

    [Fact]
    public void NothingIsPaintedWhileNothingChanges()
    {
        Show(Box(new Image(Sprite.Capsule), out var image).Sized(100));
        using var surface = SKSurface.Create(Pictures.Format(new SKSizeI(1080, 1920)));
        Assert.True(Stage.Draw(surface.Canvas, Repaint.Changes));

        // Assigning this colour must leave nothing to paint, even after a frame has passed.
        image.Color = Color.White;
        Play(0.1f);
        Assert.False(Stage.Draw(surface.Canvas, Repaint.EverythingIfChanged));

        image.Color = Red;
        Assert.True(Stage.Draw(surface.Canvas, Repaint.Changes));
        // One damaged area is expected, at least as wide as the node's 100 and with no more than
        // 80 to spare, so a repaint of the whole surface would fail.
        Assert.InRange(Assert.Single(Stage.Damage).Width, 100, 180);
    }

    [Fact]
    public void HueFillSlicesShineAndDissolveChangeThePixelsThatTheyShould()
    {
        // A 30 by 30 sprite, red with a blue square in the middle third.
        var framed = Sprite.Drawn(new Vector2(30), canvas =>
        {
            canvas.Clear(SKColors.Red);
            canvas.ClipRect(new SKRect(10, 10, 20, 20));
            canvas.Clear(SKColors.Blue);
        });
        Show(Box(new Image(framed) { Slices = 10 }, out var image).Sized(400));
        // The image reaches from -200 to 200. Slicing keeps the red border 10 wide, so -195 is red
        // and -150 already blue; plain stretching would make the border 133 wide and both red.
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(-195), PixelAt(-150)));

        (image.Hue, image.FillAmount) = (120, 0.5f);
        // A hue turn of 120 degrees takes red to lime and blue to red. Half a fill ends at 0,
        // which leaves the background at 50.
        Assert.Equal((SKColors.Lime, SKColors.Red, SKColors.Black), (PixelAt(-195), PixelAt(-150), PixelAt(50)));

        (image.Hue, image.FillAmount, image.Shine) = (0, 1, 0.5f);
        // The shine at 0.5 has to brighten the centre, where the blue sprite has no red of its
        // own, and not reach 150.
        Assert.True(PixelAt(0).Red > 150 && PixelAt(150).Red == 0);

        (image.Shine, image.Dissolve) = (0, 0.5f);
        using var picture = Picture();
        // Where the blue has dissolved, the black background shows. Of 300 pixels, between 50 and
        // 250 must be gone, so the test does not depend on the exact pattern.
        Assert.InRange(Enumerable.Range(-150, 300).Count(x => picture.GetPixel(540 + x, 960).Blue < 128), 50, 250);

        SKColor PixelAt(int x)
        {
            using var picture = Picture();
            return picture.GetPixel(540 + x, 960);
        }
    }

    [Fact]
    public void ATurnedPictureLooksAsSkiaWouldDrawIt()
    {
        Show(Box(new Image(Assets.Sprite("Sprites/img_hammer"))).Sized(400).Rotated(30));
        using var ours = Picture();
        using var reference = new SKBitmap(ours.Info);
        using var canvas = new SKCanvas(reference);
        using var hammer = SKImage.FromEncodedData(Assets.Locate("Sprites/img_hammer.png"));
        canvas.Clear(SKColors.Black);
        // Skia's y axis points down and its positive angles turn clockwise, so the stage's 30
        // degrees become -30 here, about the same centre.
        canvas.RotateDegrees(-30, 540, 960);
        canvas.DrawImage(hammer, SKRect.Create(340, 760, 400, 400), new SKSamplingOptions(SKFilterMode.Linear));

        Assert.InRange(ours.Bytes.Zip(reference.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8), 0, 200);
    }

    [Fact]
    public void TextIsKernedAndTakesColourTags()
    {
        Show(Box(new Label("AV", Font, 200), out var label).Fitted());
        float kerned = label.TextRect.Width;
        label.Text = "A";
        float apart = label.TextRect.Width;
        label.Text = "V";
        // The pair must be more than one unit narrower than its two letters measured apart, so
        // rounding alone cannot pass for kerning.
        Assert.True(kerned < apart + label.TextRect.Width - 1);

        label.Text = "I<color=#FF0000>I</color>";
        Play(0.01f);
        using var picture = Picture();
        Assert.Equal((SKColors.White, SKColors.Red), (picture.GetPixel(540 - 28, 960), picture.GetPixel(540 + 28, 960)));
    }

    /// <summary>
    /// The kinds include outlines, shadows, distortion, particles and trails, which can paint
    /// beyond their node's box or change without being touched. Of the emitters, index 5 has
    /// StaysInWorld off, and 13 and 21 have it on.
    /// </summary>
    private Graphic SomeGraphic(int index) => (index % 8) switch
    {
        0 => new Image(Sprite.Rounded(40), Red),
        1 => new Image(Assets.Sprite("Sprites/img_coin")),
        2 => new Label("Żółć ÅÄÖ gjpq", Font, 90) { OutlineWidth = 6, ShadowDrop = 8 },
        3 => new Image(Sprite.Shadow(30, 24)),
        4 => new Image(Sprite.Outline(50, 12)) { Distortion = 0.05f },
        5 => new ParticleEmitter(
            new ParticleStyle { Rate = 30, Spin = 200, Aspect = 2, Size = 40, Speed = 400, StaysInWorld = index > 8 }),
        6 => new Trail(30, 0.5f) { Emitting = true },
        _ => new Image(Sprite.Fade(20)),
    };
}
