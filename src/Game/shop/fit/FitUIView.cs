using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The fit-out screen: the furniture and garden tabs share one list of furniture rows, the arms tab
/// shows the goods menu's gun cells three to a row; the forecast and the next gun tier's hint sit on top.
/// </summary>
public class FitUIView : BaseUIView
{
    public const int FurnitureJumpChain = 1;
    public const int GardenJumpChain = 126;

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static FitUIView? Instance => ScreenLookup.View<FitUIView>();

    public GameObject? item;
    public LoopScrollView? scrollRect;
    public GameObject? armsScrollRect;
    public RectTransform? itemNode;
    public LoopScrollView? VerticalScroll_1;
    [NotCloned] private List<FitItemUI>? m_Rows;
    /// <summary>The rows filled so far.</summary>
    public List<FitItemUI> fitItemUIs => m_Rows ??= new List<FitItemUI>();
    public Toggle? Furnituretoggle;
    public Toggle? Gardentoggle;
    public Toggle? Armstoggle;
    public Text? forecastNumText;
    public Text? buffDes;
    public Button? close;
    public bool initArms;
    public bool red1;
    public bool red2;
    public GameObject? redGarden;
    public GameObject? redFurniture;

    private Coroutine? m_Badges;
    private GameEventHandler? m_RefreshAll;
    private GameEventHandler? m_GuideClose;

    public FitController? Ctl => controller as FitController;

    protected override void OnBind()
    {
        Furnituretoggle?.onValueChanged.AddListener(on => { if (on) ShowFurnitureTab(FurnitureJumpChain); });
        Gardentoggle?.onValueChanged.AddListener(on => { if (on) ShowFurnitureTab(GardenJumpChain); });
        Armstoggle?.onValueChanged.AddListener(on => { if (on) ShowArmsTab(); });
        close?.onClick.AddListener(Close);
        var bus = Global.Inst?.GameEvent;
        m_RefreshAll = RefreshAllItem;
        m_GuideClose = _ => Close();
        bus?.AddEvent(EGameEvent.RefreshAllItem, m_RefreshAll);
        bus?.AddEvent(nameof(EGuideEvent.ClickCoseFitUI), m_GuideClose);
        if (close != null) GuideModel.Instance.ResetTf(EGuideEvent.ClickCoseFitUI, close.transform);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (Furnituretoggle != null)
        {
            Furnituretoggle.SetIsOnWithoutNotify(true);
            Gardentoggle?.SetIsOnWithoutNotify(false);
            Armstoggle?.SetIsOnWithoutNotify(false);
            ShowFurnitureTab(FurnitureJumpChain);
        }
        var model = ScreenLookup.Model<FitModel>();
        if (model != null)
        {
            model.showForecast = model.ForeCastEarnings();
            if (forecastNumText != null) forecastNumText.text = CommonFunction.num2string(model.showForecast);
        }
        WriteBuffDes();
        if (m_Badges != null) StopCoroutine(m_Badges);
        m_Badges = StartCoroutine(Badges());
    }

    protected override void OnDestroy()
    {
        var bus = Global.Inst?.GameEvent;
        if (m_RefreshAll != null) bus?.RemoveEvent(EGameEvent.RefreshAllItem, m_RefreshAll);
        if (m_GuideClose != null) bus?.RemoveEvent(nameof(EGuideEvent.ClickCoseFitUI), m_GuideClose);
    }

    private System.Collections.IEnumerator Badges()
    {
        var wait = new WaitForSeconds(FitController.RedPointSeconds);
        while (true)
        {
            (red1, red2) = FitController.SetBadges();
            if (redGarden != null) redGarden.SetActive(red1);
            if (redFurniture != null) redFurniture.SetActive(red2);
            yield return wait;
        }
    }

    private void WriteBuffDes()
    {
        if (buffDes == null) return;
        var guns = Player.Instance.menuDatas.Count;
        var people = ConfigManager.GetConfig<GameInfoConfig>()?.GetGunToPeople(guns / 10) ?? 0;
        buffDes.text = Localization.FormatCount("Text_uplaike", "Text_uplaikeOne", 10 - guns % 10, people);
    }

