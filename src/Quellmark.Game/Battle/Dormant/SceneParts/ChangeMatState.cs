namespace Quellmark.Game.Battle;

/// <summary>The phases of a <see cref="ChangeMatColor"/>, in their order.</summary>
public enum ChangeMatState
{
    None,
    FadeIn,
    Max,
    MaxInStay,
    Stay,
    FadeOut,
}
