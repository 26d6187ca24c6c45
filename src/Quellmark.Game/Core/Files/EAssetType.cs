namespace Quellmark.Game.Core;

/// <summary>The kind of a resource, which the suffix of its name tells.</summary>
public enum EAssetType
{
    Txt,
    Lua,
    UI,
    Music,
    Sound,
    Effect,
    Model,
    Animation,
    Scene,
    Icon,
    AssetDataEnd,
    Version,
    Texture,
    Movie,
    Font,
    Other,
    Atlas,

    /// <summary>A name without a known suffix.</summary>
    Max,
}
