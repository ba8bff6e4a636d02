/*
 * Loads the shipped config tables and checks their rows against each other, against the language
 * tables and against the sprites. Mismatches are gathered as text in problems, and each test ends
 * with Done, which fails once with the whole list, so one run names all the rows found broken. A
 * new check must therefore add to problems before Done is called. Plain asserts are kept for what
 * would make the rest pointless, such as a table without rows. The alias makes Attribute mean the
 * customers' kind and not System.Attribute.
 */
using Attribute = Game.Customers.Attribute;

namespace Game.Tests.Staff;

/// <summary>
/// The shipped clerk tables: one id per person across the customer, clerk, shop clerk and staff tables,
/// every id a row names exists, every text is written in each language, every clerk is drawn.
/// </summary>
public sealed class ClerkContentTests : IDisposable
{
    /// <summary>
    /// The codes are the middle part of the language ids, as in Text_En_WaitTime.
    /// </summary>
    private static readonly string[] s_languages = { "Ch-zh", "Ch-Td", "En" };
    /// <summary>
    /// These go into the frame names as they are: sweep_left_1, kick_rightUp_1.
    /// </summary>
    private static readonly string[] s_directions = { "left", "right", "up", "down", "rightUp", "rightDown", "leftUp", "leftDown" };
    /// <summary>
    /// The powers a shop clerk's row may carry; a row with another kind is reported. A group's
    /// effect is not held to this list, only to the enum.
    /// </summary>
    private static readonly EClerkSouvenirsType[] s_shopKinds =
    {
        EClerkSouvenirsType.自动收拾垃圾, EClerkSouvenirsType.获得1知名度, EClerkSouvenirsType.延长客人生气时间, EClerkSouvenirsType.射击时间缩短,
        EClerkSouvenirsType.射击价格, EClerkSouvenirsType.获得额外金钱打赏, EClerkSouvenirsType.自动拾取火力币, EClerkSouvenirsType.甜点烤炉收益,
        EClerkSouvenirsType.驱逐捣乱的客人, EClerkSouvenirsType.缩短进店时间, EClerkSouvenirsType.探索金币奖励,
    };

    private readonly HeadlessGame g = new();
    /// <summary>
    /// xUnit builds a new instance for each test, so the list starts empty and does not mix the
    /// findings of two tests.
    /// </summary>
    private readonly List<string> problems = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Throws with the path when the asset is missing, which says more than a null reference some
    /// lines later.
    /// </summary>
    private static T Load<T>(string path) where T : ScriptableObject =>
        Resources.Load<T>(path) ?? throw new FileNotFoundException(path);

    /// <summary>
    /// These properties load on each read, so the tests that need a table repeatedly keep it in a
    /// local.
    /// </summary>
    private static ShopClerkConfig Shop => Load<ShopClerkConfig>("Config/ShopClerkConfig");
    private static ClerkConfig Identities => Load<ClerkConfig>("Config/ClerkConfig");
    private static CustomerConfig Customers => Load<CustomerConfig>("Config/CustomerConfig");

    /// <summary>
    /// A set, because it is asked once for each pair of key and language.
    /// </summary>
    private static HashSet<string> LanguageIds(string table) =>
        Load<BaseLanguageConfig>("Config/MulLanguageConfig/" + table).infos.Select(r => r.Id).ToHashSet();

    private void Done() => Assert.True(problems.Count == 0, string.Join("\n", problems));

