/*
 * Guards the progression tables against edits that would break the features reading them. Each
 * test fetches its tables through ConfigManager and checks counts, id ranges, links between rows
 * and ids referred to from code. The fixture is created before any test body runs, and its clock
 * supplies the date for the season check. A failure here usually means that a table row and the
 * code relying on it have drifted apart.
 */
using Game.Core;
using Game.Progression;
using Game.Save;
using Game.Tests.Save;

namespace Game.Tests.Progression;

/// <summary>The shipped progression tables hold what their features expect, and every id the code names exists.</summary>
public sealed class ProgressionTablesTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void ThePassHasThirtyLevelsOfThreePrizesAndTasksInChains()
    {
        var pass = ConfigManager.GetConfig<PassConfig>()!;
        Assert.Equal(Enumerable.Range(1, 30), pass.datas.Select(r => r.lv));
        Assert.All(pass.datas, r => Assert.Equal(3, r.prizes.Count));
        // The fixture's current date must fall inside a season, otherwise no remaining time is
        // returned.
        Assert.NotNull(PassController.SeasonRemaining(pass, g.Clock.LocalNow));
        // Seasons of about a month, each beginning as the one before ends.
        var seasons = pass.Seasons;
        Assert.All(seasons, s => Assert.InRange(s.duration, 28, 31));
        // A season's start plus its days in seconds must equal the next start, so there is neither
        // a gap nor an overlap between neighbours.
        for (var i = 1; i < seasons.Count; i++)
            Assert.Equal(PassController.SeasonStart(seasons[i - 1])! + seasons[i - 1].duration * PassModel.DaySeconds, PassController.SeasonStart(seasons[i]));

        var tasks = ConfigManager.GetConfig<PassTaskConfig>()!;
        Assert.InRange(tasks.dailyTaskdatas.Count, 6, 10);
        // Daily ids lie above 100 and main ids at or below it, so an id alone tells the two lists
        // apart.
        Assert.All(tasks.dailyTaskdatas, r => Assert.True(r.id > 100));
        // A nextID of 0 ends a chain; any other value must name an existing main task, or the
        // chain would break when that task is claimed.
        Assert.All(tasks.mainTaskdatas, r => Assert.True(r.id <= 100 && (r.nextID == 0 || tasks.mainTaskdatas.Exists(n => n.id == r.nextID))));
        Assert.All(tasks.dailyTaskdatas.Concat(tasks.mainTaskdatas), r => Assert.Contains(r.expNum, new[] { 1, 3 }));
        Assert.Contains(tasks.dailyTaskdatas, r => r.type == EPassTaskType.Login);
    }

    [Fact]
    public void ThePassTitleIsWrittenInEachLanguageAndTraditionalFallsBackToSimplified()
    {
        var pass = ConfigManager.GetConfig<PassConfig>()!;
        var titles = new[] { "En", "Ch-zh", "Ch-Td" }.Select(pass.TitleFor).ToList();
        Assert.All(titles, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        // Three distinct titles prove that none of the languages is falling back to another in the
        // loaded table.
        Assert.Equal(3, titles.Distinct().Count());

        // With no traditional title set, Ch-Td takes the simplified one rather than the English
        // one.
        var untranslated = new PassConfig { titleNameCN = "通行证", titleNameEN = "Pass" };
        Assert.Equal("通行证", untranslated.TitleFor("Ch-Td"));
    }

    [Fact]
    public void SignInRowsCarryTheKindOfTheirOwnNumber()
    {
        var rows = ConfigManager.GetConfig<SignInConfig>()!.infos;
        Assert.Equal(new[] { 0, 1, 2, 3, 6, 7, 10, 11 }, rows.Select(r => r.id).OrderBy(i => i));
        // The row id doubles as the numeric value of its type, so renumbering either side alone
        // breaks the match. The ids have gaps, such as 4 and 5, and are therefore compared as a
        // fixed list.
        Assert.All(rows, r => Assert.Equal(r.id, (int)r.type));
    }

    [Fact]
    public void TheGodfatherChainRunsInOrderThroughTwoChaptersOverEveryKind()
    {
        var rows = ConfigManager.GetConfig<GodConfig>()!.godDatas;
        Assert.InRange(rows.Count, 30, 50);
        // Ids run 1, 2, 3 and so on without gaps, in table order.
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(r => r.id));
        // Sorting the chapters must change nothing, so chapter 2 starts after the last row of
        // chapter 1 and the story does not go back.
        Assert.Equal(rows.Select(r => r.chapter).OrderBy(c => c), rows.Select(r => r.chapter));
        Assert.Equal(new[] { 1, 2 }, rows.Select(r => r.chapter).Distinct());
        // Each task kind except None needs at least one row. Rows of kind None are tolerated, and
        // a newly added enum member fails here until the table uses it.
        Assert.Equal(Enum.GetValues<EGodTaskState>().Where(k => k != EGodTaskState.None), rows.Select(r => r.eGodTaskState).Distinct().Where(k => k != EGodTaskState.None).OrderBy(k => k));
        Assert.True(rows.Count(r => r.eGodTaskState == EGodTaskState.ServeCustomer) >= 3);
        var furniture = ConfigManager.GetConfig<DecorationDataConfig>()!;
        // For a furniture task, values holds a decoration id, which must resolve to a real piece.
        Assert.All(rows.Where(r => r.eGodTaskState == EGodTaskState.BuildFurniture), r => Assert.NotNull(furniture.GetDecorationData(r.values)));
    }

    [Fact]
    public void TheIdsTheFeaturesNameExist()
    {
        Assert.NotNull(ConfigManager.GetConfig<FavorDegreeConfig>()!.GetInfoByID(SignInUIModel.likePropId));
        var followers = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()!;
        // Followers given by sign-in and the new player package are named by constants, so
        // removing their rows would leave those gifts without a target.
        foreach (var id in new[] { SignInUIModel.special1SubmissiveId, SignInUIModel.special2SubmissiveId, NewPlayerPackageModel.day1SubmissiveId, NewPlayerPackageModel.day2SubmissiveId, NewPlayerPackageModel.day3SubmissiveId })
            Assert.NotNull(followers.GetInfoByID(id));
        var furniture = ConfigManager.GetConfig<DecorationDataConfig>()!;
        foreach (var id in new[] { 26, 41, 51, 108, 126, 136 }) Assert.NotNull(furniture.GetDecorationData(id));
        Assert.NotNull(ConfigManager.GetConfig<Game.Customers.CustomerConfig>()!.GetInfoByID(WishUIView.FeaturedCustomer));
    }

    [Fact]
    public void ThePrayerAndTheWishHaveTheirRows()
    {
        var prayer = ConfigManager.GetConfig<PrayRewardConfig>()!.datas;
        // Four cards are dealt from different rows, so fewer than four rows could not fill a deal.
        Assert.True(prayer.Count >= 4);
        // These four are the kinds whose payment rule PrayTests pins.
        Assert.All(prayer, r => Assert.Contains(r.prayRewardName, new[] { EGoodsType.NumMoney, EGoodsType.Goldbar, EGoodsType.Tobacco, EGoodsType.SSRDebris }));
        var wish = ConfigManager.GetConfig<WishConfig>()!.wishDatas;
        Assert.Equal(6, wish.Count);
        // Single also fails on a duplicate or missing ID 2, besides checking its weight.
        Assert.Equal(10, wish.Single(r => r.ID == 2).weight);
        // The wheel pays money and reputation: a clerk slot would congratulate and credit nothing.
        Assert.All(wish, r => Assert.Contains(r.typeID, new[] { EReward.金币, EReward.声望值 }));
    }
}
