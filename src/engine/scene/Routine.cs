/*
 * Runs nested step sequences as a stack of enumerators, resumed from the top. RoutineRunner calls
 * Advance, which checks that the owner still allows the routine and that its wait is over;
 * RunToNextWait then pulls steps until one yields a wait to record. An escaping exception or an
 * empty stack stops the routine for good.
 */
using static Zarvo.Engine.Wait;

namespace Zarvo.Engine;

/// <summary>Steps that run across frames on behalf of a component.</summary>
public sealed class Routine
{
    /// <summary>Frame times do not add up exactly; without this a wait of 30 frames would often take 31.</summary>
    private const double Slack = 1e-4;

    private readonly Stack<IEnumerator<Wait>> steps = [];
    private readonly Stage stage = Stage.Current;
    private readonly Component owner;
    private readonly bool survivesHiding;
    /// <summary>
    /// Taken from the owner at construction; once the owner's number differs, the routine counts as
    /// ended.
    /// </summary>
    private readonly int term;
    private bool stopped;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool survivesHiding)
    {
        this.owner = owner;
        this.survivesHiding = survivesHiding;
        this.steps.Push(steps.GetEnumerator());
        term = OwnersTerm;
    }

    public bool IsRunning => !stopped && !owner.IsDestroyed && term == OwnersTerm;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    private int OwnersTerm => survivesHiding ? owner.DelayedCallTerm : owner.RoutineTerm;

    /// <summary>
    /// In the frame that set the wait only an end-of-frame wait is due, so Seconds(0) still resumes
    /// a frame later.
    /// </summary>
    private bool IsDue => waitFrame == stage.Frame ? WaitsForEndOfFrame : wait.Kind switch
    {
        WaitKind.GameTime => stage.Elapsed + Slack >= waitEnd,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    public void Stop() => stopped = true;

    internal void Advance(bool onlyIfDue)
    {
        try
        {
            if (IsRunning && (!onlyIfDue || IsDue))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            stage.Fault(owner.GetType().Name, exception);
        }
    }

    private void RunToNextWait()
    {
        // A finished inner sequence is popped and its outer one continues in the same call,
        // without costing a frame.
        while (IsRunning && steps.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
            {
                steps.Pop().Dispose();
            }
            else if (innermost.Current.Kind == WaitKind.Steps)
            {
                steps.Push(((IEnumerable<Wait>)innermost.Current.Subject!).GetEnumerator());
            }
            else
            {
                wait = innermost.Current;
                waitFrame = stage.Frame;
                waitEnd = stage.Elapsed + wait.Duration;
                return;
            }
        }

        Stop();
    }
}
