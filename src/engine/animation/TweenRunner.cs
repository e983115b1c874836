namespace Zarvo.Engine;

/// <summary>Advances the live tweens of a run, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // Tweens that callbacks make now begin in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested)
                tweens[i].Advance();
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    public void Kill(Node target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsAlive: true, IsNested: false } tween && tween.Moves(target))
                tween.Kill(complete);
        }
    }
}
