namespace Quellmark.Game.Services;

/// <summary>How the real-name check is set up.</summary>
public sealed record RealNameConfig(string ClientId, bool UsesPlatformLogin, bool ShowsSwitchAccount);
