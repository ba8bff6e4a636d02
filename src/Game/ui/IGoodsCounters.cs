namespace Game.UI;

/// <summary>
/// A screen whose top bar shows the five goods totals: money, reputation, tobacco, charm and diamonds.
/// Each method shows a value in its counter.
/// </summary>
public interface IGoodsCounters
{
    void UpdateMoney(double value);
    void UpdatePoP(double value);
    void UpdateCannabis(double value);
    void UpdateCharm(double value);
    void UpdateDiamond(double value);
}
