using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Findgrid.Content;

/// <summary>A self-contained SVG document, ready to be painted at any size.</summary>
public sealed partial class Drawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Lazy<SKSvg> parsed;

    public Drawing(XElement root)
    {
        Root = root;
        Box = ViewBox(root) ?? throw new ArgumentException("The drawing has no viewBox.", nameof(root));

        var unscaled = new XElement(root);
        unscaled.SetAttributeValue("width", Box.Width);
        unscaled.SetAttributeValue("height", Box.Height);
        string text = unscaled.ToString(SaveOptions.DisableFormatting);
        Fingerprint = BakeJob.Hash(text);
        parsed = new(() => SKSvg.CreateFromSvg(text));
        inked = new(MeasureInk);
    }

    public XElement Root { get; }

    public SKRect Box { get; }

    public string Fingerprint { get; }

    public static SKRect? ViewBox(XElement root)
    {
        float[] numbers =
        [
            .. from word in ((string?)root.Attribute("viewBox") ?? "").Split(' ')
               select float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN,
        ];
        return numbers is [var x and not float.NaN, var y and not float.NaN, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : null;
    }

    /// <summary>Paints the drawing so that its box fills <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, SKRect target)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(target); // Some illustrations stray outside their box.
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Box.Width, target.Height / Box.Height);
        canvas.DrawPicture(parsed.Value.Picture);
    }
}
