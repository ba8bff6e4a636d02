/*
 * Pins the JSON form of the save records to one hand-kept table, Fields, whose rows stand in file
 * order. The key test and the direction test compare whole sequences with the table, so a field
 * that is added, removed or moved must change the table at the same position. WrittenFields feeds
 * the same rows, one at a time, to the default-value test. The remaining tests build their own
 * records and pass them through JsonUtility, using JsonDocument where key order or raw text
 * matters. Tests share only this table, which they read and don't change, so they can run in any
 * order.
 */
using System.Text.Json;
using Engine;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>The slot record of "/player.json": its keys in file order, the defaults of a new record, and the round trip.</summary>
public class PlayerSaveDataTests
{
    /// <summary>Every slot field in file order, with the compact JSON of a new record's value and how load and save move it.</summary>
    public static readonly (string Name, string? Default, PlayerFieldDirection Direction)[] Fields =
    {
        ("LastOnlineTime", "0", PlayerFieldDirection.Both),
        ("continueOnlineTimeSec", "0", PlayerFieldDirection.Both),
        ("ArrEveryGunID", "[]", PlayerFieldDirection.Both),
        ("roleOutNum10", "0", PlayerFieldDirection.Both),
        ("roleOutNum15", "0", PlayerFieldDirection.Both),
        ("storeLv", "0", PlayerFieldDirection.Both),
        ("monthMoney", "0", PlayerFieldDirection.Both),
        ("isFirstOpenReward", "true", PlayerFieldDirection.Both),
        ("IsOpenEveryGun", "false", PlayerFieldDirection.Both),
        ("EveryGunTime", "0", PlayerFieldDirection.Both),
        ("DebtLastTime", "0", PlayerFieldDirection.Both),
        ("workItemSort", "[]", PlayerFieldDirection.None),
        ("workAddBuff", "[]", PlayerFieldDirection.Both),
        ("workSort", "1", PlayerFieldDirection.Both),
        ("yuyueList", "[]", PlayerFieldDirection.Both),
        ("newPlayerPackageDay", "0", PlayerFieldDirection.Both),
        ("newPlayerPackageGetRewardDay", "0", PlayerFieldDirection.Both),
        ("IsPassFps", "false", PlayerFieldDirection.Both),
        ("isGun", "false", PlayerFieldDirection.Both),
        ("isDCTomorrow", "false", PlayerFieldDirection.Both),
        ("isTomorrow", "false", PlayerFieldDirection.Both),
        ("thirdFinish", "false", PlayerFieldDirection.Both),
        ("isFreeDraw", "true", PlayerFieldDirection.Both),
        ("isCompen", "false", PlayerFieldDirection.Both),
        ("slotBetTimes", "1", PlayerFieldDirection.Both),
        ("godResetNum", "0", PlayerFieldDirection.Both),
        ("mRedemptionCode", "[]", PlayerFieldDirection.Both),
        ("passDailyTaskSaveDatas", "[]", PlayerFieldDirection.Both),
        ("passMainTaskSaveDatas", "[]", PlayerFieldDirection.Both),
        ("mPassUsablePrizes", "[]", PlayerFieldDirection.Both),
        ("mPassLv", "1", PlayerFieldDirection.Both),
        ("mPassExp", "0", PlayerFieldDirection.Both),
        ("mIsBuyPass", "false", PlayerFieldDirection.Both),
        ("mIsOpenPass", "false", PlayerFieldDirection.Both),
        ("adFlip", "true", PlayerFieldDirection.Both),
        ("flipADNum", "0", PlayerFieldDirection.Both),
        ("totalAdNum", "0", PlayerFieldDirection.Both),
        ("flipDatas", "[]", PlayerFieldDirection.Both),
        ("resetFlip", "true", PlayerFieldDirection.Both),
        ("flipedNum", "0", PlayerFieldDirection.Both),
        ("godIndex", "0", PlayerFieldDirection.Both),
        ("Assignment", "0", PlayerFieldDirection.Both),
        ("endGod", "[]", PlayerFieldDirection.Both),
        ("m_NotGetRewardGod", "[]", PlayerFieldDirection.Save),
        ("chapter", "1", PlayerFieldDirection.Both),
        ("AdTimes_1", "0", PlayerFieldDirection.Both),
        ("AdTimes_2", "0", PlayerFieldDirection.Both),
        ("gameDays", "0", PlayerFieldDirection.Both),
        ("newStoreTaskNum", "0", PlayerFieldDirection.Both),
        ("isFristSignIn", "true", PlayerFieldDirection.Both),
        ("isFinishStoreReward", "false", PlayerFieldDirection.Both),
        ("npcNum", "0", PlayerFieldDirection.Save),
        ("rankHisHigh", "0", PlayerFieldDirection.Both),
        ("freeId", "-1", PlayerFieldDirection.Both),
        ("FirstEnter", "0", PlayerFieldDirection.Both),
        ("IsFirstEnter", "true", PlayerFieldDirection.Both),
        ("dailyNum", "0", PlayerFieldDirection.Both),
        ("GetDailyTime", "{}", PlayerFieldDirection.Load),
        ("selectMinerID", "[0,0,0,0]", PlayerFieldDirection.None),
        ("mCurDaoChangID", "0", PlayerFieldDirection.Both),
        ("taskGuideStep", "1", PlayerFieldDirection.Both),
        ("guideGod", "false", PlayerFieldDirection.Both),
        ("guideParkour", "false", PlayerFieldDirection.Both),
        ("nonMandatorys", "[]", PlayerFieldDirection.Both),
        ("guideFinish", "false", PlayerFieldDirection.Both),
        ("guideId", "1", PlayerFieldDirection.Both),
        ("firstToDojo", "true", PlayerFieldDirection.Both),
        ("energyCellPoints", "1", PlayerFieldDirection.None),
        ("lastQuitTime", "0", PlayerFieldDirection.Both),
        ("starTime", "0", PlayerFieldDirection.Both),
        ("lastQuitDay", "0", PlayerFieldDirection.Both),
        ("experience", "0", PlayerFieldDirection.None),
        ("battleBossMoney", "0", PlayerFieldDirection.None),
        ("gem", "50", PlayerFieldDirection.Both),
        ("mapTotalLayer", "0", PlayerFieldDirection.None),
        ("totalfight", "{\"m_AllNum\":0,\"m_ID\":0}", PlayerFieldDirection.Both),
        ("AdShowRule", "{\"id\":0,\"num\":0}", PlayerFieldDirection.Both),
        ("isGetRewardChenckPoint", "false", PlayerFieldDirection.Both),
        ("isAchieveLevel", "false", PlayerFieldDirection.Both),
        ("isFirstBuy", "false", PlayerFieldDirection.Both),
        ("feverprogress", "0", PlayerFieldDirection.Both),
        ("isplayfever", "false", PlayerFieldDirection.Both),
        ("isFristDrive", "true", PlayerFieldDirection.Both),
        ("isPickGunHint", "false", PlayerFieldDirection.Both),
        ("_level", "0", PlayerFieldDirection.None),
        ("DHB", "0", PlayerFieldDirection.None),
        ("debtIdx", "0", PlayerFieldDirection.Both),
        ("isGetDebt", "false", PlayerFieldDirection.Both),
        ("firstShareFaceBook", "false", PlayerFieldDirection.Both),
        ("firstClubFaceBook", "false", PlayerFieldDirection.Both),
        ("totalMoney", "0", PlayerFieldDirection.Both),
        ("GiveRewards", "10", PlayerFieldDirection.Both),
        ("cashBoxTemp", "0", PlayerFieldDirection.Both),
        ("expectValue", "0", PlayerFieldDirection.Both),
        ("IsOn_Select", "true", PlayerFieldDirection.Both),
        ("IsOn_Audio", "true", PlayerFieldDirection.Both),
        ("isFpsGame", "false", PlayerFieldDirection.Both),
        ("buyMonthTime", "0", PlayerFieldDirection.Both),
        ("buyMonth", "false", PlayerFieldDirection.Both),
        ("remainingTime", "0", PlayerFieldDirection.Both),
        ("everyADFreeGetTime", "0", PlayerFieldDirection.Both),
        ("clikGetDay", "0", PlayerFieldDirection.Both),
        ("flyersFreeAdCount", "0", PlayerFieldDirection.Both),
        ("WatchADNum", "0", PlayerFieldDirection.Both),
        ("ADVPrize", "[false,false,false]", PlayerFieldDirection.Both),
        ("ADFreeJumpCout", "0", PlayerFieldDirection.Both),
        ("guideShowNewID", "[]", PlayerFieldDirection.Both),
        ("flyersCurrentNum", "10", PlayerFieldDirection.Both),
        ("LastFlyersRecoverLimitTime", "40", PlayerFieldDirection.Both),
        ("shopLevel", "0", PlayerFieldDirection.Both),
        ("shopLevelUp", "[false,false,false,false,false]", PlayerFieldDirection.Both),
        ("godFatherTaskLevel", "0", PlayerFieldDirection.Both),
        ("diamondNum", "0", PlayerFieldDirection.Both),
        ("DiamondTimes", "0", PlayerFieldDirection.Both),
        ("rankName", "null", PlayerFieldDirection.Both),
        ("isFistFever", "false", PlayerFieldDirection.Save),
        ("isFistFPSNoBattle", "false", PlayerFieldDirection.Both),
        ("isFistFPSBattle", "false", PlayerFieldDirection.Both),
        ("isFirstFPS", "true", PlayerFieldDirection.Both),
        ("isFristSellGun", "true", PlayerFieldDirection.Both),
        ("isFirstFeve", "false", PlayerFieldDirection.Both),
        ("isFirstCustomer", "false", PlayerFieldDirection.Both),
        ("godFatherGradenTaskLevel", "0", PlayerFieldDirection.Both),
        ("objSignInLocalData", "{\"haveToReceiveDay\":0,\"type\":0,\"signInTime\":0,\"isFirstWeekend\":true,\"secondWeekendSecondIndex\":0,\"secondWeekendFifthIndex\":0,\"secondWeekendRandomBuff\":100,\"isFirstOpen\":false}", PlayerFieldDirection.Both),
        ("objAutoADLocalData", "{\"selectGunNum\":0,\"seeAdForSelectGunNum\":0,\"seeAdForAutoPickUpNum\":0,\"autoPickUpRestSeconds\":0}", PlayerFieldDirection.Both),
        ("objDynamicADLocalData", "{\"adCarSeconds\":0,\"income2Seconds\":0}", PlayerFieldDirection.Both),
        ("underData", "[]", PlayerFieldDirection.Both),
        ("ePapers", "[]", PlayerFieldDirection.Both),
        ("prayRewards", "[]", PlayerFieldDirection.Both),
        ("flipTypes", "[]", PlayerFieldDirection.Both),
        ("prayNum", "-1", PlayerFieldDirection.Both),
        ("prayCount", "0", PlayerFieldDirection.Both),
        ("initPray", "false", PlayerFieldDirection.Both),
        ("skillEffects", "[]", PlayerFieldDirection.Both),
        ("checkGun", "0", PlayerFieldDirection.Both),
        ("isNewEpapers", "false", PlayerFieldDirection.Both),
        ("arrOnStageClerk", "[0,0,0,0,0,0]", PlayerFieldDirection.Both),
        ("arrCityManager", "[0,0,0,0,0,0]", PlayerFieldDirection.Both),
        ("arrClerkStudy", "[-1,-1,-1,-1]", PlayerFieldDirection.Both),
        ("listSouvenirsOpen", "[false,false,false,false,false,false,false,false,false,false,false,false,false,false,false]", PlayerFieldDirection.Both),
        ("freeTimes", "2", PlayerFieldDirection.Both),
        ("lastPlayerTime", "0", PlayerFieldDirection.Both),
        ("daySpendMoney", "0", PlayerFieldDirection.Both),
        ("reputation", "0", PlayerFieldDirection.None),
        ("StrengthCD", "600", PlayerFieldDirection.Both),
        ("OpenNewMapNum", "1", PlayerFieldDirection.Both),
        ("PopularityNum", "0", PlayerFieldDirection.Both),
        ("isFristAdv", "true", PlayerFieldDirection.Both),
        ("canCountDown", "false", PlayerFieldDirection.Both),
        ("HasOpenGarden", "false", PlayerFieldDirection.Both),
        ("CanOpenGarden", "false", PlayerFieldDirection.Both),
        ("DisPathCanGetNum", "0", PlayerFieldDirection.Both),
        ("m_InspirationNum", "0", PlayerFieldDirection.Both),
        ("m_STA", "100", PlayerFieldDirection.Both),
        ("FpsFinish", "[]", PlayerFieldDirection.Both),
        ("JJCValue", "1", PlayerFieldDirection.Both),
        ("JJCChance", "5", PlayerFieldDirection.Both),
        ("JJCBattleWin", "0", PlayerFieldDirection.Both),
        ("JJCGetPrize", "0", PlayerFieldDirection.Both),
        ("mJJCData", "null", PlayerFieldDirection.Both),
        ("buyVITDollar", "12000", PlayerFieldDirection.Both),
        ("highestMoney", "0", PlayerFieldDirection.Both),
        ("umFristEventList", "[]", PlayerFieldDirection.Both),
        ("umEventList", "[]", PlayerFieldDirection.Both),
        ("layer", "0", PlayerFieldDirection.None),
        ("IsCountdown", "false", PlayerFieldDirection.Both),
        ("MaxRewardsNum", "10000", PlayerFieldDirection.Both),
        ("luckyTimeSpace", "600", PlayerFieldDirection.Both),
        ("luckyNum", "5", PlayerFieldDirection.Both),
        ("isFirst", "0", PlayerFieldDirection.Both),
        ("isFirestEnterGame", "false", PlayerFieldDirection.Both),
        ("isFirstToCity", "true", PlayerFieldDirection.Both),
        ("functionalNpcTime", "0", PlayerFieldDirection.Both),
        ("enterDay", "0", PlayerFieldDirection.Both),
        ("collectMoneyTime", "0", PlayerFieldDirection.Both),
        ("HotelPopiRank", "1", PlayerFieldDirection.Both),
        ("DecorationScorePoP", "0", PlayerFieldDirection.Both),
        ("PoPID", "1001", PlayerFieldDirection.Both),
        ("IsRank", "false", PlayerFieldDirection.Both),
        ("IsFirstRank", "true", PlayerFieldDirection.Both),
        ("GardenMinusCDNum", "1", PlayerFieldDirection.Both),
        ("IsStatueEnd", "false", PlayerFieldDirection.Both),
        ("IsStatueDetail", "false", PlayerFieldDirection.Both),
        ("autoSelectWeapon", "false", PlayerFieldDirection.Both),
        ("isVipPopUp", "false", PlayerFieldDirection.Both),
        ("isInitSeeAD", "false", PlayerFieldDirection.Both),
        ("isGodTask", "false", PlayerFieldDirection.Both),
        ("isShowTaskTip", "false", PlayerFieldDirection.Both),
        ("isBuyAD", "false", PlayerFieldDirection.Both),
        ("isShopUpgrade", "false", PlayerFieldDirection.Both),
        ("isUnlockCollect", "false", PlayerFieldDirection.Both),
        ("WorkNum", "0", PlayerFieldDirection.Both),
        ("workPosNum", "0", PlayerFieldDirection.Both),
        ("gunAddCount", "0", PlayerFieldDirection.Both),
        ("FirstLimit", "[]", PlayerFieldDirection.Both),
        ("crystal", "0", PlayerFieldDirection.Both),
        ("taskFreeRefreshNum", "1", PlayerFieldDirection.Both),
        ("TempMoney", "0", PlayerFieldDirection.Both),
        ("TempIron", "0", PlayerFieldDirection.Both),
        ("TempGem", "0", PlayerFieldDirection.Both),
        ("top100", "false", PlayerFieldDirection.Load),
        ("top500", "false", PlayerFieldDirection.Load),
        ("top1000", "false", PlayerFieldDirection.Load),
        ("top2000", "false", PlayerFieldDirection.Load),
        ("top4000", "false", PlayerFieldDirection.Load),
        ("leftSeconds_0", "0", PlayerFieldDirection.Load),
        ("leftSeconds_1", "0", PlayerFieldDirection.Load),
        ("leftSeconds_2", "0", PlayerFieldDirection.Load),
        ("leftSeconds_3", "0", PlayerFieldDirection.Load),
        ("playerID", "8", PlayerFieldDirection.Both),
        ("mMinSRNum", "0", PlayerFieldDirection.Both),
        ("mMinSSRNum", "0", PlayerFieldDirection.Both),
        ("mDebris", "0", PlayerFieldDirection.Both),
        ("debris", "[0,0,0,0]", PlayerFieldDirection.Both),
        ("isUpWorkTime", "false", PlayerFieldDirection.Both),
        ("mTicketNum", "10000", PlayerFieldDirection.Both),
        ("DispatcherOutlineTime", "0", PlayerFieldDirection.Both),
        ("TotalCannabiisNum", "10", PlayerFieldDirection.Both),
        ("charmNum", "0", PlayerFieldDirection.Both),
        ("hotelFreeRefreshNum", "1", PlayerFieldDirection.Both),
        ("unionFreeRefreshNum", "1", PlayerFieldDirection.Both),
        ("statueNum", "0", PlayerFieldDirection.Both),
        ("IsCompleteDebt", "false", PlayerFieldDirection.Both),
        ("DeviceID", "null", PlayerFieldDirection.Both),
        ("power", "0", PlayerFieldDirection.None),
        ("RefreshTaskTimes", "4", PlayerFieldDirection.Both),
        ("LastRefreshTime", "0", PlayerFieldDirection.Both),
        ("totalGem", "1000", PlayerFieldDirection.Save),
        ("secondTaskNum", "0", PlayerFieldDirection.Both),
        ("LastDailyTaskRefreshTime", "0", PlayerFieldDirection.Both),
        ("TimeCounterDatas", "[]", PlayerFieldDirection.Both),
        ("m_CurSlotTimes", "0", PlayerFieldDirection.Both),
        ("m_TargetID", "201", PlayerFieldDirection.Both),
        ("m_MenuStateList", "[]", PlayerFieldDirection.Both),
        ("menuDatas", "[]", PlayerFieldDirection.Both),
        ("structRedPointSave", "[]", PlayerFieldDirection.Both),
        ("isInitWorkItemList", "false", PlayerFieldDirection.Both),
        ("hotelDatas", "[]", PlayerFieldDirection.Both),
        ("DebtDatas", "[]", PlayerFieldDirection.Both),
        ("workSubmissives", null, PlayerFieldDirection.None),
        ("DispatchIds", "[null,null,null,null]", PlayerFieldDirection.Both),
        ("FetterEffect", "[]", PlayerFieldDirection.Both),
        ("newPropDatas", "[]", PlayerFieldDirection.Both),
        ("statuDatas", "[]", PlayerFieldDirection.Both),
        ("isSeeADItme", "[]", PlayerFieldDirection.Both),
        ("FavorDegreeData", "[]", PlayerFieldDirection.Both),
        ("isShowNpcDatas", "[]", PlayerFieldDirection.Both),
        ("clerADList", "[]", PlayerFieldDirection.Both),
        ("DailySignInDatas", "[{\"id\":0,\"isGet\":false},{\"id\":1,\"isGet\":false},{\"id\":2,\"isGet\":false},{\"id\":3,\"isGet\":false},{\"id\":4,\"isGet\":false},{\"id\":5,\"isGet\":false},{\"id\":6,\"isGet\":false}]", PlayerFieldDirection.Both),
        ("maxCarLevel", "1", PlayerFieldDirection.None),
        ("currentLittleStage", "1", PlayerFieldDirection.None),
        ("currentGreatStage", "1", PlayerFieldDirection.None),
        ("portLevel", "0", PlayerFieldDirection.None),
        ("isFirstHelpShipShow", "true", PlayerFieldDirection.None),
        ("discountCardLevel", "0", PlayerFieldDirection.None),
        ("PlayerIcon", "1", PlayerFieldDirection.Both),
        ("playerName", "\"\"", PlayerFieldDirection.Both),
        ("playerUid", "\"\"", PlayerFieldDirection.Both),
        ("serviceNum", "0", PlayerFieldDirection.Both),
        ("playerRank", "0", PlayerFieldDirection.None),
        ("joinRank", "false", PlayerFieldDirection.None),
        ("obtainMemberDailyAwardDay", "0", PlayerFieldDirection.None),
        ("unlockRankTime", "{}", PlayerFieldDirection.None),
        ("isMember", "false", PlayerFieldDirection.None),
        ("currPlanID", "1", PlayerFieldDirection.None),
        ("mainTaskIdx", "0", PlayerFieldDirection.None),
        ("mainTaskTime", "0", PlayerFieldDirection.Both),
        ("advAutoBuyFoodRestNum", "0", PlayerFieldDirection.Both),
        ("advAutoPickUpRestSeconds", "0", PlayerFieldDirection.Both),
        ("advAutoPropagandaRestNum", "0", PlayerFieldDirection.Both),
        ("advAutoBuyFoodTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advAutoPickUpTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advAutoPropagandaTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advGoldEachDayTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advMoreCustomerTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advMoneyEnterPlentifulTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advGoldAndJadeTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advFortuneTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advFullOfCustomerTotalWatchNum", "0", PlayerFieldDirection.Both),
        ("advBusyWorkRestSecond", "0", PlayerFieldDirection.Both),
        ("advMoneyEnterRestSecond", "0", PlayerFieldDirection.Both),
        ("advGoldAndJadeRestSecond", "0", PlayerFieldDirection.Both),
        ("advMoneyLuckyRestSecond", "0", PlayerFieldDirection.Both),
        ("advManyPeopleRestSecond", "0", PlayerFieldDirection.Both),
        ("pendingTipRewards", "[]", PlayerFieldDirection.Both),
    };

