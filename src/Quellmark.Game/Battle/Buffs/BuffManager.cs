/*
 * Keeps the conditions on one unit, steps them and answers queries about them. AddBuff refreshes a
 * held buff of the same row or builds a new one, whose constructor already applies it. Update and
 * UpdateRound go through StepAll, which drops a buff once its bremove is set. Remove undoes a buff
 * before dropping it, whereas EnmeyRemoveAllBuff only empties the list.
 */
namespace Quellmark.Game.Battle;

/// <summary>One unit's buffs, at most one of each row.</summary>
public sealed class BuffManager(BUnitbase unit)
{
    public readonly BUnitbase carrier = unit;
    public readonly List<Buff> buffList = [];

    /// <summary>Adds the buff, or gives the one that is there its whole time again.</summary>
    public Buff? AddBuff(int buffID, Tower? addunit, bool breadd = false)
    {
        if (buffID == 0 || carrier.BDie())
            return null;
        if (DataManager.Instance.GetBuffData(buffID) is not { } row)
        {
            Log.Error("@@@  添加buff失败  数据空  id=" + buffID);
            return null;
        }

        foreach (var held in buffList)
        {
            if (held.BuffID == row.Id)
            {
                // Only the remaining time is reset; the tick progress and the tower that first
                // added the buff stay.
                held.ReInit();
                return held;
            }
        }
        buffList.Add(new Buff(carrier, row, addunit));
        return buffList[^1];
    }

    public void Update() => StepAll(static buff => buff.Update());

    // Only hero units and skills use the rest.
    public void UpdateRound() =>
        StepAll(static buff =>
        {
            if (buff.buffConfig.Ticktype == 0)
                buff.UpdateRound();
        });

    public List<Buff> GetBuffbyType(EBuffType type) => buffList.FindAll(buff => buff.BuffType == type);

    /// <summary>
    /// Of several with this type it finds the one added first, so RemoveBuff takes off just that
    /// one.
    /// </summary>
    public Buff? GetABuffbyType(EBuffType type) => buffList.Find(buff => buff.BuffType == type);

    public bool BHaveBuffType(EBuffType type) => GetABuffbyType(type) is not null;

    public bool BHaveBuffByID(int id) => buffList.Exists(buff => buff.BuffID == id);

    /// <summary>The buffs that a panel would show.</summary>
    public List<Buff> GetCDBuffList() => buffList.FindAll(buff => buff.buffConfig.Bshow > 0);

    public void RemoveBuff(EBuffType type)
    {
        if (GetABuffbyType(type) is { } buff)
            Remove(buff);
    }

    /// <summary>Removes the timed buffs.</summary>
    public void RemoveCDBuff()
    {
        // FindAll returns a new list, so Remove can shorten buffList during the loop.
        buffList.FindAll(buff => buff.BuffTime != BuffBase.Lasting).ForEach(Remove);
        carrier.BuffChangeEvent();
    }

    /// <summary>Forgets all buffs without undoing them.</summary>
    public void EnmeyRemoveAllBuff() => buffList.Clear();

    public void AttackEndRound() { }

    public void ActionEndRound() { }

    public void Jinghua() { }

    private void Remove(Buff buff)
    {
        buff.RemoveBuffLogic();
        buffList.Remove(buff);
    }

    private void StepAll(Action<Buff> step)
    {
        // An exception ends this pass; buffs after the failing one wait for the next call.
        try
        {
            for (var i = 0; i < buffList.Count; i++)
            {
                step(buffList[i]);
                // Stepping back keeps the next buff's turn: when index 1 of three goes, the third
                // moves to 1 and i comes back to 1.
                if (buffList[i].bremove)
                    buffList.RemoveAt(i--);
            }
        }
        catch (Exception failure)
        {
            Log.Caught(failure.ToString());
        }
    }
}
