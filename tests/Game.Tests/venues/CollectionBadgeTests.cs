/*
 * Checks the collection window's medal and prop tabs, their badges and scrolling, and the souvenir
 * groups in the customer screen. The constructor starts the game and hooks the collection's red
 * point, so collectionBadge holds the last number reported to the main screen's badge. Tests set
 * up medals and props on the Player, open the window through Open, press its buttons and let time
 * run before reading the item lists in the controller's model. Switching tabs destroys and
 * rebuilds those lists, so items kept from before a switch are stale.
 */
using Engine.UI;
using Game.Tests.core;
using Game.Venues;

namespace Game.Tests.Venues;

/// <summary>
/// The collection's medal and prop tabs and their badges: a medal won and not yet seen, a prop complete
/// and not yet claimed, the main screen's collection badge that follows them, and the souvenir groups'
/// daily video.
/// </summary>
public sealed class CollectionBadgeTests : IDisposable
{
    private readonly StartScreensGame g = new();
    /// <summary>
    /// Starts at -1, a value no test expects, so a badge that was never reported cannot pass for a
    /// cleared one at 0.
    /// </summary>
    private int collectionBadge = -1;

    public CollectionBadgeTests()
    {
        g.StartToMainScreen();
        // The red points belong to the running session, so the callback can be set after the start
        // and not before.
        GameSession.Current.RedPoints!.SetRedPointNodeCallBack(ERedPoint.Collection, node => collectionBadge = node.pointNum);
    }

    public void Dispose() => g.Dispose();

    private static Player P => Player.Instance;
    private static MemorialController Ctl => OwnFramework.UI.UIManager.Instance.GetController<MemorialController>()!;
    private static int FirstLevel => ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionRandomRule[0].ID;

    /// <summary>
    /// The view is read after half a second of game time, when the window and its items have been
    /// built.
    /// </summary>
    private MemorialView Open()
    {
        Ctl.OpenWindow();
        g.Run(0.5);
        return Ctl.View!;
    }

    private static void CompleteProp(bool claimed)
    {
        var row = ConfigManager.GetConfig<PropConfig>()!.infos[0];
        // Emptied first, so this prop alone decides whether the prop badge is lit. Both counts are
        // the row's full fragment number, which makes the prop complete.
        P.newPropDatas.Clear();
        P.newPropDatas.Add(new NewPropData(row.PropID, row.FragmentCount, claimed, row.FragmentCount));
    }

    /// <summary>
    /// A medal's name reads whole on its plate: a Chinese name on one line (it wrapped its last character
    /// alone onto a second), an English one on at most two.
    /// </summary>
    [Theory]
    [InlineData("Ch-zh", 1)]
    [InlineData("Ch-Td", 1)]
    [InlineData("En", 2)]
    public void AMedalsNameReadsWholeOnItsPlate(string language, int lines)
    {
        // Switched before the window opens, so that the plates are built with the names of this
        // language.
        Localization.SwitchLanguage(language);
        Open();
        foreach (var medal in Ctl.model.medalItems)
        {
            var label = medal.NameTxT!;
            var box = label.rectTransform.rect;
            // Lays the text out in the label's own box, so the line count, height and width are
            // those of the real plate; 0.01 allows for float rounding.
            var layout = label.LayoutFor(box);
            Assert.True(layout.Lines.Count <= lines && layout.Height <= box.height + 0.01f && layout.Width <= box.width + 0.01f,
                $"\"{label.text}\" on {layout.Lines.Count} lines at size {label.cachedFontSize} in a {box.width}x{box.height} label");
        }
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]  // the complete prop keeps the badge after the medal is seen
    [InlineData(true, true, false)]
    public void SeeingTheLastUnseenMedalClearsItsBadgesUnlessAPropWaits(bool propComplete, bool propClaimed, bool badgeAfter)
    {
        P.newPropDatas.Clear();
        if (propComplete) CompleteProp(propClaimed);
        // Stage 1 is a medal won and not yet seen. Pressing its detail button moves it to stage 2,
        // which puts its red dot out.
        P.SetHotelIDs(FirstLevel, 1);
        var view = Open();

        var medal = Ctl.model.medalItems[0];
        Assert.Equal(ConfigManager.GetConfig<GameParamConfig>()!.HotelSelectionRandomRule.Count, Ctl.model.medalItems.Count);
        Assert.True(medal.ImaRed_Dot!.gameObject.activeSelf);
        Assert.True(view.Red_dotImas[0].gameObject.activeSelf);
        // Holds in all three cases: with an unseen medal and a waiting prop together the badge
        // still reports 1 and not 2.
        Assert.Equal(1, collectionBadge);

        medal.DetailBtn!.Press();
        g.Run(0.5);

        Assert.Equal(2, P.GetHotelIDs(FirstLevel)!.stage);
        Assert.False(medal.ImaRed_Dot.gameObject.activeSelf);
        Assert.False(view.Red_dotImas[0].gameObject.activeSelf);
        // The prop tab's dot depends on the prop alone, complete and not claimed, whatever
        // happened to the medal.
        Assert.Equal(propComplete && !propClaimed, view.Red_dotImas[1].gameObject.activeSelf);
        Assert.Equal(badgeAfter ? 1 : 0, collectionBadge);
        // A won medal shows its icon in full colour, while the second one, not won, is blackened
        // to a silhouette.
        Assert.Equal(Color.white, medal.Icon!.color);
        Assert.Equal(Color.black, Ctl.model.medalItems[1].Icon!.color);
    }