    /// <summary>
    /// Turns the table into theory arguments, one name and default pair per row. A C# null default
    /// marks a field that has no key in the JSON, and that row is dropped because there is no text
    /// to compare. It differs from the string "null", as on rankName, mJJCData and DeviceID, which
    /// means the key is written with a JSON null and stays in the theory. Only workSubmissives has
    /// a real null, so 284 of the 285 rows become cases.
    /// </summary>
    public static IEnumerable<object?[]> WrittenFields() =>
        Fields.Where(f => f.Default != null).Select(f => new object?[] { f.Name, f.Default });

    /// <summary>
    /// Compares the key names of a serialized new record with the table as two ordered sequences. A
    /// missing key, an extra key, a renamed key or two swapped keys all fail here, while the values
    /// are left to the default-value theory.
    /// </summary>
    [Fact]
    public void SlotKeysAreWrittenInFileOrderWithoutTheMap()
    {
        // Pretty printing adds only white space between tokens, so the names and their order come
        // out the same as in compact text. That makes it usable here, but not where raw value text
        // is compared.
        var json = JsonDocument.Parse(JsonUtility.ToJson(new PlayerSaveData(), prettyPrint: true)).RootElement;
        // EnumerateObject yields properties in the order they stand in the text and also yields
        // repeated names, so a key written twice would lengthen this array and fail the
        // comparison.
        var keys = json.EnumerateObject().Select(p => p.Name).ToArray();
        // The map is left out by name rather than by its null default. If another row were given a
        // null default, its key would therefore still be expected here, and the test would fail
        // unless the record really writes it.
        var expected = Fields.Where(f => f.Name != "workSubmissives").Select(f => f.Name).ToArray();
        // xUnit compares arrays element by element, and the failure message shows the first
        // position that differs. That position is an index into the table without the map, so for
        // rows after workSubmissives it is one lower than the row's index in Fields.
        Assert.Equal(expected, keys);
        // Counts the table itself, map included, so the JSON holds 285 - 1 = 284 keys. Removing a
        // field from both the record and the table would leave the sequences equal; this number is
        // what still fails, so a change in the number of fields has to be made here as well.
        Assert.Equal(285, Fields.Length);
    }

