namespace Quellmark.Game.Core;

public sealed partial class ResourceData
{
    public Package? m_AssetBundle { get; set; }

    /// <summary>The reading of its package's file.</summary>
    public Transfer? m_WWW { get; set; }
}
