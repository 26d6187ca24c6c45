/*
 * Follows the numbers that pop up over a head from their creation to their reuse. Entries come
 * from HUDText.Add, are animated as frames pass, and are handed out again once finished, so the
 * tests compare entries by identity.
 */
namespace Quellmark.Tests.UITests;

public sealed class HeadTextTests
{
    [FreshFact]
    public void ATextPopsStandsRisesAndIsReusedOnRealTime()
    {
        using var game = TestGame.Empty();
        // Stops game time, so the text can only move on if it follows real time.
        Clock.Scale = 0;
        var texts = new Node("head").Add(new HUDText { clan = Color.Blue });
        var entry = texts.Add(42, 1, HeadTextColorType.Gold, Crit: true, TowerId.Laser)!;
        var (label, node) = (entry.label, entry.label.Node);
        Assert.Equal(("42", Color.Blue, 26, 2f), (label.Text, label.Color, label.FontSize, label.EffectDistance.X));

        game.Wait(1);
        Assert.Equal((1, 0, 1), (node.Scale.X, MathF.Round(node.Position.Y), node.Alpha));
        game.Wait(2);
        Assert.Equal(40 * 20 / 27f, node.Position.Y, 0.01);
        Assert.Equal(0.5, node.Alpha, 0.01);
        game.Wait(1.1);
        Assert.False(texts.isVisible || node.Active);

        // A reused entry must be reset: new colour, the plain size 25 instead of the critical 26,
        // and the starting scale.
        Assert.Same(entry, texts.Add(7, 1, HeadTextColorType.AddHp, Crit: false, tid: 0));
        Assert.Equal((texts.DecHP, 25, 0.01f), (label.Color, label.FontSize, node.Scale.X));
        texts.Enabled = false;
        Assert.Null(texts.Add(1, 1, HeadTextColorType.DecHp, false, 0));
        Assert.False(label.Enabled);
    }

    [FreshFact]
    public void AnEntryWhoseLabelIsGoneIsLeftAloneAndItsLabelNeverReused()
    {
        using var game = TestGame.Empty();
        var texts = new Node("head").Add(new HUDText());
        var gone = texts.Add(1, 1, HeadTextColorType.DecHp, Crit: false, tid: 0)!;
        var kept = texts.Add(2, 1, HeadTextColorType.DecHp, Crit: false, tid: 0)!;
        gone.label.Node.Destroy();

        game.Wait(4.5);
        // The scale is still the one set at creation, so the animation never touched the destroyed
        // label.
        Assert.Equal(0.01f, gone.label.Node.Scale.X);
        var next = texts.Add(3, 1, HeadTextColorType.DecHp, Crit: false, tid: 0)!;
        Assert.Same(kept, next);
        Assert.False(next.label.IsDestroyed);
    }
}
