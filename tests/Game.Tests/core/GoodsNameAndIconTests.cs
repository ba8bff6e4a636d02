/*
 * Checks how CommonFunction turns a goods kind plus a number into an icon or a name, and how it
 * reads gun level parameters, shooting stand icons and kind names. The number is an amount for
 * currencies, a row id for goods kept in tables, and a gun and level code for gun papers. Tests
 * that need rows open WithGoodsTables, which puts small known tables beside the shipped ones; the
 * last test uses the shipped tables alone. Failed lookups are judged by their result and by the
 * errors the headless game collects.
 */
using Game.Customers;
using Game.Save;
using Game.Shop;
using Game.Staff;
using Game.Tests.UI;
using Game.UI;

namespace Game.Tests.Core;

public class GoodsNameAndIconTests
{
    /// <summary>
    /// The shipped tables (language tables, colours, the contest levels of the parameter table) with small
    /// goods tables of the test's own in the store.
    /// </summary>
    private static CoreHeadless WithGoodsTables(string language)
    {
        var h = new CoreHeadless();
        var fixtures = new ScriptableObject[]
        {
            new SubmissiveConfig { infos = { new SubmissiveData { id = 503, name = "阿飞", spritePath = 12 } } },
            new CustomerConfig { customers = { new CustomerData { id = 5, name = "老王", model3D = 21 } } },
            new ClerkConfig { infos = { new ClerkData { id = 503, name = "阿飞", imgPath = 31 } } },
            new PropConfig { infos = { new PropData { PropID = 8, Name = "旧怀表", IconPath = "PropUI|prop_8" } } },
            new MenuConfig
            {
                infos =
                {
                    new MenuData { MenuID = 12, Name = "沙漠之鹰", LvParams = { "0", "1|10|20.5", "2|7", "3|40|oops|60", "4|99" } },
                    new MenuData { MenuID = 13, LvParams = { "0|1" } },
                },
            },
        };
        // The shipped tables of these types are held back, so the rows below do not compete with a
        // shipped table of the same type. Both loads must stay in the store, because names outside
        // Simplified Chinese come from the shipped language tables.
        var kinds = fixtures.Select(f => f.GetType()).ToHashSet();
        ConfigManager.init(ConfigTableList.LoadBuiltIn().Where(t => !kinds.Contains(t.GetType())));
        ConfigManager.init(fixtures);
        Localization.SwitchLanguage(language);
        // The caller takes over the running game and must dispose of it, which the tests do with a
        // using.
        return h;
    }

    /// <summary>
    /// Joins atlas and sprite into one string, so that a case can state the whole icon in a single
    /// value; no icon stays null.
    /// </summary>
    private static string? Icon(EGoodsType kind, int amountOrId) =>
        CommonFunction.GetGoodsSpriteName((int)kind, amountOrId) is { } icon ? icon.atlas + "/" + icon.sprite : null;

