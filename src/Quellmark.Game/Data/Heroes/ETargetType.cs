namespace Quellmark.Game.Data;

/// <summary>Whom a skill is aimed at.</summary>
public enum ETargetType
{
    ETarget_self = 1,
    ETarget_friend_one = 2,
    ETarget_friend_all = 3,
    ETarget_enemy_one = 4,
    ETarget_enemy_all = 5,
    ETarget_die_friend = 6,
}
