/*
 * Checks which buttons of the main screen are locked, hidden or usable for a given player and map
 * record, and what a tap on them does. Most tests build a MainScreenFixture, set the player's
 * state or the map record, and only then call Open, because the screen reads that state in its
 * first enable. A change made after Open has to be announced by an event or by a direct call on
 * the view before a button follows it. Waits run on the fixture's fake clock, so slides and pulses
 * are checked at chosen moments.
 */
using Game.Save;
using Game.Staff;
using Game.UI;

namespace Game.Tests.UI.Main;

public class MainUIButtonTests
{
    /// <summary>Whether a button takes taps and shows its locked face (child 3) instead of its normal one.</summary>
    private static (bool enabled, bool lockedFace) Look(Engine.UI.Button? button)
    {
        // The normal face (child 0) and the locked face (child 3) must be in opposite states. An
        // unlocked button gives (true, false) and a locked one (false, true); a button showing
        // both faces or neither fails here, before the caller compares anything.
        Assert.NotNull(button);
        var t = button!.transform;
        Assert.Equal(!t.GetChild(3).gameObject.activeSelf, t.GetChild(0).gameObject.activeSelf);
        return (button.interactable, t.GetChild(3).gameObject.activeSelf);
    }

    /// <summary>
    /// The rows separate the conditions. In the fourth row the guide is not done, so fit, clerk and
    /// customer stay locked in spite of two clerks, while task and slot open. The fifth has the
    /// guide done but no clerk, so the clerk button stays locked; its guide 450 brings the
    /// automatic pick-up button and unlocks neither task nor slot.
    /// </summary>
    [Theory]
    // guide done, first customer, clerks, god chain, finished optional guides → fit, clerk, customer, task, slot
    [InlineData(false, false, 0, false, "", false, false, false, false, false)]
    [InlineData(true, false, 0, false, "", true, false, true, false, false)]
    [InlineData(true, true, 2, false, "102,2000", true, true, true, true, true)]
    [InlineData(false, true, 2, true, "2000", false, false, false, true, true)]
    [InlineData(true, true, 0, false, "450", true, false, true, false, false)]
    public void BottomButtonsUnlockFromThePlayersState(bool guideFinish, bool firstCustomer, int clerks, bool godTask, string guides,
        bool fit, bool clerk, bool customer, bool task, bool slot)
    {
        using var f = new MainScreenFixture();
        var p = f.Player;
        p.guideFinish = guideFinish;
        p.isFirstCustomer = firstCustomer;
        p.isGodTask = godTask;
        // An uneven number, so that the slot badge below can only show 37 by taking it from this
        // field.
        p.m_STA = 37;
        // An empty guide list must give no entries, because int.Parse would throw on an empty
        // string.
        foreach (var id in guides.Split(',', StringSplitOptions.RemoveEmptyEntries)) p.nonMandatorys.Add(int.Parse(id));
        for (var i = 0; i < clerks; i++) MapManager.Instance.rolesController.customerSaver.listClerkData.Add(new ClerkSavaData { id = i + 1 });

        var v = f.Open();

        // The second value is the locked face, so each expected pair is the unlock flag and its
        // opposite.
        Assert.Equal((fit, !fit), Look(v.btnFit));
        Assert.Equal((clerk, !clerk), Look(v.btnEmployee));
        Assert.Equal((customer, !customer), Look(v.btnCustomer));
        Assert.Equal((task, !task), Look(v.btnTask));
        Assert.Equal((slot, !slot), Look(v.btnSlot));
        // The badge carries the count only while the slot button is unlocked; with the slot locked
        // it stays at 0 although m_STA is 37.
        Assert.Equal(slot ? 37 : 0, f.Badge(ERedPoint.SlotPlay));
        // Checked in one direction only: a locked task button hides the pass button, but an
        // unlocked one does not promise to show it.
        if (!task) Assert.False(v.btnPass!.gameObject.activeSelf);
        // The automatic pick-up appears with its guide only.
        Assert.Equal(guides.Contains("450"), v.btnAutoFetch!.gameObject.activeSelf);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void ADisabledButtonsCaptionTurnsGreyAndComesBackToItsColour()
    {
        using var f = new MainScreenFixture();
        f.Player.guideFinish = false;
        var v = f.Open();
        // The search includes inactive children, and the same Text object is kept for both checks,
        // so the second one proves that this caption was recoloured.
        var caption = v.btnFit!.GetComponentInChildren<Engine.UI.Text>(true)!;
        Assert.Equal(MainUI.GreyInk, caption.color);

        // Unlocks the button directly on the open screen; guideFinish is still false here, so the
        // colour comes back through this call and not through a new enable.
        v.FitWight();

        Assert.Equal(MainUITemplate.Ink, caption.color);
        Assert.True(v.btnFit.interactable);
    }

    [Theory]
    [InlineData(MainUIModel.RankFurniture, "Rank")]
    [InlineData(MainUIModel.ReportFurniture, "Report")]
    [InlineData(MainUIModel.SignInFurniture, "SignIn")]
    public void BuyingTheFurnitureUnlocksItsButtonAtOnce(int furniture, string kind)
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        var button = kind switch { "Rank" => v.btnRank!, "Report" => v.btnReport!, _ => v.btnSignIn! };
        // Fetched while the button is locked and kept, so that the same object can be seen to go
        // inactive after the purchase.
        var lockBadge = button.transform.Find(MainUI.LockBadgeName)!.gameObject;
        Assert.True(lockBadge.activeSelf);
        Assert.NotEqual(Color.white, button.image!.color);

        // The locked button still runs its click handler, which answers with one notice whose kind
        // of lock names the feature.
        button.onClick.Invoke();
        Assert.Equal(new[] { kind }, f.UnlockTips);
        ((lockTips)f.Screens.GetUIWidgetsDic(lockTips.AssetName)![0]).closeBtn!.onClick.Invoke();
        // The notice has to be gone before the purchase, or the empty list expected after the
        // second tap would prove nothing.
        Assert.Empty(f.UnlockTips);

        // The purchase goes into the map record before the event is sent, so a handler that looks
        // the furniture up while the event runs finds it.
        f.Furniture.Add(furniture);
        if (furniture == MainUIModel.ReportFurniture) f.Records[furniture] = new DecorationData { id = furniture, initialId = furniture };
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.BuyFurniture, furniture);

