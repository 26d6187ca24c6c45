namespace Quellmark.Game.Services;

/// <summary>Shows a rewarded video for a panel, and runs the panel's code once the reward is earned.</summary>
public sealed class AdManager : Component
{
    /// <summary>The latest request's reward. It stays after it has run.</summary>
    private Action? backaction;

    public static AdManager? instance { get; private set; }

    /// <summary>Answers true even when no video is ready; the callback then never runs.</summary>
    public bool ShowAd(Action? back)
    {
        backaction = back;
        TopOnNewManager.Instance?.ShowAD();
        return true;
    }

    public void ShowAdBack()
    {
        backaction?.Invoke();
        TapDBMono.AddAD("");
    }

    public void SetGM() { }

    protected override void OnCreated() => instance = this;
}
