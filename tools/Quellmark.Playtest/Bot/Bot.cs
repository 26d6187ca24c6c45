namespace Quellmark.Playtest;

/// <summary>
/// Plays as a sensible person would, through presses alone and from what the screen shows: it walls a maze, builds
/// and upgrades along it, aims the heroes at the foremost monster, plays at the highest speed, starts again after a
/// defeat, calls bosses once it may, and is reborn when it keeps losing in the same place. It watches no video. An
/// idle bot only reads the teaching and then waits for its first defeat.
/// </summary>
/// <param name="seed">Seeds the bot's own judgement, since the game's chance plays no part before the first rebirth.</param>
/// <param name="onlyKind">
/// The one kind of tower that the bot builds and upgrades beside walls, and arrows until that kind is unlocked; null for
/// all kinds.
/// </param>
public sealed partial class Bot(HeadlessGame game, int seed, bool idle, TextWriter progress, int? onlyKind = null)
{
    private const double StartSeconds = 60;
    private const double LookSeconds = 0.5;
    private const double PanelSeconds = 5;
    private const int SecondsPerHour = 3600;

    private const string TeachButton = "TeachUI/info/Button";
    private const string RestartButton = "EndUI/info/re";
    private const string SpeedButton = Sight.Hud + "/top/info/speed";
    private const string FastestSpeed = "X 3";

    // Panels that come and go by themselves, or only tell something, and leave the battle to be played.
    private static readonly string[] PassivePanels = [Sight.Hud, "PopWordUI", "TopMenuUI"];

    private readonly Sight sight = new(game);
    private readonly Figures figures = new();
    private readonly IReadOnlyDictionary<int, TowerWorth> judgement = TowerWorth.JudgedBy(seed);
    private Maze? maze;
    private bool isOver;

    private static int PlaySeconds => GameData.Instance.GetGameTime();

    /// <summary>Starts the game and plays it until that many hours of play have passed, or an idle bot has lost.</summary>
    /// <exception cref="PlayException">The game did not start, or quit.</exception>
    public Figures Play(double hours)
    {
        game.Launch();
        if (!game.TryWaitUntil(() => game.IsShown(Sight.Hud) && !game.IsShown("LoadingUI"), StartSeconds))
            throw new PlayException("the battle did not start");
        maze = new Maze(sight.Portal, sight.Crystal, sight.IsFloor);

        var lastReport = 0;
        while (!isOver && PlaySeconds < hours * SecondsPerHour)
        {
            figures.SawFloor(sight.Floor, PlaySeconds);
            if (figures.MaxFloor > lastReport)
            {
                lastReport = figures.MaxFloor;
                Tell($"floor {lastReport}");
            }

            if (AnswerPanel())
                continue;
            if (idle || !CanPlay())
                game.Wait(LookSeconds);
            else
                Turn();
        }
        figures.SawFloor(sight.Floor, PlaySeconds);
        return figures;
    }

    private Maze Plan => maze ?? throw new InvalidOperationException("The bot has not started.");

    private void Tell(string news) =>
        progress.WriteLine(
            $"{TimeSpan.FromSeconds(PlaySeconds):hh\\:mm\\:ss} {news}: floor {sight.Floor}, gold {sight.Gold}, "
                + $"{figures.Defeats} defeats, {figures.Rebirths} rebirths"
        );

    /// <summary>How many of each kind stand, and the highest level among them.</summary>
    private string Standing() =>
        string.Join(
            ", ",
            sight
                .Buildings.GroupBy(building => building.Id)
                .OrderBy(kind => kind.Key)
                .Select(kind => $"{kind.Count()} × {kind.Key} (up to level {kind.Max(building => building.Level)})")
        );

    /// <summary>Whether the battle is in play with nothing over it.</summary>
    private bool CanPlay() => sight.Panels.All(panel => PassivePanels.Contains(panel)) && game.CanClick(SpeedButton);

    /// <summary>Deals with a panel that waits for the player; answers whether there was one.</summary>
    private bool AnswerPanel()
    {
        if (game.CanClick(TeachButton))
        {
            game.Click(TeachButton);
            return true;
        }
        if (game.CanClick(RestartButton))
        {
            Lose();
            return true;
        }
        foreach (
            var closer in (ReadOnlySpan<string>)
                [
                    "GoldLessUI/ButtonConfim/Button",
                    "MessageBoxUI/ButtonOK/Button",
                    "MessageBoxUI/ButtonCancle/Button",
                    "RemoveTowerUI/ButtonConfim/Button",
                    "RevivalUI/info/ok",
                ]
        )
        {
            if (game.CanClick(closer))
            {
                game.Click(closer);
                return true;
            }
        }
        return false;
    }

    private void Lose()
    {
        var floor = sight.Floor;
        figures.Lost(floor);
        Tell($"lost on floor {floor}");
        progress.WriteLine("  standing: " + Standing());
        if (idle)
        {
            isOver = true;
            return;
        }
        NoteDefeat(floor);
        game.Click(RestartButton);
        game.TryWaitUntil(() => !game.IsShown("EndUI"), PanelSeconds);
    }

    /// <summary>One look at the battle and what follows from it.</summary>
    private void Turn()
    {
        if (game.Text(SpeedButton + "/Label") != FastestSpeed)
        {
            game.Click(SpeedButton);
            return;
        }
        if (IsStuck() && TryRebirth())
            return;
        TryCallBoss();
        Spend();
        Aim();
    }
}
