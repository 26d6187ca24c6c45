using System.Runtime.InteropServices;

namespace Quellmark.Engine;

/// <summary>Adds up what the sound sources play, for a host that has a sound device. Nothing else depends on it.</summary>
public static class Mixer
{
    /// <summary>The rate of the baked sounds, so that they pass unchanged; the device converts to its own.</summary>
    public const int SampleRate = 32000;

    public const int Channels = 2;

    /// <summary>No sample goes above this, which leaves room for the device's conversion to overshoot.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>After a peak the level comes back by about 6 dB in a quarter of a second.</summary>
    private const float Recovery = 1 - 3f / SampleRate;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];
    private static float recentPeak;

    /// <summary>
    /// Writes the next samples, left and right in turn. Unlike the rest of the engine it may be called from the
    /// device's own thread, so that a slow frame leaves no gap in the music.
    /// </summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        var pairs = MemoryMarshal.Cast<float, Vector2>(output);
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(pairs);
            Limit(pairs);
        }
    }

    internal static Voice Start(SoundClip clip, float from, Voicing voicing)
    {
        lock (Gate)
        {
            if (Voices.Find(static voice => voice.IsFree) is not { } free)
                Voices.Add(free = new Voice());
            free.Start(clip, from, voicing);
            return free;
        }
    }

    internal static void Adjust(Voice voice, Voicing voicing)
    {
        lock (Gate)
            voice.Adjust(voicing);
    }

    /// <summary>Gives a voice back; its source must not use it again.</summary>
    internal static void Release(Voice voice)
    {
        lock (Gate)
            voice.Release();
    }

    /// <summary>Turns the whole mix down just enough for each peak, which keeps the shape that clipping would cut.</summary>
    private static void Limit(Span<Vector2> pairs)
    {
        foreach (ref var pair in pairs)
        {
            var peak = Math.Max(Math.Abs(pair.X), Math.Abs(pair.Y));
            recentPeak = Math.Max(Math.Max(peak, Ceiling), recentPeak * Recovery);
            pair *= Ceiling / recentPeak;
        }
    }
}
