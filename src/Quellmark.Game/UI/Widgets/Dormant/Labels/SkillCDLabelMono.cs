namespace Quellmark.Game.UI;

/// <summary>Runs a cooldown down, and shows its whole seconds on its label.</summary>
public sealed class SkillCDLabelMono : Component, ITicking
{
    private const float RoundingUp = 0.9f;

    private Label? labelText;

    /// <summary>The scaled seconds that are left; its owner sets them.</summary>
    public float CDTime { get; set; }

    public bool IsInCD() => CDTime > 0;

    public void Tick()
    {
        if (IsInCD())
            CDTime -= Clock.Delta;
        var seconds = (int)(CDTime + RoundingUp);
        labelText?.Text = seconds > 0 ? seconds.ToString() : "";
    }

    protected override void OnStarted()
    {
        labelText = Node.Get<Label>();
        if (labelText is null)
            Log.Error("SkillCDLabelMono   labelText=null ");
    }
}
