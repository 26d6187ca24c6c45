namespace Quellmark.Game.UI;

/// <summary>
/// Tells its node's material the window of the clipping group around it, in half screen heights from the interface's
/// root. The group cuts the particles off by itself, as it does all that it holds.
/// </summary>
public sealed class ParticleSystemClipper : Component, ITicking
{
    private DrawGroup? m_panel;
    private Material? m_material;

    public void Tick()
    {
        if (m_material is null || m_panel?.ClipArea is not { } window)
            return;

        var place = (m_panel.Node.WorldPosition - (Stage.Find(UIRoot.Path)?.WorldPosition ?? Vector3.Zero)).Flat();
        var (min, max) = (place + window.Min, place + window.Max);
        m_material.Vectors["_Area"] = new Vector4(min, max.X, max.Y) / Display.HalfHeight;
    }

    protected override void OnStarted()
    {
        (m_panel, m_material) = (Node.Above<DrawGroup>(), Node.Get<Material>());
        Tick();
    }
}
