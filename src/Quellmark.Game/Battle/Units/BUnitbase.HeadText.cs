/*
 * Shows floating numbers and words at a unit's head. CreateHudTextComponent has to run first, and
 * it needs RootTrans and the loaded HUD template; if either is missing, it leaves the component
 * null. The methods that add text end in AddText, which puts an entry into that component. Without
 * the component they log an error and show nothing.
 */
namespace Quellmark.Game.Battle;

public partial class BUnitbase
{
    private const int TextJitter = 15;

    public HUDText? m_HudTextComponent;
    public Node? m_HudTextObj;

    public void CreateHudTextComponent()
    {
        if (
            RootTrans is null
            || ResourceManager.Instance.GetResource(GlobalVariable.HudTextName) is not Template template
        )
            return;

        m_HudTextObj = template.Spawn(RootTrans);
        m_HudTextObj.WorldPosition = (Point_tou_trans ?? RootTrans).WorldPosition;
        m_HudTextComponent = m_HudTextObj.Get<HUDText>();
    }

    public void AddHeadText(DamageResult damage, Vector3 pos, int towerid)
    {
        var crit = damage.Type == EDamageType.Crit;
        if (AddText(damage.Damage.ToString(), HeadTextColorType.DecHp, crit, towerid) is not { } entry)
            return;

        // Vector3.Zero counts as no given place. Any other value is a point on the map, which is
        // turned into an offset from the unit.
        if (pos != Vector3.Zero)
        {
            var offset = entry.label.Node.Position = pos - Position;
            (entry.offsetX, entry.offsetY) = (offset.X, offset.Y);
        }
        else
        {
            entry.label.Node.Position = Vector3.Zero;
            // The random offset keeps the numbers of quick hits from covering each other. X varies
            // by up to 15 either way; Y has 15 added, so it lies between 0 and 30 and is never
            // negative.
            entry.offsetX = BattleFuncion.GetRandom(-TextJitter, TextJitter);
            entry.offsetY = BattleFuncion.GetRandom(-TextJitter, TextJitter) + TextJitter;
        }
    }

    public void AddHeadText(string info) => AddText(info, HeadTextColorType.AddHp);

    public void AddHeadTextRed(string info) => AddText(info, HeadTextColorType.DecHp);

    public void AddHeadWhiteText(string info) => AddText(info, HeadTextColorType.Miss);

    public void AddHeadTextInfo(HeadTextColorType eColorType, int iValue, bool bBig)
    {
        // Gains get a plus sign, so 5 reads +5 and 0 reads +0. For the other kinds 0 turns into an
        // empty text.
        if (m_HudTextComponent is null)
            Log.Error("m_HudTextComponent not create");
        else if (eColorType is HeadTextColorType.AddHp or HeadTextColorType.MP)
            AddText("+" + iValue, eColorType, bBig);
        else
            AddText(iValue == 0 ? "" : iValue.ToString(), eColorType, bBig);
    }

    private EntryL? AddText(string text, HeadTextColorType kind, bool crit = false, int towerid = 0)
    {
        if (m_HudTextComponent is null)
            Log.Error("m_HudTextComponent not create  AddHeadText");
        // After the logged error this answers null, which AddHeadText checks before it places the
        // entry.
        return m_HudTextComponent?.Add(text, m_HudTextComponent.stayDuration, kind, crit, towerid);
    }
}
