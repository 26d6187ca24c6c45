namespace Quellmark.Game.Data;

/// <summary>Whether a skill is its unit's normal attack, is cast, or works by itself.</summary>
public enum ECastType
{
    ECast_Normal = 0,
    ECast_Active = 1,
    ECast_Passive = 2,
}
