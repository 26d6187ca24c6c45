/*
 * Shows a text with either one button or a yes-and-no pair, and reports the click through a
 * callback. The two open methods store type, text and callback first and then create the panel,
 * since Awake builds the box from those fields. The fields belong to the one shared instance, so a
 * later call replaces the text and type of an earlier one.
 */
namespace Quellmark.Game.UI;

/// <summary>A message with one button, or a question with two.</summary>
public sealed class MessageBoxUI : UILogic<MessageBoxUI>
{
    private EMassageType massageType;
    private string tipstr = "";
    private Action? back_tip;
    private ActionBoolBack? back_confim;

    public enum EMassageType
    {
        Tip,
        Confim,
    }

    public void OpenMassageTip(string tipinfo, Action? back = null)
    {
        (massageType, tipstr, back_tip) = (EMassageType.Tip, tipinfo, back);
        PanelManager.Instance.CreatePanel(EUILogicType.MessageBoxUI);
    }

    /// <summary>
    /// The callback gets true for ButtonConfim and false for ButtonCancle; a null one just lets the
    /// box close.
    /// </summary>
    public void OpenMassageConfim(string tipinfo, ActionBoolBack? back)
    {
        (massageType, tipstr, back_confim) = (EMassageType.Confim, tipinfo, back);
        PanelManager.Instance.CreatePanel(EUILogicType.MessageBoxUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        SetText("infoLabel", tipstr);
        SetUpButton("ButtonOK", EMassageType.Tip, Language.queren, BtnOKClick);
        SetUpButton("ButtonConfim", EMassageType.Confim, Language.queren, BtnConfimClick);
        SetUpButton("ButtonCancle", EMassageType.Confim, Language.Cancle, BtnCancleClick);
    }

    public void BtnOKClick()
    {
        // Closing comes first, so a callback that opens another message does not have its new box
        // closed by this click.
        CloseUI();
        back_tip?.Invoke();
    }

    public void BtnConfimClick() => Answer(true);

    public void BtnCancleClick() => Answer(false);

    private void Answer(bool confirmed)
    {
        CloseUI();
        back_confim?.Invoke(confirmed);
    }

    /// <summary>
    /// All three buttons are wired at each build, and the type only decides which are seen: Tip
    /// shows ButtonOK, Confim shows the other two.
    /// </summary>
    private void SetUpButton(string name, EMassageType shownFor, int caption, Action click)
    {
        Root.At(name).Active = massageType == shownFor;
        OnClick(name + "/Button", click);
        SetText(name + "/Button/Label", Language.GetLanguage(caption));
    }
}
