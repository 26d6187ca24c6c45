namespace Quellmark.Game.Data;

/// <summary>What the player must be told about the save. Each value is the id of its text.</summary>
public enum SaveNotice
{
    BackupLoaded = 3001,
    NewGameStarted = 3002,
    SaveFailed = 3003,
}
