using Engine.UI;
using Game.Shop;

namespace Game.Tests.World.Scene;

/// <summary>
/// The way from the shop floor to the gun showcases: a tap on the showcase opens them, and a gun just got
/// puts up the new-gun sign, which leads there too and goes once they have been opened.
/// </summary>
public sealed class ShowcaseSignTests : IDisposable
{
    private readonly WorldFixture f = new(openMainScreen: true);

    public void Dispose() => f.Dispose();

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;
    private bool ShowcasesOpen => Screens.HasUIForm(PickGunUIController.ViewName);
    private GameObject Sign => f.World.m_PickGunHintBtn!.transform.parent.gameObject;

    [Fact]
    public void ATapOnTheShowcaseOpensTheShowcases()
    {
        f.Tap(f.ScreenOf(f.World.facilityDic["zhangui"].transform.position + new Vector3(0, 1.5f, 0)));
        f.Seconds(0.5);

        Assert.True(ShowcasesOpen);
        Assert.Empty(f.Game.Errors);
    }

    [Theory]
    // gun, the level held before the press (0: not owned), whether the sign then stands
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    public void UnlockingAGunPutsUpTheSignThatLeadsToTheShowcases(int gun, int heldLevel, bool sign)
    {
        f.Player.menuDatas.RemoveAll(m => m.id == gun);
        if (heldLevel > 0) f.Player.menuDatas.Add(new ToolsData(gun, heldLevel));
        f.Player.isPickGunHint = false;
        f.World.RefreshPickGunHint();
        f.Player.PopularityNum = 1_000_000;
        f.Player.totalMoney = 10_000_000;
        var detail = (MenuDetailView)Screens.OpenUIFormWidgetToW(MenuItems.DetailWidget, gun)!;
        detail.LvUpBtn!.onClick.Invoke();
        f.Seconds(0.5);

        Assert.Equal(heldLevel + 1, f.Player.GetMenuLvByID(gun));
        Assert.Equal(sign, Sign.activeInHierarchy);
        Assert.Equal(sign, f.Player.isPickGunHint);
        if (!sign) return;

        f.World.m_PickGunHintBtn!.Press();
        f.Seconds(0.5);
        Assert.True(ShowcasesOpen);
        Assert.False(Sign.activeSelf);
        Assert.False(f.Player.isPickGunHint);
        Assert.Empty(f.Game.Errors);
    }
}
