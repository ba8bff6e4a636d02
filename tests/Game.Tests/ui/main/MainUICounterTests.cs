/*
 * Checks the figures the main screen shows and how they follow the game's data: counters, level
 * bar, fever bar and expected income, along with the screen's queued events and its clean-up. The
 * tests open the screen through MainScreenFixture, change the data or call the view, then advance
 * the fake clock to a moment during or after the count. Forecast rewrites the shop's stands,
 * picked guns and tools; the income test calls it before Open for the starting value and again
 * before the event that starts the count.
 */
using Game.UI;
using OwnFramework.UI;

namespace Game.Tests.UI.Main;

public class MainUICounterTests
{
    [Theory]
    [InlineData(EGoodsType.NumMoney, 12500)]
    [InlineData(EGoodsType.Diamond, 40)]
    [InlineData(EGoodsType.Charm, 7)]
    [InlineData(EGoodsType.Tobacco, 300)]
    public void ACounterCountsToTheNewTotalInOneAndAHalfSeconds(EGoodsType kind, double amount)
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        var text = kind switch
        {
            EGoodsType.NumMoney => v.MoneyTxT!,
            EGoodsType.Diamond => v.DiamondTxT!,
            EGoodsType.Charm => v.charmTxt!,
            _ => v.CannabisTxT!,
        };
        // Reads the player at each call, so the same expression gives the old total before
        // AddGoods and the new one after it.
        double Total() => kind switch
        {
            EGoodsType.NumMoney => f.Player.totalMoney,
            EGoodsType.Diamond => f.Player.diamondNum,
            EGoodsType.Charm => f.Player.charmNum,
            _ => f.Player.TotalCannabiisNum,
        };
        var start = text.text;
        Assert.Equal(CommonFunction.num2string(Total()), start);

        DataManager.Instance.AddGoods(kind, amount);
        // Half of the one and a half seconds. The text must by now differ from the old total and
        // from the new one, which rules out a jump at either end.
        f.Seconds(0.75);
        var halfway = text.text;
        // Brings the wait to 1.55 seconds, just past the end of the count.
        f.Seconds(0.8);

