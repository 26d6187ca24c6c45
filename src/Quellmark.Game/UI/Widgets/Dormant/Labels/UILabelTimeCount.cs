namespace Quellmark.Game.UI;

/// <summary>Minutes and seconds on its label, counting up or down. A count-down blinks in its last ten seconds.</summary>
public sealed class UILabelTimeCount : Component, ITicking
{
    private const float RedrawSeconds = 0.5f;
    private const int BlinkFrom = 9;

    private Label? label;
    private float startTime;
    private bool bstart;
    private bool bUp = true;
    private int downTime;
    private int index;

    // Overdue from the start, so that the first frame draws.
    private float updateTime = 5;

    // Nothing reads this.
    public bool BBattleCountDown { get; set; }

    public void CountStart() => (bUp, bstart) = (true, true);

    public void CountDownStart(int num)
    {
        (bUp, bstart, downTime, startTime) = (false, true, num + 1, 0);
        label?.Color = Color.White;
    }

    public void CountStop() => bstart = false;

    public void CountResume() => bstart = true;

    public void Tick()
    {
        if (!bstart)
            return;

        updateTime += Clock.Delta;
        startTime += Clock.Delta;
        if (updateTime <= RedrawSeconds)
            return;

        updateTime = 0;
        var seconds = bUp ? (int)startTime : Math.Max(0, (int)(downTime - startTime + 0.5f));
        if (!bUp && seconds <= BlinkFrom)
            label?.Color = index++ % 2 == 0 ? Color.White : Color.Red;
        label?.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnCreated()
    {
        label = Node.Get<Label>();
        label?.Text = "00:00";
    }
}
