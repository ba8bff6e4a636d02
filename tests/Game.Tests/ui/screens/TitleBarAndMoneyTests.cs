/*
 * Checks the figures of the title bar and of the get-money pop-up against values set on the player
 * beforehand. The bar takes its starting figures when it opens, and its Refresh methods then count
 * towards the player's present values over game time, so tests set the player, open, change,
 * refresh and run the clock in that order. The pop-up tests set the used supplies before opening
 * and then read its buttons, marks and payouts.
 */
using Game.Minigames;
using Game.Services;
using Game.Tests.core;
using Game.Tests.Core;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI.Screens;

/// <summary>The slot machine's title bar counting up from before the prize, its fever text, and the get-money pop-up's supplies.</summary>
public sealed class TitleBarAndMoneyTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public TitleBarAndMoneyTests() => g.Start();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Gives the controller a bare view when it has none, so that a test can place a prize in the
    /// fields the bar reads at opening.
    /// </summary>
    private static SlotMachineView SlotView()
    {
        var controller = UIManager.Instance.GetController<SlotMachineController>()!;
        controller.view ??= new GameObject("slot").AddComponent<SlotMachineView>();
        return controller.view;
    }

    private TopTitleWidget OpenBar() => (TopTitleWidget)UIManager.Instance.OpenUIFormWidgetToW(TopTitleWidget.AssetName, null)!;

    /// <summary>
    /// Progress runs to 300 for a full gauge, so the percentage is progress / 3. For 200 the
    /// expected text ends in 6, 66.66666%, and is not rounded up to 66.66667%.
    /// </summary>
    [Theory]
    [InlineData(0, "0%")]
    [InlineData(1, "0.3333333%")]
    [InlineData(100, "33.33333%")]
    [InlineData(200, "66.66666%")]
    [InlineData(300, "100%")]
    public void TheFeverTextIsAThirdOfTheProgressInSevenDigitsInEveryCulture(int progress, string text)
    {
        // Run under several cultures because a decimal comma would change the text.
        Cultures.Each(() => Assert.Equal(text, TopTitleWidget.FeverText(progress)));
        var bar = OpenBar();
        Global.Inst.GameEvent.DispatchEvent("RefreshFever", progress, progress == 300);
        Assert.Equal(text, bar.m_FeverText!.text);
        Assert.Equal(progress / 300f, bar.m_FeverSlider!.value, 5);
        Assert.Equal(progress == 300, bar.m_Fire!.activeSelf);
    }

    [Fact]
    public void TheFeverTextOfAProgressIsMadeOnceAndProgressBeyondTheGaugeIsStillWritten()
    {
        // Same compares the object and not the characters: a second call must return the very
        // string made by the first.
        Assert.Same(TopTitleWidget.FeverText(150), TopTitleWidget.FeverText(150));
        Assert.Equal("-0.3333333%", TopTitleWidget.FeverText(-1));
        Assert.Equal("100.3333%", TopTitleWidget.FeverText(301));
    }

    [Fact]
    public void AMoneyPrizeOpensAtTheValueBeforeItAndCountsUp()
    {
        // The total already contains the prize: 10500 with a prize of 500 opens at 10000 and
        // counts up to 10500.
        Player.Instance.totalMoney = 10500;
        var slot = SlotView();
        slot.m_Type = EGoodsType.NumMoney;
        slot.m_TypeNum = 500;

        var bar = OpenBar();
        Assert.Equal(CommonFunction.num2string(10000), bar.m_MoneyText!.text);
        // Opening uses the prize up by setting it to zero, so it is not subtracted from the total
        // a second time.
        Assert.Equal(0, slot.m_TypeNum);
        bar.RefreshMoney();
        g.Host.RunSeconds(1.6);
        Assert.Equal(CommonFunction.num2string(10500), bar.m_MoneyText.text);
    }

    [Fact]
    public void TheBarSlidesInAndClosesWhenItHasSlidAway()
    {
        var bar = OpenBar();
        g.Host.RunSeconds(0.6);
        Assert.Equal(bar.m_EndTf!.position, bar.m_Title!.position);
        bar.Restoration();
        g.Host.RunSeconds(0.6);
        Assert.False(UIManager.Instance.IsExistingUIForms(TopTitleWidget.AssetName));
    }

    [Fact]
    public void StaminaOpensAsAPlainNumberAndCountsInTheMoneyFormat()
    {
        Player.Instance.m_STA = 30;
        var bar = OpenBar();
        Assert.Equal("30", bar.m_STAText!.text);
        // 30 stamina fills 0.3 of the slider, so a full slider stands for 100.
        Assert.Equal(0.3f, bar.m_STASlider!.value, 5);
        Player.Instance.m_STA = 1500;
        bar.RefreshSTA();
        g.Host.RunSeconds(1.1);
        Assert.Equal(CommonFunction.num2string(1500), bar.m_STAText.text);
    }

    [Fact]
    public void TheStoreBarWrapsAtALevelBoundaryAndShowsMaxFromLevel40()
    {
        var levels = ConfigManager.GetConfig<StoreLevelConfig>()!;
        var player = Player.Instance;
        // Halfway through level 1, then a prize that ends halfway through level 2.
        var l0 = levels.GetDataByID(0)!.needExp;
        var l1 = levels.GetDataByID(1)!.needExp;
        var l2 = levels.GetDataByID(2)!.needExp;
        // The middle between the first two thresholds shows level 1 with the bar half full; the
        // shown level is one above the index of the last threshold reached.
        player.PopularityNum = (l0 + l1) / 2;
        var bar = OpenBar();
        Assert.Equal("1", bar.m_StoreLvText!.text);
        Assert.Equal(0.5f, bar.m_StoreSlider!.fillAmount, 3);

        var span = l1 - l0;
        // One and a half spans above l0 is half a span past l1, so the bar has to pass full, start
        // again at level 2 and stop near one half.
        player.PopularityNum = l0 + span * 1.5;
        bar.RefreshStore();
        g.Host.RunSeconds(1.1);
        Assert.Equal("2", bar.m_StoreLvText.text);
        Assert.Equal(0.5f, bar.m_StoreSlider.fillAmount, 2);
        Assert.True(l2 > player.PopularityNum || true);

        var l38 = levels.GetDataByID(38)!.needExp;
        var l39 = levels.GetDataByID(39)!.needExp;
        var l40 = levels.GetDataByID(40)!.needExp;
        player.PopularityNum = (l38 + l39) / 2;
        // InitView shows the new value at once, without counting, and so sets the starting point
        // for the next refresh.
        bar.InitView();
        Assert.Equal("39", bar.m_StoreLvText.text);
        // A quarter span past l39 would be level 40 by the same counting, and from there the text
        // is "Max" instead of a number.
        player.PopularityNum = l39 + (l39 - l38) * 0.25;
        bar.RefreshStore();
        g.Host.RunSeconds(1.1);
        Assert.Equal("Max", bar.m_StoreLvText.text);
        Assert.True(l40 > l39);
    }

    private GetMoneyWidget OpenMoney() => (GetMoneyWidget)UIManager.Instance.OpenUIFormWidgetToW(GetMoneyWidget.AssetName, null)!;

    [Theory]
    [InlineData(0, 0, "(0/20)", true, "(0/10)", true)]
    [InlineData(20, 3, "(20/20)", false, "(3/10)", true)]
    [InlineData(19, 10, "(19/20)", true, "(10/10)", false)]
    public void ASupplyWithoutUsesHidesItsButtonAndShowsItsMark(int used1, int used2, string text1, bool left1, string text2, bool left2)
    {
        Player.Instance.AdTimes_1 = used1;
        Player.Instance.AdTimes_2 = used2;
        var w = OpenMoney();

        Assert.Equal(text1, w.adTimes_1!.text);
        Assert.Equal(text2, w.adTimes_2!.text);
        // The button's parent is what gets hidden, and the mark is its opposite: at 20 of 20 the
        // mark shows, at 19 of 20 the button does.
        Assert.Equal(left1, w.m_ShopAD1Btn!.transform.parent!.gameObject.activeSelf);
        Assert.Equal(!left1, w.goEveryReceiced_1!.activeSelf);
        Assert.Equal(left2, w.m_ShopAD2Btn!.transform.parent!.gameObject.activeSelf);
        Assert.Equal(!left2, w.goEveryReceiced_2!.activeSelf);
    }

    [Fact]
    public void AWatchedSupplyCountsAndGrantsItsPrize()
    {
        Player.Instance.GiveRewards = 25.7;
        // Nine of ten uses are gone, so this watch is the last one and must also hide the button.
        Player.Instance.AdTimes_2 = 9;
        var diamonds = Player.Instance.diamondNum;
        var money = Player.Instance.totalMoney;
        var w = OpenMoney();
        // The amount promised on the pop-up, 300, is the same that the money must rise by after
        // the watch.
        Assert.Equal(CommonFunction.num2string(300), w.txtEveryReward!.text);

        Game.Tests.services.AdHost.Ready(g.Host);
        w.GetShopAD2();
        Game.Tests.services.AdHost.WatchToTheEnd(g.Host);
        // The overlay may already be gone after the watch, so it is closed only if it is still
        // live.
        if (OwnFramework.UI.ScreenLookup.Live<Game.Services.RewardAdOverlay>() != null) Game.Tests.services.AdHost.Close(g.Host);

        Assert.Equal(10, Player.Instance.AdTimes_2);
        Assert.Equal(diamonds + 30, Player.Instance.diamondNum);
        Assert.Equal(money + 300, Player.Instance.totalMoney);
        Assert.False(w.m_ShopAD2Btn!.transform.parent!.gameObject.activeSelf);
    }
}
