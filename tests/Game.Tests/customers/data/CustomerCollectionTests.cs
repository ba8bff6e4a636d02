/*
 * Drives the customer list and the detail panel in a running game and checks the texts, colours
 * and active flags they show. xUnit builds a new instance per test case, so the constructor starts
 * a fresh English game and Dispose ends it. A test first puts the customer record into the state
 * it needs, then opens a window through the controller, steps the game with g.Run, and only then
 * reads the view.
 */
using Game.Tests.core;
using Game.Tests.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.Customers;

/// <summary>The collection screen and its detail panel: the tabs, the locked look and the condition texts.</summary>
public sealed class CustomerCollectionTests : IDisposable
{
    private readonly StartScreensGame g = new("En");

    public CustomerCollectionTests() => g.Start();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Looked up on every access, so it follows the UIManager of the game now running instead of
    /// keeping a controller from another test.
    /// </summary>
    private static CustomerUIController Controller => UIManager.Instance.GetController<CustomerUIController>()!;

    [Theory]
    [InlineData(1, 500, "Reach 500 reputation")]
    [InlineData(2, 1, "Display in the bookcase: Golden Shell")]
    [InlineData(3, 106, "Needs furniture: Basic Dining Table")]
    [InlineData(4, 2001, "Finish the reservation: Wang's Stamp Fair")]
    [InlineData(5, 1009, "Finish the schedule: The Dojo Opens")]
    [InlineData(6, 3, "Storefront at level 3")]
    [InlineData(7, 0, "Unlocked by the sign-in rewards")]
    [InlineData(8, 5, "Met while handing out flyers")]
    [InlineData(9, 0, "Unlocked at the dojo")]
    [InlineData(10, 0, "Comes with the newcomer pack")]
    [InlineData(11, 4, "Own 4 community buildings")]
    [InlineData(12, 2, "Community buildings at level 2")]
    [InlineData(13, 1, "Meet Old Wang first")]
    [InlineData(100, 10, "")]
    [InlineData(42, 1, "")]
    public void EachLockTypeHasItsConditionText(int lockType, int value, string expected)
    {
        // MakeUnlockDescription answers twice: it returns the text and writes the lock type into
        // info. The type is written even where there is no text, as with 42, which gives an empty
        // string.
        var info = new DetailInfo();
        Assert.Equal(expected, CustomerDetail.MakeUnlockDescription(lockType, value, info));
        Assert.Equal((LockType)lockType, info.lockType);
    }

    [Fact]
    public void TheTabsListTheirKindInTableOrder()
    {
        // The expected ids are filtered from the table but not sorted, and the sequence comparison
        // heeds order, so a list that sorts its rows fails here.
        var table = ConfigManager.GetConfig<CustomerConfig>()!;
        var view = Controller.OpenWindow(0)!;
        g.Run(0.3);
        Assert.Equal(table.customers.Where(r => r.attribute == Game.Customers.Attribute.Normal).Select(r => r.id), view.Rows.Select(r => r.id));
        Assert.Equal(Localization.Get("Text_Customer"), view.title!.text);

        view.ToggleManager(CustomerUI.SpecialTab);
        g.Run(0.2);
        Assert.Equal(table.customers.Where(r => r.attribute == Game.Customers.Attribute.Special).Select(r => r.id), view.Rows.Select(r => r.id));
        // A tab's first child is its selected mark, so switching must turn one on and the other
        // off.
        Assert.True(view.arrToggleBtn[CustomerUI.SpecialTab].transform.GetChild(0).gameObject.activeSelf);
        Assert.False(view.arrToggleBtn[CustomerUI.CustomersTab].transform.GetChild(0).gameObject.activeSelf);
        var cell = view.scrollRect!.VisibleCells[1].GetComponent<CustomerItem>()!;
        Assert.False(cell.heartTrans!.activeSelf);
    }

    [Fact]
    public void TheTabNamesFitOnOneLineAndALockedCardsQuestionMarksSitApartFromItsBar()
    {
        var view = Controller.OpenWindow(0)!;
        g.Run(0.3);
        foreach (var tab in view.arrToggleBtn.Where(b => b.gameObject.activeSelf))
        {
            // Single throws unless the tab has exactly one text object named "Text". The 0.01
            // below only absorbs float rounding.
            var label = tab.GetComponentsInChildren<Engine.UI.Text>().Single(t => t.name == "Text");
            var layout = label.LayoutFor(label.rectTransform.rect);
            Assert.True(layout.Lines.Count == 1 && layout.Width <= label.rectTransform.rect.width + 0.01f, $"\"{label.text}\" on {layout.Lines.Count} lines");
        }

        // A locked card is recognised by its "???" name. First throws if no such card is among the
        // visible cells, so the new game must leave a customer near the top of the list locked.
        var locked = view.scrollRect!.VisibleCells.Values.Select(c => c.GetComponent<CustomerItem>()!).First(c => c.custName!.text == "???");
        // Both rectangles are converted to the card's own space, since their y values can be
        // compared only there. Touching edges pass.
        var bar = UiRects.Within((Engine.UI.RectTransform)locked.transform.Find("NamePlate")!, locked.transform);
        var name = UiRects.Within(locked.custName!.rectTransform, locked.transform);
        Assert.True(name.yMax <= bar.yMin, $"the name {name} reaches into the bar {bar}");
    }

