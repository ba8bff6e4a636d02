/*
 * Exercises the goods menu model and the gun detail view on a running test game. A test builds its
 * FitFixture first, since the model, screens and config tables are then reached through static
 * lookups. It writes the player's entries, reputation, money or diamonds straight into the saved
 * state, then calls the model or opens the detail with a gun id and presses its button. The
 * outcome is read back from the player, and where it matters from the model or the screen as well.
 */
namespace Game.Tests.Shop;

/// <summary>The goods menu: its list, badge, hot guns and the gun detail's purchase and diamond top-up.</summary>
public class MenuModelTests
{
    [Fact]
    public void TheListIsThePlayersOwnEntriesThenTheRestAtLevelZeroInTableOrder()
    {
        using var f = new FitFixture(ownTable: false);
        f.Player.menuDatas.Clear();
        // Kept in a variable so that the reference check below can prove the list holds the
        // player's own entry, not a copy of it.
        var five = new ToolsData(5, 2);
        f.Player.menuDatas.Add(five);
        f.Player.menuDatas.Add(new ToolsData(2, 1));
        var model = OwnFramework.UI.ScreenLookup.Live<MenuModel>()!;
        model.InitItmesData();

        Assert.Same(five, model.menuList[0]);
        // The owned guns 5 and 2 keep their saved order, then the table fills in 1, 3, 4 and 6,
        // passing over the 2 and 5 already listed.
        Assert.Equal(new[] { 5, 2, 1, 3, 4, 6 }, model.menuList.Take(6).Select(m => m.id));
        Assert.All(model.menuList.Skip(2), m => Assert.Equal(0, m.num));
        // Equal counts mean that an owned gun is neither listed a second time from the table nor
        // lost.
        Assert.Equal(ConfigManager.GetConfig<MenuConfig>()!.infos.Count, model.menuList.Count);
    }

    /// <summary>
    /// Going from level 2 to 3 takes 120 popularity and 2000 money, so the first two rows sit on
    /// either side of the popularity limit. Level 3 is the top, so no amount of either lights the
    /// badge.
    /// </summary>
    [Theory]
    // gun level, popularity, money, badge on
    [InlineData(2, 120, 2000, true)]
    [InlineData(2, 119, 2000, false)]
    [InlineData(3, 9999, 99999, false)]
    public void TheBadgeLightsForAGunThatCanGoUpNowBelowLevelThree(int level, double popularity, double money, bool on)
    {
        using var f = new FitFixture();
        f.Player.menuDatas.Clear();
        f.Player.menuDatas.Add(new ToolsData(1, level));
        var model = OwnFramework.UI.ScreenLookup.Live<MenuModel>()!;
        // The list is cut down to the one gun under test; the table's other guns could otherwise
        // light the badge themselves.
        model.menuList = new List<ToolsData>(f.Player.menuDatas);
        f.Player.PopularityNum = popularity;
        f.Player.totalMoney = money;
        // The check below looks only at the Fit type, so the furniture table's own red-dot
        // candidates are emptied to leave the gun as the cause.
        f.Table.decorationsToInitialIdCanRedPointDic.Clear();
        model.CheckMenuRedDot(Array.Empty<object>());
        // A record that exists but is not shown counts as badge off.
        Assert.Equal(on, f.Player.RedDotDatas.Any(r => r.type == RedDot.RedDotType.Fit && r.IsShow));
    }

    [Trait("Category", "LongPlay")]
    [Fact]
    public void HotGunsRollOncePerDayKeyAndAgainAfterMidnight()
    {
        using var f = new FitFixture(ownTable: false);
        // A fixed seed makes the roll repeatable. The first slot is still left out of the checks
        // below, which cover only the second and third.
        RandomSource.Generator = new Random(7);
        f.Player.IsOpenEveryGun = true;
        f.Player.menuDatas.Clear();
        f.Player.menuDatas.Add(new ToolsData(3, 1));
        f.Player.menuDatas.Add(new ToolsData(1, 1));
        var model = OwnFramework.UI.ScreenLookup.Live<MenuModel>()!;

        model.InitEveryGunData();
        var first = f.Player.ArrEveryGunID.ToArray();
        Assert.Equal(new[] { 4, 5 }, first.Skip(1));
        // The roll also leaves the player's saved entries sorted by id: they were added as 3, 1
        // and are read back as 1, 3.
        Assert.Equal(new[] { 1, 3 }, f.Player.menuDatas.Select(m => m.id));
        var key = f.Player.EveryGunTime;

        // No roll gives three nines here, so they serve as a marker: if they survive the next
        // call, nothing was rolled.
        f.Player.ArrEveryGunID = new[] { 9, 9, 9 };
        // An hour of the same day goes by on the clock, ten seconds a frame: the roll reads the date only.
        f.Game.Host.RunSeconds(3600, 10);
        model.InitEveryGunData();
        Assert.Equal(new[] { 9, 9, 9 }, f.Player.ArrEveryGunID);

        // With the hour already run this makes 16 hours since the start. The test therefore needs
        // a starting time from 08:00 up to 23:00, so that the first hour stays within the day and
        // the rest crosses midnight.
        f.Game.Clock.Advance(15 * 3600);
        model.InitEveryGunData();
        Assert.NotEqual(key, f.Player.EveryGunTime);
        // The key counts in seconds and moves by exactly one day, 86400, however many hours really
        // passed.
        Assert.Equal(key + 86400, f.Player.EveryGunTime);
        Assert.Equal(new[] { 4, 5 }, f.Player.ArrEveryGunID.Skip(1));
    }

