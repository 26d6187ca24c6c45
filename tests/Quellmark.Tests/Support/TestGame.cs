using Quellmark.Playtest;

namespace Quellmark.Tests.Support;

/// <summary>
/// A <see cref="HeadlessGame"/> for a <see cref="FreshFactAttribute"/> test, with recording services and a record of
/// the log. An exception that the game logs fails the test, unless <see cref="AllowsExceptions"/> is set.
/// </summary>
public sealed class TestGame : HeadlessGame
{
    private const double LongestWait = 60;

    private readonly TemporaryFolder? ownFolder;

    private TestGame(string dataFolder, TemporaryFolder? ownFolder, int seed)
        : base(dataFolder, seed)
    {
        this.ownFolder = ownFolder;
        (Platform.Ads, Platform.Analytics, Platform.RealName) = (Ads, Analytics, RealName);
    }

    public LogRecord Logged { get; } = new();

    public RecordingAds Ads { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingRealNameCheck RealName { get; } = new();

    public bool AllowsExceptions { get; set; }

    /// <summary>The engine and the baked content, with nothing on the stage.</summary>
    /// <param name="dataFolder">Left out, a temporary one.</param>
    public static TestGame Empty(string? dataFolder = null, int seed = 1)
    {
        if (dataFolder is not null)
            return new TestGame(dataFolder, null, seed);
        var folder = new TemporaryFolder();
        return new TestGame(folder.Path, folder, seed);
    }

    /// <summary>The real game, run until its HUD stands and the loading panel has gone.</summary>
    /// <param name="dataFolder">Left out, a temporary one. <see cref="Earlier.Run"/> can leave a save in it.</param>
    /// <param name="prepare">Runs on the empty engine first: for preferences, files or the services.</param>
    public static TestGame Start(string? dataFolder = null, Action<TestGame>? prepare = null, int seed = 1)
    {
        var game = Empty(dataFolder, seed);
        prepare?.Invoke(game);
        game.Launch();
        game.WaitUntil(() => game.IsShown("BattleUI") && !game.IsShown("LoadingUI"));
        return game;
    }

    /// <summary>Runs frames until the condition holds; the test fails if it never does.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = LongestWait,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string wording = ""
    ) => Assert.True(TryWaitUntil(condition, seconds), $"Not within {seconds} s: {wording}");

    public override void Step()
    {
        base.Step();
        FailOnException();
    }

    public override void Dispose()
    {
        base.Dispose();
        ownFolder?.Dispose();
        FailOnException();
    }

    private void FailOnException()
    {
        if (Log.ExceptionCount == 0 || AllowsExceptions)
            return;

        // Once is enough: a second failure while disposing would hide where the first came.
        AllowsExceptions = true;
        Assert.Fail(
            "The game logged an exception:\n" + string.Join('\n', [.. Logged.Exceptions, .. Logged.Errors.TakeLast(5)])
        );
    }
}
