namespace Quellmark.Game.UI;

/// <summary>The base of each panel's logic, which gives it its one instance.</summary>
public abstract class UILogic<T> : UILogicBase
    where T : UILogic<T>, new()
{
    public static T Instance { get; } = new();
}
