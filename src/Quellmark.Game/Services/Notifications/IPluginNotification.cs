namespace Quellmark.Game.Services;

/// <summary>A notification inside the plugin. A colour is alpha, red, green and blue from the high byte down.</summary>
public interface IPluginNotification
{
    void setWhen(long time);

    void setVibrate(long[] pattern);

    void setLights(int argb, int onMs, int offMs);

    void setSticky(bool sticky);

    void enableSound(bool enable);

    void setContentInfo(string contentInfo);

    void setNumber(int number);

    /// <param name="colors">Row by row from the top.</param>
    void setLargeIcon(int[] colors, int width, int height);
}
