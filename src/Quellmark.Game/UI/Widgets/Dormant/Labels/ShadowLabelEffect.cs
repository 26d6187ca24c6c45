/*
 * At start it copies the label on its own node into a child node one depth lower, then passes
 * later text changes on through a callback.
 */
namespace Quellmark.Game.UI;

/// <summary>Lays a tinted copy under its label, which follows the label's text.</summary>
public sealed class ShadowLabelEffect : Component
{
    public float offsetY { get; set; } = -3;

    public Color shadowColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public Label? ShadowLabel { get; private set; }

    protected override void OnStarted()
    {
        if (Node.Get<Label>() is not { } parentLabel)
            return;

        var shadow = ShadowLabel = new Node("Shadow", Node) { Position = Vector3.UnitY * offsetY }.AddCopy(parentLabel);
        (shadow.Depth, shadow.Color) = (parentLabel.Depth - 1, shadowColor);
        // This replaces an action the label already had.
        parentLabel.TextUpdateAction = () => shadow.Text = parentLabel.Text;
    }
}
