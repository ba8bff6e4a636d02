namespace Game.Customers;

/// <summary>A speaker of dialogue lines other than the customer: a name key (without "Text_") and a portrait or a skeleton.</summary>
[Serializable]
public class DialoguNpcData
{
    public string id = "";
    public string Name = "";
    /// <summary>The portrait sprite ("atlas|name" or a path).</summary>
    public string sprite = "";
    public NpcSpine npcSpine = new();
    public bool isSprite = true;
}
