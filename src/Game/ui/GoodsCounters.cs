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

    /// <summary>
    /// A counter shows an amount as the shop writes amounts (<see cref="CommonFunction.num2string"/>). A counter
    /// rolls to its total a step a frame, so the text is handed over as characters and no string is made.
    /// </summary>
    public static void Write(Text? counter, double value)
    {
        if (counter == null) return;
        Span<char> shown = stackalloc char[MoneyUnit.MaxTextLength];
        counter.SetCharacters(shown[..MoneyUnit.Write(value, shown)]);
    }
}
