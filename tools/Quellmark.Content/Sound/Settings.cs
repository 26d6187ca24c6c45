namespace Quellmark.Content.Sound;

/// <summary>Reads the numbers of a recipe, refusing those that would make the synthesiser hang or blow up.</summary>
internal static class Settings
{
    private const float LongestSeconds = 30;

    public static float Within(this YamlSource value, float least, float most) =>
        value.Number >= least && value.Number <= most
            ? value.Number
            : throw value.Fault($"{value.Text} is not between {least} and {most}");

    public static float? Seconds(this YamlSource map, string key) => map.Find(key)?.Within(0.0001f, LongestSeconds);

    public static float Decibels(this YamlSource value) => Signal.Gain(value.Within(-80, 20));

    /// <summary>The gain that the map's "level" asks for.</summary>
    public static float Level(this YamlSource map) => map.Find("level")?.Decibels() ?? 1;
}
