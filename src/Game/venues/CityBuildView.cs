/*
 * Runs the building panel's pages and pays for what they offer. Init looks up the row of the
 * building kind and the row after it, hides the pages and fills one of them; ShowUpgrade later
 * swaps the description for a comparison of curData and nextData. Build and Upgrade both go
 * through Pay, and once the money is spent they raise the god-task event, change the building in
 * the street and close the panel. UpRole and DownRole write the manager's slot in the player's
 * data and save. Init has to run first, since the other steps work on the rows and the slot it
 * sets.
 */
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The city building panel: the build page of a plot not built yet, the description of a built
/// building with its manager, and the upgrade page while it is below level 6.
/// </summary>
public class CityBuildView : BaseUIView
{
    /// <summary>The open panel, or nothing.</summary>
    public static CityBuildView? Instance => ScreenLookup.Live<CityBuildView>();

    public const int TopLevel = 6;
    public static readonly Color Lacking = new(1f, 0.3f, 0.25f, 1f);

    public GameObject? buildView, buildDesView, upgradeView;
    public Image? buildIcon;
    public Text? buildName, charmText, costText;
    public Button? yesBtn, noBtn;
    public Text? title, name, earnings, addValue;
    public Image? icon;
    public GameObject? addIcon;
    public CityCleck? clerkItem;
    public Button? selectRole, upgradeBtn;
    public Text? upgradeLabel;
    public Image? beforeIcon, afterIcon;
    public Text? beforeText, afterText, beforeEarnings, afterEarnings, upCharmText, okCostText;
    public Button? OKBtn, closeBtn, upgradeCloseBtn;

    /// <summary>
    /// Row id found by Init: the current row of a built kind, else the kind's level-1 row, which is
    /// the row Build then buys.
    /// </summary>
    public int buildId;
    public ECity city;
    /// <summary>The city-manager slot of the building shown (0 to 5), or -1 for none.</summary>
    public int managerIndex = -1;
    public CityBuildData? curData;
    /// <summary>
    /// Null at the top level or when the table has no further row of this kind; ShowUpgrade and
    /// Upgrade then do nothing.
    /// </summary>
    public CityBuildData? nextData;
    public CityBuildModel? model;

