namespace Game.UI;

/// <summary>How the goods counters of a top bar (<see cref="IGoodsCounters"/>) show their values.</summary>
public static class GoodsCounters
{
    /// <summary>The counter of <paramref name="kind"/> shows <paramref name="value"/>; a kind without a counter shows nowhere.</summary>
    public static void Show(this IGoodsCounters screen, EGoodsType kind, double value)
    {
        switch (kind)
        {
            case EGoodsType.NumMoney: screen.UpdateMoney(value); break;
            case EGoodsType.Reputation: screen.UpdatePoP(value); break;
            case EGoodsType.Tobacco: screen.UpdateCannabis(value); break;
            case EGoodsType.Charm: screen.UpdateCharm(value); break;
            case EGoodsType.Diamond: screen.UpdateDiamond(value); break;
        }
    }

    /// <summary>A counter shows an amount as the shop writes amounts (<see cref="CommonFunction.num2string"/>).</summary>
    public static void Write(Text? counter, double value)
    {
        if (counter != null) counter.text = CommonFunction.num2string(value);
    }
}
