namespace Quellmark.Playtest;

/// <summary>A machine that is always the same, and that only remembers what it was asked to open or copy.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Name => "headless";

    public string Id => "device";

    public List<string> OpenedLinks { get; } = [];

    public string Clipboard { get; set; } = "";

    public void OpenLink(string link)
    {
        OpenedLinks.Add(link);
        Log.Message("Link: " + link);
    }
}
