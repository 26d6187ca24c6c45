using static Quellmark.Game.Data.EAttID;

namespace Quellmark.Game.Data;

public sealed partial class HeroData
{
    /// <summary>What one point is worth in hit points, attack and defence.</summary>
    public int[] pointaddValue { get; } = [10, 1, 1];

    /// <summary>The last result of <see cref="GetBaseAtt"/>.</summary>
    public int[]? baseAtt { get; private set; }

    /// <summary>The hero's attributes by <see cref="EAttID"/>, the same for the interface as for a battle.</summary>
    public int[] GetBaseAtt(bool bUI = false)
    {
        var attributes = new int[(int)EAID_max];
        var fromHitPoints = attributes.AsSpan((int)EAID_MaxHP);
        for (var i = 0; i < AddPoint.Length; i++)
            fromHitPoints[i] = pointaddValue[i] * (AddPoint[i] + At(heroConfig?.Att_value, i));
        for (var i = 0; i < TrainData.Length; i++)
            fromHitPoints[i] += TrainData[i];

        AddGuarded(AddEquipment, attributes);
        AddGuarded(AddBooks, attributes);
        AddPassiveSkills(attributes);
        Fold(attributes, EAID_Attack, EAID_AddAttack_pct, EAID_AddAttack_num);
        Fold(attributes, EAID_MaxHP, EAID_AddHp_pct, EAID_AddHp_num);
        return baseAtt = attributes;
    }

    public int GetMainEquipAttack() =>
        EquipUID[0] > 0 && GetItemData(EquipUID[0])?.GetAddAtt() is { } added
            ? added[(int)EAID_Attack] + added[(int)EAID_AddAttack_num]
            : 0;

    private static int At(List<int>? list, int index) => list?.ElementAtOrDefault(index) ?? 0;

    /// <summary>A step that meets a broken record ends there, and the hero keeps all else.</summary>
    private static void AddGuarded(Action<int[]> step, int[] attributes)
    {
        try
        {
            step(attributes);
        }
        catch (Exception failure)
        {
            Log.Caught(failure.ToString());
        }
    }

    /// <summary>Moves a bonus in percent and a flat one into the attribute that they raise.</summary>
    private static void Fold(int[] attributes, EAttID target, EAttID percent, EAttID flat)
    {
        ref var value = ref attributes[(int)target];
        ref var share = ref attributes[(int)percent];
        ref var extra = ref attributes[(int)flat];
        if (share <= 0 && extra <= 0)
            return;

        value = (int)((share * 0.01f + 1) * value + extra);
        share = extra = 0;
    }

    private void AddEquipment(int[] attributes)
    {
        foreach (var uid in EquipUID.Where(uid => uid > 0))
        {
            var item = GetItemData(uid) ?? throw new KeyNotFoundException($"Hero {ID} wears the missing item {uid}.");
            foreach (var (type, value) in item.GetAddAtt().Index())
                attributes[type] += value;
        }
    }

    private void AddBooks(int[] attributes)
    {
        foreach (var (id, level) in ReadBookList.Zip(ReadBookLevel))
        {
            if (DataManager.Instance.GetItemConfig(id) is not { Att_type: { } types, Att_value: { } values })
                continue;

            foreach (var (i, type) in types.Index().Where(entry => entry.Item > 0))
                attributes[type] += values[i] * level;
        }
    }

    private void AddPassiveSkills(int[] attributes)
    {
        // The first slot holds the skill that the hero casts.
        for (var slot = 1; slot < SkillLevelData.Length; slot++)
        {
            var skill = DataManager.Instance.GetSkillConfig(At(heroConfig?.Skill_list, slot));
            if (SkillLevelData[slot] == 0 || skill is not { Cast_type: (int)ECastType.ECast_Passive })
                continue;

            foreach (var (i, effect) in (skill.Skill_type ?? []).Index())
            {
                if (effect == (int)ESkillType.ESkillType_AddAtt_Self)
                    attributes[At(skill.Skill_value1, i)] += At(skill.Skill_value2, i);
            }
        }
    }
}