    [Fact]
    public void EscClosesTheTopMostPanelAsItsCloseButtonDoesAndOnTheMainScreenNothing()
    {
        // Back must find nothing open at the end, so debug sample views are closed first. ToList
        // copies the collection because closing a view may change it during the loop.
        foreach (var sample in UIManager.Instance.GetUIWidgetsDic(DebugSampleView.AssetName)?.ToList() ?? new()) sample.Close();
        var list = Controller.OpenWindow(0)!;
        g.Run(0.3);
        // Opened after the list, so it lies on top and the first Esc must close it alone.
        var detail = Controller.ShowCustomer(1)!;
        g.Run(0.3);

        g.PressEsc();
        Assert.False(detail.gameObject.activeInHierarchy);
        Assert.True(list.gameObject.activeInHierarchy);
        g.PressEsc();
        Assert.False(list.gameObject.activeInHierarchy);
        // Nothing left to close: the key does nothing.
        Assert.False(UIManager.Instance.Back());
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void TheLikingFiguresOnTheirBarAreRingedInADarkColour()
    {
        var detail = Controller.ShowCustomer(1)!;
        g.Run(0.2);
        var ring = detail.txtLike!.outlineColor;
        // The ring must be more than half opaque and its three channels must sum to less than 1:
        // black gives 0, while a middle grey gives 1.5 and fails.
        Assert.True(ring.a > 0.5f && ring.r + ring.g + ring.b < 1f);
    }

    [Fact]
    public void ALockedCustomerShowsQuestionMarksADarkPortraitAndRedConditions()
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        // The rest rests on customer 24 being locked in a new game.
        Assert.Null(saver.GetUnlockedCustomer(24));
        var detail = Controller.ShowCustomer(24)!;
        g.Run(0.2);

        Assert.Equal("???", detail.custName!.text);
        Assert.Equal("???", detail.custDesc!.text);
        Assert.Equal("???", detail.m_LikeGunText!.text);
        Assert.Equal(Color.black, detail.custIcon!.color);
        Assert.True(detail.titleBgDefault!.activeSelf);
        // The figure is read from the table, so rebalancing it does not break the test. Single
        // does demand exactly one reputation condition on the row.
        var reputation = ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(24)!.otherUnlock.Single(c => c.id == (int)LockType.知名度).value;
        Assert.Equal(new[] { "Storefront at level 1", $"Reach {reputation} reputation" }, detail.detailItems.Select(i => i.infodDesc!.text));
        Assert.All(detail.detailItems, i => Assert.Equal(CustomerDetailItem.LockedInk, i.infodDesc!.color));
        Assert.Equal($"0/{detail.innerData!.likeAbility}(0.00%)", detail.txtLike!.text);
    }

    [Fact]
    public void AnUnlockedCustomerShowsItsNameLikingAndNoConditions()
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        if (saver.GetUnlockedCustomer(2) == null) saver.AddUnlockedList(2);
        // Set before the panel opens, so that the text can show it: 12.5 of a full 50 is 25.00%.
        saver.GetUnlockedCustomer(2)!.curLikeAbility = 12.5f;
        var detail = Controller.ShowCustomer(2)!;
        g.Run(0.2);

        Assert.Equal("Mei", detail.custName!.text);
        Assert.Equal(Color.white, detail.custIcon!.color);
        Assert.False(detail.titleBgDefault!.activeSelf);
        Assert.Empty(detail.detailItems);
        Assert.Equal("12.5/50(25.00%)", detail.txtLike!.text);
        Assert.True(detail.imgCustormPower!.gameObject.activeSelf);
    }

    [Fact]
    public void ASpecialGuestShowsNoTraitPictureAlsoAfterAnOrdinaryCustomerWithOne()
    {
        var special = Controller.ShowCustomer(8)!;
        g.Run(0.2);
        Assert.Equal(Game.Customers.Attribute.Special, special.innerData!.attribute);
        Assert.False(special.imgCustormPower!.gameObject.activeInHierarchy);
        special.Close();

        var saver = MapManager.Instance.rolesController.customerSaver;
        if (saver.GetUnlockedCustomer(2) == null) saver.AddUnlockedList(2);
        var ordinary = Controller.ShowCustomer(2)!;
        g.Run(0.2);
        Assert.True(ordinary.imgCustormPower!.gameObject.activeInHierarchy);
        ordinary.Close();

        // This third opening is the point of the test: the trait picture switched on for customer
        // 2 must not stay on when a special guest is shown next.
        var again = Controller.ShowCustomer(8)!;
        g.Run(0.2);
        Assert.False(again.imgCustormPower!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void TheGiftButtonAtFullLikingOnlyTips()
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        if (saver.GetUnlockedCustomer(4) == null) saver.AddUnlockedList(4);
        // The set-up holds only while customer 4's full liking in the table is no higher than 60.
        saver.GetUnlockedCustomer(4)!.curLikeAbility = 60;
        var detail = Controller.ShowCustomer(4)!;
        g.Run(0.2);

        detail.OnGiveGifts();

        Assert.False(detail.scrChangeGiftsWidget!.gameObject.activeSelf);
    }

    /// <summary>
    /// The icon tag itself is dropped while the spaces on both sides of it stay, giving "Needs "
    /// and " more". Without a tag the second part is null, not an empty string, and this also holds
    /// for empty text.
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text", null)]
    [InlineData("Needs <t=icon_1> more", "Needs ", " more")]
    [InlineData("", "", null)]
    public void AConditionWithAnIconSplitsAtIt(string text, string first, string? second) =>
        Assert.Equal((first, second), CustomerDetailItem.SplitAtIcon(text));
}
