/*
 * Sets the name, title and health bar and adds floating texts, skipping widgets that are null. A
 * floating text takes the longest path: AddHeadTextInfo picks its kind and wording, AddHeadText
 * builds the text component when first needed, and CreateHudTextComponent spawns it under a holder
 * that follows the head. The head's bind point has to be in m_BindPoint by then, because it is
 * looked up only when the holder is made.
 */
namespace Quellmark.Game.Battle;

// What shows over the unit's head. Whoever builds the unit supplies the widgets.
public partial class Unit
{
    private const float NameLift = 0.05f;
    private const float BarLift = 0.22f;

    /// <summary>Floating texts show only while this is set.</summary>
    public Node? m_HeadText;
    public HUDText? m_HudTextComponent;
    public Node? m_HudTextObj;
    public Node? m_BloodBarObj;
    public Sprite? m_BloodBar;
    public Sprite? m_BloodBarBG;
    public Label? m_NameLab;
    public Label? m_TitleLab;

    /// <summary>The first height that its head was given.</summary>
    public float? lastheight;

    public void CreateHudTextComponent()
    {
        if (ResourceManager.Instance.GetResource(GlobalVariable.HudTextName) is not Template template)
            return;

        var holder = new Node(UID + "_blood") { Layer = template.Root.Layer };
        m_HudTextObj = template.Spawn(holder);
        m_HudTextComponent = m_HudTextObj.Get<HUDText>();
        var head = getBindPoint(GlobalVariable.V_UNIT_HEAD_POINT);
        if (head is null)
            Log.Error("AddHeadTextInfo   getBindPoint==null ");
        // FollowTarget does nothing with a null target, so without a head point the holder is not
        // moved along with the unit.
        holder.Add(new FollowTarget { Target = head });
    }

    public void AddHeadText(HeadTextColorType bufftype, string text)
    {
        if (m_HeadText is null)
            return;
        // If the template is not loaded yet, the component stays null, this text is dropped and
        // the next call tries again.
        if (m_HudTextComponent is null)
            CreateHudTextComponent();
        m_HudTextComponent?.Add(text, m_HudTextComponent.stayDuration, bufftype, Crit: false, tid: 0);
    }

    /// <summary>
    /// Only a negative HP value counts as damage, so -35 is shown with its sign, as DecRage when
    /// big and DecHp otherwise. Whatever is neither that nor a miss is shown as AddHp. A zero
    /// becomes an empty string, which leaves a miss with its word alone.
    /// </summary>
    public void AddHeadTextInfo(EHeroHeadTextLevel eLevel, int iValue, bool bBig, bool bCamp)
    {
        var number = iValue == 0 ? "" : iValue.ToString();
        if (eLevel == EHeroHeadTextLevel.Miss)
            AddHeadText(HeadTextColorType.Miss, "闪避" + number);
        else if (eLevel == EHeroHeadTextLevel.HP && iValue < 0)
            AddHeadText(bBig ? HeadTextColorType.DecRage : HeadTextColorType.DecHp, number);
        else
            AddHeadText(HeadTextColorType.AddHp, number);
    }

    public void AddHeadBubble(string msg) { }

    public void SetBloodBar(float fraction) => m_BloodBar?.Fill = fraction;

    public void VisibelBloodBar(bool visible) => m_BloodBarObj?.Active = visible;

    /// <summary>
    /// EnemyBoss has no width, so it gets its frame and keeps the sizes it had. For the others the
    /// background is 2 larger each way: a bar of 78 by 8 lies on one of 80 by 10.
    /// </summary>
    public void SetBloodBarColor(EBloodBarType type)
    {
        (string Frame, int? Width) look = type switch
        {
            EBloodBarType.Enemy => ("jindutiao_zhandou_08", 78),
            EBloodBarType.EnemyBoss => ("jindutiao_zhandou_08", null),
            EBloodBarType.Friend => ("jindutiao_zhandou_09", 108),
            _ => ("jindutiao_zhandou_07", 108),
        };
        m_BloodBar?.Frame = look.Frame;
        if (look.Width is not { } width)
            return;
        m_BloodBar?.Size = new Vector2(width, 8);
        m_BloodBarBG?.Size = new Vector2(width + 2, 10);
    }

    public void VisibleName(bool visible) => m_NameLab?.Node.Active = visible;

    public void VisibleTitle(bool visible) => m_TitleLab?.Node.Active = visible;

    public string GetName() => m_NameLab?.Text ?? "";

    public void SetName(string name) => m_NameLab?.Text = name;

    public void SetNameColor(Color color) => m_NameLab?.Color = color;

    public void SetNameColor(Color color, Color outline)
    {
        SetNameColor(color);
        m_NameLab?.EffectColor = outline;
    }

    public void SetNameSize(int size) => m_NameLab?.FontSize = size;

    public void SetTitle(string title) => m_TitleLab?.Text = title;

    public void ResetTitle(string? title) => SetTitle(title ?? "");

    /// <summary>
    /// Both lifts count from the same y, so a y of 2 puts the name at 2.05 and the bar at 2.22,
    /// with X and Z kept.
    /// </summary>
    public void SetHeadInfoPosition(float y)
    {
        lastheight ??= y;
        m_NameLab?.Node.Position = m_NameLab.Node.Position with { Y = y + NameLift };
        m_BloodBarObj?.Position = m_BloodBarObj.Position with { Y = y + BarLift };
    }

    /// <summary>
    /// Switching LookAtCamera off would leave a label at the last angle it was given, so its
    /// rotation is reset as well.
    /// </summary>
    public void SetNameTitleLookCam(bool look)
    {
        foreach (var label in new[] { m_NameLab, m_TitleLab }.OfType<Label>())
        {
            label.Node.Get<LookAtCamera>()?.Enabled = look;
            if (!look)
                label.Node.Rotation = Quaternion.Identity;
        }
    }
}
