namespace Quellmark.Game.Skills;

/// <summary>The ball that a mage's staff throws and the flash of its hit, by the mage's colour.</summary>
public static class MageBall
{
    /// <summary>The worm's ball leaves later than the others.</summary>
    public const int Worm = 5;

    /// <summary>The ball of a staff that has not yet been cast with a colour.</summary>
    public const string First = "ef_20_purple_effectpkg";

    private static readonly (string Ball, string Hit)[] Colours =
    [
        ("ef_20_purple_effectpkg", "ef_11_purple_effectpkg"),
        ("ef_20_white_effectpkg", "ef_11_white_effectpkg"),
        ("ef_20_blue_effectpkg", "ef_11_blue_effectpkg"),
        ("ef_20_normal_effectpkg", "ef_11_normal_effectpkg"),
        ("ef_20_green_effectpkg", "ef_11_green_effectpkg"),
        ("ef_worm_ball_effectpkg", "ef_worm_ballex_effectpkg"),
    ];

    /// <summary>The pair of a colour; none for a colour that has none.</summary>
    public static (string Ball, string Hit)? Of(int colour) =>
        colour >= 0 && colour < Colours.Length ? Colours[colour] : null;
}
