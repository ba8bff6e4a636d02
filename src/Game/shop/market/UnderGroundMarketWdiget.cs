using System.Globalization;
using Game.Services;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The underground trader's shop: six slots drawn from the underground goods table, ticked and bought
/// together for hemp. The day's first set gives a goods of quality 1 free in slot 0; a rewarded ad draws
/// a new set. The set and its sold-out marks are kept with the player record.
/// </summary>
public class UnderGroundMarketWdiget : BaseUIWidget
{
    public const string AssetName = "UnderGroundMarketWidget";
    public const string AdPlacement = "UnderShopRefresh";
    public const string GuideCloseEvent = "ClickCloseUnderBtn";
    public const int RollRange = 100;
    /// <summary>Draws of one slot before it is left empty, so a table with too few goods never hangs the shop.</summary>
    public const int MaxDrawTries = 200;
    public static readonly Color TickedPriceColor = new(201 / 255f, 91 / 255f, 9 / 255f, 1f);

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static UnderGroundMarketWdiget? Instance => ScreenLookup.Live<UnderGroundMarketWdiget>();

    [NotCloned] public UnderBusinessmanModel? model;
    public Button? CloseBtn;
    public Button? RefreshBtn;
    public Button? BuyBtn;
    public Text? cannabisText;
    public Transform? content;
    [NotCloned] public UnderShopConfig? underShopConfig;
    [NotCloned] private List<UnderGroundMarketItem>? m_Items;
    [NotCloned] private List<int>? m_Ticked;
    /// <summary>The slot entries under <see cref="content"/>, in their order.</summary>
    public List<UnderGroundMarketItem> mItems => m_Items ??= new List<UnderGroundMarketItem>();
    /// <summary>Ticked slot numbers, in ticking order.</summary>
    public List<int> curDataIdList => m_Ticked ??= new List<int>();
    /// <summary>The goods that is free in this opening; −1 when none.</summary>
    public int freeGoodsId = -1;

    [NotCloned] private GoodsEvents? m_Notices;

    protected override void Awake()
    {
        base.Awake();
        CloseBtn?.onClick.AddListener(CloseView);
        BuyBtn?.onClick.AddListener(Buy);
        RefreshBtn?.onClick.AddListener(AdRefresh);
        model = ScreenLookup.Model<UnderBusinessmanModel>();
        underShopConfig = ConfigManager.GetConfig<UnderShopConfig>();
        mItems.Clear();
        if (content != null)
            for (var i = 0; i < content.childCount; i++)
                if (content.GetChild(i).GetComponent<UnderGroundMarketItem>() is { } item)
                {
                    item.owner = this;
                    mItems.Add(item);
                }
        if (CloseBtn != null) GuideModel.Instance.ResetTf(GuideCloseEvent, CloseBtn.transform);
        Global.Inst?.GameEvent?.AddEvent(GuideCloseEvent, GuideClose);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(GuideCloseEvent, GuideClose);
        StopCountingTobacco();
        base.OnDestroy();
    }

    public override void OnClose(object? userData)
    {
        StopCountingTobacco();
        base.OnClose(userData);
    }

    /// <summary>While open, the tobacco total counts along with the main screen's counter.</summary>
    private void CountTobacco()
    {
        StopCountingTobacco();
        m_Notices = GoodsEvents.Current;
        m_Notices.CounterStep += OnCounterStep;
    }

    private void StopCountingTobacco()
    {
        if (m_Notices != null) m_Notices.CounterStep -= OnCounterStep;
        m_Notices = null;
    }

    private void OnCounterStep(EGoodsType kind, double value)
    {
        if (kind == EGoodsType.Tobacco) UpdateCannabis(value);
    }