    private void ShowFurnitureTab(int chain)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        SetY(chain);
        if (scrollRect != null) scrollRect.gameObject.SetActive(true);
        if (armsScrollRect != null) armsScrollRect.SetActive(false);
        initArms = false;
    }

    /// <summary>Turns to the arms tab, as its tab button does.</summary>
    public void ShowArms()
    {
        if (Armstoggle != null) Armstoggle.isOn = true;
    }

    private void ShowArmsTab()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (scrollRect != null) scrollRect.gameObject.SetActive(false);
        if (armsScrollRect != null) armsScrollRect.SetActive(true);
        if (!initArms) LoadArms();
    }

    /// <summary>Scrolls the list to a record's chain row.</summary>
    public void SetY(DecorationData row) => SetContentY(RowIndexOf(row));

    /// <summary>
    /// The list row of a record: its chain's place among the listed chains (the storefront has no row);
    /// a chain the list lacks falls back to its <c>order</c> − 1.
    /// </summary>
    public static int RowIndexOf(DecorationData row)
    {
        var listed = ConfigManager.GetConfig<DecorationDataConfig>()?.m_FirstData;
        var index = listed?.FindIndex(r => r != null && r.initialId == row.initialId) ?? -1;
        return index >= 0 ? index : Math.Max(0, row.order - 1);
    }

    /// <summary>Scrolls the list to a record id's chain row.</summary>
    public void SetY(int id)
    {
        var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        if (row == null) return;
        SetContentY(RowIndexOf(row));
    }

    /// <summary>Jumps the list to a row.</summary>
    public void SetContentY(int row) => scrollRect?.JumpTo(Math.Max(0, row) + 1);

    /// <summary>Shows a row per chain.</summary>
    public void CreatItem(int count)
    {
        if (scrollRect == null) return;
        if (item != null) scrollRect.cellTemplate = item;
        scrollRect.Init(Init);
        scrollRect.ShowList(count);
    }

    /// <summary>Fills a row with chain number index − 1 of the table's first levels.</summary>
    public void Init(GameObject cell, int index)
    {
        cell.transform.localScale = Vector3.one;
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        if (table == null || index - 1 >= table.m_FirstData.Count) return;
        var row = cell.GetComponent<FitItemUI>();
        if (row == null) return;
        row.Setdata(table.m_FirstData[index - 1], scrollRect != null ? scrollRect.scrollRect : null);
        if (!fitItemUIs.Contains(row)) fitItemUIs.Add(row);
    }

    /// <summary>
    /// Recomputes the forecast: a gun step that does not raise it still shows it 7 higher (and counts for
    /// later forecasts); tells the godfather chain and counts the text up.
    /// </summary>
    public void RefreshText()
    {
        WriteBuffDes();
        var model = ScreenLookup.Model<FitModel>();
        if (model == null) return;
        var old = model.showForecast;
        var now = model.ForeCastEarnings();
        if (now <= old)
        {
            now = model.ForeCastEarnings() + FitModel.GunForecastStep;
            Player.Instance.gunAddCount++;
        }
        model.showForecast = now;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.FirearmsIncome, now);
        if (forecastNumText == null) return;
        var text = forecastNumText;
        var target = now;
        var sequence = DOTween.Sequence();
        sequence.Append(text.transform.DOScale(1.2f, 0.3f));
        sequence.Append(DOTween.To(() => old, v => text.text = CommonFunction.num2string(v), target, 0.5f));
        sequence.Append(text.transform.DOScale(1f, 0.3f));
        sequence.OnComplete(() => text.text = CommonFunction.num2string(target));
    }

    /// <summary>Fills the arms grid with the goods menu's guns and scrolls it to the first gun that can go up now.</summary>
    public void LoadArms()
    {
        var player = Player.Instance;
        if (!player.isGun)
        {
            GameSession.Current.Time.StartDelay(0.03f, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideGun));
            player.isGun = true;
            // Written at once, so that the gun lesson is not offered again after a restart.
            DataManager.SaveMilestone();
        }
        initArms = true;
        if (VerticalScroll_1 == null) return;
        VerticalScroll_1.Init(NormalCallBack);
        VerticalScroll_1.ShowList(ScreenLookup.Live<MenuModel>()?.menuList.Count ?? 0);
        var row = MenuModel.StartRow(player);
        if (row is { } r) VerticalScroll_1.JumpTo(r * 3 + 1);
    }

    /// <summary>Fills a gun cell with entry index − 1 of the menu list.</summary>
    public void NormalCallBack(GameObject cell, int index)
    {
        var list = ScreenLookup.Live<MenuModel>()?.menuList;
        var gun = cell.GetComponent<MenuItems>();
        if (list == null || gun == null || index - 1 >= list.Count) return;
        gun.MenuID = list[index - 1].id;
        gun.InitItemUI();
    }

    /// <summary>Redraws every gun cell of the arms grid.</summary>
    public void RefreshAllItem(object[] args)
    {
        if (VerticalScroll_1 == null) return;
        foreach (var cell in VerticalScroll_1.VisibleCells.Values)
        {
            var gun = cell != null ? cell.GetComponent<MenuItems>() : null;
            if (gun != null) gun.InitItemUI();
        }
    }

    /// <summary>Moves the arms grid to the row of a 1-based gun position.</summary>
    public void SetArmsFitPos(int position) => VerticalScroll_1?.JumpTo((position - 1) / 3 * 3 + 1);

    /// <summary>Closes the screen, clears the tabs, saves the map and rebuilds the goods menu list.</summary>
    public override void Close()
    {
        base.Close();
        Furnituretoggle?.SetIsOnWithoutNotify(false);
        Gardentoggle?.SetIsOnWithoutNotify(false);
        Armstoggle?.SetIsOnWithoutNotify(false);
        if (m_Badges != null)
        {
            StopCoroutine(m_Badges);
            m_Badges = null;
        }
        MapManager.Instance.SaveMapData();
        ScreenLookup.Live<MenuModel>()?.InitItmesData();
    }
}
