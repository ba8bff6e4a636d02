using System.Collections;
using System.Globalization;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The debt chain's model: the current and next debt rows and the collector's countdown. The countdown
/// lives only in memory: it starts when a collector's bubble takes control, counts one step per second
/// of game time, and when it runs out the collector takes half the player's money, never more than the
/// debt. A visit takes money at most once, whichever of the countdown and the collector's own leaving
/// comes first, and never after the player repaid during it.
/// </summary>
public class DebtCollectionModel : BaseUIModel
{
    /// <summary>Seconds of a collector's countdown.</summary>
    public const int CountdownSeconds = 301;
    /// <summary>Bubble fill per second left.</summary>
    public const float FillPerSecond = 0.0033f;
    /// <summary>The share of the money the countdown takes (never more than the debt).</summary>
    public const double CountdownShare = 0.5;
    /// <summary>The origin code of the debt's money movements.</summary>
    public const int MoneyOrigin = 3;

    public int collectorCountdown = CountdownSeconds;
    public Coroutine? countdownRoutine;
    public DebtData? currentDebt;
    public DebtData? nextDebt;
    public NpcBehavior? collectorBehaviour;
    /// <summary>Set once this visit's collector has taken money; cleared when a collector takes control.</summary>
    public bool moneyTakenThisVisit;
    /// <summary>Set when the player repaid during this visit; cleared when a collector takes control.</summary>
    public bool repaidThisVisit;

    private static GameParamConfig? Params => ConfigManager.GetConfig<GameParamConfig>();

    /// <summary>Keeps the collector's bubble holder; a new visit may take money again.</summary>
    public void GetFunctionNpcState(FunctionalNpcController? collector)
    {
        collectorBehaviour = collector?.npcBehavior;
        moneyTakenThisVisit = false;
        repaidThisVisit = false;
    }

    /// <summary>
    /// The player repaid: the countdown stops and this visit takes nothing more. The collector stays until
    /// the next debt's tip closes, so his own stay may still run out meanwhile; he then just leaves.
    /// </summary>
    public void Repaid()
    {
        collectorCountdown = CountdownSeconds;
        StopCountdown();
        repaidThisVisit = true;
        moneyTakenThisVisit = true;
    }

    /// <summary>
    /// Starts the countdown for the collector whose bubble took control, on the data manager's object.
    /// A countdown still running from an earlier collector stops first, so one second is never counted twice.
    /// </summary>
    public void StartCountdown(FunctionalNpcController? collector)
    {
        GetFunctionNpcState(collector);
        StopCountdown();
        var runner = DataManager.Instance;
        if (runner == null) return;
        countdownRoutine = runner.StartCoroutine(CalCD());
    }

    public void StopCountdown()
    {
        if (countdownRoutine != null) DataManager.Instance?.StopCoroutine(countdownRoutine);
        countdownRoutine = null;
    }

    /// <summary>The countdown: one step per second of game time.</summary>
    public IEnumerator CalCD()
    {
        while (collectorCountdown >= 1)
        {
            collectorCountdown--;
            ScreenLookup.OpenView<DebtCollectionView>()?.InitCDTime();
            if (collectorCountdown < 1)
            {
                TimeUp();
                yield break;
            }
            SetBubbleFill();
            yield return new WaitForSeconds(1f);
        }
        yield return new WaitForSeconds(1f);
    }

    /// <summary>The countdown ran out: the bubble goes, the screen closes, the collector takes his share.</summary>
    private void TimeUp()
    {
        collectorCountdown = CountdownSeconds;
        collectorBehaviour?.ClearAllBehavior();
        countdownRoutine = null;
        ScreenLookup.OpenView<DebtCollectionView>()?.CloseFunc(false);
        var money = Player.Instance.totalMoney;
        InitData();
        if (moneyTakenThisVisit) return;
        moneyTakenThisVisit = true;
        var take = Math.Min(DebtMoney(currentDebt), money * CountdownShare);
        if (take > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, -take);
    }

    private void SetBubbleFill()
    {
        var bubble = collectorBehaviour?.behavior;
        if (bubble == null || bubble.transform.childCount == 0) return;
        var fill = bubble.transform.GetChild(0).GetComponent<Image>();
        if (fill != null) fill.fillAmount = collectorCountdown * FillPerSecond;
    }

    /// <summary>The current and next debt rows; when every debt is paid both stay as they were.</summary>
    public void InitData()
    {
        var current = Player.Instance.GetDebtIDToFirstFalse();
        if (current == null) return;
        var table = Params;
        currentDebt = table?.GetDebtDataByID(current.id);
        nextDebt = table?.GetDebtDataByID(current.id + 1);
    }

    /// <summary>
    /// The collector's own stay ran out: unless the countdown took money this visit, he takes the debt's
    /// money, never more than the player has. Answers what was taken.
    /// </summary>
    public double TakeOnLeave()
    {
        if (moneyTakenThisVisit) return 0;
        moneyTakenThisVisit = true;
        InitData();
        var take = Math.Min(DebtMoney(currentDebt), Math.Max(0, Player.Instance.totalMoney));
        if (take > 0) DataManager.Instance.AddGoods(EGoodsType.NumMoney, -take);
        return take;
    }

    /// <summary>The numbers of a debt row's text (commas, empty parts dropped); a part that is no number is logged and read as 0.</summary>
    public static List<long> SplitNums(string? text)
    {
        var list = new List<long>();
        foreach (var part in (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (long.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) list.Add(v);
            else
            {
                Debug.LogError("债务数据不是数字: " + part);
                list.Add(0);
            }
        }
        return list;
    }

    /// <summary>The money a debt row asks (its second number), 0 for a row without one (logged).</summary>
    public static long DebtMoney(DebtData? row)
    {
        if (row == null) return 0;
        var nums = SplitNums(row.Nums);
        if (nums.Count > 1) return Math.Max(0, nums[1]);
        Debug.LogError("债务数据不完整: " + row.ID.ToString(CultureInfo.InvariantCulture) + " \"" + row.Nums + "\"");
        return 0;
    }
}
