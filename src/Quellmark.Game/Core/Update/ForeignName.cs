namespace Quellmark.Game.Core;

/// <summary>Judges the file names that a server or an archive gives.</summary>
internal static class ForeignName
{
    /// <summary>Whether the name lies below the folder that it is put under, on every operating system.</summary>
    public static bool StaysInside(string name) =>
        name is [not ('/' or '\\'), ..]
        && name.AsSpan().IndexOfAny(':', '\0') < 0
        && !name.Split('/', '\\').Any(segment => segment.TrimEnd(' ') == "..");
}
