using System.Xml.Linq;
using SkiaSharp;

namespace Findgrid.Content;

/// <summary>A theme's empty scene, with the zones that its drawing marks by <c>data-zone</c> rectangles.</summary>
/// <param name="Draws">The subjects that it shows itself, named by its <c>data-draws</c>: a level on it cannot ask for them.</param>
public sealed record Backdrop(Drawing Drawing, IReadOnlyList<Zone> Zones, IReadOnlyList<string> Draws)
{
    public static readonly SKRect Frame = SKRect.Create(1200, 1000);

    private const string ZoneAttribute = "data-zone";
    private const string DrawsAttribute = "data-draws";

    public static Backdrop From(Drawing drawing, string file)
    {
        if (drawing.Box != Frame)
            throw Artwork.LineOf(drawing.Root, file).Fault($"a backdrop's viewBox must be 0 0 {Frame.Width} {Frame.Height}");

        var marks = drawing.Root.Descendants().Where(element => element.Attribute(ZoneAttribute) != null);
        return new Backdrop(
            drawing,
            [.. marks.Select(mark => ParseZone(mark, Artwork.LineOf(mark, file)))],
            ((string?)drawing.Root.Attribute(DrawsAttribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>The zones that can take a figure. Those of its manner, if there are any, come before those of its place.</summary>
    public Zone[] ZonesFor(Figure figure) =>
        [.. Zones.Where(zone => zone.Kind == figure.Haunt), .. Zones.Where(zone => Serves(zone.Kind, figure.Place))];

    private static bool Serves(ZoneKind kind, Place place) => place switch
    {
        Place.Ground => kind is ZoneKind.Ground or ZoneKind.Road,
        Place.Water => kind is ZoneKind.Surface or ZoneKind.Depths,
        Place.Sky => kind is ZoneKind.Sky,
        _ => kind is ZoneKind.Shelf,
    };

    private static Zone ParseZone(XElement mark, SourceLine line)
    {
        float Number(string name) => line.ParseNumber((string?)mark.Attribute(name) ?? "", name, 0, Frame.Width);

        return new Zone(
            line.ParseName<ZoneKind>(mark.Attribute(ZoneAttribute)!.Value, "zone"),
            SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")));
    }
}
