/*
 * Turns the floor changes in Figures into the text of an SVG picture. Svg first fixes the range of
 * both axes, then defines local functions that map seconds and floors to pixels. The grid, the
 * stepped line and the labels all go through that mapping, and later elements are painted over
 * earlier ones, so the background comes first.
 */
using System.Globalization;
using System.Text;

namespace Quellmark.Playtest;

/// <summary>Draws a bot's floor against its play time as a small SVG picture.</summary>
public static class FloorPlot
{
    private const int Width = 800;
    private const int Height = 450;
    private const int Margin = 50;
    private const int FloorStep = 50;
    private const int SecondsPerHour = 3600;

    public static string Svg(Figures figures, int seed)
    {
        // Rounds up to whole hours, so 5,400 seconds give an axis of 2. The least is 1, which
        // keeps X from dividing by zero when no time was played.
        var hours = Math.Max(1, (int)Math.Ceiling(figures.PlaySeconds / (double)SecondsPerHour));
        // Whole-number division rounds up to the next grid line: 101 gives 150 / 50 = 3 steps, so
        // 150, while 100 stays 100. A game without floors still gets an axis of 50.
        var floors = Math.Max(FloorStep, (figures.MaxFloor + FloorStep - 1) / FloorStep * FloorStep);
        // On a two-hour axis, 3,600 seconds lie at 50 + 0.5 * 700 = 400.
        double X(double seconds) => Margin + seconds / (hours * SecondsPerHour) * (Width - 2 * Margin);
        // SVG counts y downwards, so the height is subtracted: floor 0 lies at 400 and the topmost
        // floor at 50.
        double Y(double floor) => Height - Margin - floor / floors * (Height - 2 * Margin);
        // The invariant culture keeps a decimal comma out of the numbers, where it would be read
        // as the separator between x and y.
        string N(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);

        var svg = new StringBuilder();
        svg.AppendLine(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif" font-size="12">"""
        );
        svg.AppendLine($"""<rect width="{Width}" height="{Height}" fill="white"/>""");
        for (var hour = 0; hour <= hours; hour++)
        {
            svg.AppendLine(
                $"""<line x1="{N(X(hour * SecondsPerHour))}" y1="{N(Y(0))}" x2="{N(X(hour * SecondsPerHour))}" y2="{N(Y(floors))}" stroke="#ddd"/>"""
            );
            svg.AppendLine(
                $"""<text x="{N(X(hour * SecondsPerHour))}" y="{Height - Margin + 18}" text-anchor="middle">{hour} h</text>"""
            );
        }
        for (var floor = 0; floor <= floors; floor += FloorStep)
        {
            svg.AppendLine(
                $"""<line x1="{Margin}" y1="{N(Y(floor))}" x2="{Width - Margin}" y2="{N(Y(floor))}" stroke="#ddd"/>"""
            );
            svg.AppendLine($"""<text x="{Margin - 6}" y="{N(Y(floor) + 4)}" text-anchor="end">{floor}</text>""");
        }
        // A floor holds until the next one comes, so the line steps.
        var points = figures.Floors.SelectMany(
            (seen, i) =>
                (string[])
                    [
                        $"{N(X(seen.Seconds))},{N(Y(i == 0 ? seen.Floor : figures.Floors[i - 1].Floor))}",
                        $"{N(X(seen.Seconds))},{N(Y(seen.Floor))}",
                    ]
        );
        // The line ends at the last change of floor, which can be earlier than the end of play.
        // With no floors the list of points is empty and no line is drawn.
        svg.AppendLine(
            $"""<polyline fill="none" stroke="#c0392b" stroke-width="1.5" points="{string.Join(' ', points)}"/>"""
        );
        svg.AppendLine(
            $"""<text x="{Width / 2}" y="24" text-anchor="middle" font-size="15">Floor against play time, bot seed {seed}: {figures.Defeats} defeats, {figures.Rebirths} rebirths</text>"""
        );
        svg.AppendLine($"""<text x="{Width / 2}" y="{Height - 12}" text-anchor="middle">hours of play</text>""");
        svg.AppendLine(
            $"""<text x="16" y="{Height / 2}" text-anchor="middle" transform="rotate(-90 16 {Height / 2})">floor</text>"""
        );
        svg.AppendLine("</svg>");
        return svg.ToString();
    }
}
