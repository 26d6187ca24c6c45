/*
 * Registers handlers on the shared GameEventMgr under one event number and checks who runs and
 * when the event is forgotten. Each test starts without handlers from the other, since both use
 * the same number.
 */
namespace Quellmark.Tests.Game.Core;

public sealed class EventTests
{
    private const int Event = 42;

    [FreshFact]
    public void HandlersRunOnceEachInOrderAndOneAddedDuringAWalkRunsInIt()
    {
        var ran = new List<string>();
        HandlerEvent late = _ => ran.Add("late");
        HandlerEvent first = param =>
        {
            ran.Add($"first {param}");
            // Runs while the event is being carried out: the new handler joins at the end of the
            // list and is still reached in the same walk.
            GameEventMgr.Instance.RegisterEvent(Event, late);
        };
        GameEventMgr.Instance.RegisterEvent(Event, first);
        // The same delegate a second time must not add a second run.
        GameEventMgr.Instance.RegisterEvent(Event, first);
        GameEventMgr.Instance.RegisterEvent(Event, _ => ran.Add("second"));

        GameEventMgr.Instance.ExecuteEvent(Event, 7);

        Assert.Equal(["first 7", "second", "late"], ran);
    }

    [FreshFact]
    public void TheEventGoesWithItsLastHandler()
    {
        HandlerEvent one = _ => { };
        HandlerEvent two = _ => { };
        GameEventMgr.Instance.RegisterEvent(Event, one);
        GameEventMgr.Instance.RegisterEvent(Event, two);

        GameEventMgr.Instance.UnRegisterEvent(Event, one);
        Assert.NotNull(GameEventMgr.Instance.GetEvent(Event));
        GameEventMgr.Instance.UnRegisterEvent(Event, two);
        Assert.Null(GameEventMgr.Instance.GetEvent(Event));
        // An event without handlers can be executed without an exception.
        GameEventMgr.Instance.ExecuteEvent(Event);
    }
}
