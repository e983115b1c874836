using SkiaSharp;

namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    private (int Width, int Height) size;
    private SKSurface? window;

    /// <summary>The labels that a player can see, whether or not a popup lies over them.</summary>
    public IEnumerable<Label> VisibleLabels => Visible<Label>().Where(label => label is { Text.Length: > 0, Alpha: > 0.1f });

    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.Text);

    /// <summary>The one component of that type in the game, or the first of several, shown or not.</summary>
    public T Find<T>() where T : class => Stage.Canvas.Find<T>() ?? throw Stuck($"There is no {typeof(T).Name}");

    /// <summary>The first visible node of that name.</summary>
    public Node Find(string name) =>
        ActiveNodes().FirstOrDefault(node => node.Name == name && IsVisible(node)) ?? throw Stuck($"\"{name}\" is not visible");

    public IEnumerable<T> Visible<T>() where T : Component =>
        ActiveNodes().Select(node => node.Get<T>()).OfType<T>().Where(component => component.IsRunning && IsVisible(component.Node));

    /// <summary>Active, neither faded nor shrunk away, and at least partly inside the window and its clips.</summary>
    public bool IsVisible(Node node)
    {
        var rect = node.WorldRect.Grown(0.01f);
        float alpha = 1;
        for (var above = node; above is not null; above = above.Parent)
        {
            alpha *= above.Alpha;
            if (above.ClipRadius is not null && !above.WorldRect.Overlaps(rect))
                return false;
        }

        return node.IsActiveInTree && alpha > 0.1f && Math.Abs(node.WorldScale.X) > 0.05f && Stage.WindowRect.Overlaps(rect);
    }

    public void Resize(int width, int height)
    {
        size = (width, height);
        window?.Dispose();
        window = null;
        Stage.Resize(width, height);
        Step();
    }

    /// <summary>Paints what changed into a surface that lasts, just as the window does on the CPU.</summary>
    public SKSurface Draw()
    {
        var repaint = window is null ? Repaint.Everything : Repaint.Changes;
        window ??= SKSurface.Create(Pictures.Format(new SKSizeI(size.Width, size.Height)));
        Stage.Draw(window.Canvas, repaint);
        return window;
    }

    public void TakePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Draw().Snapshot();
        picture.SavePng(path);
    }

    private List<Node> ActiveNodes()
    {
        Stage.Enter();
        List<Node> nodes = [];
        Gather(Stage.Canvas);
        return nodes;

        void Gather(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.Children.Where(child => child.Active))
                Gather(child);
        }
    }
}
