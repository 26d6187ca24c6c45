/*
 * Checks how UpdataDataManger compares a server list of tables with the local one, fetches what
 * differs and writes the local list anew. Lists are text of the form name:version, joined by '#'.
 * The constructor starts the manager with the server's address, then each test passes both lists
 * to CheckUpdataFile and runs frames until the downloads are over.
 */
namespace Quellmark.Tests.CoreTests;

public sealed class TableUpdateTests : UpdateFixture
{
    private const string List = "ResTxt/md5_list.txt";
    private const string Towers = "TowerConfig_txtpkg.bytes";

    /// <summary>
    /// Logs one error before any test body runs, so later tests look only at the last error.
    /// </summary>
    public TableUpdateTests() => Tables.StartCheckDataUpdate(Server.Url);

    private static UpdataDataManger Tables => UpdataDataManger.Instance;

    [FreshFact]
    public void TheCheckItselfFetchesNoList()
    {
        Assert.Equal([" httperror   url=" + Server.Url], Game.Logged.Errors);
        Assert.Empty(Server.Requests);
    }

    [FreshFact]
    public void WithoutALocalListEveryPlainEntryIsFetchedAndNothingIsUnpacked()
    {
        // Longer than the new content, so that writing over it without cutting the file would
        // leave a tail.
        Put("ResTxt/any.bytes", "old but longer");
        Offer("any.bytes", "packed.zip", "three", "up");

        // With no local list, three:2:3 is skipped for its third part, and both spellings of ../up
        // for leaving the folder, although the server offers each of them.
        Tables.CheckUpdataFile(@"any.bytes:1#three:2:3#../up:4#..\up:4#packed.zip:5#", "");
        Run();

        Assert.Equal(["ResTxt/any.bytes", List, "ResTxt/packed.zip"], Files());
        Assert.Equal(("any.bytes:1#packed.zip:5", "new"), (Read(List), Read("ResTxt/any.bytes")));
    }

    [FreshFact]
    public void WithALocalListOnlyChangedFilesOfUseAreFetchedUntilOneFails()
    {
        Put("ResTxt/same", "old");
        Put("ResTxt/" + Towers, "old");
        Offer("same", Towers, "Other_txtpkg.bytes", "lost", "later");

        // "same" has its version and its file, so it stays old. "lost" has the version but no
        // file, and the towers table a new version, so both are fetched. Other_txtpkg.bytes is
        // passed over. "missing" fails and ends the run, so "later" never enters the list.
        Tables.CheckUpdataFile(
            $"same:1#Other_txtpkg.bytes:1#{Towers}:2:more#lost:1#missing:1#later:1",
            $"{Towers}:1#lost:1#same:1"
        );
        Run();

        Assert.Equal($"{Towers}:2#lost:1#same:1#missing:12121211", Read(List));
        Assert.Equal(["new", "new", "old"], new[] { Towers, "lost", "same" }.Select(name => Read("ResTxt/" + name)));
        Assert.Equal($"DownLoadData   error {Server.Url}/missing", Game.Logged.Errors[^1]);
    }

    private void Offer(params string[] names)
    {
        foreach (var name in names)
            Server.Offer("/" + name, "new");
    }
}