    private void GuideClose(object[] args) => CloseView();

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        BuyBtn?.gameObject.SetActive(false);
        UpdateCannabis(Player.Instance.TotalCannabiisNum);
        CountTobacco();
        if (Player.Instance.underData.Count == 0) RefreshShop();
        else InitItems();
    }

    /// <summary>Draws a new set: one goods per slot (a slot may stay empty), the free goods in slot 0 on the day's first set.</summary>
    public void RefreshShop()
    {
        var player = Player.Instance;
        var firstOfDay = player.isUnderFirstBuy;
        player.underData.Clear();
        curDataIdList.Clear();
        for (var n = 0; n < mItems.Count; n++)
            if (GetDatas(n) is { } slot) player.underData.Add(slot);
        if (!firstOfDay && mItems.Count > 0) mItems[0].ShowFree(false);
        player.isUnderFirstBuy = false;
        InitItems();
    }

    /// <summary>
    /// Draws the goods of slot <paramref name="n"/>: the day's free goods (uniformly among quality 1) for slot
    /// 0 of the first set, otherwise the first goods whose band holds a roll of 0 to 99, drawn again while
    /// the set already holds it. Null when the roll falls in no band, or when no new goods came in
    /// <see cref="MaxDrawTries"/> draws (logged).
    /// </summary>
    public UnderShopSaveData? GetDatas(int n)
    {
        var player = Player.Instance;
        var table = underShopConfig ?? ConfigManager.GetConfig<UnderShopConfig>();
        if (table == null) return null;
        var random = RandomSource.Generator;
        if (!player.isUnderFirstBuy) freeGoodsId = -1;
        if (n == 0 && player.isUnderFirstBuy)
        {
            var free = table.datas.Where(r => r != null && r.quality == 1).ToList();
            if (free.Count > 0)
            {
                if (mItems.Count > 0) mItems[0].ShowFree(true);
                var pick = free[random.Next(0, free.Count)];
                freeGoodsId = pick.id;
                return new UnderShopSaveData { id = pick.id, isFinish = false };
            }
        }
        for (var tries = 0; tries < MaxDrawTries; tries++)
        {
            var r = random.Next(0, RollRange);
            var row = table.datas.FirstOrDefault(d => d != null && d.Holds(r));
            if (row == null) return null;
            if (player.underData.Exists(s => s != null && s.id == row.id)) continue;
            return new UnderShopSaveData { id = row.id, isFinish = false };
        }
        Debug.LogWarning($"地下商店：第{n.ToString(CultureInfo.InvariantCulture)}格抽了{MaxDrawTries.ToString(CultureInfo.InvariantCulture)}次没有新的商品，本格空着");
        return null;
    }

    /// <summary>Shows the saved set: every slot filled from its goods, unticked, sold out when finished; slots past the set hidden.</summary>
    public void InitItems()
    {
        var player = Player.Instance;
        var table = underShopConfig ?? ConfigManager.GetConfig<UnderShopConfig>();
        for (var i = 0; i < mItems.Count; i++)
        {
            var item = mItems[i];
            var slot = i < player.underData.Count ? player.underData[i] : null;
            var row = slot != null ? table?.GetDataByID(slot.id) : null;
            item.gameObject.SetActive(row != null);
            if (slot == null || row == null) continue;
            item.index = i;
            item.Init(row);
            item.SetTicked(false);
            if (slot.isFinish) item.SellOut();
        }
        curDataIdList.Clear();
        BuyBtn?.gameObject.SetActive(false);
    }

    /// <summary>A slot was ticked or unticked.</summary>
    public void OnItemToggled(UnderGroundMarketItem item, bool isOn)
    {
        if (isOn)
        {
            if (!curDataIdList.Contains(item.index)) curDataIdList.Add(item.index);
            BuyBtn?.gameObject.SetActive(true);
        }
        else
        {
            curDataIdList.Remove(item.index);
            BuyBtn?.gameObject.SetActive(false);
        }
    }

    /// <summary>The hemp the ticked slots cost together; the free goods counts 0.</summary>
    public int TickedPrice()
    {
        var player = Player.Instance;
        var table = underShopConfig ?? ConfigManager.GetConfig<UnderShopConfig>();
        var sum = 0;
        foreach (var i in curDataIdList)
        {
            if (i < 0 || i >= player.underData.Count) continue;
            var row = table?.GetDataByID(player.underData[i].id);
            if (row != null && row.id != freeGoodsId) sum += row.price;
        }
        return sum;
    }

    /// <summary>Buys every ticked slot for their hemp together: each is granted and stays sold out.</summary>
    public void Buy()
    {
        var player = Player.Instance;
        var sum = TickedPrice();
        if (player.TotalCannabiisNum < sum)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_yancaobuzu"));
            return;
        }
        if (sum > 0) DataManager.Instance.AddGoods(EGoodsType.Tobacco, -sum);
        var table = underShopConfig ?? ConfigManager.GetConfig<UnderShopConfig>();
        foreach (var i in curDataIdList.ToList())
        {
            if (i < 0 || i >= player.underData.Count) continue;
            var slot = player.underData[i];
            var row = table?.GetDataByID(slot.id);
            if (i < mItems.Count) mItems[i].SellOut();
            slot.isFinish = true;
            if (row != null) DataManager.Instance.AddGoods(row.type, row.num);
            if (i < mItems.Count) mItems[i].SetTicked(false);
        }
        curDataIdList.Clear();
        BuyBtn?.gameObject.SetActive(false);
        DataManager.SaveMilestone();
    }

    /// <summary>A rewarded ad draws a new (paid) set.</summary>
    public void AdRefresh()
    {
        UmManager.Instance.EventAdv(UmManagement.Event_UnderShopRefreshAdv, EAdvEvent.点击);
        SDKManager.Instance.ShowRewardAd(AdPlacement, () =>
        {
            RefreshShop();
            UmManager.Instance.EventAdv(UmManagement.Event_UnderShopRefreshAdv, EAdvEvent.成功);
        }, null, true, false, 1);
    }

    /// <summary>Closes the shop, the trader and his figure.</summary>
    public void CloseView()
    {
        Close();
        OwnFramework.UI.UIManager.Instance.GetController<UnderBusinessmanCtrl>()?.UIView?.Close();
        MapManager.Instance.worldController?.CloseUnderMan();
    }

    /// <summary>Shows a hemp amount (the data manager calls it while it counts the hemp to a new total).</summary>
    public void UpdateCannabis(double amount) => GoodsCounters.Write(cannabisText, amount);
}
