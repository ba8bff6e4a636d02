/*
 * Tests what a touch on a customer's head bubble does and which picture the bubble shows. Each
 * test makes a person in the shop fixture, puts it into a behaviour, and takes the BehaviorClick
 * from that behaviour's widget. Touch tests then count the serve reports raised on the game's
 * event bus or read the click flag, and need a shooting stand on the map if the customer is to be
 * sent anywhere. Picture tests set the person's activity or gun first and compare sprites right
 * after the change of state.
 */
using E = Game.Customers.NpcBehaviorControl.E_Behavior;

namespace Game.Tests.Customers.Display;

public class BehaviorClickTests
{
    /// <summary>
    /// Counts the PassTask events raised while the action runs whose first argument is Serve;
    /// events with other or no arguments are passed over. The handler is removed afterwards, so
    /// later events do not reach it.
    /// </summary>
    private static int ServedReports(BubbleFixture f, Action act)
    {
        var served = 0;
        GameEventHandler count = args => { if (args.Length > 0 && args[0] is EPassTaskType.Serve) served++; };
        Global.Inst.GameEvent.AddEvent(EGameEvent.PassTask, count);
        act();
        Global.Inst.GameEvent.RemoveEvent(EGameEvent.PassTask, count);
        return served;
    }

    /// <summary>
    /// Does nothing if the map already has a stand, so tests can call it whatever the starting map
    /// holds.
    /// </summary>
    private static void PlaceFirstStand()
    {
        if (MapManager.Instance.MapData!.shootingStandList is { Count: > 0 }) return;
        var stand = ConfigManager.GetConfig<DecorationDataConfig>()!.GetDecorationData((int)Efacility.shejitai1)!;
        MapManager.Instance.BuyGoodsToSetTile(stand, false);
    }

    [Fact]
    public void TouchingAReadyRequestTwiceSendsTheCustomerOnceAndCountsItOnce()
    {
        using var f = new BubbleFixture();
        PlaceFirstStand();
        // A free stand must be found before the touch, or a count of served customers would prove
        // nothing.
        Assert.NotEqual(Efacility.None, MapManager.Instance.GoToShootingStand());
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.Behavior);
        var click = BubbleFixture.Bubble(person, E.Behavior).behaviorObj!.GetComponent<BehaviorClick>()!;
        Assert.True(click.isChangeEnd);

        // Four touches in all: two in the same frame, one half a second later, and one through the
        // person itself. Only the first may count, so the total stays 1.
        var served = ServedReports(f, () =>
        {
            click.Click();
            click.Click();
            f.World.Seconds(0.5);
            click.Click();
            person.ClickMove(null);
            f.World.Seconds(0.5);
        });
        Assert.True(click.IsClick);
        Assert.Equal(1, served);
    }

    [Fact]
    public void ATouchBeforeTheRequestIsReadyDoesNothing()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        // The bubble is touched straight after ChangeBehavior, with no frame in between, so the
        // request is not ready yet.
        person.npcBehavior!.ChangeBehavior(E.Behavior);
        var click = BubbleFixture.Bubble(person, E.Behavior).behaviorObj!.GetComponent<BehaviorClick>()!;
        var served = ServedReports(f, () =>
        {
            click.Click();
            // Time passes after the touch so that a late report would be counted too; an early
            // touch must not be kept and acted on later.
            f.World.Seconds(0.5);
        });
        Assert.False(click.isClick);
        Assert.Equal(0, served);
    }

    [Fact]
    public void WithEveryStandTakenTheTouchSaysSoAndSendsNobody()
    {
        using var f = new BubbleFixture();
        PlaceFirstStand();
        // Listing every stand among the bad ones leaves none to go to, though the stands remain on
        // the map.
        MapManager.Instance.MapData!.badShoots.AddRange(MapManager.Instance.MapData.shootingStandList!);
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.Behavior);
        var click = BubbleFixture.Bubble(person, E.Behavior).behaviorObj!.GetComponent<BehaviorClick>()!;
        click.TryToGoTestGun();
        Assert.False(click.isClick);
    }

    /// <summary>
    /// The number is the index into the click's sprites; 柜台, for instance, must show sprites[8].
    /// </summary>
    [Theory]
    [InlineData(ENpcDoEvent.柜台, 8)]
    [InlineData(ENpcDoEvent.书架, 4)]
    [InlineData(ENpcDoEvent.餐桌, 0)]
    [InlineData(ENpcDoEvent.沙发, 3)]
    [InlineData(ENpcDoEvent.射击1, 2)]
    public void TheActivityBubbleShowsTheIconOfTheActivity(ENpcDoEvent activity, int icon)
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        person.curDoEvent = activity;
        person.npcBehavior!.ChangeState(E.OtherBehavior);
        var click = BubbleFixture.Bubble(person, E.OtherBehavior).behaviorObj!.GetComponent<BehaviorClick>()!;
        Assert.Same(click.sprites[icon], click.spriteRenderer!.sprite);
        Assert.Equal(person.customerData!.id, click.id);
    }

    [Fact]
    public void TheGunBubbleShowsTheIconOfTheGunAskedForEachTimeItIsShown()
    {
        using var f = new BubbleFixture();
        // Takes one gun for each distinct icon path, so the two chosen guns are told apart by
        // their pictures.
        var guns = ConfigManager.GetConfig<MenuConfig>()!.infos.Where(g => !string.IsNullOrEmpty(g.IconPath))
            .GroupBy(g => g.IconPath).Select(g => g.First()).Take(2).ToArray();
        Assert.Equal(2, guns.Length);
        var person = f.Person();
        // Going back to the first gun shows that the icon is set again at each showing, not only
        // the first time.
        foreach (var gun in new[] { guns[0], guns[1], guns[0] })
        {
            person.testGun = gun;
            person.npcBehavior!.ChangeState(E.GunBehavior);
            var click = BubbleFixture.Bubble(person, E.GunBehavior).behaviorObj!.GetComponent<BehaviorClick>()!;
            var expected = Assets.loadSpriteAuto(gun.IconPath);
            Assert.NotNull(expected);
            Assert.Same(expected, click.icon!.sprite);
            Assert.True(click.icon.gameObject.activeSelf);
            Assert.Same(BubbleTemplates.Bubble(BubbleTemplates.PlainBubble), click.spriteRenderer!.overrideSprite);
        }
    }
}
