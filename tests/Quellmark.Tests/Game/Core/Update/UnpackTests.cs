/*
 * Drives DownLoadHelper through downloading and unpacking gzip files and zip archives, sound and
 * damaged. Download and StartUnZip begin a job, and Outcome runs frames until it has reported its
 * single result. Files then shows what was left on disk: a sound archive goes once it is unpacked,
 * a corrupt one goes so that it can be fetched anew, and one whose output cannot be written stays.
 */
using static Quellmark.Tests.Support.Archives;

namespace Quellmark.Tests.CoreTests;

public sealed class UnpackTests : UpdateFixture
{
    [FreshFact]
    public void ADownloadedGzipFileIsUnpackedAndDeleted()
    {
        // About 2.7 million characters, so unpacking has to go through many buffers.
        var text = string.Join(',', Enumerable.Range(0, 400_000));

        Assert.True(Download(Server.Offer("/a.gz", Gzip(text)), "a.gz", "new/a"));

        Assert.Equal(["new/a"], Files());
        Assert.Equal(text, Read("new/a"));
    }

    [FreshTheory]
    [InlineData("empty")]
    [InlineData("cut in the header")]
    [InlineData("cut in the data")]
    [InlineData("cut in the trailer")]
    [InlineData("wrong CRC")]
    public void ACorruptGzipFileFailsAndLeavesNothing(string damage)
    {
        Game.AllowsExceptions = true;
        var whole = Gzip(string.Join(',', Enumerable.Range(0, 1000)));
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut in the header" => whole[..5],
            "cut in the data" => whole[..500],
            "cut in the trailer" => whole[..^1],
            _ => [.. whole[..^8], 0, 0, 0, 0, .. whole[^4..]],
        };

        Assert.False(Download(Server.Offer("/a.gz", damaged), "a.gz", "a"));

        Assert.Empty(Files());
        Assert.Equal(("解压错误", 1), Reports[^1]);
    }

    [FreshFact]
    public void ADownloadedZipArchiveIsUnpackedWithItsProgressAndDeleted()
    {
        // Covers a folder entry, a backslash as separator and an empty file. The reported 0.75 is
        // three of these four entries.
        var url = Server.Offer("/a.zip", Zip(("d/", ""), ("one", "1"), (@"e\two", "2"), ("none", "")));
        Put("out/one", "longer");

        Assert.True(Download(url, "a.zip", "out"));

        Assert.Equal(["out/e/two", "out/none", "out/one"], Files());
        // Files lists no folders, so the empty one needs its own check.
        Assert.Equal(("1", "2", true), (Read("out/one"), Read("out/e/two"), Directory.Exists(Data("out/d"))));
        Assert.Equal(
            [("下载完成，准备解压", 1), ("正在解压机密文档...75%", 0.75f), ("正在擦拭手里剑", 1)],
            Reports[^3..]
        );
    }

    [FreshFact]
    public void NoEntryLandsOutsideTheFolder()
    {
        // Ways of leaving the folder: parent steps with either slash, also behind a folder name,
        // rooted paths and drive paths. They are skipped without failing the job. "fine..name"
        // must pass, since its dots are no path step.
        string[] names = ["../up", @"..\up", "a/../../up", @"a\..\..\up", Data("root"), @"\root", @"C:\root", "C:up"];
        var archive = Put("a.zip", Zip([.. names.Select(name => (name, "x")), ("fine..name", "x")]));

        Helper.StartUnZip(archive, Data("out"), Completions.Add, null, isUnZipOverRelease: false);

        Assert.True(Outcome());
        Assert.Equal(["a.zip", "out/fine..name"], Files());
        // The skipped names count too: 8 + 1 = 9.
        Assert.Equal(names.Length + 1, DownLoadHelper.GetDecompressedFileSize(archive, null));
    }

    [FreshTheory]
    [InlineData("wrong CRC")]
    [InlineData("wrong header")]
    [InlineData("cut")]
    public void ACorruptZipArchiveFailsAndIsFetchedAnew(string damage)
    {
        Game.AllowsExceptions = true;
        var whole = Zip(("file", "content"));
        var damaged = damage == "cut" ? whole[..^10] : whole.ToArray();
        // The search needs the content to lie uncompressed in the archive; otherwise it gives -1
        // and the index throws. Offset 0 is the first byte of the entry's header.
        if (damage != "cut")
            damaged[damage == "wrong CRC" ? whole.IndexOf("content"u8) : 0] ^= 1;

        Assert.False(Download(Server.Offer("/a.zip", damaged), "a.zip", ""));
        Assert.Empty(Files());

        // The corrupt archive is gone by now, so the same address is asked again and the sound one
        // takes its place.
        Assert.True(Download(Server.Offer("/a.zip", whole), "a.zip", ""));
        Assert.Equal("content", Read("file"));
    }

    [FreshFact]
    public void WhicheverByteOfAZipArchiveIsDamagedNoWrongContentAndNoArchiveStays()
    {
        Game.AllowsExceptions = true;
        var whole = Zip(("file", "content"));
        for (var i = 0; i < whole.Length; i++)
        {
            var damaged = whole.ToArray();
            // Flips the highest and the lowest bit. Some bytes do not matter to unpacking, so the
            // result is left open: whatever file remains must hold the right content, which an
            // archive left behind would not.
            damaged[i] ^= 0x81;
            Download(Server.Offer("/a.zip", damaged), "a.zip", "out");

            Assert.All(Files(), file => Assert.Equal("content", Read(file)));
        }
    }

    [FreshFact]
    public void AMissingArchiveOrAnUnwritableOutputFailsOnceAndKeepsSoundArchives()
    {
        Game.AllowsExceptions = true;
        // A folder already has the output's name, so writing there fails although the archives are
        // sound, and both archives must remain.
        Directory.CreateDirectory(Data("taken"));

        Helper.StartUnZip(Data("no.zip"), Data(), Completions.Add, Report, true);
        Assert.False(Outcome());
        Assert.Equal(["解压失败 不存在文件" + Data("no.zip")], Game.Logged.Errors);
        Helper.Run(Helper.UnGZ(Data("no.gz"), Data("no"), Completions.Add, Report));
        Assert.False(Outcome());
        Assert.False(Download(Server.Offer("/a.gz", Gzip("x")), "a.gz", "taken"));
        Assert.False(Download(Server.Offer("/a.zip", Zip(("taken", "x"))), "a.zip", ""));

        Assert.Equal(["a.gz", "a.zip"], Files());
    }
}
