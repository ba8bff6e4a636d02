/*
 * Runs the player through whole starts on a fake clock and checks both the player in memory and
 * the file it leaves. A typical test starts a player, changes and saves it, calls Restart for a
 * new engine on the same folder, moves the clock and starts again. Loading, the new-day steps and
 * their save all happen inside StartPlayer, so files, device language and listeners must be in
 * place before it. One test walks all field links by reflection, with the helpers at the end
 * giving each simple field a recognisable value.
 */
using System.Reflection;
using System.Text.Json;
using Engine;
using Game.Core;
using Game.Save;

namespace Game.Tests.Save;

/// <summary>The player's load and save cycle over "/player.json", the first start, later starts and new days.</summary>
public class PlayerLoadSaveTests
{
    /// <summary>
    /// Reads the clock at the moment of the call, so the result follows Advance and LaterDays. At
    /// 10:00 on 4 March it gives 00:00 of 4 March, local time.
    /// </summary>
    private static long LocalMidnight(PlayerFixture f) => Player.DateTimeToUnixTimestamp(f.Clock.LocalNow.Date);

    [Fact]
    public void FirstStartMakesANewPlayerAndSavesItAtOnce()
    {
        using var f = new PlayerFixture();
        // Counting begins when the listener is added, and the event comes during the start, so a
        // later listener would miss it.
        var newDays = f.Listen(EGameEvent.NowDay);

        var player = f.StartPlayer();

        // Two calendars are in play: the start time and quit day are taken from UTC, while
        // LastOnlineTime is midnight of the local day. Mixing them would give wrong days near
        // midnight.
        var utcNow = f.Clock.LocalNow.ToUniversalTime();
        var slot = player.curSaveData;
        Assert.Single(player.totalSaveData.PlayerSaveDatas!);
        Assert.Equal(Player.DateTimeToUnixTimestamp(utcNow), slot.starTime);
        Assert.Equal(utcNow.DayOfYear, slot.lastQuitDay);
        // Only the shape is fixed: a number without a leading zero, followed directly by the start
        // time stamp.
        Assert.Matches("^[1-9][0-9]*" + Player.DateTimeToUnixTimestamp(utcNow) + "$", player.uid);
        Assert.Equal(new[] { (1, 1) }, player.menuDatas.Select(m => (m.id, m.num)));
        Assert.Equal(new[] { (201, true, 0f) }, player.m_MenuStateList.Select(p => (p.id, p.isGet, p.num)));
        Assert.Equal(f.HotelIds, player.hotelDatas.Select(h => h.Id));
        Assert.All(player.hotelDatas, h => Assert.Equal((0, false, false), (h.stage, h.IsShow, h.isGet)));
        Assert.Equal(f.DebtIds, slot.DebtDatas.Select(d => d.id));
        Assert.Equal(new[] { 1, 2, 3, 4 }, player.DispatchIds.Select(d => d!.Id));
        Assert.All(player.DispatchIds, d => Assert.Equal((false, 0), (d!.IsGet, d.Num)));

        Assert.Equal(1, newDays());
        Assert.Equal(LocalMidnight(f), player.LastOnlineTime);
        Assert.True(DataManager.Instance.isNowDay);
        Assert.True(File.Exists(f.PlayerFile));
        Assert.Equal(LocalMidnight(f), f.ReadSlot().GetProperty("LastOnlineTime").GetInt64());
        Assert.True(player.IsLoaded);
    }

    [Fact]
    public void SecondStartOnTheSameDayRunsNoNewDayAndWritesNothing()
    {
        using var f = new PlayerFixture();
        var first = f.StartPlayer();
        first.roleOutNum15 = 1;
        first.SavePlayerData();
        var before = File.ReadAllBytes(f.PlayerFile);

        f.Restart();
        // One hour takes the clock from 10:00 to 11:00, still the same local day.
        f.Clock.Advance(3600);
        // Restart makes a new scene holder with its own event bus, so the listener has to be added
        // again after it.
        var newDays = f.Listen(EGameEvent.NowDay);
        var player = f.StartPlayer();

        Assert.Equal(0, newDays());
        Assert.False(DataManager.Instance.isNowDay);
        Assert.Equal(1, player.roleOutNum15);
        Assert.Equal(before, File.ReadAllBytes(f.PlayerFile));
    }

