/*
 * Plays the city's building economy through a started game: what a visit earns, how money is
 * recorded, collected and restored, and how buildings are bought and upgraded. Each test puts
 * level rows into the map save or sets the player's totals, then acts through the controllers or
 * by pressing a view's buttons. Results are read back from the save, the player's totals, the
 * in-memory model and the events that Listen gathers. A row id carries both kind and level: a
 * kind's number is its level 1 id, and the next five ids are its higher levels.
 */
using Game.Tests.core;

namespace Game.Tests.Venues;

/// <summary>The city's buildings and money: a visit's earnings, the money's records across a restart, building and the city screen's bubbles.</summary>
public sealed class CityTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own game
    /// and an empty event list.
    /// </summary>
    private readonly StartScreensGame g = new();
    private readonly List<(string name, object[] args)> events = new();

    public void Dispose() => g.Dispose();

    private static CityBuildConfig Table => CityBuildCtrl.Table!;
    /// <summary>
    /// Looked up at each use, so after a restart it gives the running game's data and not a
    /// reference kept from before.
    /// </summary>
    private static MapSaveData Save => MapManager.Instance.MapData!;
    private static CityBuildModel Model => CityBuildModel.instance;

    /// <summary>
    /// Handlers record from the moment of this call on, so a test calls it after its setup and just
    /// before the action whose events it checks. The name is stored with the arguments because
    /// several events can share the one list.
    /// </summary>
    private void Listen(params string[] names)
    {
        foreach (var name in names) Global.Inst.GameEvent.AddEvent(name, args => events.Add((name, args)));
    }

    /// <summary>A subordinate id of each quality 1 to 4 in the table.</summary>
    private static int SubordinateOf(int quality) => ConfigManager.GetConfig<SubmissiveConfig>()!.infos.First(s => s.quality == quality).id;

    /// <summary>
    /// Quality 0 stands for an empty manager slot and leaves the earnings as they are; each quality
    /// step above it adds 5%, up to 20% at quality 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.05f)]
    [InlineData(2, 1.10f)]
    [InlineData(3, 1.15f)]
    [InlineData(4, 1.20f)]
    public void AVisitEarnsTheRowsEarningsRaisedByItsOwnManagersQualityOnly(int quality, float factor)
    {
        g.StartToMainScreen();
        // The kind's number plus 2 is its level 3 row: the café starts at 7, so this is row 9.
        var row = Table.GetData((int)ECity.kafeidian + 2)!;
        // Every other building has the best manager: only the café's own slot counts.
        for (var slot = 0; slot < 6; slot++) Player.Instance.arrCityManager[slot] = SubordinateOf(4);
        Player.Instance.arrCityManager[row.ManagerSlot] = quality == 0 ? 0 : SubordinateOf(quality);
        // Compared to three decimals, because float factors such as 1.05 are not exact.
        Assert.Equal((double)(factor * row.earnings), CityBuildCtrl.GetMoney(row.id), 3);
    }

    [Fact]
    public void TheTableHasSixKindsOfSixLevelsWithRisingCostsAndTheKindsNames()
    {
        g.Start();
        Assert.Equal(36, Table.datas.Count);
        foreach (var kind in CommunityController.Buildings)
        {
            var rows = Table.datas.Where(d => d.typeId == (int)kind).OrderBy(d => d.id).ToList();
            // The ids must run without a gap from the kind's number, as 1 to 6 for the gun shop
            // and 7 to 12 for the café; other tests reach a level by adding to that number.
            Assert.Equal(Enumerable.Range((int)kind, 6), rows.Select(r => r.id));
            Assert.Equal(CityBuildCtrl.GetNameByID((int)kind), rows[0].name);
            // Zipping the rows with themselves shifted by one gives the five neighbouring pairs.
            // Cost and earnings must rise at each step, while the charm needed may stay level.
            Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second.cost > p.First.cost && p.Second.earnings > p.First.earnings && p.Second.charmNeed >= p.First.charmNeed));
            Assert.Equal(new[] { 1, 1, 2, 2, 3, 3 }, rows.Select(r => r.Stage));
        }
        // Id 2 is the gun shop's second level and not a kind's number, so it has no name here.
        Assert.Null(CityBuildCtrl.GetNameByID(2));
    }

    [Fact]
    public void MoneyLivesInTheLevelOneRecordAndEveryBuildingsMoneyIsBackAfterARestart()
    {
        g.StartToMainScreen();
        // The gun shop at level 3, the café built with nothing earned, the hotel at level 1.
        foreach (var id in new[] { 1, 2, 3, 7, 13 }) Save.SetSaveMapData(id);
        // Rows 1, 2 and 3 belong to one building, and its entry holds the highest of them.
        Assert.Equal(3, Save.communityIdDic[ECity.qiangdian].id);
        // Revenue is given the row of the current level, yet the sum 120 + 30 = 150 must land in
        // the record of row 1, and the record of row 3 stays at 0.
        CityBuildCtrl.Revenue(3, 120);
        CityBuildCtrl.Revenue(3, 30);
        CityBuildCtrl.Revenue(13, 45);
        Assert.Equal(150, Save.GetBuildingData(1)!.money);
        Assert.Equal(0, Save.GetBuildingData(3)!.money);
        Assert.Equal(0, Model.GetMoney(ECity.kafeidian));
        g.Run(3);

        g.RestartToMainScreen();
        Assert.Equal(3, Save.communityIdDic[ECity.qiangdian].id);
        // The money comes back when the community first becomes active.
        Assert.Empty(Model.cityMoneyDic);
        // Entering the city is what fills the model from the level 1 records; right after the
        // restart its dictionary is still empty.
        WorldController.instance!.facilityClickController!.ToCity(false);
        g.Run(1);
        Assert.Equal(150, Model.GetMoney(ECity.qiangdian));
        Assert.Equal(45, Model.GetMoney(ECity.jiudian));
        Assert.Equal(0, Model.GetMoney(ECity.kafeidian));
    }

    [Fact]
    public void CollectingTheLastBuildingWithMoneyClearsTheBadgeAndOnlyThat()
    {
        g.StartToMainScreen();
        Save.SetSaveMapData(1);
        Save.SetSaveMapData(7);
        Listen(CityBuildModel.CityMoneyEvent);
        Model.AddCityMoney(ECity.qiangdian, 10);
        Model.AddCityMoney(ECity.kafeidian, 20);
        // The event's first argument is the badge state, 1 for shown. Both additions raise it,
        // including the second one when the badge is already on.
        Assert.Equal(new[] { 1, 1 }, events.Select(e => (int)e.args[0]));
        // Forgets the two events from the additions, so the checks below see what the clearing
        // raises.
        events.Clear();
        Model.ClearCityMoney(ECity.qiangdian);
        // The café still holds 20, so the badge has to stay and no event may come.
        Assert.Empty(events);
        Model.ClearCityMoney(ECity.kafeidian);
        Assert.Equal(0, (int)Assert.Single(events).args[0]);
        // Clearing also empties the saved level 1 record, or the collected money would return
        // after a restart.
        Assert.Equal(0, Save.GetBuildingData(7)!.money);
    }

    /// <summary>
    /// The first case holds exactly the cost and the charm needed, which is enough; the other two
    /// are one short of one of them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    public void BuildingNeedsTheMoneyAndTheCharmAndSpendsOnlyTheMoney(int moneyShort, int charmShort, bool built)
    {
        g.StartToMainScreen();
        var row = Table.GetData((int)ECity.jiudian)!;
        Player.Instance.totalMoney = row.cost + moneyShort;
        Player.Instance.charmNum = row.charmNeed + charmShort;
        Listen(EGameEvent.God_TwoEvents.ToString());
        var panel = OwnFramework.UI.UIManager.Instance.GetController<CityBuildCtrl>()!;
        panel.OpenWindow(ECity.jiudian, true);
        var view = CityBuildView.Instance!;
        Assert.True(view.buildView!.activeSelf);
        view.yesBtn!.Press();
        g.Run(0.5);
        Assert.Equal(built, Save.communityIdDic.ContainsKey(ECity.jiudian));
        Assert.Equal(row.charmNeed + charmShort, Player.Instance.charmNum);
        // With exactly the cost in hand a purchase leaves 0; a refused one leaves the sum
        // untouched.
        Assert.Equal(built ? 0 : row.cost + moneyShort, Player.Instance.totalMoney);
        // The task event carries the kind of deed and the id of the row built, and a refused
        // purchase must not count towards a task.
        if (built) Assert.Equal((EGodTaskState.BuildBuilding, row.id), ((EGodTaskState)events.Single().args[0], (int)events.Single().args[1]));
        else Assert.Empty(events);
    }

    [Fact]
    public void AtTheTopLevelTheUpgradeButtonIsOffAndAnUpgradeRecordsTheNextRow()
    {
        g.StartToMainScreen();
        var panel = OwnFramework.UI.UIManager.Instance.GetController<CityBuildCtrl>()!;
        // Rows 31 to 35 bring the building to level 5, which leaves a single upgrade before the
        // top.
        for (var id = 31; id <= 35; id++) Save.SetSaveMapData(id);
        Player.Instance.totalMoney = 1e12;
        Player.Instance.charmNum = 100000;
        panel.OpenWindow(ECity.shangdian, false);
        var view = CityBuildView.Instance!;
        Assert.True(view.upgradeBtn!.interactable);
        view.upgradeBtn.Press();
        Assert.True(view.upgradeView!.activeSelf);
        view.OKBtn!.Press();
        g.Run(0.5);
        Assert.Equal(36, Save.communityIdDic[ECity.shangdian].id);
        // An upgrade adds row 36 beside the earlier five records and replaces none, which keeps
        // the level 1 record that holds the money.
        Assert.Equal(6, Save.communityIds.Count(c => c.id >= 31));

        panel.OpenWindow(ECity.shangdian, false);
        // Fetched again after the window is reopened, so the checks do not rest on the earlier
        // view.
        view = CityBuildView.Instance!;
        Assert.False(view.upgradeBtn!.interactable);
        Assert.Equal(Localization.Get("Text_yimanji"), view.upgradeLabel!.text);
        // UpRole and DownRole work on the slot in managerIndex. A quality 2 manager has the factor
        // 1.10, shown as "+ 10%", and taking him out writes 0 to the slot.
        view.managerIndex = 5;
        view.UpRole(SubordinateOf(2));
        Assert.Equal("+ 10%", view.addValue!.text);
        view.DownRole();
        Assert.Equal(0, Player.Instance.arrCityManager[5]);
    }

    [Fact]
    public void TheCityScreenShowsOneBubblePerBuildingOverItAndATapCreditsTheSum()
    {
        g.StartToMainScreen();
        Save.SetSaveMapData(19);
        var world = WorldController.instance!;
        world.facilityClickController!.ToCity(false);
        g.Run(1);
        var ui = CityUI.instance!;
        Assert.True(ui.gameObject.activeInHierarchy);
        // Two additions to one building, 40 and 60, must share a single bubble that pays 100.
        Model.AddCityMoney(ECity.youleshi, 40);
        Model.AddCityMoney(ECity.youleshi, 60);
        var bubble = Assert.Single(ui.cityDic).Value;
        // Over the building: above its plot on the screen.
        var community = world.communityController!;
        var plot = community.m_Camera!.WorldToScreenPoint(community.Place(ECity.youleshi)!.transform.position);
        // Screen y grows upwards: the bubble may stand up to 40 to either side of the plot's point
        // and must be more than 60 above it.
        Assert.InRange(bubble.transform.position.x, plot.x - 40, plot.x + 40);
        Assert.True(bubble.transform.position.y > plot.y + 60, $"bubble at {bubble.transform.position}, plot at {plot}");
        var before = Player.Instance.totalMoney;
        bubble.GetComponent<Engine.UI.Button>()!.Press();
        g.Run(2);
        Assert.Equal(before + 100, Player.Instance.totalMoney);
        Assert.Empty(ui.cityDic);
        Assert.Equal(0, Model.GetMoney(ECity.youleshi));
    }

    [Fact]
    public void ThePurchaseScreenOverTheCityMovesItsBarForTheDiamondsAndBackAndAPreviewShowsNoBubbles()
    {
        g.StartToMainScreen();
        Save.SetSaveMapData(1);
        // Money is waiting before the preview opens, so the hidden bubbles and red point are not
        // hidden merely for want of money.
        Model.AddCityMoney(ECity.qiangdian, 10);
        WorldController.instance!.facilityClickController!.ToCity(true);
        g.Run(1);
        var ui = CityUI.instance!;
        Assert.False(ui.m_MoneyTfParent!.gameObject.activeSelf);
        Assert.False(ui.m_RedPointGo!.activeSelf);
        // The bar is two levels above the money text; its left offset shows how far it moves, 160
        // to the left while the purchase screen is open.
        var bar = (Engine.UI.RectTransform)ui.moneyText!.transform.parent!.parent!;
        var x = bar.offsetMin.x;
        OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>()!.OpenWindow();
        g.Run(0.5);
        Assert.Equal(x - 160, bar.offsetMin.x);
        Assert.True(ui.diamondText!.transform.parent!.gameObject.activeSelf);
        Assert.False(ui.charmText!.transform.parent!.gameObject.activeSelf);
        OwnFramework.UI.ScreenLookup.OpenLive<ShopPayUIView>()!.Close();
        g.Run(0.5);
        Assert.Equal(x, bar.offsetMin.x);
        Assert.True(ui.charmText.transform.parent!.gameObject.activeSelf);
        // In the preview every building stands at its highest level and nothing is earned.
        Assert.All(MapManager.Instance.citys, c => Assert.Equal(6, c.Level));
    }

    [Theory]
    [InlineData(EGoodsType.NumMoney, 900)]
    [InlineData(EGoodsType.Reputation, 80)]
    [InlineData(EGoodsType.Tobacco, 60)]
    [InlineData(EGoodsType.Charm, 30)]
    [InlineData(EGoodsType.Diamond, 12)]
    public void AGoodsTotalThatChangesShowsInItsOwnCounterOfTheCityScreenOnly(EGoodsType kind, double amount)
    {
        g.StartToMainScreen();
        Save.SetSaveMapData(1);
        WorldController.instance!.facilityClickController!.ToCity(false);
        g.Run(1);
        var ui = CityUI.instance!;
        var counters = new Dictionary<EGoodsType, Engine.UI.Text>
        {
            [EGoodsType.NumMoney] = ui.moneyText!, [EGoodsType.Reputation] = ui.popText!, [EGoodsType.Tobacco] = ui.cannabisText!,
            [EGoodsType.Charm] = ui.charmText!, [EGoodsType.Diamond] = ui.diamondText!,
        };
        var p = Player.Instance;
        double Total(EGoodsType k) => k switch
        {
            EGoodsType.NumMoney => p.totalMoney, EGoodsType.Reputation => p.PopularityNum, EGoodsType.Tobacco => p.TotalCannabiisNum,
            EGoodsType.Charm => p.charmNum, _ => p.diamondNum,
        };
        // Totals are noted before the goods are added, to tell afterwards which other kinds
        // changed as a side effect.
        var before = counters.Keys.ToDictionary(k => k, Total);
        // The dash is a marker: a counter that still shows it was not written.
        foreach (var text in counters.Values) text.text = "-";

        // No time is run after this call, so the counter has to be written within it.
        DataManager.Instance.AddGoods(kind, amount);

        Assert.Equal(CommonFunction.num2string(Total(kind)), counters[kind].text);
        // A kind whose total stayed (reputation may level the shop up and pay money) is not written.
        foreach (var (other, text) in counters)
            if (other != kind && Total(other) == before[other]) Assert.Equal("-", text.text);
    }

    [Fact]
    public void EscInTheCityTakesThePlayerBackToTheShopAsItsBackButtonDoes()
    {
        g.StartToMainScreen();
        // Open debug samples are closed first, so that Esc is tried on the city screen without
        // them. ToList copies the list, because closing a widget may change the one being walked.
        foreach (var sample in OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(DebugSampleView.AssetName)?.ToList() ?? new()) sample.Close();
        Save.SetSaveMapData(1);
        WorldController.instance!.facilityClickController!.ToCity(false);
        g.Run(1);
        var ui = CityUI.instance!;
        Assert.True(ui.gameObject.activeInHierarchy);
        Assert.False(MainUI.instance!.gameObject.activeSelf);

        g.PressEsc();

        Assert.False(ui.gameObject.activeInHierarchy);
        Assert.True(MainUI.instance!.gameObject.activeSelf);
    }
}
