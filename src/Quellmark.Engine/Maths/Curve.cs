namespace Quellmark.Engine;

/// <summary>A value over time that eases in and out between its keys (x the time, y the value) and is flat outside.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public float EndTime => keys[^1].X;

    public float At(float time)
    {
        if (time <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.X)
                return float.Lerp(from.Y, to.Y, Ease.InOut.At((time - from.X) / (to.X - from.X)));
        }
        return keys[^1].Y;
    }
}
