/*
 * Bakes short sound recipes from YAML in a temporary folder and measures the audio or reads the
 * faults. Run writes the recipe and runs a new bakery, Bake also demands that there are no faults
 * and reads the result, and BakeLayer wraps a single layer in a recipe. The folder lives as long
 * as one test case, so a second Run within a test meets the output of the first.
 */
using Quellmark.Content;
using Quellmark.Content.Sound;

namespace Quellmark.Tests.SoundTests;

public sealed class SynthesiserTests : IDisposable
{
    /// <summary>
    /// At 120 beats a minute a beat is 0.5 s and a bar 2 s. The tune has two bars, so a verse lasts
    /// 4 s and the form of two verses 8 s.
    /// </summary>
    private const string Score = """
        a_soundpkg:
          loudness: -20
          tempo: 120
          beats: 4
          reverb: 1
          parts:
            tune: { use: organ }
            chime: { use: bell }
          form: [verse, verse]
          sections:
            verse:
              tune: |
                A4 - . C5+E5?
                - . . .
              chime: . . . . . . . A6
        """;

    private readonly TemporaryFolder root = new();

    public SynthesiserTests() =>
        root.Write("content/sound/instruments.yaml", "organ: { wave: sine }\nbell: { wave: sine, decay: 3 }");

    /// <summary>The baked sound: a wave file, or compressed music for a score.</summary>
    private string Baked => Assets.FindFile(root["artifacts/content/ResSound/a_soundpkg"]) ?? "a_soundpkg unbaked";

    public void Dispose() => root.Dispose();

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("saw", "Bb2", 116.541)]
    [InlineData("square", "F#5", 739.989)]
    [InlineData("pluck", "D3", 146.832)]
    [InlineData("pluck", "C6", 1046.502)]
    public void NotesAreInTuneToThreeCents(string wave, string note, double hertz)
    {
        var sound = BakeLayer($"wave: {wave}, notes: {note}, length: 0.5");

        // Tries each whole cent from 60 below to 60 above the wanted pitch and keeps the one with
        // the highest level.
        var strongest = Enumerable.Range(-60, 121).MaxBy(cents => sound.LevelAt(hertz * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(strongest, -3, 3);
        // A note an octave too low could still have a strong overtone at the wanted pitch, so the
        // level at half the frequency must be 20 dB lower.
        Assert.True(sound.LevelAt(hertz) > sound.LevelAt(hertz / 2) + 20);
    }

    [Fact]
    public void OvertonesBeyondTheSampleRateDoNotFoldBack()
    {
        var sound = BakeLayer("wave: saw, pitch: 3000, length: 0.5");

        // The tenth overtone would come back at 2 kHz, only 20 dB below the first.
        Assert.True(sound.LevelAt(2000) < sound.LevelAt(3000) - 55);
    }

    [Fact]
    public void ASoundIsAsLoudAsItAsksAtTheVolumeItIsPlayedAt()
    {
        // Volume 0.5 takes off about 6 dB at playback, so the baked tone has to peak near -17 dB
        // to be heard at -23.
        var sound = Bake("a_soundpkg: { loudness: -23, volume: 0.5, layers: { wave: sine, pitch: 997, length: 1 } }");

        // The standard's reference: such a tone on both sides, peaking at -23 dB, measures -23 LUFS.
        Assert.Equal(-23, Recording.Decibels(sound.Between(0.2, 0.8).Peak * 0.5), 0.15);
    }

    [Fact]
    public void AScoreKeepsTimeAndItsLastNoteRingsOverItsFirst()
    {
        const double A4 = 440,
            C5 = 523.25,
            E5 = 659.26,
            A6 = 1760;

        var piece = Bake(Score);

        Assert.Equal(8, piece.Seconds);
        // Times are in the second verse, which begins at 4 s: A4 is held until 5 s, a rest
        // follows, and the chord sounds from 5.5 to 6.5 s.
        Assert.Equal([A4], Heard(4.6, 4.9, A4, C5, E5));
        Assert.Empty(Heard(5.1, 5.4, A4, C5, E5));
        Assert.Equal([C5, E5], Heard(6.1, 6.4, A4, C5, E5));
        Assert.Empty(Heard(6.6, 7.4, A4, C5, E5));
        // Nothing in the score strikes A6 at the start, so what is heard there is the tail of the
        // last chime, wrapped round the end of the piece.
        Assert.Equal([A6], Heard(0, 0.2, A6));
        Assert.Equal(-5, piece.Between(1.6, 1.9).LevelAt(C5) - piece.Between(0.1, 0.4).LevelAt(A4), 2.0);

        double[] Heard(double from, double to, params double[] pitches) =>
            [.. pitches.Where(pitch => piece.Between(from, to).LevelAt(pitch) > -50)];
    }

    [Fact]
    public void NoiseIsTheSameInEveryBakeAndOnlyChangedSourcesAreBaked()
    {
        const string Recipe = "a_soundpkg: { loudness: -30, layers: [{ wave: noise }, { use: bell }] }";
        var first = Bake(Recipe).Channels;

        // An unchanged recipe runs no job, so the output has to be deleted before the noise is
        // really made a second time.
        Assert.Equal(0, Run(Recipe).JobsRun);
        File.Delete(Baked);
        Assert.Equal(first, Bake(Recipe).Channels);
        root.Write("content/sound/instruments.yaml", "bell: { wave: saw }");
        Assert.NotEqual(first, Bake(Recipe).Channels);
    }

    [Theory]
    [InlineData("a_soundpkg:", "a:", 2, "does not end in _soundpkg")]
    [InlineData("-20", "0", 2, "would clip")]
    [InlineData("120", "0", 3, "0 is not between")]
    [InlineData("use: organ", "use: kazoo", 7, "no instrument 'kazoo'")]
    [InlineData("use: bell", "use: bell, levle: 1", 8, "'levle' is not one of")]
    [InlineData("verse]", "chorus]", 9, "no section 'chorus'")]
    [InlineData("- . . .", "- . H4 .", 14, "'H4' is not a note")]
    [InlineData("chime: .", "chyme: .", 15, "no part 'chyme'")]
    [InlineData(". A6", ". | A6 | .", 12, "2 bars do not fill a section of 3")]
    [InlineData("A6", ".", 8, "plays in no section")]
    public void AFaultNamesFileAndLine(string right, string wrong, int line, string problem)
    {
        var fault = Assert.Single(Run(Score.Replace(right, wrong)).Faults);

        Assert.Contains(problem, fault);
        Assert.Contains($"a.yaml({line})", fault);
        Assert.False(File.Exists(Baked));
    }

    private Recording BakeLayer(string layer) => Bake($"a_soundpkg: {{ loudness: -25, layers: {{ {layer} }} }}");

    private Recording Bake(string yaml)
    {
        Assert.Empty(Run(yaml).Faults);
        return Recording.Read(Baked);
    }

    private Bakery Run(string yaml)
    {
        root.Write("content/sound/a.yaml", yaml);
        var bakery = new Bakery(root.Path);
        SoundBaker.Run(bakery);
        // Faults, JobsRun and the baked file are looked at only after Finish.
        bakery.Finish();
        return bakery;
    }
}
