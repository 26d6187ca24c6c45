namespace Quellmark.Game.Battle;

/// <summary>Short effects, kept by name and shown again once they have been hidden.</summary>
public sealed class EffectPool
{
    /// <summary>Every effect made so far. One that is switched off is free.</summary>
    public List<Node> Objects { get; } = [];

    /// <summary>The switched-off node under which hidden effects wait.</summary>
    public Node? Holder { get; private set; }

    /// <summary>The first free node of that name. Those that went with a monster are dropped on the way.</summary>
    public static Node? FindFree(List<Node> nodes, string name)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsDestroyed)
                nodes.RemoveAt(i--);
            else if (!nodes[i].Active && nodes[i].Name == name)
                return nodes[i];
        }
        return null;
    }

    /// <summary>Shows an effect under the parent, or at the top of the stage; for good when the time is not positive.</summary>
    public void Show(string name, Node? parent, Vector3 position, float time, string? layer = null)
    {
        if (string.IsNullOrEmpty(name) || parent is { IsDestroyed: true })
            return;

        if (FindFree(Objects, name) is { } free)
            Place(free, parent, position, time);
        else if (ResourceManager.Instance.GetResource(name) is Template template)
            Place(Make(template, name, parent, layer), parent, position, time);
        else
            ShowWhenLoaded(name, parent, position, time, layer);
    }

    public void Hide(Node? effect)
    {
        if (effect is not { IsDestroyed: false })
            return;
        if (Holder is not { IsDestroyed: false })
            Holder = new Node("EffectParent") { Active = false };
        effect.Active = false;
        effect.MoveUnder(Holder);
    }

    private void ShowWhenLoaded(string name, Node? parent, Vector3 position, float time, string? layer) =>
        ResourceManager.Instance.CreateResource(
            name,
            (_, _) =>
            {
                if (ResourceManager.Instance.GetResource(name) is not Template template)
                    Log.Error("ShowAddackedEffect  null  effectname=" + name);
                else if (parent is not { IsDestroyed: true })
                    Place(Make(template, name, parent, layer), parent, position, time);
            },
            null,
            null
        );

    private Node Make(Template template, string name, Node? parent, string? layer)
    {
        var effect = template.Copy(parent, name);
        if (layer is not null)
            GlobalFunction.SetLayerRecurrence(effect, layer);
        Objects.Add(effect);
        return effect;
    }

    private void Place(Node effect, Node? parent, Vector3 position, float time)
    {
        effect.MoveUnder(parent);
        BattleFuncion.InitializeTransform(effect);
        effect.Position = position;
        effect.Active = true;
        if (time > 0)
            TimerManager.Instance.Once(time, () => Hide(effect));
    }
}
