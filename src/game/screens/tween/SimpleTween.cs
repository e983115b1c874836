using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

/// <summary>A pool of number and vector tweens that can be cancelled by id or by node. The level map moves by it.</summary>
public sealed partial class SimpleTween : Component
{
    private const int PoolSizeWorthKeeping = 50;

    private static readonly RunLocal<SimpleTween?> instance = new();
    private static readonly RunLocal<List<SimpleTweenObject>> pool = new(() => []);

    /// <summary>The value that a cancelled tween is left at.</summary>
    public enum CancelCondition
    {
        SetStartValue,
        SetEndValue,
        AsIs,
    }

    public static SimpleTween? Instance => instance.Value;

    public static List<SimpleTweenObject> tweenObjects => pool.Value;

    public static void Create()
    {
        if (Instance is null)
            Box(instance.Value = new SimpleTween()).SurviveSceneLoads();
    }

    public static SimpleTweenObject Value(Node? gO, float start, float end, float time) =>
        Take().Begin(SimpleTweenObject.STT.FloatTween, gO, new Vector3(start), new Vector3(end), time);

    public static SimpleTweenObject Value(Node? gO, Vector3 startPosition, Vector3 endPosition, float time) =>
        Take().Begin(SimpleTweenObject.STT.Vector3Tween, gO, startPosition, endPosition, time);

    public static SimpleTweenObject Move(Node? gO, Vector3 startPosition, Vector3 endPosition, float time) =>
        Take().Begin(SimpleTweenObject.STT.Vector3TweenMove, gO, startPosition, endPosition, time);

    public static void Cancel(Node? gO, bool OnComplete, CancelCondition cancelCondition = CancelCondition.AsIs) =>
        TweensOf(gO).ForEach(tween => tween.Cancel(OnComplete, cancelCondition));

    public static void Cancel(Node? gO, bool OnComplete, float val) => TweensOf(gO).ForEach(tween => tween.Cancel(OnComplete, val));

    public static void Cancel(Node? gO, bool OnComplete, Vector3 val) => TweensOf(gO).ForEach(tween => tween.Cancel(OnComplete, val));

    public static void Cancel(int id, bool OnComplete, CancelCondition cancelCondition = CancelCondition.AsIs) =>
        tweenObjects.Find(tween => tween.ID == id)?.Cancel(OnComplete, cancelCondition);

    public static void ForceCancel(Node? gO) => Cancel(gO, false);

    public static void ForceCancelAll() => tweenObjects.ToList().ForEach(tween => tween.Cancel(false));

    /// <summary>Drops a tween from the pool without a word to its listeners.</summary>
    public static void Remove(int id)
    {
        if (tweenObjects.FindLastIndex(tween => tween.ID == id) is >= 0 and var index)
            tweenObjects.RemoveAt(index);
    }

    protected override void OnUpdate()
    {
        var tweens = tweenObjects;
        int length = tweens.Count;
        SimpleTweenObject? lastFree = null;
        for (int i = 0; i < length && i < tweens.Count; i++)
        {
            var tween = tweens[i];
            tween.Update(Clock.Delta);
            if (tween.IsFree)
                lastFree = tween;
        }

        // A listener later in the pass may have put that tween to use again.
        if (length > PoolSizeWorthKeeping && lastFree is { IsFree: true })
            tweens.Remove(lastFree);
    }

    /// <summary>A copy, so that listeners may start and cancel tweens while it is walked.</summary>
    private static List<SimpleTweenObject> TweensOf(Node? gO) =>
        gO is { IsDestroyed: false } ? tweenObjects.FindAll(tween => tween.gameObject == gO) : [];

    private static SimpleTweenObject Take()
    {
        Create();
        if (tweenObjects.Find(static tween => tween.IsFree) is not { } tween)
            tweenObjects.Add(tween = new SimpleTweenObject());
        return tween;
    }
}
