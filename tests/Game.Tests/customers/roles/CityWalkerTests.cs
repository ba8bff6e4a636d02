/*
 * Walks city customers through a small hand-made city and checks what each visit leaves behind.
 * The nested fixture wraps a shop on a fake clock and registers a few named points. A test
 * normally builds a kind first, then creates a walker and advances the clock, because a walker
 * that finds no building goes straight to its leave state. Results are read from the walker's
 * state machine, the visibility of its view, the payments the city UI noted and the money booked
 * on the building.
 */
using Game.Venues;

namespace Game.Tests.Customers.Roles;

/// <summary>City walkers on a small fixture city: the visit, the payment, the stay and walking off.</summary>
public class CityWalkerTests
{
    private sealed class City : IDisposable
    {
        public readonly FunctionalGuestShop Shop = new();
        public readonly CommunityController Controller;
        public readonly CityUI Ui;

        public City()
        {
            var root = new GameObject("city");
            Controller = root.AddComponent<CommunityController>();
            Ui = root.AddComponent<CityUI>();
            Point(ECity.qidian, 0, 0);
            Point(ECity.likai, -6, 0);
            Point(ECity.likai2, 6, 0);
            Point(ECity.qiangdian, 0, 4);
            Point(ECity.kafeidian, 4, 4);
            Map.citys.Clear();
            Map.leave = 0;
        }

        public MapManager Map => Shop.Map;

        /// <summary>
        /// Registers one object under the enum's name in both dictionaries, so the spot a walker
        /// heads for and the building that shows effects are the same object.
        /// </summary>
        private void Point(ECity place, float x, float y)
        {
            var go = new GameObject(place.ToString());
            go.transform.SetParent(Controller.transform, false);
            go.transform.position = new Vector3(x, y, 0);
            Controller.pointDic[place.ToString()] = go.transform;
            Controller.placeDic[place.ToString()] = go;
        }

        public CommunityNpcController Walker() => Shop.Roles.CreatCityRole(null, 1)!;

        /// <summary>
        /// Gives 0 both for a building without a record and for one that has earned nothing, so a
        /// zero alone does not show that the building exists.
        /// </summary>
        public double Booked(int id) => Map.MapData!.GetBuildingData(id)?.money ?? 0;

        /// <summary>Builds a kind at level 1 in the map record; the walkers then know it.</summary>
        public CityBuildData Build(ECity kind)
        {
            Map.MapData!.SetSaveMapData((int)kind);
            Map.leave = 0;
            return CityBuildCtrl.Table!.GetData((int)kind)!;
        }

        public void Dispose() => Shop.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWalkerPaysItsBuildingStaysFiveSecondsAndLeavesAndAPreviewBooksNothing(bool preview)
    {
        using var c = new City();
        var row = c.Build(ECity.qiangdian);
        c.Map.isPreview = preview;
        var w = c.Walker();
        Assert.True(c.Shop.RunUntil(() => !w.view.activeSelf, 10), "it never arrived");
        Assert.Equal((ECity.qiangdian, row.earnings), c.Ui.consumed.Single());
        // The two waits bracket the five-second stay: after 4.8 s the walker is still hidden and
        // nothing is booked, after 5.2 s it is visible, leaving and booked. The UI notes the
        // payment already on arrival, in a preview too.
        c.Shop.Seconds(4.8);
        Assert.False(w.view.activeSelf);
        Assert.Equal(0, c.Booked(row.id));
        c.Shop.Seconds(0.4);
        Assert.True(w.view.activeSelf);
        Assert.IsType<ComNpcLeaveState>(w.fsm.CurrentState());
        Assert.Equal(preview ? 0 : row.earnings, c.Booked(row.id));
        Assert.True(c.Shop.RunUntil(() => w.isDestroyed, 10), "it never walked off");
        Assert.Empty(c.Shop.Roles.communityNpcControllers);
    }

    [Fact]
    public void ThePaidBuildingShowsTheTapEffectOnItsFourthChildForFiveSeconds()
    {
        using var c = new City();
        var building = c.Controller.placeDic[ECity.qiangdian.ToString()];
        // Child indexes start at 0, so four parts are needed before GetChild(3) finds the fourth.
        // They must be in place before the walker arrives and the effect is shown.
        for (var i = 0; i < 4; i++) new GameObject("part" + i).transform.SetParent(building.transform, false);
        var holder = building.transform.GetChild(3);
        c.Build(ECity.qiangdian);
        var w = c.Walker();
        Assert.True(c.Shop.RunUntil(() => !w.view.activeSelf, 10), "it never arrived");
        var effect = Assert.Single(Enumerable.Range(0, holder.childCount).Select(holder.GetChild).Where(t => t.gameObject.activeSelf));
        Assert.StartsWith("effect_dianji 1", effect.name);
        c.Shop.Seconds(4.8);
        Assert.True(effect.gameObject.activeInHierarchy);
        c.Shop.Seconds(0.4);
        Assert.False(effect.gameObject.activeInHierarchy);
    }

    [Fact]
    public void AWalkerArrivingAsItsBuildingGoesLeavesThatFrameWithoutHidingOrPaying()
    {
        using var c = new City();
        c.Build(ECity.kafeidian);
        var w = c.Walker();
        c.Shop.Seconds(0.2);
        Assert.IsType<ComNpcState>(w.fsm.CurrentState());
        // On the frame it arrives, the building is gone.
        Assert.True(c.Shop.RunUntil(() => w.agent.remainingDistance < w.agent.stoppingDistance + 0.2f, 10));
        // Putting the view exactly on its destination and emptying the building list between two
        // frames makes the next single frame meet both arrival and the missing building.
        w.view.transform.position = w.agent.destinationPoint;
        c.Map.citys.Clear();
        c.Shop.Game.Host.RunFrames(1);
        Assert.IsType<ComNpcLeaveState>(w.fsm.CurrentState());
        Assert.True(w.view.activeSelf);
        Assert.Empty(c.Ui.consumed);
        Assert.True(c.Shop.RunUntil(() => w.isDestroyed, 15), "it never walked off");
        Assert.Equal(0, c.Booked((int)ECity.kafeidian));
    }

    [Fact]
    public void WithNoBuildingsAWalkerLeavesAtOnceAndOneWhoseBuildingGoesTurnsBackWithoutPaying()
    {
        using var c = new City();
        var first = c.Walker();
        c.Shop.Seconds(0.2);
        Assert.IsType<ComNpcLeaveState>(first.fsm.CurrentState());

        c.Build(ECity.kafeidian);
        var second = c.Walker();
        c.Shop.Seconds(0.5);
        Assert.IsType<ComNpcState>(second.fsm.CurrentState());
        // Half a second in, the second walker is still on its way, so this removes the building
        // mid-walk and a tenth of a second is enough for it to turn back.
        c.Map.citys.Clear();
        c.Shop.Seconds(0.1);
        Assert.IsType<ComNpcLeaveState>(second.fsm.CurrentState());
        Assert.True(c.Shop.RunUntil(() => second.isDestroyed && first.isDestroyed, 15));
        Assert.Empty(c.Ui.consumed);
        Assert.Equal(0, c.Booked((int)ECity.kafeidian));
    }
}
