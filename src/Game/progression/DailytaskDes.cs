namespace Game.Progression;

/// <summary>A plain record of two numbers and two lists; the game neither reads nor writes one.</summary>
[Serializable]
public class DailytaskDes
{
    public int id;
    public int num;
    public List<int> ids = new();
    public List<int> nums = new();
}
