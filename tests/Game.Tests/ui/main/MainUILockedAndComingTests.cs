/*
 * Checks what taps on the main screen lead to: a tip, a screen, the side menu, or a trip out of
 * the shop. Button and menu tests use MainScreenFixture, while the venue and city tests start the
 * whole game with StartScreensGame because they work with the world behind the screen. TipOnScreen
 * and Forms are read before and after a tap to tell a short tip from a newly opened screen.
 * ScreenRect and Overlap compare layouts, and Touch hands a facility a finger directly.
 */
using System.Reflection;
using Engine.UI;
using Game.Tests.UI.Main;

namespace Game.Tests.UI.Main;

/// <summary>Buttons of locked or coming features answer a tap; the side menu's button toggles; trips to unbuilt scenes stay in the shop.</summary>
public class MainUILockedAndComingTests
{
    /// <summary>The text of the short tip on screen, or null.</summary>
    private static string? TipOnScreen() =>
        EngineObject.FindObjectsOfType<Tips>().FirstOrDefault(t => t.gameObject.activeInHierarchy)?.tip?.text;

    /// <summary>The screens open, tips aside.</summary>
    private static string[] Forms(MainScreenFixture f) =>
        f.Screens.GetAllLoadedUIForms().Select(x => x.UIFormAssetName).Where(n => n != Game.UI.UIManager.TipsWidgetName).OrderBy(n => n).ToArray();

    /// <summary>
    /// The locked face is a button of its own inside the real one, so a tap on it is handled apart
    /// from the button it covers.
    /// </summary>
    private static Engine.UI.Button LockFace(Engine.UI.Button button) => button.transform.GetChild(3).GetComponent<Engine.UI.Button>()!;

    [Theory]
    [InlineData("btnSlot", MainUI.ComingSlotKey)]
    [InlineData("btnTask", MainUI.ComingTaskKey)]
    [InlineData("btnEmployee", MainUI.player_HasNoClerkKey)]
    public void ALockedButtonTellsWhyOnATapAndOpensNothing(string name, string key)
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        var button = name switch
        {
            "btnSlot" => v.btnSlot!,
            "btnTask" => v.btnTask!,
            "btnMemories" => v.btnMemories!,
            _ => v.btnEmployee!,
        };
        // A new shop has no clerk, no slot guide, no tasks: each shows its locked face.
        Assert.False(button.interactable);
        Assert.True(button.transform.GetChild(3).gameObject.activeSelf);
        // Taken before the taps, so that the comparison at the end shows no screen was opened or
        // closed by them.
        var forms = Forms(f);

        button.Press();
        f.Frames(2);
        // Pressing the disabled button itself does nothing; the reason comes only from the locked
        // face pressed next.
        Assert.Null(TipOnScreen());

        LockFace(button).Press();
        f.Frames(2);

        Assert.Equal(Localization.Get(key), TipOnScreen());
        Assert.Equal(forms, Forms(f));
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void TheSignInButtonUnlockedByItsFurnitureOpensTheSignIn()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        // The furniture is recorded first, then the event tells the open screen to unlock the
        // button.
        f.Furniture.Add(MainUIModel.SignInFurniture);
        Global.Inst.GameEvent.DispatchEvent(EGameEvent.BuyFurniture, MainUIModel.SignInFurniture);

        v.btnSignIn!.Press();
        f.Frames(2);

        Assert.Contains("SignInUI", Forms(f));
        Assert.Null(TipOnScreen());
        Assert.Empty(f.UnlockTips);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void AClerkGrantedAsAPrizeKeepsTheStaffButtonOpenWhenTheMainScreenOpensAgain()
    {
        using var f = new MainScreenFixture();
        // Prize clerks are kept in clerkSaveDatas as ClerkSaveData, a different list and type from
        // the listClerkData and ClerkSavaData of the next test. An entry in either one must unlock
        // the staff button.
        MapManager.Instance.rolesController.customerSaver.clerkSaveDatas.Add(new ClerkSaveData(1));
        var v = f.Open();
        Assert.True(v.btnEmployee!.interactable);
        Assert.False(v.btnEmployee.transform.GetChild(3).gameObject.activeInHierarchy);
    }

