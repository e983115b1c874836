using System.Buffers.Binary;
using SkiaSharp;

namespace Findgrid.Content;

/// <summary>
/// The game's icon in the two containers that an executable carries: an .ico for Windows and an .icns for a macOS bundle.
/// Each size is drawn afresh from the sprite, so the small ones stay sharp. Both containers hold PNG images.
/// </summary>
public static class AppIconJobs
{
    public const string Sprite = "Sprites/img_app_icon";
    public const string WindowsFile = "Findgrid.ico";
    public const string MacFile = "Findgrid.icns";

    /// <summary>Raise this when the same sources should give other bytes.</summary>
    private const int RecipeVersion = 1;

    // The title bar, the taskbar and Explorer's views at 100 to 200 % each ask for one of these.
    private static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    // The types that macOS reads as PNG, each with the side it is drawn at; the second five are the Retina doubles.
    private static readonly (string Type, int Side)[] MacImages =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public static IEnumerable<BakeJob> Plan(Repository repository, Artwork artwork)
    {
        var drawing = artwork.Find(Sprite, new SourceLine(repository.Data("art/sprites/img_app_icon.svg"), 1, Sprite));
        var sources = $"{RecipeVersion} {drawing.Fingerprint}";
        yield return new BakeJob(WindowsFile, sources, () => Ico([.. WindowsSizes.Select(side => (side, Png(drawing, side)))]));
        yield return new BakeJob(MacFile, sources, () =>
            Icns([.. MacImages.Select(image => (image.Type, Png(drawing, image.Side)))]));
    }

    /// <summary>An icon directory: a header, one entry for each image, then the images.</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> images)
    {
        const int HeaderBytes = 6, EntryBytes = 16, IconType = 1, Planes = 1, BitsPerPixel = 32;
        var file = new byte[HeaderBytes + (EntryBytes * images.Count) + images.Sum(image => image.Png.Length)];
        var header = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], IconType);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)images.Count);

        var offset = HeaderBytes + (EntryBytes * images.Count);
        for (var index = 0; index < images.Count; index++)
        {
            var (side, png) = images[index];
            var entry = file.AsSpan(HeaderBytes + (EntryBytes * index), EntryBytes);

            // A side of 256 does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], Planes);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }

    /// <summary>An icon family: "icns" and the length of the whole, then each image as its type, length and data.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        const int TagBytes = 8;
        var file = new byte[TagBytes + images.Sum(image => TagBytes + image.Png.Length)];
        var offset = Tag(file, 0, "icns", file.Length);
        foreach (var (type, png) in images)
        {
            offset = Tag(file, offset, type, TagBytes + png.Length);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }

    private static int Tag(byte[] file, int offset, string type, int length)
    {
        for (var index = 0; index < 4; index++)
            file[offset + index] = (byte)type[index];
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset + 4), length);
        return offset + 8;
    }

    private static byte[] Png(Drawing drawing, int side) =>
        Pixels.Png(new SKSizeI(side, side), canvas => drawing.Paint(canvas, canvas.DeviceClipBounds));
}
