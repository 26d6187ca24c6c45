namespace Quellmark.Engine;

/// <summary>A sound that voices can play: in memory as it is, or compressed and decoded as it plays.</summary>
public abstract class SoundClip(string name, int channels, int sampleRate, int length)
{
    public string Name => name;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    /// <summary>The number of samples in each channel.</summary>
    public int Length => length;

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Takes over a wave file with the plain header that the baker writes.</summary>
    public static SoundClip FromWave(string name, byte[] file) => new WaveClip(name, file);

    /// <summary>Takes over a piece of music that the baker has compressed.</summary>
    public static SoundClip FromMusic(string name, byte[] file) => new StreamedClip(name, file);

    /// <summary>A reader of its own for one voice, since a compressed clip is decoded along the way.</summary>
    public abstract SoundReader Open();
}
