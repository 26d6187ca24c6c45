/*
 * Lays out a piece of music in time, then renders it as a stereo loop. The constructor walks the
 * form, and AddSection appends each section's notes to notesOfPart, in seconds from the start of
 * the loop; the time reached at the end fixes the loop's length. Render plays each part as one
 * track, levels and pans it, and adds its echoes and its share of the reverb. AddAround does the
 * mixing, so that sound past the end wraps to the beginning.
 */
namespace Quellmark.Content.Sound;

/// <summary>A piece of music: parts that play sections in the order of a form, as a seamless stereo loop.</summary>
internal sealed class Score
{
    // Nobody plays exactly on the beat, or two notes equally hard.
    private const double LatestSeconds = 0.012;
    private const double UnevenDecibels = 2;

    private readonly YamlSource source;
    private readonly double beatSeconds;
    private readonly Dictionary<string, List<Note>> notesOfPart;
    private readonly int length;

    public Score(YamlSource source)
    {
        source.AllowOnly("loudness", "volume", "tempo", "beats", "reverb", "parts", "form", "sections");
        this.source = source;
        // A tempo of 120 makes a beat 0.5 seconds, and a bar of four beats 2 seconds.
        beatSeconds = 60.0 / source["tempo"].Within(20, 300);
        notesOfPart = source["parts"].Entries.ToDictionary(part => part.Key, _ => new List<Note>());

        var barSeconds = beatSeconds * source["beats"].Within(1, 16);
        double time = 0;
        foreach (var name in source["form"].Items)
        {
            var section = source["sections"].Find(name.Text) ?? throw name.Fault($"there is no section '{name.Text}'");
            time += barSeconds * AddSection(section, time, barSeconds);
        }
        // Time stays at zero if the form is empty or its sections hold no lines; a loop of no
        // length could not be wrapped around.
        length = time > 0 ? Signal.Samples(time) : throw source["form"].Fault("there are no notes");
    }

    public float[][] Render(Orchestra orchestra)
    {
        float[][] sides = [new float[length], new float[length]];
        var toReverb = new float[length];
        foreach (var (index, (name, part)) in source["parts"].Entries.Index())
        {
            part.AllowOnly("use", "level", "pan", "reverb", "echo");
            if (notesOfPart[name].Count == 0)
                throw part.Fault($"'{name}' plays in no section of the form");
            var random = new Random(index);
            // The notes are loosened only as the instrument reads them, from the same Random that
            // it plays with. Changing how often or in what order they are read changes the sound.
            var track = orchestra[part["use"]].Play(notesOfPart[name].Select(note => Loosen(note, random)), random);
            // The track's own loudness is taken out, so "level" compares parts whatever their
            // instruments. A track at -20 LUFS with a level of 0.5 gets a gain of 5.
            var gain = part.Level() * Signal.Gain(-Loudness.Overall(track));

            var pan = part.Find("pan")?.Within(-1, 1) ?? 0;
            // The squares of the two gains add up to 2, which keeps the power steady across the
            // pan: 1 and 1 in the middle, 0 and 1.41 at the far right.
            AddAround(sides[0], track, gain * MathF.Sqrt(1 - pan));
            AddAround(sides[1], track, gain * MathF.Sqrt(1 + pan));
            // Echoes take turns from left to right, whatever the pan.
            foreach (var (repeat, echo) in Echo.Repeats(part, beatSeconds).Index())
                AddAround(sides[repeat % 2], track, gain * echo.Gain, echo.Delay);
            if (part.Find("reverb") is { } send)
                AddAround(toReverb, track, gain * send.Decibels());
        }
        foreach (var (side, room) in sides.Zip(Reverb.Answer(toReverb, source["reverb"].Within(0.1f, 10))))
            AddAround(side, room, 1);
        return sides;
    }

    /// <summary>What rings on past the end is heard over the beginning, as it would be if the players went on.</summary>
    private static void AddAround(float[] loop, ReadOnlySpan<float> samples, float gain, int delay = 0)
    {
        // With a loop of 100, a delay of 250 and 120 samples, the first 50 go to 50..100 and the
        // other 70 to 0..70.
        for (var start = delay % loop.Length; !samples.IsEmpty; start = 0)
        {
            var count = Math.Min(samples.Length, loop.Length - start);
            Signal.Add(loop.AsSpan(start), samples[..count], gain);
            samples = samples[count..];
        }
    }

    /// <summary>
    /// Notes only ever come later and softer, so none can start before the loop does.
    /// </summary>
    private static Note Loosen(Note note, Random random) =>
        note with
        {
            Start = note.Start + random.NextDouble() * LatestSeconds,
            Gain = note.Gain * Signal.Gain(-random.NextDouble() * UnevenDecibels),
        };

    /// <summary>Answers the section's length in bars, which is its longest phrase's; shorter ones repeat.</summary>
    private int AddSection(YamlSource section, double start, double barSeconds)
    {
        var lines = section.Entries.Select(line => (Part: line.Key, Text: line.Value, Phrase: new Phrase(line.Value)));
        var bars = lines.Select(line => line.Phrase.Bars).DefaultIfEmpty().Max();
        foreach (var (part, text, phrase) in lines)
        {
            if (!notesOfPart.TryGetValue(part, out var notes))
                throw text.Fault($"there is no part '{part}'");
            // A phrase has to repeat a whole number of times: in a section of 8 bars, 4 bars play
            // twice and 3 are refused.
            if (bars % phrase.Bars != 0)
                throw text.Fault($"{phrase.Bars} bars do not fill a section of {bars}");
            for (var bar = 0; bar < bars; bar += phrase.Bars)
                notes.AddRange(phrase.Notes(start + bar * barSeconds, barSeconds));
        }
        return bars;
    }
}
