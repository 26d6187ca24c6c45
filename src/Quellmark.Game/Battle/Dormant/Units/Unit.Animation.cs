namespace Quellmark.Game.Battle;

public partial class Unit
{
    private const float SlowFadeExtra = 0.3f;

    /// <summary>The clips that were asked for after the first. Nothing plays them.</summary>
    public readonly List<string> m_PlaytAnimLst = [];

    public ClipPlayer? m_Animation;

    /// <summary>A copy of the resource from which it borrows clips.</summary>
    public Node? animObj;
    public string aniName = "";

    public void PlayAnimation(string name)
    {
        if (!isReleaseResource)
            m_Animation?.Play(name, GlobalVariable.ANIM_CROSS_TIME + SlowFadeExtra);
    }

    public void PlayAnim(IReadOnlyList<string> names)
    {
        if (m_Animation is null)
            return;
        m_PlaytAnimLst.Clear();
        m_PlaytAnimLst.AddRange(names.Skip(1));
        if (names is [var first, ..])
            m_Animation.Play(first, GlobalVariable.ANIM_CROSS_TIME);
    }

    public void PlayAnim(string name, float time, bool bCrossfade)
    {
        m_Animation?.Play(name, GlobalVariable.ANIM_CROSS_TIME);
        SetAnimTime(name, MathF.Min(time, GetAnimTime(name)));
    }

    /// <summary>Stops that clip, or any when the name is empty.</summary>
    public void StopAnim(string name)
    {
        if (name.Length == 0 || m_Animation?.Current?.Name == name)
            m_Animation?.Stop();
    }

    public void SetAnimTime(string name, float time) => m_Animation?.Find(name)?.Time = time;

    public void SetAnimSpeed(string name, float speed) => m_Animation?.Find(name)?.Speed = speed;

    public float GetAnimCurrTime(string name) => m_Animation?.Find(name)?.Time ?? 0;

    public float GetAnimTime(string name) => m_Animation?.Find(name)?.Length ?? 0;

    /// <summary>For a name that is no clip: whether any plays.</summary>
    public bool IsPlaying(string name) =>
        m_Animation?.Find(name) is null ? m_Animation?.Current is { Enabled: true } : m_Animation.IsPlaying(name);

    /// <summary>True also when there is nothing to ask.</summary>
    public bool isPlaying(string name) => m_Animation is null || name.Length == 0 || m_Animation.IsPlaying(name);

    public void EnableAnim(bool enable)
    {
        foreach (var clip in m_Animation?.Clips.ToArray() ?? [])
            clip.Enabled = enable;
    }

    /// <summary>Borrows a clip from a resource, which it loads first if need be.</summary>
    public void InitAnimation(string anipkg, string name)
    {
        if (m_Animation is null || isReleaseResource)
            return;
        if (animObj is null)
            LoadAniObject(anipkg);

        if (animObj is null)
        {
            Log.Error("anipkg  error  name=" + anipkg);
            ResourceManager.Instance.RequestTemplate(anipkg, _ => InitAnimation(anipkg, name));
        }
        else if (animObj.Get<ClipPlayer>()?.Find(name) is { } clip)
        {
            m_Animation.Add(clip);
        }
    }

    public void InitAnimation(string name) { }

    public void InitAnimData(int skillId) { }

    public void LoadAniObject(string name)
    {
        aniName = name;
        if (ResourceManager.Instance.GetResource(name) is Template template)
            animObj = template.Copy(null);
        else
            Log.Error(" ResourceManager.Instance.GetResource  null " + name);
    }

    public void ReleaseAni()
    {
        animObj?.Destroy();
        animObj = null;
    }
}
