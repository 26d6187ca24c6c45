using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quellmark.Playtest;

/// <summary>
/// Measures the heavy scene frame by frame: the logic's time and allocation, and how well the picture batches. The
/// figures are for comparing runs on one machine, never limits that a test holds.
/// </summary>
/// <param name="published">The folders of the published game and bare window, for the figures of their starts.</param>
/// <param name="shot">Where to write the last frame drawn, which shows whether a change to the drawing kept the picture.</param>
public sealed class Bench(HeadlessGame game, (string Game, string BareWindow)? published, string? shot)
{
    private const string SpeedButton = "BattleUI/top/info/speed";
    private const string RestartButton = "EndUI/info/re";
    private const int SpeedPresses = 2;
    private const double WarmUpSeconds = 20;
    private const double MeasuredSeconds = 60;
    private const double StartSeconds = 30;
    private const int PaintEvery = 30;

    private readonly List<double> logicMs = [];
    private readonly DrawList picture = new();
    private long allocated;
    private long quads;
    private long batches;
    private int paints;

    public JsonObject Run()
    {
        HeavyScene.WriteSave();
        var save = Directory.CreateTempSubdirectory("quellmark-bench-save-").FullName;
        try
        {
            LaunchRace.CopyFolder(App.DataFolder, save);
            return Run(save);
        }
        finally
        {
            Directory.Delete(save, recursive: true);
        }
    }

    private JsonObject Run(string save)
    {
        game.Launch();
        if (!game.TryWaitUntil(() => game.CanClick(SpeedButton), StartSeconds))
            throw new PlayException("the battle did not start");
        for (var press = 0; press < SpeedPresses; press++)
            game.Click(SpeedButton);

        Play(WarmUpSeconds, measure: false);
        var started = Stopwatch.GetTimestamp();
        Play(MeasuredSeconds, measure: true);
        var spent = Stopwatch.GetElapsedTime(started).TotalSeconds;

        logicMs.Sort();
        var figures = new JsonObject
        {
            ["logicMedianMs"] = Math.Round(Percentile(0.5), 3),
            ["logicP99Ms"] = Math.Round(Percentile(0.99), 3),
            ["bytesPerFrame"] = allocated / logicMs.Count,
            ["timesRealTime"] = Math.Round(MeasuredSeconds / spent, 1),
            ["frames"] = logicMs.Count,
            ["towers"] = Battlelogic.Instance.towerList.Count,
            ["floor"] = Battlelogic.Instance.Layer,
            ["quadsPerFrame"] = paints == 0 ? 0 : quads / paints,
            ["batchesPerFrame"] = paints == 0 ? 0 : batches / paints,
        };

        var (drawing, bare) = DrawingRace.Run(game);
        Add(figures, drawing);
        if (shot is not null)
            game.Shot(shot);
        if (published is var (gameFolder, bareFolder))
            Add(figures, new LaunchRace(gameFolder, bareFolder, save).Run(bare));
        return figures;
    }

    private static void Add(JsonObject figures, JsonObject more)
    {
        foreach (var (name, value) in more.ToArray())
        {
            more.Remove(name);
            figures[name] = value;
        }
    }

    private void Play(double seconds, bool measure)
    {
        for (var frame = 0L; frame < Math.Round(seconds * App.FrameRate); frame++)
        {
            // A lost run starts again from the first floor of its ten, which is still deep enough.
            if (Battlelogic.Instance.battleState == EBattleState.EBattleState_End && game.CanClick(RestartButton))
                game.Click(RestartButton);

            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var before = Stopwatch.GetTimestamp();
            game.Step();
            var elapsed = Stopwatch.GetElapsedTime(before);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            if (!measure)
                continue;
            logicMs.Add(elapsed.TotalMilliseconds);
            allocated += bytes;
            if (frame % PaintEvery == 0)
                CountPicture();
        }
    }

    private void CountPicture()
    {
        App.Paint(picture, Display.Size);
        quads += picture.QuadCount;
        batches += picture.Batches.Length;
        paints++;
    }

    private double Percentile(double share) => logicMs[(int)Math.Min(logicMs.Count - 1, share * logicMs.Count)];
}
