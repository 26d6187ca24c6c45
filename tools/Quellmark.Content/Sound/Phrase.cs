/*
 * Parses a line of notes into bars of steps, and turns them into timed notes on request. The
 * constructor only splits the text and remembers each bar's line; names are checked when Notes
 * calls Chord and Hertz, which is why the line is kept for the error. Notes starts afresh on each
 * call, so one phrase can be laid down repeatedly at different times.
 */
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quellmark.Content.Sound;

/// <summary>Notes written as text: bars between "|" or line ends, each shared evenly among its steps.</summary>
internal sealed partial class Phrase
{
    /// <summary>
    /// A letter's index is its distance from C in semitones: D is 2, F is 5, B is 11. The spaces
    /// hold the places of the black keys.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const int ConcertAKey = 4 * 12 + 9;
    private const float AccentDecibels = 3;
    private const float SoftDecibels = -5;

    private readonly string file;
    private readonly List<(string[] Steps, long Line)> bars = [];

    public Phrase(YamlSource source)
    {
        file = source.File;
        // The text of a literal block begins on the line below its "|" sign.
        var line = source.Line + (source.Node is YamlScalarNode { Style: ScalarStyle.Literal } ? 1 : 0);
        foreach (var text in source.Text.Split('\n'))
        {
            foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                bars.Add((bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), line));
            line++;
        }
        if (bars.Count == 0)
            throw source.Fault("there are no notes");
    }

    public int Bars => bars.Count;

    public int StepsOfFirstBar => bars[0].Steps.Length;

    public List<Note> Notes(double start, double barSeconds)
    {
        List<Note> notes = [];
        var firstSounding = 0;
        foreach (var (bar, (steps, line)) in bars.Index())
        {
            // Blank bars were dropped in the constructor, so there is at least one step to divide
            // by.
            var length = barSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    // A "-" lengthens the whole chord of the step before, even across a bar line.
                    // After a "." no note is left to lengthen. In a bar of 2 seconds, "C4 - . E4"
                    // holds C4 for 1 second and starts E4 at 1.5.
                    for (var i = firstSounding; i < notes.Count; i++)
                        notes[i] = notes[i] with { Held = notes[i].Held + length };
                    continue;
                }
                firstSounding = notes.Count;
                if (step != ".")
                    notes.AddRange(Chord(step, line, start + bar * barSeconds + index * length, length));
            }
        }
        return notes;
    }

    [GeneratedRegex("^(?<letter>[A-G])(?<shift>[#b]?)(?<octave>[0-8])$")]
    private static partial Regex NoteName();

    private IEnumerable<Note> Chord(string step, long line, double start, double length)
    {
        // Marks count for the whole chord but are trimmed only from its end: "C4+E4!" raises both
        // notes by 3 dB, while "C4!+E4" is refused.
        var gain = Signal.Gain(step.Count('!') * AccentDecibels + step.Count('?') * SoftDecibels);
        return step.TrimEnd('!', '?').Split('+').Select(name => new Note(start, length, Hertz(name, line), gain));
    }

    private double Hertz(string name, long line)
    {
        if (name == "x")
            return Note.ConcertA;
        if (NoteName().Match(name) is not { Success: true, Groups: var parts })
            throw new ContentException(file, line, $"'{name}' is not a note");
        var shift = parts["shift"].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        // A4 gives key 57 and so 440 Hz; C4 gives 48, nine semitones lower, or 261.6 Hz.
        var key = (parts["octave"].Value[0] - '0') * 12 + Semitones.IndexOf(parts["letter"].Value[0]) + shift;
        return Note.ConcertA * Math.Pow(2, (key - ConcertAKey) / 12.0);
    }
}
