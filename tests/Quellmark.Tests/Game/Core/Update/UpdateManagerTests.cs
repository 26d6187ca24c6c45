/*
 * Takes UpdateManager through its ways of bringing resources up to date: the shipped archive, the
 * packages' preload, the server's file list, and a server answer that names a new version.
 * CheckResource sets the server address and does the first local work,
 * CheckAssetBundleResourceFromServer fetches what the list shows as changed, and CheckBack acts on
 * a JSON answer. Work goes on over frames, so Run must follow before results are read.
 */
using static Quellmark.Tests.Support.Archives;

namespace Quellmark.Tests.CoreTests;

public sealed class UpdateManagerTests : UpdateFixture
{
    private const string List = "Version/ResourceData.bytes";
    private const string Failure = "CheckAssetBundleResourceFromServer   server data error ";

    private static UpdateManager Manager => UpdateManager.Instance;

    [FreshFact]
    public void TheFirstCheckUnpacksTheShippedArchiveOnceAndAsksTheServerNothing()
    {
        using var shipped = new TemporaryFolder();
        App.Start(shipped.Path, App.DataFolder);
        File.WriteAllBytes(shipped["Resource.zip"], Zip((List, "a:1"), ("a", "shipped")));

        Manager.CheckResource(Server.Url);
        // The unpacking does not begin at once, so after 0.4 seconds the folder is still empty.
        Run(0.4);
        Assert.Empty(Files());
        Run();

        Assert.Equal([List, "a"], Files());
        Assert.Equal(["backInfo"], Game.Logged.Errors);
        Assert.Empty(Server.Requests);

        // A second unpacking would bring back "shipped", so the changed text shows that it was not
        // repeated.
        Put("a", "changed");
        Manager.UnZipResource(isStringAssets: true);
        Run();
        Assert.Equal("changed", Read("a"));
    }

    [FreshFact]
    public void InPackageModeTheCheckPreloadsOnceAndReadsTheDependencies()
    {
        Assert.False(ResourceManager.isUseBundle);
        // The second CheckResource must not preload again, so the five errors are the total for
        // both calls.
        ResourceManager.isUseBundle = true;
        Put(List, "");
        // Each line gives a name and, after the colon, what it depends on. Creating the panel must
        // therefore load the model too.
        Put("ResBundle/Depends.assetBundle", "LoadingUI_uipkg:m_1_modelpkg");

        Manager.CheckResource("");
        Manager.CheckResource("");
        Run();
        DependResourceManager.Instance.CreateResource("LoadingUI_uipkg", null);

        Assert.Equal(5, Game.Logged.Errors.Length);
        Assert.EndsWith("SystemUseRender_texpkg: Load resource error!!!", Game.Logged.Errors[^1]);
        Assert.NotNull(AssetManager.Instance.GetLocalAssetFinsishInfo("m_1_modelpkg"));
    }

    [FreshFact]
    public void TheArchiveIsAskedOfTheAndroidPackage()
    {
        var bridge = new RecordingBridge { CopyProgress = 0.25f };
        Platform.Android = bridge;

        // One call binds the copier, starts the copy and asks once for the progress, in this
        // order; the 0.25 must reach both percentages.
        Helper.DoAndroidPreDeCompression();

        Assert.Equal((0.25f, 0.25f), (Helper.mStaPercentAndroid, Helper.Percent));
        Assert.Equal(
            [
                "BindAssetCopy(com.morvid.tool.AssetCopy)",
                $"copyFile(Resource.zip, {Data("Resource.zip")})",
                "GetPercent()",
            ],
            bridge.TakeCalls()
        );
    }

