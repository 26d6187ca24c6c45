/*
 * Exercises the ini reader and the text helpers: splitting, markup, Base64 and files of lines. An
 * ini text is parsed first and then queried by section and key, with a default for what cannot be
 * answered. Each file test works in a temporary folder of its own, and log output is collected in
 * a record created before the calls.
 */
namespace Quellmark.Tests.CoreTests;

public sealed class TextUtilityTests
{
    [Fact]
    public void AnIniTextKeepsTheFirstValueOfEachKeyAsWritten()
    {
        var ini = new IniReader();
        ini.Parse("[gone]\na=1");
        ini.Parse(
            "early=1\n[Main]\r\n A=B=c \r\n ;b=1\nloose\n=1\n[]\nk = v\nempty=\n[n]\ni=-12\nf=1.5\nx=12x\n[MAIN]\na=2"
        );
        // An empty text leaves the data of the parse before it standing, while the second parse
        // had replaced the first, so "gone" is missing below.
        ini.Parse("");

        // Names are stored in lower case. The line before a section and the lines without a key or
        // "=" are dropped, "[]" opens no section, and the second MAIN does not overwrite "a".
        Assert.Equal(["main", "n"], ini.Data.Keys);
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["a"] = "B=c",
                ["k "] = " v",
                ["empty"] = "",
            },
            ini.Data["main"]
        );
        // Keys are not trimmed, so "k" misses the stored "k ". An empty value gives the default
        // too.
        Assert.Equal(
            ["B=c", "-", "-", "-"],
            new[] { "A", "k", "empty", null }.Select(key => ini.GetString("mAin", key, "-"))
        );
        Assert.Equal([-12, 7, 7], new[] { "i", "f", "x" }.Select(key => ini.GetInt("n", key, 7)));
        Assert.Equal(
            (1.5f, 1.5, 7.0),
            (ini.GetFloat("n", "f", 7), ini.GetDouble("n", "f", 7), ini.GetDouble(null, "f", 7))
        );
    }

    [Fact]
    public void SplittingKeepsEmptyPiecesWhichAreNoNumbers()
    {
        Assert.Equal(["a", "", "b"], TextUtil.ConventString2StringBySplitSign("a,,b", ','));
        Assert.Equal([1, -2], TextUtil.ConventString2IntBySplitSign("1|-2", '|'));
        Assert.Equal([1.5f, -2], TextUtil.ConventString2FloatBySplitSign("1.5|-2", '|'));
        Assert.Throws<FormatException>(() => TextUtil.ConventString2IntBySplitSign("1,,2", ','));
        // The comma is no group separator either, or "1,5" would pass as 15.
        Assert.Throws<FormatException>(() => TextUtil.ConventString2FloatBySplitSign("1,5|2", '|'));
    }

    [Theory]
    [InlineData("<font color=\"#ff0000\">x</font>y", "[ff0000]x[-]y", "xy")]
    [InlineData("a>b", "a>b", "a>b")]
    [InlineData("a<b\nc", "a<b\nc", "a")]
    public void AServersTagsBecomeColourCodesOrGo(string text, string handled, string cut) =>
        Assert.Equal((handled, cut), (TextUtil.HandleServerStr(text), TextUtil.CutServerStr(text)));

    [FreshFact]
    public void EmptyInputIsLoggedAndGivesAnEmptyAnswer()
    {
        var log = new LogRecord();

        Assert.Equal(("5rC0YQ==", ""), (TextUtil.ToBase64String("水a"), TextUtil.ToBase64String(null)));
        // Entries that are no strings are skipped, and each string kept is followed by a comma.
        Assert.Equal(("a,b,", ""), (TextUtil.GetStringArray(["a", 3, null, "b"]), TextUtil.GetStringArray(null)));
        Assert.Equal((false, true), (TextUtil.IsArrayEmpty([null]), TextUtil.IsArrayEmpty([])));
        Assert.Equal(["TextUtil.ToBase64String, text is null."], log.Warnings);
        Assert.Equal(["IsArrayEmpty, parameters is null..."], log.Errors);
    }

    [Fact]
    public void FilesOfLinesAreReadWithAnyLineEndAndWrittenWithLineFeeds()
    {
        using var folder = new TemporaryFolder();
        var file = folder.Write("f", "a\r\nb\rc\n");

        TextUtil.WriteToLine(folder.Path, "f", "水");
        Assert.Equal(
            [false, true, false],
            new[] { 0, 4, 5 }.Select(line => TextUtil.EditoFileLine(folder.Path, "f", line, "晶"))
        );
        Assert.Equal("a\nb\nc\n晶\n"u8.ToArray(), File.ReadAllBytes(file));

        // Deleting a file that is already gone still counts as success.
        Assert.True(TextUtil.DeleteFile(folder.Path, "f") && TextUtil.DeleteFile(folder.Path, "f"));
        Assert.False(TextUtil.DeleteFile(folder.Path, "."));
        Assert.Null(TextUtil.ReadFile(folder.Path, "f"));
        Assert.False(TextUtil.EditoFileLine(folder.Path, "f", 1, "x"));
    }
}
