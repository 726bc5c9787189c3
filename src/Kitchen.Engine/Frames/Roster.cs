using System.Reflection;

namespace Kitchen.Engine;

[Flags]
internal enum Phases
{
    Start = 1,
    EarlyUpdate = 2,
    Update = 4,
    Animate = 8,
    LateUpdate = 16,
}

/// <summary>The running components that take part in one phase of the frame, in the order they began to run.</summary>
internal sealed class Roster(Phases phase)
{
    public static readonly Roster Starts = new(Phases.Start);
    public static readonly Roster EarlyUpdates = new(Phases.EarlyUpdate);
    public static readonly Roster Updates = new(Phases.Update);
    public static readonly Roster Animations = new(Phases.Animate);
    public static readonly Roster LateUpdates = new(Phases.LateUpdate);

    private static readonly Dictionary<Type, Phases> PhasesByType = [];

    private readonly List<Component> _members = [];

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = FindPhases(type);
        foreach (var roster in (ReadOnlySpan<Roster>)[Starts, EarlyUpdates, Updates, Animations, LateUpdates])
            roster.Add(component, phases);
    }

    /// <summary>Runs the pending start hooks, then this phase. Whoever joins meanwhile waits for the next frame.</summary>
    public void Run()
    {
        RunStarts();
        var (count, kept) = (_members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var member = _members[i];
            if (!Admits(member))
            {
                member.Listed &= ~phase;
                continue;
            }

            _members[kept++] = member;
            if ((member.Listed & Phases.Start) == 0)
                member.Run(phase);
        }

        _members.RemoveRange(kept, count - kept);
    }

    private static void RunStarts()
    {
        for (var i = 0; i < Starts._members.Count; i++)
        {
            var member = Starts._members[i];
            member.Listed &= ~Phases.Start;
            if (!member.IsRunning)
                continue;
            member.HasStarted = true;
            member.Run(Phases.Start);
        }

        Starts._members.Clear();
    }

    // Only overridden hooks are called, so the thousands of components that have none cost nothing.
    private static Phases FindPhases(Type type)
    {
        return IfOverridden("OnStart", Phases.Start)
            | IfOverridden("EarlyUpdate", Phases.EarlyUpdate)
            | IfOverridden("Update", Phases.Update)
            | IfOverridden("LateUpdate", Phases.LateUpdate)
            | (type.IsAssignableTo(typeof(IAnimated)) ? Phases.Animate : 0);

        Phases IfOverridden(string hook, Phases phase) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? 0
                : phase;
    }

    // The game waits for clips and particles, so they go on while their renderer is switched off.
    private bool Admits(Component component) =>
        phase == Phases.Animate ? component.Node.IsActiveInTree && !component.IsDestroyed : component.IsRunning;

    private void Add(Component component, Phases wanted)
    {
        if (!Admits(component) || (wanted & ~component.Listed & phase) == 0 || (phase == Phases.Start && component.HasStarted))
            return;
        component.Listed |= phase;
        _members.Add(component);
    }
}
