using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Findgrid.Playtesting;

/// <summary>What a Windows executable carries in its resource tree: its icons, its manifest and its version.</summary>
public sealed class WindowsResources
{
    private const int IconType = 3;
    private const int IconGroupType = 14;
    private const int VersionType = 16;
    private const int ManifestType = 24;
    private const uint SubfolderBit = 0x8000_0000;

    private readonly Dictionary<(int Type, int Id), byte[]> found = [];

    public WindowsResources(byte[] file)
    {
        using var reader = new PEReader(new MemoryStream(file));
        var headers = reader.PEHeaders;
        Machine = headers.CoffHeader.Machine;
        Subsystem = headers.PEHeader?.Subsystem ?? Subsystem.Unknown;

        var table = headers.PEHeader?.ResourceTableDirectory ?? default;
        if (table.Size == 0)
            return;
        var tree = reader.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();

        // Three levels: the type, the id, the language. Each leaf points at its data by address.
        foreach (var (type, typeFolder) in Entries(tree, 0))
        {
            foreach (var (id, idFolder) in Entries(tree, typeFolder))
            {
                var (_, leaf) = Entries(tree, idFolder).First();
                var address = BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf));
                var size = BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf + 4));
                found[(type, id)] = reader.GetSectionData(address).GetContent(0, size).ToArray();
            }
        }
    }

    public Machine Machine { get; }

    public Subsystem Subsystem { get; }

    public string? Manifest =>
        found.FirstOrDefault(entry => entry.Key.Type == ManifestType).Value is { } text ? Encoding.UTF8.GetString(text) : null;

    /// <summary>The texts of the version resource, such as "OriginalFilename" and "LegalCopyright".</summary>
    public IReadOnlyDictionary<string, string> Version
    {
        get
        {
            Dictionary<string, string> texts = [];
            if (found.FirstOrDefault(entry => entry.Key.Type == VersionType).Value is { } version)
                ReadVersionBlock(version, 0, texts);
            return texts;
        }
    }

    /// <summary>The images of the first icon group, each with the side that the group gives for it.</summary>
    public IReadOnlyList<(int Side, byte[] Image)> Icons
    {
        get
        {
            if (found.FirstOrDefault(entry => entry.Key.Type == IconGroupType).Value is not { } group)
                return [];

            const int HeaderBytes = 6, EntryBytes = 14;
            var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
            return [.. Enumerable.Range(0, count).Select(index =>
            {
                var entry = group.AsSpan(HeaderBytes + (EntryBytes * index), EntryBytes);
                var side = entry[0] == 0 ? 256 : entry[0];
                return (side, found[(IconType, BinaryPrimitives.ReadUInt16LittleEndian(entry[12..]))]);
            })];
        }
    }

    /// <summary>
    /// A block of the version is its length, its value's length, whether that is text, and its key; then its value and its
    /// blocks within, each from a multiple of four bytes. The texts are the blocks with text and nothing within.
    /// </summary>
    private static void ReadVersionBlock(byte[] version, int start, Dictionary<string, string> texts)
    {
        int UnitAt(int offset) => BinaryPrimitives.ReadUInt16LittleEndian(version.AsSpan(offset));
        static int Aligned(int offset) => (offset + 3) & ~3;

        int end = start + UnitAt(start), valueUnits = UnitAt(start + 2), keyEnd = start + 6;
        bool isText = UnitAt(start + 4) == 1;
        while (UnitAt(keyEnd) != 0)
            keyEnd += 2;
        string key = Encoding.Unicode.GetString(version, start + 6, keyEnd - start - 6);

        int value = Aligned(keyEnd + 2);
        if (isText && valueUnits > 0)
        {
            texts[key] = Encoding.Unicode.GetString(version, value, Math.Min(2 * valueUnits, end - value)).TrimEnd('\0');
            return;
        }

        for (int block = Aligned(value + valueUnits); block < end && UnitAt(block) > 0; block = Aligned(block + UnitAt(block)))
            ReadVersionBlock(version, block, texts);
    }

    /// <summary>The entries of one folder of the tree: each one's id, and where its folder or leaf begins.</summary>
    private static IEnumerable<(int Id, int Offset)> Entries(byte[] tree, int folder)
    {
        const int HeaderBytes = 16, EntryBytes = 8;
        var named = BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(folder + 12));
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(folder + 14));
        for (var index = 0; index < named + numbered; index++)
        {
            var entry = tree.AsSpan(folder + HeaderBytes + (EntryBytes * index));
            var id = BinaryPrimitives.ReadInt32LittleEndian(entry);
            var target = BinaryPrimitives.ReadUInt32LittleEndian(entry[4..]);
            yield return (id, (int)(target & ~SubfolderBit));
        }
    }
}
