/*
 * Runs the platform's real-name check beside the battle and acts on the code it reports.
 * BattleUI.Awake calls TapShiming while the stored number is below RealNamePassed, so a finished
 * check is not repeated. TapShiming stores the started mark, hands over callback and starts the
 * check; callback then asks again, offers the way out of the game, or stores the passed mark.
 */
namespace Quellmark.Game.UI;

// The publisher's real-name (shiming) check. The game goes on while it is pending.
public sealed partial class BattleUI
{
    private const string RealNameKey = "tapshiming";
    private const int RealNameStarted = 1;
    private const int RealNamePassed = 100;

    private const int NotVerified = 9002;
    private const int TimeIsUp = 1050;
    private const int MayNotPlay = 1030;

    private readonly RealNameConfig config = new(
        BuildSettings.RealNameClientId,
        UsesPlatformLogin: false,
        ShowsSwitchAccount: false
    );

    public void TapShiming()
    {
        try
        {
            Preferences.Set(RealNameKey, RealNameStarted);
            Log.Error("TapShiming start");
            // The callback is handed over here, ahead of Start, so that a result has somewhere to
            // go.
            Platform.RealName.Initialise(config, callback);
            Platform.RealName.Start(Platform.Device.Id + "1");
            Log.Error("TapShiming end");
        }
        catch (Exception failure)
        {
            Log.Caught(failure.ToString());
        }
    }

    private void callback(int code, string errorMsg)
    {
        Log.Message($"code: {code} error Message: {errorMsg}");
        switch (code)
        {
            case NotVerified:
                PopWordUI.Instance.Pop("请先实名认证");
                // Starting over also stores RealNameStarted again, so the check stays due at the
                // next Awake.
                TapShiming();
                break;
            case TimeIsUp:
                MessageBoxUI.Instance.OpenMassageTip("时长限制,将退出游戏", App.Quit);
                break;
            case MayNotPlay:
                MessageBoxUI.Instance.OpenMassageTip("用户当前无法进行游戏,将退出游戏", App.Quit);
                break;
            default:
                // 100 is not below RealNamePassed, so the next Awake skips the check.
                Preferences.Set(RealNameKey, RealNamePassed);
                break;
        }
    }
}
