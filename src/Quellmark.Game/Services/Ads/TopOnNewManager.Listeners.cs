/*
 * Holds the three listeners that initSDK hands to the ad service. They keep no state and, being
 * nested, reach the private Ads and Trace of the outer class. Two of them only log;
 * GetLocationListener may also open the consent dialog.
 */
namespace Quellmark.Game.Services;

public sealed partial class TopOnNewManager
{
    /// <summary>Logs whether the ad service has started.</summary>
    public sealed class InitListener : IAdStartListener
    {
        public void Succeeded() => Log.Message("Developer Develop callback SDK initSuccess");

        public void Failed(string message) => Log.Message("Developer callback SDK initFail:" + message);
    }

    /// <summary>Asks a player in the EU for consent, unless that has been done.</summary>
    public sealed class GetLocationListener : IAdRegionListener
    {
        public void Found(AdRegion region)
        {
            // Logged as the enum's number: 0 for Unknown, 1 for InsideEu, 2 for OutsideEu.
            Log.Message("Developer callback didGetUserLocation(): " + (int)region);
            // Both conditions have to hold. An Unknown region opens no dialog, and a player who
            // has refused counts as asked.
            if (region == AdRegion.InsideEu && Ads.Consent == AdConsent.NotAsked)
                Ads.ShowConsentDialog();
        }
    }

    /// <summary>Logs the downloads of advertised apps.</summary>
    public sealed class ATDownloadListener : IAdDownloadListener
    {
        public void Started(AdDownload download) => Report("onDownloadStart", download, Progress(download));

        public void Advanced(AdDownload download) => Report("onDownloadUpdate", download, Progress(download));

        public void Paused(AdDownload download) => Report("onDownloadPause", download, Progress(download));

        public void Failed(AdDownload download) => Report("onDownloadFail", download, Progress(download));

        public void Finished(AdDownload download) => Report("onDownloadFinish", download, Total(download));

        public void Installed(AdDownload download) => Report("onInstalled", download, "");

        private static string Total(AdDownload download) => $"\n, totalBytes: {download.TotalBytes}";

        private static string Progress(AdDownload download) => $"{Total(download)}, currBytes:{download.CurrentBytes}";

        /// <summary>
        /// The byte counts come ready made from Total or Progress, each starting with a line break,
        /// or empty for an installed app. With 40 of 100 bytes loaded, Progress gives ",
        /// totalBytes: 100, currBytes:40" on a new line, and the file and app names follow on the
        /// next.
        /// </summary>
        private static void Report(string title, AdDownload download, string bytes) =>
            Trace(title, download.Info, $"{bytes}\n, fileName: {download.FileName}, appName: {download.AppName}");
    }
}
