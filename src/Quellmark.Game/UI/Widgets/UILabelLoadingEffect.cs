namespace Quellmark.Game.UI;

/// <summary>Writes "Loading" on its label, with a row of dots that grows.</summary>
public sealed class UILabelLoadingEffect : Component, ITicking
{
    private const int FramesPerStep = 10;
    private const int Steps = 10;
    private const int MostDots = 6;

    private static readonly string[] Texts =
    [
        .. Enumerable.Range(0, Steps).Select(step => "Loading" + new string('.', Math.Min(step, MostDots))),
    ];

    private int index;

    public void Tick() => Node.Get<Label>()?.Text = Texts[++index / FramesPerStep % Steps];
}
