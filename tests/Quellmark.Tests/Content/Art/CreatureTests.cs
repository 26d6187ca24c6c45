/*
 * Checks the built monsters and heroes against what the game needs of them: whole frames, hit
 * boxes of a usable size and height, and attachment points on the right side. Model loads a
 * template's root without spawning it, and AssertFramesAreWhole looks frames up by number in the
 * atlas of the same name. Two further tests compare the monsters' pictures with one another and
 * follow the stage tables floor by floor.
 */
using System.Security.Cryptography;

namespace Quellmark.Tests.ContentTests;

public sealed class CreatureTests
{
    private const int MonsterCount = 101;
    private const float CalledBossScale = 1.5f;

    /// <summary>A bomb notices what comes within 32 of its tile's centre, which is 20 above a monster's feet.</summary>
    private const float BombReach = 52;

    private const float ShotStep = 23;

    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [FreshFact]
    public void EveryMonsterWalksAndDiesInFourFacingsAndCanBeHit()
    {
        App.Start(Content, dataFolder: "");
        // Numbers within one facing; each facing takes a block of 16, so the third one has 36 to
        // 39 and 45 to 48.
        int[] walkAndDeath = [4, 5, 6, 7, 13, 14, 15, 16];
        foreach (var id in Enumerable.Range(1, MonsterCount))
        {
            var model = Model($"m_{id}");
            AssertFramesAreWhole(
                $"m_{id}",
                Enumerable.Range(0, 4).SelectMany(f => walkAndDeath.Select(n => 16 * f + n))
            );
            var box = model.Need<HitBox>();
            // Even at 1.5 times its size a monster's centre must stay below 52, so unscaled it may
            // lie at most 34 above the feet.
            Assert.InRange(box.Center.Y * CalledBossScale, 1, BombReach - 1);
            Assert.True(Math.Min(box.Size.X, box.Size.Y) > ShotStep);
            Assert.True(model.At("point_tou").Position.Y > box.Center.Y);
        }
    }

    [FreshFact]
    public void EveryHeroIdlesAndShootsToTheLeftAndHasAPortrait()
    {
        App.Start(Content, dataFolder: "");
        foreach (var name in (string[])["hero_1", "hero_2", "hero_3"])
        {
            AssertFramesAreWhole(name, [32, 33, 34, 35, 40, 41, 42, 43]);
            Assert.True(Model(name).At("point").Position.X < 0);
            Assert.NotNull(Atlas.Named("portraits")?.Find(name));
        }
    }

    /// <summary>
    /// Two monsters count as the same when their image files are equal byte for byte.
    /// </summary>
    [Fact]
    public void NoTwoMonstersLookTheSame() =>
        Assert.Distinct(
            Enumerable
                .Range(1, MonsterCount)
                .Select(id => Path.Combine(Content, $"atlases/m_{id}.png"))
                .Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))
        );

    [FreshFact]
    public void EachOfTheFirstHundredFloorsBringsAMonsterNotSeenBefore()
    {
        const int Floors = 100;
        using var game = TestData.WithTables();
        var seen = new HashSet<string>();
        foreach (var floor in Enumerable.Range(1, Floors))
        {
            var models = DataManager
                .Instance.GetStageConfig(floor)
                ?.Monster_id?.Where(id => id != 0)
                .Select(id => DataManager.Instance.GetMonsterConfig(id)?.Model);
            // Count goes through all the models, so each one is recorded as seen; Any would stop
            // at the first new one. A floor without a stage gives null and fails.
            Assert.True(models?.Count(model => model is not null && seen.Add(model)) > 0, $"Floor {floor}");
        }
    }

    private static Node Model(string name) =>
        Assert.IsType<Template>(Assets.Load(FilePath.GetBuiltInPath(name + "_modelpkg"))).Root;

    private static void AssertFramesAreWhole(string atlas, IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
        {
            // A missing atlas or frame gives null, which fails the type check.
            var ink = Assert.IsType<AtlasFrame>(Atlas.Named(atlas)?.Find($"64x_01_{number}")).Ink;
            Assert.True(
                ink is { X: > 0, Y: > 0 } && ink.X + ink.Z < 1 && ink.Y + ink.W < 1,
                $"Frame {number} of {atlas} is empty or runs over its edge."
            );
        }
    }
}
