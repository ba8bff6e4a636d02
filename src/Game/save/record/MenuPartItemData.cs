namespace Game.Save;

/// <summary>The state of one gun part (paper): owned or not, and its amount (completion in percent).</summary>
[Serializable]
public class MenuPartItemData
{
    public int id;
    public bool isGet;
    public float num;

    public MenuPartItemData() { }

    public MenuPartItemData(int id, bool isGet, float num)
    {
        this.id = id;
        this.isGet = isGet;
        this.num = num;
    }
}
