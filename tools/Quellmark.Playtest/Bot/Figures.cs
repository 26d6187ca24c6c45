/*
 * Collects a game's course while it is played and turns it into JSON at the end. SawFloor takes
 * the floor and the clock, while Lost and Reborn raise the counters. A milestone copies those
 * counters as they stand when SawFloor reaches it, so a defeat or rebirth reported later is not in
 * it.
 */
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>What a bot's game came to: defeats, rebirths and floors against play time, with the floors that matter.</summary>
public sealed class Figures
{
    /// <summary>The floors whose first reaching is noted.</summary>
    public static readonly int[] MilestoneFloors = [50, 101, 200];

    /// <summary>
    /// Keyed by milestone floor; a floor not yet reached has no entry.
    /// </summary>
    private readonly Dictionary<int, (int Defeats, int Rebirths, int Seconds)> milestones = [];

    public int? FirstDefeatFloor { get; private set; }

    public int MaxFloor { get; private set; }

    public int Defeats { get; private set; }

    public int Rebirths { get; private set; }

    public int PlaySeconds { get; private set; }

    /// <summary>Play time and floor, whenever the floor changed.</summary>
    public List<(int Seconds, int Floor)> Floors { get; } = [];

    public void SawFloor(int floor, int seconds)
    {
        // The clock moves on even when the floor is unchanged or not positive, and those calls add
        // nothing else. Floors 5, 5, 6 leave two entries in the list.
        PlaySeconds = seconds;
        if (floor <= 0 || Floors.Count > 0 && Floors[^1].Floor == floor)
            return;
        Floors.Add((seconds, floor));
        MaxFloor = Math.Max(MaxFloor, floor);
        // One jump can pass several milestones: from 40 to 120 notes 50 and 101 with the same
        // figures. TryAdd keeps the first entry when the floor is reached again after a rebirth.
        foreach (var milestone in MilestoneFloors.Where(milestone => floor >= milestone))
            milestones.TryAdd(milestone, (Defeats, Rebirths, seconds));
    }

    public void Lost(int floor)
    {
        FirstDefeatFloor ??= floor;
        Defeats++;
    }

    public void Reborn() => Rebirths++;

    public JsonObject ToJson(int exceptions)
    {
        var reached = new JsonObject();
        foreach (var floor in MilestoneFloors)
        {
            // A milestone that was not reached is written as null, so its key is present in every
            // answer.
            reached[floor.ToString(System.Globalization.CultureInfo.InvariantCulture)] = milestones.TryGetValue(
                floor,
                out var at
            )
                ? new JsonObject
                {
                    ["defeats"] = at.Defeats,
                    ["rebirths"] = at.Rebirths,
                    ["playSeconds"] = at.Seconds,
                }
                : null;
        }
        return new JsonObject
        {
            ["firstDefeatFloor"] = FirstDefeatFloor,
            ["maxFloor"] = MaxFloor,
            ["defeats"] = Defeats,
            ["rebirths"] = Rebirths,
            ["playSeconds"] = PlaySeconds,
            ["exceptions"] = exceptions,
            ["milestones"] = reached,
        };
    }
}
