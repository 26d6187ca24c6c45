namespace Quellmark.Game.Core;

/// <summary>The build's revision number.</summary>
public static class SvnVersion
{
    public const int SvnVersionID = 18132;
}
