/*
 * Keeps one queue of recycled nodes per name; GetObj takes from the queue of the template's name,
 * and RecycleObj fills the queue of the node's own name, so the two must match for reuse.
 */
namespace Quellmark.Game.Core;

/// <summary>Keeps copies of templates by name for reuse. Hiding a recycled copy is up to whoever recycles it.</summary>
public sealed class ObjectPool1 : Singleton<ObjectPool1>
{
    private const int MostOfAName = 128;

    private readonly Dictionary<string, Queue<Node>> pool = [];

    /// <summary>
    /// Only a new copy takes the template's world place; a reused one keeps the place it was left
    /// with.
    /// </summary>
    public Node GetObj(Node template)
    {
        // A destroyed node at the head empties the whole queue of that name.
        if (!pool.TryGetValue(template.Name, out var kept) || !kept.TryDequeue(out var obj) || obj.IsDestroyed)
        {
            kept?.Clear();
            obj = template.Copy(null);
            (obj.Position, obj.Rotation) = (template.WorldPosition, template.WorldRotation);
        }
        obj.Active = true;
        return obj;
    }

    public Node GetObj(Node template, Node? parent)
    {
        var obj = GetObj(template);
        obj.MoveUnder(parent, keepWorldPlace: true);
        return obj;
    }

    public void RecycleObj(Node obj)
    {
        if (!pool.TryGetValue(obj.Name, out var kept))
            pool[obj.Name] = kept = [];
        // A node beyond the limit is not kept, and not destroyed either.
        if (kept.Count < MostOfAName)
            kept.Enqueue(obj);
    }

    public void RecycleAllChildren(Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            RecycleObj(child);
    }

    /// <summary>Forgets the copies without destroying them.</summary>
    public void Clear() => pool.Clear();
}
