namespace Quellmark.Engine;

/// <summary>Keeps one failing callback from costing the others their frame.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
