using System.Globalization;

namespace Quellmark.Game.UI;

/// <summary>Dresses the item cells and card faces of the hero-and-item panels, and words their skill texts.</summary>
public static partial class UITools
{
    private const int LowestQuality = 1;
    private const int HighestQuality = 4;

    private static readonly Color[] CellTints =
    [
        Color.FromBytes(20, 46, 34),
        Color.FromBytes(3, 27, 73),
        Color.FromBytes(33, 14, 52),
        Color.FromBytes(39, 10, 8),
    ];

    private static readonly Color[] QualityBackgroundTints =
    [
        Color.FromBytes(0, 142, 97),
        Color.FromBytes(0, 102, 69),
        Color.FromBytes(99, 43, 150),
        Color.FromBytes(162, 104, 65),
    ];

    /// <summary>Fills an item cell. Any of the four may be absent; a quality outside 1 to 4 leaves the tint.</summary>
    public static void SetItem(ItemConfig? config, Node? name, Node? icon, Node? quality, Node? bg)
    {
        if (config is null)
            return;

        name?.Need<Label>().Text = config.Name ?? "";
        icon?.Need<Sprite>().Frame = config.Icon ?? "";
        quality?.Get<Sprite>()?.Frame = QualityFrame(config.Quality);
        if (bg?.Get<Sprite>() is { } background && Tint(CellTints, config.Quality) is { } tint)
            background.Color = tint;
    }

    public static void SetItem(ItemData item, Node? name, Node? icon, Node? quality, Node? bg) =>
        SetItem(item.Config, name, icon, quality, bg);

    /// <summary>Sets the quality of the item of that id; the texture and the name are left as they are.</summary>
    public static void SetItemIcon(int id, Node? texture, Node? quality, Node? qualityBg, Node? name)
    {
        if (DataManager.Instance.GetItemConfig(id) is not { } config)
            return;

        quality?.Get<Sprite>()?.Frame = QualityFrame(config.Quality);
        if (qualityBg?.Get<Sprite>() is { } background && Tint(QualityBackgroundTints, config.Quality) is { } tint)
            background.Color = tint;
    }

    public static void SetButtonEnable(Node? go, bool enable) => go?.Get<Button>()?.Enabled = enable;

    /// <summary>The number cut toward zero to two decimals.</summary>
    public static string setNum(float x) => Hundredths(x).ToString(CultureInfo.InvariantCulture);

    /// <summary>A texture by its path, or by the path with "_[Paint]"; null, with an error, when neither exists.</summary>
    public static Texture? GetSprite(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var loaded = Assets.Load(path) ?? Assets.Load(path + "_[Paint]");
        if (loaded is null)
            Log.Error("not find sprite path=" + path);
        return loaded as Texture;
    }

    private static string QualityFrame(int quality) => $"q_{quality}";

    private static Color? Tint(Color[] tints, int quality) =>
        quality is >= LowestQuality and <= HighestQuality ? tints[quality - LowestQuality] : null;

    private static float Hundredths(float x) => MathF.Truncate((x + 0.00001f) * 100) / 100;

    // Nothing reads this.
    public static readonly Color[] Quality_Color =
    [
        Color.White,
        new(0.023529412f, 1, 0),
        new(0.35686275f, 0.6509804f, 1),
        new(0.827451f, 0.41568628f, 1),
        new(0.9882353f, 0.7882353f, 0),
        new(1, 0, 0),
    ];
}
