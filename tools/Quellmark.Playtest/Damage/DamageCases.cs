namespace Quellmark.Playtest;

/// <summary>
/// The saves that the damage run starts from: a sound one of a game in its middle, cut at every length or with words
/// changed at random, each beside a backup that is sound, damaged or missing.
/// </summary>
public sealed class DamageCases(byte[] sound, int seed)
{
    private const int MostChangedWords = 3;
    private const int SmallestSmall = -3;
    private const int LargestSmall = 400;

    private static readonly int[] Extremes = [0, -1, 1, int.MinValue, int.MaxValue];

    /// <summary>What a case names, and the two files; a backup of null is missing.</summary>
    public sealed record Case(string Name, byte[] Save, byte[]? Backup);

    /// <summary>Writes the save of a game in its middle: past its teaching, with heroes, upgrades and towers.</summary>
    public static void WriteSound(string dataFolder)
    {
        using var game = new HeadlessGame(dataFolder, seed: 1);
        var player = GameData.Instance;
        player.Init();
        (player.MaxLayer, player.TeachIndex, player.ResetTimes, player.GoldAdd, player.CritAdd) = (42, 11, 1, 2, 1);
        player.AddGold(3_000);
        player.AddDiamond(12);
        player.UpdateHero(2);
        player.UpdateHero(3);
        player.UpdateHero(2);
        player.UpTowerID(6);
        player.UpTowerID(2);
        var battle = Battlelogic.Instance.bdata;
        battle.layer = 37;
        battle.dataList.AddRange([1, 305, 4, 4, 913, 2]);
        player.Save();
        game.Close();
    }

    /// <summary>The cuts and then the changes.</summary>
    public Case[] All(int cutEvery, int changes) => [.. Cuts(cutEvery), .. Changes(changes)];

    /// <summary>Each length short of the whole, by steps of <paramref name="step"/>.</summary>
    public IEnumerable<Case> Cuts(int step) =>
        Enumerable
            .Range(0, (sound.Length + step - 1) / step)
            .Select(index => new Case($"cut to {index * step} bytes", sound[..(index * step)], sound));

    /// <summary>The save with one to three words changed, beside a backup that may itself be damaged or missing.</summary>
    public IEnumerable<Case> Changes(int count)
    {
        var random = new Random(seed);
        for (var index = 0; index < count; index++)
        {
            var words = sound.ToArray();
            var changes = new List<string>();
            for (var left = random.Next(1, MostChangedWords + 1); left > 0; left--)
            {
                var word = random.Next(sound.Length / sizeof(int));
                var value = random.Next(3) switch
                {
                    0 => random.Next(int.MinValue, int.MaxValue),
                    1 => random.Next(SmallestSmall, LargestSmall),
                    _ => Extremes[random.Next(Extremes.Length)],
                };
                BitConverter.TryWriteBytes(words.AsSpan(word * sizeof(int)), value);
                changes.Add($"word {word} = {value}");
            }
            var (backup, beside) = (index % 5) switch
            {
                0 => ((byte[]?)null, "no backup"),
                1 => (sound[..random.Next(sound.Length)], "a cut backup"),
                _ => (sound, "a sound backup"),
            };
            yield return new Case($"{string.Join(", ", changes)}, beside {beside}", words, backup);
        }
    }
}
