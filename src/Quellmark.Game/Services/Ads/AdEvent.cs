namespace Quellmark.Game.Services;

/// <summary>What the ad service tells about one video.</summary>
public sealed record AdEvent(string PlacementId, string ErrorCode = "", string ErrorMessage = "")
{
    public IReadOnlyDictionary<string, string> Info { get; init; } = new Dictionary<string, string>();

    /// <summary>About the network that supplied the video.</summary>
    public IReadOnlyDictionary<string, string> Source { get; init; } = new Dictionary<string, string>();
}
