using System.Xml.Linq;

namespace Findgrid.Content;

public sealed partial class Artwork
{
    private const float FarthestCoordinate = 100_000;

    private static readonly string[] PlacingAttributes = ["href", "x", "y", "width", "height"];

    /// <summary>Replaces each <c>&lt;use href="NAME"/&gt;</c> by the drawing of that name.</summary>
    private void EmbedNamedDrawings(XElement root, string file)
    {
        var uses = root.Descendants(Drawing.Svg + "use").Where(use => use.Attribute("href")?.Value is [not '#', ..]);
        foreach (var (index, use) in uses.ToList().Index())
        {
            var line = LineOf(use, file);
            use.ReplaceWith(Embed(Find(use.Attribute("href")!.Value, line), use, line, idPrefix: $"e{index}-"));
        }
    }

    private static XElement Embed(Drawing drawing, XElement use, SourceLine line, string idPrefix)
    {
        float? Number(string name) =>
            use.Attribute(name) is { } given ? line.ParseNumber(given.Value, name, -FarthestCoordinate, FarthestCoordinate) : null;

        float width = Number("width") ?? drawing.Box.Width;
        var inner = new XElement(drawing.Root);
        inner.SetAttributeValue("x", Number("x") ?? 0);
        inner.SetAttributeValue("y", Number("y") ?? 0);
        inner.SetAttributeValue("width", width);
        inner.SetAttributeValue("height", Number("height") ?? width * drawing.Box.Height / drawing.Box.Width);
        PrefixIds(inner, idPrefix);

        var styling = use.Attributes().Where(attribute => !PlacingAttributes.Contains(attribute.Name.LocalName));
        return new XElement(Drawing.Svg + "g", styling, inner);
    }

    // Drawings made apart use the same ids for their gradients and clips.
    private static void PrefixIds(XElement drawing, string prefix)
    {
        foreach (var attribute in drawing.DescendantsAndSelf().Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" when attribute.Value.StartsWith('#') => $"#{prefix}{attribute.Value[1..]}",
                _ => attribute.Value.Replace("url(#", $"url(#{prefix}"),
            };
        }
    }
}
