/*
 * Runs one frame of component work: pending starts, fixed ticks for the time owed, ordinary ticks,
 * starts again for those that joined meanwhile, then late ticks. Enlist offers a component to all
 * three passes, and a pass takes it only if it has the matching interface. As it runs, a pass
 * drops members that are no longer running.
 */
namespace Quellmark.Engine;

/// <summary>Gives the running components their turns, in the order in which they began to run.</summary>
internal static class Ticker
{
    private static readonly List<Component> Unstarted = [];
    private static readonly Pass<IFixedTicking> Fixed = new(1, static component => component.FixedTick());
    private static readonly Pass<ITicking> Ordinary = new(2, static component => component.Tick());
    private static readonly Pass<ILateTicking> Late = new(4, static component => component.LateTick());
    private static float fixedTimeOwed;

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            Unstarted.Add(component);
        Fixed.Enlist(component);
        Ordinary.Enlist(component);
        Late.Enlist(component);
    }

    public static void RunFrame()
    {
        StartNewcomers();
        // A remainder under one step is carried over: 0.05 owed at a step of 0.02 gives two runs
        // and leaves 0.01.
        for (fixedTimeOwed += Clock.Delta; fixedTimeOwed >= Clock.FixedStep; fixedTimeOwed -= Clock.FixedStep)
            Fixed.Run();
        Ordinary.Run();
        StartNewcomers();
        Late.Run();
    }

    private static void StartNewcomers()
    {
        // Count is read each round, since a Start may enlist more, which then start here too.
        for (var i = 0; i < Unstarted.Count; i++)
            Unstarted[i].Start();
        Unstarted.Clear();
    }

    private sealed class Pass<T>(int bit, Action<T> tick)
    {
        private readonly List<(Component Component, T Ticking)> members = [];

        public void Enlist(Component component)
        {
            // The bit marks membership, so enlisting again before Run has dropped the component
            // adds no second entry.
            if (component is not T ticking || (component.TickLists & bit) != 0)
                return;
            component.TickLists |= bit;
            members.Add((component, ticking));
        }

        public void Run()
        {
            // Those who join during the pass land beyond count and wait for the next Run.
            var count = members.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var member = members[i];
                if (member.Component.MayTick)
                    Guard.Run(member.Ticking, tick);

                if (member.Component.IsRunning)
                    members[kept++] = member;
                else
                    member.Component.TickLists &= ~bit;
            }
            members.RemoveRange(kept, count - kept);
        }
    }
}
