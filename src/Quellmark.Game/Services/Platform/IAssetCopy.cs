namespace Quellmark.Game.Services;

/// <summary>Copies a file out of the application's package.</summary>
public interface IAssetCopy
{
    /// <summary>Leads to <see cref="DownLoadHelper.startUnZip"/> once the copy is done.</summary>
    bool copyFile(string assetName, string destination);

    float GetPercent();
}