    [Fact]
    public void AnUnlockedButtonsLockedFaceIsHiddenSoItsOwnTapOpensItsScreen()
    {
        using var f = new MainScreenFixture();
        MapManager.Instance.rolesController.customerSaver.listClerkData.Add(new ClerkSavaData { id = 1 });
        var v = f.Open();
        Assert.True(v.btnEmployee!.interactable);
        // The locked face must be out of the way, or it would still cover the button and answer
        // the tap with its tip.
        Assert.False(v.btnEmployee.transform.GetChild(3).gameObject.activeInHierarchy);

        v.btnEmployee.Press();
        f.Frames(3);

        Assert.True(f.Screens.HasUIForm("SubmissiveUI"));
        Assert.Null(TipOnScreen());
    }

    [Fact]
    public void TheMenuButtonOpensTheSideMenuAndClosesTheMenuItOpened()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        // Waits past the delay named by the screen before reading the closed position, which the
        // menu has to return to exactly.
        f.Seconds(MainUI.MenuSlideBuildDelay + 0.1);
        var closedAt = v.LeftTop_OBJ!.position;

        v.MenuBtn!.Press();
        f.Seconds(MainUI.MenuSlideSeconds + 0.1);
        Assert.True(v.menuOpen);
        // Compared without tolerance: the slide must end on the marker itself.
        Assert.Equal(v.MenuPoint!.position, v.LeftTop_OBJ.position);

        v.MenuBtn.Press();
        f.Seconds(MainUI.MenuSlideSeconds + 0.1);
        Assert.False(v.menuOpen);
        Assert.Equal(closedAt, v.LeftTop_OBJ.position);

