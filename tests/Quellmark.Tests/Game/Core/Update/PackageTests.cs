/*
 * Follows asset packages from Packer or Package.Write through AssetManager, which reads the files
 * and counts references, into ResourceManager, which hands out what they hold. Loads advance only
 * when Loader.Update is called, so the tests start a load, change something meanwhile, and then
 * pump it through Eventually.Holds. Most loads start in Request, whose callback fills delivered.
 */
using Quellmark.Content;

namespace Quellmark.Tests.CoreTests;

public sealed class PackageTests : UpdateFixture
{
    private const string Model = "m_1_modelpkg";
    private const string Table = "TowerConfig_txtpkg";

    /// <summary>
    /// Gets one entry for each callback of a load begun by Request. A load that fails adds nothing,
    /// so the count also shows which loads succeeded.
    /// </summary>
    private readonly List<Transfer?> delivered = [];

    private static AssetManager Loader => AssetManager.Instance;

    private static ResourceManager Cache => ResourceManager.Instance;

    [FreshFact]
    public void APackedAndDownloadedModelLoadsOnlyThroughThePackageLoader()
    {
        using var published = new TemporaryFolder();
        Packer.Pack(App.ContentFolder, Model, published.Path);
        // Hides System.IO.File within this method, hence the full name in the next statement.
        const string File = $"ResBundle/{Model}.assetBundle";
        Server.Offer($"/{File}.gz", Archives.Gzip(System.IO.File.ReadAllBytes(published[File])));
        Server.Offer("/Version/ResourceData.bytes.gz", Archives.Gzip(File + ":1"));
        UpdateManager.Instance.CheckResource(Server.Url);
        UpdateManager.Instance.CheckAssetBundleResourceFromServer();
        Run(0.4);
        // Loaded before the content folder is replaced by one that does not exist. From then on
        // only the downloaded package can supply the model, and this copy serves for comparison.
        var builtIn = Assert.IsType<Template>(Assets.Load(FilePath.GetBuiltInPath(Model)));
        App.Start(contentFolder: published["nothing"], App.DataFolder);

        var (heard, progress) = (new List<object?>(), new List<float>());
        // The model is not loaded yet, so the call answers Missing but keeps the callback. It is
        // heard once the load below ends, with that load's own parameter, "mine".
        Assert.Equal(ResourceManager.Missing, Cache.CreateResource(Model, (_, param) => heard.Add(param)));
        Loader.LoadLocalAsset(
            EAssetType.Model,
            Model,
            Cache.LoadLocalAssetCallback,
            (_, _, p, _, _) => progress.Add(p),
            "mine"
        );
        Eventually.Holds(() => heard.Count > 0, Loader.Update);

        var template = Assert.IsType<Template>(Cache.GetResource(Model));
        Assert.Equal(
            builtIn.Root.Tree().Select(node => node.Path),
            template.Spawn(null).Tree().Select(node => node.Path)
        );
        Assert.Equal(("mine", 1), (Assert.Single(heard), progress[^1]));
        Assert.Same(template, Cache.GetResourceFromBundle(Model));

        var package = Cache.GetResourceBundle(Model);
        Assert.Same(template, package?.Main);
        // The package lets go of its main asset only after both the cache and the loader have
        // dropped it. The assertion on Main above has shown that package is not null, so the null
        // below comes from Main itself.
        Cache.ReleaseResource(Model);
        Loader.ForceRemoveResource(Model);
        Assert.Null(package?.Main);
    }

    [FreshFact]
    public void ASceneWhosePackageHasArrivedIsPutOnTheStage()
    {
        const string Scene = "MainScene_scenepkg";
        Packer.Pack(App.ContentFolder, Scene, Data());
        Request(Scene);
        Eventually.Holds(() => delivered.Count > 0, Loader.Update);

        // The scene must now come from the package already read, so a single Update has to be
        // enough to finish it.
        GlobalVariable.isResourcePath = false;
        var finishes = 0;
        SceneManager.Instance.CreateScene(new SceneInfo { name = Scene, callback = () => finishes++ });
        Loader.Update();

        Assert.Equal(1, finishes);
        Assert.NotNull(Stage.Find("MapRoot/map"));
    }

    [FreshFact]
    public void APackageCannotHaveAnyOtherTypeThanAComponentMade()
    {
        // A blueprint names its component types as text, so a package could name any class.
        // Intruder is not a component, and its constructor logs an error.
        var blueprint = new Blueprint("x", [], [new(typeof(Intruder).AssemblyQualifiedName ?? "", [])], []);
        var file = new MemoryStream();
        blueprint.Write(new BinaryWriter(file));

        // A package that could not be read would give null as well. The single logged error tells
        // the cases apart, and a second one, "It ran.", would show that the constructor was
        // called.
        Assert.Null(Package.Read(Package.Write([("x.template", file.ToArray())]))?.Load("x"));
        Assert.Contains("is no component", Assert.Single(Game.Logged.Errors));
    }

