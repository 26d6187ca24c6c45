/*
 * Lends out objects of one type, each known by its hash code. Initialize must come first, as it
 * sets the type, the constructor arguments and the limits. RentObject then hands out an idle
 * object or has Make add one, and GiveBackObject marks it idle, resets it and may call Shrink. The
 * object table, the idle flags and the key list hold the same keys, which Make adds and Destroy
 * removes. Renting, giving back, filling and disposing hold the gate; Initialize and the status
 * queries, apart from IdleObjCount, do not.
 */
namespace Quellmark.Game.Core;

/// <summary>A pool that grows on demand, and shrinks to its minimum once it is large and mostly idle.</summary>
public sealed class ObjectPool : IObjectPool
{
    private const int AttemptsAtAFreeKey = 4;

    /// <summary>
    /// The same thread may enter it again, which GiveBackObject relies on when it reads
    /// IdleObjCount. Event handlers and Reset also run while it is held.
    /// </summary>
    private readonly Lock gate = new();
    /// <summary>
    /// The key is the object's hash code at its making, so that code must not change while the
    /// object belongs to the pool.
    /// </summary>
    private readonly Dictionary<int, object> hashTableObjs = [];

    // True while the object is idle.
    private readonly Dictionary<int, bool> hashTableStatus = [];
    /// <summary>
    /// Keeps the order of making, so the "oldest" idle object is the one made first, not the one
    /// idle longest.
    /// </summary>
    private readonly QuickList<int> keyList = new();
    private Type destType = typeof(object);
    private object?[]? ctorArgs;
    private int shrinkPoint;

    public event CallBackObjPool? PoolShrinked;

    public event CallBackObjPool? MemoryUseOut;

    /// <summary>Makes every rent a new object and every give-back its end, to track down a fault of reuse.</summary>
    public static bool notUsePool { get; set; }

    public int MinObjCount { get; private set; }

    public int MaxObjCount { get; private set; }

    public int CurObjCount => keyList.Count;

    public int IdleObjCount
    {
        get
        {
            lock (gate)
            {
                var idle = 0;
                foreach (var isIdle in hashTableStatus.Values)
                    idle += isIdle ? 1 : 0;
                return idle;
            }
        }
    }

    public bool Initialize(Type objType, object?[]? cArgs, int minNum, int maxNum)
    {
        (destType, ctorArgs) = (objType, cArgs);
        (MinObjCount, MaxObjCount) = (Math.Max(minNum, 1), Math.Max(maxNum, 2));
        // With a minimum of 10 and a maximum of 40 this is 0.75 * 10, cut to 7. A minimum of 1
        // gives 0, which no count falls below, so such a pool never shrinks.
        shrinkPoint = (int)((1 - (double)MinObjCount / MaxObjCount) * MinObjCount);
        return true;
    }

    public object? RentObject()
    {
        lock (gate)
        {
            // With notUsePool the maximum is not checked. Otherwise a new object is made only when
            // none is idle and the count is below the maximum.
            var found = notUsePool ? Make() : FirstIdle() ?? (CurObjCount < MaxObjCount ? Make() : null);
            if (found is not { } key)
                return null;
            // Make enters its object as idle, so new and reused objects alike are marked as lent
            // here.
            hashTableStatus[key] = false;
            return hashTableObjs[key];
        }
    }

    public void GiveBackObject(int objHashCode)
    {
        lock (gate)
        {
            if (!hashTableObjs.TryGetValue(objHashCode, out var returned))
                return;
            if (notUsePool)
            {
                Destroy(objHashCode);
                return;
            }

            // Set before the count below, so the returned object already counts as idle.
            hashTableStatus[objHashCode] = true;
            (returned as IPooledObjSupporter)?.Reset();
            // With limits of 10 and 40 the pool is large from 26 objects on, and then shrinks once
            // fewer than 7 are lent.
            var isLarge = CurObjCount > MinObjCount + (MaxObjCount - MinObjCount) / 2;
            if (isLarge && CurObjCount - IdleObjCount < shrinkPoint)
                Shrink();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // Destroys lent objects too. Going from the end spares the key list from moving its
            // items.
            while (CurObjCount > 0)
                Destroy(keyList[CurObjCount - 1]);
        }
    }

    /// <summary>
    /// False means either lent or unknown to the pool; isInPool tells the two apart.
    /// </summary>
    public bool CheckObjectStatus(int hashCode) => hashTableStatus.GetValueOrDefault(hashCode);

    public bool isInPool(int hashCode) => hashTableObjs.ContainsKey(hashCode);

    public bool isIdle(int hashCode)
    {
        if (!isInPool(hashCode))
            Log.Error("Found Object not in pool when you want to check this object is idle in pool >_<");
        return CheckObjectStatus(hashCode);
    }

    public string PrintPoolStatus() =>
        $"Object Type:{destType.Name} -> (Current:{CurObjCount}/Idle:{IdleObjCount}/Max:{MaxObjCount})";

    public void SeeEveryNode()
    {
        for (var i = 0; i < keyList.Count; i++)
            Log.Message($"{hashTableObjs[keyList[i]]}");
    }

    public void InstanceObjects()
    {
        lock (gate)
        {
            // Adds this many whatever the pool already holds. In an empty pool a failing Make
            // lowers MinObjCount to the number made, which ends the loop.
            for (var i = 0; i < MinObjCount; i++)
                Make();
        }
    }

    private int? FirstIdle()
    {
        for (var i = 0; i < keyList.Count; i++)
        {
            if (hashTableStatus[keyList[i]])
                return keyList[i];
        }
        return null;
    }

    private int? Make()
    {
        try
        {
            var made = ConstructWithFreeKey();
            var key = made.GetHashCode();
            hashTableObjs.Add(key, made);
            hashTableStatus.Add(key, true);
            keyList.Add(key);
            return key;
        }
        catch (Exception failure)
        {
            Log.Caught($"ObjectPool {destType.Name} used out!!!!!{failure}");
            // The count reached becomes the new maximum, so later rents do not run into the same
            // failure: one at 12 objects turns limits of 10 and 40 into 10 and 12.
            MaxObjCount = CurObjCount;
            MinObjCount = Math.Min(MinObjCount, CurObjCount);
            MemoryUseOut?.Invoke();
            return null;
        }
    }

    private object ConstructWithFreeKey()
    {
        for (var attempt = 0; attempt < AttemptsAtAFreeKey; attempt++)
        {
            var made = Activator.CreateInstance(destType, ctorArgs);
            // A hash code already in use would clash in the tables, so that object is disposed of
            // and another is tried.
            if (made is not null && !isInPool(made.GetHashCode()))
                return made;
            (made as IDisposable)?.Dispose();
        }
        // Make catches this and treats it like any other failed construction.
        throw new InvalidOperationException("Its objects have no hash codes of their own.");
    }

    private void Shrink()
    {
        // Takes idle objects in the order of their making and leaves lent ones alone, so it can
        // stop above the minimum.
        while (CurObjCount > MinObjCount && FirstIdle() is { } key)
            Destroy(key);
        PoolShrinked?.Invoke();
    }

    private void Destroy(int key)
    {
        (hashTableObjs[key] as IDisposable)?.Dispose();
        hashTableObjs.Remove(key);
        hashTableStatus.Remove(key);
        keyList.Remove(key);
    }
}
