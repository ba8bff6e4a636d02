using RedDot;

namespace Game.UI;

/// <summary>The saved shown state of one kind of flat badge.</summary>
[Serializable]
public class RedDotData
{
    public RedDotType type;
    public bool IsShow;

    public RedDotData() { }

    public RedDotData(RedDotType type, bool show)
    {
        this.type = type;
        IsShow = show;
    }
}
