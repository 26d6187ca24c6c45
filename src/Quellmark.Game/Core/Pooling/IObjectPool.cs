namespace Quellmark.Game.Core;

/// <summary>Lends out reusable objects of one type, which it knows by their hash codes.</summary>
public interface IObjectPool
{
    event CallBackObjPool? PoolShrinked;

    /// <summary>An object could not be made.</summary>
    event CallBackObjPool? MemoryUseOut;

    int MinObjCount { get; }

    int MaxObjCount { get; }

    int CurObjCount { get; }

    int IdleObjCount { get; }

    bool Initialize(Type objType, object?[]? cArgs, int minNum, int maxNum);

    /// <summary>The oldest idle object or else a new one; null when the limit is reached.</summary>
    object? RentObject();

    void GiveBackObject(int objHashCode);

    void Dispose();
}
