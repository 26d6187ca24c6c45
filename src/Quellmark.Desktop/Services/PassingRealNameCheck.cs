namespace Quellmark.Desktop;

/// <summary>A real-name check that everybody passes, a frame after it starts.</summary>
public sealed class PassingRealNameCheck : IRealNameCheck
{
    private const int Passed = 0;

    private Action<int, string>? callback;

    public void Initialise(RealNameConfig config, Action<int, string> callback) => this.callback = callback;

    public void Start(string userId) => Routine.After(0, () => callback?.Invoke(Passed, ""));
}
