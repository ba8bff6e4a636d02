namespace Game.Shop;

/// <summary>The source-sheet column of each field of the new-store task table.</summary>
[Serializable]
public class NewStoreTaskRule
{
    public int id;
    public int days;
    public int mianIcon;
    public int title;
    public int des;
    public int require;
    public int desSprite;
    public int prizes;
}
