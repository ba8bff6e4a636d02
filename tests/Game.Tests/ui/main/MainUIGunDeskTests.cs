using Game.UI;

namespace Game.Tests.UI.Main;

/// <summary>The main screen puts the guns of the map record on the gun desk when it first shows.</summary>
public class MainUIGunDeskTests
{
    [Fact]
    public void EveryStandsPickedGunIsShownOnItsDeskSlot()
    {
        using var f = new MainScreenFixture();
        var record = MapManager.Instance.MapData!;
        record.pickGunDatas.Clear();
        record.pickGunDatas.Add(new PickGunData { shootId = 1, gunId = 4 });
        record.pickGunDatas.Add(new PickGunData { shootId = 2, gunId = 7 });
        f.Open();
        var desk = MapManager.Instance.worldController!.m_GunDesk!;
        Assert.Equal(new[] { true, true, false }, Enumerable.Range(0, 3).Select(i => desk.GetChild(i).gameObject.activeSelf));
    }
}
