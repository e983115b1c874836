using System.Text.Json;
using System.Xml.Linq;

namespace Findgrid.Content;

/// <summary>A package of named SVG drawings in the Iconify format.</summary>
public sealed class IconSet(string file)
{
    private readonly Lazy<JsonElement> set = new(() => JsonDocument.Parse(File.ReadAllBytes(file)).RootElement);

    public XElement? Find(string name)
    {
        if (set.Value.GetProperty("aliases").TryGetProperty(name, out var alias))
            return Find(alias.GetProperty("parent").GetString()!);
        if (!set.Value.GetProperty("icons").TryGetProperty(name, out var icon))
            return null;

        string Side(string side) => (icon.TryGetProperty(side, out var own) ? own : set.Value.GetProperty(side)).GetRawText();

        return XElement.Parse($"""
            <svg xmlns="{Drawing.Svg}" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 {Side("width")} {Side("height")}">
            {icon.GetProperty("body").GetString()!.Replace("currentColor", "#fff")}
            </svg>
            """);
    }
}
