namespace Game.Services;

/// <summary>The ads needed for each turn after the day's free one, by cards already turned minus 1.</summary>
public class DrawADUIModel : OwnFramework.UI.BaseUIModel
{
    public static readonly int[] adsPerTurn = { 15, 30, 50 };

    public const int Cards = 4;

    /// <summary>The ads needed for the next turn with <paramref name="turned"/> cards turned (1 to 3).</summary>
    public static int NeedFor(int turned) => adsPerTurn[Math.Min(Math.Max(turned, 1), 3) - 1];
}
