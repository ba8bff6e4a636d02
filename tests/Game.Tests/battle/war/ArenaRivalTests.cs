/*
 * Tests how the arena rates the player's fighters, builds a rival and admits teams from the
 * leaderboard. GetItem adds one member to Player.mJJCData for a given budget and returns its
 * value, GetData builds a whole rival, and AddJJCDataDic puts sound teams into rankTeams, from
 * which SetPlayerData may choose. These methods work on state held by the model and the player, so
 * a test sets mJJCData or clears the teams before it relies on them. Random draws come from a
 * seeded generator.
 */
using Game.Tests.core;

namespace Game.Tests.Battle.War;

/// <summary>The arena's power, its generated rivals, the choice among leaderboard teams and the checks on teams from outside.</summary>
public sealed class ArenaRivalTests : IDisposable
{
    private readonly WarPrepFixture f = new();

    /// <summary>
    /// The fixture is a field and so exists before this body runs, which Model needs. The fixed
    /// seed makes the draws repeat from run to run.
    /// </summary>
    public ArenaRivalTests() => Model.random = new Random(SeededRandom.Seed);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// These are properties, so each use looks up what the fixture holds at that moment.
    /// </summary>
    private static JJCModel Model => WarPrepFixture.Model;
    private static Player Player => WarPrepFixture.Player;
    private static Game.Staff.SubmissiveConfig Rows => ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()!;

    /// <summary>
    /// 0.4 times 2100 is 840 and is raised to 1000, as are 999 and 0; 1.05 times 2100 stays at
    /// 2205.
    /// </summary>
    [Theory]
    [InlineData(1f, 2100, 2100)]
    [InlineData(0.4f, 2100, 1000)]
    [InlineData(1.05f, 2100, 2205)]
    [InlineData(1f, 999, 1000)]
    [InlineData(1f, 0, 1000)]
    public void ThePowerIsTheFactorTimesTheBestThreeTruncatedAndAtLeast1000(float factor, int best, int power) =>
        Assert.Equal(power, JJCModel.PowerOf(factor, best));

    [Fact]
    public void OnlyTheThreeStrongestFightersCount()
    {
        var roster = WarPrepFixture.Roster;
        // Fighters already in the fixture would mix with the four hired here. Four are needed so
        // that the weakest has to be left out of the sum.
        WarPrepFixture.Saver.listClerkFightData.Clear();
        WarPrepFixture.Hire((501, 1), (505, 1), (507, 1), (522, 1));
        var values = new[] { 501, 505, 507, 522 }.Select(id => roster.GetCurrentClerkFightValue(id, false, 0)).OrderDescending().ToArray();
        Assert.Equal(values[0] + values[1] + values[2], Model.GetMaxFight());
    }

    /// <summary>
    /// The quality 3 rows imply 1300 at level 1 and 80 for each further level. With a member still
    /// to come, extra levels are cut down: 1580 leaves 280, or 3.5 levels, and buys 3. The last
    /// member rounds to the nearest, and a half goes to the even number: 3.5 becomes 4, while 1025
    /// at 50 a level gives 0.5 and becomes 0. Level 10 caps even a budget of 99999.
    /// </summary>
    [Theory]
    // budget, members to come, quality, level, value
    [InlineData(1500, 1, 3, 3, 1460)]
    [InlineData(1040, 0, 1, 2, 1050)]
    [InlineData(1000, 0, 1, 1, 1000)]
    [InlineData(1025, 0, 1, 1, 1000)]
    [InlineData(1075, 0, 1, 3, 1100)]
    [InlineData(1250, 0, 2, 3, 1220)]
    [InlineData(1580, 0, 3, 5, 1620)]
    [InlineData(1580, 1, 3, 4, 1540)]
    [InlineData(99999, 0, 4, 10, 2700)]
    [InlineData(99999, 2, 4, 10, 2700)]
    public void AMemberTakesTheRarestBaseThatFitsAndItsExtraLevels(int budget, int toCome, int quality, int level, int value)
    {
        // An empty team makes the new member the only one and lets fightValue equal its value.
        Player.mJJCData = new JJCData();
        Assert.Equal(value, Model.GetItem(budget, toCome));
        var member = Assert.Single(Player.mJJCData!.data);
        Assert.Equal(quality, Rows.GetInfoByID(member.roleID)!.quality);
        // Rows whose getMethod is 2 must stay out of the draw.
        Assert.NotEqual(2, Rows.GetInfoByID(member.roleID)!.getMethod);
        Assert.Equal(level, member.roleLv);
        Assert.Equal(value, Player.mJJCData.fightValue);
        // Refusal returns null when it finds nothing wrong with a team.
        Assert.Null(JJCModel.Refusal(Player.mJJCData));
    }