    /// <summary>
    /// The cases sit on both sides of each step. For money, gold bars and tobacco the limit belongs
    /// to the smaller icon: 100000 is money1 and 100001 is money2. For diamonds the limit starts
    /// the larger one: 49 is diamond_2 and 50 is diamond_3. No game or table is opened here, so
    /// these kinds must be answered from the amount alone.
    /// </summary>
    [Theory]
    [InlineData(EGoodsType.NumMoney, 100000, "ShopPayUI/money1")]
    [InlineData(EGoodsType.NumMoney, 100001, "ShopPayUI/money2")]
    [InlineData(EGoodsType.NumMoney, 500000, "ShopPayUI/money2")]
    [InlineData(EGoodsType.NumMoney, 500001, "ShopPayUI/money3")]
    [InlineData(EGoodsType.MultipleMoney, 1, "ShopPayUI/money2")]
    [InlineData(EGoodsType.Goldbar, 2, "ShopPayUI/gift1")]
    [InlineData(EGoodsType.Goldbar, 3, "ShopPayUI/gift2")]
    [InlineData(EGoodsType.Goldbar, 20, "ShopPayUI/gift2")]
    [InlineData(EGoodsType.Goldbar, 21, "ShopPayUI/gift3")]
    [InlineData(EGoodsType.Tobacco, 1000, "ShopPayUI/Cannabis1")]
    [InlineData(EGoodsType.Tobacco, 1001, "ShopPayUI/Cannabis2")]
    [InlineData(EGoodsType.Tobacco, 10000, "ShopPayUI/Cannabis2")]
    [InlineData(EGoodsType.Tobacco, 100000, "ShopPayUI/Cannabis3")]
    [InlineData(EGoodsType.Tobacco, 100001, "ShopPayUI/Cannabis4")]
    [InlineData(EGoodsType.Diamond, 49, "ShopPayUI/diamond_2")]
    [InlineData(EGoodsType.Diamond, 50, "ShopPayUI/diamond_3")]
    [InlineData(EGoodsType.Diamond, 199, "ShopPayUI/diamond_3")]
    [InlineData(EGoodsType.Diamond, 200, "ShopPayUI/diamond_4")]
    [InlineData(EGoodsType.Diamond, 999, "ShopPayUI/diamond_4")]
    [InlineData(EGoodsType.Diamond, 1000, "ShopPayUI/diamond_5")]
    [InlineData(EGoodsType.Reputation, 1, "mainUI/prestige")]
    [InlineData(EGoodsType.Charm, 1, "mainUI/Charm_1")]
    [InlineData(EGoodsType.StoreLvMoney, 1, "mainUI/chart3")]
    [InlineData(EGoodsType.SSRDebris, 1, "CommonResource/suipian_4")]
    [InlineData(EGoodsType.ADVJump, 1, "ShopPayUI/Img_33")]
    [InlineData(EGoodsType.InspirationNum, 1, "CommonResource/Com_GunPaper64")]
    [InlineData(EGoodsType.IncomeBuff, 1, "CommonResource/Com_GunPaper64")]
    [InlineData(EGoodsType.STA, 1, "SlotUI/Slot_STA128")]
    [InlineData(EGoodsType.None, 1, null)]
    [InlineData(EGoodsType.CustomerBuff, 1, null)]
    [InlineData(EGoodsType.Favorability, 1, null)]
    [InlineData((EGoodsType)50, 1, null)]
    public void IconsOfCurrenciesGrowWithTheAmount(EGoodsType kind, int amount, string? expected)
    {
        Assert.Equal(expected, Icon(kind, amount));
    }

    [Fact]
    public void IconsOfRowsComeFromTheirTables()
    {
        using var h = WithGoodsTables("En");

        // The picture numbers 12, 21 and 31 differ on purpose, since the subordinate and the clerk
        // share id 503 and a lookup in the wrong table would otherwise go unnoticed.
        Assert.Equal("Roles/xiaoxiang_12", Icon(EGoodsType.Submissve, 503));
        Assert.Equal("Roles/xiaoxiang_21", Icon(EGoodsType.Customer, 5));
        Assert.Equal("Roles/xiaoxiang_31", Icon(EGoodsType.Clerk, 503));
        Assert.Equal("HotelSelectionUI/jiangbei_1", Icon(EGoodsType.Cup, 0));
        // For a prop the whole IconPath, bar included, comes back as the sprite name and the atlas
        // adds nothing, hence the leading slash.
        Assert.Equal("/PropUI|prop_8", Icon(EGoodsType.BookGood, 8));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(EGoodsType.Submissve, "没有id为7的跟班")]
    [InlineData(EGoodsType.Customer, "没有id为7的店员")]
    [InlineData(EGoodsType.Clerk, "没有id为7的店员")]
    public void ARowMissingFromItsTableHasNoIconAndIsReported(EGoodsType kind, string error)
    {
        using var h = WithGoodsTables("En");

        // Id 7 is in none of the small tables. Both calls must give null and not throw, and the
        // expected message has to be among the errors.
        Assert.Null(CommonFunction.GetGoodsSprite((int)kind, 7));
        Assert.Null(CommonFunction.GetGoodsName((int)kind, 7));
        Assert.Contains(error, h.Errors);
    }

