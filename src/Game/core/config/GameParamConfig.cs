using Game.World;

namespace Game.Core;

/// <summary>The parameter table: the leaderboard address, the hotel contest, the garden unlock, the debts and the statues.</summary>
public class GameParamConfig : ScriptableObject
{
    /// <summary>Base address of the leaderboard server.</summary>
    public string rankNetURL = "";
    /// <summary>Contest countdown, seconds.</summary>
    public int HotelSelectionTime;
    /// <summary>Seconds per counted interval of the contest countdown.</summary>
    public int HotelSelectionInterval;
    public int UnlockGardenMoney;
    public int UnlockGardenPop;
    /// <summary>The contest levels, in order.</summary>
    public List<HotelSelectionRandomData> HotelSelectionRandomRule = new();
    /// <summary>The debt chain, in order.</summary>
    public List<DebtData> DebtCollectionData = new();
    /// <summary>The statue prizes, one row per level.</summary>
    public List<HotelSelectionRewardData> StatueData = new();

    /// <summary>
    /// The contest rank (1 out … 5 first place) of a score at the level with that id (the last level when
    /// none has it). First place also needs the level's number of clerks in the roster.
    /// </summary>
    public int GetHotelRank(int id, double value)
    {
        if (HotelSelectionRandomRule.Count == 0)
        {
            Debug.LogError("GetHotelRank: the contest has no levels");
            return 1;
        }
        var rule = HotelSelectionRandomRule.FirstOrDefault(r => r != null && r.ID == id) ?? HotelSelectionRandomRule[^1];
        if (value <= rule.RangeOne.y) return 1;
        if (value <= rule.RangeTwo.y) return 2;
        if (value <= rule.RangeThree.y) return 3;
        if (value > rule.RangeFour.y && value >= rule.RangeFive.x)
            return ClerkCount() >= rule.customerNum ? 5 : 4;
        return 4;
    }

    /// <summary>The level at that position, or null outside the list.</summary>
    public HotelSelectionRandomData? GetHotelRankData(int index) =>
        index >= 0 && index < HotelSelectionRandomRule.Count ? HotelSelectionRandomRule[index] : null;

    /// <summary>The first level with that id, or null.</summary>
    public HotelSelectionRandomData? GetHotelRankDataByID(int id) => HotelSelectionRandomRule.FirstOrDefault(r => r != null && r.ID == id);

    /// <summary>The first debt with that id, or null (no log line).</summary>
    public DebtData? GetDebtDataByID(int id) => DebtCollectionData.FirstOrDefault(d => d != null && d.ID == id);

    private static int ClerkCount() => MapManager.Instance.rolesController?.customerSaver?.listClerkData?.Count ?? 0;
}
