/*
 * Feeds answer codes to the real-name check of a quiet game and compares the stored "tapshiming"
 * number, the logged starts and any farewell box. Codes with a farewell must lead to a quit once
 * its button is clicked.
 */
namespace Quellmark.Tests.UITests;

public sealed class RealNameTests
{
    [FreshTheory]
    [InlineData(0, 100, null)]
    [InlineData(9002, 1, null)]
    [InlineData(1050, 1, "时长限制,将退出游戏")]
    [InlineData(1030, 1, "用户当前无法进行游戏,将退出游戏")]
    public void TheChecksAnswerPassesStartsOverOrEndsTheGame(int code, int progress, string? farewell)
    {
        using var game = new Scenario().PlayQuietly();

        game.RealName.Answer(code);
        game.Wait(0.5);

        Assert.Equal(progress, Preferences.Number("tapshiming"));
        // Code 9002 begins the check again, so its start line is logged twice.
        Assert.Equal(code == 9002 ? 2 : 1, game.Logged.Errors.Count(line => line == "TapShiming start"));
        if (farewell is not null)
        {
            Assert.Equal(farewell, game.Text("MessageBoxUI/infoLabel"));
            game.Click("MessageBoxUI/ButtonOK/Button");
        }
        Assert.Equal(farewell is not null, App.QuitRequested);
    }
}
