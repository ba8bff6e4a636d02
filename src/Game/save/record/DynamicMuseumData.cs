namespace Game.Save;

/// <summary>An entry with an id and a taken mark (debts, sign-in days).</summary>
[Serializable]
public class DynamicMuseumData
{
    public int id;
    public bool isGet;

    public DynamicMuseumData() { }

    public DynamicMuseumData(int id, bool isGet)
    {
        this.id = id;
        this.isGet = isGet;
    }
}