    /// <summary>
    /// A new day moves the package day on by one and stops at 3: 1 becomes 2, 2 becomes 3, while 0
    /// and 3 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void StartOnALaterDayRunsTheNewDaySteps(int packageDay, int expectedPackageDay)
    {
        using var f = new PlayerFixture();
        var first = f.StartPlayer();
        first.FirstEnter = 4;
        first.isSeeADItme.AddRange(new[] { true, false, true });
        first.newPlayerPackageDay = packageDay;
        first.SavePlayerData();

        f.Restart();
        f.LaterDays(1);
        GameSession.Current.TimedCustomerQuotas.TimeRole10 = Game.Customers.Npc10.DailyQuota;
        var newDays = f.Listen(EGameEvent.NowDay);
        var player = f.StartPlayer();

        Assert.Equal(1, newDays());
        Assert.Equal(0, player.FirstEnter);
        // The entries are set to false but not removed, so the list keeps its length of three.
        Assert.Equal(new[] { false, false, false }, player.isSeeADItme);
        Assert.Equal(LocalMidnight(f), player.LastOnlineTime);
        Assert.Equal((2, 1), (player.roleOutNum10, player.roleOutNum15));
        Assert.Equal(expectedPackageDay, player.newPlayerPackageDay);
        // The package day moves on after the new-day save, so the file still has the old day.
        Assert.Equal(packageDay, f.ReadSlot().GetProperty("newPlayerPackageDay").GetInt32());
        Assert.Equal(LocalMidnight(f), f.ReadSlot().GetProperty("LastOnlineTime").GetInt64());
    }

