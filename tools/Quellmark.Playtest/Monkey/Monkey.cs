using System.Globalization;

namespace Quellmark.Playtest;

/// <summary>
/// Presses at random, as a child let loose on the game would: any widget that a click reaches, any tile, at any
/// moment, often twice in a row and while panels fade. Every press is a command of the driver, kept in
/// <see cref="Commands"/>, so that the driver repeats the game frame by frame.
/// </summary>
public sealed class Monkey
{
    /// <summary>A copy of the data folder, taken now and then, is loaded in a game of its own.</summary>
    public const double SaveCheckSeconds = 120;

    private const double ClickShare = 0.55;
    private const double TapShare = 0.25;
    private const double HoldShare = 0.05;
    private const double TypeShare = 0.03;
    private const double TwiceShare = 0.2;
    private const double LeastPressedShare = 0.5;
    private const int LongestHoldFrames = 90;
    private const int FadeFrames = 12;
    private const int LongestRestFrames = 120;

    private static readonly string[] Words = ["猴子", "monkey", "12345", "层 x", ""];

    private readonly MonkeyGame game;
    private readonly Random choice;
    private readonly Driver driver;
    private readonly string skipped;
    private readonly Dictionary<string, int> pressed = [];
    private readonly List<SaveCheck> checks = [];
    private string situation = "";

    /// <param name="skipped">A folder inside the data folder that the save checks leave out.</param>
    public Monkey(MonkeyGame game, int seed, string skipped)
    {
        (this.game, this.skipped) = (game, skipped);
        choice = new Random(seed);
        driver = new Driver(game);
        game.AfterFrame = Rules.Check;
    }

    public MonkeyRules Rules { get; } = new();

    /// <summary>The driver's commands so far; the last is the one in which a fault came.</summary>
    public List<string> Commands { get; } = [];

    public int SavesLoaded { get; private set; }

    /// <summary>Told how far the run has come at each save check.</summary>
    public Action<string>? Progress { get; set; }

    /// <summary>Starts the game and presses for that many minutes of play.</summary>
    /// <exception cref="MonkeyFault">A rule was broken.</exception>
    public void Run(double minutes)
    {
        game.Launch();
        var nextCheck = SaveCheckSeconds;
        while (Rules.Seconds < minutes * 60)
        {
            Act();
            if (Rules.Seconds < nextCheck)
                continue;
            nextCheck += SaveCheckSeconds;
            Progress?.Invoke(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"minute {Rules.Seconds / 60:0}: floor {Battlelogic.Instance.Layer}, {Commands.Count} commands"
                )
            );
            FinishChecks();
            checks.Add(new SaveCheck(App.DataFolder, skipped, Rules.Seconds));
        }
        FinishChecks();
        checks.Add(new SaveCheck(App.DataFolder, skipped, Rules.Seconds));
        FinishChecks();
    }

    private void FinishChecks()
    {
        foreach (var check in checks)
        {
            check.Finish();
            SavesLoaded++;
        }
        checks.Clear();
    }

    private void Act()
    {
        var roll = choice.NextDouble();
        var press = roll switch
        {
            < ClickShare => Click(),
            < ClickShare + TapShare => $"tap {Tile()}",
            < ClickShare + TapShare + HoldShare => $"hold {Tile()} {Seconds(choice.Next(1, LongestHoldFrames))}",
            < ClickShare + TapShare + HoldShare + TypeShare => Type(),
            _ => null,
        };
        if (press is not null)
        {
            Obey(press);
            if (choice.NextDouble() < TwiceShare)
                Obey(press);
        }

        // Often none at all, or within a fade, since that is where the faults hide.
        var rest = choice.Next(3) switch
        {
            0 => 0,
            1 => choice.Next(1, FadeFrames + 1),
            _ => choice.Next(FadeFrames, LongestRestFrames + 1),
        };
        if (rest > 0)
            Obey($"wait {Seconds(rest)}");
    }

    private void Obey(string command)
    {
        Commands.Add(command);
        driver.Answer(command);
    }

    private string? Click()
    {
        var paths = Targets.Clickable(game);
        if (paths.Count == 0)
            return null;
        NoteSituation();

        // Half of the presses go to what has been pressed least since the battle or the panels last changed, so
        // that a panel's way out is found in good time however many widgets it has.
        if (choice.NextDouble() < LeastPressedShare)
        {
            var least = paths.Min(path => pressed.GetValueOrDefault(path));
            paths = paths.FindAll(path => pressed.GetValueOrDefault(path) == least);
        }
        var picked = paths[choice.Next(paths.Count)];
        pressed[picked] = pressed.GetValueOrDefault(picked) + 1;
        return "click " + picked;
    }

    private string? Type()
    {
        var fields = Targets.Clickable(game).FindAll(path => Targets.IsTextField(game, path));
        if (fields.Count == 0)
            return null;

        // The driver takes the path up to the first blank.
        var field = fields[choice.Next(fields.Count)];
        return field.Contains(' ') ? null : $"type {field} {Words[choice.Next(Words.Length)]}";
    }

    private void NoteSituation()
    {
        var now = $"{Battlelogic.Instance.battleState} {string.Join(',', GameState.Panels)}";
        if (now == situation)
            return;
        situation = now;
        pressed.Clear();
    }

    private string Tile() => $"{choice.Next(Targets.Rows)} {choice.Next(Targets.Columns)}";

    private static string Seconds(int frames) =>
        (frames / (double)App.FrameRate).ToString("0.####", CultureInfo.InvariantCulture);
}