    /// <summary>
    /// Runs once for each row of WrittenFields, so one wrong default fails under its own field name
    /// and doesn't hide the others. The values come from what the record's construction sets, not
    /// from the zero of each type: freeId has to be -1, gem 50 and isFreeDraw true.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrittenFields))]
    public void NewRecordHoldsTheDefault(string name, string expected)
    {
        // Compact output is required, because the expected strings have no white space. With
        // pretty printing a value such as [0,0,0,0] for debris would be spread over lines and its
        // raw text would no longer match.
        var json = JsonDocument.Parse(JsonUtility.ToJson(new PlayerSaveData())).RootElement;
        // GetRawText returns the characters exactly as written, so this checks notation as well as
        // value. totalMoney can hold fractions, for example, yet its default must be written as 0
        // and not 0.0, and nested objects such as AdShowRule must keep their inner key order.
        // GetProperty throws when the key is missing, which also fails the case.
        Assert.Equal(expected, json.GetProperty(name).GetRawText());
    }

    /// <summary>
    /// Holds the list of field links to the table: the same names, in the same order, each with the
    /// same direction. Being written to JSON and being moved by load or save are separate matters.
    /// workItemSort has a key and a default but direction None, while top100 is Load only and
    /// totalGem is Save only.
    /// </summary>
    [Fact]
    public void EveryFieldMovesAsItsDirectionSays()
    {
        // Projects each link to a name and direction pair, the shape of the table's first and last
        // columns. The name comes from the record side of the link, which is the side that matches
        // the JSON key.
        var actual = PlayerFieldLink.All.Select(l => (l.Record.Name, l.Direction)).ToArray();
        // Uses the whole table without a filter, so the map needs a link of its own with direction
        // None although it has no key in the file. Tuples compare by value, so a right name with a
        // wrong direction fails just as a wrong name does.
        Assert.Equal(Fields.Select(f => (f.Name, f.Direction)).ToArray(), actual);
    }

