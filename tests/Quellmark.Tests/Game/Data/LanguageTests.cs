/*
 * Checks that texts follow the chosen language, both when looked up by ID and when the labels of a
 * node tree are replaced. Language.Type is shared state and must be set before a lookup. The first
 * test uses a table of one row, while the others read the loaded tables and so check their content
 * as well.
 */
using System.Reflection;

namespace Quellmark.Tests.DataTests;

public sealed class LanguageTests
{
    [FreshTheory]
    [InlineData(0, "简\n体", "简体中文")]
    [InlineData(2, "", "繁体中文")]
    [InlineData(3, "two\nlines", "English")]
    public void ATextComesFromTheColumnOfTheLanguage(int language, string text, string name)
    {
        using var game = TestData.WithTables();
        // The verbatim strings hold a backslash and an n, which the lookup must turn into a line
        // feed. The column for language 2 is left unset and gives an empty text.
        DataManager
            .Instance.GetLanguageTable()
            .Rows.ReplaceWith(new LanguageConfig(5) { Cn = @"简\n体", En = @"two\nlines" });
        Language.Type = language;

        // ID 0 means no text and is silent; ID 6 has no row and is logged.
        Assert.Equal([text, "", ""], new[] { 5, 0, 6 }.Select(Language.GetLanguage));
        Assert.Equal(["GetLanguage config=null id=6"], game.Logged.Errors);
        Assert.Equal(name, Language.GetLanguageName());
        Assert.Equal("层数", Language.GetLanguage(Language.cengshu));
    }

    [FreshTheory]
    [InlineData(1, "金币")]
    [InlineData(2, "金幣")]
    [InlineData(3, "Gold")]
    public void LabelsAtAnyDepthAreTranslatedByTheRowsFrom10000(int language, string gold)
    {
        using var game = TestData.WithTables();
        var root = new Node("Panel");
        // Labels below an inactive node must be translated too, or they would show the old
        // language once opened.
        var hidden = new Node("Hidden", root) { Active = false };
        Label[] labels = [root.Add<Label>(), new Node("Deep", hidden).Add<Label>(), new Node("Low", root).Add<Label>()];
        (labels[0].Text, labels[1].Text, labels[2].Text) = ("金币", "金币", "已开启自动战斗");
        Language.Type = language;

        Language.ChangLanguage(root);

        Assert.Equal([gold, gold, "已开启自动战斗"], labels.Select(label => label.Text));
    }

    [FreshFact]
    public void EveryTextIdOfTheCodeHasARow()
    {
        using var game = TestData.WithTables();
        // Reflection also finds constants, so an ID added to Language is covered without a change
        // here.
        var values = typeof(Language)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .ToArray();
        int[] ids =
        [
            .. values.OfType<int>(),
            .. values.OfType<int[]>().SelectMany(list => list),
            .. Enum.GetValues<SaveNotice>().Cast<int>(),
        ];

        // The small numbers name languages, and FirstLabelRow marks where a range starts, so
        // neither has to be a text.
        Assert.All(
            ids.Where(id => id is > Language.English and not Language.FirstLabelRow),
            id => Assert.NotEmpty(Language.GetLanguage(id))
        );
    }
}
