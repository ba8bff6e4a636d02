/*
 * Exercises the collection book in a started game: boxes that hand out prop fragments, the money
 * paid once no fragment is missing, and the claim of a complete prop. The tests write the player's
 * state straight into Player.Instance.newPropDatas, act through DataManager.GetCollectBox,
 * MemorialModel or a PropItem, and read the player and the UI manager back. These are reached
 * through static instances, so the constructor's Start has to come before a test body touches
 * them, and Dispose ends the session.
 */
using Engine.UI;
using Game.Staff;
using Game.Tests.core;
using Game.Venues;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Save;

/// <summary>Collection boxes, prop fragments and claiming a completed prop of the collection book.</summary>
public sealed class PropTests : IDisposable
{
    private readonly StartScreensGame g = new();

    public PropTests() => g.Start();

    public void Dispose() => g.Dispose();

    private static PropConfig Props => ConfigManager.GetConfig<PropConfig>()!;

    /// <summary>Every prop of the table at a state: complete (num = need) or claimed.</summary>
    private static void AllDone(bool claimed)
    {
        // Leaves exactly one full entry per table row, in table order, so newPropDatas[i] belongs
        // to Props.infos[i]; the tests index on that.
        var player = Player.Instance;
        player.newPropDatas.Clear();
        foreach (var row in Props.infos) player.newPropDatas.Add(new NewPropData(row.PropID, row.FragmentCount, claimed, row.FragmentCount));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void WhenNothingIsLeftToCollectEachBoxGivesMoneyByStoreLevel(bool claimed, int boxes)
    {
        AllDone(claimed);
        var player = Player.Instance;
        player.storeLv = 4;
        var money = player.totalMoney;
        var list = new List<STipReward>();

        DataManager.Instance.GetCollectBox(boxes, list);

        // At store level 4 a box is worth 4 * 1000, so three boxes add 12000, and they must be
        // merged into a single list entry.
        Assert.Equal(money + boxes * 4000, player.totalMoney);
        var entry = Assert.Single(list);
        Assert.Equal(EGoodsType.NumMoney, entry.goodsType);
        Assert.Equal(boxes * 4000, entry.amount);
    }

    [Fact]
    public void TheLastMissingFragmentCompletesThePropAndLaterBoxesGiveMoney()
    {
        AllDone(true);
        var player = Player.Instance;
        var last = player.newPropDatas[3];
        // Only this prop can still take a fragment, so the first of the three boxes must land here
        // whatever is drawn.
        last.isGet = false;
        last.num = last.MaxNum - 1;
        player.storeLv = 2;
        var money = player.totalMoney;
        var list = new List<STipReward>();

        DataManager.Instance.GetCollectBox(3, list);

        Assert.Equal(last.MaxNum, last.num);
        // One box went to the fragment; the other two pay 2 * 1000 each, together the 4000 of the
        // second list entry.
        Assert.Equal(money + 2 * 2000, player.totalMoney);
        Assert.Equal(2, list.Count);
        Assert.Equal(EGoodsType.BookGoodBox, list[0].goodsType);
        Assert.Equal(4000, list[1].amount);
    }

    [Fact]
    public void APlayerWithoutProgressGetsAnEntryPerPropAndFragmentsLandOnCollectingProps()
    {
        Player.Instance.newPropDatas.Clear();
        DataManager.Instance.GetCollectBox(20, null);

        var entries = Player.Instance.newPropDatas;
        Assert.Equal(Props.infos.Select(r => r.PropID), entries.Select(e => e.Id));
        // A sum of 20 shows that no box was lost or turned into money, which needs a table whose
        // props take at least 20 fragments together.
        Assert.Equal(20, entries.Sum(e => e.num));
        Assert.All(entries, e => Assert.True(e.num <= e.MaxNum));
    }

    [Fact]
    public void AClaimedPropTakesNoMoreFragments()
    {
        AllDone(true);
        var entry = Player.Instance.newPropDatas[0];
        MemorialModel.SetPropItemData(entry.Id, 3);
        Assert.Equal(entry.MaxNum, entry.num);
    }

    [Fact]
    public void PressingACompletePropTwiceGrantsOnceAndOpensTheDetailBothTimes()
    {
        AllDone(false);
        var row = Props.infos[0];
        // Pins the shipped row, because the 0.02 expected from the buff manager below is the
        // number after its bar.
        Assert.Equal("射击价格|0.02", row.SkillBuff);
        var go = new GameObject("item");
        var item = go.AddComponent<PropItem>();
        item.PropID = row.PropID;
        item.InitUI();
        var diamonds = Player.Instance.diamondNum;

        item.DetailFunc();
        var detail = (MemorialDetailView)UIManager.Instance.GetUIWidgetsDic(PropItem.DetailWidget)!.Single();
        Assert.Same(row, detail.PropData);
        // With the first detail closed, the last assertion speaks for the second press.
        detail.Close();
        item.DetailFunc();

        Assert.Equal(diamonds + PropItem.ClaimDiamonds, Player.Instance.diamondNum);
        Assert.True(Player.Instance.newPropDatas[0].isGet);
        Assert.Equal(0.02f, BuffManager.Instance.GetSavedBuff(EClerkSouvenirsType.射击价格), 5);
        Assert.True(UIManager.Instance.IsExistingUIForms(PropItem.DetailWidget));
    }

    [Theory]
    [InlineData(0, false, "0/5", false, "daojvming_bottom_notOpen")]
    [InlineData(5, false, "Unlock", true, "daojvming_bottom")]
    [InlineData(5, true, null, false, "daojvming_bottom")]
    public void AnItemShowsCollectingCompleteOrClaimed(int num, bool claimed, string? count, bool badge, string plate)
    {
        Player.Instance.newPropDatas.Clear();
        // The case of 0 and unclaimed adds no entry, so it covers a prop the player has no record
        // of.
        if (num > 0 || claimed) Player.Instance.newPropDatas.Add(new NewPropData(1, num, claimed, 5));
        var go = new GameObject("item");
        var item = go.AddComponent<PropItem>();
        item.PropID = 1;
        item.num = new GameObject("num").AddComponent<Text>();
        item.RedDotIma = new GameObject("dot").AddComponent<Image>();
        item.Ima = new GameObject("plate").AddComponent<Image>();
        item.Icon = new GameObject("icon").AddComponent<Image>();
        item.InitUI();

        // A null count means the label must be hidden, not merely empty.
        Assert.Equal(count != null, item.num.gameObject.activeSelf);
        if (count != null) Assert.Equal(count, item.num.text);
        Assert.Equal(badge, item.RedDotIma.gameObject.activeSelf);
        Assert.Equal(plate, item.Ima.sprite!.name);
        Assert.Equal(num >= 5 ? Color.white : Color.black, item.Icon.color);
    }
}
