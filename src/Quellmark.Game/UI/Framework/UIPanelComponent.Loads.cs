/*
 * Loads pictures, textures and layouts on behalf of a panel and remembers each requested name
 * until ReleaseLoads gives them back. The picture setters go through ShowTexture to LoadAsset,
 * which picks one of two resource managers by the name. Loading and releasing must choose the same
 * manager, so both ask IsLayout.
 */
namespace Quellmark.Game.UI;

// Resources that are loaded for the panel, and released with it.
public sealed partial class UIPanelComponent
{
    /// <summary>
    /// Holds one entry per request, repeats included, so that a name loaded twice is also released
    /// twice.
    /// </summary>
    private readonly List<string> resourceList = [];

    public void SetUITexture(Picture? tex, string? resource) => SetUITextureNow(tex, resource);

    public void SetUITextureNow(Picture? tex, string? resource) => ShowTexture(tex, resource, naturalSize: false);

    /// <summary>Also gives the widget the picture's own size.</summary>
    public void SetUITexturePerfect(Picture? tex, string? resource) => ShowTexture(tex, resource, naturalSize: true);

    /// <summary>
    /// A result that is no Texture sets null; a node without a Surface or Material is left alone.
    /// </summary>
    public void SetRenderMainTexture(Node obj, string resource) =>
        LoadAsset(resource, loaded => obj.Get<Surface>()?.Material?.Texture = loaded as Texture);

    public void LoadAsset(string name, ResourceLoadFinish? loadfinish)
    {
        // Noted before the load starts, so that a load still under way or failed is released too.
        resourceList.Add(name);
        var cache = ResourceManager.Instance;
        if (IsLayout(name))
        {
            DependResourceManager.Instance.CreateResource(
                name,
                () => loadfinish?.Invoke(cache.GetResource(name) as Template)
            );
            return;
        }

        cache.Request<object>(
            name,
            resource =>
            {
                // The load may finish after the panel has gone, and the callback would then touch
                // dead widgets.
                if (!IsDestroyed)
                    loadfinish?.Invoke(resource);
            }
        );
    }

    private static bool IsLayout(string name) => name.Contains(PanelManager.LayoutSuffix);

    private void ShowTexture(Picture? tex, string? resource, bool naturalSize)
    {
        if (tex is null)
        {
            Log.Warning("SetUITexture  UITexture=null ");
            return;
        }
        // The same picture is not requested again, which also keeps a second entry out of
        // resourceList. The widget's size is then left as it is, even for SetUITexturePerfect.
        if (tex.Texture?.Name == resource)
            return;

        // Cleared first so that the old picture does not show while the new one loads; a null or
        // empty name therefore just blanks the widget.
        tex.Texture = null;
        if (string.IsNullOrEmpty(resource))
            return;

        LoadAsset(
            resource,
            loaded =>
            {
                tex.Texture = loaded as Texture;
                if (naturalSize)
                    tex.Size = tex.NaturalSize;
            }
        );
    }

    private void ReleaseLoads()
    {
        // A layout goes back the way that it came, or its load would stay on the books and be released twice.
        foreach (var name in resourceList)
        {
            if (IsLayout(name))
                DependResourceManager.Instance.ReleaseResource(name);
            else
                ResourceManager.Instance.ReleaseResource(name);
        }
        // Emptied so that a second call releases nothing twice.
        resourceList.Clear();
    }
}
