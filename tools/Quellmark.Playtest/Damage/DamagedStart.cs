using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// One start of the game on whatever save its data folder holds, with statics of its own: does it reach a battle that
/// plays on, and does every save that it refused stay on the disk?
/// </summary>
public static class DamagedStart
{
    public const string Save = "android/gamedata3_1";
    public const string Backup = Save + ".bak";

    private const string LoadError = "load error";
    private const string MessageButton = "MessageBoxUI/ButtonOK/Button";
    private const string Lesson = "TeachUI/bg";
    private const double StartSeconds = 20;
    private const double PlaySeconds = 3;

    /// <summary>Run it through <see cref="FreshContext.Run"/>.</summary>
    /// <returns>A JSON object: whether it failed and why, and what the game made of the files.</returns>
    public static string Run(string dataFolder)
    {
        var refused = 0;
        List<string> exceptions = [];
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error && text.StartsWith(LoadError, StringComparison.Ordinal))
                refused++;
            else if (level == LogLevel.Exception)
                exceptions.Add(text);
        };

        // The game refuses the save before the backup, and each refusal is a "load error".
        byte[][] files =
        [
            .. new[] { Save, Backup }
                .Select(name => Path.Combine(dataFolder, name))
                .Where(File.Exists)
                .Select(File.ReadAllBytes),
        ];
        var problem = Play(dataFolder);
        problem ??= exceptions.FirstOrDefault();

        var kept = Directory
            .GetFiles(Path.Combine(dataFolder, "android"), "*.damaged-*")
            .Select(File.ReadAllBytes)
            .ToArray();
        if (
            problem is null
            && files.Take(refused).FirstOrDefault(file => !kept.Any(copy => copy.SequenceEqual(file))) is not null
        )
            problem = "a refused save is gone";
        return new JsonObject
        {
            ["problem"] = problem,
            ["refused"] = refused,
            ["floor"] = Battlelogic.Instance.Layer,
        }.ToJsonString();
    }

    private static bool IsPlaying => Battlelogic.Instance.battleState == EBattleState.EBattleState_Play;

    private static string? Play(string dataFolder)
    {
        using var game = new HeadlessGame(dataFolder, seed: 1);
        try
        {
            game.Launch();

            // The news of a replaced save holds the battle until it is read. A new game then holds it until the
            // player has followed the first steps of the teaching.
            bool Ready()
            {
                if (game.CanClick(MessageButton))
                    game.Click(MessageButton);
                return IsPlaying || game.CanClick(Lesson);
            }
            if (!game.TryWaitUntil(Ready, StartSeconds))
                return $"no battle within {StartSeconds} s, but {Battlelogic.Instance.battleState}";
            game.Wait(PlaySeconds);
            return null;
        }
        catch (PlayException stop)
        {
            return stop.Message;
        }
    }
}
