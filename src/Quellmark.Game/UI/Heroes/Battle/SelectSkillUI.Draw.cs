/*
 * Draws up to three skills and fills the slots with them. ResetSkill, which runs when the panel is
 * built and again on a redraw, gathers rows through Candidates, drops those already on show and
 * picks from the rest at random. The ids go into sid, where ClickItem looks up the pick by slot,
 * so sid and the slots must stay in step.
 */
using System.Globalization;

namespace Quellmark.Game.UI;

// The draw of three skills from those that the map and the picks so far allow.
public sealed partial class SelectSkillUI
{
    private const int TrialMap = 200;
    private const int TrialTag = 200;
    private const int EveryTenth = 10;
    private const int PlainGroup = 1;
    private const int RareGroup = 3;
    private const int TenthGroup = 10;
    private const int RareFrom = 50;
    private const int FewTrialSkills = 5;
    private const int TopUpBelow = 3;
    private const int SlotPictures = 99;
    private const int ChooseText = 10072;

    // English lines stand without room between them.
    private const float TightLines = 1;

    public void ResetSkill()
    {
        SetShown(Reroll, false);
        configList.Clear();
        configList.AddRange(Candidates(Battlelogic.Instance.mapID));
        // With 5 candidates and 3 on show, leaving those out would fill only two slots, so a short
        // trial list may offer the same skills again. Otherwise a redraw first takes out the
        // skills on show; on the first draw sid holds only zeros and nothing is taken out.
        if (Battlelogic.Instance.mapID == TrialMap && configList.Count <= FewTrialSkills)
            Array.Clear(sid);
        else
            sid.Where(id => id > 0).ToList().ForEach(id => RemoveFirst(id));

        // Noted before the loop, which can empty the list. Two candidates fill slots 0 and 1 and
        // hide slot 2, and the panel must still stay open.
        var offersAny = configList.Count > 0;
        for (var i = 0; i < Slots; i++)
        {
            if (configList.Count == 0)
            {
                sid[i] = 0;
                SetShown(Slot(i), false);
                continue;
            }
            var row = configList[BattleFuncion.GetRandom(0, configList.Count - 1)];
            configList.Remove(row);
            sid[i] = row.Id;
            ShowSlot(i, row);
        }

        // With nothing to offer there would be nothing to press, and no way out.
        if (!offersAny)
            close();
    }

    /// <summary>
    /// A Maxnum of 0 or less means no cap. With a Maxnum of 3, the skill is offered while its count
    /// is 0 to 2.
    /// </summary>
    private static bool BelowCap(BattleSkillConfig row) =>
        row.Maxnum <= 0 || HeroBattle.GetBattleSkillNum(row.Id) < row.Maxnum;

    private IEnumerable<BattleSkillConfig> Candidates(int map)
    {
        var rows = DataManager.Instance.GetBattleSkillConfigTable().Rows;
        if (map == TrialMap)
            return rows.Where(row => row.Limitstage == TrialTag && BelowCap(row)).ToList();

        // Map 20 draws from group 10. On map 23 a roll of 49 gives group 1 and a roll of 50 gives
        // group 3.
        var group =
            map % EveryTenth == 0 ? TenthGroup
            : BattleFuncion.GetRandomPCT() < RareFrom ? PlainGroup
            : RareGroup;
        lastshowtype = group;
        var taken = rows.Where(row =>
                row.Show_type == group
                && (row.Openstage <= 0 || row.Openstage < map)
                && (row.Limitstage <= 0 || row.Limitstage == map)
                && BelowCap(row)
            )
            .ToList();
        // Three rows or fewer are topped up with plain skills. This filter ignores Limitstage and
        // also takes a row whose Openstage equals the map, which the one above leaves out.
        if (taken.Count <= TopUpBelow)
        {
            taken.AddRange(
                rows.Where(row =>
                    row.Show_type == PlainGroup && (row.Openstage <= 0 || row.Openstage <= map) && BelowCap(row)
                )
            );
        }
        return taken;
    }

    private void RemoveFirst(int id)
    {
        // Takes out one entry at most, and an id that is not in the list changes nothing.
        if (configList.FindIndex(row => row.Id == id) is var at and >= 0)
            configList.RemoveAt(at);
    }

    private void ShowSlot(int i, BattleSkillConfig row)
    {
        var slot = Slot(i);
        SetShown(slot, true);
        SetText(slot + "/name", row.Name ?? "");
        var desc = Root.Need<Label>(slot + "/desc");
        // The text is that of level 1 whatever the player holds; the count already picked goes
        // into the num label below.
        desc.Text = UITools.GetBattleSkillDesc(row, 1);
        if (Language.Type == Language.English)
            desc.LineHeight = TightLines;
        Panel.SetUITexture(
            Root.Need<Picture>(slot + "/Texture"),
            $"a_{BattleFuncion.GetRandom(1, SlotPictures).ToString(CultureInfo.InvariantCulture)}_iconpkg"
        );
        var level = HeroBattle.GetBattleSkillNum(row.Id);
        SetText(slot + "/num", level > 0 ? $"{Language.GetLanguage(Language.yixue)}:{level}" : "");
        SetText(slot + "/Button/Label", Language.GetLanguage(ChooseText));
        // AddClick replaces the earlier binding, so a redraw does not make one press pick twice.
        Panel.AddClick(Root.At(slot + "/Button"), ClickItem);
    }
}
