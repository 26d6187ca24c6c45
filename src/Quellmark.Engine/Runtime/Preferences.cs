/*
 * Keeps the settings as one JSON object in memory, read from the data folder on first use and then
 * held. Lookups go to that object alone, while each change rewrites the whole file through
 * SafeFile. App.Start must have set the data folder before the first lookup or change, because the
 * file is not read again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quellmark.Engine;

/// <summary>The player's settings, stored at each change. A number under a key is not a text under that key.</summary>
public static class Preferences
{
    private static JsonObject? values;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static JsonObject Values => values ??= Read();

    public static int Number(string key, int fallback = 0) =>
        Values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public static string Text(string key, string fallback = "") =>
        Values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public static void Set(string key, int number) => Store(key, number);

    public static void Set(string key, string text) => Store(key, text);

    private static void Store(string key, JsonNode value)
    {
        Values[key] = value;
        var bytes = new MemoryStream();
        // The writer must be disposed before the bytes are taken, since that flushes what it still
        // buffers.
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
            Values.WriteTo(writer);
        try
        {
            SafeFile.Write(FilePath, bytes.ToArray());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, so it holds for this run and the next change tries to
            // write it again.
            Log.Error($"The preferences could not be written: {failure.Message}");
        }
    }

    private static JsonObject Read()
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var stored = File.Exists(FilePath)
                ? JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict)
                : null;

            // Texts are decoded on first use, which would be too late to find a damaged one.
            _ = stored?.ToJsonString();
            // A missing file or a root that is not an object gives empty settings without a
            // warning.
            return stored as JsonObject ?? [];
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // The unreadable file stays in place until the next change replaces it.
            Log.Warning($"The preferences could not be read and start anew: {failure.Message}");
            return [];
        }
    }
}