    [Fact]
    public void EveryShopClerkIsOneHireablePersonWithAFigureAPowerAndPrices()
    {
        var shop = Shop;
        var identities = Identities;
        var customers = Customers;
        // The group ids are collected once, for the check of each clerk's own groups at the end of
        // the loop.
        var groups = shop.listSouvnirsData.Select(r => r.id).ToHashSet();
        // Also guards the loop: with no rows it would find no problems and pass.
        Assert.InRange(shop.listClerkItemData.Count, 20, 30);
        foreach (var row in shop.listClerkItemData)
        {
            var who = $"shop clerk {row.id}";
            var identity = identities.GetInfoByID(row.id);
            var customer = customers.GetInfoByID(row.id);
            // A missing row is noted and the loop goes on; the null checks below keep one gap from
            // ending the run before the other rows are seen.
            if (identity == null) problems.Add($"{who} has no clerk row");
            if (customer == null || customer.attribute != Attribute.Normal) problems.Add($"{who} is not a normal customer");
            if (identity != null && customer != null)
            {
                // The name stands in three tables and must agree in all of them, so renaming a
                // clerk means changing three rows.
                if (identity.name != customer.name || identity.name != row.name) problems.Add($"{who} is named {row.name}, {identity.name} and {customer.name}");
                if (identity.imgPath != customer.model3D) problems.Add($"{who} looks like {identity.imgPath} but its customer like {customer.model3D}");
                // One table holds the quality as a number and the other as an enum, hence the
                // cast; a number outside the enum is reported even when both agree.
                if (identity.quality != (int)row.quality || !Enum.IsDefined(row.quality)) problems.Add($"{who} has qualities {identity.quality} and {row.quality}");
                if (string.IsNullOrWhiteSpace(identity.workTime)) problems.Add($"{who} has no work time");
            }
            // The first price must be above zero. The second may be 0, for a customer who is hired
            // for one price alone.
            if (customer != null && (customer.hireCost <= 0 || customer.hireCost2 < 0)) problems.Add($"{who} costs {customer.hireCost} and {customer.hireCost2} to hire");
            if (!s_shopKinds.Contains(row.effectType)) problems.Add($"{who} has power {row.effectType}");
            // The three arrays go together and need the same length, at least 3: lengths 5, 5, 5
            // pass, 5, 4, 5 are reported.
            var n = row.arrPowerParamater.Length;
            if (n < 3 || row.arrPowerOtherParamater.Length != n || row.arrPowerParamaterRate.Length != n) problems.Add($"{who} has power figures of lengths {n}, {row.arrPowerOtherParamater.Length}, {row.arrPowerParamaterRate.Length}");
            // One to nine costs, all above zero. The entry at HempFromLevel - 1 is the first hemp
            // price and the one before it the last money price. If HempFromLevel were 6, entry 5
            // would have to be smaller than entry 4, and a clerk with five costs or fewer would
            // skip that comparison.
            var costs = row.arrUpgradeCostGold;
            if (costs.Length is < 1 or > 9 || costs.Any(c => c <= 0)) problems.Add($"{who} has {costs.Length} upgrade costs");
            else if (costs.Length > ClerkControl.HempFromLevel - 1 && costs[ClerkControl.HempFromLevel - 1] >= costs[ClerkControl.HempFromLevel - 2])
                problems.Add($"{who}'s hemp price {costs[ClerkControl.HempFromLevel - 1]} is no smaller than its last money price");
            // A clerk may name only groups that are on the table; the next test checks the link
            // from the group's side.
            foreach (var group in row.arrClerkGroup)
                if (!groups.Contains(group)) problems.Add($"{who} is in group {group}, which is not on the table");
        }
        // At least one clerk must have each of these powers: All is true just when nobody has the
        // kind.
        foreach (var kind in new[] { 3, 6, 0, 8, 10 })
            if (shop.listClerkItemData.All(r => (int)r.effectType != kind)) problems.Add($"no clerk has the power {kind}");
        Done();
    }

    [Fact]
    public void TheFifteenGroupsHoldShopClerksThatKnowTheirGroups()
    {
        var shop = Shop;
        Assert.Equal(15, shop.listSouvnirsData.Count);
        // Catches a repeated id: fifteen rows with one repeat leave fourteen distinct ids.
        Assert.Equal(15, shop.listSouvnirsData.Select(r => r.id).Distinct().Count());
        foreach (var group in shop.listSouvnirsData)
        {
            // A group of one is reported, as is a bonus of zero or less on the next line.
            if (group.arrClerkId.Count < 2) problems.Add($"group {group.id} has {group.arrClerkId.Count} members");
            if (!Enum.IsDefined(group.effectType) || group.groupEffectValue <= 0) problems.Add($"group {group.id} gives {group.groupEffectValue} of {group.effectType}");
            foreach (var id in group.arrClerkId)
            {
                // The link must hold both ways: the clerk has to exist and has to list this group
                // in turn. The else keeps an unknown id from being looked into.
                var member = shop.GetClerkItemDataByID(id);
                if (member == null) problems.Add($"group {group.id} names clerk {id}, who has no shop clerk row");
                else if (!member.arrClerkGroup.Contains(group.id)) problems.Add($"clerk {id} does not list its group {group.id}");
            }
        }
        // An unknown id gives null and also leaves an error naming it, so the lookup has to come
        // before the look at the error list.
        Assert.Null(shop.GetSouvenirsItemDataByID(99));
        Assert.Contains(g.Errors, e => e.Contains("99"));
        Done();
    }

