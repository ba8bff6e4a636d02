/*
 * Drives the check of a buyer's papers, from the draw of behaviour records to the sale or refusal
 * and its money, charm or fine. The constructor fills the shared CheckUIModel with a reward and a
 * customer; Open then writes the fault into that model, opens the window and hands back its view.
 * Records swaps the behaviour table in ConfigManager, so it has to run before the window opens. A
 * test then presses a decision and lets game time pass before it reads the player and the view.
 */
using Game.Customers;
using Game.Tests.core;
using Game.Tests.World.Scene;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Shop;

/// <summary>The buyer's papers: the drawn records, the paper faults, the scored decision and its pay or fine.</summary>
public sealed class CheckGunTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public CheckGunTests()
    {
        // Most tests open the window with no check customer present, so the reward and customer id
        // are given by hand.
        OwnFramework.UI.ScreenLookup.Model<CheckUIModel>()!.rewardMoney = NpcController.CheckRewardMoney;
        OwnFramework.UI.ScreenLookup.Model<CheckUIModel>()!.curCustomerId = 2;
        // A scripted paper would suppress the drawn records, so none may be left in the list.
        f.Player.ePapers.Clear();
    }

    public void Dispose() => f.Dispose();

    private CheckGunController Controller => UIManager.Instance.GetController<CheckGunController>()!;

    private CheckGunView Open(EPaper fault)
    {
        // The fault must be in the model before the window opens, as the paper is built from it.
        OwnFramework.UI.ScreenLookup.Model<CheckUIModel>()!.ePaper = fault;
        Controller.OpenWindow();
        f.Frames(2);
        return OwnFramework.UI.ScreenLookup.View<CheckGunView>()!;
    }

    [Fact]
    public void TheFiftiethServiceBringsACheckCustomerWhomTheCheckScreenDealsWith()
    {
        var check = OwnFramework.UI.ScreenLookup.Model<CheckUIModel>()!;
        // Clears what the constructor put in, so the values asserted below can only come from the
        // arriving customer.
        check.curCustomerId = 0;
        check.rewardMoney = 0;
        check.npcController = null;

        // Counts the services that return true. The one that brings the check customer returns
        // false and ends the loop, so the count is one short of ServicesPerCheck.
        var served = 0;
        while (DataManager.Instance.UpdateBuyGunGame(1)) served++;

        Assert.Equal(DataManager.ServicesPerCheck - 1, served);
        Assert.NotNull(check.npcController);
        Assert.Equal(check.npcController!.customerData!.id, check.curCustomerId);
        Assert.NotEqual(0, check.curCustomerId);
        Assert.Equal(NpcController.CheckRewardMoney, check.rewardMoney);
    }

    /// <summary>A table whose records are the given kinds, weighted alike.</summary>
    private static void Records(params EBehavior[] kinds)
    {
        // Ids start at 1 and the weights are equal. When a table has as many rows as are drawn,
        // every row comes up and the score is the same whatever the order of the draw.
        var table = new BehaviorDataConfig();
        for (var i = 0; i < kinds.Length; i++) table.infos.Add(new BehaviorData { id = i + 1, des = "r" + i, eBehavior = kinds[i], weigtht = 1 });
        ConfigManager.configDic![typeof(BehaviorDataConfig)] = table;
    }

    /// <summary>
    /// Each row pairs the records with one decision. Selling to an acceptable buyer pays, with
    /// charm only where a good record tips the score; refusing a bad or faulty one earns 5 charm
    /// and no money.
    /// </summary>
    public static TheoryData<EPaper, EBehavior[], bool, int, int> Decisions => new()
    {
        // paper, records (all drawn), sell?, money paid before any fine, charm
        { EPaper.None, new[] { EBehavior.Good, EBehavior.Normal, EBehavior.Normal }, true, 2000, 10 },
        { EPaper.None, new[] { EBehavior.Good, EBehavior.Normal, EBehavior.Normal }, false, 0, 0 },
        { EPaper.None, new[] { EBehavior.Normal, EBehavior.Normal, EBehavior.Normal }, true, 2000, 0 },
        { EPaper.None, new[] { EBehavior.Good, EBehavior.Good, EBehavior.Bad }, false, 0, 5 },
        { EPaper.Gender, new[] { EBehavior.Good, EBehavior.Good, EBehavior.Normal }, false, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void ARightDecisionPaysAndAWrongRefusalPaysNothing(EPaper fault, EBehavior[] kinds, bool sell, int money, int charm)
    {
        Records(kinds);
        // With the first checks behind the player, three records are drawn instead of two, so the
        // whole three-row table is used.
        f.Player.checkGun = CheckGunView.FirstChecks;
        var view = Open(fault);
        Assert.Equal(kinds.Length, view.RecordCount);
        var (before, charmBefore) = (f.Player.totalMoney, f.Player.charmNum);

        if (sell) view.BtnYesFun();
        else view.BtnNoFun();
        // The window need not be closed on the press itself, so a second passes before the results
        // are read.
        f.Seconds(1);

        Assert.Equal(before + money, f.Player.totalMoney);
        Assert.Equal(charmBefore + charm, f.Player.charmNum);
        Assert.False(view.gameObject.activeInHierarchy);
    }

    [Fact]
    public void SellingToABadBuyerPaysThePriceThenFinesFiveToNineTimesItAndClosesAtOnce()
    {
        Records(EBehavior.Good, EBehavior.Good, EBehavior.Bad);
        f.Player.checkGun = CheckGunView.FirstChecks;
        // Enough money to hold the whole fine, so the cap on the money held plays no part.
        f.Player.totalMoney = 50000;
        var view = Open(EPaper.None);
        Assert.Equal(-7, view.recordScore);
        // A scripted zero picks the first fine factor, 5, so the fine is 5 * 2000 = 10000 and the
        // player ends with 42000.
        using var random = new ScriptedRandom(0);

        view.BtnYesFun();
        f.Seconds(1);

        Assert.Equal(50000 + 2000 - 10000, f.Player.totalMoney);
        Assert.False(view.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheFineFactorIsFiveOnceInNineAndSixToNineTwiceInNineAndNeverPassesTheMoneyHeld()
    {
        // The nine inputs stand for the nine equally likely draws: 5 comes from one of them, and 6
        // to 9 from two each.
        Assert.Equal(new[] { 5, 6, 6, 7, 7, 8, 8, 9, 9 }, Enumerable.Range(0, 9).Select(CheckGunView.FineFactor));
        // Input 8 gives factor 9, so 9 * 2000 = 18000. With 3500 held the fine stops at 3500, and
        // with money below zero it is 0 and never negative.
        Assert.Equal(18000, CheckGunView.Fine(2000, 8, 1e9));
        Assert.Equal(3500, CheckGunView.Fine(2000, 8, 3500));
        Assert.Equal(0, CheckGunView.Fine(2000, 4, -10));
    }

    [Fact]
    public void AFaultySaleBlinksTheFaultWithItsTipAndClosesOnlyOnATapAfterTwoSeconds()
    {
        // Harmless records leave the paper's fault as the only reason for the sale to be wrong.
        Records(EBehavior.Normal, EBehavior.Normal, EBehavior.Normal);
        // With the price added the player holds 3000, below even the smallest fine of 10000, so
        // the result is 0 whatever factor is drawn.
        f.Player.totalMoney = 1000;
        var view = Open(EPaper.Time);
        Assert.Equal(Localization.Get("Text_unfinish"), view.txtTime!.text);
        var ended = 0;
        Global.Inst.GameEvent.AddEvent(CheckUI.BuyEndEvent, _ => ended++);

        view.BtnYesFun();
        // The price came in, then the fine took everything held (less than the fine).
        Assert.Equal(0, f.Player.totalMoney);
        Assert.True(view.paperGo!.activeSelf);
        Assert.True(view.imgTimer!.gameObject.activeSelf);
        Assert.True(view.imgTips!.gameObject.activeSelf);
        Assert.Equal(Localization.Get("Text_BuyGunGameTips2"), view.txtTips!.text);
        f.Seconds(0.6);
        // The fault mark fades as it blinks, and by this moment it must be nearly transparent.
        Assert.True(view.imgTimer.color.a < 0.2f);

        // Only 0.6 seconds have passed, so this tap must be ignored. Another 1.6 bring it to 2.2,
        // past the two seconds, and the next tap closes.
        view.btnView!.Press();
        Assert.Equal(0, ended);
        f.Seconds(1.6);
        Assert.True(view.tapToClose);
        view.btnView.Press();
        f.Frames(2);
        Assert.Equal(1, ended);
        Assert.False(view.gameObject.activeInHierarchy);
        // Lets the blink finish after the close; the mark has to come back to its resting colour
        // for the next paper.
        f.Seconds(1.5);
        Assert.Equal(new Color(1, 0, 0, 0.8f), view.imgTimer.color);
    }

    [Theory]
    [InlineData(EPaper.Gender)]
    [InlineData(EPaper.NoChapter)]
    [InlineData(EPaper.Icon)]
    [InlineData(EPaper.WritePaper)]
    [InlineData(EPaper.ErrorChapter)]
    public void EachFaultChangesItsOneElementOfTheValidPaper(EPaper fault)
    {
        var valid = Open(EPaper.None);
        // Taken as plain values while the valid paper is up, so the comparison does not depend on
        // what that view shows later.
        var (gender, seal, icon) = (valid.txtGender!.text, valid.imgZhang!.sprite, valid.imgIcon!.sprite);
        valid.Close();
        CheckUI.Instance?.Close();
        f.Frames(2);

        var view = Open(fault);
        // Each assertion compares "is this the fault" with "did this element change", so it fails
        // both when the fault leaves its element alone and when another fault touches it.
        Assert.Equal(fault == EPaper.Gender, view.txtGender!.text != gender);
        Assert.Equal(fault != EPaper.NoChapter, view.imgZhang!.gameObject.activeSelf);
        Assert.Equal(fault == EPaper.ErrorChapter, view.imgZhang.sprite != seal);
        Assert.Equal(fault == EPaper.Icon, view.imgIcon!.sprite != icon);
        Assert.Equal(fault != EPaper.WritePaper, view.imgPaperBG_zhen!.gameObject.activeSelf);
        Assert.NotNull(view.ErrorOf(fault).element);
    }

    [Fact]
    public void TheFirstFiveChecksDrawTwoRecordsLaterOnesThreeAndScriptedPapersNone()
    {
        // Four checks are done, so this is the fifth and last with two records. Opening raises the
        // count to 5, which makes the next build draw three.
        f.Player.checkGun = 4;
        var view = Open(EPaper.None);
        Assert.Equal(2, view.RecordCount);
        Assert.Equal(5, f.Player.checkGun);
        Assert.False(view.noData!.activeSelf);

        view.BuildPapers(null);
        Assert.Equal(3, view.RecordCount);

        // A scripted paper replaces the draw: no records, a score of 0 and the no-data mark shown.
        f.Player.ePapers.Add(EPaper.Gender);
        view.BuildPapers(null);
        Assert.Equal(0, view.RecordCount);
        Assert.Equal(0, view.recordScore);
        Assert.True(view.noData.activeSelf);
    }

    [Fact]
    public void DrawnRecordsAreDistinctAndADrawFromTooSmallATableEnds()
    {
        var ids = Controller.GetThreeRandom(3);
        Assert.Equal(3, ids.Distinct().Count());
        Assert.All(ids, id => Assert.NotNull(ConfigManager.GetConfig<BehaviorDataConfig>()!.infos.Find(r => r.id == id)));

        Records(EBehavior.Good, EBehavior.Bad);
        // Logging must be on before the draw, or the message about the short draw could not be
        // found afterwards.
        Debug.logEnabled = true;
        // Asking a two-row table for three distinct records must return the two there are and not
        // search on without end.
        Assert.Equal(2, Controller.GetThreeRandom(3).Count);
        Assert.True(f.Game.Logged("行为记录只抽到2条"));
    }

    [Fact]
    public void TheShippedRecordsHaveEveryKindAndTextsInEveryLanguage()
    {
        var rows = ConfigManager.GetConfig<BehaviorDataConfig>()!.infos;
        // Only rows with a weight above zero are counted, and there must be enough of them to fill
        // the larger draw.
        Assert.True(rows.Count(r => r.weigtht > 0) >= CheckGunView.LaterRecords);
        foreach (var kind in Enum.GetValues<EBehavior>()) Assert.Contains(rows, r => r.eBehavior == kind);
        // A text that comes back equal to its key is taken as missing.
        foreach (var key in Enumerable.Range(1, 6).Select(i => "Text_BuyGunGameTips" + i).Concat(new[] { "Text_SureGetGold", "Text_SureGetGold2", "Text_WrongFine", "Text_CorrectJJudgment", "Text_WrongJudgment", "Text_man", "Text_woman", "Text_weiguoqi", "Text_unfinish" }))
            Assert.NotEqual(key, Localization.Get(key));
    }

    [Fact]
    public void ClosingWithoutADecisionKeepsTheSameRecordsForTheSameBuyer()
    {
        var dialogue = UIManager.Instance.GetController<CheckUIController>()!;
        dialogue.OpenWindow();
        f.Frames(2);
        var view = Open(EPaper.None);
        // ToList reads the texts now, while the window is open; a lazy query would read them after
        // the close.
        var records = view.content!.GetChildren().Select(t => t.GetComponentInChildren<Engine.UI.Text>()!.text).ToList();
        var score = view.recordScore;
        Assert.False(CheckUI.Instance!.isNew);

        view.btnClose!.Press();
        f.Frames(2);
        // The same buyer comes back, so a fresh draw here would let the player reopen the window
        // until the records suit.
        view = Open(EPaper.None);

        Assert.Equal(records, view.content!.GetChildren().Select(t => t.GetComponentInChildren<Engine.UI.Text>()!.text));
        Assert.Equal(score, view.recordScore);
        Assert.True(view.btnYes!.gameObject.activeSelf);
    }
}
