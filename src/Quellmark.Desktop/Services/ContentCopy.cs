namespace Quellmark.Desktop;

/// <summary>Copies a file out of the game's content. Its progress is 0 before the copy and 1 after it.</summary>
public sealed class ContentCopy : IAssetCopy
{
    private float progress;

    public bool copyFile(string assetName, string destination)
    {
        try
        {
            File.Copy(FilePath.GetDataFilePath(assetName, isReadStreamingAssets: true), destination, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{assetName} cannot be copied: {failure.Message}");
            return false;
        }

        progress = 1;
        Routine.After(0, () => DownLoadHelper.GetInstance().startUnZip(destination));
        return true;
    }

    public float GetPercent() => progress;
}
