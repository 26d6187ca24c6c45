namespace Quellmark.Game.Core;

/// <summary>One logic step: it loads its scene, sets itself up when that stands, and releases it when it is left.</summary>
public abstract class LogicSceneBase
{
    private int m_nSceneId = SceneManager.BuiltIn;

    /// <summary>The scene has loaded, so that the step gets its updates.</summary>
    public bool isInit { get; private set; }

    // Nothing reads this.
    public int m_nUIResId { get; set; } = -1;

    public virtual void OnInit() => isInit = true;

    public virtual void OnDestroy()
    {
        SceneManager.Instance.ReleaseScene(m_nSceneId);
        isInit = false;
    }

    public virtual void Active() { }

    public virtual void Deactive() => OnDestroy();

    public virtual void Update() { }

    public virtual void OnLevelLoadProgress(float fProgress) { }

    public virtual void LoadSceneProgress(float fProgress) => OnLevelLoadProgress(fProgress);

    /// <summary>For a built-in scene this comes as soon as it is requested; <see cref="OnInit"/> waits until it stands.</summary>
    public virtual void LoadSceneFinish() { }

    public void LoadScene(string name) =>
        m_nSceneId = SceneManager.Instance.CreateScene(new SceneInfo(name, LoadSceneFinish, LoadSceneProgress));

    public void OnLevelLoadEnd(int level) => OnInit();
}
