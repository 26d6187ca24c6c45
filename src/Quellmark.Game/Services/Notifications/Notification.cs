/*
 * Builds a notification inside the Android plugin and forwards each setting to it. The constructor
 * obtains the plugin's object once, and NotificationManager later takes it from InPlugin to show
 * it. Without a plugin InPlugin stays null, which turns the setters and the showing into no-ops.
 */
namespace Quellmark.Game.Services;

/// <summary>The look and sound of a local notification. Where the platform has none, it does nothing.</summary>
public sealed class Notification
{
    private const int BytesPerPixel = 4;

    /// <summary>
    /// Only Notifications may be null here: Platform.Android throws if the host has not provided
    /// it.
    /// </summary>
    public Notification(string contentTitle, string contentText) =>
        InPlugin = Platform.Android.Notifications?.Create(contentTitle, contentText);

    public Notification(string smallIconResourceName, string contentTitle, string contentText) =>
        InPlugin = Platform.Android.Notifications?.Create(smallIconResourceName, contentTitle, contentText);

    internal IPluginNotification? InPlugin { get; }

    public void SetWhen(long time) => InPlugin?.setWhen(time);

    public void SetVibrate(long[] pattern) => InPlugin?.setVibrate(pattern);

    public void SetLights(int argb, int onMs, int offMs) => InPlugin?.setLights(argb, onMs, offMs);

    public void SetLights(Color color, int onMs, int offMs) => SetLights(Pack(color), onMs, offMs);

    public void SetSticky(bool sticky) => InPlugin?.setSticky(sticky);

    public void EnableSound(bool enable) => InPlugin?.enableSound(enable);

    public void SetContentInfo(string contentInfo) => InPlugin?.setContentInfo(contentInfo);

    public void SetNumber(int number) => InPlugin?.setNumber(number);

    public void SetLargeIcon(Texture texture)
    {
        if (InPlugin is null)
            return;

        try
        {
            texture.ReadPixels(pixels => InPlugin.setLargeIcon(Pack(pixels), texture.Width, texture.Height));
        }
        catch (NotSupportedException)
        {
            Log.Message("Notification's large icon was not set because the texture is not readable.");
        }
    }

    private static int[] Pack(ReadOnlySpan<byte> pixels)
    {
        var colors = new int[pixels.Length / BytesPerPixel];
        for (var i = 0; i < colors.Length; i++)
        {
            // A texture has its alpha multiplied in, and the plugin wants it apart.
            var pixel = pixels[(i * BytesPerPixel)..];
            var color = Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
            // Dividing by alpha undoes the multiplication: red 40 at alpha 200 becomes 40 / 200 of
            // 255, which is 51. Alpha itself is put back unscaled, and a fully transparent pixel
            // becomes 0 to avoid dividing by zero.
            colors[i] = color.A > 0 ? Pack((color * (1 / color.A)) with { A = color.A }) : 0;
        }
        return colors;
    }

    /// <summary>
    /// Opaque red gives 0xFFFF0000, a negative int, because alpha fills the sign bit.
    /// </summary>
    private static int Pack(Color color) =>
        ToByte(color.A) << 24 | ToByte(color.R) << 16 | ToByte(color.G) << 8 | ToByte(color.B);

    /// <summary>
    /// Saturates because a colour divided by its alpha can exceed 1; a larger value would spill
    /// into the neighbouring channel in Pack.
    /// </summary>
    private static int ToByte(float share) => byte.CreateSaturating(MathF.Round(share * byte.MaxValue));
}
