/*
 * Runs the whole way from recipe files to baked sounds. Run first reads the files one after
 * another, checking names across them, then bakes them in parallel, one job per file. Within a
 * job, Bake renders each sound, measures it, scales it to the wanted loudness and encodes it.
 * Problems are thrown as faults at the YAML node concerned.
 */
namespace Quellmark.Content.Sound;

/// <summary>
/// Bakes each recipe of content/sound to a WAV file, and each score to compressed music, at the loudness that it asks
/// for.
/// </summary>
public static class SoundBaker
{
    private const string Suffix = "_soundpkg";

    /// <summary>Resampling can overshoot the highest sample a little.</summary>
    private const double HighestPeakDecibels = -1;

    public static void Run(Bakery bakery)
    {
        var instruments = bakery.Source("sound/instruments.yaml");
        var code = bakery.Code("Sound");
        List<(string File, YamlSource Sounds)> files = [];
        HashSet<string> names = [];
        // The instruments file holds no sounds of its own, so it is left out. The set of names is
        // shared by the files but filled before the parallel part, so it needs no lock.
        foreach (var file in bakery.Sources("sound", "*.yaml").Where(file => !SameFile(file, instruments)))
            bakery.Check(() => files.Add((file, ReadSounds(file, names))));

        Parallel.ForEach(
            files,
            one =>
                bakery.Job(
                    Path.GetRelativePath(bakery.Source(""), one.File),
                    [one.File, instruments, .. code],
                    emit =>
                    {
                        // Each job loads its own orchestra, so the threads share none.
                        var orchestra = new Orchestra(instruments);
                        foreach (var (name, sound) in one.Sounds.Entries)
                        {
                            var (isMusic, baked) = Bake(sound, orchestra);
                            var extension = isMusic ? Assets.MusicExtension : Assets.SoundExtension;
                            emit($"ResSound/{name}{extension}", baked);
                        }
                    }
                )
        );
    }

    /// <summary>
    /// Full paths are compared because one file can be written as different relative paths.
    /// </summary>
    private static bool SameFile(string a, string b) => Path.GetFullPath(a) == Path.GetFullPath(b);

    private static YamlSource ReadSounds(string file, HashSet<string> names)
    {
        var sounds = YamlSource.Load(file);
        foreach (var (name, sound) in sounds.Entries)
        {
            if (!name.EndsWith(Suffix, StringComparison.Ordinal))
                throw sound.Fault($"'{name}' does not end in {Suffix}");
            if (!names.Add(name))
                throw sound.Fault($"there is another '{name}'");
        }
        return sounds;
    }

    private static (bool IsMusic, byte[] Baked) Bake(YamlSource sound, Orchestra orchestra)
    {
        // The key "sections" alone decides between music and effect, and with it the renderer, the
        // loudness measure, the encoder and the extension.
        var isMusic = sound.Find("sections") is not null;
        var channels = isMusic ? new Score(sound).Render(orchestra) : [Recipe.Render(sound, orchestra)];
        var loudness = isMusic ? Loudness.Overall(channels) : Loudness.Highest(channels);
        // Silence has a power of zero, whose logarithm is minus infinity; no gain could bring it
        // to a loudness.
        if (!double.IsFinite(loudness))
            throw sound.Fault("the sound is silent");

        var wanted = sound["loudness"];
        // Going from -14 to a wanted -20 is a gain of 0.5. A "volume" of 0.5 doubles that again to
        // about 1.
        var gain = Signal.Gain(wanted.Within(-60, 0) - loudness) / (sound.Find("volume")?.Within(0.01f, 1) ?? 1);
        // Peaks may reach -1 dB, about 0.89 of full scale. A peak of 0.95 lies at -0.4 dB and is
        // refused as 0.6 dB too high.
        var excess = 20 * Math.Log10(gain * channels.Max(channel => channel.Max(Math.Abs))) - HighestPeakDecibels;
        if (excess > 0)
            throw wanted.Fault($"the sound would clip: its peak is {excess:0.0} dB too high");
        foreach (var channel in channels)
            Signal.Scale(channel, gain);
        return (isMusic, isMusic ? MusicEncoder.Encode(channels) : WavFile.Encode(channels));
    }
}
