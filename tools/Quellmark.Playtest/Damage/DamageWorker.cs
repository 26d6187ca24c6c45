using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// A process of the damage run: it starts the game on every case whose index is its own number plus a multiple of
/// the number of workers, each start in a <see cref="FreshContext"/>, and answers each with a line of JSON.
/// </summary>
public sealed record DamageWorker(DamageCases.Case[] Cases, string Folder, int Number, int Workers)
{
    public void Run(int from, TextWriter answers)
    {
        for (var index = from; index < Cases.Length; index += Workers)
        {
            var outcome = Start(Path.Combine(Folder, index.ToString()), Cases[index]);
            outcome["index"] = index;
            answers.WriteLine(outcome.ToJsonString());
            answers.Flush();
        }
    }

    private static JsonObject Start(string dataFolder, DamageCases.Case damage)
    {
        var save = Path.Combine(dataFolder, DamagedStart.Save);
        Directory.CreateDirectory(Path.GetDirectoryName(save) ?? dataFolder);
        File.WriteAllBytes(save, damage.Save);
        if (damage.Backup is { } backup)
            File.WriteAllBytes(Path.Combine(dataFolder, DamagedStart.Backup), backup);
        try
        {
            var answer = FreshContext.Run((Func<string, string>)DamagedStart.Run, dataFolder) as string;
            return JsonNode.Parse(answer ?? "{}") as JsonObject ?? [];
        }
        catch (Exception failure)
        {
            return new JsonObject { ["problem"] = failure.ToString() };
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
