namespace Quellmark.Engine;

/// <summary>What a routine yields: how long it rests before it goes on.</summary>
public readonly record struct Wait(float ScaledSeconds)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float scaledSeconds) => new(scaledSeconds);
}
