namespace Quellmark.Playtest;

/// <summary>A headless game that has its rules checked after every frame, whatever command it belongs to.</summary>
public sealed class MonkeyGame(string dataFolder, int seed) : HeadlessGame(dataFolder, seed)
{
    /// <summary>Throws a <see cref="MonkeyFault"/> when a rule is broken.</summary>
    public Action? AfterFrame { get; set; }

    public override void Step()
    {
        base.Step();
        AfterFrame?.Invoke();
    }
}
