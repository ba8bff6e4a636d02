namespace Game.Services;

/// <summary>One prize of a give-back or compensation row: a goods kind and an amount, and where its icons fly from once shown.</summary>
[Serializable]
public class AdvPrize
{
    public EGoodsType prizeType;
    public int num;

    /// <summary>The prize's shown cell, set when the cell is made.</summary>
    [NonSerialized] public Transform? point;
}