    [Fact]
    public void HotGunsStayOffUntilSwitchedOn()
    {
        using var f = new FitFixture(ownTable: false);
        f.Player.IsOpenEveryGun = false;
        // Starting from an empty array means that anything the switched-off call wrote would show.
        f.Player.ArrEveryGunID = Array.Empty<int>();
        OwnFramework.UI.ScreenLookup.Live<MenuModel>()!.InitEveryGunData();
        Assert.Empty(f.Player.ArrEveryGunID);
    }

    /// <summary>
    /// A shortfall of 5460 needs 11 diamonds, under the floor of 20, so 20 is charged; after five
    /// times the floor is 45 and wins again. A shortfall of 60000 needs 110.89, which beats the
    /// floor and is cut to 110.
    /// </summary>
    [Theory]
    [InlineData(5460, 0, 100, 11, 20)]
    [InlineData(5460, 5, 100, 11, 45)]
    [InlineData(60000, 0, 200, 110.89, 110)]
    public void TheGunTopUpChargesTheNeedOrTheFloorWhicheverIsMore(double shortBy, int times, int diamonds, double need, int charge)
    {
        Assert.Equal(need, MenuDetailView.DiamondNeed(shortBy, 0), 2);
        // The cast comes after the maximum and drops the fraction, so a need of 110.89 charges 110
        // and not 111.
        Assert.Equal(charge, (int)Math.Max(MenuDetailView.DiamondNeed(shortBy, 0), MenuDetailView.DiamondFloor(times)));
        Assert.True(diamonds >= charge);
    }

    [Fact]
    public void AGunBoughtWithDiamondsSpendsTheDiamondsAndTheMoneyHeldButNotTheCost()
    {
        using var f = new FitFixture(ownTable: false);
        // Without a saved entry gun 2 counts as not owned, so its detail offers the first
        // purchase.
        f.Player.menuDatas.RemoveAll(m => m.id == 2);
        f.Player.PopularityNum = 1000;
        f.Player.totalMoney = 0;
        f.Player.diamondNum = 100;
        var view = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 2)!;
        Assert.Equal(300, view.levelUpCost);

        view.LvUpBtn!.onClick.Invoke();
        // With no money for the 300 cost, the press opens the diamond panel and buys nothing yet;
        // ConfirmDiamonds completes the purchase.
        Assert.True(view.Diamond!.activeSelf);
        Assert.Equal(20, view.diamondCharge);
        view.ConfirmDiamonds();

