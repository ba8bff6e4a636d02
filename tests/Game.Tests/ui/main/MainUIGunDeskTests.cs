using Game.UI;

namespace Game.Tests.UI.Main;

/// <summary>The main screen puts the guns of the map record on the gun desk when it first shows.</summary>
public class MainUIGunDeskTests
{
    [Fact]
    public void EveryStandsPickedGunIsShownOnItsDeskSlot()
    {
        var shown = new List<(int slot, int gun)>();
        var changeGun = MainUILinks.ChangeGun;
        try
        {
            using var f = new MainScreenFixture();
            MainUILinks.ChangeGun = (slot, gun) => shown.Add((slot, gun));
            var record = MapManager.Instance.MapData!;
            record.pickGunDatas.Clear();
            record.pickGunDatas.Add(new PickGunData { shootId = 1, gunId = 4 });
            record.pickGunDatas.Add(new PickGunData { shootId = 2, gunId = 7 });
            f.Open();
            Assert.Equal(new[] { (0, 4), (1, 7) }, shown);
        }
        finally
        {
            MainUILinks.ChangeGun = changeGun;
        }
    }
}
