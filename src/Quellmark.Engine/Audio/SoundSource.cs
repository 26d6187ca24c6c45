namespace Quellmark.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing, and where, follows the stepped clock and never the
/// <see cref="Mixer"/>, so a game without a sound device is the same game. The game speed does not affect it.
/// </summary>
public sealed class SoundSource : Component, ITicking
{
    private Voicing voicing = new(Volume: 1, Pitch: 1, Loop: false, Muted: false);

    // Kept after the clip's end by the clock, since the device is always a little behind.
    private Voice? voice;

    /// <summary>Giving it another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Pause();
            (field, Position) = (value, 0);
        }
    }

    public float Volume
    {
        get => voicing.Volume;
        set => Adjust(voicing with { Volume = Math.Max(value, 0) });
    }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => voicing.Pitch;
        set => Adjust(voicing with { Pitch = Math.Max(value, 0) });
    }

    public bool Loop
    {
        get => voicing.Loop;
        set => Adjust(voicing with { Loop = value });
    }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Muted
    {
        get => voicing.Muted;
        set => Adjust(voicing with { Muted = value });
    }

    /// <summary>Seconds into the clip; 0 again once it has ended.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip that many seconds in. A source that is switched off plays nothing.</summary>
    public void Play(float from = 0)
    {
        Pause();
        if (Clip is null || !IsRunning)
            return;
        (Position, IsPlaying) = (Math.Clamp(from, 0, Clip.Seconds), true);
        voice = Mixer.Start(Clip, Position, voicing);
    }

    /// <summary>Stops, and leaves <see cref="Position"/> where it is.</summary>
    public void Pause()
    {
        if (voice is not null)
            Mixer.Release(voice);
        (voice, IsPlaying) = (null, false);
    }

    public void Tick()
    {
        if (!IsPlaying || Clip is null)
            return;

        Position += Clock.RealDelta * Pitch;
        if (Position >= Clip.Seconds)
            (Position, IsPlaying) = (Loop ? Position % Clip.Seconds : 0, Loop);
    }

    protected override void OnDeactivated() => Pause();

    private void Adjust(Voicing next)
    {
        voicing = next;
        if (voice is not null)
            Mixer.Adjust(voice, next);
    }
}
