namespace Game.Core;

/// <summary>One debt of the debt chain; <see cref="Nums"/> holds the shown figure, the money to repay and the reputation gained.</summary>
[Serializable]
public class DebtData
{
    public int ID;
    public string IDs = "";
    public string Nums = "";
}
