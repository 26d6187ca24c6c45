namespace Quellmark.Tests.Support;

/// <summary>A real-name check that stays pending until the test answers it.</summary>
public sealed class RecordingRealNameCheck : IRealNameCheck
{
    private Action<int, string>? callback;

    public RealNameConfig? Config { get; private set; }

    /// <summary>One for each start.</summary>
    public List<string> UserIds { get; } = [];

    public void Initialise(RealNameConfig config, Action<int, string> callback) =>
        (Config, this.callback) = (config, callback);

    public void Start(string userId) => UserIds.Add(userId);

    public void Answer(int code, string message = "") => callback!(code, message);
}
