namespace Game.UI;

/// <summary>
/// A node of the badge tree. A leaf's count is set by its feature; an inner node's count is the sum
/// of its children's. Every change is reported to the node's callbacks, then passed up to the parent.
/// </summary>
public class RedPointNode
{
    public string nodeName;
    public int pointNum;
    public RedPointNode? parent;
    public RedPointSystems.OnPointNumChange? numChangeFunc;
    /// <summary>The children by path segment, in the order they were made.</summary>
    public Dictionary<string, RedPointNode> dicChilds = new();

    /// <summary>The tree this node belongs to; it keeps the saved counts.</summary>
    internal RedPointSystems? tree;

    public RedPointNode(string nodeName)
    {
        this.nodeName = nodeName;
    }

    /// <summary>Sets a leaf's count, saving it when it changes, and reports it (also when unchanged).</summary>
    public void SetRedPointNum(ERedPoint type, int num)
    {
        if (dicChilds.Count > 0)
        {
            Debug.LogError("只能设置叶子节点!");
            return;
        }
        if (num != pointNum)
        {
            tree?.SaveRedPoint(type, num);
            pointNum = num;
        }
        NotifyPointNumChange();
    }

    /// <summary>Calls this node's callbacks, then lets the parent sum its children again.</summary>
    public void NotifyPointNumChange()
    {
        numChangeFunc?.Invoke(this);
        parent?.ChangePredPointNum();
    }

    /// <summary>Sums the children; a changed sum is stored and reported upwards, an unchanged one stops here.</summary>
    public void ChangePredPointNum()
    {
        var sum = 0;
        foreach (var child in dicChilds.Values) sum += child.pointNum;
        if (sum == pointNum) return;
        pointNum = sum;
        NotifyPointNumChange();
    }
}