    /// <summary>
    /// Normal colour of the amounts, read from charmText in OnInit before SetAmount can paint it
    /// with Lacking. Read any later, it could pick up the warning colour and amounts would stay
    /// red.
    /// </summary>
    private Color inkColour = ScreenArt.Ink;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        if (charmText != null) inkColour = charmText.color;
        yesBtn?.onClick.AddListener(Build);
        noBtn.ClosesWithBack(Close);
        closeBtn.ClosesWithBack(Close);
        upgradeCloseBtn.ClosesWithBack(Close);
        upgradeBtn?.onClick.AddListener(ShowUpgrade);
        OKBtn?.onClick.AddListener(Upgrade);
        selectRole?.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.ShowSelectWorkDetailNotMain());
        // The button has to sit on the card's own object; a click on the placed manager takes him
        // off.
        if (clerkItem != null) clerkItem.GetComponent<Button>()?.onClick.AddListener(DownRole);
        // Hands the build button to the tutorial as the target of its ClickInvest step.
        if (yesBtn != null) GuideModel.Instance.ResetTf(EGuideEvent.ClickInvest.ToString(), yesBtn.transform);
    }

    /// <summary>Shows the page of a building kind.</summary>
    public void Init(ECity city, bool notBuilt)
    {
        model = CityBuildModel.instance;
        buildId = model.GetECityID(city);
        this.city = city;
        if (model.cityBuildConfig == null) CityBuildCtrl.GetConfig();
        curData = CityBuildCtrl.Table?.GetData(buildId);
        nextData = CityBuildCtrl.Table?.GetData(buildId + 1);
        // Ids run on from one kind to the next: after row 6 (kind 1, level 6) comes row 7, which
        // is level 1 of kind 7. Without this test a finished building would offer another kind as
        // its upgrade.
        if (nextData != null && nextData.typeId != curData?.typeId) nextData = null;
        if (curData == null) return;
        Show(buildView, false);
        Show(buildDesView, false);
        Show(upgradeView, false);
        var player = Player.Instance;
        if (notBuilt)
        {
            Show(buildView, true);
            SetSprite(buildIcon, curData.iconPath + "_lv1");
            SetText(buildName, LocalName(curData));
            SetAmount(charmText, curData.charmNeed, player.charmNum < curData.charmNeed);
            SetAmount(costText, curData.cost, player.totalMoney < curData.cost);
            return;
        }
        Show(buildDesView, true);
        managerIndex = curData.ManagerSlot;
        var manager = ManagerOf(managerIndex);
        // A slot value of 0 means no manager. For a filled slot UpRole is reused to draw the card,
        // so merely opening this page writes the same id back and saves.
        if (manager < 1)
        {
            Show(addValue, false);
            Show(clerkItem, false);
            Show(addIcon, true);
        }
        else UpRole(manager);
        SetText(title, curData.name);
        SetSprite(icon, curData.SpriteName);
        SetText(name, LocalName(curData) + " LV." + curData.Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Either sign of the end is enough: level 6 reached, or no next row in the table. The
        // button is then disabled and its caption changed.
        var top = curData.Level >= TopLevel || nextData == null;
        if (upgradeBtn != null) upgradeBtn.interactable = !top;
        SetText(upgradeLabel, Localization.Get(top ? "Text_yimanji" : "Text_Upgrade"));
        SetText(earnings, CommonFunction.num2string(curData.earnings));
    }

    /// <summary>The upgrade page: this level and the next side by side.</summary>
    public void ShowUpgrade()
    {
        if (curData == null || nextData == null) return;
        Show(buildDesView, false);
        Show(upgradeView, true);
        SetSprite(beforeIcon, curData.SpriteName);
        SetSprite(afterIcon, nextData.SpriteName);
        SetText(beforeText, Localization.FormatText(Localization.Get("Text_level"), curData.Level));
        SetText(afterText, Localization.FormatText(Localization.Get("Text_level"), nextData.Level));
        SetText(beforeEarnings, CommonFunction.num2string(curData.earnings));
        SetText(afterEarnings, CommonFunction.num2string(nextData.earnings));
        var player = Player.Instance;
        SetAmount(upCharmText, nextData.charmNeed, player.charmNum < nextData.charmNeed);
        SetAmount(okCostText, nextData.cost, player.totalMoney < nextData.cost);
    }

    /// <summary>Builds the shown kind at level 1: money is spent, charm is only a threshold.</summary>
    public void Build()
    {
        // The null test stands first, so Pay never sees a missing row. When Pay returns true the
        // money is already gone and the row recorded.
        if (curData == null || !Pay(curData)) return;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.BuildBuilding, buildId);
        ShowStage(1);
        Close();
    }

    /// <summary>Raises the shown building one level.</summary>
    public void Upgrade()
    {
        if (nextData == null || !Pay(nextData)) return;
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.UpBuilding, nextData.id);
        // The stage comes from the row just bought: going from level 2 to 3 gives (3 - 1) / 2 + 1
        // = 2, a new picture, while 3 to 4 keeps stage 2.
        ShowStage(nextData.Stage);
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_Buildshengjichenggong"));
        Close();
    }

    /// <summary>Spends the row's money and records the row as the building's level; says what is lacking instead when the player can't afford it.</summary>
    private bool Pay(CityBuildData row)
    {
        if (!CanAfford(row))
        {
            Lacks();
            return false;
        }
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, -row.cost);
        // The row id alone carries the level: id 9 of kind 7 is level 9 - 7 + 1 = 3.
        MapManager.Instance.MapData?.SetSaveMapData(row.id);
        return true;
    }

    /// <summary>Shows the building at <paramref name="stage"/> in the street, with the level-up effect.</summary>
    private void ShowStage(int stage)
    {
        var community = WorldController.instance?.communityController;
        community?.ChangeImage(city.ToString(), stage);
        community?.LvUpEffect(city.ToString());
    }

    /// <summary>Whether the player holds the row's money and charm.</summary>
    public static bool CanAfford(CityBuildData row)
    {
        var player = Player.Instance;
        // Holding exactly the needed amount is enough, which matches the pages: they mark an
        // amount as lacking when the player holds less.
        return player.totalMoney >= row.cost && player.charmNum >= row.charmNeed;
    }

    private void Lacks()
    {
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NoCharm"));
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("GetCharmWidget", this);
    }

    /// <summary>Places a subordinate as the building's manager.</summary>
    public void UpRole(int subId)
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(subId);
        Show(addValue, true);
        // A subordinate without a table row counts as quality 0 and shows "+ 0%".
        SetText(addValue, CityBuildCtrl.AddValueText(row?.quality ?? 0));
        var managers = Player.Instance.arrCityManager;
        if (managers != null && managerIndex >= 0 && managerIndex < managers.Length) managers[managerIndex] = subId;
        Show(addIcon, false);
        Show(clerkItem, true);
        clerkItem?.Init(subId);
        GameManager.Instance.SaveAllData();
    }

    /// <summary>Takes the manager off the building: its slot becomes 0 at once.</summary>
    public void DownRole()
    {
        Show(addValue, false);
        var managers = Player.Instance.arrCityManager;
        if (managers != null && managerIndex >= 0 && managerIndex < managers.Length) managers[managerIndex] = 0;
        Show(addIcon, true);
        Show(clerkItem, false);
        GameManager.Instance.SaveAllData();
    }

    /// <summary>
    /// Gives 0, the same as an empty slot, when the array is missing or the slot lies outside it.
    /// </summary>
    private static int ManagerOf(int slot)
    {
        var managers = Player.Instance.arrCityManager;
        return managers != null && slot >= 0 && slot < managers.Length ? managers[slot] : 0;
    }

    /// <summary>
    /// The key uses the kind and not the row id, so the six levels share one name: rows 7 to 12 all
    /// use "CityBuild_7".
    /// </summary>
    private static string LocalName(CityBuildData row) => Localization.Get(row.name, "CityBuild_" + row.typeId.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Sets the colour on each call, so a text that was red goes back to normal once the player has
    /// enough.
    /// </summary>
    private void SetAmount(Text? text, double amount, bool lacking)
    {
        if (text == null) return;
        text.text = CommonFunction.num2string(amount);
        text.color = lacking ? Lacking : inkColour;
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    private static void SetSprite(Image? image, string name)
    {
        if (image != null) image.sprite = MapManager.SiteSprite(name);
    }

    /// <summary>
    /// Switches the whole game object that carries the component, and skips a field that was left
    /// unset.
    /// </summary>
    private static void Show(Component? c, bool on)
    {
        if (c != null) c.gameObject.SetActive(on);
    }

    private static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
