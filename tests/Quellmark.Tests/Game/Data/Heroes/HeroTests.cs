/*
 * Checks a hero's attributes, points, saved record and visible weapons against a few hand-made
 * rows. The constructor replaces the hero, item and skill tables of the shared DataManager and
 * puts a book and a blade into the shared bag, so the expected numbers depend on its values. A
 * hero finds its row by ID and its equipment by the UID of a bag item. Dispose ends the game that
 * each test instance starts.
 */
using static Quellmark.Tests.Support.TestData;

namespace Quellmark.Tests.DataTests;

public sealed class HeroTests : IDisposable
{
    private const int Blade = 1;
    private const int Book = 2;
    private const int MissingUid = 50;

    private readonly TestGame game = WithTables();
    /// <summary>
    /// The hero table holds this same object, so a test can change the row after construction.
    /// Skill 7 is listed three times and 99 has no row, which must neither multiply the bonus nor
    /// stop the sum.
    /// </summary>
    private readonly HeroConfig row = new(1, "model", "sword_1", "shield_1")
    {
        Att_value = [10, 20, 3],
        Skill_list = [7, 7, 8, 7, 99],
    };

    public HeroTests()
    {
        var data = DataManager.Instance;
        data.GetHeroList().ReplaceWith(row);
        data.GetItemTable()
            .Rows.ReplaceWith(
                new()
                {
                    Id = Blade,
                    Type = 7,
                    Att_type = [16],
                    Att_value = [7],
                    Changeres = "axe_4",
                },
                new()
                {
                    Id = Book,
                    Type = 8,
                    Att_type = [0, 13],
                    Att_value = [500, 5],
                }
            );
        // The 900s would stand out in a total. Skill 8 has another cast type and effect 101 is no
        // attribute bonus, so the pair 15 and 50 of skill 7 is what counts, as 50 percent attack.
        data.GetSkillConfigTable()
            .Rows.ReplaceWith(
                new(7)
                {
                    Cast_type = 2,
                    Skill_type = [101, 100],
                    Skill_value1 = [3, 15],
                    Skill_value2 = [900, 50],
                },
                new(8)
                {
                    Cast_type = 1,
                    Skill_type = [100],
                    Skill_value1 = [3],
                    Skill_value2 = [900],
                }
            );

        // The first UID is 0, which marks an empty slot.
        GameData.Instance.AddItem(Book, 1);
        // The blade gets UID 1, the number that the tests write into EquipUID.
        GameData.Instance.AddItem(Blade, 1);
    }

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void AttributesComeFromPointsTrainingEquipmentBooksAndPassiveSkills()
    {
        var hero = new HeroData();
        // The words are ID, level, experience and star, then 16 words that begin with the
        // equipment UIDs, three more words, and the count of books with an ID and a level for
        // each. Book 99 has no row and adds nothing; the other gives 2 × 5 = 10 percent health.
        hero.Load(
            Reader(Bytes([1, 9, 0, 0, 1, 0, 0, 0, 0, 0, 5, 3, 1, 2, 4, 1, 1, 1, 0, 1, 2, 2, 1, 2, 99, 1, Book, 2]))
        );

        // (10 × 12 + 5) × 1.1 and (22 + 3) × 1.5 + 7, the fractions dropped.
        Assert.Equal([0, 137, 44, 5, 2, 4, .. new int[24]], hero.GetBaseAtt(false));
        Assert.Equal(7, hero.GetMainEquipAttack());
    }

    [FreshFact]
    public void AMissingItemEndsOnlyTheEquipmentStep()
    {
        game.AllowsExceptions = true;
        var hero = new HeroData(1) { ReadBookList = { Book }, ReadBookLevel = { 10 } };
        (hero.EquipUID[0], hero.EquipUID[1]) = (MissingUid, 1);

        Assert.Equal([150, 20], hero.GetBaseAtt(true)[1..3]);
        Assert.Single(game.Logged.Errors);
        Assert.Equal(0, hero.GetMainEquipAttack());
    }