    /// <summary>
    /// Favorability has an empty name, while STA, None, InspirationNum and CustomerBuff have null,
    /// so callers meet both forms. Neither counts as a failure, as the check for no errors shows.
    /// </summary>
    [Theory]
    [InlineData("En", EGoodsType.NumMoney, 5, "Money")]
    [InlineData("En", EGoodsType.MultipleMoney, 5, "Money")]
    [InlineData("En", EGoodsType.StoreLvMoney, 5, "Money")]
    [InlineData("En", EGoodsType.Reputation, 5, "Influence")]
    [InlineData("En", EGoodsType.Diamond, 5, "Diamonds")]
    [InlineData("En", EGoodsType.ADVJump, 5, "Ad-Free Ticket")]
    [InlineData("Ch-Td", EGoodsType.Tobacco, 5, "菸草")]
    [InlineData("Ch-zh", EGoodsType.Goldbar, 5, "金条")]
    [InlineData("En", EGoodsType.Favorability, 5, "")]
    [InlineData("En", EGoodsType.STA, 5, null)]
    [InlineData("En", EGoodsType.None, 5, null)]
    [InlineData("En", EGoodsType.InspirationNum, 5, null)]
    [InlineData("En", EGoodsType.CustomerBuff, 5, null)]
    public void NamesOfGoodsKindsInTheCurrentLanguage(string language, EGoodsType kind, int amount, string? expected)
    {
        using var h = WithGoodsTables(language);

        Assert.Equal(expected, CommonFunction.GetGoodsName((int)kind, amount));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// A gun paper's number holds gun and level: 1203 is gun 12 at level 3, that is 1203 / 100 and
    /// 1203 % 100. In Simplified Chinese the names come from the small tables; in English the same
    /// ids give the shipped language text, so the two need not match in meaning. No small table
    /// covers cups, so their names come from shipped data in the three languages.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh", EGoodsType.Submissve, 503, "阿飞")]
    [InlineData("Ch-zh", EGoodsType.Clerk, 503, "阿飞")]
    [InlineData("Ch-zh", EGoodsType.Customer, 5, "老王")]
    [InlineData("Ch-zh", EGoodsType.BookGood, 8, "旧怀表")]
    [InlineData("Ch-zh", EGoodsType.GunPaper, 1203, "沙漠之鹰_Lv.3")]
    [InlineData("Ch-zh", EGoodsType.Cup, 0, "县级一等荣誉勋章")]
    [InlineData("En", EGoodsType.Cup, 0, "County Medal of Honor I")]
    [InlineData("Ch-Td", EGoodsType.Cup, 0, "縣級一等榮譽勳章")]
    [InlineData("En", EGoodsType.Submissve, 503, "Old K")]
    [InlineData("En", EGoodsType.Customer, 5, "Hunter Zhao")]
    [InlineData("En", EGoodsType.BookGood, 8, "Army Canteen")]
    [InlineData("En", EGoodsType.GunPaper, 1203, "Semi-Auto Rifle_Lv.3")]
    public void NamesOfRowsAreTheRowsOwnInSimplifiedChineseElseTheirKeysText(string language, EGoodsType kind, int id, string expected)
    {
        using var h = WithGoodsTables(language);

        Assert.Equal(expected, CommonFunction.GetGoodsName((int)kind, id));
    }

    [Fact]
    public void ACupOutsideTheContestLevelsHasNoNameOrIcon()
    {
        using var h = WithGoodsTables("En");
        // The count is read from the shipped table, so the test still holds when levels are added.
        // As positions start at 0, the count itself is the first one past the end.
        var levels = ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionRandomRule.Count;

        Assert.Null(CommonFunction.GetGoodsName((int)EGoodsType.Cup, levels));
        Assert.Null(CommonFunction.GetGoodsSprite((int)EGoodsType.Cup, -1));
    }

    /// <summary>
    /// The icon number is (id - 1) % 5 + 1: id 7 gives 6 % 5 + 1 = 2, and id 10 gives 5, not 0.
    /// This applies to a path with "shejitai" in it, even when other text comes first; "sofa_2" is
    /// returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, "shejitai_a", "shejitai1_1")]
    [InlineData(4, "shejitai_a", "shejitai1_4")]
    [InlineData(5, "shejitai_a", "shejitai1_5")]
    [InlineData(7, "big_shejitai", "shejitai1_2")]
    [InlineData(10, "shejitai_a", "shejitai1_5")]
    [InlineData(10, "sofa_2", "sofa_2")]
    public void ShootingStandsCycleThroughFiveIcons(int id, string spritPath, string expected)
    {
        Assert.Equal(expected, CommonFunction.GetSheJiTaiPath(new DecorationData { id = id, spritPath = spritPath }));
    }

    /// <summary>
    /// Level n reads entry n + 1 and drops the text before the first bar: level 0 reads "1|10|20.5"
    /// and gives 10 and 20.5. Level -1 reads "0", which has nothing after it. Level 9 is held to
    /// the same numbers as level 2, not those of the last entry, "4|99". The unreadable "oops"
    /// becomes 0, so the numbers after it keep their places.
    /// </summary>
    [Theory]
    [InlineData(-1, new double[0])]
    [InlineData(0, new double[] { 10, 20.5 })]
    [InlineData(1, new double[] { 7 })]
    [InlineData(2, new double[] { 40, 0, 60 })]
    [InlineData(9, new double[] { 40, 0, 60 })]
    public void GunLevelParametersAreTheNumbersAfterTheFirstPart(int level, double[] expected)
    {
        using var h = WithGoodsTables("En");

        Assert.Equal(expected, CommonFunction.GetDataByIdAndLvOfMenu(12, level));
    }

    [Fact]
    public void GunLevelParametersOfAMissingRowOrEntryAreEmptyAndReported()
    {
        using var h = WithGoodsTables("En");

        Assert.Empty(CommonFunction.GetDataByIdAndLvOfMenu(99, 0));
        Assert.Contains("无此ID数据！99", h.Errors);
        // Row 13 has a single entry, while level 0 needs the second. Level -5 points before the
        // start of the list. With the missing row 99 above, that makes three calls and three
        // errors, one for each.
        Assert.Empty(CommonFunction.GetDataByIdAndLvOfMenu(13, 0));
        Assert.Empty(CommonFunction.GetDataByIdAndLvOfMenu(12, -5));
        Assert.Equal(3, h.Errors.Count());
    }

    [Fact]
    public void ABadNumberInTheLevelParametersCountsAsZeroAndIsReported()
    {
        using var h = WithGoodsTables("En");

        // The result is ignored because the theory above covers it; what matters here is that one
        // error names the bad text.
        CommonFunction.GetDataByIdAndLvOfMenu(12, 2);

        Assert.Single(h.Errors, e => e.Contains("oops", StringComparison.Ordinal));
    }

    /// <summary>
    /// The match is on exact spelling and case. Enum.TryParse by itself would also accept a number
    /// such as "14" and a list such as "Diamond, Cup", so these cases guard against replacing the
    /// lookup with a plain parse.
    /// </summary>
    [Theory]
    [InlineData("Diamond", EGoodsType.Diamond)]
    [InlineData("Favorability", EGoodsType.Favorability)]
    [InlineData("diamond", EGoodsType.None)]
    [InlineData("14", EGoodsType.None)]
    [InlineData("Diamond, Cup", EGoodsType.None)]
    [InlineData(null, EGoodsType.None)]
    public void AGoodsKindByItsExactName(string? name, EGoodsType expected)
    {
        using var h = new CoreHeadless();

        Assert.Equal(expected, CommonFunction.AnalysisGoods(name));
    }
    /// <summary>
    /// The last two digits of the code are the level and the rest is the gun: 101 is gun 1 at level
    /// 1, and 2402 is gun 24 at level 2.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh", 1203, "半自动步枪_Lv.3")]
    [InlineData("Ch-Td", 1203, "半自動步槍_Lv.3")]
    [InlineData("En", 1203, "Semi-Auto Rifle_Lv.3")]
    [InlineData("En", 101, "Pistol_Lv.1")]
    [InlineData("En", 2402, "Positron Cannon_Lv.2")]
    public void AGunPartIsNamedAfterItsGunAndLevelFromTheShippedTables(string language, int code, string expected)
    {
        using var h = new CoreHeadless();
        ConfigManager.init(ConfigTableList.LoadBuiltIn());
        Localization.SwitchLanguage(language);

        Assert.Equal(expected, CommonFunction.GetGoodsName((int)EGoodsType.GunPaper, code));
        // A reward builds its name by its own call, so this checks that the player would see the
        // same text by both ways.
        Assert.Equal(expected, DataManager.Instance.SetReward(EGoodsType.GunPaper, new[] { code }).name);
        Assert.Empty(h.Errors);
    }
}
