namespace Game.Battle;

/// <summary>A subordinate's state as the war roster shows it.</summary>
public enum EWarClerkState
{
    fightNone = 0,
    StudyNone = 1,
    Stage = 2,
    Resting = 3,
    Studying = 4,
}
