/*
 * Checks how subordinates are gained, recruited with fragments and starred up, and how the thug
 * screen shows them. Each test builds its own Roster, which owns a WorldFixture shop, and disposes
 * it at the end. A test typically sets the fragment count for a quality, opens the windows through
 * ThugController and calls the detail's methods directly. It then reads the result back from the
 * player's debris, the saved records, the labels and buttons, or the customer file. Costs and
 * stars mostly come from the config rows, so expectations follow the tables.
 */
using Game.Tests.World.Scene;

namespace Game.Tests.Staff;

/// <summary>Subordinates gained, recruited with fragments and starred up, as the roster and its detail do it.</summary>
public class SubordinateRosterTests
{
    /// <summary>A subordinate that can be recruited (quality 1, 10 fragments) and one that cannot (getMethod 2).</summary>
    private const int Recruitable = 502, NotRecruitable = 504;

    private sealed class Roster : IDisposable
    {
        public readonly WorldFixture Shop = new();
        public CustomerSaver Saver => Shop.Map.rolesController.customerSaver;
        public Player Player => Shop.Player;
        /// <summary>
        /// Tests compare this file's bytes before and after an action to prove that nothing was
        /// written.
        /// </summary>
        public string CustomerFile => Path.Combine(Shop.Game.DataDir, "Customer.json");

        public SubmissiveData Row(int id) => ConfigManager.GetConfig<SubmissiveConfig>()!.GetInfoByID(id)!;

        /// <summary>
        /// Opens the roster window before the detail. Ownership is looked up at the moment of the
        /// call, so the record must be added or left out before this runs.
        /// </summary>
        public ThugDetailsUI Detail(int id)
        {
            var controller = OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!;
            controller.OpenWindow(new CardDetailData(0, false));
            var detail = controller.OpenThugDetailsUI(id, Saver.FindSubmissInSave(id));
            Assert.NotNull(detail);
            return detail!;
        }

        /// <summary>Whether the customer file holds the record as it stands.</summary>
        public bool Saved() => !DataManager.Instance.HasChanged(Saver, RolesController.custFilePath);

        /// <summary>
        /// Overwrites the count instead of adding to it. Debris is indexed by quality less one:
        /// quality 1 is element 0, and quality 0 would throw.
        /// </summary>
        public void Fragments(int quality, int count) => Player.debris[quality - 1] = count;

        public void Dispose() => Shop.Dispose();
    }

    /// <summary>
    /// The first gain must give the row's initial star and clerk levels of at least 1. The second
    /// must be refused with a log line, no second record and no write.
    /// </summary>
    [Fact]
    public void GainingASubordinateSetsItsInitialStarAndHiresItsClerkOnceOnly()
    {
        using var r = new Roster();
        r.Saver.AddSubmissve(507);
        var saved = Assert.Single(r.Saver.submissSaveDatas, s => s.id == 507);
        Assert.Equal(r.Row(507).initStar, saved.starLv);
        Assert.True(r.Saver.GetClerkLevel(507) >= 1);
        Assert.True(r.Saver.GetClerkFightLevel(507) >= 1);

        // The gain must already be on disk here, with no frame run. A write still pending would
        // change the bytes read next and spoil the later comparison.
        Assert.True(r.Saved());
        var before = File.ReadAllBytes(r.CustomerFile);
        // Clearing the log ensures that the message found below comes from the second call.
        r.Shop.Game.Log.Clear();
        r.Saver.AddSubmissve(507);
        // Two frames give a deferred save the chance to happen before the file is compared.
        r.Shop.Frames(2);
        Assert.True(r.Shop.Game.Logged("已有跟班 添加失败"));
        Assert.Single(r.Saver.submissSaveDatas, s => s.id == 507);
        Assert.Equal(before, File.ReadAllBytes(r.CustomerFile));
    }

    /// <summary>
    /// The boundary case: holding exactly debrisNum is enough, so 10 fragments against a price of
    /// 10 leave 0.
    /// </summary>
    [Fact]
    public void RecruitingWithExactlyTheFragmentsSpendsThemAndTheSubordinateJoins()
    {
        using var r = new Roster();
        var row = r.Row(Recruitable);
        r.Fragments(row.quality, row.debrisNum);
        var detail = r.Detail(Recruitable);
        Assert.True(detail.m_RecruitBtn!.gameObject.activeSelf);
        Assert.Contains("<color=green>", detail.m_RecruitSuipianTxt!.text);

        detail.RecruitFun();
        Assert.Equal(0, r.Player.debris[row.quality - 1]);
        Assert.True(r.Saver.FindSubmissInSave(Recruitable));
        // The roster was opened before recruiting, so its entry must move from one list to the
        // other without the window being reopened.
        Assert.Contains(ThugUIView.Instance!.Items(owned: true), i => i.subData!.id == Recruitable);
        Assert.DoesNotContain(ThugUIView.Instance.Items(owned: false), i => i.subData!.id == Recruitable);
    }

