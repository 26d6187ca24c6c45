namespace Quellmark.Game.Services;

/// <summary>What can happen to a rewarded video.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Started,
    Ended,
    PlayFailed,
    Clicked,
    Rewarded,
    Closed,
}
