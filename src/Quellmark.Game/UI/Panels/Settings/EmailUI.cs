using System.Net;

namespace Quellmark.Game.UI;

/// <summary>The feedback form: mails what the player wrote, or else hands it to the system's mail program.</summary>
public sealed class EmailUI : UILogic<EmailUI>
{
    private const float ConfirmationDelay = 1;

    // A failure's own text may quote the login, so the player is told no more than this.
    private const string SendFailed = "发送失败";

    private string Subject => Root.Need<TextField>("info/zhuti/Input").Text;

    private string Message => Root.Need<TextField>("info/neirong/Input").Text;

    /// <summary>Encodes as a web form would, except that a mail link wants a blank as "%20".</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public void Open() => PanelManager.Instance.CreatePanel(EUILogicType.EmailUI);

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("info/closeButton", CloseUI);
        OnClick("info/Sprite1/Button", SendEmail);
    }

    public void SendEmail()
    {
        if (string.IsNullOrWhiteSpace(Subject))
            Toast(Language.qingtianxiezhuti, Color.Red);
        else if (string.IsNullOrWhiteSpace(Message))
            Toast(Language.qingtianxieneirong, Color.Red);
        else
            Send(Subject.Trim(), Message.Trim());
    }

    public void SendEmailUrl()
    {
        var subject = MyEscapeURL(Subject + " plan1");
        var body = MyEscapeURL($"{Message} device={Platform.Device.Name} version={App.Version}");
        Platform.Device.OpenLink($"mailto:{BuildSettings.MailAddress}?subject={subject}&body={body}");
        Log.Error("SendEmailUrl");
    }

    /// <summary>Reports the end of a send in the background. The form waits for its send, and never calls this.</summary>
    public void SendCompleted(Exception? failure)
    {
        if (failure is null)
            return;
        Log.Error(FeedbackMail.Describe(failure));
        PopWordUI.Instance.Pop(SendFailed, Color.Red);
    }

    private static void Toast(int textId, Color color) => PopWordUI.Instance.Pop(Language.GetLanguage(textId), color);

    private void Send(string subject, string message)
    {
        try
        {
            FeedbackMail.Send($"{subject}Zorvane 安卓 {Platform.Device.Name}{App.Version}", message);
        }
        catch (Exception failure)
        {
            // Being offline is no fault of the game's, so this does not count among its exceptions.
            SendEmailUrl();
            Log.Error((failure is MissingMethodException ? "111" : "") + FeedbackMail.Describe(failure));
            return;
        }

        Panel.BehaviourInvoke(() => Toast(Language.fasongchenggong, Color.Green), ConfirmationDelay);
        CloseUI();
    }
}
