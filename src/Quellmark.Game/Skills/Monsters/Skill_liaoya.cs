namespace Quellmark.Game.Skills;

/// <summary>The fanged (liaoya) beast's bite.</summary>
public sealed class Skill_liaoya(int id, BUnitbase player) : BeastAttack(id, player, "attack2");