    [Fact]
    public void NoIdNamesTwoPeopleAndEveryClerkTheGameGrantsExists()
    {
        var identities = Identities;
        var customers = Customers;
        // Unique within the clerk table; the loop then compares with the customer table, where the
        // same id is allowed for the same person.
        Assert.Equal(identities.infos.Count, identities.infos.Select(r => r.id).Distinct().Count());
        foreach (var clerk in identities.infos)
        {
            // No customer under this id is fine, since not each clerk has to be a customer as
            // well.
            var customer = customers.GetInfoByID(clerk.id);
            if (customer != null && customer.name != clerk.name) problems.Add($"id {clerk.id} is the clerk {clerk.name} and the customer {customer.name}");
            // LoadAll gives an empty array when nothing is found and Load gives null, hence the
            // two kinds of check.
            if (Resources.LoadAll<Sprite>("Model/Role/Npc/" + clerk.imgPath).Length == 0) problems.Add($"clerk {clerk.id} has no figure {clerk.imgPath}");
            if (Resources.Load<Texture2D>("Textures/Roles/xiaoxiang_" + clerk.imgPath) == null) problems.Add($"clerk {clerk.id} has no portrait");
        }
        // Store levels whose subID is 0 name no clerk and are passed over.
        foreach (var level in Load<StoreLevelConfig>("Config/StoreLevelConfig").datas.Where(r => r.subID != 0))
            if (identities.GetInfoByID(level.subID) == null) problems.Add($"store level {level.id} grants clerk {level.subID}, who is not on the clerk table");
        // The staff screens, cards and draws name every clerk from the staff table; a clerk who is also a
        // customer has the customer's name there.
        var staffNames = Load<BaseLanguageConfig>("Config/MulLanguageConfig/SubmissiveConfig");
        var customerNames = Load<BaseLanguageConfig>("Config/MulLanguageConfig/Customer");
        foreach (var clerk in identities.infos)
            foreach (var language in s_languages)
            {
                // A missing row and an empty list both end as null here, so one check covers them
                // and the empty text too.
                var name = staffNames.GetStringsById($"SubmissiveConfig_{language}_{clerk.id}")?.FirstOrDefault();
                if (string.IsNullOrEmpty(name)) problems.Add($"clerk {clerk.id} has no {language} name on the staff table");
                else if (customers.GetInfoByID(clerk.id) != null && customerNames.GetStringsById($"Customer_{language}_{clerk.id}")?.FirstOrDefault() != name)
                    problems.Add($"clerk {clerk.id} is \"{name}\" on the staff table but another name as a customer in {language}");
            }
        var skills = Load<SkillConfig>("Config/SkillConfig");
        // Without rows the loop below would pass unseen.
        Assert.NotEmpty(skills.infos);
        // The lookup must give back this very row, so a row hidden behind another with the same id
        // is reported.
        foreach (var skill in skills.infos)
            if (!Enum.IsDefined(skill.skillType) || skill.addNum <= 0 || skills.GetInfoByID(skill.ID) != skill) problems.Add($"skill {skill.ID} is not usable");
        var info = Load<GameInfoConfig>("Config/GameInfoConfig");
        // Above 0 and up to 1: 0.5 and 1 pass, 0 and 1.2 are reported.
        foreach (var f in new[] { info.clerkNumLimitValue.x, info.clerkNumLimitValue.y, info.clerkNumLimitValue.z })
            if (f is <= 0 or > 1) problems.Add($"the stage multiplier {f} is out of range");
        if (info.unlockCustomDataRate <= 0) problems.Add("the customer unlock rate is not set");
        // Twelve is the least; more rows pass.
        if (info.FuntTimes.Count < 12) problems.Add($"the shift buffs have {info.FuntTimes.Count} rows, not 12");
        Done();
    }

