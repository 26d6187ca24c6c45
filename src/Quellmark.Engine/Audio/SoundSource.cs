namespace Quellmark.Engine;

/// <summary>One voice. Its playing follows the stepped clock, so a game without a sound device is the same game.</summary>
public sealed class SoundSource : Component, ITicking
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Muted { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play(float from = 0) => (Position, IsPlaying) = (from, Clip is not null);

    public void Pause() => IsPlaying = false;

    public void Tick()
    {
        if (!IsPlaying || Clip is null)
            return;

        Position += Clock.RealDelta * Pitch;
        if (Position >= Clip.Seconds)
            (Position, IsPlaying) = (Loop ? Position % Clip.Seconds : 0, Loop);
    }
}
