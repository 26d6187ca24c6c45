namespace Quellmark.Game.UI;

/// <summary>Writes a length of play as hours, minutes and seconds.</summary>
public static class PlayTimeText
{
    public static string Of(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";
}
