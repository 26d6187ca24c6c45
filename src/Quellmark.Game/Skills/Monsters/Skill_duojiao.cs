namespace Quellmark.Game.Skills;

/// <summary>The horned (duojiao) beast's charge.</summary>
public sealed class Skill_duojiao(int id, BUnitbase player) : BeastAttack(id, player, "Attack2");
