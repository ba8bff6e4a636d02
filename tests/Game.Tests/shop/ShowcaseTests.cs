/*
 * Opens the showcase widgets on a test game and follows them from opening through closing. A
 * showcase is opened empty and then filled by Init, which shows either a picture or a turning
 * stage and takes a callback. Closing it runs the callback directly, except for a collection box,
 * where a rewards tip comes in between and runs it on its own closing. The book-box widget instead
 * reveals its prizes over time and blocks its close button until it is done.
 */
using Engine.UI;
using Game.Tests.services;

namespace Game.Tests.Shop;

/// <summary>The slot machine's showcases: the goods showcase and its stage, the book-box reveal, and the money-short gun.</summary>
public sealed class ShowcaseTests : IDisposable
{
    private readonly ServicesGame f = new();

    public void Dispose() => f.Dispose();

    private static ShowGoodsWidget OpenShowcase()
    {
        // The templates must be registered before the widget is opened by its asset name.
        FitTemplates.Register();
        return (ShowGoodsWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ShowGoodsWidget.AssetName, null)!;
    }

    /// <summary>
    /// The lookup gives null when there is no such widget, which becomes an empty list; tips that
    /// are no longer available are left out.
    /// </summary>
    private static List<ShopRewardsTip> Tips() =>
        OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(ShopRewardsTip.AssetName)?.OfType<ShopRewardsTip>().Where(t => t.Available).ToList() ?? new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePictureOrTheTurningStageShows(bool showIcon)
    {
        var widget = OpenShowcase();
        widget.Init(new List<STipReward> { DataManager.Instance.SetIncomeBuff(120) }, "Crazy", "Slot_Income", showIcon, null);
        Assert.Equal((showIcon, showIcon, !showIcon), (widget.m_Icon!.gameObject.activeSelf, widget.m_BG!.activeSelf, widget.m_RTImage!.gameObject.activeSelf));
        Assert.Equal("Crazy", widget.m_NameText!.text);
        if (showIcon)
        {
            Assert.False(widget.m_Icon.sprite!.IsPlaceholder);
            // With the picture shown, no stage is built at all.
            Assert.Null(widget.stage);
            return;
        }
        var stage = widget.stage!.GetComponent<ShowGoods>()!;
        var turning = stage.m_Template!;
        var before = turning.localEulerAngles.y;
        f.Host.RunSeconds(0.5);
        // Half a second turns the stage by about 60 degrees. Adding 360 before the remainder
        // handles the wrap: from 350 to 50 is minus 300, which becomes 60.
        Assert.InRange((turning.localEulerAngles.y - before + 360) % 360, 50, 70);
        widget.Close();
        f.Frames();
        // After closing, the stage may be destroyed or merely inactive; both count as gone.
        Assert.True(stage == null || stage.gameObject == null || !stage.gameObject.activeInHierarchy);
    }

    [Fact]
    public void ClosingACollectionBoxShowcaseOpensTheRewardsTipThatRunsTheCallback()
    {
        var widget = OpenShowcase();
        var called = 0;
        var boxes = DataManager.Instance.SetBookGoodDebris(ConfigManager.GetConfig<PropConfig>()!.infos[0].PropID, 2);
        widget.Init(new List<STipReward> { boxes }, "Box", "Slot_BookBox", true, () => called++);
        widget.Close();
        f.Frames();
        var tip = Assert.Single(Tips());
        Assert.Equal(EGoodsType.BookGoodBox, Assert.Single(tip.Rewards).goodsType);
        // The callback must wait: closing the showcase only hands it on to the tip.
        Assert.Equal(0, called);
        tip.Close();
        f.Frames();
        Assert.Equal(1, called);
    }

    [Fact]
    public void ClosingAnyOtherShowcaseRunsTheCallbackAtOnce()
    {
        var widget = OpenShowcase();
        var called = 0;
        // The same calls as for the box, but with an income reward, so the reward is what decides
        // whether a tip follows.
        widget.Init(new List<STipReward> { DataManager.Instance.SetIncomeBuff(60) }, "Crazy", "Slot_Income", true, () => called++);
        widget.Close();
        f.Frames();
        Assert.Equal(1, called);
        Assert.Empty(Tips());
    }

    [Fact]
    public void TheBookBoxTurnsUpOnePrizeEveryFifthOfASecondThenMayClose()
    {
        FitTemplates.Register();
        var box = (ShowBookBoxWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(ShowBookBoxWidget.AssetName, null)!;
        var goods = DataManager.Instance;
        var rewards = new List<STipReward> { goods.SetDiamond(5), goods.SetMoney(100), goods.SetSTA(3) };
        box.ShowGoods(rewards);
        // One frame is enough for the first prize; the second is due after 0.2 seconds.
        f.Frames(1);
        Assert.False(box.m_CloseBtn!.interactable);
        Assert.True(box.m_Items[0].gameObject.activeSelf);
        Assert.False(box.m_Items[1].gameObject.activeSelf);
        f.Host.RunSeconds(0.25);
        Assert.True(box.m_Items[1].gameObject.activeSelf);
        // About 0.75 seconds have now passed, beyond the three steps of 0.2, so all three prizes
        // are up and the close button is free.
        f.Host.RunSeconds(0.5);
        Assert.Equal(rewards.Select(r => r.icon), box.m_Items.Take(3).Select(i => i.sprite));
        // Slots beyond the number of rewards stay hidden.
        Assert.All(box.m_Items.Skip(3), i => Assert.False(i.gameObject.activeSelf));
        Assert.True(box.m_CloseBtn.interactable);
    }
}
