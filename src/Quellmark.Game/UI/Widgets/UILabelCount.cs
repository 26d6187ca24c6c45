namespace Quellmark.Game.UI;

/// <summary>Counts its label's number towards a target, faster the further off that is.</summary>
public sealed class UILabelCount : Component, ITicking
{
    private const int SmallestStep = 2;
    private const int StepsAhead = 8;

    private Label? label;

    public int AimNum { get; private set; }

    public int currentNum { get; private set; }

    /// <summary>The last step.</summary>
    public int Speed { get; private set; } = 1;

    /// <param name="bforce">Shows the number at once.</param>
    public void SetLabel(int aim, bool bforce)
    {
        AimNum = aim;
        if (bforce)
            Show(aim);
    }

    public void Tick()
    {
        var distance = (long)AimNum - currentNum;
        if (distance == 0)
            return;
        Speed = (int)Math.Max(SmallestStep, Math.Abs(distance) / StepsAhead);
        Show(currentNum + (int)Math.Clamp(distance, -Speed, Speed));
    }

    private void Show(int number)
    {
        currentNum = number;
        (label ??= Node.Get<Label>())?.Text = Function.GetNumShowStr(number);
    }
}
