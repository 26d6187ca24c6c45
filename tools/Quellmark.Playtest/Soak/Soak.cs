/*
 * Drives a HeadlessGame through its buttons and turns the samples taken on the way into a JSON
 * verdict. Run writes the save before it launches the game, then repeats NextFloor, Measure and,
 * when due, ChangeLanguage, and ends in Judge. The samples, the change count and the deepest floor
 * add up in fields that are not reset, so an instance serves one run. A wait that runs out throws
 * PlayException and leaves no verdict.
 */
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Plays the heavy maze from the first floor down, floor after floor, and switches the language at even steps, as a
/// player does. At the start of each floor it measures the managed memory after a full collection and the nodes on
/// the stage; both must stay <see cref="Flatness">flat</see>.
/// </summary>
public sealed class Soak(HeadlessGame game)
{
    private const string SpeedButton = "BattleUI/top/info/speed";
    private const string RestartButton = "EndUI/info/re";
    private const string SettingsButton = "BattleUI/top/info/setting";
    private const string LanguageRow = "GameSetUI/setting/Grid/3";
    private const string LanguageChoices = "LanguageUI/setting/Grid/";
    private const int SpeedPresses = 2;
    private const double PatienceSeconds = 600;
    private const double ButtonSeconds = 10;

    private static readonly int[] Languages =
    [
        Language.English,
        Language.TraditionalChinese,
        Language.SimplifiedChinese,
    ];

    private readonly List<(long Bytes, int Nodes)> samples = [];
    private int changes;
    private int deepest;

    public JsonObject Run(int floors, int languages)
    {
        HeavyScene.WriteSave(floor: 1);
        game.Launch();
        if (!game.TryWaitUntil(() => game.CanClick(SpeedButton), ButtonSeconds * 3))
            throw new PlayException("the battle did not start");
        for (var press = 0; press < SpeedPresses; press++)
            game.Click(SpeedButton);

        // Spreads the changes over the floors: 200 floors and 50 languages give a step of 4, so
        // changes follow indices 3, 7 and so on to 199. Both Math.Max calls keep zero out of the
        // divisors.
        var every = Math.Max(1, floors / Math.Max(1, languages));
        for (var floor = 0; floor < floors; floor++)
        {
            NextFloor();
            Measure();
            if (changes < languages && floor % every == every - 1)
                ChangeLanguage();
        }
        // Makes up the changes that found no floor: with 10 floors and 50 languages the loop makes
        // 10 and this makes 40. No sample follows them, but their exceptions still count in Judge.
        while (changes < languages)
            ChangeLanguage();

        return Judge(floors);
    }

    /// <summary>Plays until the floor changes: a floor won, or a run lost and begun again.</summary>
    private void NextFloor()
    {
        var floor = Battlelogic.Instance.Layer;
        // Acts as well as tests: a lost run needs its restart click before the floor can change,
        // and only a different Layer ends the wait.
        bool Moved()
        {
            if (Battlelogic.Instance.battleState == EBattleState.EBattleState_End && game.CanClick(RestartButton))
                game.Click(RestartButton);
            return Battlelogic.Instance.Layer != floor;
        }
        if (!game.TryWaitUntil(Moved, PatienceSeconds))
            throw new PlayException($"floor {floor} did not end within {PatienceSeconds} s");
        deepest = Math.Max(deepest, Battlelogic.Instance.Layer);
    }

    private void ChangeLanguage()
    {
        // The index uses the count before it is raised, so the choices go round in array order and
        // the fourth change is English again.
        var code = Languages[changes++ % Languages.Length];
        ClickWhenShown(SettingsButton);
        ClickWhenShown(LanguageRow);
        ClickWhenShown(LanguageChoices + code);
        if (!game.TryWaitUntil(() => game.CanClick(SpeedButton) && !game.IsShown("ChangeDayEffectUI"), ButtonSeconds))
            throw new PlayException($"the battle did not come back after the change to language {code}");
        if (Language.Type != code)
            throw new PlayException($"the language is still {Language.Type}, not {code}");
    }

    private void ClickWhenShown(string path)
    {
        if (!game.TryWaitUntil(() => game.CanClick(path), ButtonSeconds))
            throw new PlayException($"{path} cannot be clicked");
        game.Click(path);
    }

    private void Measure()
    {
        // The first collection queues dead objects that have finalizers, the wait lets those run,
        // and the next collection can then free them. Without this, the sample would count garbage
        // as growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        samples.Add((GC.GetTotalMemory(forceFullCollection: true), Stage.Roots.Sum(root => root.Tree().Count())));
    }

    private JsonObject Judge(int floors)
    {
        // Needs at least Flatness.Tenths samples, one per floor, or Of throws. With 200 floors it
        // compares samples 20 to 39 with 180 to 199, counted from zero.
        var flatness = Flatness.Of(samples);
        var passed = flatness is { MemoryFlat: true, NodesFlat: true } && Log.ExceptionCount == 0;
        return new JsonObject
        {
            ["floors"] = floors,
            ["languageChanges"] = changes,
            ["deepestFloor"] = deepest,
            ["samples"] = samples.Count,
            ["secondTenthMegabytes"] = Megabytes(flatness.BytesBefore),
            ["lastTenthMegabytes"] = Megabytes(flatness.BytesAfter),
            ["secondTenthNodes"] = Math.Round(flatness.NodesBefore),
            ["lastTenthNodes"] = Math.Round(flatness.NodesAfter),
            ["memoryFlat"] = flatness.MemoryFlat,
            ["nodesFlat"] = flatness.NodesFlat,
            ["exceptions"] = Log.ExceptionCount,
            ["passed"] = passed,
        };
    }

    private static double Megabytes(double bytes) => Math.Round(bytes / (1 << 20), 2);
}
