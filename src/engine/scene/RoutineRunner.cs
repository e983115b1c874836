/*
 * Start runs an accepted routine at once up to its first wait. Stage.Step then calls Resume after
 * the updates and ResumeAtEndOfFrame after layout, each advancing only routines whose wait belongs
 * to it.
 */
namespace Zarvo.Engine;

/// <summary>Resumes the waiting routines of a run, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool survivesHiding)
    {
        var routine = new Routine(owner, steps, survivesHiding);
        if (!survivesHiding && !owner.Node.IsActiveInTree)
        {
            Log.Warning($"{owner.GetType().Name} cannot run a routine while \"{owner.Node.Name}\" is inactive.");
            routine.Stop();
            return routine;
        }

        // Added before it runs, so routines that its first steps start come after it.
        routines.Add(routine);
        routine.Advance(onlyIfDue: false);
        return routine;
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool endOfFrame)
    {
        // Goes by index because a resumed routine may start others, which append to this list.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].WaitsForEndOfFrame == endOfFrame)
                routines[i].Advance(onlyIfDue: true);
        }
    }
}
