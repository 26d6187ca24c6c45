/*
 * Starts whole games on prepared save files and checks what the player sees when loading or saving
 * goes wrong. The first test damages the save before the game starts; the second blocks saving
 * during play and then lets it work again.
 */
namespace Quellmark.Tests.DataTests;

public sealed class SavedGameTests
{
    private const string Message = "MessageBoxUI/infoLabel";

    [FreshTheory]
    [InlineData(true, SaveNotice.BackupLoaded, 7)]
    [InlineData(false, SaveNotice.NewGameStarted, 1)]
    public void ThePlayerIsToldOnceThatADamagedSaveWasReplaced(bool hasBackup, SaveNotice notice, int floor)
    {
        using var game = TestGame.Start(prepare: _ =>
        {
            new Scenario(7).WriteSave();
            if (hasBackup)
                File.Copy(TestData.SavePath, TestData.SavePath + ".bak");
            // Keeping the first 30 bytes damages the save. The backup was copied before that, so
            // floor 7 can still be loaded from it.
            File.WriteAllBytes(TestData.SavePath, File.ReadAllBytes(TestData.SavePath)[..30]);
        });
        game.Wait(2);

        Assert.Equal(Language.GetLanguage((int)notice), game.Text(Message));
        Assert.Equal(floor, Battlelogic.Instance.Layer);

        game.Click("MessageBoxUI/ButtonOK/Button");
        game.Wait(1);

        Assert.False(game.IsShown(Message));
    }

    [FreshFact]
    public void AFailingSaveIsShownAndTheNextFloorStartsAllTheSame()
    {
        using var game = new Scenario(2) { Towers = [(6, 404, 500), (6, 604, 500), (6, 406, 500)] }.Play();
        var before = File.ReadAllBytes(TestData.SavePath);
        // A directory under the name of the temporary file makes the write fail, so the save must
        // keep its bytes while play goes on to floor 3.
        var obstacle = Directory.CreateDirectory(TestData.SavePath + ".tmp");
        var warning = Language.GetLanguage((int)SaveNotice.SaveFailed);

        game.WaitUntil(() => game.At("PopWordUI").Children.Any(toast => toast.Get<Label>()?.Text == warning));
        Assert.Equal(before, File.ReadAllBytes(TestData.SavePath));
        Assert.Equal(3, Battlelogic.Instance.Layer);

        obstacle.Delete();
        game.WaitUntil(() => game.Logged.Errors.Contains("save"));

        // Loading again shows that a later save, made once the directory was gone, reached the
        // disk.
        GameData.Instance.Load();
        Assert.Equal((4, 3), (Battlelogic.Instance.bdata.layer, Battlelogic.Instance.bdata.Towers.Count()));
    }
}
