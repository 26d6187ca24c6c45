namespace Quellmark.Game.UI;

/// <summary>A caption and a running time on its label, with a callback at the end of a count-down.</summary>
public sealed class UILabelTimeUpDownCount : Component, ITicking
{
    private const float RedrawSeconds = 0.5f;

    private Label? label;
    private int startTime;
    private int countTime;
    private bool isUp;
    private bool isRun;
    private bool bOnlySecond;
    private bool bOnlyMinute;
    private string tipStr = "";
    private int maxNum;
    private Action? timeFunc;

    // Overdue from the start, so that the first frame draws.
    private float updateTime = 5;

    public void SetTimeUp(int time) => (startTime, countTime, isUp, isRun) = ((int)Clock.Now, time, true, true);

    public void SetTimeDown(int time) => (startTime, countTime, isUp, isRun) = ((int)Clock.Now, time, false, true);

    public void AddTime(int time) => countTime += time;

    public void SetOnlySecond() => bOnlySecond = true;

    public void SetOnlyMinute() => bOnlyMinute = true;

    /// <summary>The most that a bare number of seconds or minutes shows; 0 for no limit.</summary>
    public void SetMax(int max) => maxNum = max;

    public void SetTipString(string tip) => tipStr = tip;

    public void RegiserTimeFunc(Action? func) => timeFunc = func;

    public void Tick()
    {
        if (!isRun)
            return;

        updateTime += Clock.Delta;
        if (updateTime < RedrawSeconds)
            return;

        updateTime = 0;
        var elapsed = (int)Clock.Now - startTime;
        var seconds = isUp ? countTime + elapsed : Math.Max(0, countTime - elapsed);
        if (!isUp && seconds == 0 && timeFunc is { } ended)
        {
            timeFunc = null;
            ended();
        }
        label?.Text = tipStr + Format(seconds);
    }

    protected override void OnCreated()
    {
        label = Node.Get<Label>();
        label?.Text = "";
    }

    private string Format(int seconds)
    {
        if (!bOnlyMinute && !bOnlySecond)
            return seconds <= 0 ? "00:00:00" : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

        var number = bOnlyMinute ? seconds / 60 + 1 : seconds;
        return $"{(maxNum > 0 ? Math.Min(number, maxNum) : number)}";
    }
}
