namespace Game.UI;

/// <summary>The kinds of conversation.</summary>
public enum EDialogue
{
    日程 = 0,
    预约 = 1,
    人物 = 2,
}
