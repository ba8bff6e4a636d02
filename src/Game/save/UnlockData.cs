namespace Game.Save;

/// <summary>One unlock condition: its kind, a name and the threshold.</summary>
[Serializable]
public class UnlockData
{
    /// <summary>The condition kind (8: the storefront level).</summary>
    public int id;
    public string name = "";
    public int value;
}