    /// <summary>
    /// RecruitFun is called directly, so the refusal has to lie in the method itself and not just
    /// in a hidden button. With a price of 10, the first half holds 9 and must keep all 9.
    /// </summary>
    [Fact]
    public void OneFragmentShortOrARowNotForRecruitingChangesNothing()
    {
        using var r = new Roster();
        var row = r.Row(Recruitable);
        r.Fragments(row.quality, row.debrisNum - 1);
        var detail = r.Detail(Recruitable);
        Assert.Contains("<color=red>", detail.m_RecruitSuipianTxt!.text);
        detail.RecruitFun();
        Assert.Equal(row.debrisNum - 1, r.Player.debris[row.quality - 1]);
        Assert.False(r.Saver.FindSubmissInSave(Recruitable));
        detail.Close();

        var other = r.Row(NotRecruitable);
        // Plenty of fragments rule out shortage as the reason for the refusal.
        r.Fragments(other.quality, 999);
        var locked = r.Detail(NotRecruitable);
        Assert.False(locked.m_RecruitBtn!.gameObject.activeSelf);
        locked.RecruitFun();
        Assert.False(r.Saver.FindSubmissInSave(NotRecruitable));
        Assert.Equal(999, r.Player.debris[other.quality - 1]);
    }

    /// <summary>
    /// The cost element is the current star less one: star 1 pays element 0, star 2 element 1, and
    /// star 5 element 4, the last of the five.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 4)]
    public void AStarUpCostsItsElementOfTheStarCostsAndWithExactlyThatLeavesNone(int star, int costIndex)
    {
        using var r = new Roster();
        r.Saver.AddSubmissve(501);
        var saved = r.Saver.submissSaveDatas.Single(s => s.id == 501);
        saved.starLv = star;
        var row = r.Row(501);
        var cost = ConfigManager.GetConfig<GameInfoConfig>()!.UpStarDeribs![costIndex];
        r.Fragments(row.quality, cost);
        var detail = r.Detail(501);
        // Read before the star-up as the baseline, since the label is expected to grow by exactly
        // the row's starUpFight.
        var fight = int.Parse(detail.m_FightTxt!.text, System.Globalization.CultureInfo.InvariantCulture);

        detail.UpLv();
        Assert.Equal(star + 1, saved.starLv);
        Assert.Equal(0, r.Player.debris[row.quality - 1]);
        Assert.Equal((fight + row.starUpFight).ToString(System.Globalization.CultureInfo.InvariantCulture), detail.m_FightTxt.text);
        Assert.True(r.Saved());
        // The button stays while another star can be gained and must be hidden once the new star
        // equals TopStar.
        Assert.Equal(star + 1 < ThugDetailsUI.TopStar, detail.m_UpExtBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void WithoutTheFragmentsOrAtSixStarsNothingRises()
    {
        using var r = new Roster();
        r.Saver.AddSubmissve(501);
        var saved = r.Saver.submissSaveDatas.Single(s => s.id == 501);
        // Relies on 501 being of quality 1 and on the first star cost being above 9.
        r.Fragments(1, 9);
        var detail = r.Detail(501);
        detail.UpLv();
        Assert.Equal(1, saved.starLv);
        Assert.Equal(9, r.Player.debris[0]);

        saved.starLv = ThugDetailsUI.TopStar;
        r.Fragments(1, 9999);
        // The star was changed behind the open window, so it has to be redrawn before its button
        // is read.
        detail.ShowUI(true);
        Assert.False(detail.m_UpExtBtn!.gameObject.activeSelf);
        detail.UpLv();
        Assert.Equal(ThugDetailsUI.TopStar, saved.starLv);
        detail.SetOpenStarUI();
        Assert.True(detail.m_MaxGo!.activeSelf);
    }

    /// <summary>
    /// Star 0 would give cost index -1 by the usual star-less-one rule, so the lookup has to fall
    /// back to element 0.
    /// </summary>
    [Fact]
    public void ARecordBelowOneStarReadsTheFirstCostAndLightsNoStar()
    {
        using var r = new Roster();
        r.Saver.AddSubmissve(501);
        r.Saver.submissSaveDatas.Single(s => s.id == 501).starLv = 0;
        var detail = r.Detail(501);
        Assert.Equal(ConfigManager.GetConfig<GameInfoConfig>()!.UpStarDeribs![0], detail.StarCost(0));
        var entry = ThugUIView.Instance!.Items(owned: true).Single(i => i.subData!.id == 501);
        Assert.All(entry.m_starImgs, s => Assert.Equal("star_0", s.sprite!.name));
    }

    /// <summary>The bar over the subordinates still to recruit lies under the owned grid, its caption on it (the bar stayed at the top, under the owned bar).</summary>
    [Fact]
    public void TheBarOverTheOthersLiesUnderTheOwnedGridWithItsCaptionOnIt()
    {
        using var r = new Roster();
        r.Saver.AddSubmissve(Recruitable);
        OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenWindow(new CardDetailData(0, false));
        r.Shop.Frames(2);
        var view = ThugUIView.Instance!;
        var owned = view.m_GetContentTfm!;
        var header = view.m_NoGetHeader!;
        // Positions run downwards as negative y. An owned grid at -100 with height 300 and a gap
        // of 10 would put the header at -410.
        Assert.Equal(owned.anchoredPosition.y - owned.sizeDelta.y - ThugUIView.Gap, header.anchoredPosition.y);
        Assert.Equal(Vector2.zero, ((Engine.UI.RectTransform)view.m_NoGetTxt!.transform.parent!).anchoredPosition);
        Assert.Equal(header.anchoredPosition.y - ThugUIView.HeaderHeight - ThugUIView.Gap, view.m_NoGetContentTfm!.anchoredPosition.y);
    }

    [Fact]
    public void ThePreviewListsEveryRowWithoutFragmentsAndSavesNothing()
    {
        using var r = new Roster();
        // A missing file counts as empty bytes, so absent before and absent after compare as
        // equal.
        var before = File.Exists(r.CustomerFile) ? File.ReadAllBytes(r.CustomerFile) : Array.Empty<byte>();
        // The true flag opens the preview, where the other tests pass false. All rows are then
        // listed as not owned.
        OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenWindow(new CardDetailData(0, true));
        var entries = ThugUIView.Instance!.Items(owned: false).ToList();
        Assert.Equal(ConfigManager.GetConfig<SubmissiveConfig>()!.infos.Count, entries.Count);
        Assert.All(entries, e => Assert.False(e.m_suipianGo!.activeSelf));
        var detail = OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenThugDetailsUI(543, false)!;
        Assert.Equal("lv.1", detail.m_LvTxt!.text);
        Assert.False(detail.m_RecruitBtn!.gameObject.activeSelf);
        Assert.False(detail.m_UpExtBtn!.gameObject.activeSelf);
        // Fills the quality 4 count so that a refusal below is not owed to missing fragments.
        r.Fragments(4, 999);
        detail.RecruitFun();
        detail.UpLv();
        r.Shop.Frames(2);
        Assert.False(r.Saver.FindSubmissInSave(543));
        Assert.Equal(before, File.Exists(r.CustomerFile) ? File.ReadAllBytes(r.CustomerFile) : Array.Empty<byte>());
    }

    [Fact]
    public void EverySubordinateHasACardRowAPortraitAndWholeNumbers()
    {
        using var r = new Roster();
        var subs = ConfigManager.GetConfig<SubmissiveConfig>()!.infos;
        Assert.InRange(subs.Count, 15, 30);
        foreach (var id in new[] { 504, 508, 516, 522, 541, 543 }) Assert.Contains(subs, s => s.id == id);
        var cards = ConfigManager.GetConfig<ClerkConfig>()!;
        foreach (var s in subs)
        {
            Assert.InRange(s.quality, 1, 4);
            Assert.True(s.initStar >= 1, $"{s.id} initStar");
            var card = cards.GetInfoByID(s.id);
            Assert.NotNull(card);
            // NumberStyles.None accepts digits alone, so a sign, a space or a range such as
            // "10:00-22:00" fails, as does zero.
            Assert.True(int.TryParse(card!.workTime, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var seconds) && seconds > 0, $"{s.id} workTime");
            Assert.NotNull(Assets.loadSprite("Roles", "xiaoxiang_" + s.spritePath));
            var weapons = ThugDetailsUI.SplitInts(s.weaponType);
            // Weapons and their unlock levels are two parallel lists, matched by position, so
            // their lengths must agree.
            Assert.Equal(weapons.Count, ThugDetailsUI.SplitInts(s.unclockLv).Count);
            Assert.All(weapons, w => Assert.NotNull(ConfigManager.GetConfig<MenuConfig>()!.GetInfoByID(w)));
        }
        var costs = ConfigManager.GetConfig<GameInfoConfig>()!.UpStarDeribs!;
        Assert.Equal(5, costs.Length);
        // Pairs each cost with its successor: five costs give four pairs, and an equal or falling
        // neighbour fails.
        Assert.True(costs.Zip(costs.Skip(1)).All(p => p.First < p.Second));
    }
}
