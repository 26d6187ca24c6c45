/*
 * Encodes a stereo pair of sine tones once into a shared clip, then checks what decoding gives
 * back. One test reads the clip frame by frame through its readers, another plays it through the
 * mixer across the loop seam, and the last damages an encoded file and expects it to be refused.
 * The tones are compared by level in decibels, not sample by sample, since the music encoding need
 * not be exact.
 */
using Quellmark.Content.Sound;

namespace Quellmark.Tests.SoundTests;

public sealed class StreamedClipTests
{
    private const double LeftHertz = 220;
    private const double RightHertz = 330;
    private const float Level = 0.4f;

    /// <summary>80 dB down: a decoder that starts late settles to within rounding of one that started first.</summary>
    private const float Unheard = 1e-4f;

    /// <summary>Two seconds hold a whole number of periods of both tones, so that they loop.</summary>
    private static readonly SoundClip Music = SoundClip.FromMusic(
        "tones",
        MusicEncoder.Encode(Tone(LeftHertz, 2), Tone(RightHertz, 2))
    );

    [Fact]
    public void MusicKeepsItsTonesAndSidesAndDecodesAlikeFromWhereverItStarts()
    {
        var reader = Music.Open();
        var onwards = Enumerable.Range(0, Music.Length).Select(reader.Frame).ToArray();
        var heard = new Recording([.. onwards.Select(frame => frame.X)]);
        var right = new Recording([.. onwards.Select(frame => frame.Y)]);

        Assert.Equal(Music.Length, Signal.Samples(2));
        Assert.Equal(Recording.Decibels(Level), heard.LevelAt(LeftHertz), 0.1);
        Assert.Equal(Recording.Decibels(Level), right.LevelAt(RightHertz), 0.1);
        Assert.True(heard.LevelAt(RightHertz) < heard.LevelAt(LeftHertz) - 40, "the sides run into each other");
        // The starts cover both ends of the clip, the frames on either side of 640 and one far
        // inside.
        foreach (var start in new[] { 0, 639, 640, 641, 23_457, Music.Length - 1 })
        {
            // A new reader per start has decoded nothing earlier, so its first frame is the hard
            // case.
            var late = Music.Open();
            var apart = onwards[start..].Select((frame, i) => (frame - late.Frame(start + i)).Length()).Max();
            Assert.True(apart < Unheard, $"from {start} it differs by {apart}");
        }
        // The first reader has reached the end by now, so this makes it go back, and the frame
        // must be exactly the same.
        Assert.Equal(onwards[100], reader.Frame(100));
    }

    [FreshFact]
    public void AVoiceGoesRoundTheLoopWithoutAClick()
    {
        var source = new Node("music").Add(new SoundSource { Clip = Music, Loop = true });

        source.Play(from: Music.Seconds - 0.3f);
        var heard = Recording.OfMixer(0.6);

        // The 10 ms fade of a resumed loop is over long before the seam, 0.3 s in.
        var (seam, elsewhere) = (heard.Between(0.28, 0.32), heard.Between(0.1, 0.28));
        // A click would show as a jump between neighbouring samples, so the seam may step at most
        // 5% further than the plain tone does.
        Assert.InRange(seam.GreatestStep, 0, elsewhere.GreatestStep * 1.05f);
        Assert.Equal(Recording.Decibels(Level), heard.Between(0.1, 0.6).LevelAt(LeftHertz), 0.2);
    }

    [Theory]
    [InlineData(0, 'X', int.MaxValue)]
    [InlineData(0, 'Q', 19)]
    [InlineData(4, 3, int.MaxValue)]
    [InlineData(16, 0, int.MaxValue)]
    [InlineData(20, 255, int.MaxValue)]
    [InlineData(0, 'Q', 400)]
    public void ADamagedMusicFileIsRefused(int offset, int value, int length)
    {
        var file = MusicEncoder.Encode(Tone(LeftHertz, 0.1));
        // A length of int.MaxValue keeps the whole file, while 19 and 400 cut it short.
        file = file[..Math.Min(length, file.Length)];
        file[offset] = (byte)value;

        Assert.Throws<FormatException>(() => SoundClip.FromMusic("damaged", file));
    }

    private static float[] Tone(double hertz, double seconds) =>
        [
            .. Enumerable
                .Range(0, Signal.Samples(seconds))
                .Select(i => Level * (float)Math.Sin(Math.Tau * hertz * i / Signal.Rate)),
        ];
}