    [Fact]
    public void AStartWithTheClockSetBackToAnEarlierDayRunsNoNewDayAndTheNextDayByThatClockDoes()
    {
        using var f = new PlayerFixture();
        var first = f.StartPlayer();
        // Set to 0 because the new-day steps make it 1. It therefore shows whether they ran: still
        // 0 after the clock is set back, 1 on the day after.
        first.roleOutNum15 = 0;
        first.newPlayerPackageDay = 1;
        first.SavePlayerData();

        f.Restart();
        // Three days back, from 4 March to 1 March, so the stored day lies in the future. The
        // start must still store 1 March; if 4 March stayed in the file, 2 March would not count
        // as a new day.
        f.Clock.Advance(-3 * 86400);
        var newDays = f.Listen(EGameEvent.NowDay);
        var player = f.StartPlayer();
        Assert.Equal((0, false, 0, 1), (newDays(), DataManager.Instance.isNowDay, player.roleOutNum15, player.newPlayerPackageDay));
        Assert.Equal(LocalMidnight(f), f.ReadSlot().GetProperty("LastOnlineTime").GetInt64());

        f.Restart();
        f.LaterDays(1);
        newDays = f.Listen(EGameEvent.NowDay);
        player = f.StartPlayer();
        Assert.Equal((1, 1, 2), (newDays(), player.roleOutNum15, player.newPlayerPackageDay));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, LanguageType.CN)]
    [InlineData(SystemLanguage.ChineseTraditional, LanguageType.TC)]
    [InlineData(SystemLanguage.Chinese, LanguageType.TC)]
    [InlineData(SystemLanguage.English, LanguageType.EN)]
    [InlineData(SystemLanguage.French, LanguageType.EN)]
    public void FirstStartTakesTheDeviceLanguage(SystemLanguage device, LanguageType expected)
    {
        using var f = new PlayerFixture();
        // Set before the start, which reads it. The property is static, and the fixture puts the
        // former value back on Dispose.
        Application.systemLanguage = device;

        var player = f.StartPlayer();

        Assert.Equal(expected, player.totalSaveData.languageTag);
        Assert.Equal(expected, GlobalLanguageConfig.Instance.GetLanguageType);
        Assert.Equal((int)expected, f.ReadPlayerFile().GetProperty("languageTag").GetInt32());
    }

    [Fact]
    public void StoredLanguageIsNeverReplacedByTheDevicesOne()
    {
        using var f = new PlayerFixture();
        Application.systemLanguage = SystemLanguage.English;
        f.StartPlayer().SavePlayerData();

        f.Restart();
        // The device now asks for another language than the stored one, so a start that read the
        // device again would give CN instead of EN.
        Application.systemLanguage = SystemLanguage.ChineseSimplified;
        var player = f.StartPlayer();

        Assert.Equal(LanguageType.EN, player.totalSaveData.languageTag);
        Assert.Equal(LanguageType.EN, GlobalLanguageConfig.Instance.GetLanguageType);
    }

    [Fact]
    public void SettingFlagsAnnounceOnlyRealChangesAndStartOffEveryRun()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        var heard = new List<bool>();
        player.OnSettingMusicChanged += heard.Add;

        Assert.False(player.IsMusicOn);
        Assert.False(player.IsSoundOn);
        player.IsMusicOn = true;
        // Setting the same value again raises no event, so these three assignments are heard as
        // two changes.
        player.IsMusicOn = true;
        player.IsMusicOn = false;

        Assert.Equal(new[] { true, false }, heard);
        player.SavePlayerData();
        var file = f.ReadPlayerFile();
        Assert.False(file.GetProperty("isMusicOn").GetBoolean());
        Assert.False(file.GetProperty("isSoundOn").GetBoolean());
    }

    [Fact]
    public void StartingTwiceOnTheSameFolderKeepsMoneyAndFlags()
    {
        using var f = new PlayerFixture();
        // The choice lives in the fixture and outlasts Restart, so both runs treat the file as
        // enciphered. The fixture's JSON readers need plain files, which is why the result is
        // checked through a second player.
        f.EncipheredFiles();
        var first = f.StartPlayer();
        first.Money = 12345.5;
        first.Gem = 77;
        first.guideFinish = true;
        first.IsFirstEnter = false;
        first.IsOn_Audio = false;
        first.lastPlayerTime = 1_700_000_000;
        first.SetMenuLvByID(2);
        first.SavePlayerData();
        Assert.DoesNotContain("totalMoney", File.ReadAllText(f.PlayerFile));

        f.Restart();
        var second = f.StartPlayer();

        Assert.NotSame(first, second);
        Assert.Equal(12345.5, second.Money);
        Assert.Equal(77, second.Gem);
        Assert.True(second.guideFinish);
        Assert.False(second.IsFirstEnter);
        Assert.False(second.IsOn_Audio);
        Assert.Equal(1_700_000_000, second.lastPlayerTime);
        Assert.Equal(new[] { (1, 1), (2, 1) }, second.menuDatas.Select(m => (m.id, m.num)));
        Assert.Equal(first.uid, second.uid);
    }

    [Fact]
    public void LoadAndSaveMoveEachFieldAsItsDirectionSays()
    {
        using var f = new PlayerFixture();
        var today = f.Clock.LocalNow;
        var stored = new PlayerSaveData();
        // Round 1 marks what is in the file and round 2 what the player holds at the save, so each
        // value found later tells which side it came from.
        foreach (var link in Marked()) link.Record.SetValue(stored, Mark(link.Record, link.Index, 1));
        // The stored day is today, which keeps the new-day steps from running and overwriting
        // marked fields.
        stored.LastOnlineTime = Player.DateTimeToUnixTimestamp(today.Date);
        stored.enterDay = today.ToUniversalTime().DayOfYear;
        f.WritePlayerFile(new TotalSaveData { PlayerSaveDatas = new[] { stored } });

        var player = f.StartPlayer();

        foreach (var link in Marked())
        {
            // A save-only field is not filled from the file, so it must still hold its starting
            // value. The other marked fields must hold the round 1 value.
            var expected = link.Direction == PlayerFieldDirection.Save ? RunStartValue(link.Record) : link.Record.GetValue(stored);
            Assert.True(Json(expected) == Json(link.Working!.GetValue(player)), $"{link.Record.Name} after load: {Json(link.Working.GetValue(player))}");
        }

        foreach (var link in Marked()) link.Working!.SetValue(player, Mark(link.Record, link.Index, 2));
        player.SavePlayerData();

        var slot = f.ReadSlot();
        var written = new PlayerSaveData();
        foreach (var link in PlayerFieldLink.All)
        {
            if (link.Record.Name == "workSubmissives") continue;
            // A load-only field keeps its stored value in the file whatever the player holds, and
            // a field with no direction keeps the record's default. A marked field that is saved
            // must show its round 2 value. Anything else gives null and is passed over, because it
            // has no known mark to compare.
            var expected = link.Direction switch
            {
                PlayerFieldDirection.Load => Json(link.Record.GetValue(stored)),
                PlayerFieldDirection.None => Json(link.Record.GetValue(written)),
                _ when Marked().Any(m => m.Record == link.Record) => Json(Mark(link.Record, Marked().First(m => m.Record == link.Record).Index, 2)),
                _ => null,
            };
            if (expected == null) continue;
            // Serialising the element again drops the layout of the file, so it can be compared
            // with the compact text from Json.
            var inFile = JsonSerializer.Serialize(slot.GetProperty(link.Record.Name));
            Assert.True(expected == inFile, $"{link.Record.Name} in the file: {inFile}, expected {expected}");
        }
    }

    [Fact]
    public void PlayerNameIsSavedFromTheRegisteredName()
    {
        using var f = new PlayerFixture();
        var player = f.StartPlayer();
        // This value is lost: the save takes the name from _RegisterName, and after the restart
        // both fields hold that one.
        player.playerName = "ignored";
        player._RegisterName = "店长";
        player._RegisterIcon = 4;
        player.SavePlayerData();

        f.Restart();
        var again = f.StartPlayer();

        Assert.Equal(("店长", "店长", 4), (again.playerName, again._RegisterName, again._RegisterIcon));
    }

    [Fact]
    public void AFileWithoutSlotsGivesANewPlayer()
    {
        using var f = new PlayerFixture();
        // An empty slot array counts as no player at all, so a new one with 50 gems is made and
        // its slot is written during the start.
        f.WritePlayerFile(new TotalSaveData { currentSceneId = 0, PlayerSaveDatas = Array.Empty<PlayerSaveData>() });

        var player = f.StartPlayer();

        Assert.Single(player.totalSaveData.PlayerSaveDatas!);
        Assert.Equal(50, player.Gem);
        Assert.Equal(1, f.ReadPlayerFile().GetProperty("PlayerSaveDatas").GetArrayLength());
    }

    [Fact]
    public void ASlotIndexOutsideTheSlotsFallsBackToTheFirstSlot()
    {
        using var f = new PlayerFixture();
        // With one slot only index 0 is valid. The start warns and uses that slot, and the money
        // of 99 shows that it was loaded and not replaced by a new one.
        f.WritePlayerFile(new TotalSaveData { currentSceneId = 3, PlayerSaveDatas = new[] { new PlayerSaveData { totalMoney = 99 } } });

        var player = f.StartPlayer();

        Assert.Equal(0, player.curSaveIndex);
        Assert.Equal(99, player.Money);
        Assert.Contains(f.Log, l => l.Type == LogType.Warning && l.Text.Contains("slot 3"));
    }

    [Fact]
    public void ShortArraysInAFileKeepTheirFullLength()
    {
        using var f = new PlayerFixture();
        // Each array is filled up to four entries behind the stored ones, with a filler of its
        // own: 0 for debris, -1 for arrClerkStudy and null for DispatchIds. Code that reads index
        // 3 relies on that length.
        var stored = new PlayerSaveData { debris = new[] { 4 }, arrClerkStudy = Array.Empty<int>(), DispatchIds = new MenuItemData?[] { new(3, true, 1) } };
        f.WritePlayerFile(new TotalSaveData { PlayerSaveDatas = new[] { stored } });

        var player = f.StartPlayer();

        Assert.Equal(new[] { 4, 0, 0, 0 }, player.debris);
        Assert.Equal(new[] { -1, -1, -1, -1 }, player.arrClerkStudy);
        Assert.Equal(4, player.DispatchIds.Length);
        Assert.Equal(3, player.GetDisPatchIDs(0)!.Id);
        Assert.Null(player.GetDisPatchIDs(3));
    }

    [Fact]
    public void FirstRunResetsThePlayerWithoutMarkingItAndLaterFilesMarkItOnce()
    {
        using var f = new PlayerFixture();
        var old = new PlayerSaveData { totalMoney = 500 };
        f.WritePlayerFile(new TotalSaveData { PlayerSaveDatas = new[] { old } });
        File.WriteAllText(f.DataDir + "/Customer.json", "{\"a\":1}");
        File.WriteAllText(f.DataDir + "/Schedule.json", "{\"a\":1}");
        f.FirstRun();

        var player = f.StartPlayer();
        Assert.Equal(0, player.Money);
        Assert.False(player.isCompen);

        // The loaded record itself is not used. The call matters for its side effect: in a first
        // run, loading another existing file sets isCompen and saves the player at once.
        var record = new Version_Save();
        DataManager.Instance.LoadData(ref record, "/Customer.json");
        Assert.True(player.isCompen);
        Assert.True(f.ReadSlot().GetProperty("isCompen").GetBoolean());
        var afterFirst = File.ReadAllBytes(f.PlayerFile);

        DataManager.Instance.LoadData(ref record, "/Schedule.json");
        Assert.Equal(afterFirst, File.ReadAllBytes(f.PlayerFile));
    }

    [Fact]
    public void InstanceMakesThePlayerOnceAndHandsItToTheGameManager()
    {
        using var f = new PlayerFixture();

        // Asked before Instance is read, because reading Instance makes the player.
        Assert.False(Player.HasInstance);
        var player = Player.Instance;

        Assert.True(Player.HasInstance);
        Assert.Same(player, Player.Instance);
        // Once a player exists, the given object is ignored and the same player comes back.
        Assert.Same(player, Player.CreateInstance(new GameObject("Other")));
        Assert.Equal(Player.ObjectName, player.gameObject.name);
    }

    [Fact]
    public void CreateInstanceUsesTheGivenHost()
    {
        using var f = new PlayerFixture();
        var host = new GameObject("GameManager");

        var player = Player.CreateInstance(host);

        Assert.Same(host, player.gameObject);
        Assert.Null(GameObject.Find(Player.ObjectName));
    }

    // ---- marking every simple field with a value of its own ----

    private sealed record MarkedLink(int Index, FieldInfo Record, FieldInfo? Working, PlayerFieldDirection Direction);

    /// <summary>
    /// The load and save cycle sets these itself, so a mark would not survive. LastOnlineTime, for
    /// one, becomes the local midnight, and playerName is taken from the registered name.
    /// </summary>
    private static readonly HashSet<string> setByTheCycle = new() { "LastOnlineTime", "enterDay", "lastQuitDay", "playerName", "FirstEnter" };

    /// <summary>
    /// The index is the position among all links, taken before the filter, so a field gets the same
    /// number in each call and can be looked up again after the save.
    /// </summary>
    private static IEnumerable<MarkedLink> Marked() => PlayerFieldLink.All
        .Select((l, i) => new MarkedLink(i, l.Record, l.Working, l.Direction))
        .Where(l => l.Direction != PlayerFieldDirection.None && !setByTheCycle.Contains(l.Record.Name) && Markable(l.Record.FieldType));

    /// <summary>
    /// Must name the same types as Mark. A type added only here would reach the int[] cast at the
    /// end of Mark and throw.
    /// </summary>
    private static bool Markable(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double) || t == typeof(bool) || t == typeof(string)
        || t == typeof(List<int>) || t == typeof(List<string>) || t == typeof(int[]);

    private static object Mark(FieldInfo field, int index, int round)
    {
        var t = field.FieldType;
        // Index 7 gives 1007 in round 1 and 2007 in round 2, so values differ between fields as
        // well as rounds. A bool can only flip: for index 7 it is true, then false.
        var n = 1000 * round + index;
        if (t == typeof(int)) return n;
        if (t == typeof(long)) return (long)n;
        if (t == typeof(float)) return n + 0.5f;
        if (t == typeof(double)) return n + 0.25;
        if (t == typeof(bool)) return (index + round) % 2 == 0;
        if (t == typeof(string)) return "s" + n;
        if (t == typeof(List<int>)) return new List<int> { n };
        if (t == typeof(List<string>)) return new List<string> { "s" + n };
        // The mark keeps the array's default length, since a shorter one would be filled up on
        // load and no longer match. An array that is empty by default still gets one entry.
        var length = Math.Max(1, ((int[])field.GetValue(new PlayerSaveData())!).Length);
        return Enumerable.Repeat(n, length).ToArray();
    }

    /// <summary>A save-only working field starts every run with the record's default, the gem total with 10000.</summary>
    private static object? RunStartValue(FieldInfo record) => record.Name == "totalGem" ? 10000 : record.GetValue(new PlayerSaveData());

    /// <summary>
    /// Comparing JSON text compares lists and arrays by content, where == would compare references.
    /// </summary>
    private static string Json(object? value) => value == null ? "null" : JsonUtility.ToJson(value);
}
