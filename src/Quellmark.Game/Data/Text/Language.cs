namespace Quellmark.Game.Data;

/// <summary>The current language, and the texts of the game in it.</summary>
public static partial class Language
{
    /// <summary>The preference under which the chosen language is kept.</summary>
    public const string LanguageTag = "Language";

    public const int SimplifiedChinese = 1;
    public const int TraditionalChinese = 2;
    public const int English = 3;

    /// <summary>Rows from this id up translate the labels that layouts write in simplified Chinese.</summary>
    public const int FirstLabelRow = 10000;

    private static readonly List<LanguageConfig> changList = [];

    /// <summary>The current language; an unknown value reads as simplified Chinese.</summary>
    public static int Type { get; set; } = SimplifiedChinese;

    /// <summary>The text of a row in the current language; empty for id 0 and, with an error, for a missing row.</summary>
    public static string GetLanguage(int iID)
    {
        if (iID == 0)
            return "";
        if (DataManager.Instance.GetLanguageConfig(iID) is { } row)
            return TextOf(row).Replace(@"\n", "\n");

        Log.Error($"GetLanguage config=null id={iID}");
        return "";
    }

    /// <summary>A built-in text, which is the same in every language.</summary>
    public static string GetLanguage(string sid) => sid;

    public static string GetLanguageName() =>
        Type switch
        {
            TraditionalChinese => "繁体中文",
            English => "English",
            _ => "简体中文",
        };

    /// <summary>Runs after a change of language. No table depends on the language, so it has nothing to do.</summary>
    public static void ChangeTableLanguage() { }

    /// <summary>Translates the labels of a node and of everything below it, shown or hidden.</summary>
    public static void ChangLanguage(Node? node)
    {
        if (node is null || Type == SimplifiedChinese)
            return;

        CheckLabel(node);
        foreach (var child in node.Children)
            ChangLanguage(child);
    }

    public static void CheckLabel(Node? node)
    {
        if (node?.Get<Label>() is not { Text.Length: > 0 } label)
            return;

        if (changList.Count == 0)
            changList.AddRange(DataManager.Instance.GetLanguageTable().Rows.Where(row => row.Id >= FirstLabelRow));
        foreach (var row in changList)
        {
            if (label.Text == row.Cn)
                label.Text = TextOf(row);
        }
    }

    private static string TextOf(LanguageConfig row) =>
        Type switch
        {
            TraditionalChinese => row.Cn_hk,
            English => row.En,
            _ => row.Cn,
        } ?? "";
}
