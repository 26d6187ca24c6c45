/*
 * Keeps a package request's callbacks and parameter together for LoadAssetInfo; the finish hands
 * over the Transfer itself, or null when the name was loaded without one.
 */
namespace Quellmark.Game.Core;

/// <summary>Holds one request for a package until it is delivered.</summary>
public sealed class LoadAssetCallback(
    LoadLocalAssetCallback? m_LoadFinishCallback,
    LoadLocalProgress? m_LoadProgressCallback,
    object? m_CallbackParam
)
{
    public void HandleFinish(EAssetType type, string name, Transfer? www, int id) =>
        m_LoadFinishCallback?.Invoke(type, name, www, id, m_CallbackParam);

    public void HandleProgress(EAssetType type, string name, float progress, int id) =>
        m_LoadProgressCallback?.Invoke(type, name, progress, id, m_CallbackParam);
}
