namespace Game.Core;

/// <summary>A saved pair of an id and a count (menu levels, gun costs, favour entries).</summary>
[Serializable]
public class ToolsData
{
    public int id;
    public int num;

    public ToolsData() { }

    public ToolsData(int id, int num)
    {
        this.id = id;
        this.num = num;
    }
}
