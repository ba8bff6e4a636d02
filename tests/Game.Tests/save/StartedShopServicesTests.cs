/*
 * Checks DataManager's goods and counters against a whole started game, reading results from the
 * player, the main screen's texts, the save file and the clerk roster. OpenShop brings the game to
 * the main screen, which the counter texts need, while g.Start alone stops before that screen
 * exists. Reopen restarts the game so that a test can see what was saved. The short properties
 * look up their singletons on each use, so after a restart they read the running game.
 */
using Engine.UI;
using Game.Minigames;
using Game.Tests.core;

namespace Game.Tests.Save;

/// <summary>
/// The goods service, the shop counters and the store level on the game's own start-up wiring (nothing
/// replaced by the test): a first run is agreed and its cut-scene plays out, so the main screen is open.
/// </summary>
public sealed class StartedShopServicesTests : IDisposable
{
    private readonly StartScreensGame g;

    public StartedShopServicesTests() : this("En") { }

    /// <summary>
    /// xUnit uses the public constructor, which fixes the language to "En"; the exact tip text "Not
    /// enough tobacco" depends on that.
    /// </summary>
    private StartedShopServicesTests(string language) => g = new StartScreensGame(language);

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;
    private static DataManager Data => DataManager.Instance;
    private static List<int> Roster => MapManager.Instance.rolesController.customerSaver.clerkSaveDatas.Select(c => c.id).ToList();

    private void OpenShop() => g.StartToMainScreen();

    private void Reopen(bool quit) => g.RestartToMainScreen(quit);

    /// <summary>
    /// A counter is shown or hidden through its parent object, so the parent's active flag is read
    /// and not the text's own. A missing text counts as not shown.
    /// </summary>
    private static bool Shown(Text? text) => text != null && text.transform.parent.gameObject.activeSelf;

