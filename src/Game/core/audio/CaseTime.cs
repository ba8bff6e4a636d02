namespace Game.Core;

/// <summary>Which outcome of a button's action a sound belongs to.</summary>
public enum CaseTime
{
    succes = 0,
    fail = 1,
}
