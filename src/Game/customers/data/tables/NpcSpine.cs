namespace Game.Customers;

/// <summary>A skeletal portrait: the skeleton's path and the animation to play.</summary>
[Serializable]
public class NpcSpine
{
    public string path = "";
    public string animationName = "";
}
