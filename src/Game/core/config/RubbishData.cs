using Game.World;

namespace Game.Core;

/// <summary>A kind of rubbish with its drop weight and sprite.</summary>
[Serializable]
public class RubbishData
{
    public ERubbish eRubbish;
    public bool _isReputation;
    public string reputation = "";
    public int weight;
    /// <summary>Sprite name of the rubbish.</summary>
    public string sprite = "";
}