        Assert.Equal(Color.white, button.image.color);
        Assert.True(button.transform.GetChild(1).gameObject.activeSelf);
        Assert.False(lockBadge.activeSelf);
        button.onClick.Invoke();
        Assert.Empty(f.UnlockTips);
        // Of the three pieces only the rank furniture sets this mark; the report and sign-in rows
        // expect it to stay false.
        Assert.Equal(furniture == MainUIModel.RankFurniture, GameManager.Instance.isGuitaiLv3);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Vito")]
    public void AnUnlockedRankButtonOpensTheBoardWithOrWithoutAName(string rankName)
    {
        using var f = new MainScreenFixture();
        f.Player.rankName = rankName;
        // Bought before the screen opens, so the button is already unlocked by the first enable
        // and no purchase event is needed.
        f.Furniture.Add(MainUIModel.RankFurniture);
        var v = f.Open();

        v.btnRank!.onClick.Invoke();

        Assert.True(OwnFramework.UI.UIManager.Instance.IsExistingUIForms(RankUIController.UIName));
    }

    /// <summary>
    /// Row 33 is two steps above the starting row 31 and brings the mark back; row 32 is one step
    /// above it and does not.
    /// </summary>
    [Theory]
    [InlineData(31, 33, true)]
    [InlineData(31, 32, false)]
    public void AfterARestartTheRankMarkComesBackFromTheCountersLevel(int initialId, int id, bool unlocked)
    {
        using var f = new MainScreenFixture();
        // Only the counter's row is written. The rank furniture is not added to the bought list,
        // so the unlock can come from nowhere else in this set-up.
        f.Records[MainUI.CounterFurniture] = new DecorationData { id = id, initialId = initialId };

        var v = f.Open();

        Assert.Equal(unlocked, v.btnRank!.image!.color == Color.white);
        Assert.Equal(unlocked, v.btnRank.transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal(unlocked, GameManager.Instance.isGuitaiLv3);
    }

    /// <summary>
    /// The limit lies between 999 and 1000: a remaining time of 999 still counts as no
    /// subscription, 1000 as one.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void WithASubscriptionTheAutomationButtonsRunUnlimited(long remainingTime, bool unlimited)
    {
        using var f = new MainScreenFixture();
        f.Player.remainingTime = remainingTime;
        // The pick-up button needs its guide to appear, so the guide is added for the rows with
        // and without a subscription alike.
        f.Player.nonMandatorys.Add(MainUI.GuideIdPickUp);

        var v = f.Open();

        // Running unlimited means the buttons no longer take taps, while the label's parent is
        // shown in their place with an endless mark.
        Assert.Equal(!unlimited, v.btnAutoOrder!.interactable);
        Assert.Equal(!unlimited, v.btnAutoFetch!.interactable);
        Assert.Equal(unlimited, v.mTxtAutoBuyFoodCount!.transform.parent!.gameObject.activeSelf);
        if (unlimited) Assert.Equal("∞", v.mTxtAutoPickUpTimer!.text);
    }

    [Fact]
    public void TheGardenButtonShowsFromStoreLevelElevenAndPulsesOnce()
    {
        using var f = new MainScreenFixture();
        f.Player.storeLv = 10;
        var v = f.Open();
        Assert.False(v.btnGarden!.gameObject.activeSelf);

        f.Player.storeLv = MainUI.GardenLevel;
        v.ShowGardenBtn();
        f.Seconds(0.25);
        // A quarter of a second in, the pulse is still growing and must stand between 1.05 and
        // 1.15. The last check depends on this: one frame later the scale must be larger still,
        // whereas a restarted pulse would be back near 1.
        var mid = v.btnGarden.transform.localScale.x;
        v.ShowGardenBtn();
        f.Frames(1);

        Assert.True(v.btnGarden.gameObject.activeSelf);
        Assert.InRange(mid, 1.05f, 1.15f);
        // A second call leaves the running pulse alone instead of starting it again from scale 1.
        Assert.True(v.btnGarden.transform.localScale.x > mid);
    }

    [Fact]
    public void ATapOnTheWorldClosesTheSideMenuAndATapOnTheInterfaceDoesNot()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        f.Seconds(0.3);
        // The closed position is read after a short wait and before the menu moves, since the menu
        // must come back to it at the end.
        var home = v.LeftTop_OBJ!.position;
        // The fixture opens the main screen over the first run's privacy screen; a player has agreed by then.
        foreach (var privacy in EngineObject.FindObjectsOfType<PrivacyView>()) EngineObject.Destroy(privacy.gameObject);
        // Destroy takes effect at the end of the frame, so one frame has to pass before the
        // privacy screen stops lying under the taps.
        f.Frames(1);
        // A tap on the menu button is a tap on the interface; one on the open shop floor is not.
        var onButton = Engine.UI.RectTransformUtility.WorldToScreenPoint(null, v.MenuBtn!.transform.position);
        v.MenuBtn.onClick.Invoke();
        f.Seconds(0.4);
        Assert.True(v.menuOpen);
        Assert.Equal(v.MenuPoint!.position.x, v.LeftTop_OBJ.position.x, 1);

        Engine.Input.SetMousePosition(new Vector3(onButton.x, onButton.y, 0));
        // Press and release are set in separate frames, so that the frame between them sees the
        // button held down.
        Engine.Input.SetMouseButton(0, true);
        f.Frames(1);
        Engine.Input.SetMouseButton(0, false);
        f.Frames(1);
        Assert.True(v.menuOpen);

        // On the fixture's 1080 by 1920 screen this is the point (540, 960), over the shop floor.
        Engine.Input.SetMousePosition(new Vector3(Engine.Rendering.Renderer.ScreenWidth / 2f, Engine.Rendering.Renderer.ScreenHeight / 2f, 0));
        Engine.Input.SetMouseButton(0, true);
        f.Frames(1);
        Engine.Input.SetMouseButton(0, false);
        // Gives the menu time to slide back before its position is compared, to one decimal place.
        f.Seconds(0.4);
        Assert.False(v.menuOpen);
        Assert.Equal(home.x, v.LeftTop_OBJ.position.x, 1);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("Vito", "Vito")]
    public void AFirstRankNameMustNotBeEmpty(string typed, string? kept)
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        v.inputFName!.text = typed;

        // An empty name is refused: rankName stays null and a tip is queued. With "Vito" the name
        // is stored and no tip is pending, so the expected value also tells whether the tip is
        // due.
        v.OnConfitName();

        Assert.Equal(kept, f.Player.rankName);
        Assert.Equal(kept == null, OwnFramework.UI.UIManager.Instance.IsTipPending("Text_NameIsNull"));
    }
}