    [FreshFact]
    public void AnUpdateFetchesWhatChangedAndGoesOnAfterAFailure()
    {
        Put(List, "changed:1#same:1#broken#lost:1#dropped:1");
        Put("changed", "old");
        Put("same", "old");
        // "lost" has the same version on both sides but no file, so it is fetched, and fails as
        // the server does not offer it yet. "changed" comes after it and is not reached in the
        // first update. The entries that leave the folder and "odd", which has no version, are
        // skipped.
        Server.Offer($"/{List}.gz", Gzip(@"same:1#ResBundle/new:1#../up:1#..\up:1#/root:1#lost:1#changed:2:more#odd"));
        Server.Offer("/ResBundle/new.gz", Gzip("new"));
        Server.Offer("/changed.gz", Gzip("new"));
        Manager.CheckResource(Server.Url);

        Manager.CheckAssetBundleResourceFromServer();
        Run();
        Assert.Contains($"{Failure}{Server.Url}/lost.gz", Game.Logged.Errors);
        // "new" arrived before the failure and is already recorded, so the next update need not
        // fetch it again. "broken", having no version, is gone from the rewritten list.
        Assert.Equal(("changed:1#same:1#lost:1#dropped:1#ResBundle/new:1", "old"), (Read(List), Read("changed")));

        Server.Offer("/lost.gz", Gzip("found"));
        Manager.CheckAssetBundleResourceFromServer();
        Run();
        Assert.Equal("changed:2#same:1#lost:1#dropped:1#ResBundle/new:1", Read(List));
        Assert.Equal(["ResBundle/new", List, List + "server", "changed", "lost", "same"], Files());
        Assert.Equal(["new", "new", "found", "old"], new[] { "ResBundle/new", "changed", "lost", "same" }.Select(Read));
        // Both requests belong to the first update. In the second, "new" is listed and on disk
        // like "same", which is never fetched.
        Assert.Equal(2, Server.Requests.Count(request => request.Path == "/ResBundle/new.gz"));
    }

    /// <summary>
    /// The number is the try at which the version is installed, 0 for never. A "ret" of 1 installs
    /// at once and 3 at the second try; 2, 4, a version given as text, a missing "ret" and broken
    /// JSON install nothing.
    /// </summary>
    [FreshTheory]
    [InlineData("""{"ret":1,"version":7,"url":"URL"}""", 1)]
    [InlineData("""{"ret":3,"version":7,"url":"URL"}""", 2)]
    [InlineData("""{"ret":2,"version":7,"url":"URL"}""", 0)]
    [InlineData("""{"ret":4,"version":7,"url":"URL"}""", 0)]
    [InlineData("""{"ret":1,"version":"7","url":"URL"}""", 0)]
    [InlineData("""{"version":7,"url":"URL"}""", 0)]
    [InlineData("[1", 0)]
    public void TheAnswerDecidesWhetherANewVersionIsInstalled(string answer, int installsAtTry)
    {
        var url = Server.Offer("/new.zip", Zip(("a", "7")));

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // Attribute arguments must be constants, so the server's address is put in only here.
            Manager.CheckBack(answer.Replace("URL", url));
            Run(1);
            var isInstalled = installsAtTry > 0 && attempt >= installsAtTry;
            Assert.Equal(isInstalled ? ["a"] : [], Files());
            Assert.Equal(isInstalled ? 7 : 0, Manager.clientResVersion);
        }
        // The total is 2 whether one or two tries follow the install, so they ask the server for
        // nothing more.
        Assert.Equal(installsAtTry > 0 ? 2 : 0, Server.Requests.Length);
    }

    [FreshFact]
    public void AFailedVersionIsNotInstalledAndALeftoverArchiveGoesEitherWay()
    {
        Game.AllowsExceptions = true;
        Manager.CheckBack($$"""{"ret":0,"version":7,"url":"{{Server.Url}}/no.zip"}""");
        // Read without running a frame, because the failed download is reported within the call.
        // The version must stay 0, so that it does not count as installed.
        Assert.Equal(($"{Failure}{Server.Url}/no.zip", 0), (Game.Logged.Errors[^1], Manager.clientResVersion));

        // Three bytes that are no archive are only deleted, while the sound archive is unpacked
        // first. The answer 4 installs nothing itself, so "a" can come only from the leftover.
        foreach (var leftover in new[] { [1, 2, 3], Zip(("a", "left over")) })
        {
            Put("0.zip", leftover);
            Manager.CheckBack("""{"ret":4}""");
            Run(1);
            Assert.False(File.Exists(Data("0.zip")));
        }
        Assert.Equal("left over", Read("a"));
    }
}
