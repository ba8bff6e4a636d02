namespace Game.Save;

/// <summary>One unlock condition: its kind code, a name and the parameter (for customers the kind is a LockType code).</summary>
[Serializable]
public class UnlockData
{
    /// <summary>The condition kind (8: the storefront level).</summary>
    public int id;
    public string name = "";
    public int value;
}