    [Fact]
    public void ATabIsBuiltAfreshWhenSwitchedOnAndATabSwitchedOffAloneChangesNothing()
    {
        var view = Open();
        // A copy, because the model's own list is emptied by the switch and the old items are
        // still needed to see that they were destroyed.
        var medals = Ctl.model.medalItems.ToList();
        view.PropBtn!.isOn = true;
        g.Run(0.2);
        Assert.Empty(Ctl.model.medalItems);
        Assert.Equal(ConfigManager.GetConfig<PropConfig>()!.infos.Count, Ctl.model.propItems.Count);
        // A destroyed engine object may compare equal to null, so either sign counts.
        Assert.All(medals, m => Assert.True(m == null || m.IsDestroyed));

        var props = Ctl.model.propItems.ToList();
        // Switching a tab off without another going on must keep the same items in the same order,
        // not rebuild equal ones.
        view.PropBtn.isOn = false;
        g.Run(0.2);
        Assert.Equal(props, Ctl.model.propItems);

        view.MeMorialBtn!.isOn = true;
        g.Run(0.2);
        Assert.Empty(Ctl.model.propItems);
        Assert.NotEmpty(Ctl.model.medalItems);
    }

    [Fact]
    public void EachTabOpensAtItsFirstRowAndScrollsNoFurtherThanItsLastPlate()
    {
        var view = Open();
        var content = view.MemorialItemsNode!;
        var scroll = content.parent!.GetComponent<ScrollRect>()!;
        var viewport = (RectTransform)content.parent;
        // Position 0 is the list's end. Scrolling there first proves that the list can move,
        // without which the later check for offset 0 would show nothing.
        scroll.verticalNormalizedPosition = 0;
        g.Run(0.2);
        Assert.True(content.anchoredPosition.y > 0, "the medal list scrolls");

        foreach (var tab in new[] { view.PropBtn!, view.MeMorialBtn! })
        {
            tab.isOn = true;
            g.Run(0.2);
            Assert.Equal(0, content.anchoredPosition.y, 0.01);
            // Scrolled to its end, the list shows its last plate at the bottom rather than an empty panel.
            scroll.verticalNormalizedPosition = 0;
            g.Run(0.2);
            var plates = tab == view.PropBtn
                ? Ctl.model.propItems.Select(p => (RectTransform)p.transform).ToList()
                : Ctl.model.medalItems.Select(m => (RectTransform)m.transform).ToList();
            // Distance from the content's top down to the lowest plate edge. A plate at y -250,
            // 100 high with its pivot in the middle, ends at 250 + 50 = 300.
            var lastBottom = plates.Max(p => -p.anchoredPosition.y + p.rect.height * p.pivot.y);
            // The lowest visible point: the distance scrolled plus the viewport's height, so 200
            // scrolled in an 800 high viewport shows down to 1000.
            var shownBottom = content.anchoredPosition.y + viewport.rect.height;
            // Not below 0, or the last plate would be cut off; at most 60, or the list would
            // scroll into empty space.
            Assert.InRange(shownBottom - lastBottom, 0, 60);
        }
    }