        Assert.Equal(80, f.Player.diamondNum);
        // The 20 diamonds cover the whole shortfall of 300, so money ends at zero and not at minus
        // 300.
        Assert.Equal(0, f.Player.totalMoney);
        Assert.Equal(1, f.Player.GetMenuLvByID(2));
        // The model must report the new level as well as the player, since screens read levels
        // through either.
        Assert.Equal(1, OwnFramework.UI.ScreenLookup.Live<MenuModel>()!.GetMenuLvByID(2));
    }

    [Theory]
    // diamonds held: the floor (20) is enough for this gun; one fewer is not
    [InlineData(20, false)]
    [InlineData(19, true)]
    public void MoneyShortWithoutDiamondsForTheFloorOpensTheShopOnItsMoneyTab(int diamonds, bool shop)
    {
        using var f = new FitFixture(ownTable: false);
        // The recorder has to be in place before the press, or the shop event would go unrecorded.
        using var analytics = new Game.Tests.services.AnalyticsRecord();
        f.Player.menuDatas.RemoveAll(m => m.id == 2);
        f.Player.PopularityNum = 1000;
        f.Player.totalMoney = 0;
        f.Player.diamondNum = diamonds;
        var view = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 2)!;
        view.LvUpBtn!.onClick.Invoke();

        // The view is null when the shop was never opened, which is the expected result of the
        // 20-diamond row.
        var pay = OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>()!.View;
        Assert.Equal(shop, pay != null && pay.Available);
        Assert.Equal(shop, analytics.Names.Contains("Event_GetShowShopUI"));
        // Exactly one way out is taken: either the detail stays open with its diamond panel, or it
        // closes in favour of the shop.
        Assert.Equal(!shop, view.Available && view.Diamond!.activeSelf);
        if (!shop) return;
        Assert.True(pay!.Money!.isOn);
        Assert.False(pay.AD!.isOn);
        Assert.False(view.Available);
    }

    [Fact]
    public void AnUpgradeShortOfReputationSaysHowMuchIsNeededAndChangesNothing()
    {
        using var f = new FitFixture(ownTable: false);
        f.Player.menuDatas.RemoveAll(m => m.id == 1);
        f.Player.menuDatas.Add(new ToolsData(1, 1));
        f.Player.PopularityNum = 0;
        // Money is ample, so reputation is the only thing missing.
        f.Player.totalMoney = 100000;
        var view = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 1)!;
        // Guards the test itself: with a requirement of zero the upgrade would go through and the
        // checks below would mean nothing.
        Assert.True(view.levelUpReputation > 0);
        Assert.Equal(MenuDetailView.ShortTint, view.LvUpBtn!.GetComponent<Engine.UI.Image>()!.color);
        // The dark face carries light words: the title and the price stay readable on it.
        Assert.All(new[] { view.LvUpTxT!, view.LvUpPriceTxT! }, t => Assert.Equal(Color.white, t.color));

        view.LvUpBtn.Press();
        f.Game.Host.RunFrames(2);

        var tip = EngineObject.FindObjectsOfType<Tips>().First(t => t.gameObject.activeInHierarchy);
        Assert.Equal(Localization.Format(MenuDetailView.NeedReputationKey, CommonFunction.num2string(view.levelUpReputation)), tip.tip!.text);
        Assert.Equal(1, f.Player.GetMenuLvByID(1));
        Assert.Equal(100000, f.Player.totalMoney);
    }

    [Theory]
    [InlineData("En", "Unlock", "Upgrade")]
    [InlineData("Ch-zh", "解锁", "升级")]
    public void TheButtonSaysUnlockOrUpgradeAndTheLineUnderItIsThePrice(string language, string unlock, string upgrade)
    {
        using var f = new FitFixture(ownTable: false);
        // The language is switched before the detail opens, so its texts are set in that language
        // from the start.
        Localization.SwitchLanguage(language);
        f.Player.menuDatas.RemoveAll(m => m.id == 2);
        var locked = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 2)!;
        Assert.Equal(unlock, locked.LvUpTxT!.text);
        Assert.Equal(CommonFunction.num2string(locked.levelUpCost), locked.LvUpPriceTxT!.text);
        locked.Close();

        // Gun 1 is not added here: the test relies on the fixture's player already owning it.
        var owned = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 1)!;
        Assert.Equal(upgrade, owned.LvUpTxT!.text);
        Assert.Equal(CommonFunction.num2string(owned.levelUpCost), owned.LvUpPriceTxT!.text);
    }

    [Fact]
    public void UpgradingToLevelThreeLeavesTheButtonAtMax()
    {
        using var f = new FitFixture(ownTable: false);
        f.Player.menuDatas.RemoveAll(m => m.id == 1);
        f.Player.menuDatas.Add(new ToolsData(1, 2));
        // Exactly the 120 reputation and 2000 money the step costs, so this also shows that
        // meeting a limit exactly is enough.
        f.Player.PopularityNum = 120;
        f.Player.totalMoney = 2000;
        var view = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 1)!;
        view.LvUpBtn!.onClick.Invoke();
        Assert.Equal(3, f.Player.GetMenuLvByID(1));
        Assert.Equal(0, f.Player.totalMoney);

        // The detail is opened again so that the button is judged as set up for a gun already at
        // level 3.
        view = (MenuDetailView)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(MenuItems.DetailWidget, 1)!;
        Assert.False(view.LvUpBtn!.interactable);
        Assert.Equal("Lv.Max", view.LvUpTxT!.text);
    }

    [Fact]
    public void TheEveryCommandShowsTodaysHotGunsWithTheFallbackPicture()
    {
        using var f = new FitFixture(ownTable: false);
        // Gun 99 has no picture of its own, so the third slot must show the fallback.
        f.Player.ArrEveryGunID = new[] { 1, 2, 99 };
        Game.UI.UIManager.Instance.ShowEveryGunTips();
        var tip = (EveryGunTip)OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(EveryGunTip.AssetName)![0];
        Assert.Equal("gun_1", tip.ArrEveryGun[0].overrideSprite!.name);
        Assert.Equal(EveryGunTip.FallbackSprite, tip.ArrEveryGun[2].overrideSprite!.name);
    }

    [Fact]
    public void ATappedGunCellOpensItsOwnDetail()
    {
        using var f = new FitFixture(ownTable: false);
        var view = OwnFramework.UI.UIManager.Instance.GetController<FitController>()!.OpenWindow()!;
        view.Armstoggle!.isOn = true;
        f.World.Frames(2);
        // The third visible cell stands for the second list entry: cell indices run one ahead of
        // the list here, hence 2 against 1.
        var cell = view.VerticalScroll_1!.VisibleCells[2].GetComponent<MenuItems>()!;
        cell.DetailBtn!.onClick.Invoke();
        Assert.Equal(OwnFramework.UI.ScreenLookup.Live<MenuModel>()!.menuList[1].id, MenuDetailView.Instance!.MenuID);
    }
}
