using System.Buffers.Binary;
using System.Text;

namespace Findgrid.Playtesting;

/// <summary>
/// Reads a macOS icon file: "icns" and the length of the whole, then each image as its type, its length and its data.
/// </summary>
public static class IconFamily
{
    private const int TagBytes = 8;

    // The types that macOS reads as PNG, and the side that each one is shown at. Written out here again, apart from the bake,
    // so that a mistake in the bake's own list is caught.
    private static int? SideOf(string type) => type switch
    {
        "icp4" => 16,
        "icp5" or "ic11" => 32,
        "icp6" or "ic12" => 64,
        "ic07" => 128,
        "ic08" or "ic13" => 256,
        "ic09" or "ic14" => 512,
        "ic10" => 1024,
        _ => null,
    };

    /// <summary>Each image with the side that its type asks for; a type that holds no PNG is a fault here.</summary>
    public static IReadOnlyList<(string Type, int Side, byte[] Image)> Read(byte[] file)
    {
        if (file.Length < TagBytes || Type(file, 0) != "icns" || Length(file, 0) != file.Length)
            throw new PlaytestException("The icon file does not begin with 'icns' and its own length.");

        var images = new List<(string, int, byte[])>();
        for (var offset = TagBytes; offset < file.Length;)
        {
            var type = Type(file, offset);
            var length = Length(file, offset);
            if (length < TagBytes || offset + length > file.Length)
                throw new PlaytestException($"The icon's image '{type}' runs past the end of the file.");
            if (SideOf(type) is not { } side)
                throw new PlaytestException($"The icon holds '{type}', which is not a type of PNG image.");

            images.Add((type, side, file[(offset + TagBytes)..(offset + length)]));
            offset += length;
        }

        return images;
    }

    private static string Type(byte[] file, int offset) => Encoding.ASCII.GetString(file, offset, 4);

    private static int Length(byte[] file, int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset + 4));
}
