namespace Quellmark.Game.Services;

/// <summary>The calls that the game's Android package would answer. One that fails throws.</summary>
public interface IAndroidBridge
{
    void copyTextToClipboard(string text);
}
