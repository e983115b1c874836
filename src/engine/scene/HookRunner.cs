using System.Collections.Concurrent;
using System.Reflection;

namespace Zarvo.Engine;

/// <summary>Keeps the running components that want a start, a fixed step or an update, in the order of their enabling.</summary>
internal sealed class HookRunner
{
    private readonly Queue<Component> starting = [];
    private readonly Roster fixedSteppers = new("OnFixedStep", static component => component.FixedStep());
    private readonly Roster updaters = new("OnUpdate", static component => component.Update());

    /// <summary>Scratch space for the components that a change of the tree has to tell.</summary>
    public List<Component> Affected { get; } = [];

    public void Enrol(Component component, bool needsStart)
    {
        if (needsStart)
            starting.Enqueue(component);
        fixedSteppers.Offer(component);
        updaters.Offer(component);
    }

    public void RunStarts()
    {
        // A start hook that quits has found that the game cannot run; the later ones would only stumble over that.
        while (!Stage.Current.HasQuit && starting.TryDequeue(out var component))
            component.Start();
    }

    public void RunFixedSteps() => fixedSteppers.Run();

    public void RunUpdates() => updaters.Run();

    /// <summary>The components that override one hook. Most override none, and so cost nothing in a frame.</summary>
    private sealed class Roster(string hookName, Action<Component> hook)
    {
        private static readonly ConcurrentDictionary<(Type, string), bool> overrides = [];

        private readonly List<Component> members = [];
        private readonly HashSet<Component> listed = [];

        public void Offer(Component component)
        {
            if (overrides.GetOrAdd((component.GetType(), hookName), Overrides) && listed.Add(component))
                members.Add(component);
        }

        public void Run()
        {
            for (int i = members.Count - 1; i >= 0; i--)
            {
                if (!members[i].IsRunning && listed.Remove(members[i]))
                    members.RemoveAt(i);
            }

            for (int i = 0; i < members.Count; i++)
                hook(members[i]);
        }

        private static bool Overrides((Type Type, string Name) key) =>
            key.Type.GetMethod(key.Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
