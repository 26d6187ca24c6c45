/*
 * Exchanges numbered events with the Android activity. ToSdkEvent sends a request and returns no
 * answer; the answer comes in through GetSdkEvent, which stores its fields in the properties and
 * passes a channel id on to the waiting callback. Device details are requested on creation, so the
 * properties stay empty until that answer arrives. Changes of focus are reported for as long as
 * the component lives.
 */
namespace Quellmark.Game.Services;

/// <summary>Sends numbered events to the publisher's code in the Android activity, and reads its answers.</summary>
public sealed class HalcyraInterface : Component
{
    private const int ChannelEvent = 8;
    private const int DeviceEvent = 10;
    private const int FocusEvent = 23;
    private const int ShortestModelName = 2;

    private static HalcyraInterface? _instance;

    /// <summary>
    /// Holds one callback: a later GetChannelID replaces it. It is kept after an answer, so a
    /// further channel event calls it again.
    /// </summary>
    private StringGetBack? ChannelBackfuc;

    public string ChannelID { get; private set; } = "";
    public string modelName { get; private set; } = "";
    public string sdkverseion { get; private set; } = "";
    public string Operators { get; private set; } = "";
    public string modelinfo { get; private set; } = "";
    public string wifimac { get; private set; } = "";
    public string l3gmac { get; private set; } = "";
    public string netstate { get; private set; } = "";

    // Nothing reads these.
    public static string iosAppId => BuildSettings.IosAppId;
    public static string iosAppKey => BuildSettings.IosAppKey;
    public static bool isInitSdk { get; set; }

    public static HalcyraInterface GetInstance() => _instance ??= Stage.At("AppMain").Ensure<HalcyraInterface>();

    public void ToSdkEvent(int type, string data) => Platform.Android.GetGameEvent(type, data);

    /// <summary>Takes an answer: the event's number and its fields, separated by "#". Absent fields change nothing.</summary>
    public void GetSdkEvent(string? data)
    {
        // Null becomes a single empty field, which the length check below turns away.
        var fields = (data ?? "").Split('#');
        if (fields.Length < 2 || !int.TryParse(fields[0], out var type))
            return;

        if (type == DeviceEvent)
        {
            // The position decides the property: "10#abc#33" sets modelName and sdkverseion and
            // leaves the rest. A field that is present but empty does overwrite, so "10#abc##7"
            // clears sdkverseion and sets ChannelID to "7".
            modelName = fields[1];
            sdkverseion = fields.ElementAtOrDefault(2) ?? sdkverseion;
            ChannelID = fields.ElementAtOrDefault(3) ?? ChannelID;
            Operators = fields.ElementAtOrDefault(4) ?? Operators;
            modelinfo = fields.ElementAtOrDefault(5) ?? modelinfo;
            wifimac = fields.ElementAtOrDefault(6) ?? wifimac;
            l3gmac = fields.ElementAtOrDefault(7) ?? l3gmac;
            netstate = fields.ElementAtOrDefault(8) ?? netstate;
        }
        else if (type == ChannelEvent)
        {
            ChannelID = fields[1];
            ChannelBackfuc?.Invoke(ChannelID);
        }
    }

    public void GetChannelID(StringGetBack? Channelback)
    {
        // Stored before the request goes out, so that even an answer given during the call finds
        // it.
        ChannelBackfuc = Channelback;
        ToSdkEvent(ChannelEvent, "");
    }

    /// <summary>The name as it is known now. While it is not, the activity is asked again.</summary>
    public string GetModelName()
    {
        // A name shorter than two characters counts as unknown. The caller may get that short name
        // back and has to ask again later.
        if (modelName.Length < ShortestModelName)
            ToSdkEvent(DeviceEvent, "");
        return modelName;
    }

    protected override void OnCreated()
    {
        _instance = this;
        App.FocusChanged += ReportFocus;
        ToSdkEvent(DeviceEvent, "");
    }

    /// <summary>
    /// Without this the event would keep the destroyed component referenced and still reporting.
    /// </summary>
    protected override void OnDestroyed() => App.FocusChanged -= ReportFocus;

    /// <summary>
    /// The flag runs opposite to the bool: "0" when focus is gained, "1" when it is lost.
    /// </summary>
    private void ReportFocus(bool hasFocus) => ToSdkEvent(FocusEvent, hasFocus ? "0" : "1");
}
