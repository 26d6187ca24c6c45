/*
 * Finds, pauses, resumes and disposes of timers by name or group. The lookups search
 * tempListTimer, which OnUpdate refills from the schedule at each pass, while DebugAllTimer reads
 * the schedule itself and so also lists timers added since.
 */
namespace Quellmark.Game.Core;

// Names and groups reach only the timers that the last pass saw.
public sealed partial class TimerManager
{
    /// <summary>
    /// A name lasts for one assignment, since a pooled timer gets a new number each time it is lent
    /// out.
    /// </summary>
    public Timer? GetTimerByName(string name) => tempListTimer.Find(timer => timer.Name == name);

    public void PauseTimerByGroup(int groupId) => SetTimerRunningByGroup(groupId, false);

    public void ContinueTimerByGroup(int groupId) => SetTimerRunningByGroup(groupId, true);

    public void SetTimerRunningByGroup(int groupId, bool isRunning)
    {
        // Pausing keeps CurTime, so a timer stopped 2 seconds into 5 has 3 left when it goes on.
        foreach (var timer in Group(groupId))
            timer.Running = isRunning;
    }

    public void DisposeByGroup(int groupId)
    {
        // Group answers a new list, which lets Dispose take timers out of tempListTimer during
        // this loop.
        foreach (var timer in Group(groupId))
        {
            if (!Dispose(timer))
                Log.Warning($"Dispose Timer ByGroup id : {groupId} timerName : {timer.Name}");
        }
    }

    /// <summary>Disposes the timers of group 0; other groups stay.</summary>
    public void DisposeAllTimer()
    {
        Log.Message("====================DisposeAllTimer  Begin================================");
        DisposeByGroup(0);
        Log.Message("====================DisposeAllTimer  End================================");
    }

    public void DebugAllTimer()
    {
        Log.Message("====================DebugAllTimer  Begin================================");
        foreach (var timer in scheduled)
            Log.Message($"{timer.Name}");
        var groups = scheduled.CountBy(timer => timer.GroupId);
        Log.Message(string.Concat(groups.Select(group => $"timeGroup[{group.Key}] : {group.Value}\n")));
        Log.Message("====================DebugAllTimer  End================================");
    }

    private List<Timer> Group(int groupId) => tempListTimer.FindAll(timer => timer.GroupId == groupId);
}