    /// <summary>
    /// The budget here is 10 points. Kept points are granted from the first attribute on: of 4, 20
    /// and 5 the first keeps 4, the second gets the remaining 6 and the third nothing.
    /// </summary>
    [FreshTheory]
    [InlineData(new[] { 1, 2, 3 }, 4, new[] { 1, 2, 3 })]
    [InlineData(new[] { 4, 4, 4 }, 0, new[] { 4, 4, 2 })]
    [InlineData(new[] { 4, 20, 5 }, 0, new[] { 4, 6, 0 })]
    public void NoMorePointsStaySpentThanTheBudget(int[] spent, int left, int[] kept)
    {
        var hero = new HeroData(1) { Level = 3, Star = 1 };
        spent.CopyTo(hero.AddPoint, 0);

        // Asking for the points left also trims AddPoint, so this call must come before the check
        // of what was kept.
        Assert.Equal(left, hero.GetLeftPoint());
        Assert.Equal(kept, hero.AddPoint);
    }

    [FreshFact]
    public void ARecordIsReadWithinItsLimitsAndWrittenWordForWord()
    {
        int[] middle = [.. Enumerable.Range(1, 16)];
        var hero = new HeroData();

        hero.Load(Reader(Bytes([1, 80, 123, 7, .. middle, 300, 100, 9, 1, Book, 4])));

        // Values out of range are corrected on loading: 80 becomes 60, 7 becomes 5, 100 becomes 64
        // and 9 becomes 0. The other words return unchanged.
        Assert.Equal(Bytes([1, 60, 123, 5, .. middle, 300, 64, 0, 1, Book, 4]), Words.Capture(hero.Save));
        Assert.Throws<EndOfStreamException>(() => hero.Load(Reader(Bytes(1, 80))));
    }

    [FreshFact]
    public void AHeroWithoutARowKeepsItsDefaultsAndStillAnswers()
    {
        GameData.Instance.AddHero(40);
        // Adding a hero that is already there changes nothing, so one hero and one logged error
        // remain.
        GameData.Instance.AddHero(40);
        var hero = Assert.Single(GameData.Instance.HeroDataList);
        hero.SkillLevelData[1] = hero.AddPoint[0] = 1;

        hero.InitHeroShow(new Node("Model"));

        Assert.Equal(["herodata not fin heroconfig id=40"], game.Logged.Errors);
        Assert.Equal((1, 1, "", ""), (hero.Level, hero.Star, hero.GetName(), hero.GetIcon()));
        Assert.Equal(10, hero.GetBaseAtt(false).Sum());
        Assert.Equal(DataManager.Instance.GetLevelConfig(1)?.Exp, hero.GetMaxExp());
        // No level row exists above 60, so the fixed 99999 answers.
        hero.Level = 61;
        Assert.Equal(99999, hero.GetMaxExp());
    }

    [FreshTheory]
    [InlineData(1, 0, "sword_1 old old")]
    [InlineData(2, 1, "axe_4 old old")]
    [InlineData(3, 1, "axe_4 axe_4 old")]
    [InlineData(4, 0, "sword_1 old shield_1")]
    [InlineData(4, MissingUid, "sword_1 old shield_1")]
    public void TheProfessionDecidesWhichHandsAreDressed(int profession, int wornUid, string frames)
    {
        var model = new Node("Model");
        // Each hand starts with the frame "old", which shows whether it was dressed or left alone.
        var hands = new[]
        {
            "ArmR/P_RArm/P_Weapon/R_Weapon",
            "ArmL/P_LArm/P_Weapon/L_Weapon",
            "ArmL/P_LArm/P_Shield/L_Shield",
        }
            .Select(arm => Grow(model, "UnitRoot/Root/BodySet/P_Body/ArmSet/" + arm).Add(new Sprite { Frame = "old" }))
            .ToArray();
        row.Profession = profession;
        var hero = new HeroData(1);
        hero.EquipUID[0] = hero.EquipUID[1] = wornUid;

        hero.InitHeroShow(model);

        Assert.Equal(frames.Split(' '), hands.Select(hand => hand.Frame));
        Assert.Equal(
            wornUid == MissingUid ? ["ItemData==null EquipUID[0]", "ItemData==null EquipUID[1]"] : [],
            game.Logged.Errors
        );

        // Neither an empty nor an unknown name keeps the former picture; both clear the frame.
        HeroData.changeshow(model, 4, "", "unknown");
        Assert.Equal(("", ""), (hands[0].Frame, hands[2].Frame));
    }

    /// <summary>
    /// Nodes that exist are reused, so both paths through the left arm share one branch as in a
    /// real model.
    /// </summary>
    private static Node Grow(Node root, string path) =>
        path.Split('/').Aggregate(root, (parent, name) => parent.Find(name) ?? new Node(name, parent));
}
