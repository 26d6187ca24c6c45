namespace Quellmark.Game.Core;

/// <summary>The cache of all resources, by name. Each request holds one reference until it is released.</summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>The answer to a request whose name is empty or of a kind that is not cached.</summary>
    public const int Refused = -1;

    /// <summary>The answer to a request for a resource that does not exist.</summary>
    public const int Missing = 0;

    private readonly Dictionary<EAssetType, Dictionary<string, ResourceData>> m_ResourceData =
        Enum.GetValues<EAssetType>()
            .Except([EAssetType.Music, EAssetType.AssetDataEnd, EAssetType.Version, EAssetType.Movie, EAssetType.Max])
            .ToDictionary(kind => kind, _ => new Dictionary<string, ResourceData>());

    /// <summary>Whether resources come from downloaded packages, with their dependency lists.</summary>
    public static bool isUseBundle { get; set; }

    /// <summary>
    /// Requests a resource and answers the load's id. The callback runs at the loader's next step, with the id and the
    /// parameter of the <i>first</i> request that waits for the name: capture what is your own.
    /// </summary>
    public int CreateResource(
        string? szResourceName,
        AssetLoadFinish? callBack = null,
        object? callBackParam = null,
        AssetLoadProgress? progressCallBack = null
    )
    {
        if (string.IsNullOrEmpty(szResourceName))
            return Refused;

        var kind = FilePath.GetAssetType(szResourceName);
        if (!m_ResourceData.TryGetValue(kind, out var records))
        {
            Log.Error("资源加载出错  name=" + szResourceName);
            return Refused;
        }

        if (!records.TryGetValue(szResourceName, out var record))
            records[szResourceName] = record = new ResourceData(szResourceName);
        if (callBack is not null)
            record.m_callBackList.Enqueue(callBack);
        record.m_ProgressCallBack += progressCallBack;

        var loader = AssetManager.Instance;
        return loader
                .LoadLocalResource(kind, szResourceName, LoadLocalResourceCallback, LoadLocalProgress, callBackParam)
                ?.id
            ?? Missing;
    }

    /// <summary>Requests a resource and runs the action with it once it has arrived, if it is of that type.</summary>
    public int Request<T>(string? name, Action<T> loaded)
        where T : class =>
        CreateResource(
            name,
            (_, _) =>
            {
                if (GetResource(name) is T resource)
                    loaded(resource);
            }
        );

    /// <inheritdoc cref="Request"/>
    public int RequestTemplate(string? name, Action<Template> loaded) => Request(name, loaded);

    /// <summary>The resource, from its delivery until its last release; otherwise null.</summary>
    public object? GetResource(string? szResourceName) =>
        Find(szResourceName) is { } record
            ? record.m_resObject ?? record.m_AssetBundle?.Load(record.m_szAssetName)
            : null;

    public ResourceData? GetResource(EAssetType eType, string? szResourceName) =>
        m_ResourceData.GetValueOrDefault(eType)?.GetValueOrDefault(szResourceName ?? "");

    /// <summary>The bytes of a requested text resource; null until it is delivered.</summary>
    public byte[]? GetBytesResource(string szResourceName)
    {
        var record = Find(szResourceName) ?? throw new KeyNotFoundException($"{szResourceName} was not requested.");
        return record.m_WWW?.Bytes ?? ((DataAsset?)record.m_resObject)?.Bytes;
    }

    public void ReleaseResource(string? szResourceName)
    {
        if (string.IsNullOrEmpty(szResourceName))
            return;

        if (!m_ResourceData.TryGetValue(FilePath.GetAssetType(szResourceName), out var records))
            Log.Error("ReleaseResource   type null  name=" + szResourceName);
        else if (records.ContainsKey(szResourceName) && AssetManager.Instance.DeleteAsset(szResourceName))
            records.Remove(szResourceName);
    }

    private ResourceData? Find(string? name) => GetResource(FilePath.GetAssetType(name), name);

    private void LoadLocalResourceCallback(EAssetType type, string name, object? obj, int resid, object? param)
    {
        if (GetResource(type, name) is not { } record)
            return;

        record.m_resObject = obj;
        record.m_ProgressCallBack?.Invoke(resid, param, 1);
        record.m_ProgressCallBack = null;
        record.RunCallbacks(resid, param);
    }

    private void LoadLocalProgress(EAssetType type, string name, float progress, int resid, object? param) =>
        GetResource(type, name)?.m_ProgressCallBack?.Invoke(resid, param, progress);
}
