/*
 * At start it copies each surface onto one child node, each with its own copy of the overlay
 * material; Tick then moves only the offsets of those copies.
 */
namespace Quellmark.Game.UI;

/// <summary>Lays a second material over the surfaces of its node, and slides that material's picture along.</summary>
public sealed class MeshOverlay : Component, ITicking
{
    private const float ScalePerOffset = 0.001f;

    private readonly List<Surface> overlayRenders = [];

    public Material? overlayMaterial { get; set; }

    /// <summary>In whole pictures a second.</summary>
    public Vector2 scrollUVSpeed { get; set; } = new(0.3f);

    /// <summary>How much larger the overlay is, in thousandths.</summary>
    public Vector3 meshScaleOffest { get; set; }

    public Node? overlayObject { get; private set; }

    public void Tick()
    {
        foreach (var surface in overlayRenders)
            surface.Material?.Offset = Wrapped(surface.Material.Offset + scrollUVSpeed * Clock.Delta);
    }

    protected override void OnStarted()
    {
        if (overlayMaterial is null)
            return;

        // An offset of 50 gives a scale of 1.05.
        overlayObject = new Node(Node.Name + "(Overlay)", Node)
        {
            Scale = Vector3.One + meshScaleOffest * ScalePerOffset,
        };
        // The copies go to the child node, so the list being walked does not change.
        foreach (var surface in Node.Components.OfType<Surface>())
        {
            var overlay = overlayObject.AddCopy(surface);
            (overlay.Size, overlay.Material) = (surface.Extent, overlayObject.AddCopy(overlayMaterial));
            overlayRenders.Add(overlay);
        }
    }

    private static Vector2 Wrapped(Vector2 offset) => new(Wrapped(offset.X), Wrapped(offset.Y));

    /// <summary>
    /// The excess is dropped at either end: 1.004 becomes 0, not 0.004, and exactly 1 stays.
    /// </summary>
    private static float Wrapped(float share) =>
        share > 1 ? 0
        : share < 0 ? 1
        : share;
}
