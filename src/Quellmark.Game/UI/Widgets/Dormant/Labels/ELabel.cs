namespace Quellmark.Game.UI;

/// <summary>A line of chat, laid out as a row of labels and emoticons that wraps at a fixed width.</summary>
public sealed partial class ELabel : Component
{
    private const string mSpecialStr = "::";
    private const int CodeLength = 4;
    private const int EmoticonCount = 21;

    private static readonly string[] mEEName = [.. Enumerable.Range(1, EmoticonCount).Select(number => $"{number:00}")];
    private static readonly string[] mETextCode = [.. mEEName.Select(name => mSpecialStr + name)];

    private static readonly Color[] QualityColors =
    [
        Color.FromBytes(54, 67, 80),
        Color.FromBytes(6, 199, 0),
        Color.FromBytes(91, 166, 250),
        Color.FromBytes(211, 106, 255),
        Color.FromBytes(255, 0, 0),
        Color.FromBytes(252, 210, 34),
    ];

    private readonly List<string> mStrList = [];

    // The width of the current line while the text is being split.
    private int mOffset;
    private bool mNeedNewLine;

    // The pen, where the next piece goes.
    private int mOffsetx;
    private int mOffsety;

    private int mPadding = 36;
    private bool mIsme = true;
    private bool mIsEquipment;
    private string mEquipmentStr = "";
    private int mEquipmentQuality;

    /// <summary>Reads as the width of what was built, but sets the width at which it wraps.</summary>
    public int wight
    {
        get => mNeedNewLine ? mNextline : offsetX;
        set => mNextline = value;
    }

    // Settings are copied in this order, so this has to stand after the one that overwrites it.
    public int mNextline { get; set; } = 550;

    /// <summary>From one line to the next.</summary>
    public int padding
    {
        get => mPadding;
        set => mPadding = value;
    }

    public int mFontSize_w { get; set; } = 24;

    public int mFontSize_h { get; set; } = 24;

    public int mSpriteSize { get; set; } = 36;

    /// <summary>The player's own line, which is aligned to the right unless it wraps.</summary>
    public bool isme
    {
        get => mIsme;
        set => mIsme = value;
    }

    /// <summary>Moves the name of a piece of equipment to the front, if the text holds it.</summary>
    public bool isEquipment
    {
        get => mIsEquipment;
        set => mIsEquipment = value;
    }

    public string equipmentStr
    {
        get => mEquipmentStr;
        set => mEquipmentStr = value;
    }

    public int equipmentQuality
    {
        get => mEquipmentQuality;
        set => mEquipmentQuality = value;
    }

    /// <summary>What each run of text is a copy of.</summary>
    public Node? mLabel { get; set; }

    /// <summary>What each emoticon is a copy of.</summary>
    public Node? mSprite { get; set; }

    public int offsetX => mOffsetx;

    public int offsety => mOffsety;

    /// <summary>Builds the widgets of a text. Those of an earlier one stay.</summary>
    public string estring
    {
        set => CreateELabel(value);
    }

    public bool isETextCode(string text) => mETextCode.Contains(text);

    private void CreateELabel(string text)
    {
        text = text.Replace("\n", "").Replace("\r", "");
        (mOffset, mOffsetx, mNeedNewLine) = (0, 0, false);
        mStrList.Clear();
        if (
            mIsEquipment
            && mEquipmentStr.Length > 0
            && text.IndexOf(mEquipmentStr, StringComparison.Ordinal) is var at and >= 0
        )
        {
            mStrList.Add(mEquipmentStr);
            text = text.Remove(at, mEquipmentStr.Length);
        }

        Split(text);
        foreach (var piece in mStrList)
            Place(piece);
        if (mIsme && !mNeedNewLine)
            Node.Position += Vector3.UnitX * (mNextline - mOffsetx);
    }

    private void Split(string text)
    {
        while (text.IndexOf(mSpecialStr, StringComparison.Ordinal) is var at and >= 0 && at + CodeLength <= text.Length)
        {
            isNeedNewLine(text[..at]);
            var code = text.Substring(at, CodeLength);
            if (isETextCode(code))
            {
                mOffset += mSpriteSize;
                mStrList.Add(code);
            }
            else
            {
                isNeedNewLine(code);
            }
            text = text[(at + CodeLength)..];
        }
        isNeedNewLine(text);
    }

    /// <summary>Adds a run of text, cut after the character that fills the line.</summary>
    private void isNeedNewLine(string run)
    {
        if (run.Length == 0)
            return;

        var width = CalcStringLength(run);
        if (mOffset + width < mNextline)
        {
            mStrList.Add(run);
            mOffset += width;
            return;
        }

        var cut = 0;
        do mOffset += GetPerCharLength(run[cut++]);
        while (mOffset < mNextline);
        mStrList.Add(run[..cut]);
        mOffset = 0;
        Split(run[cut..]);
    }

    private void Place(string piece)
    {
        mOffsetx += isETextCode(piece) ? PlaceEmoticon(piece) : PlaceText(piece);
        if (mOffsetx >= mNextline)
            (mNeedNewLine, mOffsetx, mOffsety) = (true, 0, mOffsety - mPadding);
    }

    private int PlaceEmoticon(string code)
    {
        if (CopyToPen<Sprite>(mSprite, "sprite", new Vector2(mSpriteSize)) is not { } sprite)
            return 0;
        sprite.Frame = code[mSpecialStr.Length..];
        return mSpriteSize;
    }

    private int PlaceText(string piece)
    {
        var size = new Vector2(mFontSize_w * DisplayStr(piece).Length, mFontSize_h);
        if (CopyToPen<Label>(mLabel, "word", size) is not { } label)
            return 0;

        label.Text = piece;
        if (piece == mEquipmentStr)
        {
            label.Text = string.Format("[u]{0}[/u]", piece);
            label.Color =
                (uint)mEquipmentQuality < QualityColors.Length ? QualityColors[mEquipmentQuality] : Color.White;
        }
        return CalcStringLength(piece);
    }

    private T? CopyToPen<T>(Node? template, string name, Vector2 size)
        where T : Widget
    {
        if (template?.Spawn(Node, name).Need<T>() is not { } widget)
            return null;
        (widget.Size, widget.Pivot, widget.Node.Position) = (size, Pivot.Left, new Vector3(mOffsetx, mOffsety, 0));
        return widget;
    }
}
