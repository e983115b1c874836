namespace Zarvo.Engine;

public sealed partial class Stage
{
    private readonly Dictionary<string, Func<Node>> scenes = [];
    private string? pendingScene;

    /// <summary>The root of the loaded scene, which bears the scene's name; null until the first frame.</summary>
    public Node? Scene { get; private set; }

    /// <summary>Declares a scene. Its root fills the canvas, and its components start in tree order.</summary>
    public void DefineScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>Replaces the scene at the start of the next frame. Only surviving nodes outlive that.</summary>
    public void LoadScene(string name) =>
        pendingScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    private void LoadPendingScene()
    {
        if (pendingScene is not { } name)
            return;

        pendingScene = null;
        Scene?.Destroy();
        try
        {
            Scene = scenes[name]().Named(name).Fill();
        }
        catch (Exception exception)
        {
            Fault(name, exception);
            Quit($"The scene \"{name}\" could not be built: {exception.Message}");
            return;
        }

        Canvas.Insert(0, Scene);
        UpdateLayout();
    }
}
