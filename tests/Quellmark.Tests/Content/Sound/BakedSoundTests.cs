/*
 * Measures the shipped sounds instead of listening to them: loudness, peaks, length, likeness and
 * the seam of the music's loop. Effects lists whatever sound files lie in the folder, apart from
 * the music, so a new effect is tested without being named here. Read decodes a file into a
 * Recording, on which the measurements are made. Figures also go to the test output, where they
 * help to see how far a sound is from its limits.
 */
using Quellmark.Content.Sound;
using Xunit.Abstractions;

namespace Quellmark.Tests.SoundTests;

public sealed class BakedSoundTests(ITestOutputHelper output)
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "ResSound");
    private static readonly string[] Music = ["bg_main", "bgm_login"];

    /// <summary>Music ships compressed, at about an eighth of its wave's 128 kB a second.</summary>
    private const double MostBytesASecond = 20_000;

    /// <summary>The volumes that the game asks for, where they are not just 1.</summary>
    private static readonly Dictionary<string, double[]> Volumes = new()
    {
        ["t_pao"] = [0.2],
        ["t_pao_boom"] = [0.3],
        ["tdianliu"] = [0.3],
        ["t_shandian"] = [0.5],
        ["towerup"] = [0.5, 0.7],
        ["ui_dianji"] = [0.5, 1],
        ["fazhang"] = [0.6],
        ["fazhang_hit"] = [0.6],
        ["healone"] = [0.6],
    };

    [Fact]
    public void EffectsAreEvenlyLoudAsPlayedAndNeitherClipNorClick()
    {
        Assert.All(
            Effects(),
            name =>
            {
                var sound = Read(name);
                var samples = Assert.Single(sound.Channels);
                // An effect is tested at each volume it is played at, since a loud file played
                // softly may suit as well as a quiet one played in full.
                foreach (var volume in Volumes.GetValueOrDefault(name, [1]))
                {
                    // A volume is a factor on the wave and so a sum in decibels: 0.5 takes off
                    // about 6, turning -20 into -26.
                    var heard = Loudness.Highest(samples) + Recording.Decibels(volume);
                    output.WriteLine($"{name}: {heard:0.0} LUFS, peak {Recording.Decibels(sound.Peak):0.0} dB");
                    Assert.InRange(heard, -29, -20);
                }
                Assert.InRange(sound.Peak, 0.03, 0.9);
                Assert.InRange(sound.Seconds, 0.05, 3);
                // A wave that starts or stops away from zero jumps there, which is heard as a
                // click.
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
                Assert.True(sound.Between(0, 0.05).Peak > 0.0005, "it begins late");
            }
        );
    }

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        // The mean difference, in decibels, between the levels of two effects' bands over time. A sound and itself
        // played a tone higher lie about 2 dB apart, and hardly any more than 3.
        const double LeastDistance = 3;
        double[] times = [0, 0.03, 0.08, 0.16, 0.32, 0.64, 1.28, 3];
        var timbres = Effects().ToDictionary(name => name, name => Read(name).Timbre(times));
        // 1.0595 is about the twelfth root of 2, the ratio of one semitone. This tests the measure
        // itself, by comparing each effect with its own slightly higher copy.
        var semitoneUp = timbres
            .Select(pair =>
                Distance(pair.Value, new Recording(Faster(Read(pair.Key).Channels[0], 1.0595)).Timbre(times))
            )
            .Order()
            .ToArray();
        output.WriteLine(
            $"a semitone up: {semitoneUp[semitoneUp.Length / 2]:0.0} dB apart, at most {semitoneUp[^1]:0.0}"
        );
        // The median has to be above 0.1, so the measure does notice the change, but at most 1.5,
        // half of what two different effects must keep between them.
        Assert.InRange(semitoneUp[semitoneUp.Length / 2], 0.1, LeastDistance / 2);

        // Comparing the names by order takes each pair once and leaves out a sound paired with
        // itself.
        var pairs = timbres
            .Keys.SelectMany(a => timbres.Keys.Where(b => string.CompareOrdinal(a, b) < 0).Select(b => (a, b)))
            .Select(pair => (pair, Distance: Distance(timbres[pair.a], timbres[pair.b])))
            .OrderBy(pair => pair.Distance)
            .ToArray();
        // The pairs are sorted, so these are the twelve closest, printed before the assertion can
        // fail.
        foreach (var ((a, b), distance) in pairs.Take(12))
            output.WriteLine($"{a} and {b}: {distance:0.0} dB apart");

        Assert.All(pairs, pair => Assert.True(pair.Distance > LeastDistance, $"{pair.pair} sound alike"));
    }

    [Theory]
    [InlineData("bg_main", 60)]
    [InlineData("bgm_login", 45)]
    public void MusicIsLongAndEvenAndLoopsWithoutAClick(string name, int leastSeconds)
    {
        const double Volume = 0.3;
        const int Stretch = 3;
        var piece = Read(name);
        // Only whole stretches count: the cast comes before the division, so 61.5 seconds give 61
        // / 3 = 20 stretches, and the last 1.5 seconds are left out.
        var stretches = Enumerable
            .Range(0, (int)piece.Seconds / Stretch)
            .Select(i => piece.Between(i * Stretch, (i + 1) * Stretch))
            .Select(part => Loudness.Overall(part.Channels) + Recording.Decibels(Volume))
            .ToArray();
        output.WriteLine(
            $"{stretches.Min():0.0} to {stretches.Max():0.0} LUFS, peak {Recording.Decibels(piece.Peak):0.0} dB"
        );

        Assert.True(piece.Seconds >= leastSeconds);
        Assert.InRange(new FileInfo(File(name)).Length / piece.Seconds, 0, MostBytesASecond);
        Assert.InRange(piece.Peak, 0.1, 0.9);
        Assert.All(stretches, heard => Assert.InRange(heard, -33, -22));
        foreach (var side in piece.Channels)
        {
            // A click is a sharp bend in the wave, so the seam may bend no more than the 10 ms around it do.
            const int Around = 160;
            // The end followed by the beginning, as the loop plays them; the seam lies between
            // samples 159 and 160.
            float[] seam = [.. side[^Around..], .. side[..Around]];
            // The second difference of three neighbouring samples: 1, 2, 3 run straight and give
            // 0, while 1, 2, 5 give 5 - 4 + 1 = 2.
            float[] bends = [.. seam.Skip(2).Select((next, i) => Math.Abs(next - 2 * seam[i + 1] + seam[i]))];
            // Bend i covers samples i to i + 2, so only bends 158 and 159 have samples from both
            // sides of the seam. All the others lie wholly on one side and set the limit.
            var (across, beside) = (
                bends[(Around - 2)..Around].Max(),
                Math.Max(bends[..(Around - 2)].Max(), bends[Around..].Max())
            );
            output.WriteLine($"bend across the seam {across:0.00000}, beside it {beside:0.00000}");
            Assert.InRange(across, 0, beside);
        }
    }

    private static IEnumerable<string> Effects() =>
        Directory
            .GetFiles(Folder, "*" + Assets.SoundExtension)
            .Select(file => Path.GetFileName(file).Replace("_soundpkg" + Assets.SoundExtension, ""))
            .Except(Music)
            .Order();

    /// <summary>The samples played faster by <paramref name="ratio"/>, and so higher.</summary>
    private static float[] Faster(float[] samples, double ratio) =>
        [
            .. Enumerable
                .Range(0, (int)((samples.Length - 1) / ratio))
                .Select(i => (Index: (int)(i * ratio), Part: (float)(i * ratio % 1)))
                .Select(at => samples[at.Index] + (samples[at.Index + 1] - samples[at.Index]) * at.Part),
        ];

    /// <summary>
    /// Both arrays are walked in the same order, so they must come from the same times for their
    /// cells to match.
    /// </summary>
    private static double Distance(double[,] a, double[,] b) =>
        a.Cast<double>().Zip(b.Cast<double>()).Average(pair => Math.Abs(pair.First - pair.Second));

    private static Recording Read(string name) => Recording.Read(File(name));

    /// <summary>
    /// The name goes in without an extension, which FindFile settles; a sound that is not there
    /// throws here, with its name.
    /// </summary>
    private static string File(string name) =>
        Assets.FindFile(Path.Combine(Folder, name + "_soundpkg")) ?? throw new FileNotFoundException(name);
}
