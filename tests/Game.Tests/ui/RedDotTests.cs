/*
 * Checks the on/off badges, which rest on two objects of the current GameSession: MainRedDots
 * holds the flags, and RedDots works out whether a kind shows and passes notifications to the
 * badges of that kind. Setting a flag and telling the badges are separate steps, so tests call a
 * setter and then NotifyAll. Badge tests also need MainScreen, without which no kind shows, and
 * one frame for the badge to start and join its lists. Tests of the flags alone make do with a
 * CoreHeadless.
 */
using Game.Save;
using Game.UI;
using RedDot;

namespace Game.Tests.UI;

public class RedDotTests
{
    /// <summary>
    /// The dot is a child object, so hiding it leaves the badge itself active. Its fields are
    /// filled before a frame runs, because the badge reads them when it starts.
    /// </summary>
    private static RedDotItem Badge(string name, params RedDotType[] types)
    {
        var go = new GameObject(name);
        var dot = new GameObject(name + "-dot");
        dot.transform.SetParent(go.transform);
        var item = go.AddComponent<RedDotItem>();
        item.Go_RedDot = dot;
        item.redDotTypes = types.ToList();
        return item;
    }

    /// <summary>
    /// Puts a UIRedDot into the scene; its presence is what lets checks answer true.
    /// </summary>
    private static void MainScreen() => new GameObject("MainUI").AddComponent<UIRedDot>();

    /// <summary>
    /// Pairs each flag's reader with its value in a new game: eight start on and eleven off.
    /// Collection and Garden share one flag, so their rows must agree.
    /// </summary>
    public static TheoryData<Func<MainRedDotManager, bool>, bool> StartValues => new()
    {
        { m => m.IsMenuRedDot(), false }, { m => m.IsDrawCardRedDot(), false }, { m => m.IsGiveBackRedDot(), false },
        { m => m.IsCustomerRedDot(), false }, { m => m.IsClerkRedDot(), true }, { m => m.IsGuestRedDot(), false },
        { m => m.IsSignInRedDot(), false }, { m => m.IsFitRedDot(), false }, { m => m.IsTaskRedDot(), false },
        { m => m.IsShopPublicityRedDot(), false }, { m => m.IsShopPublicity2RedDot(), false }, { m => m.IsGodFatherRedDot(), false },
        { m => m.IsHotelRedDot(), true }, { m => m.IsHempRedDot(), true }, { m => m.IsAchAptRedDot(), true },
        { m => m.IsCollectionRedDot(), true }, { m => m.IsGardenRedDot(), true }, { m => m.IsShopADRedDot(), true },
        { m => m.IsEventRedDot(), true },
    };

    [Theory]
    [MemberData(nameof(StartValues))]
    public void AFreshFlagStoreHasItsStartValues(Func<MainRedDotManager, bool> flag, bool shown)
    {
        using var core = new Game.Tests.Core.CoreHeadless();
        Assert.Equal(shown, flag(GameSession.Current.MainRedDots));
    }

    [Fact]
    public void TheGardenAndTheCollectionShareOneFlag()
    {
        using var core = new Game.Tests.Core.CoreHeadless();
        var m = GameSession.Current.MainRedDots;
        // Each direction is tried with a different value, off through the garden and on through
        // the collection, so neither result can be a leftover.
        m.SetGardenRedDot(false);
        Assert.False(m.IsCollectionRedDot());
        m.SetCollectionRedDot(true);
        Assert.True(m.IsGardenRedDot());
    }

    [Fact]
    public void ABadgeOfTwoKindsShowsWhileEitherFlagIsOn()
    {
        using var f = new BadgeFixture();
        MainScreen();
        var badge = Badge("goods", RedDotType.Fit, RedDotType.Task);
        f.Core.Host.RunFrames(1);
        // Both flags start off, so the start check hides the dot.
        Assert.False(badge.Go_RedDot!.activeSelf);
        GameSession.Current.MainRedDots.SetFitRedDot(true);
        GameSession.Current.MainRedDots.SetTaskRedDot(true);
        GameSession.Current.RedDots.NotifyAll(RedDotType.Fit, null);
        Assert.True(badge.IsShow);
        // Only Fit goes off and only Fit is notified, yet the dot stays: a badge asks about all
        // its kinds at each notification, not just the one named. It goes dark once Task is off as
        // well.
        GameSession.Current.MainRedDots.SetFitRedDot(false);
        GameSession.Current.RedDots.NotifyAll(RedDotType.Fit, null);
        Assert.True(badge.Go_RedDot.activeSelf);
        GameSession.Current.MainRedDots.SetTaskRedDot(false);
        GameSession.Current.RedDots.NotifyAll(RedDotType.Task, null);
        Assert.False(badge.Go_RedDot.activeSelf);
    }

