/*
 * Checks the gun list, one row's look and the details panel, from pure functions up to the opened
 * widgets. Paper ids follow gun x 100 + number, so 601 is the first paper of gun 6. The details
 * test needs the slot machine open as well, because studying a paper changes both the player's
 * target and the one the machine shows.
 */
namespace Game.Tests.minigames;

/// <summary>The gun list's order and states, the details panel, and studying a paper.</summary>
public sealed class GunPaperTests : IDisposable
{
    private readonly MinigamesGame f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void GunsWithAnOwnedNextPaperComeFirstByLevelAndTiesKeepTableOrder()
    {
        // Counted before the list opens, because opening it adds a state for guns that had none;
        // the later check expects at least one new entry for each listed gun but the first.
        var before = f.Player.m_MenuStateList.Count;
        var list = (SlotChangeTargetWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(SlotChangeTargetWidget.AssetName, null)!;
        f.Frames();
        var guns = list.gunList.Select(r => r.MenuID).ToList();
        Assert.DoesNotContain(1, guns);
        Assert.Equal(2, guns[0]);
        // Every other gun has no paper: its key is 1000 + level, and the ties keep the table's order.
        Assert.Equal(guns.Skip(1).Order(), guns.Skip(1));
        Assert.Equal(1000, SlotChangeTargetWidget.SortKey(f.Player, 5));
        Assert.True(f.Player.m_MenuStateList.Count >= before + guns.Count - 1);
        // The added states must not count as owned papers: for gun 5, ExistsMenuPart(501) stays
        // false.
        Assert.All(guns.Skip(1), g => Assert.False(f.Player.ExistsMenuPart(g * 100 + 1)));
    }

    [Theory]
    [InlineData(3, false, 0f, "Lv.3", "Max level", "Slot_TagBlue", false)]
    [InlineData(0, true, 42.4f, "Unfinished", "To make 42%", "Slot_TagBlue", true)]
    [InlineData(2, true, 7f, "Lv.2", "To level up 7%", "Slot_TagGreen", false)]
    [InlineData(0, false, 0f, "Unfinished", "No blueprint yet", "Slot_TagRed", true)]
    [InlineData(1, false, 0f, "Lv.1", "No blueprint yet", "Slot_TagRed", false)]
    public void ARowShowsItsNextPapersState(int level, bool owned, float num, string lv, string state, string tag, bool black)
    {
        // Look is a pure function of level and paper, so no window is needed; 42.4 shows as 42%.
        var look = SlotGunItem.Look(level, new MenuPartItemData(999, owned, num));
        Assert.Equal((lv, state, tag, black), (look.LevelText, look.StateText, look.Tag, look.Black));
    }

    [Fact]
    public void StudyingAnOwnedPaperMakesItTheTargetAndAnUnownedOneHasNoButton()
    {
        var slot = f.OpenSlot();
        var details = (GunDetailsWidget)OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(GunDetailsWidget.AssetName, f.Player.GetMenuPartByID(601))!;
        f.Frames();
        Assert.False(details.m_Btn!.gameObject.activeSelf);
        Assert.Equal("No blueprint yet", details.m_GetText!.text);
        // Called directly, past the hidden button: an unowned paper must leave the target at 201.
        details.StudyGun();
        Assert.Equal(201, f.Player.m_TargetID);

        f.Player.SetMenuPartByID(601);
        // The panel is given the paper again after it becomes owned, and the button appears.
        details.SetData(f.Player.GetMenuPartByID(601));
        Assert.True(details.m_Btn.gameObject.activeSelf);
        Assert.Equal("Lv.1", details.m_LvText!.text);
        details.StudyGun();
        Assert.Equal(601, f.Player.m_TargetID);
        Assert.Equal(601, slot.targetPartId);
    }
}
