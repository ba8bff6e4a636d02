namespace Game.Core;

public partial class LogHelper
{
    private static void AddReputation(int n)
    {
        if (Grant("添加声望", EGoodsType.Reputation, n)) Debug.Log("添加声望" + n);
    }

    private static void AddMoney(int n)
    {
        if (Grant("添加金币", EGoodsType.NumMoney, n)) Debug.Log("添加金币" + n);
    }

    private static void AddDiamonds(int n)
    {
        if (Grant("添加钻石", EGoodsType.Diamond, n)) Debug.Log("添加钻石" + n);
    }

    private static void AddTobacco(int n)
    {
        if (Grant("添加大麻", EGoodsType.Tobacco, n)) Debug.Log("添加大麻" + n);
    }

    /// <summary>
    /// Credits (or, with a negative amount, takes) goods through the goods service, so the counters
    /// on screen follow. Diamonds and tobacco refuse a cost larger than what the player holds.
    /// False when nothing changed.
    /// </summary>
    private static bool Grant(string command, EGoodsType kind, int n)
    {
        var player = PlayerFor(command);
        if (player == null) return false;
        if (kind == EGoodsType.Diamond && n < 0 && -(long)n > player.diamondNum)
        {
            Debug.LogWarning($"{command}: the player holds only {player.diamondNum} diamonds.");
            return false;
        }
        if (kind == EGoodsType.Tobacco && n < 0 && -n > player.TotalCannabiisNum)
        {
            Debug.LogWarning($"{command}: the player holds only {PlainNumberFormatter.Text(player.TotalCannabiisNum)} tobacco.");
            return false;
        }
        if (kind == EGoodsType.NumMoney && n < 0) n = (int)Math.Max(n, -player.totalMoney);
        DataManager.Instance.AddGoods(kind, n);
        return true;
    }
}
