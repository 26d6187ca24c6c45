/*
 * Shows one of two help texts in a box that shrinks away when the background is clicked. Open
 * stores the page number before it asks for the panel, because Awake reads it to choose the page.
 * The click runs close, which starts the shrinking and leaves CloseUI to a delayed call.
 */
namespace Quellmark.Game.UI;

/// <summary>One of two pages of help, which a click beside it closes. Nothing opens it.</summary>
public sealed class InfoTipUI : UILogic<InfoTipUI>
{
    private const int FirstPageText = 10120;
    private const int SecondPageText = 10121;
    private const float ShrinkSeconds = 0.11f;

    private int tipindex = 1;

    public void Open(int index)
    {
        tipindex = index;
        PanelManager.Instance.CreatePanel(EUILogicType.InfoTipUI);
    }

    public override void Awake(UIPanelComponent uibase)
    {
        base.Awake(uibase);
        OnClick("bg", close);
        // An index other than 1 or 2 leaves both pages hidden.
        SetUpPage("info/des1", tipindex == 1, FirstPageText);
        SetUpPage("info/des2", tipindex == 2, SecondPageText);
    }

    public void close()
    {
        Root.Need<ScaleTween>("info").Replay(Vector3.One, Vector3.Zero);
        // The background goes at once, so its click cannot start the closing again during the 0.11
        // seconds.
        Root.At("bg").Active = false;
        WhileOpen(ShrinkSeconds, CloseUI);
    }

    private void SetUpPage(string path, bool shown, int text)
    {
        Root.At(path).Active = shown;
        if (shown)
            SetText(path, Language.GetLanguage(text));
    }
}
