using System.Xml;
using System.Xml.Linq;

namespace Findgrid.Content;

/// <summary>Finds drawings by name: the packaged illustrations and icons, and our own sprites and props.</summary>
public sealed partial class Artwork(Repository repository)
{
    public const string IllustrationPrefix = "Sprites/Noto/";
    public const string IconPrefix = "Sprites/Icons/";

    private readonly IconSet illustrations = new(repository.Package("@iconify-json/noto/icons.json"));
    private readonly IconSet icons = new(repository.Package("@iconify-json/ph/icons.json"));
    private readonly Dictionary<string, Drawing> found = [];
    private readonly HashSet<string> beingRead = [];

    /// <summary>The drawing of that name; when there is none, the fault is laid at the line that asked for it.</summary>
    public Drawing Find(string name, SourceLine askedBy)
    {
        if (found.TryGetValue(name, out var known))
            return known;

        if (name.StartsWith(IllustrationPrefix, StringComparison.Ordinal))
            return found[name] = Packaged(illustrations, name[IllustrationPrefix.Length..], "Noto illustration", askedBy);
        if (name.StartsWith(IconPrefix, StringComparison.Ordinal))
            return found[name] = Packaged(icons, name[IconPrefix.Length..], "Phosphor icon", askedBy);

        string path = name.Split('/', 2) is [var folder, var rest] ? $"art/{folder.ToLowerInvariant()}/{rest}.svg" : name;
        string file = repository.Data(path);
        if (!File.Exists(file))
            throw askedBy.Fault($"there is no drawing data/{path}");
        if (beingRead.Contains(file))
            throw askedBy.Fault($"'{name}' contains itself");
        return found[name] = Read(file);
    }

    /// <summary>Reads one of our own SVG files, with every drawing that it names copied in.</summary>
    public Drawing Read(string file)
    {
        var root = Parse(file);
        if (root.Name != Drawing.Svg + "svg" || Drawing.ViewBox(root) == null)
            throw LineOf(root, file).Fault($"the root must be <svg xmlns=\"{Drawing.Svg}\" viewBox=\"x y width height\">");
        if (root.Descendants(Drawing.Svg + "text").FirstOrDefault() is { } text)
            throw LineOf(text, file).Fault("<text> is not drawn: use paths, or a label in the game");

        beingRead.Add(file);
        EmbedNamedDrawings(root, file);
        beingRead.Remove(file);
        return new Drawing(root);
    }

    public static SourceLine LineOf(XElement element, string file) =>
        new(file, ((IXmlLineInfo)element).LineNumber, element.Name.LocalName);

    private static Drawing Packaged(IconSet set, string name, string kind, SourceLine askedBy) =>
        new(set.Find(name) ?? throw askedBy.Fault($"there is no {kind} named '{name}'"));

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new SourceException(file, fault.LineNumber, fault.Message);
        }
    }
}
