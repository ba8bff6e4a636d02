using System.Globalization;

namespace Game.Progression;

/// <summary>The wish wheel's model: it picks the slot of a roll by fixed chance bands and fills the expectation meter; the wheel's marker pays the prize.</summary>
public class WishModel : OwnFramework.UI.BaseUIModel
{
    public const float meterFull = 100f;
    /// <summary>The shift of chance from slot 5 at each meter call.</summary>
    public const float BandShift = 0.03f;

    public WishConfig? config;
    public WishData? currentPrize;
    public CustomerData? prizeCustomer;
    public int lastPick;
    public int weightSum;
    public float rowOneShare;
    public float topBand;
    public float shiftStep;
    public float meterMax;
    public int prizeIndex;

    public override void Init() => Load(ConfigManager.GetConfig<WishConfig>());

    /// <summary>The bands from the table: row 1's share and row 2's width of the slot-5 band.</summary>
    public void Load(WishConfig? table)
    {
        config = table;
        weightSum = 0;
        foreach (var row in table?.wishDatas ?? new List<WishData>())
        {
            if (row.ID == 1)
            {
                rowOneShare = row.weight * 0.01f;
                shiftStep = row.weight;
            }
            if (row.ID == 2) topBand = row.weight * 0.01f;
            weightSum += row.weight;
        }
        shiftStep = 1;
        meterMax = meterFull;
    }

    /// <summary>The slot of a roll drawn at random.</summary>
    public int GetRandomReward()
    {
        var r = RandomSource.Range(0, 1_000_001) / 10_000f + 0.1f;
        Debug.Log("随机数:" + r.ToString(CultureInfo.InvariantCulture));
        return Pick(r);
    }

    /// <summary>The slot of a draw: 3 in [1, 15], 1 in (15, 40], 2 in (40, 50], 4 in (50, 70], 5 in (70, 70 + band], else 0.</summary>
    public int Pick(float r)
    {
        var slot = r >= 1 && r <= 15 ? 3
            : r > 15 && r <= 40 ? 1
            : r > 40 && r <= 50 ? 2
            : r > 50 && r <= 70 ? 4
            : r > 70 && r <= 70 + topBand ? 5
            : 0;
        prizeIndex = slot;
        lastPick = slot;
        return slot;
    }

    public int PrizeIndex() => prizeIndex;

    /// <summary>Adds to the meter and shows it; every call narrows the slot-5 band.</summary>
    public void UpdateExpectValue(int points, WishUIView? view)
    {
        var player = Player.Instance;
        player.expectValue += points;
        if (view?.slider_expect != null) view.slider_expect.value = player.expectValue / meterMax;
        if (view?.text_expect != null) view.text_expect.text = player.expectValue.ToString(CultureInfo.InvariantCulture) + "%";
        rowOneShare += shiftStep * BandShift;
        topBand -= shiftStep * BandShift;
    }
}