        Assert.NotEqual(start, halfway);
        Assert.NotEqual(CommonFunction.num2string(Total()), halfway);
        Assert.Equal(CommonFunction.num2string(Total()), text.text);
    }

    [Fact]
    public void TheWidestCountALateShopShowsStaysOnOneLineInsideItsPill()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        // The money text is at most six digits, a comma and a unit letter.
        foreach (var (name, label) in new[] { ("money", v.MoneyTxT!), ("diamonds", v.DiamondTxT!), ("reputation", v.PopTxT!), ("tobacco", v.CannabisTxT!), ("charm", v.charmTxt!) })
        {
            // Written straight into the label, without counting, to test eight characters whatever
            // the player owns.
            label.text = "999,999K";
            var box = label.rectTransform.rect;
            var layout = label.LayoutFor(box);
            // The hundredth of a unit allows for float rounding in the measured width.
            Assert.True(layout.Lines.Count == 1 && layout.Width <= box.width + 0.01f, $"{name}: {layout.Width} wide at size {label.cachedFontSize} in a {box.width} wide label");
        }
    }

    [Fact]
    public void TheStoreLevelBarShowsTheExperienceInsideTheLevel()
    {
        using var f = new MainScreenFixture();
        var table = ConfigManager.GetConfig<StoreLevelConfig>()!;
        f.Player.storeLv = 3;
        // The bar of level 3 runs from the experience of row 2 to that of row 3. A quarter of that
        // span above the start must fill 0.25 of the bar, however much experience the earlier
        // levels took.
        var start = table.GetDataByID(2)!.needExp;
        var end = table.GetDataByID(3)!.needExp;
        f.Player.PopularityNum = start + (end - start) / 4;

        var v = f.Open();

        Assert.Equal("3", v.m_StoreLvText!.text);
        Assert.Equal(0.25f, v.expNumImg!.fillAmount, 3);
        Assert.Equal(0.25f, ScreenLookup.Model<MainUIModel>()!.StoreExpSliderValue, 3);
    }

    [Fact]
    public void MainScreenEventsWaitUntilThePopUpAboveItCloses()
    {
        using var f = new MainScreenFixture();
        f.Open();
        var runs = 0;
        f.Screens.AddMainUIEvent("ShowOfflineEarnings", _ => runs++);
        // With nothing above the main screen the event runs inside the call, before any frame.
        Assert.Equal(1, runs);

        var popup = f.Screens.OpenUIFormWidgetToW(SubTipsWidget.AssetName, null);
        Assert.NotNull(popup);
        f.Screens.AddMainUIEvent("ShowOfflineEarnings", _ => runs++);
        // Two frames go by to show that the event is held by the open pop-up and not merely put
        // off to the next frame.
        f.Frames(2);
        Assert.Equal(1, runs);

        popup!.Close();

        // No frame is run after Close, so closing the pop-up itself must run the waiting event,
        // and once only.
        Assert.Equal(2, runs);
        Assert.Equal(0, f.Screens.PendingUIEventCount);
    }

    [Fact]
    public void TheCounterBlockMovesAsideForAPayScreenAndBack()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        // The block that moves is two levels above the money text.
        var block = (Engine.UI.RectTransform)v.MoneyTxT!.transform.parent!.parent!;
        var home = (block.offsetMin, block.offsetMax);

        v.ResetUp(1);
        Assert.Equal(home.offsetMin.x - MainUI.ResetUpShift, block.offsetMin.x, 3);
        Assert.False(v.storeLvView!.activeSelf);
        Assert.False(v.OphelimityParent!.activeSelf);
        // A second call while the block is already aside must not add the shift again.
        v.ResetUp(2);
        Assert.Equal(home.offsetMin.x - MainUI.ResetUpShift, block.offsetMin.x, 3);
        v.ResetUp(0);

        // Compared without tolerance: the offsets must be restored, not nearly reached.
        Assert.Equal(home, (block.offsetMin, block.offsetMax));
        Assert.True(v.storeLvView.activeSelf);
        Assert.True(v.OphelimityParent.activeSelf);
    }

    /// <summary>
    /// The percentage is cut, not rounded: 8 of 300 is 2.67 percent and shows as 2%.
    /// </summary>
    [Theory]
    [InlineData(150, 0.5f, "50%")]
    [InlineData(300, 1f, "100%")]
    [InlineData(8, 8f / 300, "2%")]
    public void TheFeverBarShowsItsValueOutOfThreeHundred(int value, float fill, string text)
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        object[]? refreshed = null;
        Global.Inst.GameEvent.AddEvent("RefreshFever", args => refreshed = args);

        v.SetOphelimityViewChange("", value, true);

        var parent = v.OphelimityParent!.transform;
        Assert.Equal(fill, parent.Find("FeverSlider")!.GetComponent<SliderSelf>()!.value, 3);
        Assert.Equal(text, parent.Find("feverTxt")!.GetComponent<Engine.UI.Text>()!.text);
        Assert.True(v.storeLvView!.transform.Find("fire")!.gameObject.activeSelf);
        // The event passes on the raw value and the flag, not the fraction shown on the bar.
        Assert.Equal(new object[] { value, true }, refreshed);
    }

    /// <summary>Makes the shop's forecast a value (a multiple of 36): one stand offering gun 1 (5 s a shot) at value / 36.</summary>
    private static void Forecast(long value)
    {
        var map = Game.World.MapManager.Instance.MapData!;
        map.shootingStandList ??= new();
        map.shootingStandList.Clear();
        // The lists are emptied first, so each call replaces the earlier forecast instead of
        // adding to it.
        map.pickGunDatas.Clear();
        DataManager.Instance.tools.Clear();
        // With no stand and no gun the forecast is zero.
        if (value == 0) return;
        map.shootingStandList.Add(Game.World.MapSaveData.ShootingStands.First());
        map.pickGunDatas.Add(new Game.World.PickGunData { shootId = 1, gunId = 1 });
        // A target of 108 gives 108 / 36 = 3 and 540 gives 15. The division drops any remainder,
        // which is why the value must be a multiple of 36.
        DataManager.Instance.tools.Add(new ToolsData(1, (int)(value / 36)));
    }

    /// <summary>
    /// The rows count up, count down and stay put; an unchanged value of 288 must not open the
    /// income widget.
    /// </summary>
    [Theory]
    [InlineData(0, 108, true)]
    [InlineData(540, 216, true)]
    [InlineData(288, 288, false)]
    public void TheExpectedIncomeCountsToItsNewValueInOneSecond(long shown, long target, bool widgetOpens)
    {
        using var f = new MainScreenFixture();
        {
            f.Furniture.Add(MainUI.FirstFurniture);
            Forecast(shown);
            var v = f.Open();
            Assert.Equal(shown, v.ShownGain);
            // Changes the data only; the shown value starts moving with the event below.
            Forecast(target);

            Global.Inst.GameEvent.DispatchEvent(EGameEvent.ForecastGain, true);
            Assert.Equal(widgetOpens, f.Screens.IsExistingUIForms(MainUI.ShowIncomeWidget));
            f.Seconds(1.4);

            Assert.Equal(target, v.ShownGain);
            Assert.Equal(CommonFunction.num2string(target), v.m_GainText!.text);
            Assert.True(v.m_GainText.transform.parent!.gameObject.activeSelf);
            // By 1.9 seconds after the event the widget has closed by itself.
            f.Seconds(0.5);
            Assert.False(f.Screens.IsExistingUIForms(MainUI.ShowIncomeWidget));
        }
    }

    [Fact]
    public void ClosingTheMainScreenLeavesNoHandlerOnTheBus()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        Assert.Same(v, MainUI.instance);
        EngineObject.Destroy(v.gameObject);
        // Destroy is carried out at the end of the frame, so the instance is checked after one has
        // run.
        f.Frames(1);

        Assert.Null(MainUI.instance);
        // A handler still registered would run here against the destroyed screen, and the error
        // list is read afterwards to catch that.
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.HotelSelection);
        Global.Inst.GameEvent.DispatchEvent("TaskArrow");
        Assert.Empty(f.Game.Errors);
    }
}