    [Fact]
    public void TheTwoMembersOfA2500RivalHoldBack1000ForTheSecond()
    {
        Player.mJJCData = new JJCData();
        // The first member may spend 1500 and costs 1460. The second gets what is really left,
        // 1040 rather than the reserved 1000, and rounds up to 1050, so the rival ends 10 above
        // its budget.
        var first = Model.GetItem(2500 - 1000, 1);
        var second = Model.GetItem(2500 - first, 0);
        Assert.Equal((1460, 1050), (first, second));
        Assert.Equal(2510, Player.mJJCData!.fightValue);
    }

    [Fact]
    public void ABudgetBelow1000PlacesNobody()
    {
        Player.mJJCData = new JJCData();
        // The cheapest member costs 1000, so 999 yields -1 and the team stays as it was.
        Assert.Equal(-1, Model.GetItem(999, 0));
        Assert.Empty(Player.mJJCData!.data);
    }

    [Fact]
    public void WhenEveryEligibleSubordinateOfAQualityIsTakenTheDrawStopsAndSaysSo()
    {
        var eligible = Rows.infos.Where(r => r.quality == 4 && r.getMethod != 2).Select(r => r.id).ToList();
        Player.mJJCData = new JJCData();
        // With every eligible quality 4 row already in the team, the draw has no free id and must
        // return -1 instead of searching on. GetItem passes the -1 on without falling back to a
        // lower quality.
        foreach (var id in eligible) Player.mJJCData.data.Add(new JJCRoleData { roleID = id, roleLv = 1 });
        Assert.Equal(-1, Model.GetRandomID(4));
        Assert.Equal(-1, Model.GetItem(5000, 0));
        Assert.True(f.g.Logged(JJCModel.AllocationError));
        Assert.Equal(eligible.Count, Player.mJJCData.data.Count);
    }

