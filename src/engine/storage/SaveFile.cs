using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Zarvo.Engine;

/// <summary>One file of the store in memory: its keys in order, each with its value as JSON.</summary>
internal sealed class SaveFile
{
    public OrderedDictionary<string, byte[]> Values { get; private init; } = [];

    public bool Exists { get; set; }

    /// <summary>Whether the file as found has been kept for inspection, which happens once in a run.</summary>
    public bool DamageKept { get; set; }

    /// <summary>Null unless the bytes are one JSON object.</summary>
    public static SaveFile? Parse(ReadOnlyMemory<byte> bytes)
    {
        var byteOrderMark = "\uFEFF"u8;
        try
        {
            using var json = JsonDocument.Parse(bytes.Span.StartsWith(byteOrderMark) ? bytes[byteOrderMark.Length..] : bytes);
            var file = new SaveFile { Exists = true };
            foreach (var member in json.RootElement.EnumerateObject())
                file.Values[member.Name] = JsonMarshal.GetRawUtf8Value(member.Value).ToArray();
            return file;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The file's text with one key to a line, or null for a deleted file.</summary>
    public byte[]? ToBytes()
    {
        if (!Exists)
            return null;

        var text = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(text, new() { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                json.WritePropertyName(key);
                json.WriteRawValue(value, skipInputValidation: true);
            }

            json.WriteEndObject();
        }

        return text.WrittenSpan.ToArray();
    }
}
