using SkiaSharp;

namespace Rubaway;

/// <summary>A picture that pointers rub away, and that tells when they start, how much is left and when little enough is.</summary>
public abstract partial class ScratchSurface : Graphic
{
    private const float LeastTarget = 0.05f;

    public Action? OnStartScratching, OnScratchComplete;

    /// <summary>Carries the cover that remains, from 1 to 0.</summary>
    public Action<float>? OnScratchAmountChanged;

    public float fillTextureDownscaleFactor = 0.1f;

    /// <summary>The remaining cover at which the surface counts as complete.</summary>
    public float targetScratchFactor = LeastTarget;

    /// <summary>Whatever cover remains at completion vanishes.</summary>
    public bool clearOnCompleteScratch;

    /// <summary>While false, only the amount is told.</summary>
    protected bool callCallbacks = true;

    private ScratchState scratchState;
    private ScratchMask? maskTarget;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public Brush Brush { get; set => field = value ?? throw new ArgumentException("Null brush is not allowed"); } = new();

    public float CurrentScratchAmount { get; private set; } = 1;

    public bool ScratchInitiated => scratchState != ScratchState.Initial;

    public bool ScratchCompleted => scratchState == ScratchState.Complete;

    /// <summary>Covers the surface again.</summary>
    public virtual void Clear()
    {
        DropStrokes();
        callCallbacks = true;
        if (!ScratchInitiated)
            return;

        maskTarget?.Fill(covered: true);
        Invalidate();
        (scratchState, CurrentScratchAmount) = (ScratchState.Initial, 1);
        OnScratchAmountChanged?.Invoke(1);
    }

    public void Draw(MeshBuilder builder)
    {
        if (CreateRenderTarget() is not { } mask)
            return;

        mask.Rub(builder, Node.Rect);
        Invalidate();
        float amount = mask.Measure(fillTextureDownscaleFactor);
        if (amount == CurrentScratchAmount)
            return;

        if (!ScratchInitiated)
            Enter(ScratchState.Scratched, OnStartScratching);
        CurrentScratchAmount = amount;
        OnScratchAmountChanged?.Invoke(amount);
        if (ScratchCompleted || amount > Math.Max(LeastTarget, targetScratchFactor))
            return;

        if (clearOnCompleteScratch)
            mask.Fill(covered: false);
        Enter(ScratchState.Complete, OnScratchComplete);
        OnCompleted();
    }

    protected virtual void OnCompleted() { }

    protected override void Paint(Painter painter)
    {
        if (ScratchCompleted && clearOnCompleteScratch)
            return;

        // Only a cover with holes needs a layer of its own.
        var mask = ScratchInitiated ? maskTarget : null;
        var canvas = painter.Canvas;
        int depth = mask is null ? canvas.Save() : canvas.SaveLayer(painter.Rect, null);
        Sprite?.Paint(painter, painter.Rect, new SpriteStyle(Color));
        mask?.CutOut(canvas, SKRect.Inflate(painter.Rect, 1, 1));
        canvas.RestoreToCount(depth);
    }

    protected override void OnDestroy()
    {
        DropStrokes();
        maskTarget?.Dispose();
        maskTarget = null;
    }

    /// <summary>The mask at the node's present size; none without a picture or without room.</summary>
    private ScratchMask? CreateRenderTarget()
    {
        var size = new SKSizeI((int)Node.Width, (int)Node.Height);
        if (Sprite is null || size.Width < 1 || size.Height < 1)
            return null;

        if (maskTarget?.Size != size)
        {
            using var earlier = maskTarget;
            maskTarget = new ScratchMask(size, earlier);
        }

        return maskTarget;
    }

    private void Enter(ScratchState state, Action? listeners)
    {
        scratchState = state;
        if (callCallbacks)
            listeners?.Invoke();
    }
}
