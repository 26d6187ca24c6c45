/*
 * Binds the two optional callbacks of a request to its parameter, so that LoadAssetInfo can call
 * them later with just the type, name, outcome and id.
 */
namespace Quellmark.Game.Core;

/// <summary>Holds one request for a built-in resource until it is delivered.</summary>
public sealed class LoadResourceCallback(
    LoadLocalResourceCallback? m_LoadFinishCallback,
    LoadLocalProgress? m_LoadProgressCallback,
    object? m_CallbackParam
)
{
    public void HandleFinish(EAssetType type, string name, object? obj, int id) =>
        m_LoadFinishCallback?.Invoke(type, name, obj, id, m_CallbackParam);

    public void HandleProgress(EAssetType type, string name, float progress, int id) =>
        m_LoadProgressCallback?.Invoke(type, name, progress, id, m_CallbackParam);
}
