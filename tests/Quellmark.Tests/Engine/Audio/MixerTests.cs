/*
 * Plays 110 Hz tones through SoundSource and Mixer and measures what is heard. Source encodes
 * samples as a wave file, decodes them into a clip and puts it on a new node. Recording.OfMixer
 * then runs frames of a thirtieth of a second and records them, and its callback can watch or
 * change a source in each frame.
 */
using Quellmark.Content.Sound;

namespace Quellmark.Tests.SoundTests;

public sealed class MixerTests
{
    private const double Hertz = 110;
    private const float Level = 0.5f;

    /// <summary>The steepest step of the test tone itself.</summary>
    private const float ToneStep = (float)(Level * Math.Tau * Hertz / Mixer.SampleRate);

    [FreshTheory]
    [InlineData(1, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, 0.75f)]
    public void VolumeAndPitchShapeWhatIsHeardAndHowLongItLasts(float volume, float pitch)
    {
        // Game speed is set to 1.8 to show that neither the pitch nor the length of a sound
        // follows it.
        var source = Source(Tone(1));
        (source.Volume, source.Pitch, Clock.Scale) = (volume, pitch, 1.8f);
        var framesPlaying = 0;

        source.Play();
        var heard = Recording.OfMixer(2, _ => framesPlaying += source.IsPlaying ? 1 : 0);

        Assert.Equal(Recording.Decibels(Level * volume), heard.Between(0, 1 / pitch).LevelAt(Hertz * pitch), 0.05);
        Assert.Equal(heard.Channels[0], heard.Channels[1]);
        Assert.Equal(0, heard.Between(1.001 / pitch, 2).Peak);
        // The tone lasts 1 s, which is 30 frames. Pitch 2 halves that to 15, and pitch 0.75
        // stretches it to 40.
        Assert.Equal(30 / pitch, framesPlaying, 1f);
        Assert.Equal(0, source.Position);
    }