    [FreshFact]
    public void TablesAndScriptsFallBackOnTheShippedFilesAndTheLoadingPanelAlwaysDoes()
    {
        // Table and LoadingUI_uipkg are packed into the data folder, the other three are not.
        // Other_uipkg is still looked for there, for want of a fallback, while LoadingUI_uipkg is
        // read from the content folder in spite of its package.
        string[] names = [Table, "Other_txtpkg", "a_luapkg", "LoadingUI_uipkg", "Other_uipkg"];
        Packer.Pack(App.ContentFolder, Table, Data());
        Packer.Pack(App.ContentFolder, "LoadingUI_uipkg", Data());
        var content = App.ContentFolder;

        foreach (var name in names)
            Request(name);

        Assert.Equal(
            [
                $"file:///{Data($"ResTxt/{Table}.bytes")}",
                content + "/ResTxt/Other_txtpkg.bytes",
                content + "/ResLua/a_luapkg.assetBundle",
                content + "/ResBundle/LoadingUI_uipkg.assetBundle",
                $"file:///{Data("ResBundle/Other_uipkg.assetBundle")}",
            ],
            names.Select(name => Loader.GetLocalAssetLoadingInfo(name)?.www?.Address)
        );
        Assert.Equal(3, Game.Logged.Messages.Count(line => line.StartsWith("LoadFromStreaming  strPath=" + content)));

        // All reads must be done before the one Update below, which then takes only the sound
        // table off the loading list. The four failed loads stay on it until further updates log
        // their errors.
        Eventually.Holds(() => names.All(name => Loader.GetLocalAssetLoadingInfo(name)?.www?.IsDone == true));
        Loader.Update();
        Assert.Equal(names[1..], names.Where(name => Loader.GetLocalAssetLoadingInfo(name) is not null));
        Eventually.Holds(() => Game.Logged.Errors.Length == 4, Loader.Update);

        var table = Assert.IsType<DataAsset>(Assets.Load(FilePath.GetBuiltInPath(Table)));
        Assert.Equal(table.Bytes, Assert.Single(delivered)?.Bytes);
        Assert.StartsWith("load asset error name is Other_txtpkg  error : ", Game.Logged.Errors[0]);
    }

    /// <summary>
    /// The numbers are the deliveries and the references expected once the file has been read. A
    /// release during the read cancels the first delivery, so asking again gives 1 and 1; asking
    /// the cache adds a reference but no delivery to this list.
    /// </summary>
    [FreshTheory]
    [InlineData("released", 0, 0)]
    [InlineData("released and asked again", 1, 1)]
    [InlineData("asked of the cache too", 1, 2)]
    public void ReferencesHoldWhateverHappensWhileTheFileIsRead(string meanwhile, int deliveries, int references)
    {
        Packer.Pack(App.ContentFolder, Model, Data());
        Request(Model);
        if (meanwhile.StartsWith("released"))
            Loader.DeleteAsset(Model);
        if (meanwhile == "released and asked again")
            Request(Model);
        if (meanwhile == "asked of the cache too")
            Cache.CreateResource(Model);

        Eventually.Holds(() => Loader.GetLocalAssetLoadingInfo(Model) is null, Loader.Update);

        var info = Loader.GetLocalAssetFinsishInfo(Model);
        Assert.Equal((deliveries, references), (delivered.Count, info?.RefCount));
        Assert.Equal(references > 0 ? ELoadStatus.Finish : ELoadStatus.Delete, info?.LoadStatus);

        Request(Model);
        Loader.Update();
        Assert.Equal(deliveries + 1, delivered.Count);
        Assert.Same(info?.www, delivered[^1]);
    }

    [FreshFact]
    public void ADamagedPackageYieldsNothing()
    {
        const string Name = "x_modelpkg";
        var whole = Package.Write([("a", [1, 2]), (Name, [3])]);
        // The whole package loads, so the nulls below come from the cut alone. The lengths run
        // from 0 to one byte short of the whole.
        Assert.Equal([3], Assert.IsType<DataAsset>(Package.Read(whole)?.Load(Name)).Bytes);
        Assert.All(Enumerable.Range(0, whole.Length), length => Assert.Null(Package.Read(whole[..length])));

        Put($"ResBundle/{Name}.assetBundle", whole[..^1]);
        Cache.CreateResource(Name);
        Loader.LoadLocalAsset(EAssetType.Model, Name, Cache.LoadLocalAssetCallback, null, null);
        // The damaged bytes still reach the cache; the fault shows only when the package is opened
        // from them.
        Eventually.Holds(() => Cache.FindResourceBytes(EAssetType.Model, Name) is not null, Loader.Update);

        Assert.Null(Cache.GetResourceFromBundle(Name));
        Assert.Equal($"szResourceName : {Name} create assetbundle faild", Game.Logged.Errors[^1]);
    }

    [FreshFact]
    public void ReleasingAKindSparesTheMarkedNames()
    {
        string[] names = ["a_soundpkg", "ui019_soundpkg", "a_modelpkg"];
        foreach (var name in names)
        {
            Cache.CreateResource(name);
            Request(name);
        }

        Cache.ReleaseUselessResource();

        // No Update has run, so all three are still on the loading list. Only a_soundpkg loses its
        // reference: ui019_soundpkg is spared though it is of the same kind, and the model is of
        // another.
        Assert.Equal([0, 1, 1], names.Select(name => Loader.GetLocalAssetLoadingInfo(name)?.RefCount));
    }

    private void Request(string name) =>
        Loader.LoadLocalAsset(FilePath.GetAssetType(name), name, (_, _, www, _, _) => delivered.Add(www), null, null);

    public sealed class Intruder
    {
        public Intruder() => Log.Error("It ran.");
    }
}
