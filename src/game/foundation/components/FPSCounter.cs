/*
 * Build puts a new counter on a caption label, OnStart finds that label on the node, and OnUpdate
 * rewrites it each time the unscaled clock passes _timer.
 */
using Zarvo.Findgrid;

/// <summary>Writes the frame rate into the label on its node, once a second.</summary>
public sealed class FPSCounter : SingletonComponent<FPSCounter>
{
    public float _hudRefreshRate = 1;

    private Label? _fpsText;
    private double _timer;

    public static Node Build()
    {
        var readout = Kit.Label(out _, TextStyle.Caption.Light.Left).Wide(400).Docked(Anchor.BottomLeft, Kit.Margin);
        readout.SortingOrder = int.MaxValue;
        return readout.With(new FPSCounter());
    }

    protected override void OnStart() => _fpsText = Node.Get<Label>();

    protected override void OnUpdate()
    {
        if (Clock.UnscaledElapsed <= _timer || _fpsText == null)
            return;

        // The rate comes from this one frame, not an average: a delta of 0.02 shows 50.
        _fpsText.Text = "FPS: " + Report.AsText(1 / Clock.UnscaledDelta);
        _timer = Clock.UnscaledElapsed + _hudRefreshRate;
    }
}
