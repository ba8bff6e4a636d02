namespace Game.UI;

/// <summary>Kinds of the older views; a view object's kind can also be given by its tag (the member's text).</summary>
public enum EView
{
    Main = 0,
    Prompt = 1,
    PopUps = 2,
    Guide = 3,
    AdWindow = 4,
    BattleWindow = 5,
    TipWindow = 6,
    None = 7,
}
