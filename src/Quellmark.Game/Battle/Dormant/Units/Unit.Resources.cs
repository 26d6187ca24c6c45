/*
 * Requests resources by name, counts the answers and calls back when the last one is in;
 * ReleaseResource later takes the unit apart. The base and the instance load work alike but keep
 * separate counters and callbacks, so they can overlap. An empty list makes no request and
 * therefore brings no callback. ReleaseResource also sets isReleaseResource, which PlayAnimation
 * and InitAnimation check before they act.
 */
namespace Quellmark.Game.Battle;

public partial class Unit
{
    // Monsters that load together appear one after another.
    private const float StaggerSeconds = 0.15f;

    public readonly List<string> m_szBaseResList = [];
    public readonly List<string> m_szInstanceResList = [];

    /// <summary>The resources that it releases when it goes.</summary>
    public readonly List<string> otherResourceList = [];
    public int MonsterIndex;

    private ResourceLoadFinish? m_LoadBaseCallback;
    private object? m_LoadBaseCallbackParam;
    private int m_iLoadBaseCount;
    private ResourceLoadFinish? m_LoadInstanceCallback;
    private object? m_LoadInstanceCallbackParam;
    private int m_iLoadInstanceCount;

    public bool isReleaseResource { get; private set; }

    public virtual void LoadBaseResources(ResourceLoadFinish? callback, object? param)
    {
        (m_iLoadBaseCount, m_LoadBaseCallback, m_LoadBaseCallbackParam) = (0, callback, param);
        // The counter and callback are set before this, so an answer that arrives during the loop
        // is already counted correctly.
        RequestEach(
            m_szBaseResList,
            () =>
            {
                if (++m_iLoadBaseCount == m_szBaseResList.Count)
                    m_LoadBaseCallback?.Invoke(m_LoadBaseCallbackParam);
            }
        );
    }

    public virtual void LoadInstanceResrouces(ResourceLoadFinish? callback, object? param)
    {
        (m_iLoadInstanceCount, m_LoadInstanceCallback, m_LoadInstanceCallbackParam) = (0, callback, param);
        RequestEach(
            m_szInstanceResList,
            () =>
            {
                if (++m_iLoadInstanceCount != m_szInstanceResList.Count)
                    return;
                // An index of 3 waits 0.45 seconds, while 0 finishes at once.
                if (MonsterIndex > 0)
                    TimerManager.Instance.Once(MonsterIndex * StaggerSeconds, FinishInstanceLoad);
                else
                    FinishInstanceLoad();
            }
        );
    }

    public virtual void ReleaseResource(bool bReleaseBaseResource)
    {
        // Goes straight to None and not through StopMove, so the callback of an unfinished walk is
        // not run.
        setLifeState(ELifeState.None);
        m_Animation?.Stop();
        isReleaseResource = true;
        RootTrans?.Destroy();
        // The holder was made without the unit's root as its parent, so it has to be destroyed
        // separately, and before m_HudTextObj is cleared, which is the way to reach it.
        m_HudTextObj?.Parent?.Destroy();
        (RootTrans, m_HudTextObj, m_HudTextComponent) = (null, null, null);
        m_szInstanceResList.Clear();
        m_BindPoint.Clear();
        ReleaseAni();
        otherResourceList.ForEach(ResourceManager.Instance.ReleaseResource);
        otherResourceList.Clear();
    }

    private static void RequestEach(List<string> names, Action loaded) =>
        names.ForEach(name => ResourceManager.Instance.CreateResource(name, (_, _) => loaded(), null, null));

    private void FinishInstanceLoad()
    {
        // Emptied before the call, so that the callback can start another load without its new
        // callback being wiped out afterwards.
        var callback = m_LoadInstanceCallback;
        m_LoadInstanceCallback = null;
        callback?.Invoke(m_LoadInstanceCallbackParam);
    }
}
