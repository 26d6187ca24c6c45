namespace Quellmark.Game.Services;

/// <summary>Where the ad service believes the player to be.</summary>
public enum AdRegion
{
    Unknown,
    InsideEu,
    OutsideEu,
}