    [Fact]
    public void ABadgeWithNoKindsIsHiddenAtStartAndNeverShown()
    {
        using var f = new BadgeFixture();
        MainScreen();
        var badge = Badge("empty");
        // Switched on by hand, since the start check must be seen to hide it. Afterwards no
        // notification of any kind may reach a badge that has none.
        badge.Go_RedDot!.SetActive(true);
        f.Core.Host.RunFrames(1);
        Assert.False(badge.Go_RedDot.activeSelf);
        foreach (var type in Enum.GetValues<RedDotType>()) GameSession.Current.RedDots.NotifyAll(type, null);
        Assert.False(badge.IsShow);
    }

    [Fact]
    public void TurningTheGardenOnShowsACollectionBadgeWhenItIsNextRefreshed()
    {
        using var f = new BadgeFixture();
        MainScreen();
        // This flag starts on, so it is cleared before the badge's first frame; otherwise the
        // badge would show from the start.
        GameSession.Current.MainRedDots.SetCollectionRedDot(false);
        var collection = Badge("collection", RedDotType.Collection);
        f.Core.Host.RunFrames(1);
        GameSession.Current.MainRedDots.SetGardenRedDot(true);
        GameSession.Current.RedDots.NotifyAll(RedDotType.Garden, null);
        // The shared flag is on by now, but the notification named Garden, and a badge listed only
        // under Collection does not hear it.
        Assert.False(collection.IsShow);
        GameSession.Current.RedDots.NotifyAll(RedDotType.Collection, null);
        Assert.True(collection.IsShow);
    }

    [Fact]
    public void ANotificationWithAPictureChangesItEvenWhenTheStateStaysButTheStartCheckNever()
    {
        using var f = new BadgeFixture();
        MainScreen();
        var garden = Badge("garden", RedDotType.Garden);
        f.Core.Host.RunFrames(1);
        Assert.True(garden.IsShow);
        Assert.Empty(f.Pictures);
        // The badge already shows, so its state does not change here; the picture is set all the
        // same, and on the dot, not on the badge's own object.
        GameSession.Current.RedDots.NotifyAll(RedDotType.Garden, "OtherCommonUI|SignInUIimg_finish");
        Assert.Equal(new[] { ("garden-dot", "OtherCommonUI|SignInUIimg_finish") }, f.Pictures);
        Assert.True(garden.IsShow);
    }

    [Theory]
    [InlineData(RedDotType.UnRole)]
    [InlineData(RedDotType.Schedule)]
    public void KindsWithoutACheckStayHidden(RedDotType type)
    {
        using var f = new BadgeFixture();
        MainScreen();
        // The clerk flag is the one UnRole saves into, and it is on. The badge staying hidden
        // therefore comes from the kind having no check, not from its flag.
        Assert.True(GameSession.Current.MainRedDots.IsClerkRedDot());
        var badge = Badge("badge", type);
        f.Core.Host.RunFrames(1);
        GameSession.Current.RedDots.NotifyAll(type, null);
        Assert.False(badge.IsShow);
        Assert.False(GameSession.Current.RedDots.Check(type, null));
    }

    [Fact]
    public void WithoutTheMainScreenNoKindShows()
    {
        using var f = new BadgeFixture();
        // The hotel flag starts on, so the missing main screen is the only reason for the answer;
        // the same question gives true once the screen is there.
        Assert.False(GameSession.Current.RedDots.Check(RedDotType.hotel, null));
        MainScreen();
        Assert.True(GameSession.Current.RedDots.Check(RedDotType.hotel, null));
        Assert.False(GameSession.Current.RedDots.Check(new List<RedDotType>(), null));
    }