    /// <summary>
    /// Customers, clerks and followers share the collection, the staff lists and the battle banners: in
    /// every language each person of the customer and staff tables goes by a name no one else bears.
    /// </summary>
    [Fact]
    public void NoTwoPeopleShareANameInAnyLanguage()
    {
        var customerNames = Load<BaseLanguageConfig>("Config/MulLanguageConfig/Customer");
        var staffNames = Load<BaseLanguageConfig>("Config/MulLanguageConfig/SubmissiveConfig");
        var staffIds = Load<SubmissiveConfig>("Config/SubmissiveConfig").infos.Select(r => r.id);
        // Distinct is needed because one person can be on several tables; without it such a person
        // would clash with their own name.
        var people = Customers.customers.Select(r => r.id).Concat(Identities.infos.Select(r => r.id)).Concat(staffIds).Distinct();
        foreach (var language in s_languages)
        {
            // A new dictionary for each language, so a name used in two languages is no clash.
            var named = new Dictionary<string, int>();
            foreach (var id in people)
            {
                // The customer name goes first, and the staff name is read only when there is no
                // customer name.
                var name = customerNames.GetStringsById($"Customer_{language}_{id}")?.FirstOrDefault()
                    ?? staffNames.GetStringsById($"SubmissiveConfig_{language}_{id}")?.FirstOrDefault();
                // Two people without a name do not share one, so they are skipped here.
                if (string.IsNullOrEmpty(name)) continue;
                // The first bearer stays in the dictionary: if 3, 7 and 9 share a name, the list
                // shows 3 with 7 and 3 with 9.
                if (named.TryGetValue(name, out var other)) problems.Add($"{other} and {id} are both \"{name}\" in {language}");
                else named[name] = id;
            }
        }
        Done();
    }

    [Fact]
    public void EveryClerkTextIsWrittenInEachLanguage()
    {
        var texts = LanguageIds("Text");
        var customerTexts = LanguageIds("Customer");
        var keys = new[]
        {
            "ClerkLevelUpTip", "zidongshoushi", "zidongsghoushilaji", "huodeyingxiangli", "dedaoyingxiangli", "yanchangkerendengdai",
            "yanchangdengdai", "suoduansheji", "shejishijian", "shejiage", "shejizengjia", "ewaijinqian", "huodeewaijinqian",
            "kaolvshouyi", "jiajushouyi", "daoluankeren", "quzhudaoluankeren", "suoduanlaikeshijian", "suoduanjindianshijian",
            "jinbijiangli", "tansuojiangli", "zidongshiqu", "zidongshiquhuolibi", "GarbageCollection", "DropInfluence", "WaitTime",
            "ShortenShooting", "ShootingIncome", "ExtraIncome", "OutTroublemakers", "VisitorTime", "AddExplore",
        };
        // Each key needs one id per language: for WaitTime these are Text_Ch-zh_WaitTime,
        // Text_Ch-Td_WaitTime and Text_En_WaitTime.
        foreach (var key in keys)
            foreach (var language in s_languages)
                if (!texts.Contains($"Text_{language}_{key}")) problems.Add($"Text_{key} has no {language} text");
        // Shop clerks are looked up among the customer names, which fits the rule above that each
        // is a customer too.
        foreach (var row in Shop.listClerkItemData)
            foreach (var language in s_languages)
                if (!customerTexts.Contains($"Customer_{language}_{row.id}")) problems.Add($"clerk {row.id} has no {language} name");
        Done();
    }

    [Fact]
    public void ClerksAreDrawnSweepingKickingAndPickingUpInEveryDirectionWithTheBroomAndBubbles()
    {
        foreach (var clerk in Identities.infos)
        {
            // The sprites are loaded once per clerk; the set then answers 3 clips times 8
            // directions, 24 names. Only the first frame of each is asked for.
            var frames = Resources.LoadAll<Sprite>("Model/Role/Npc/" + clerk.imgPath).Select(s => s.name).ToHashSet();
            foreach (var clip in new[] { "sweep", "kick", "pickup" })
                foreach (var dir in s_directions)
                    if (!frames.Contains($"{clip}_{dir}_1")) problems.Add($"clerk {clerk.id} lacks {clip}_{dir}_1");
        }
        foreach (var sprite in new[] { "img_broom", "img_clerkWork", "img_clerkRest", "img_sigh" })
        {
            var s = Resources.Load<Sprite>(BubbleTemplates.Atlas + "@" + sprite);
            // A sprite that loads can still be a placeholder, so a null check alone would let an
            // undrawn one through.
            if (s == null || s.IsPlaceholder) problems.Add($"the bubble sprite {sprite} is not drawn");
        }
        Done();
    }
}
