/*
 * Runs the source guides, the gun part panel and the instant recovery panel inside a started
 * StartScreensGame. xUnit builds a new instance of the class for each case, so the constructor
 * starts a separate game for each one and Dispose ends it. Guide tests set the current scene on
 * one UI manager, open widgets through the other, and advance the host's clock to let delayed
 * actions happen. Recovery assembles its panel by hand and ties it to a clerk's entry in the
 * controller's rest texts.
 */
using Engine.UI;
using Game.Battle;
using Game.Tests.core;
using Game.World;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Save;

/// <summary>The where-to-get guides, the completed gun panel and the instant recovery panel.</summary>
public sealed class SmallWidgetTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public SmallWidgetTests() => g.Start();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// The name UIManager is aliased to the OwnFramework manager, which opens widgets and holds the
    /// tip text. This is the other manager, which knows the current scene.
    /// </summary>
    private static Game.UI.UIManager Views => Game.UI.UIManager.Instance;

    [Theory]
    [InlineData(EScene.Main, 0.0)]
    [InlineData(EScene.City, 0.3)]
    [InlineData(EScene.DaoChang, 0.3)]
    public void ALockedSourceRunsItsHintAtOnceInTheMainSceneElseAfterTheMove(EScene current, double delay)
    {
        Views.ChangeCurrentScene(current);
        var widget = (GetCharmWidget)UIManager.Instance.OpenUIFormWidgetToW(GetCharmWidget.AssetName, null)!;
        var ran = 0;
        // The two callbacks add different amounts, so one number shows which ran and how often: 1
        // means the hint ran once, and 10 or more would mean that the action for an unlocked
        // source ran.
        widget.CommonFunc(false, EScene.City, () => ran += 10, () => ran++);
        Assert.Equal(delay == 0 ? 1 : 0, ran);
        // Slightly longer than the 0.3 seconds of the move, so a delayed hint has run by then; one
        // that had already run must not run again.
        g.Host.RunSeconds(0.35);
        Assert.Equal(1, ran);
    }

    [Theory]
    [InlineData(EScene.DaoChang, EScene.DaoChang, true)]
    [InlineData(EScene.Main, EScene.DaoChang, false)]
    [InlineData(EScene.City, EScene.City, true)]
    [InlineData(EScene.Main, EScene.Main, true)]
    [InlineData(EScene.City, EScene.Main, false)]
    public void AnUnlockedSourceOpensAtOnceInItsOwnSceneElseAfterTheMove(EScene current, EScene source, bool atOnce)
    {
        Views.ChangeCurrentScene(current);
        var widget = (GetCharmWidget)UIManager.Instance.OpenUIFormWidgetToW(GetCharmWidget.AssetName, null)!;
        var opened = 0;
        // No hint is given, because an unlocked source must not need one.
        widget.CommonFunc(true, source, () => opened++, null);
        Assert.Equal(atOnce ? 1 : 0, opened);
        g.Host.RunSeconds(0.25);
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// The garden is checked before the statue: on day 0 its message appears even when the statue
    /// is placed. From day 1 the missing statue is what the tip names.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Text_huayuanLock")]
    [InlineData(0, false, "Text_huayuanLock")]
    [InlineData(1, false, "Text_diaoxiangLock")]
    [InlineData(3, false, "Text_diaoxiangLock")]
    public void TheStatueSourceTellsWhatIsMissing(int days, bool statue, string key)
    {
        var placed = MapManager.Instance.MapData!.FurnitureIdList;
        // The statue is taken out first so that the row, and not the started game's map, decides
        // whether it is placed.
        placed.Remove(GetReputationView.StatueFurniture);
        if (statue) placed.Add(GetReputationView.StatueFurniture);
        {
            Player.Instance.gameDays = days;
            var view = (GetReputationView)UIManager.Instance.OpenUIFormWidgetToW(GetReputationView.AssetName, null)!;
            view.Statue();
            Assert.Equal(Localization.Get(key), UIManager.Instance.NextTipText);
        }
    }

    [Fact]
    public void TheDailyTaskSourceAsksForTheGuideFirstAndThenOpensTheDailyTasks()
    {
        Player.Instance.guideGod = false;
        var view = (GetReputationView)UIManager.Instance.OpenUIFormWidgetToW(GetReputationView.AssetName, null)!;
        g.Host.RunSeconds(0.5);
        view.mDailyTaskBtn!.Press();
        Assert.Equal(Localization.Get("Text_wanchengyindao"), UIManager.Instance.NextTipText);

        // The same open view is used again, so the press has to read guideGod each time instead of
        // keeping the answer from when the view opened.
        Player.Instance.guideGod = true;
        view.mDailyTaskBtn.Press();
        g.Host.RunSeconds(0.5);
        var panel = UIManager.Instance.GetController<TaskUIController>()!.View!;
        Assert.True(panel.IsBuilt(ETaskUIType.Daily));
        Assert.True(panel.dailyPage!.activeSelf);
        Assert.False(panel.achievePage!.activeSelf);
    }

    [Fact]
    public void TheScheduleSourceOpensTheSchedule()
    {
        var view = (GetReputationView)UIManager.Instance.OpenUIFormWidgetToW(GetReputationView.AssetName, null)!;
        g.Host.RunSeconds(0.5);
        view.mScheduleTaskBtn!.Press();
        // Opening is judged by the absence of the Text_ComingSchedule tip after the press.
        Assert.NotEqual(Localization.Get("Text_ComingSchedule"), UIManager.Instance.NextTipText);
    }

    /// <summary>
    /// The share is rounded and then compared: 99.5 rounds to 100 and passes, 99.4 rounds to 99 and
    /// does not. 98.5 gives at most 99 whichever way the half is rounded, so it fails too.
    /// </summary>
    [Theory]
    [InlineData(99.4f, false)]
    [InlineData(99.5f, true)]
    [InlineData(99.6f, true)]
    [InlineData(98.5f, false)]
    [InlineData(100f, true)]
    public void AShareIsCompleteWhenItRoundsAbove99(float share, bool complete) =>
        Assert.Equal(complete, GetGunPartWidget.IsComplete(share));

    [Fact]
    public void TheCompletedAreaGrowsThePanelOnceAndHidesSpareFanSlots()
    {
        var widget = (GetGunPartWidget)UIManager.Instance.OpenUIFormWidgetToW(GetGunPartWidget.AssetName, null)!;
        var panel = (RectTransform)widget.transform.GetChild(0);
        // The height before the first Init is the baseline. A complete part adds to it once, a
        // repeated Init must not add again, and an incomplete part brings it back.
        var height = panel.sizeDelta.y;
        widget.Init(new MenuPartItemData(301, true, 100), -1);
        var grown = panel.sizeDelta.y;
        widget.Init(new MenuPartItemData(301, true, 100), -1);

        Assert.True(grown > height);
        Assert.Equal(grown, panel.sizeDelta.y);
        var slots = widget.m_FinishGO!.transform.GetChild(1);
        // Part 301 is taken to belong to gun 3, so the customers who like gun 3 are its fans. The
        // first slots, as many as there are fans, are shown and the rest are hidden.
        var fans = ConfigManager.GetConfig<Game.Customers.CustomerConfig>()!.customers.Count(c => c.likeGuns.Contains(3));
        for (var k = 0; k < slots.childCount; k++) Assert.Equal(k < fans, slots.GetChild(k).gameObject.activeSelf);

        widget.Init(new MenuPartItemData(301, false, 50), -1);
        Assert.Equal(height, panel.sizeDelta.y);
        Assert.False(widget.m_FinishGO.activeSelf);
    }

    [Fact]
    public void ClosingGrantsThePaperOnce()
    {
        var widget = (GetGunPartWidget)UIManager.Instance.OpenUIFormWidgetToW(GetGunPartWidget.AssetName, null)!;
        // The second argument is the paper to grant on closing, and -1 means none. The first Close
        // grants 301 and sets paperId to -1, so the second Close finds nothing to grant.
        widget.Init(new MenuPartItemData(301, true, 100), 301);
        widget.Close();
        widget.Close();
        var tips = UIManager.Instance.GetUIWidgetsDic(Game.Services.ShopRewardsTip.AssetName)!.OfType<Game.Services.ShopRewardsTip>().ToList();
        var tip = Assert.Single(tips);
        Assert.Equal(EGoodsType.GunPaper, Assert.Single(tip.Rewards).goodsType);
        Assert.Equal(-1, widget.paperId);
    }

    private ImmediatelyRecoverWidget Recovery(int clerk, out WarClerkShowController controller)
    {
        controller = UIManager.Instance.GetController<WarClerkShowController>()!;
        // An entry in restTimeTexts is what marks the clerk as resting. It is added before Show,
        // and the tests read its presence as "still resting".
        controller.restTimeTexts[clerk] = "00:05:00";
        var panel = new GameObject("recover").AddComponent<ImmediatelyRecoverWidget>();
        panel.txtRestTimeDes = new GameObject("rest").AddComponent<Text>();
        panel.m_NeedMoneyText = new GameObject("price").AddComponent<Text>();
        var item = new GameObject("item").AddComponent<WarClerkItem>();
        panel.Show(clerk, controller, item);
        return panel;
    }

    /// <summary>
    /// The price is 1000 per store level, 7000 at level 7. Exactly 7000 is enough and leaves 0,
    /// while 6999 is refused with the money untouched; at level 1, 5000 - 1000 leaves 4000.
    /// </summary>
    [Theory]
    [InlineData(7, 7000, true, 0)]
    [InlineData(7, 6999, false, 6999)]
    [InlineData(1, 5000, true, 4000)]
    public void RecoveryCostsTheStoreLevelTimes1000(int level, double money, bool recovered, double left)
    {
        Player.Instance.storeLv = level;
        Player.Instance.totalMoney = money;
        var panel = Recovery(5, out var controller);
        Assert.Equal(CommonFunction.num2string(level * 1000), panel.m_NeedMoneyText!.text);

        panel.ImmediateRecover();

        Assert.Equal(left, Player.Instance.totalMoney);
        // Paying removes the rest entry and hides the panel together; a refusal leaves both as
        // they were and shows the tip about missing money.
        Assert.Equal(!recovered, controller.restTimeTexts.ContainsKey(5));
        Assert.Equal(!recovered, panel.gameObject.activeSelf);
        if (!recovered) Assert.Equal(Localization.Get("Text_jinbibuzu"), UIManager.Instance.NextTipText);
    }

    [Fact]
    public void ARestThatEndsOnItsOwnClosesThePanelAtTheNextRefresh()
    {
        var panel = Recovery(8, out var controller);
        var item = panel.item!;
        // Removing the entry stands for a rest that ran out. The panel does not notice this by
        // itself; it closes when the item's UpdateImmdiatly callback is next invoked.
        controller.restTimeTexts.Remove(8);
        item.UpdateImmdiatly!();
        Assert.False(panel.gameObject.activeSelf);
    }
}
