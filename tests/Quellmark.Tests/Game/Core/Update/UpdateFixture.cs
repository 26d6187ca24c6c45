using Microsoft.Extensions.Time.Testing;

namespace Quellmark.Tests.CoreTests;

/// <summary>An update server, an empty data folder, and a device clock that moves only when a test moves it.</summary>
public abstract class UpdateFixture : IDisposable
{
    protected UpdateFixture()
    {
        _ = new Node("AppMain");
        TimerManager.Instance.Init();
        Clock.Device = Time;
    }

    protected TestGame Game { get; } = TestGame.Empty();

    protected WebServer Server { get; } = new();

    protected FakeTimeProvider Time { get; } = new();

    /// <summary>What the callbacks have heard.</summary>
    protected List<(string Text, float Fraction)> Reports { get; } = [];

    protected List<bool> Completions { get; } = [];

    protected static DownLoadHelper Helper => DownLoadHelper.GetInstance();

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
    }

    protected static string Data(string name = "") => FilePath.GetDataFilePath(name);

    protected static string Read(string name) => File.ReadAllText(Data(name));

    protected static string Put(string name, byte[] bytes)
    {
        FileUtils.SaveFileByteArray(Data(name), bytes);
        return Data(name);
    }

    protected static void Put(string name, string text) => FileUtils.SaveStringFile(Data(name), text);

    /// <summary>Every file in the data folder and beside it.</summary>
    protected static string[] Files() =>
        [
            .. Directory
                .GetFiles(App.DataFolder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Data(), file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];

    protected void Report(string text, float fraction) => Reports.Add((text, fraction));

    /// <summary>The helper's calls block, so that only frames need to pass.</summary>
    protected void Run(double seconds = 5)
    {
        for (var left = Math.Round(seconds * App.FrameRate); left > 0; left--)
        {
            Game.Step();
            TimerManager.Instance.OnUpdate();
        }
    }

    /// <summary>Runs the job to its end, and answers the one result that it must give.</summary>
    protected bool Outcome()
    {
        Eventually.InSomeFrame(() => Completions.Count > 0);
        Run(1);
        var result = Assert.Single(Completions);
        Completions.Clear();
        return result;
    }

    protected bool Download(string url, string name, string? unpackTo = null)
    {
        Helper.StartDownload(url, Data(name), unpackTo is null ? null : Data(unpackTo), Completions.Add, Report);
        return Outcome();
    }
}