    /// <summary>
    /// Covers the outer record in the way the table covers the slot record: the exact names in the
    /// exact order. The list is short enough to stand in the test, so a new member of TotalSaveData
    /// has to be added here at its place.
    /// </summary>
    [Fact]
    public void FileRecordKeysAreWrittenInOrder()
    {
        var json = JsonDocument.Parse(JsonUtility.ToJson(new TotalSaveData())).RootElement;
        // The odd spelling isNoAution is the key as it is written and has to stay, since
        // correcting it here alone breaks the match. mainTaskIdx occurs in the slot record too, so
        // the two records each have a key of that name.
        Assert.Equal(new[] { "languageTag", "isMusicOn", "isSoundOn", "isNoAution", "currentSceneId", "PlayerSaveDatas", "mainTaskIdx" },
            json.EnumerateObject().Select(p => p.Name).ToArray());
        // The raw text 0, without quotes, shows that the language is stored as a number and not as
        // a name.
        Assert.Equal("0", json.GetProperty("languageTag").GetRawText());
        // The key is present with an explicit null in a new record. An empty array, or leaving the
        // key out, would fail, so code that reads a freshly made file record has to be ready for
        // null in this place.
        Assert.Equal(JsonValueKind.Null, json.GetProperty("PlayerSaveDatas").ValueKind);
    }

