namespace Zarvo.Engine;

/// <summary>Keeps pointers from what lies behind its node.</summary>
public sealed class Blocker : Component, IPointerTarget
{
    /// <summary>While this blocker is enabled the game hears no back key either, and drags under way end.</summary>
    public bool BlocksBackKey { get; init; }

    bool IPointerTarget.YieldsToScrolling => true;

    protected override void OnEnable()
    {
        if (!BlocksBackKey)
            return;
        Stage.Input.BackKeyBlockers++;
        Stage.Input.CancelPointers();
    }

    protected override void OnDisable()
    {
        if (BlocksBackKey)
            Stage.Input.BackKeyBlockers--;
    }
}
