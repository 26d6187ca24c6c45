/*
 * Revives at most one hero per cast, in a single step at 0.5. CanPlay checks cooldown, mana and
 * the unit list beforehand, and Revive searches the list again when the step comes. Both use
 * Fallen, which turns away a unit whose bfuhuoshufuhuo flag is set, and Revive sets that flag on
 * the hero it raises.
 */
namespace Quellmark.Game.Skills;

/// <summary>Brings one fallen hero of the caster's side back (fuhuo) on a free tile beside the caster.</summary>
public sealed class Skill_69 : SkillBase
{
    private const float RevivedShare = 0.5f;

    private readonly Timeline timeline;

    public Skill_69(int id, BUnitbase player)
        : base(id, player) => timeline = new Timeline(this).Above(0.5f, Revive).EndAt(1.5f);

    public override string GetAniName() => "skill_shifa1";

    public override void OnPlay() => currentPlayTime = 0;

    public override bool CanPlay() =>
        currentCD <= 0 && BMpCould() && Battlelogic.Instance.UnitList.Exists(unit => Fallen(unit, heroOnly: false));

    public override void Update() => timeline.Step();

    private bool Fallen(BUnitbase unit, bool heroOnly) =>
        (!heroOnly || unit is BHero) && unit.BDie() && !unit.bfuhuoshufuhuo && unit.unitType == player.unitType;

    private void Revive()
    {
        // Loops over a copy, so a change to UnitList during the revival cannot break the loop.
        foreach (var unit in Battlelogic.Instance.UnitList.ToArray())
        {
            // The tile is looked for only once the unit has passed Fallen; with none free, nobody
            // is raised.
            if (!Fallen(unit, heroOnly: true) || FreeTileBeside() is not { } tile)
                continue;
            unit.bfuhuoshufuhuo = true;
            unit.RootTrans?.Position = tile.Foot;
            unit.ReviveHero(RevivedShare);
            unit.bAction = true;
            Sound("aoeheal_soundpkg");
            return;
        }
    }

    /// <summary>The first floor tile of those beside the caster, looking its way first.</summary>
    private Pos? FreeTileBeside()
    {
        var (r, c) = player.GetPos();
        var ahead = player.EfaceType == EFaceEnum.EFace_right ? c + 1 : c - 1;
        // Mirrors ahead about the caster's column: at c = 4 facing right, ahead is 5 and behind is
        // 2 * 4 - 5 = 3.
        var behind = 2 * c - ahead;
        // The order is the preference, since the first usable tile is returned.
        Pos[] tries =
        [
            new(r, ahead),
            new(r + 1, c),
            new(r + 1, ahead),
            new(r - 1, ahead),
            new(r - 1, c),
            new(r, behind),
            new(r - 1, behind),
        ];
        foreach (var tile in tries)
        {
            if (bPosCanuse(tile.Row, tile.Col))
                return tile;
        }
        return null;
    }
}
