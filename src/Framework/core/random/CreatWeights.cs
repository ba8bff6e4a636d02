namespace Game.Core;

/// <summary>A weighted spawn entry of the parkour run: the template to spawn, its weight and its speed.</summary>
[Serializable]
public class CreatWeights
{
    public GameObject? creatObj;
    public int weights;
    public int Speed;
}
