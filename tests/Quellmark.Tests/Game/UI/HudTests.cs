/*
 * Tests two duties of the battle HUD: pulsing the gold icon when gold comes in, and saving when
 * the game is closed. The first watches the icon's tween after each change of gold, and the second
 * closes one game and starts another on the same folder.
 */
namespace Quellmark.Tests.UITests;

public sealed class HudTests
{
    private const string GoldIcon = "BattleUI/top/info/goldsp";

    [FreshTheory]
    [InlineData(10_000, false)]
    [InlineData(2_000_000, true)]
    public void TheGoldIconPulsesWhenTheGoldRises(int gold, bool firstChangePulses)
    {
        using var game = new Scenario { Gold = gold }.PlayQuietly();
        var pulse = game.At(GoldIcon).Need<ScaleTween>();
        pulse.Stop();

        // Reads the tween directly after the change, then lets it run and stops it, so that one
        // change cannot be mistaken for the next.
        bool Pulses(Action change)
        {
            change();
            var playing = pulse.IsPlaying;
            game.Wait(1);
            pulse.Stop();
            return playing;
        }

        Assert.Equal(firstChangePulses, Pulses(() => GameData.Instance.UseGold(1)));
        Assert.True(Pulses(() => GameData.Instance.AddGold(5)));
        Assert.False(Pulses(() => GameData.Instance.AddGold(0)));
        Assert.False(Pulses(() => GameData.Instance.UseGold(3)));
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGameSavesOnlyAHudThatStoodFiveSeconds(bool stood)
    {
        using var folder = new TemporaryFolder();
        // The lambdas are static and capture nothing, so each case carries its own number of
        // seconds, one above five and one below.
        Earlier.Run(folder.Path, stood ? static data => BuildAndClose(data, 6) : static data => BuildAndClose(data, 2));

        using var game = TestGame.Start(folder.Path);

        Assert.Equal(stood, Battlelogic.Instance.towerList.Any(tower => tower.ID == TowerId.Laser));
    }

    private static void BuildAndClose(string data, double seconds)
    {
        using var game = TestGame.Start(data, _ => new Scenario(17).WriteSave());
        game.Wait(seconds);
        // Nothing is waited for after building, so the tower reaches the disk only through the
        // save made as the game is disposed.
        Battlelogic.Instance.BuildTower(1, TowerId.Laser, 809, 2);
    }
}