        // The guide's step only ever opens it.
        v.MenuView_rightMove();
        // Called twice on purpose. A toggle would close the menu again, but this move must leave
        // it open.
        v.MenuView_rightMove();
        f.Seconds(MainUI.MenuSlideSeconds + 0.1);
        Assert.True(v.menuOpen);
    }

    /// <summary>
    /// With the side menu out, the menu button that closes it stands beside the menu's list and clear of
    /// the task strip, whose text and claim button it would otherwise cover.
    /// </summary>
    [Fact]
    public void TheOpenedMenuButtonCoversNeitherTheTaskStripNorTheMenuList()
    {
        using var f = new MainScreenFixture();
        var v = f.Open();
        f.Seconds(MainUI.MenuSlideBuildDelay + 0.1);
        v.MenuBtn!.Press();
        // The rectangles are measured only after the slide has ended, when the button and the list
        // have reached their places.
        f.Seconds(MainUI.MenuSlideSeconds + 0.1);
        Assert.True(v.menuOpen);
        var button = ScreenRect((RectTransform)v.MenuBtn.transform);
        var strip = ScreenRect((RectTransform)v.transform.Find("TaskStrip")!);
        var list = ScreenRect(v.LeftTop_OBJ!);
        Assert.False(Overlap(button, strip), $"menu button {button} over the task strip {strip}");
        Assert.False(Overlap(button, list), $"menu button {button} over the menu list {list}");
    }

    private static (float x0, float y0, float x1, float y1) ScreenRect(RectTransform rt)
    {
        // GetWorldCorners fills the array in order around the rectangle, so corners 0 and 2 are
        // opposite. Taking the smaller and larger of each keeps x0 below x1 and y0 below y1 even
        // if the transform is mirrored.
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        return (Math.Min(corners[0].x, corners[2].x), Math.Min(corners[0].y, corners[2].y), Math.Max(corners[0].x, corners[2].x), Math.Max(corners[0].y, corners[2].y));
    }

    /// <summary>
    /// Strict comparisons let rectangles share an edge: spans 0 to 10 and 10 to 20 do not overlap,
    /// because 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap((float x0, float y0, float x1, float y1) a, (float x0, float y0, float x1, float y1) b) =>
        a.x0 < b.x1 && b.x0 < a.x1 && a.y0 < b.y1 && b.y0 < a.y1;

    /// <summary>
    /// Each row stands one store level below the one that opens the venue, the highest level at
    /// which the door must still be locked.
    /// </summary>
    [Theory]
    [InlineData("daoChang", FacilityClickController.DojoStoreLevel - 1, FacilityClickController.DojoStoreLevel)]
    [InlineData("city", FacilityClickController.CityStoreLevel - 1, FacilityClickController.CityStoreLevel)]
    public void ALockedVenuesDoorShowsItsCardWithTheStoreLevelThatOpensItAndTheShopStays(string door, int storeLevel, int opensAt)
    {
        using var game = new Game.Tests.core.StartScreensGame();
        game.StartToMainScreen();
        Game.Tests.Play.ButtonWalk.CloseAllOver(game.Host);
        Player.Instance.storeLv = storeLevel;
        // The level is changed after the start, so the world is given two seconds to follow it
        // before the door is tapped.
        game.Run(2);
        var world = MapManager.Instance.worldController!;
        // The city's door is the first child of its own object; other doors are looked up by name
        // in facilityDic.
        var facility = door == "city"
            ? world.toCityOnClick!.transform.GetChild(0).GetComponent<FacilityClickController>()!
            : world.facilityDic[door].GetComponent<FacilityClickController>()!;
        Touch(facility);
        game.Host.RunFrames(3);

        var card = OwnFramework.UI.ScreenLookup.OpenLive<Game.Venues.BuildWidget>()!;
        Assert.Equal(Localization.Format("Text_UnlockLv", opensAt), card.unlockText!.text);
        // The card tells the level but offers no way in, and the checks below show that the scene
        // and the shop's camera stay as they were.
        Assert.False(card.goBtn!.gameObject.activeSelf);
        Assert.Equal(EScene.Main, Game.UI.UIManager.Instance.GetCurrentScene());
        Assert.True(world.m_Camera!.gameObject.activeSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ATripToTheCityOpensItsScreenOverTheCommunityAndBackComesTheShop()
    {
        using var game = new Game.Tests.core.StartScreensGame();
        game.StartToMainScreen();
        Game.Tests.Play.ButtonWalk.CloseAllOver(game.Host);
        // Exactly the level that opens the city, the other side of the limit tested above.
        Player.Instance.storeLv = FacilityClickController.CityStoreLevel;
        game.Run(2);
        var world = MapManager.Instance.worldController!;
        var left = 0;
        // Kept in a variable because the event bus is shared by the whole process and RemoveEvent
        // at the end needs the same delegate.
        GameEventHandler toOther = _ => left++;
        Global.Inst.GameEvent.AddEvent("ToOther", toOther);

        world.facilityClickController!.ToCity(false);
        game.Run(1);
        // The leaving event must be sent once for a trip, not again by the screen that opens.
        Assert.Equal(1, left);
        Assert.Equal(EScene.OtherSence, Game.UI.UIManager.Instance.GetCurrentScene());
        Assert.True(Game.Venues.CityUI.instance!.gameObject.activeInHierarchy);
        Assert.True(world.communityController!.gameObject.activeInHierarchy);
        // The shop's camera is off while the community shows, and the return below must swap the
        // two back.
        Assert.False(world.m_Camera!.gameObject.activeSelf);

        // Closing the city's screen is the whole way back; the test makes no other call to restore
        // the shop.
        Game.Venues.CityUI.instance.closeBtn!.Press();
        game.Run(1);
        Assert.Equal(EScene.Main, Game.UI.UIManager.Instance.GetCurrentScene());
        Assert.True(world.m_Camera!.gameObject.activeSelf);
        Assert.False(world.communityController!.gameObject.activeInHierarchy);
        Assert.True(MainUI.instance!.gameObject.activeInHierarchy);
        Assert.Empty(game.Errors);
        Global.Inst.GameEvent.RemoveEvent("ToOther", toOther);
    }

    /// <summary>A tap on a facility at the middle of the screen, where the shop floor shows.</summary>
    private static void Touch(FacilityClickController facility)
    {
        // The mouse and the finger are given the same point, so code reading either one sees the
        // tap in the same place.
        Engine.Input.SetMousePosition(new Vector3(540, 900, 0));
        var finger = new Finger();
        // The property is written through reflection. The nameof makes a rename fail at compile
        // time, but a property without a setter would fail only when the test runs.
        typeof(Finger).GetProperty(nameof(Finger.ScreenPosition))!.SetValue(finger, new Vector2(540, 900));
        // Calls the facility directly, so no hit test decides which object lies under the point.
        facility.OnSelect(finger);
    }
}