    [Fact]
    public void ADestroyedBadgeLeavesEveryKindList()
    {
        using var f = new BadgeFixture();
        MainScreen();
        var badge = Badge("event", RedDotType.Event, RedDotType.hemp);
        // Lets the badge join the lists of both its kinds before it is destroyed; the frame after
        // Destroy lets the removal happen.
        f.Core.Host.RunFrames(1);
        EngineObject.Destroy(badge.gameObject);
        f.Core.Host.RunFrames(1);
        GameSession.Current.MainRedDots.SetEventRedDot(false);
        // Each notification carries a picture, which a badge still on either list would have put
        // into Pictures.
        GameSession.Current.RedDots.NotifyAll(RedDotType.Event, "Atlas|pic");
        GameSession.Current.RedDots.NotifyAll(RedDotType.hemp, "Atlas|pic");
        Assert.Empty(f.Pictures);
        Assert.True(badge.IsShow);
    }

    [Fact]
    public void ASavedStateRecordReadsBackWithItsKind()
    {
        var data = JsonUtility.FromJson<RedDotData>(JsonUtility.ToJson(new RedDotData(RedDotType.Garden, true)))!;
        Assert.Equal((RedDotType.Garden, true), (data.type, data.IsShow));
        // The kind is saved as its number, 13 for Garden, so renumbering the enum would change the
        // meaning of records already saved.
        Assert.Equal("{\"type\":13,\"IsShow\":true}", JsonUtility.ToJson(new RedDotData(RedDotType.Garden, true)));
    }

    /// <summary>
    /// Says which flag each kind is saved into; names do not always match, as UnShop goes to the
    /// customer flag and UnRole to the clerk flag. Garden and Collection are read crosswise, which
    /// works because they share one flag. Schedule has no row, since it has no flag.
    /// </summary>
    public static TheoryData<RedDotType, Func<MainRedDotManager, bool>> FlagOfKind => new()
    {
        { RedDotType.MenuSystem, m => m.IsMenuRedDot() }, { RedDotType.UnShop, m => m.IsCustomerRedDot() },
        { RedDotType.UnRole, m => m.IsClerkRedDot() }, { RedDotType.Guest, m => m.IsGuestRedDot() },
        { RedDotType.SignIn, m => m.IsSignInRedDot() }, { RedDotType.Fit, m => m.IsFitRedDot() },
        { RedDotType.Task, m => m.IsTaskRedDot() }, { RedDotType.ShopPublicity, m => m.IsShopPublicityRedDot() },
        { RedDotType.ShopPublicity2, m => m.IsShopPublicity2RedDot() }, { RedDotType.godfather, m => m.IsGodFatherRedDot() },
        { RedDotType.hotel, m => m.IsHotelRedDot() }, { RedDotType.hemp, m => m.IsHempRedDot() },
        { RedDotType.AchApt, m => m.IsAchAptRedDot() }, { RedDotType.Garden, m => m.IsCollectionRedDot() },
        { RedDotType.Collection, m => m.IsGardenRedDot() }, { RedDotType.ShopAD, m => m.IsShopADRedDot() },
        { RedDotType.Event, m => m.IsEventRedDot() }, { RedDotType.DrawCard, m => m.IsDrawCardRedDot() },
        { RedDotType.GiveBack, m => m.IsGiveBackRedDot() },
    };

    [Theory]
    [MemberData(nameof(FlagOfKind))]
    public void EachKindsSavedStateGoesIntoItsFlag(RedDotType type, Func<MainRedDotManager, bool> flag)
    {
        using var core = new Game.Tests.Core.CoreHeadless();
        var m = GameSession.Current.MainRedDots;
        // Three steps make every flag change at least once each way, whatever it starts with: one
        // that starts on is unmoved by the first true, but then goes off and on again.
        foreach (var show in new[] { true, false, true })
        {
            m.SetRedDotOfType(type, show);
            Assert.Equal(show, flag(m));
        }
    }

    [Fact]
    public void TheScheduleKindHasNoFlag()
    {
        using var core = new Game.Tests.Core.CoreHeadless();
        var m = GameSession.Current.MainRedDots;
        // Clears all flags first, as several start on; any flag that is on afterwards can only
        // have come from Schedule.
        foreach (var type in Enum.GetValues<RedDotType>()) m.SetRedDotOfType(type, false);
        m.SetRedDotOfType(RedDotType.Schedule, true);
        Assert.All(FlagOfKind, row => Assert.False(((Func<MainRedDotManager, bool>)row[1])(m)));
    }
}
