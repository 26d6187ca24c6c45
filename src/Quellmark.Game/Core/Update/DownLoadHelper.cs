namespace Quellmark.Game.Core;

/// <summary>
/// Downloads files and unpacks archives, one chunk a frame. Every job ends with exactly one call of its completion
/// callback. Its network calls block the frame.
/// </summary>
public sealed partial class DownLoadHelper : Component
{
    public const string ResourceArchive = "Resource.zip";

    private const int BUFF_SIZE = 1024 * 1024;
    private const string AssetCopyClass = "com.morvid.tool.AssetCopy";

    /// <summary>How many steps pass between two progress reports.</summary>
    private const int updateFram = 2;

    private static DownLoadHelper? instance;

    // All routines share these: the steps of this round, and how many rounds the unpacking has taken.
    private int runFram;
    private int runIndex;

    private IAssetCopy? jc;

    public delegate void Completed(bool succeeded);

    public delegate void Progressed(string text, float fraction);

    /// <summary>The asset copy's progress as it was last read or set.</summary>
    public float Percent { get; private set; }

    /// <summary>Reading it asks the platform how far the asset copy has come.</summary>
    public float mStaPercentAndroid
    {
        get => Percent = (jc ?? OnInitAndroid()).GetPercent();
        set => Percent = value;
    }

    public static DownLoadHelper GetInstance() => instance ??= Stage.At("AppMain").Ensure<DownLoadHelper>();

    /// <inheritdoc cref="FPointDownload"/>
    public void StartDownload(
        string url,
        string saveFile,
        string? outFile,
        Completed? onCompleteCallback,
        Progressed? onProgressCallback
    ) =>
        Run(
            FPointDownload(
                ClientSession.Instance.FinalUrl(url),
                saveFile,
                outFile,
                onCompleteCallback,
                onProgressCallback
            )
        );

    /// <inheritdoc cref="UnZip"/>
    public void StartUnZip(
        string ZipFile,
        string outFile,
        Completed? onCompleteCallback,
        Progressed? onProgressCallback,
        bool isUnZipOverRelease
    )
    {
        Log.Message("StartUnZip ZipFile==  " + ZipFile + "    outFile  =" + outFile);
        Run(UnZip(ZipFile, outFile, onCompleteCallback, onProgressCallback, isUnZipOverRelease));
    }

    /// <summary>Has the resource archive copied into the data folder; the platform then calls <see cref="startUnZip"/>.</summary>
    public void DoAndroidPreDeCompression()
    {
        var copier = OnInitAndroid();
        Log.Message("DoAndroidPreDeCompression in");
        var destination = FilePath.GetDataFilePath(ResourceArchive);
        FileUtils.ensureFolder(destination);
        copier.copyFile(ResourceArchive, destination);
        Log.Message("DoAndroidPreDeCompression end");
    }

    public void startUnZip(string data) => UpdateManager.Instance.UnZipResource(isStringAssets: false);

    protected override void OnCreated() => instance ??= this;

    /// <summary>Steps the work and then tells how it ended, by which time it has closed its files.</summary>
    private static IEnumerable<Wait> Attempt(IEnumerable<Wait> work, Action succeeded, Action<Exception> failed)
    {
        using var steps = work.GetEnumerator();
        while (true)
        {
            try
            {
                if (!steps.MoveNext())
                    break;
            }
            catch (Exception failure)
            {
                failed(failure);
                yield break;
            }
            yield return steps.Current;
        }
        succeeded();
    }

    /// <summary>For what is done around a completion callback, and must not cost it its turn.</summary>
    private static void Aside(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static FileStream CreateFile(string path)
    {
        FileUtils.ensureFolder(path);
        return File.Create(path);
    }

    /// <summary>Counts a step, and answers whether it ends a round of that many more.</summary>
    private bool EndsRound(int period)
    {
        var ends = runFram >= period;
        runFram = ends ? 0 : runFram + 1;
        return ends;
    }

    private IAssetCopy OnInitAndroid()
    {
        Log.Message("OnInitAndroid ~~~~~~~~~~~~~~~~~~~~~~~~~~~~~");
        return jc = Platform.Android.BindAssetCopy(AssetCopyClass);
    }
}
