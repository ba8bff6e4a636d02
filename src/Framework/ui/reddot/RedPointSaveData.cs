using Game.UI;

namespace Game.Save;

/// <summary>The stored count of one leaf of the counting badge tree.</summary>
[Serializable]
public class RedPointSaveData
{
    public ERedPoint type;
    public int num;
}
