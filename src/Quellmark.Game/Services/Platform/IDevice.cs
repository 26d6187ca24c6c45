namespace Quellmark.Game.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Name { get; }

    /// <summary>Tells this installation from all others, and stays the same between starts.</summary>
    string Id { get; }

    /// <summary>Hands a link to the program that the system has for it, never through a shell.</summary>
    void OpenLink(string link);
}
