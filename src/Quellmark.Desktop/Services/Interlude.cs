namespace Quellmark.Desktop;

/// <summary>Five seconds over the whole window in place of a video, with a countdown and a way out.</summary>
public sealed class Interlude(Action<bool> ended) : Component, ITicking
{
    public const string Name = "Interlude";
    public const float Seconds = 5;

    private float secondsLeft = Seconds;
    private int secondsShown;

    /// <param name="ended">Hears whether it was watched to its end.</param>
    public static Interlude? Open(Action<bool> ended) =>
        (Assets.Load(FilePath.GetBuiltInPath("Interlude_uipkg")) as Template)
            ?.Spawn(null, Name)
            .Add(new Interlude(ended));

    public void Tick()
    {
        secondsLeft -= Clock.RealDelta;
        if (secondsLeft > 0)
            ShowTime();
        else
            End(watched: true);
    }

    protected override void OnCreated()
    {
        Node.Need<Button>("closeButton").Clicked += () => End(watched: false);
        Language.ChangLanguage(Node);
        ShowTime();
    }

    private void ShowTime()
    {
        Node.Need<Slider>("progress").Value = 1 - secondsLeft / Seconds;
        var seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != secondsShown)
            Node.Need<Label>("countdown").Text = (secondsShown = seconds).ToString();
    }

    private void End(bool watched)
    {
        Node.Destroy();
        ended(watched);
    }
}
