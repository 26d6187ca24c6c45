namespace Quellmark.Engine;

/// <summary>One clip as the device hears it. Only the <see cref="Mixer"/> touches it, under its lock.</summary>
internal sealed class Voice
{
    /// <summary>A jump in level would click, so every change is spread over this many samples, 10 ms.</summary>
    private const int GlideLength = Mixer.SampleRate / 100;

    private SoundClip? clip;
    private SoundReader? reader;
    private Voicing voicing;
    private double position;
    private float gain;
    private int glideLeft;
    private bool held;
    private bool heard;

    public bool IsFree => !held && clip is null;

    private float WantedGain => held && !voicing.Muted ? voicing.Volume : 0;

    public void Start(SoundClip next, float from, Voicing how)
    {
        (clip, reader, held, heard) = (next, next.Open(), true, false);
        position = Math.Round((double)from * next.SampleRate);
        Adjust(how);
    }

    public void Adjust(Voicing how) => (voicing, glideLeft) = (how, GlideLength);

    /// <summary>Fades out and then is free; at once if it never sounded, as when there is no device.</summary>
    public void Release()
    {
        (held, glideLeft) = (false, GlideLength);
        if (!heard)
            (clip, reader) = (null, null);
    }

    public void AddTo(Span<Vector2> output)
    {
        if (clip is null || reader is null)
            return;

        // A clip's own beginning is left as sharp as it was made. A loop has none, and fades in like a resumed clip.
        if (!heard)
            (gain, heard) = (position == 0 && !voicing.Loop ? WantedGain : 0, true);

        var length = clip.Length;
        var step = (double)voicing.Pitch * clip.SampleRate / Mixer.SampleRate;
        foreach (ref var sum in output)
        {
            if (position >= length && voicing.Loop)
                position %= length;
            if (position >= length || (!held && glideLeft == 0))
            {
                (clip, reader) = (null, null);
                return;
            }
            if (glideLeft > 0)
                gain += (WantedGain - gain) / glideLeft--;

            var index = (int)position;
            var next = voicing.Loop ? (index + 1) % length : Math.Min(index + 1, length - 1);
            sum += Vector2.Lerp(reader.Frame(index), reader.Frame(next), (float)(position - index)) * gain;
            position += step;
        }
    }
}
