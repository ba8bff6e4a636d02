namespace Game.Battle;

/// <summary>The names of the additional properties a fighter's stats record can carry.</summary>
public static class BufProperty
{
    public const string HPPercent = "HPPercent";
    public const string AttPercent = "AttPercent";
    public const string DefPercent = "DefPercent";
    public const string CritPercent = "CritPercent";
    public const string CritDmgPercent = "CritDmgPercent";
    public const string MissPercent = "MissPercent";
    public const string AttRatePercent = "AttRatePercent";
    public const string ReboundPercent = "ReboundPercent";
    public const string HitAddHP = "HitAddHP";
    public const string HitDmgAttacker = "HitDmgAttacker";
    public const string Provoke = "Provoke";
    /// <summary>A shield: set as a percentage of the maximum hit points.</summary>
    public const string Shield = "Shield";

    /// <summary>The properties every record gets a table for, in order.</summary>
    public static readonly string[] mPropertyList =
    {
        HPPercent, AttPercent, DefPercent, CritPercent, CritDmgPercent, MissPercent, AttRatePercent, ReboundPercent, HitAddHP, HitDmgAttacker, Provoke,
    };
}
