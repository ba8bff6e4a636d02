/*
 * Follows a purchase through the furniture dialog, from the offers it makes to the state left in
 * the player, the map and the save folder. Dialog builds a fixture, lets the test adjust it, puts
 * a furniture record on an icon and opens the dialog on that icon. The tests then call the button
 * handlers directly, and BtnUP either buys, opens the diamond offer or refuses. Whether a level
 * was bought is read from the map's FurnitureIdList, and the balances show what was paid. One test
 * goes through the whole screen instead, to cover how the two windows close together.
 */
namespace Game.Tests.Shop;

/// <summary>The furniture dialog: its offers (ad, diamonds), the purchase and what follows it.</summary>
public class FitWidgetTests
{
    /// <summary>
    /// The offer stands when the shortfall is above zero and within 5000 or 30 % of the price,
    /// whichever is larger. For a price of 20000 the limit is 6000, so a shortfall of 8000 is
    /// refused and 5000 accepted. The shortfall is handed out even when there is no offer.
    /// </summary>
    [Theory]
    [InlineData(10000, 9000, true, 1000)]
    [InlineData(20000, 12000, false, 8000)]
    [InlineData(20000, 15000, true, 5000)]
    [InlineData(100000, 72000, true, 28000)]
    [InlineData(1000, 1000, false, 0)]
    // 5000 short on a price whose 30 % is less: the 5000 rule alone offers it, one more does not
    [InlineData(10000, 5000, true, 5000)]
    [InlineData(10000, 4999, false, 5001)]
    // between 5000 and 6000 short and above 30 % of the price
    [InlineData(15000, 9500, false, 5500)]
    [InlineData(19000, 13001, false, 5999)]
    // exactly 30 % offers it, a coin more does not
    [InlineData(100000, 70000, true, 30000)]
    [InlineData(100000, 69999, false, 30001)]
    public void TheAdCoversAShortfallOfAtMost5000OrThirtyPercent(int price, double balance, bool offered, int shortfall)
    {
        Assert.Equal(offered, FitWidget.AdOffer(price, balance, out var gap));
        Assert.Equal(shortfall, gap);
    }

