namespace Quellmark.Game.Battle;

/// <summary>Hangs a resource on a node once it has loaded, unless the node has gone meanwhile.</summary>
public static class Attachment
{
    public static void Attach(string resource, Node? parent, Action<Node>? then = null) =>
        ResourceManager.Instance.RequestTemplate(
            resource,
            template =>
            {
                if (parent is not { IsDestroyed: false })
                    return;
                var copy = template.Spawn(parent);
                then?.Invoke(copy);
            }
        );
}
