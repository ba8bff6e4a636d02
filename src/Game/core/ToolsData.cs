namespace Game.Core;

/// <summary>A pair of an id and a count: goods levels, gun prices, favour goods and similar lists.</summary>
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