    [FreshFact]
    public void ALoopFadesInThenGoesRoundSampleForSampleAndKeepsItsSidesApart()
    {
        var left = Tone(0.1);
        // A tenth of a second holds exactly 11 cycles of 110 Hz, so the end joins the start
        // without a step.
        var source = Source(left, new float[left.Length]);
        source.Loop = true;

        source.Play();
        var heard = Recording.OfMixer(0.95);

        // The first round is skipped because it fades in. After it, sample n must equal sample n %
        // left.Length of the clip.
        Assert.All(
            heard.Channels[0].Index().Skip(left.Length),
            sample => Assert.Equal(left[sample.Index % left.Length], sample.Item, 1e-4)
        );
        // The tone reaches its first crest after 2.3 ms, so without a fade the peak would already
        // be the full level here.
        Assert.InRange(heard.Between(0, 0.003).Peak, 0, Level / 2);
        Assert.All(heard.Channels[1], sample => Assert.Equal(0, sample));
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Position, 0, 0.1);
    }

    [FreshTheory]
    [InlineData("pause", 0)]
    [InlineData("mute", 0)]
    [InlineData("destroy", 0)]
    [InlineData("change the clip", 0)]
    [InlineData("turn down", 0.1f)]
    [InlineData("restart", 1)]
    [InlineData("jump", 1)]
    public void NoChangeClicks(string change, float volumeAfter)
    {
        var source = Source(Tone(1));
        // The change comes at 1/30 s, after 3.67 cycles and near a trough, and 0.502 s is 55.22
        // cycles, near a crest. An abrupt jump would step by about 0.9.
        Action act = change switch
        {
            "pause" => source.Pause,
            "mute" => () => source.Muted = true,
            "destroy" => source.Node.Destroy,
            "change the clip" => () => source.Clip = null,
            "turn down" => () => source.Volume = 0.1f,
            "restart" => () => source.Play(),
            _ => () => source.Play(from: 0.502f),
        };

        source.Play();
        // The second frame begins near a trough of the tone.
        var heard = Recording.OfMixer(0.3, frame => (frame == 1 ? act : null)?.Invoke());

        // Two overlapping tones can step by twice ToneStep at most, which leaves a tenth of that
        // for the fades.
        Assert.InRange(heard.GreatestStep, 0, 2.2 * ToneStep);
        Assert.Equal(Level * volumeAfter, heard.Between(0.05, 0.3).Peak, 1e-3);
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayingFollowsTheClockWithOrWithoutADeviceAndWhileMuted(bool device)
    {
        var source = Source(Tone(1));
        source.Muted = true;

        source.Play();
        Run(12);
        source.Pause();
        Run(30);
        // Only the 12 frames before the pause count, and 12 / 30 is 0.4 s.
        Assert.Equal(0.4, source.Position, 1e-3);
        Assert.False(source.IsPlaying);

        source.Play(source.Position);
        // From 0.4 s there are 0.6 s left, or 18 frames: the source still plays after 17 and has
        // ended after 19.
        Run(17);
        Assert.True(source.IsPlaying);
        Run(2);
        Assert.False(source.IsPlaying);

        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                App.RunFrame(1f / 30);
                // A device that runs far ahead of the game changes nothing either.
                if (device)
                    Mixer.Fill(new float[Mixer.SampleRate]);
            }
        }
    }

    [FreshFact]
    public void SixteenLoudVoicesAreTurnedDownRatherThanClippedAndTheLevelComesBack()
    {
        // Sixteen tones of 0.5 in step add up to 8, far above the ceiling. This one lasts 4 s and
        // plays on alone once the others end after 1 s.
        Source(Tone(4)).Play();
        for (var i = 0; i < 15; i++)
            Source(Tone(1)).Play();

        var heard = Recording.OfMixer(4);

        var loud = heard.Between(0.2, 0.9);
        Assert.InRange(heard.Peak, 0.8, Mixer.Ceiling + 1e-5);
        // Clipping a sine adds odd overtones, the strongest at three times its frequency, so a low
        // level there shows that the volume was turned down instead.
        Assert.True(loud.LevelAt(3 * Hertz) < loud.LevelAt(Hertz) - 35, "the tone is distorted");
        Assert.Equal(Level, heard.Between(3, 4).Peak, 0.005);
    }

    [FreshFact]
    public void PlayingAndMixingAllocateNothing()
    {
        var source = Source(Tone(1));
        var output = new float[2048];
        // A first round lets buffers be made and code be compiled before the bytes are counted.
        Restart(times: 6);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Restart(times: 300);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Restart(int times)
        {
            for (var i = 0; i < times; i++)
            {
                source.Play();
                // Mixing after every third start lets several restarts pile up before one call.
                if (i % 3 == 0)
                    Mixer.Fill(output);
            }
        }
    }

    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(22, 0, 100)]
    [InlineData(27, 255, 100)]
    [InlineData(34, 8, 100)]
    [InlineData(0, 'R', 44)]
    [InlineData(0, 'R', 10)]
    public void ADamagedWaveFileIsRefused(int offset, int value, int length)
    {
        // In a wave header, bytes 22, 27 and 34 belong to the channel count, the sample rate and
        // the bits per sample. The rows with 'R' keep the first byte as it was and test the cut:
        // 44 bytes are a header without samples, and 10 end inside it.
        var file = WavFile.Encode(Tone(0.1))[..length];
        file[offset] = (byte)value;

        Assert.Throws<FormatException>(() => SoundClip.FromWave("damaged", file));
    }

    private static float[] Tone(double seconds) =>
        [
            .. Enumerable
                .Range(0, Signal.Samples(seconds))
                .Select(i => Level * (float)Math.Sin(Math.Tau * Hertz * i / Signal.Rate)),
        ];

    /// <summary>
    /// One array makes a mono clip, which is heard alike on both sides, and two arrays give left
    /// and right.
    /// </summary>
    private static SoundSource Source(params float[][] channels) =>
        new Node("source").Add(new SoundSource { Clip = SoundClip.FromWave("tone", WavFile.Encode(channels)) });
}
