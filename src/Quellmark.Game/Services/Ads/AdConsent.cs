namespace Quellmark.Game.Services;

/// <summary>Whether the player lets the ad service use personal data.</summary>
public enum AdConsent
{
    Given,
    Refused,
    NotAsked,
}
