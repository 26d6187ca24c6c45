/*
 * Reads one line of text into a keyed curve and uses it to change one part of a pose. Parse checks
 * the form and the order of the keys, and Shape samples the curve at a time the caller gives.
 * ClipPlayer passes a bone's pose through its tracks in turn, so several tracks can build one
 * pose. A track keeps no playing state, so figures can share it.
 */
using System.Globalization;

namespace Quellmark.Engine;

/// <summary>One value of one named node over time, written "arm turn 0=0 0.2=90 0.6=0" (seconds=value).</summary>
public sealed class Track(string target, Track.Channel channel, Curve curve)
{
    /// <summary>What a track moves. The first three add to the node's own values and the others multiply them.</summary>
    public enum Channel
    {
        X,
        Y,
        Turn,
        Scale,
        Width,
        Height,
        Alpha,
    }

    public string Target => target;

    public float EndTime => curve.EndTime;

    public static Track Parse(string text)
    {
        if (text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var target, var channel, _, ..] words)
            throw new FormatException("a track is a node's name, a channel and keys");

        var keys = Array.ConvertAll(words[2..], Key);
        // Each key is compared with the next, here 0 < 0.2 and 0.2 < 0.6. Equal times are refused
        // too, while a single key has no pair and passes.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X)
            ? new Track(target, Enum.Parse<Channel>(channel, ignoreCase: true), new Curve(keys))
            : throw new FormatException($"the keys of '{target} {channel}' are out of order");

        static Vector2 Key(string word) =>
            word.Split('=') is [var time, var value]
                ? new Vector2(Number(time), Number(value))
                : throw new FormatException("a key is written seconds=value");

        static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
    }

    internal Pose Shape(Pose pose, float time)
    {
        var value = curve.At(time);
        // Scale, width and height multiply what earlier tracks left: from rest, a scale of 2 and a
        // width of 0.5 give (1, 2). The rest overwrite, so the later track wins.
        return channel switch
        {
            Channel.X => pose with { Move = pose.Move with { X = value } },
            Channel.Y => pose with { Move = pose.Move with { Y = value } },
            Channel.Turn => pose with { Turn = value },
            Channel.Scale => pose with { Scale = pose.Scale * value },
            Channel.Width => pose with { Scale = pose.Scale * new Vector2(value, 1) },
            Channel.Height => pose with { Scale = pose.Scale * new Vector2(1, value) },
            _ => pose with { Alpha = value },
        };
    }
}
