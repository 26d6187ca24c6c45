namespace Quellmark.Playtest;

/// <summary>
/// The game that the kill run kills: it starts on its data folder, notes the gold that it loaded, and then earns a
/// coin and saves, again and again, until it is killed.
/// </summary>
public static class SaveLoop
{
    public const string Loaded = "loaded";
    public const string Done = "done";

    private const double StartSeconds = 30;

    /// <param name="refused">The file operation after the start that fails; then it saves once, and waits to be killed.</param>
    public static void Run(string dataFolder, string ledger, int? refused)
    {
        using var game = new HeadlessGame(dataFolder, seed: 1);
        var player = GameData.Instance;
        var disk = new LedgerDisk(ledger, FilePath.GetDataFilePath(player.FileName, false)) { Refused = refused };
        player.Store = new SaveStore(FilePath.GetDataFilePath(player.FileName, false), disk);
        game.Launch();
        if (!game.TryWaitUntil(() => game.IsShown("BattleUI") && !game.IsShown("LoadingUI"), StartSeconds))
            throw new PlayException("the battle did not start");

        disk.Note($"{Loaded} {player.GetGold()}");
        disk.StartCounting();
        do
        {
            player.AddGold(1);
            player.Save();
        } while (refused is null);
        disk.Note(Done);
        Thread.Sleep(Timeout.Infinite);
    }
}
