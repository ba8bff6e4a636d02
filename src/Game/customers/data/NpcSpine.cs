namespace Game.Customers;

/// <summary>A skeletal portrait: its data's path and the animation it plays.</summary>
[Serializable]
public class NpcSpine
{
    public string path = "";
    public string animationName = "";
}