    [Fact]
    public void EveryQualityHasMoreEligibleSubordinatesThanARivalHasMembers()
    {
        // Guards the table rather than the code: a draw skips members already in the team, so each
        // quality needs more eligible rows than a team has places.
        for (var q = 1; q <= 4; q++)
            Assert.True(Rows.infos.Count(r => r.quality == q && r.getMethod != 2) > JJCModel.MaxMembers, "quality " + q);
        foreach (var id in new[] { 4, 541, 543 }) Assert.NotNull(Rows.GetInfoByID(id));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1999)]
    [InlineData(2500)]
    [InlineData(2850)]
    [InlineData(4200)]
    [InlineData(6000)]
    [InlineData(12000)]
    public void AGeneratedRivalIsSoundAndNearItsDrawnValue(int a)
    {
        WarPrepFixture.Hire((501, 1), (505, 1), (507, 1));
        // Member count and ids are drawn, so one pass could miss a bad combination.
        for (var run = 0; run < 20; run++)
        {
            // A range one wide holds the drawn value next to a, so the bounds below can be written
            // in terms of a.
            Model.GetData(a, a + 1);
            var rival = Player.mJJCData!;
            Assert.Null(JJCModel.Refusal(rival));
            Assert.Equal(rival.data.Count, rival.data.Select(m => m.roleID).Distinct().Count());
            // Below 2000 there is exactly one member. 2500 allows one or two, 2850 one to three,
            // and 4200 two or three.
            Assert.InRange(rival.data.Count, a < 2000 ? 1 : a <= 2999 ? 1 : 2, a < 2000 ? 1 : a <= 2700 ? 2 : 3);
            // Levels stop at 10; below that cap the last member's rounding can add at most half a level.
            if (rival.data.All(m => m.roleLv < JJCModel.MaxLevel)) Assert.InRange(rival.fightValue, a - 100, a + 50);
        }
    }

    [Fact]
    public void WithoutAFighterNoRivalIsMade()
    {
        // No fight records are left, so RandomFight leaves the rival null and GetRandomNum falls
        // to its floor of 1000.
        WarPrepFixture.Saver.listClerkFightData.Clear();
        Player.mJJCData = null;
        Model.RandomFight();
        Assert.Null(Player.mJJCData);
        Assert.Equal(1000, Model.GetRandomNum());
    }

    /// <summary>
    /// The fight value is only what the team claims and is not worked out from its members. Ids
    /// count up from 501, so no two members are alike.
    /// </summary>
    private static JJCData Team(string name, int fight, int members = 1) => new()
    {
        name = name,
        fightValue = fight,
        data = Enumerable.Range(0, members).Select(i => new JJCRoleData { roleID = 501 + i, roleLv = 1, weaponID = 0 }).ToList(),
    };

    [Fact]
    public void AFittingLeaderboardTeamBecomesTheRival()
    {
        var p = Model.GetRandomNum();
        Player.mJJCData = null;
        Model.AddJJCDataDic(Team("Reds", p + 10));
        Model.SetPlayerData(true);
        Assert.Equal("Reds", Player.mJJCData?.name);
    }

    [Theory]
    [InlineData(0.5, "Player")]
    [InlineData(2.0, "Far")]
    public void NoRivalIsTakenWhenNoOtherPlayersTeamFits(double factor, string name)
    {
        var p = Model.GetRandomNum();
        GameManager.Instance!.mName = "Player";
        Player.mJJCData = null;
        // The first row carries the player's own name and 1.5 times p, the second another name and
        // twice p. Neither may become the rival.
        Model.AddJJCDataDic(Team(name, (int)(p * factor) + (name == "Player" ? p : 0)));
        Model.SetPlayerData(false);
        Assert.Null(Player.mJJCData);
    }

    /// <summary>
    /// Each row spoils one thing in a team that is otherwise plausible. Levels 0 and 11 lie just
    /// outside the range of 1 to 10, and four members are one more than a rival may have. The null
    /// member must lead to a refusal, not an exception.
    /// </summary>
    public static TheoryData<string, JJCData?> HostileTeams => new()
    {
        { "no team", null },
        { "no member", Team("A", 1500, 0) },
        { "four members", Team("A", 1500, 4) },
        { "unknown subordinate", new JJCData { name = "A", fightValue = 1500, data = { new JJCRoleData { roleID = 9999, roleLv = 1 } } } },
        { "unknown weapon", new JJCData { name = "A", fightValue = 1500, data = { new JJCRoleData { roleID = 501, roleLv = 1, weaponID = 777 } } } },
        { "level 0", new JJCData { name = "A", fightValue = 1500, data = { new JJCRoleData { roleID = 501, roleLv = 0 } } } },
        { "level 11", new JJCData { name = "A", fightValue = 1500, data = { new JJCRoleData { roleID = 501, roleLv = 11 } } } },
        { "fight value 0", Team("A", 0) },
        { "negative fight value", Team("A", -5) },
        { "an empty member", new JJCData { name = "A", fightValue = 1500, data = { null! } } },
    };

    [Theory]
    [MemberData(nameof(HostileTeams))]
    public void AnUnsoundTeamFromOutsideIsDropped(string what, JJCData? team)
    {
        // Starting from no teams, a count of 0 proves that this one was refused.
        Model.ClearJJCDataDic();
        Model.AddJJCDataDic(team);
        Assert.True(Model.rankTeams.Count == 0, what);
        Assert.True(f.g.Logged("arena rival dropped"), what);
    }

    /// <summary>
    /// Unwanted characters go first and the cut to 16 comes after. The first row loses its angle
    /// brackets and is then cut inside "Boss"; cutting first would leave only 14 characters. The
    /// limit counts characters, not bytes, as the Chinese row shows.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>Boss</color>", "color=#ff0000Bos")]
    [InlineData("Line\nbreak\u0007", "Linebreak")]
    [InlineData("TwentyCharactersLong", "TwentyCharacters")]
    [InlineData("黑帮老大黑帮老大黑帮老大黑帮老大黑帮", "黑帮老大黑帮老大黑帮老大黑帮老大")]
    [InlineData("", "")]
    public void ARivalsNameIsKeptAsPlainTextOfAtMost16Characters(string name, string shown)
    {
        Model.ClearJJCDataDic();
        Model.AddJJCDataDic(Team(name, 1500));
        Assert.Equal(shown, Assert.Single(Model.rankTeams).Value.name);
    }

    [Fact]
    public void OfTwoTeamsWithOneFightValueOnlyTheFirstStays()
    {
        Model.ClearJJCDataDic();
        Model.AddJJCDataDic(Team("First", 1500));
        // An equal fight value neither replaces the stored team nor adds a second one.
        Model.AddJJCDataDic(Team("Second", 1500));
        Assert.Equal("First", Assert.Single(Model.rankTeams).Value.name);
    }
}
