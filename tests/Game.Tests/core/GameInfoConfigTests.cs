/*
 * Exercises the lookups, defaults and serialising of GameInfoConfig on tables built in memory. The
 * complaint tests share the rows of WithComplaints: in Simplified Chinese a line comes from the
 * row's own dialogues, in English and Traditional Chinese from a localized key made of name and
 * index. Tests that read logs or switch the language first open a CoreHeadless or TextFixture,
 * held by a using until the test ends. The lookups fill caches as they go, so the order of calls
 * inside a test matters.
 */
using Engine;
using Game.Core;
using Game.Customers;
using Game.UI;

namespace Game.Tests.Core;

public class GameInfoConfigTests
{
    /// <summary>
    /// The order of the rows counts: a scan for "Bryn" has to pass "Alder" and "Empty" first.
    /// "Alder" has two lines and "Bryn" three, so index 2 is past the end for one and valid for the
    /// other.
    /// </summary>
    private static GameInfoConfig WithComplaints() => new()
    {
        makeComplaintsDataList =
        {
            new MakeComplaintsData { name = "Alder", dialogues = { "a0", "a1" } },
            new MakeComplaintsData { name = "Empty" },
            new MakeComplaintsData { name = "Bryn", dialogues = { "b0", "b1", "b2" } },
        },
    };

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 10)]
    [InlineData(4, 50)]
    [InlineData(9, 100)]
    [InlineData(15, 100)]
    public void GunToPeopleIsZeroBelowZeroAndCappedAtTheTenthEntry(int n, int expected)
    {
        // The argument is a zero-based index: 4 gives the fifth entry, 50, and 9 the tenth, 100.
        // 15 is pulled back to index 9, while -1 gives 0 and not the first entry, 10.
        var info = new GameInfoConfig { GunToPeople = new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 } };
        Assert.Equal(expected, info.GetGunToPeople(n));
    }

    [Fact]
    public void AShortGunToPeopleArrayIsCappedAtItsOwnLastEntry()
    {
        var info = new GameInfoConfig { GunToPeople = new[] { 7, 8 } };
        Assert.Equal(8, info.GetGunToPeople(5));
        // With no entries there is no last one to cap at, so the answer has to be 0 and not an
        // index error.
        Assert.Equal(0, new GameInfoConfig { GunToPeople = Array.Empty<int>() }.GetGunToPeople(3));
    }

    [Fact]
    public void ComplaintLookupRemembersEveryRowPassedUntilTheMatch()
    {
        using var h = new CoreHeadless();
        var info = WithComplaints();

        Assert.Equal(new[] { "b0", "b1", "b2" }, info.GetMakeComplaintList("Bryn"));
        // The keys stand in scan order, and the rows passed before the match are cached with it.
        // This is checked before the failed lookup below, which goes through the list again.
        Assert.Equal(new[] { "Alder", "Empty", "Bryn" }, info.makeComplaintsDataDic.Keys);
        Assert.Null(info.GetMakeComplaintList("Nobody"));
    }

    [Fact]
    public void AnEmptyComplaintRowGivesNothingWithTheScanOrCacheLine()
    {
        using var h = new CoreHeadless();
        var info = WithComplaints();

        // The two equal calls take different ways: the first scans the list and logs the name, the
        // second finds the cached row and logs the shorter line. The assertion compares the whole
        // log, so another message would also fail it.
        Assert.Null(info.GetMakeComplaintList("Empty"));
        Assert.Null(info.GetMakeComplaintList("Empty"));
        Assert.Equal(new[] { "吐槽数据没有==>Empty", "吐槽数据没有" }, h.Logs.Select(l => l.text));
    }

    [Fact]
    public void ComplaintLinesComeFromTheTableInItsOwnSimplifiedChinese()
    {
        using var h = new CoreHeadless();
        Localization.SwitchLanguage("Ch-zh");
        var info = WithComplaints();

        Assert.Equal("a1", info.GetMakeComplaints("Alder", 1));
        Assert.Null(info.GetMakeComplaints("Alder", 2));
        Assert.Null(info.GetMakeComplaints("Nobody", 0));
        // The overload without an index chooses the line itself, so the call is repeated and
        // checked against the full set. This proves that the result is in range, not that each
        // line turns up.
        for (var i = 0; i < 20; i++) Assert.Contains(info.GetMakeComplaints("Bryn"), new[] { "b0", "b1", "b2" });
    }

    [Fact]
    public void InEnglishAComplaintLineIsTheLocalizedKeyOfNameAndIndex()
    {
        using var h = new CoreHeadless();
        Localization.SwitchLanguage("En");
        var info = WithComplaints();

        // Lookups give the key back until the language tables exist, so the key itself shows here.
        Assert.Equal("Text_Alder0", info.GetMakeComplaints("Alder", 0));
        Assert.Equal("Text_Bryn2", info.GetMakeComplaintsEn("Bryn", 2));
        // The name must have a row before a key is made; otherwise this would give "Text_Nobody0"
        // instead of null.
        Assert.Null(info.GetMakeComplaints("Nobody", 0));
    }

    [Fact]
    public void InTraditionalChineseAComplaintLineIsTheLocalizedKeyNotTheTablesSimplifiedLine()
    {
        using var f = new Game.Tests.UI.TextFixture();
        // The stored key has the language code in the middle, while the key asked for is
        // "Text_Alder1". The text differs from the row's own "a1", so reading the row by mistake
        // would fail the test.
        f.Table("Text", ("Text_Ch-Td_Alder1", new[] { "會員卡記得帶上！" }));
        Localization.SwitchLanguage("Ch-Td");
        var info = WithComplaints();

        Assert.Equal("會員卡記得帶上！", info.GetMakeComplaints("Alder", 1));
    }

    [Fact]
    public void TheFirstEnglishLineOfANameReadiesAllItsLinesSoLaterOnesMakeNoGarbage()
    {
        using var f = new Game.Tests.UI.TextFixture();
        f.Table("Text", ("Text_En_Bryn0", new[] { "Hi" }), ("Text_En_Bryn1", new[] { "Hello" }), ("Text_En_Bryn2", new[] { "Bye" }));
        Localization.SwitchLanguage("En");
        var info = WithComplaints();

        Assert.Equal("Bye", info.GetMakeComplaintsEn("Bryn", 2));
        // The counter belongs to the current thread, so work on other threads does not disturb it.
        // The assertions wait until after the second reading because their own allocations would
        // be counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var first = info.GetMakeComplaintsEn("Bryn", 0);
        var second = info.GetMakeComplaintsEn("Bryn", 1);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(("Hi", "Hello"), (first, second));
        Assert.Equal(0, made);
        // An index past the table's lines still has its key.
        Assert.Equal("Text_Bryn7", info.GetMakeComplaintsEn("Bryn", 7));
    }

    [Fact]
    public void SpecialPeopleLookupRemembersOnlyTheRowFound()
    {
        var info = new GameInfoConfig
        {
            listSpecialPeopel =
            {
                new SpecialPeopel { id = 4, type = EGetSpecialType.签到 },
                new SpecialPeopel { id = 9, type = EGetSpecialType.许愿池 },
            },
        };

        Assert.Equal(EGetSpecialType.许愿池, info.GetSpecialPeopelByID(9)!.type);
        // Id 4 is passed on the way to 9 but is not kept, unlike in the complaint lookup, which
        // caches the rows it passes.
        Assert.Equal(new[] { 9 }, info.dicSpecialPeopel.Keys);
        Assert.Null(info.GetSpecialPeopelByID(5));
    }

    [Fact]
    public void GuidePositionsAreUpdatedInPlaceOrAppended()
    {
        var info = new GameInfoConfig { guidePositionDatas = { new GuidePositionData { id = 3 } } };

        // Id 3 is already in the list, so its row is changed in place; id 7 is not, so a row is
        // added. The count of 2 below shows this, since appending both times would give 3.
        info.SetGuidePositionData(3, new Vector3(1, 2, 3), new Vector2(9, 9), new Vector2(40, 50));
        info.SetGuidePositionData(7, new Vector3(4, 5, 6), new Vector2(9, 9), new Vector2(10, 20));

        Assert.Equal(2, info.guidePositionDatas.Count);
        var three = info.GetguidePositionDataById(3)!;
        Assert.Equal(new Vector3(1, 2, 3), three.dialogue);
        Assert.Equal(new Vector2(40, 50), three.eventSize);
        Assert.Equal(new Vector2(10, 20), info.GetguidePositionDataById(7)!.eventSize);
        Assert.Null(info.GetguidePositionDataById(8));
    }

    [Fact]
    public void AFreshTableHasTheDefaults()
    {
        var info = new GameInfoConfig();
        Assert.Equal((30f, 12f, 100f), (info.rubbishTime, info.rubbishNum, info.rubbishProbability));
        Assert.Equal((30f, 120f, 30f), (info.advBtnLoopSecond2, info.advBtnLoopSecond1, info.advBtnLeaveSecond));
        Assert.Equal((120, 5, 100, 600, 600), (info.Income2Second, info.Income2Times, info.TVPromotion, info.autoSelectGunNum, info.autoPickUpAddSecond));
        Assert.Equal((2, 15, 5, 5, 15), (info.OfflineAddInterval, info.OfflineAddPeople, info.NPCTime, info.NPCNum, info.GoToStoreNum));
        // xUnit compares arrays by their elements, so this asks for ten zeros and not for a
        // particular instance.
        Assert.Equal(new int[10], info.GunToPeople);
        Assert.Null(info.UpStarDeribs);
    }

    [Fact]
    public void TableTextKeepsFieldValuesAndLeavesCachesOut()
    {
        var info = WithComplaints();
        // Fills the cache before the table is written, so there are entries that could leak into
        // the text. The copy must start with an empty cache and build it again from its list.
        info.GetMakeComplaintList("Bryn");
        var json = JsonUtility.ToJson(info);

        Assert.DoesNotContain("makeComplaintsDataDic", json);
        var back = JsonUtility.FromJson<GameInfoConfig>(json)!;
        Assert.Empty(back.makeComplaintsDataDic);
        Assert.Equal(new[] { "b0", "b1", "b2" }, back.GetMakeComplaintList("Bryn"));
    }
}
