using System.Globalization;
using Game.Customers;
using Game.UI;
using Game.Tests.core;
using Game.Tests.Play;
using Xunit.Abstractions;

namespace Game.Tests.play;

/// <summary>
/// A new player plays the first two hours with the mouse only and the shop grows: money buys furniture,
/// furniture and tasks bring reputation, reputation raises the store level, which opens more furniture
/// and more customers. On the way every main-screen button answers, and every customer the shop opens
/// comes by.
/// </summary>
[Trait("Category", "LongPlay")]
public sealed class NewPlayerProgressTests
{
    private readonly ITestOutputHelper _output;

    public NewPlayerProgressTests(ITestOutputHelper output) => _output = output;

    private const double TenMinutes = 600;
    private const double TwoHours = 7200;

    /// <summary>Minutes a customer is given to come by once the shop has opened it.</summary>
    private const double VisitMinutes = 45;

    /// <summary>The first step of each tutorial chain a new player's play reaches: the main tutorial and every sub-tutorial.</summary>
    private static readonly int[] FirstSteps = { 1, 101, 200, 300, 400, 450, 500, 600, 700, 802, 900, 1200, 1300, 1400, 1500, 1700, 2100, 2300, 2400, 2500, 2600 };

    /// <summary>
    /// Chains this play does not reach: the hotel contest opens at the second storefront level (the play
    /// buys the first one only). The special customer's guide (when customer 8 first shows) and the gang
    /// follower's (when the schedule's fourth entry is paid) start only while no other guide is on; in
    /// this play both moments fall inside another guide, and a guide's start is dropped while another is on.
    /// </summary>
    private static readonly int[] NotYetInPlay = { 300, 400, 1700 };

    /// <summary>
    /// A chain whose starter plays a later step first: the shooting lesson opens on its second row (its
    /// first is the one the battle's dialogue shares), and the back street's lesson started by its own
    /// panel opens on the panel's unlock button.
    /// </summary>
    private static bool Starts(int first, int step) => (first, step) is (2600, 2601) or (802, 803);

    /// <summary>Store levels at which the main screen's buttons are all pressed.</summary>
    private static readonly int[] WalkLevels = { 1, 5, 10 };

    private static string TimelineLine(NewPlayerBot bot) =>
        string.Format(CultureInfo.InvariantCulture, "{0,6:0}  {1,5}  {2,6:0}  {3,10:0}  {4}  | {5}", bot.Played / 60, bot.Player.storeLv,
            bot.Player.totalMoney, bot.Player.PopularityNum, string.Join(",", bot.CustomerKindsMet.OrderBy(i => i)),
            string.Join(",", bot.SpecialKindsMet.OrderBy(i => i)));

    /// <summary>
    /// Whether the shop's state opens a customer by its table row: every unlock condition is met. Kinds of
    /// condition a new player's first hours do not touch (handing out flyers, the dojo, the community)
    /// count as not met, so those customers are not expected.
    /// </summary>
    private static bool Opens(CustomerData row, ShopProgress shop) => row.otherUnlock.All(c => (LockType)c.id switch
    {
        LockType.知名度 => shop.Reputation >= c.value,
        LockType.家具 => shop.Furniture.Contains(c.value),
        LockType.枪械 => shop.Guns.Contains(c.value),
        LockType.门面升级 => shop.ShopLevel >= c.value,
        _ => false,
    });

    /// <summary>
    /// The special customers' own rules on top of their rows: the solicitor comes once the third
    /// shooting stand stands, the debt collector only while a debt is owed.
    /// </summary>
    private static bool SpecialComes(CustomerData row, ShopProgress shop) => row.id switch
    {
        8 => shop.Furniture.Contains(11),
        15 => shop.OwesDebt,
        _ => true,
    };

    /// <summary>When the store first stood at a level or above (a big prize can carry it over several levels at once).</summary>
    private static double? ReachedAt(NewPlayerBot bot, int level) =>
        bot.LevelReachedAt.Where(p => p.Key >= level).Select(p => (double?)p.Value).Min();