    [Fact]
    public void TheBondListScrollsUnderADragOrTheWheelStartedOverAGroupsPlainText()
    {
        var customers = OwnFramework.UI.UIManager.Instance.GetController<Game.Customers.CustomerUIController>()!;
        var screen = customers.OpenWindow(Game.Customers.CustomerUI.CustomersTab)!;
        g.Run(0.3);
        screen.arrToggleBtn[Game.Customers.CustomerUI.FettersTab].Press();
        g.Run(0.3);
        var list = (RectTransform)screen.fetterList!;
        // The first group's effect line: a text that does not take the pointer itself.
        var line = list.GetComponentsInChildren<SouvenirsItem>()[0].txtEffect!;
        // The text lets the pointer through, so the drag has to be caught by something behind it
        // for the list to move.
        Assert.False(line.raycastTarget);
        var corners = new Vector3[4];
        ((RectTransform)line.transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so half their sum is the middle of the line.
        var start = RectTransformUtility.WorldToScreenPoint(null, (corners[0] + corners[2]) * 0.5f);

        Input.SetMousePosition(new Vector3(start.x, start.y, 0));
        Input.SetMouseButton(0, true);
        g.Run(0.05);
        // Ten moves of 40 make a drag of 400 upwards, with frames between them so that each is
        // seen as movement.
        for (var i = 1; i <= 10; i++)
        {
            Input.SetMousePosition(new Vector3(start.x, start.y + 40 * i, 0));
            g.Run(0.05);
        }
        Input.SetMouseButton(0, false);
        // Time for the list to come to rest after the release, or leftover motion could pass for
        // the wheel's effect below.
        g.Run(0.5);
        var dragged = list.anchoredPosition.y;
        Assert.True(dragged > 200, "the drag moved the list by " + dragged);

        // A negative scroll turns the wheel down, which moves the content further up and raises
        // its y.
        Input.AddScroll(-3);
        g.Run(0.3);
        Assert.True(list.anchoredPosition.y > dragged, "the wheel moved the list on from " + dragged + " to " + list.anchoredPosition.y);
    }

    [Fact]
    public void ASouvenirGroupsVideoIsOfferedOncePerDayWhenAMemberIsUnlocked()
    {
        var groups = ConfigManager.GetConfig<ShopClerkConfig>()!.listSouvnirsData;
        var group = groups[0];
        var saver = MapManager.Instance.rolesController.customerSaver;
        // With no member of the group unlocked, its video button must be hidden.
        foreach (var id in group.arrClerkId) saver.UnlockedCustomers.RemoveAll(c => c.id == id);
        var customers = OwnFramework.UI.UIManager.Instance.GetController<Game.Customers.CustomerUIController>()!;
        var screen = customers.OpenWindow(Game.Customers.CustomerUI.CustomersTab)!;
        g.Run(0.3);
        screen.arrToggleBtn[Game.Customers.CustomerUI.FettersTab].Press();
        g.Run(0.3);
        // Searches again on each call, so that an item from before the tab was pressed again is
        // not reused.
        SouvenirsItem First() => screen.fetterList!.GetComponentsInChildren<SouvenirsItem>().First(s => s.itemID == group.id);
        Assert.Equal(groups.Count, screen.fetterList!.GetComponentsInChildren<SouvenirsItem>().Length);
        Assert.False(First().btnSeeAd!.gameObject.activeSelf);

        // One unlocked member is enough for the offer; the tab is pressed again to bring the list
        // up to date.
        saver.AddUnlockedList(group.arrClerkId[0]);
        screen.arrToggleBtn[Game.Customers.CustomerUI.FettersTab].Press();
        g.Run(0.3);
        var item = First();
        Assert.True(item.btnSeeAd!.gameObject.activeSelf);
        item.btnSeeAd.Press();
        // Long enough for the video to end and its reward to be recorded.
        g.Run(8);
        // Flags are stored from 0 and group ids count from 1, so group 1 uses entry 0.
        Assert.True(P.isSeeADItme[group.id - 1]);
        Assert.Equal(Color.black, item.btnSeeAd.image!.color);

        // The button can still be pressed after the video was seen, but it answers with the tip
        // that today's is used up.
        item.btnSeeAd.Press();
        g.Host.RunFrames(3);
        var used = Localization.Get("Text_UsedUpToday");
        Assert.Contains(EngineObject.FindObjectsOfType<Game.UI.Tips>(), t => t.gameObject.activeInHierarchy && t.tip!.text == used);
    }
}
