using System.Text.RegularExpressions;

namespace Quellmark.Game.UI;

// It measures with tables of its own, not with the font.
public sealed partial class ELabel
{
    private const string muppercase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string mlowcase = "abcdefghijklmnopqrstuvwxyz";
    private const string mnumber = "0123456789";
    private const string mspeicalstr = " ,./?:@+-*/&][";
    private const string Measured = muppercase + mlowcase + mnumber + mspeicalstr;

    // csharpier-ignore-start
    private static readonly int[] muppersize =
        [22, 19, 20, 20, 19, 17, 22, 20, 8, 22, 19, 16, 24, 20, 22, 19, 22, 20, 19, 17, 20, 20, 27, 20, 20, 18];
    private static readonly int[] mlowsize =
        [18, 18, 16, 18, 16, 18, 18, 18, 7, 7, 18, 7, 25, 18, 18, 18, 18, 17, 17, 15, 18, 17, 21, 17, 19, 16];
    // csharpier-ignore-end
    private static readonly int[] mnumbersize = [20, 10, 20, 20, 20, 20, 20, 20, 20, 20];
    private static readonly int[] mspecialsize = [7, 8, 9, 8, 15, 8, 27, 16, 12, 8, 20, 20, 8, 8];
    private static readonly int[] Widths = [.. muppersize, .. mlowsize, .. mnumbersize, .. mspecialsize];

    /// <summary>The last text that had its markup removed.</summary>
    public string displayStr { get; private set; } = "";

    public int GetPerCharLength(char character) =>
        Measured.IndexOf(character) is var place and >= 0 ? Widths[place] : mFontSize_w;

    public int CalcStringLength(string text) => DisplayStr(text).Sum(GetPerCharLength);

    /// <summary>Removes underlining and colours, but only up to the first bracket that opens neither, such as "[-]".</summary>
    public string DisplayStr(string text) => displayStr = LeadingMarkup().Replace(text, "${plain}");

    [GeneratedRegex(@"\G(?<plain>[^\[]*)\[(/?u|[0-9a-fA-F]{6})\]")]
    private static partial Regex LeadingMarkup();
}
