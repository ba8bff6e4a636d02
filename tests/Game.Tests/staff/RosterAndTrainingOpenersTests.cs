/*
 * Checks how the subordinate screens lead into one another: staff screen to roster, and a
 * subordinate's detail to its training. The fixture runs the main screen, and after each press
 * some time or frames pass before the next screen is looked up, because the tests read it only
 * once it has had time to appear.
 */
using Game.Tests.UI.Main;

namespace Game.Tests.Staff;

/// <summary>The subordinate roster opens from the staff screen; an owned subordinate's detail opens its training.</summary>
public class RosterAndTrainingOpenersTests
{
    [Fact]
    public void TheStaffScreenOpensTheRoster()
    {
        using var f = new MainScreenFixture();
        MapManager.Instance.rolesController.customerSaver.listClerkData.Add(new ClerkSavaData { id = 1 });
        var v = f.Open();
        v.btnEmployee!.Press();
        f.Seconds(0.5);

        OwnFramework.UI.ScreenLookup.OpenView<SubmissiveUIView>()!.btnRoster!.Press();
        f.Seconds(0.5);

        Assert.True(f.Screens.HasUIForm(ThugController.ViewName));
        // It shows rather than waiting behind the staff screen.
        Assert.True(OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.UIView!.gameObject.activeInHierarchy);
        Assert.False(f.Screens.HasUIForm(SubmissiveUIController.ViewName));
        Assert.False(OwnFramework.UI.ScreenLookup.Model<ThugModel>()!.isPreview);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void AnOwnedSubordinatesDetailStartsItsTrainingAndThenShowsTheTrainingUnderWay()
    {
        const int id = 507;
        using var f = new MainScreenFixture();
        f.Open();
        var saver = MapManager.Instance.rolesController.customerSaver;
        saver.AddSubmissve(id);
        var level = saver.GetClerkFightLevel(id);
        // The stock is set to exactly the price, fight level times the cost per level, so starting
        // the training must leave 0.
        f.Player.TotalCannabiisNum = level * StudyWidget.TobaccoPerLevel;
        OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenWindow(new CardDetailData(0, false));
        f.Seconds(0.3);
        var detail = OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenThugDetailsUI(id, true)!;
        f.Seconds(0.3);
        Assert.True(detail.m_StudyBtn!.gameObject.activeInHierarchy);

        detail.m_StudyBtn.Press();
        f.Frames(2);
        // The training panel is looked up under the top UI root, not under the detail it was
        // opened from.
        var study = Global.Inst.TopUIRoot.GetComponentInChildren<StudyWidget>()!;
        Assert.True(study.gameObject.activeInHierarchy);
        Assert.Equal(level, study.fightLevel);
        study.okBtn!.Press();
        f.Frames(2);
        Assert.Equal(0, f.Player.TotalCannabiisNum);
        Assert.False(study.gameObject.activeSelf);

        // The same button now leads elsewhere: with the training started, it shows the progress
        // panel and the start panel stays closed.
        detail.m_StudyBtn.Press();
        f.Frames(2);
        var running = Global.Inst.TopUIRoot.GetComponentInChildren<RoleStudyWidget>()!;
        Assert.True(running.gameObject.activeInHierarchy);
        Assert.False(study.gameObject.activeSelf);
        Assert.Empty(f.Game.Errors);
    }

    [Fact]
    public void ASubordinateNotOwnedHasNoTraining()
    {
        using var f = new MainScreenFixture();
        f.Open();
        OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenWindow(new CardDetailData(0, false));
        f.Seconds(0.3);
        // Subordinate 507 was never added to the save here, and false is passed where the owned
        // case passes true. The training button must then be switched off itself, not merely
        // hidden by a parent.
        var detail = OwnFramework.UI.UIManager.Instance.GetController<ThugController>()!.OpenThugDetailsUI(507, false)!;
        f.Seconds(0.3);
        Assert.False(detail.m_StudyBtn!.gameObject.activeSelf);
    }
}