    /// <summary>
    /// 3 - 5 would be -2 and is held at 0. At 0 the counter on the main screen is hidden, so its
    /// text is compared only for a positive result.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 5)]
    [InlineData(3, -5, 0)]
    [InlineData(0, 0, 0)]
    public void FlyerUsesAreKeptWithTheMainScreenOpenAndNeverGoNegative(int start, int change, int expected)
    {
        OpenShop();
        P.advAutoPropagandaRestNum = start;

        Data.UpdateCreatRole(change);

        Assert.Equal(expected, P.advAutoPropagandaRestNum);
        var counter = MainUI.instance!.mTxtAutoPropagandaCount;
        Assert.Equal(expected > 0, Shown(counter));
        if (expected > 0) Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), counter!.text);
    }

    [Fact]
    public void FlyerUsesAndTheGunSelectionBoostSurviveARestart()
    {
        OpenShop();
        Data.UpdateCreatRole(4);
        Data.UpdateAutoBuy(90);
        Assert.Equal("01:30", MainUI.instance!.mTxtAutoBuyFoodCount!.text);
        Assert.True(Shown(MainUI.instance.mTxtAutoBuyFoodCount));

        // The boost is written at once.
        var text = File.ReadAllText(g.DataDir + Player._savePath).TrimStart('\uFEFF');
        // VersionCompare tells whether the save is encrypted, so the text is decrypted only in
        // that case before it is parsed. The byte order mark has to be gone by then, as it is part
        // of neither the cipher text nor the JSON.
        if (Data.VersionCompare()) text = EncryptionTool.DecryptString(text, SaveSettings.Current.PassPhrase);
        var saved = JsonUtility.FromJson<TotalSaveData>(text);
        Assert.Equal(90, saved!.PlayerSaveDatas![0].objAutoADLocalData.selectGunNum);

        // The boost keeps counting down while the shop runs, but a restart does not lose it.
        Reopen(quit: true);
        // The range leaves room for up to 30 counts lost while the game restarts; an exact 90
        // would depend on timing.
        Assert.InRange(P.objAutoADLocalData.selectGunNum, 60, 90);
        Data.UpdateAutoBuy(0);
        Assert.False(Shown(MainUI.instance!.mTxtAutoBuyFoodCount));
        // The second restart shows that a boost set to 0 is saved as 0, and that the 4 flyer uses
        // last through both restarts.
        Reopen(quit: true);
        Assert.Equal(4, P.advAutoPropagandaRestNum);
        Assert.Equal(0, P.objAutoADLocalData.selectGunNum);
    }

    [Fact]
    public void ThePickUpTimerShowsMinutesAndSecondsOnTheMainScreen()
    {
        OpenShop();
        // 125 is 2 * 60 + 5, shown as "02:05"; 0 hides the timer instead of showing "00:00".
        Data.UpdateAutoPickUpMainUI(125);
        Assert.Equal("02:05", MainUI.instance!.mTxtAutoPickUpTimer!.text);
        Assert.True(Shown(MainUI.instance.mTxtAutoPickUpTimer));
        Data.UpdateAutoPickUpMainUI(0);
        Assert.False(Shown(MainUI.instance.mTxtAutoPickUpTimer));
    }

    [Fact]
    public void BeforeTheMainScreenExistsFlyerUsesAreNotCounted()
    {
        g.Start();
        Assert.Null(MainUI.instance);
        // Without a main screen the result is 0: neither the 2 already held nor the 3 added
        // remains.
        P.advAutoPropagandaRestNum = 2;
        Data.UpdateCreatRole(3);
        Assert.Equal(0, P.advAutoPropagandaRestNum);
    }

    [Fact]
    public void ARefusedTobaccoCostTellsThePlayer()
    {
        OpenShop();
        P.TotalCannabiisNum = 10;
        P.HasOpenGarden = true;

        // The cost is one more than the 10 held. It is refused as a whole, so the amount stays at
        // 10 and is not cut down to 0.
        Data.AddGoods(EGoodsType.Tobacco, -11);

        Assert.Equal(10, P.TotalCannabiisNum);
        var tip = EngineObject.FindObjectOfType<Tips>();
        Assert.NotNull(tip);
        Assert.Equal("Not enough tobacco", tip!.tip!.text);
    }

    [Fact]
    public void EachClerkIsGrantedOnceOverFourLevelUpsAndAfterARestart()
    {
        OpenShop();
        var table = ConfigManager.GetConfig<StoreLevelConfig>()!;
        var rosters = new List<List<int>>();
        foreach (var level in new[] { 4, 7, 10, 13 })
        {
            // The needExp of row level - 1 is the total at which that level begins, so the
            // difference to the present total lands exactly on it. For level 4 that is row 3.
            Data.AddGoods(EGoodsType.Reputation, table.GetDataByID(level - 1)!.needExp - P.PopularityNum);
            Assert.Equal(level, P.storeLv);
            rosters.Add(Roster);
            g.Run(1.5);
        }

        // Each level-up grants only the clerks of the levels passed that the roster does not hold yet.
        var expected = new List<int>();
        for (var i = 0; i < rosters.Count; i++)
        {
            var passedLevel = new[] { 4, 7, 10, 13 }[i];
            // Reaching level 4 passes rows below 4, and so on for the later levels. A subID of 0
            // means the row grants no clerk, and a clerk already expected is not added twice.
            expected.AddRange(table.datas.Where(r => r.id < passedLevel && r.subID != 0 && !expected.Contains(r.subID)).Select(r => r.subID));
            // The roster's order is the staff's (a clerk put to work by its lesson moves up); what counts is who is in it.
            Assert.Equal(expected.Order(), rosters[i].Order());
        }
        // The message is logged when a clerk who is already on the roster is added. Its absence
        // shows that held clerks are skipped beforehand, not merely turned down.
        Assert.False(g.Logged("已有店员 添加失败"));

        Reopen(quit: true);
        Assert.Equal(expected.Order(), Roster.Order());
        // Reaches the level after 13 in the restarted game, where a roster that was loaded badly
        // would let an earlier clerk be granted again.
        Data.AddGoods(EGoodsType.Reputation, table.GetDataByID(13)!.needExp - P.PopularityNum);
        Assert.Equal(Roster.Count, Roster.Distinct().Count());
        Assert.False(g.Logged("已有店员 添加失败"));
    }

    [Fact]
    public void StaminaIsCreditedToThePlayerAndShownOnTheMainScreen()
    {
        OpenShop();
        var before = P.m_STA;

        Data.AddGoods(EGoodsType.STA, 5);

        Assert.Equal(before + 5, P.m_STA);
        Assert.Equal((before + 5).ToString(System.Globalization.CultureInfo.InvariantCulture), MainUI.instance!.m_STAText!.text);
    }

    [Fact]
    public void AStaminaCreditBringsTheNextRefillCloser()
    {
        OpenShop();
        var timers = GameSession.Current.Time;
        timers.AddTimeEvent(ETimeAction.STA, 600, ETime.None, null, null);
        var end = timers.GetTimer(ETimeAction.STA)!.endtime;

        // Each stamina point credited saves one refill period, so 2 points move the end of the
        // timer two m_STATimer periods earlier.
        SlotMachineController.AddSTA(2);

        Assert.Equal(end - 2 * GameSetting.Instance.m_STATimer, timers.GetTimer(ETimeAction.STA)!.endtime);
    }
    /// <summary>
    /// Starting the game is enough to run the new-day step, so no main screen is opened:
    /// roleOutNum15 has its one visit and roleOutNum10 stays at 0.
    /// </summary>
    [Fact]
    public void ANewDayGivesTheOnceADayCustomerItsVisit()
    {
        g.Start();
        Assert.Equal(1, P.roleOutNum15);
        Assert.Equal(0, P.roleOutNum10);
    }
}
