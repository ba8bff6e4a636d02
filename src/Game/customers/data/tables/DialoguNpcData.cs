namespace Game.Customers;

/// <summary>A speaker of dialogue lines: its name key and its portrait (a sprite, or a skeletal portrait).</summary>
[Serializable]
public class DialoguNpcData
{
    public string id = "";
    /// <summary>A text key without its "Text_" prefix.</summary>
    public string Name = "";
    /// <summary>The portrait sprite's path.</summary>
    public string sprite = "";
    public NpcSpine npcSpine = new();
    /// <summary>True: show <see cref="sprite"/>; false: the skeletal portrait.</summary>
    public bool isSprite = true;
}
