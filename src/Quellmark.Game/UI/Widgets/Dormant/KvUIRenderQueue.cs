namespace Quellmark.Game.UI;

/// <summary>Fits an effect into a panel: all of it takes the parent's layer, one render queue and one drawing order.</summary>
public sealed class KvUIRenderQueue : Component
{
    public int renderQueue { get; set; } = Material.OrdinaryQueue;

    public int sortingOrder { get; set; }

    // Nothing reads this.
    public bool runOnlyOnce { get; set; } = true;

    protected override void OnStarted()
    {
        GlobalFunction.SetLayerRecurrence(Node, Node.Parent);
        foreach (var material in GlobalFunction.GatherMaterials(Node, ""))
            material.RenderQueue = renderQueue;
        foreach (var drawable in Node.Tree().SelectMany(node => node.Components).OfType<Tinted>())
            drawable.Order = sortingOrder;
    }
}
