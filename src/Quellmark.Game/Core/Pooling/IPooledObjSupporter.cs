namespace Quellmark.Game.Core;

/// <summary>A pooled object that is reset whenever it comes back to its pool.</summary>
public interface IPooledObjSupporter : IDisposable
{
    void Reset();
}
