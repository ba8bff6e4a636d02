using RedDot;

namespace Game.Save;

/// <summary>The shown flag of one kind of flat badge.</summary>
[Serializable]
public class RedDotData
{
    public RedDotType type;
    public bool IsShow;

    public RedDotData() { }

    public RedDotData(RedDotType type, bool isShow)
    {
        this.type = type;
        IsShow = isShow;
    }
}