    /// <summary>
    /// Takes a record through text and back, and shows both what survives and what is lost. The two
    /// dates and the map are given values first, because with their defaults the checks for loss
    /// would pass even if the values had been carried over.
    /// </summary>
    [Fact]
    public void NewRecordReadsBackTheSameExceptDatesAndTheMap()
    {
        var record = new PlayerSaveData { GetDailyTime = new DateTime(2025, 1, 2), unlockRankTime = new DateTime(2025, 1, 3) };
        // One entry is enough to make the later emptiness check mean something: the map holds
        // something before writing, so finding it empty afterwards shows the entry didn't travel.
        record.workSubmissives[1] = new Game.Staff.SubmissiveData { id = 1 };

        // The round trip goes through the indented form, so reading is also shown to cope with
        // line breaks and indentation.
        var text = JsonUtility.ToJson(record, prettyPrint: true);
        var back = JsonUtility.FromJson<PlayerSaveData>(text)!;

        // Both dates come back as DateTime's default, so setting them on a slot record doesn't
        // keep them across a save. The table agrees: the JSON default of each is an empty object,
        // which carries no date.
        Assert.Equal(default, back.GetDailyTime);
        Assert.Equal(default, back.unlockRankTime);
        // Assert.Empty also fails on null, so this demands a usable empty map on a record that was
        // read back, not merely the absence of the entry.
        Assert.Empty(back.workSubmissives);
        // Clears the two known losses on the source record so that the last comparison covers the
        // remaining fields only. The map needs no such step, because it isn't written and so can't
        // make the two texts differ, even though the source still holds its entry.
        record.GetDailyTime = default;
        record.unlockRankTime = default;
        // Compares through JSON text instead of field by field, which covers every written key at
        // once and follows new fields without a change here. A field that isn't written can't be
        // noticed this way, which is why the map has its own check above.
        Assert.Equal(JsonUtility.ToJson(record), JsonUtility.ToJson(back));
    }

    /// <summary>
    /// Reading a partial file must start from a newly built record and overlay the keys that are
    /// found. Were the missing fields left at the zero of their type, mPassLv would be 0 instead of
    /// 1, and freeId would be 0 instead of -1.
    /// </summary>
    [Fact]
    public void KeysMissingFromAnOlderFileTakeTheirDefaults()
    {
        // One key has a non-zero default and one doesn't: gem starts at 50 and totalMoney at 0.
        // Reading 7 for gem therefore shows that a value in the file replaces the default.
        var back = JsonUtility.FromJson<PlayerSaveData>("{\"totalMoney\": 12.5, \"gem\": 7}")!;

        Assert.Equal(12.5, back.totalMoney);
        Assert.Equal(7, back.gem);
        // The expected record is a new one with the same two values set, so this stands for all
        // the other written fields: 282 of the 284 keys must show the defaults of a new record.
        Assert.Equal(JsonUtility.ToJson(new PlayerSaveData { totalMoney = 12.5, gem = 7 }), JsonUtility.ToJson(back));
    }
}