    [Fact]
    public void ANewPlayerReachesStoreLevelsOneFiveAndTenInTime()
    {
        using var game = new StartScreensGame(tutorial: true);
        game.StartToMainScreen();
        // The button walks see the shop at the pace of its own play; the package's money comes after them.
        var bot = new NewPlayerBot(game) { TakesPackage = false };
        _output.WriteLine("minute  level   money  reputation  customer kinds met  | special customers met");
        var nextLine = 0.0;
        var walked = new HashSet<int>();
        var dead = new List<string>();
        // Two hours at most; once at store level 10, long enough for the customers it opened to come by.
        while (bot.Played < TwoHours && !(ReachedAt(bot, 10) is { } atTen && bot.Played >= atTen + VisitMinutes * 60))
        {
            if (bot.Played >= nextLine)
            {
                _output.WriteLine(TimelineLine(bot));
                nextLine += TenMinutes;
            }
            foreach (var level in WalkLevels.Where(l => bot.Player.storeLv >= l && walked.Add(l)))
            {
                // A player taps the flyer street's button (and plays the guide it brings) before trying every button.
                if (level == WalkLevels[0]) bot.VisitFlyerStreet();
                // The cards over the main screen are closed first, and a lesson that waited for them
                // (the city's at level 10) is played before the walk, as a player does.
                bot.Aside(() =>
                {
                    ButtonWalk.CloseAllOver(game.Host);
                    return 0;
                });
                bot.Wait(1);
                bot.FollowGuide();
                var results = bot.Aside(() =>
                {
                    ButtonWalk.CloseAllOver(game.Host);
                    var r = ButtonWalk.WalkMainScreen(game.Host);
                    ButtonWalk.CloseAllOver(game.Host);
                    return r;
                });
                Assert.Contains(results, r => r.Button == "BottomBar/btnFit" && r.Outcome == PressOutcome.Screen);
                dead.AddRange(results.Where(r => r.Outcome == PressOutcome.Dead).Select(r => $"level {level}: {r}"));
                if (level == 5) MinigamesPlay.Visit(bot);
                if (level == 10) DojoPlay.Visit(bot);
            }
            bot.TakesPackage = walked.Count == WalkLevels.Length;
            bot.PlayOneMinute();
            VenuesPlay.Visit(bot);
        }
        _output.WriteLine(TimelineLine(bot));
        foreach (var p in bot.Purchases) _output.WriteLine(p);
        foreach (var battle in bot.Battles) _output.WriteLine(battle);
        foreach (var (lv, at) in bot.LevelReachedAt.OrderBy(p => p.Key)) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "level {0} at {1:0.0} min", lv, at / 60));
        _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "first reservation accepted at {0:0.0} min; reservations paid {1}; schedule entries done {2}",
            bot.ReservationMetAt / 60, bot.ReservationsPaid, string.Join(",", Game.Progression.ScheduleUIModel.Instance.schedules.Where(e => e.isGotCoin).Select(e => e.id))));
        _output.WriteLine("first cash box collected at " + (bot.FirstCashBoxCollectAt / 60).ToString("0.0", CultureInfo.InvariantCulture) + " min");
        foreach (var (feature, at) in bot.FeatureUsedAt.OrderBy(p => p.Value)) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} at {1:0.0} min", feature, at / 60));
        // The store's step to level 4 offers the new-player package, and its button obtains it with an ad.
        Assert.True(bot.FeatureUsedAt.ContainsKey("package obtained"), "the new-player package is obtained from its button");
        Assert.True(bot.FeatureUsedAt.ContainsKey("fever rush shown"), "the fever coins collected fill the gauge and the fever's rush shows");
        if (MapManager.Instance.HasFurniture(MainUIModel.SignInFurniture)) Assert.True(bot.FeatureUsedAt.ContainsKey("sign-in claimed"), "the sign-in is claimed from its button");
        foreach (var (at, step, guideEvent) in bot.GuideSteps) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "guide step {0} {1} at {2:0.0} min", step, guideEvent, at / 60));
        // The store-level guide starts with the second stand and is played through with taps alone.
        var storeLevelGuide = bot.GuideSteps.Where(s => s.step / 100 == 24).Select(s => s.step).ToList();
        Assert.Equal(new[] { 2400, 2401, 2402, 2403, 2404 }, storeLevelGuide);
        Assert.False(OwnFramework.UI.UIManager.Instance.GetController<Game.Tutorial.GuideController>()!.IsOpen);
        _output.WriteLine("mini-games reached: " + string.Join("; ", MinigamesPlay.Reached(bot)));
        _output.WriteLine("venues reached: " + string.Join("; ", VenuesPlay.Reached(bot)));
        Assert.Contains("slot", MinigamesPlay.Reached(bot));
        Assert.Contains(MinigamesPlay.Reached(bot), r => r.StartsWith("slot spin paid", StringComparison.Ordinal));
        Assert.Contains("paper details", MinigamesPlay.Reached(bot));
        Assert.Contains("blind box", MinigamesPlay.Reached(bot));
        Assert.Contains("underground trader leaning", MinigamesPlay.Reached(bot));
        // Back at the dojo once the card draw's guide has brought a subordinate: it starts its training.
        bot.Aside(() =>
        {
            bot.FollowGuide();
            bot.FinishRunningBattle();
            ButtonWalk.CloseAllOver(game.Host);
            DojoPlay.Visit(bot);
            // A door tap that something on the floor took, or a notice that opened over the shop meanwhile, is
            // met as a player meets it: the notice closed, the door tapped again.
            if (DojoPlay.Reached(bot)[^1].StartsWith("dojo door", StringComparison.Ordinal))
            {
                bot.Wait(3);
                ButtonWalk.CloseAllOver(game.Host);
                DojoPlay.Visit(bot);
            }
            return 0;
        });
        _output.WriteLine("dojo reached: " + string.Join("; ", DojoPlay.Reached(bot)));
        Assert.Contains("training started", DojoPlay.Reached(bot));
        Assert.Contains("boxing hall", DojoPlay.Reached(bot));
        Assert.Contains(DojoPlay.Reached(bot), r => r.StartsWith("task map", StringComparison.Ordinal));
        Assert.Contains("main task 1 won", DojoPlay.Reached(bot));
        Assert.Contains("training screen", DojoPlay.Reached(bot));
        Assert.Contains("back in the shop", DojoPlay.Reached(bot));

        foreach (var (step, at) in bot.GuidanceClaimedAt.OrderBy(p => p.Key)) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "secretary task {0} collected at {1:0.0} min", step, at / 60));
        _output.WriteLine("task panel opened from the task button at " + (bot.TaskPanelOpenedAt / 60).ToString("0.0", CultureInfo.InvariantCulture) + " min");
        foreach (var (at, id) in bot.AchievementsClaimed) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "achievement {0} claimed at {1:0.0} min", id, at / 60));

        Assert.True(bot.Player.isGodTask, "the secretary tasks end");
        Assert.True(bot.TaskPanelOpenedAt >= 0, "the task button opens the task panel");
        Assert.NotEmpty(bot.AchievementsClaimed);
        Assert.True(ReachedAt(bot, 1) <= 5 * 60, "store level 1 within 5 minutes");
        Assert.True(ReachedAt(bot, 5) <= 30 * 60, "store level 5 within 30 minutes");
        Assert.True(ReachedAt(bot, 10) <= 120 * 60, "store level 10 within two hours");
        Assert.Equal(WalkLevels.Length, walked.Count);
        Assert.True(bot.ScheduleOpened, "the schedule opens from the main screen");
        Assert.True(bot.ReservationMetAt >= 0, "a customer's reservation is met and accepted");
        Assert.Empty(dead);

        // Every customer the shop had opened a while before the end has come by.
        var shop = bot.Progress.Last(p => p.At <= bot.Played - VisitMinutes * 60);
        var rows = ConfigManager.GetConfig<CustomerConfig>()!.customers;
        var expectedNormal = rows.Where(r => r.attribute == Game.Customers.Attribute.Normal && Opens(r, shop)).Select(r => r.id).ToHashSet();
        var expectedSpecial = rows.Where(r => r.attribute == Game.Customers.Attribute.Special && Opens(r, shop) && SpecialComes(r, shop)).Select(r => r.id).ToHashSet();
        _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "opened by minute {0:0}: customers {1}; special customers {2}", shop.At / 60,
            string.Join(",", expectedNormal.OrderBy(i => i)), string.Join(",", expectedSpecial.OrderBy(i => i))));
        foreach (var row in rows.Where(r => r.attribute is Game.Customers.Attribute.Normal or Game.Customers.Attribute.Special && !Opens(r, shop)))
            _output.WriteLine($"not yet opened: customer {row.id}, waiting on " + string.Join(", ", row.otherUnlock.Where(c => !Opens(new CustomerData { otherUnlock = { c } }, shop)).Select(c => $"{c.name} {c.value}")));
        Assert.Empty(expectedNormal.Except(bot.CustomerKindsMet).OrderBy(i => i));
        Assert.Empty(expectedSpecial.Except(bot.SpecialKindsMet).OrderBy(i => i));
        // Every tutorial chain is reached in play: its first step is played by following the finger.
        var chains = FirstSteps.Select(first => (first, at: bot.GuideSteps.Where(s => s.step == first || Starts(first, s.step)).Select(s => (double?)s.at).FirstOrDefault())).ToList();
        foreach (var (first, at) in chains.OrderBy(c => c.at ?? double.MaxValue))
            _output.WriteLine(at is { } t
                ? string.Format(CultureInfo.InvariantCulture, "chain {0} starts at {1:0.0} min", first, t / 60)
                : $"chain {first} not reached (marked run: {bot.Player.nonMandatorys.Contains(first)})");
        foreach (var (at, front) in bot.StorefrontRaised) _output.WriteLine(string.Format(CultureInfo.InvariantCulture, "storefront raised to {0} at {1:0.0} min", front, at / 60));
        _output.WriteLine("flyer street visited at " + string.Join(", ", bot.FlyerVisits.Select(v => (v / 60).ToString("0.0", CultureInfo.InvariantCulture))) + " min");
        Assert.Empty(chains.Where(c => c.at == null).Select(c => c.first).Except(NotYetInPlay));
    }
}
