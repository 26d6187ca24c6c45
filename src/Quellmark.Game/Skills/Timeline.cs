namespace Quellmark.Game.Skills;

/// <summary>
/// The phases of a skill at their time marks and its end: each step adds the frame's scaled time to the skill's clock,
/// runs every phase whose mark the clock has passed in its turn, and ends the cast once the end mark is reached.
/// </summary>
/// <remarks>
/// Phases are numbered in the order of their declaration, and a phase runs when the skill's <c>currentIndex</c> is
/// its number; so a long frame runs several, one after another, and the end comes last.
/// </remarks>
public sealed class Timeline(SkillBase skill)
{
    // Each answers whether the step goes on.
    private readonly List<Func<bool>> checks = [];
    private int phases;

    private float Time => skill.currentPlayTime;

    /// <summary>A phase that runs once the clock is above the mark.</summary>
    public Timeline Above(float mark, Action run) => Phase(() => Time > mark, run);

    /// <summary>A phase whose mark the skill may move before it gets there.</summary>
    public Timeline Above(Func<float> mark, Action run) => Phase(() => Time > mark(), run);

    /// <summary>A phase that runs once the clock is at or above the mark.</summary>
    public Timeline From(float mark, Action run) => Phase(() => Time >= mark, run);

    /// <summary>
    /// A volley of phases, at most one a step: the next leaves once the clock is above <paramref name="after"/> and
    /// the phases run are fewer than the whole part of (clock − <paramref name="origin"/>) × <paramref name="rate"/>.
    /// The phase is counted before it fires; a shot that answers false ends the step there, before the end check.
    /// </summary>
    public Timeline Volley(int count, float after, float rate, Func<bool> fire, float origin = 0)
    {
        var last = (phases += count) - 1;
        checks.Add(() =>
        {
            var index = skill.currentIndex;
            if (Time <= after || index >= (int)((Time - origin) * rate) || index > last)
                return true;
            skill.currentIndex++;
            return fire();
        });
        return this;
    }

    /// <summary>What the step checks in its place without counting it as a phase.</summary>
    public Timeline Meanwhile(Func<float, bool> due, Action run)
    {
        checks.Add(() =>
        {
            if (due(Time))
                run();
            return true;
        });
        return this;
    }

    public Timeline EndAt(float mark, Action? before = null, Action? after = null) => EndAt(() => mark, before, after);

    /// <summary>Ends the cast once the clock reaches the mark, which the skill may move while it plays.</summary>
    public Timeline EndAt(Func<float> mark, Action? before = null, Action? after = null)
    {
        checks.Add(() =>
        {
            if (Time < mark())
                return true;
            before?.Invoke();
            skill.OnEnd();
            after?.Invoke();
            return true;
        });
        return this;
    }

    public void Step()
    {
        skill.currentPlayTime += Clock.Delta;
        foreach (var check in checks)
        {
            if (!check())
                return;
        }
    }

    private Timeline Phase(Func<bool> passed, Action run)
    {
        var number = phases++;
        checks.Add(() =>
        {
            if (skill.currentIndex != number || !passed())
                return true;
            skill.currentIndex++;
            run();
            return true;
        });
        return this;
    }
}
