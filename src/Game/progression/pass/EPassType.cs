namespace Game.Progression;

/// <summary>The three tracks of the season pass; the name is also the first word of a prize key.</summary>
public enum EPassType
{
    Nomal = 0,
    Adv = 1,
    Choiceness = 2,
}