    /// <summary>
    /// Opens the dialog for one record of the fixture's table. The caller takes over the fixture
    /// and has to dispose it, which is why the tests wrap their checks in using (f).
    /// </summary>
    private static (FitFixture f, FitWidget w, Icon icon) Dialog(int id, Action<FitFixture>? setUp = null)
    {
        var f = new FitFixture();
        // The changes come before the icon takes its record and the dialog opens, because the
        // dialog already holds results such as adShortfall once it is open. A price or balance
        // changed later would not be in them.
        setUp?.Invoke(f);
        var go = new GameObject("icon");
        var icon = go.AddComponent<Icon>();
        icon.SetData(f.Table.GetDecorationData(id)!);
        var w = (FitWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(FitWidget.AssetName, new object[] { icon, null! })!;
        return (f, w, icon);
    }

    [Fact]
    public void AnAdBuysTheLevelWithTheWholeBalanceAndShowsOnlyFromAPriceOf1001()
    {
        var (f, w, _) = Dialog(2, f =>
        {
            // Level 1 is owned first, so that level 2 is the next step of its chain.
            f.Own(1);
            f.Table.GetDecorationData(2)!.cost = 10000;
            f.Player.totalMoney = 9000;
            f.Player.storeLv = 5;
        });
        using (f)
        {
            Assert.True(w.btn_Ad!.gameObject.activeSelf);
            Assert.Equal(1000, w.adShortfall);
            // The ad stands in for the missing 1000: the 9000 at hand go completely, leaving 0 and
            // not a negative balance.
            w.ADVBuy();
            Assert.Equal(0, f.Player.totalMoney);
            Assert.Contains(2, f.Map.MapData!.FurnitureIdList);
        }
        // The shortfall is only 100, which the shortfall rule would accept. The button stays
        // hidden because of the price, which at 1000 is one below the least price that shows it.
        var (g, cheap, _) = Dialog(1, g =>
        {
            g.Table.GetDecorationData(1)!.cost = 1000;
            g.Player.totalMoney = 900;
        });
        using (g) Assert.False(cheap.btn_Ad!.gameObject.activeSelf);
    }

    /// <summary>
    /// The missing 5460 at one diamond per 546 comes to 10. The prices asked are higher: 20 with no
    /// earlier diamond purchase and 70 after five. The third row holds exactly the 20 that the
    /// second row asks, and gets no offer.
    /// </summary>
    [Theory]
    // diamonds, earlier diamond purchases, offer made, diamond price
    [InlineData(100, 5, true, 70)]
    [InlineData(100, 0, true, 20)]
    [InlineData(20, 0, false, 0)]
    [InlineData(9, 0, false, 0)]
    public void DiamondsMakeUpMissingMoneyAtOnePer546AboveAFloor(int diamonds, int times, bool offered, int price)
    {
        var (f, w, _) = Dialog(1, f =>
        {
            f.Table.GetDecorationData(1)!.cost = 5460;
            f.Player.totalMoney = 0;
            f.Player.diamondNum = diamonds;
            f.Player.DiamondTimes = times;
        });
        using (f)
        {
            w.BtnUP(false);
            // The build object is the diamond offer, so its active state tells whether BtnUP made
            // one.
            Assert.Equal(offered, w.build!.activeSelf);
            if (!offered)
            {
                // A refused offer leaves the dialog registered and the furniture unbought.
                Assert.NotNull(OwnFramework.UI.UIManager.Instance.GetInfoForm(FitWidget.AssetName));
                Assert.DoesNotContain(1, f.Map.MapData!.FurnitureIdList);
                return;
            }
            Assert.Equal(price, w.diamondPrice);
            // The balance and moneyToSpend are raised together after the offer was made, so that
            // confirming has coins to take as well as diamonds. With the balance left at 0, the
            // later check for 0 would hold even if no coins were charged.
            f.Player.totalMoney = 300;
            w.moneyToSpend = 300;
            w.BtnYes();
            Assert.Equal(diamonds - price, f.Player.diamondNum);
            // The purchase counts towards the next price, as the rows with 0 and 5 earlier
            // purchases show.
            Assert.Equal(times + 1, f.Player.DiamondTimes);
            Assert.Equal(0, f.Player.totalMoney);
            Assert.Contains(1, f.Map.MapData!.FurnitureIdList);
        }
    }

    [Fact]
    public void DiamondsNeverBuyALevelTheStoreLevelDoesNotAllowYet()
    {
        var (f, w, _) = Dialog(1, f =>
        {
            // The price and the 500 diamonds would allow an offer; only the required level 9
            // against store level 2 stands in the way.
            f.Table.GetDecorationData(1)!.cost = 5460;
            f.Table.GetDecorationData(1)!.Lv = 9;
            f.Player.storeLv = 2;
            f.Player.totalMoney = 0;
            f.Player.diamondNum = 500;
        });
        using (f)
        {
            f.Game.Log.Clear();
            w.BtnUP(false);
            Assert.False(w.build!.activeSelf);
            Assert.Equal(500, f.Player.diamondNum);
            Assert.DoesNotContain(1, f.Map.MapData!.FurnitureIdList);
        }
    }

    /// <summary>
    /// The rows with a zero balance fix the order of the checks: the store level has to be tested
    /// before the balance, or the player would be sent to a top-up page rather than told the
    /// reason.
    /// </summary>
    [Theory]
    // furniture, balance of its currency: enough, or short (which would otherwise lead to a top-up page)
    [InlineData(1, 5000)]
    [InlineData(1, 0)]
    [InlineData(126, 5000)]
    [InlineData(126, 0)]
    public void BuyingALevelAboveTheStoreLevelTipsThatTheStoreLevelIsTooLow(int id, int balance)
    {
        var (f, w, _) = Dialog(id, f =>
        {
            f.Table.GetDecorationData(id)!.Lv = 9;
            f.Player.storeLv = 2;
            // Furniture 1 is paid in money and 126 in hemp. Both balances get the same value, so
            // one set-up serves both and the checks below can compare both with it.
            f.Player.totalMoney = balance;
            f.Player.TotalCannabiisNum = balance;
        });
        using (f)
        {
            w.BtnUP(false);
            f.World.Frames(2);

            // Single also fails when two tips are showing, so a refusal may raise just one.
            var tip = EngineObject.FindObjectsOfType<Tips>().Single(t => t.gameObject.activeInHierarchy);
            Assert.Equal(Localization.Get("Text_NoPopularity"), tip.tip!.text);
            Assert.True(w.gameObject.activeInHierarchy);
            Assert.DoesNotContain(id, f.Map.MapData!.FurnitureIdList);
            Assert.Equal(balance, f.Player.totalMoney);
            Assert.Equal(balance, f.Player.TotalCannabiisNum);
        }
    }

    [Fact]
    public void APurchaseTakesThePricePlacesTheLevelReportsItAndGivesItsEffects()
    {
        var (f, w, _) = Dialog(1, f =>
        {
            var row = f.Table.GetDecorationData(1)!;
            row.Exp = 5;
            // The two effects reach different places: id 1 adds its 40 to GiveRewards as it is,
            // while id 9 with value 3 becomes a buff of 0.03, that is 3 / 100.
            row.skillList.Add(new DecorationSkillData { id = 1, value = 40 });
            row.skillList.Add(new DecorationSkillData { id = 9, value = 3 });
            f.Player.totalMoney = 150;
        });
        using (f)
        {
            var events = new List<string>();
            // The four listeners write to one list, so the comparison below covers the order
            // between different events as well as their number.
            foreach (var e in new[] { EGameEvent.BuyFurniture, EGameEvent.UnlockFurniture, EGameEvent.GuideAd, EGameEvent.FunctionalCreat })
                Global.Inst.GameEvent.AddEvent(e, _ => events.Add(e.ToString()));
            // The starting values are read before the purchase, because the checks are on the
            // increase and not on a total.
            var income = f.Player.GiveRewards;
            var reputation = f.Player.PopularityNum;

            w.BtnUP(false);

            // The price in the fixture's table is 100, so 150 leaves 50.
            Assert.Equal(50, f.Player.totalMoney);
            Assert.Contains(1, f.Map.MapData!.FurnitureIdList);
            Assert.Equal(new[] { "BuyFurniture", "UnlockFurniture", "GuideAd", "FunctionalCreat" }, events);
            Assert.Equal(income + 40, f.Player.GiveRewards);
            Assert.Equal(0.03f, BuffManager.Instance.GetBuffNum(EClerkSouvenirsType.缩短进店时间), 5);
            Assert.Equal(reputation + 5, f.Player.PopularityNum);
            // Money and store level are raised so that neither limits the list. Owning level 1 now
            // leaves just level 2 on offer in its chain, not level 3.
            f.Player.totalMoney = 1000;
            f.Player.storeLv = 5;
            Assert.Equal(new[] { "1:2" }, f.CanBuy().Where(s => s.StartsWith("1:")));
            // The save is not expected at once; two seconds of game time are allowed for the file
            // to be written.
            f.World.Seconds(2);
            Assert.True(File.Exists(Path.Combine(f.Game.DataDir, "Mapssss.json")));
        }
    }

    [Fact]
    public void BuyingInTheFitOutScreenClosesTheDialogWithTheScreen()
    {
        using var f = new FitFixture();
        f.Player.totalMoney = 1000;
        var fit = OwnFramework.UI.UIManager.Instance.GetController<FitController>()!;
        var view = fit.OpenWindow()!;
        f.World.Frames(2);
        // The null check passes over icons that hold no record.
        var icon = view.GetComponentsInChildren<Icon>(false).First(i => i.data?.id == 1);
        icon.BtnBg();
        f.World.Frames(2);
        var dialog = OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(FitWidget.AssetName)!.OfType<FitWidget>().Single();
        Assert.True(dialog.gameObject.activeInHierarchy);

        dialog.btn_Up!.Press();
        f.World.Frames(2);

        Assert.Contains(1, f.Map.MapData!.FurnitureIdList);
        // A purchase closes both windows, and the dialog must also leave the manager's list: being
        // hidden would not be enough.
        Assert.False(view.gameObject.activeInHierarchy);
        Assert.False(dialog.gameObject.activeInHierarchy);
        Assert.Empty(OwnFramework.UI.UIManager.Instance.GetUIForms(FitWidget.AssetName));
    }

    /// <summary>
    /// Levels count from 0, so 4 is the fifth and last word. Level 5 gives an empty string instead
    /// of failing on an index out of range.
    /// </summary>
    [Theory]
    [InlineData(0, "微量", "tiny")]
    [InlineData(4, "巨量", "huge")]
    [InlineData(5, "", "")]
    public void LevelWordsStopAfterTheFifthLevel(int level, string zh, string en)
    {
        using var f = new FitFixture(ownTable: false);
        Localization.SwitchLanguage("Ch-zh");
        Assert.Equal(zh, FitWidget.GetString(level));
        Localization.SwitchLanguage("En");
        Assert.Equal(en, FitWidget.GetString(level));
    }

    [Theory]
    [InlineData("Ch-zh")]
    [InlineData("Ch-Td")]
    [InlineData("En")]
    public void EveryShippedEffectRowFillsItsFormatWithAWordThatFits(string language)
    {
        using var f = new FitFixture(ownTable: false);
        Localization.SwitchLanguage(language);
        var table = ConfigManager.GetConfig<DecorationDataConfig>()!;
        var icon = new GameObject("icon").AddComponent<Icon>();
        icon.SetData(table.infos[0]);
        var w = (FitWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(FitWidget.AssetName, new object[] { icon, null! })!;
        var checkedRows = 0;
        // Records whose only effects have id 2 are left out, as are null entries in the list. A
        // record with another effect besides id 2 is still checked.
        foreach (var row in table.infos.Where(r => r.skillList.Any(s => s != null && s.id != 2)))
        {
            icon.SetData(row);
            // The dialog opened on the first record is refilled for the later ones, so this also
            // covers SetData replacing the rows of the record before.
            w.SetData(icon, null);
            foreach (var text in w.rows.Where(r => r != w.reputationRow).Select(r => r.txt_Desc!.text))
            {
                checkedRows++;
                // A brace left in the text means that a placeholder of the format was not filled.
                Assert.DoesNotContain("{", text);
                // A level word is not a number: "+small%" or "微量%" is not something to show.
                Assert.False(System.Text.RegularExpressions.Regex.IsMatch(text, @"\p{L}%"), $"furniture {row.id}: \"{text}\"");
                Assert.DoesNotContain("microscale", text);
            }
        }
        // Without this count the test would pass if the filter or the dialog's rows came out
        // empty.
        Assert.True(checkedRows > 0);
    }
}
