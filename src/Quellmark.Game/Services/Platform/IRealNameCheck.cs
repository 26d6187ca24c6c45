namespace Quellmark.Game.Services;

/// <summary>The publisher's check of who plays, and for how long a minor may.</summary>
public interface IRealNameCheck
{
    /// <param name="callback">Hears the result code and a message, on the main thread.</param>
    void Initialise(RealNameConfig config, Action<int, string> callback);

    void Start(string userId);
}
