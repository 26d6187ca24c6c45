namespace Quellmark.Game.Core;

/// <summary>The base of the managers of which a process has exactly one, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    protected Singleton()
    {
        // While the creator is still making the first instance, its field reads as null.
        if (Creator.Made is not null)
        {
            throw new InvalidOperationException(
                "You have tried to create a new singleton class where you should have instanced it. Replace your \"new class()\" with \"class.Instance\""
            );
        }
    }

    public static T Instance => Creator.Made;

    private static class Creator
    {
        internal static readonly T Made = new();

        // An explicit static constructor holds the creation back until the first access.
        static Creator() { }
    }
}
