/*
 * Splits INI text into sections of raw strings and converts a value only when a getter asks for
 * it. Until Parse has stored something, the getters answer their fallbacks. Names are lowered both
 * on storing and on looking up, so the two sides must change together.
 */
using System.Globalization;

namespace Quellmark.Game.Core;

/// <summary>Reads INI text. Sections and keys ignore case, and blanks around "=" belong to the key and the value.</summary>
public sealed class IniReader
{
    private readonly Dictionary<string, Dictionary<string, string>> m_dicIniData = [];

    /// <summary>
    /// Names in here are lower case, and a direct lookup must use them so.
    /// </summary>
    public IReadOnlyDictionary<string, Dictionary<string, string>> Data => m_dicIniData;

    /// <summary>Replaces what was read before, unless the text is empty. The first value of a key wins.</summary>
    public void Parse(string? strInfo)
    {
        if (string.IsNullOrEmpty(strInfo))
            return;

        m_dicIniData.Clear();
        Dictionary<string, string>? section = null;
        foreach (var line in strInfo.Split('\n', StringSplitOptions.TrimEntries))
        {
            // "[]" does not match and is passed over, so keys after it still go to the section
            // before.
            if (line is ['[', .. { Length: > 0 } header, ']'])
            {
                var name = header.ToLowerInvariant();
                // A repeated header reopens its section, and new keys join the old ones.
                if (!m_dicIniData.TryGetValue(name, out section))
                    m_dicIniData[name] = section = [];
            }
            else if (!line.StartsWith(';') && line.Split('=', 2) is [{ Length: > 0 } key, var value])
            {
                // Keys above the first header have no section and are dropped. Only the first "="
                // splits, so "a=b=c" stores "b=c".
                section?.TryAdd(key.ToLowerInvariant(), value);
            }
        }
    }

    public int GetInt(string? strSection, string? strKey, int nDefaule) =>
        GetNumber(strSection, strKey, NumberStyles.Integer, nDefaule);

    public float GetFloat(string? strSection, string? strKey, float fDefaule) =>
        GetNumber(strSection, strKey, NumberStyles.Float, fDefaule);

    public double GetDouble(string? strSection, string? strKey, double dDefault) =>
        GetNumber(strSection, strKey, NumberStyles.Float, dDefault);

    public string GetString(string? strSection, string? strKey, string strDefault) =>
        GetValue(strSection, strKey) is { Length: > 0 } value ? value : strDefault;

    /// <summary>
    /// Text that does not parse gives the fallback, as "1.5" does for GetInt.
    /// </summary>
    private T GetNumber<T>(string? section, string? key, NumberStyles style, T fallback)
        where T : struct, INumber<T> =>
        T.TryParse(GetValue(section, key), style, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>
    /// A null name, a missing entry and an empty value all come out as "", so callers cannot tell
    /// them apart.
    /// </summary>
    private string GetValue(string? section, string? key) =>
        m_dicIniData
            .GetValueOrDefault(section?.ToLowerInvariant() ?? "")
            ?.GetValueOrDefault(key?.ToLowerInvariant() ?? "")
        ?? "";
}
