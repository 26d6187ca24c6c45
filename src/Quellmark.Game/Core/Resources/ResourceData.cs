namespace Quellmark.Game.Core;

/// <summary>The cache's record of one name: the resource once it is delivered, and those who wait for it.</summary>
public sealed partial class ResourceData(string name)
{
    public string m_szAssetName => name;

    public object? m_resObject { get; set; }

    public AssetLoadProgress? m_ProgressCallBack { get; set; }

    public Queue<AssetLoadFinish> m_callBackList { get; } = [];

    /// <summary>Also runs those that are added meanwhile. A failure is logged and costs the rest their turn.</summary>
    internal void RunCallbacks(int id, object? param)
    {
        try
        {
            while (m_callBackList.TryDequeue(out var callback))
                callback(id, param);
        }
        catch (Exception failure)
        {
            Log.Caught("资源加载回调出错 name=" + name + failure);
            m_callBackList.Clear();
        }
    }
}
