namespace Quellmark.Game.Services;

/// <summary>Hears whether the ad service has started.</summary>
public interface IAdStartListener
{
    void Succeeded();

    void Failed(string message);
}

/// <summary>Hears where the player is.</summary>
public interface IAdRegionListener
{
    void Found(AdRegion region);
}

/// <summary>Hears of the downloads that ads start.</summary>
public interface IAdDownloadListener
{
    void Started(AdDownload download);

    void Advanced(AdDownload download);

    void Paused(AdDownload download);

    void Failed(AdDownload download);

    void Finished(AdDownload download);

    void Installed(AdDownload download);
}
