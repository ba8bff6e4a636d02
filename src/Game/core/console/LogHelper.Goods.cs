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
    /// Credits (or, with a negative amount, takes) goods on the player record at once, without
    /// flying icons. Money and reputation may go down freely, money not below 0; diamonds and
    /// tobacco refuse a cost larger than what the player holds. False when nothing changed.
    /// </summary>
    private static bool Grant(string command, EGoodsType kind, int n)
    {
        var player = PlayerFor(command);
        if (player == null) return false;
        switch (kind)
        {
            case EGoodsType.NumMoney:
                player.totalMoney = Math.Max(0, player.totalMoney + n);
                return true;
            case EGoodsType.Reputation:
                player.PopularityNum += n;
                return true;
            case EGoodsType.Diamond:
                if (n < 0 && -(long)n > player.diamondNum)
                {
                    Debug.LogWarning($"{command}: the player holds only {player.diamondNum} diamonds.");
                    return false;
                }
                player.diamondNum = (int)Math.Clamp((long)player.diamondNum + n, 0, int.MaxValue);
                return true;
            case EGoodsType.Tobacco:
                if (n < 0 && -n > player.TotalCannabiisNum)
                {
                    Debug.LogWarning($"{command}: the player holds only {PlainNumberFormatter.Text(player.TotalCannabiisNum)} tobacco.");
                    return false;
                }
                player.TotalCannabiisNum += n;
                return true;
            default:
                return false;
        }
    }
}
