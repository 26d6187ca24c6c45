/*
 * Tests the message box and the short toasts. The box must already be closed when it calls back,
 * so the callbacks record IsOpen along with the answer. The toast tests look at the children of
 * PopWordUI directly, for their depths, their number and how faded they are when they go.
 */
namespace Quellmark.Tests.UITests;

public sealed class MessageBoxTests
{
    [FreshTheory]
    [InlineData("ButtonConfim", "True")]
    [InlineData("ButtonCancle", "False")]
    [InlineData("ButtonOK", "tip")]
    public void TheBoxClosesBeforeItsAnswerIsGiven(string button, string answer)
    {
        using var game = new Scenario().PlayQuietly();
        var answers = new List<(string, bool)>();
        var box = MessageBoxUI.Instance;
        if (button == "ButtonOK")
            box.OpenMassageTip("?", () => answers.Add(("tip", box.IsOpen)));
        else
            box.OpenMassageConfim("?", confirmed => answers.Add(($"{confirmed}", box.IsOpen)));

        game.ClickWhenShown($"MessageBoxUI/{button}/Button");

        // False means that the box was closed at the time of the call, so a callback may open the
        // box again. The list also proves that there was a single answer.
        Assert.Equal([(answer, false)], answers);
    }

    [FreshFact]
    public void ToastsOfOneFrameStackAndGoAfterFourSeconds()
    {
        using var game = new Scenario().PlayQuietly();
        var toasts = game.At("PopWordUI");
        // Toasts shown earlier may still be there, so they are counted, skipped below and expected
        // again at the end.
        var before = toasts.Children.Count(node => node.Active);

        for (var i = 0; i < 10; i++)
            PopWordUI.Instance.Pop($"{i}");
        // The query is lazy and reads the nodes each time it is used, so it must be compared
        // before the wait removes them.
        var depths = toasts
            .Children.Where(node => node.Active)
            .Skip(before)
            .Select(node => (node.Need<Label>().Depth, node.Need<Sprite>("Sprite").Depth));
        // The depth just under the first pair. Toast i then has its label at step + 2i and its
        // background one below, so no toast slips between the parts of another.
        var step = depths.First().Item1 - 2;

        Assert.Equal(Enumerable.Range(1, 10).Select(i => (step + 2 * i, step + 2 * i - 1)), depths);
        game.Wait(4.1);
        Assert.Equal(before, toasts.Children.Count(node => node.Active));
    }

    [FreshTheory]
    [InlineData(1, 4)]
    [InlineData(2, 4 / 1.4)]
    [InlineData(3, 2.3)]
    public void AToastGoesOnlyOnceItHasFadedAtEverySpeed(int speed, double lastsSeconds)
    {
        using var game = new Scenario().PlayQuietly();
        for (var step = 1; step < speed; step++)
            game.Click("BattleUI/top/info/speed");
        PopWordUI.Instance.Pop("toast");
        var toast = game.At("PopWordUI").Children.Last();

        // The fade runs on real time and the life on game time, which the highest speed makes the shorter.
        var lastAlpha = toast.Alpha;
        var seconds = 0.0;
        // The extra second ends the loop if the toast never goes, so the test fails and does not
        // hang.
        while (!toast.IsDestroyed && seconds < lastsSeconds + 1)
        {
            // Read before the step, because the toast may be destroyed in it. This leaves the
            // alpha of the last frame in which it was seen.
            lastAlpha = toast.Alpha;
            game.Step();
            seconds += 1.0 / App.FrameRate;
        }

        Assert.True(toast.IsDestroyed);
        Assert.InRange(lastAlpha, 0, 0.01);
        Assert.InRange(seconds, lastsSeconds, lastsSeconds + 0.1);
    }
}
