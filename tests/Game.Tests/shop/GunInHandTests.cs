/*
 * Drives one customer figure with guns at one shooting stand. The constructor places the figure in
 * a running shop and registers a target under the stand's number, where the gun code looks it up;
 * xUnit builds the class anew for each test, so none of this carries over. Try puts a gun in the
 * hand, and ShouQiangEffect is then called as the shot event of the figure's animation would call
 * it. A shot shows an effect at the gun and a hole in the target, and GunHide puts both gun and
 * effect away. Several tests depend on game time, which moves only when the shop is told to
 * advance.
 */
using Game.Tests.Customers.Controller;

namespace Game.Tests.Shop;

/// <summary>Guns in a customer's hands at a stand: which hand, the shot events, the effects, the holes, and nothing left over.</summary>
public sealed class GunInHandTests : IDisposable
{
    private readonly CustomerShop _shop = new(arrivals: false, tutorialDone: true);
    private readonly GameObject _figure;
    private readonly GunContorller _gun;
    private readonly DankongCtrlEffect _target;

    public GunInHandTests()
    {
        // The model template has to exist before the next line loads the figure from its path.
        RoleTemplates.EnsureModel("1");
        _figure = EngineObject.Instantiate(Resources.Load<GameObject>(NpcView.ModelFolder + "1")!, _shop.World.roles);
        _gun = _figure.GetComponent<GunContorller>()!;
        var target = EngineObject.Instantiate(Resources.Load<GameObject>(MapManager.TargetEffectPath)!);
        _target = target.GetComponent<DankongCtrlEffect>()!;
        // The entry in this dictionary ties the target to the stand. Taking it out, as one test
        // does, leaves shots without effect or hole.
        _shop.World.dankongCtrlEffects[(int)Efacility.shejitai1] = target;
        _shop.Seconds(0.1);
    }

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// The gun travels as its number in text form, and the stand's number is cast to ENpcDoEvent,
    /// so the two enums have to agree on the numbers of the stands.
    /// </summary>
    private void Try(EGun kind, string effect) =>
        _gun.CreatGun(((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture), (ENpcDoEvent)(int)Efacility.shejitai1, 5, effect, null);

    [Theory]
    [InlineData(EGun.DanGong, GunContorller.LeftHandBone)]
    [InlineData(EGun.pistol, GunContorller.RightHandBone)]
    [InlineData(EGun.jiguanqiang, GunContorller.RightHandBone)]
    public void ASlingshotIsHeldInTheLeftHandEveryOtherGunInTheRight(EGun kind, string hand)
    {
        Try(kind, ShotEffectTemplates.SingleShot);
        Assert.Equal(hand, _gun.heldGun!.transform.parent!.name);
        // A gun object carries two looks: the world model has to show in the hand, and the "Model"
        // child, which is an image for the screens, has to stay hidden.
        Assert.True(_gun.heldGun.transform.Find(GunModelTemplates.WorldName)!.gameObject.activeSelf);
        Assert.False(_gun.heldGun.transform.Find("Model")!.gameObject.activeSelf);
    }

    [Fact]
    public void AnActRunsItsHandlerAtItsActionPointUnlessALaterActOrACancelCameFirstAndMakesNoGarbageAgain()
    {
        var acts = new List<string>();
        // The delegates are created here, outside the part measured later, so that their own
        // allocation is not counted against PlayAct.
        CallBack first = () => acts.Add("first"), second = () => acts.Add("second");

        _gun.PlayAct(first);
        _shop.Seconds(GunContorller.ActionPointSeconds / 2);
        Assert.False(_gun.animationOver);
        // A later act ends the wait of the one before: only it runs, half a second after it started.
        _gun.PlayAct(second);
        // With a wait of 0.5 s, the second act starts at 0.25 s and this check falls at 0.6 s. The
        // first act would have run at 0.5 s had its wait not been ended, while the second is due
        // at 0.75 s.
        _shop.Seconds(GunContorller.ActionPointSeconds * 0.7);
        Assert.Empty(acts);
        _shop.Seconds(GunContorller.ActionPointSeconds * 0.5);
        Assert.Equal(new[] { "second" }, acts);
        Assert.True(_gun.animationOver);

        _gun.PlayAct(first);
        _gun.CancelAct();
        // Twice the wait passes, so a cancelled act that was merely delayed would show up.
        _shop.Seconds(GunContorller.ActionPointSeconds * 2);
        Assert.Equal(new[] { "second" }, acts);

        // Earlier acts have already done any one-time set-up. The measured part covers only the
        // two calls, not the game time that follows, and the second call also replaces a wait in
        // progress.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _gun.PlayAct(first);
        _gun.PlayAct(first);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        _shop.Seconds(GunContorller.ActionPointSeconds * 2);
        Assert.Equal(0, made);
        Assert.Equal(new[] { "second", "first" }, acts);
    }

    [Fact]
    public void AFigureTakesItsFirstGunInHandWithoutMakingRoomForIt()
    {
        // The pool holds a gun already: what the hand-over itself makes is what is measured.
        Try(EGun.pistol, ShotEffectTemplates.SingleShot);
        _gun.GunHide();
        var second = EngineObject.Instantiate(Resources.Load<GameObject>(NpcView.ModelFolder + "1")!, _shop.World.roles);
        var hands = second.GetComponent<GunContorller>()!;
        // The new figure gets time to start before the measurement, so that its own set-up is not
        // counted.
        _shop.Seconds(0.1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Turning the gun's number into text lies inside the measured part, so that must not
        // allocate either.
        hands.CreatGun(((int)EGun.pistol).ToString(System.Globalization.CultureInfo.InvariantCulture), (ENpcDoEvent)(int)Efacility.shejitai1, 5, ShotEffectTemplates.SingleShot, null);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.NotNull(hands.heldGun);
        Assert.Same(hands.R_hand, hands.heldGun!.transform.parent);
        Assert.Equal(0, made);
    }

    /// <summary>
    /// Of the events in a try, the first is swallowed, so n events give n - 1 shots. Putting the
    /// gun away resets this.
    /// </summary>
    [Fact]
    public void TheFirstShotEventOfATryOnlyArmsTheSecondFiresAtTheMuzzle()
    {
        Try(EGun.pistol, ShotEffectTemplates.SingleShot);
        _gun.ShouQiangEffect();
        Assert.Null(_gun.shotEffect);
        Assert.Equal(0, _target.Showing);
        _gun.ShouQiangEffect();
        Assert.NotNull(_gun.shotEffect);
        Assert.Equal(1, _gun.shots);
        Assert.Equal(1, _target.Showing);
        // a new try arms again
        _gun.GunHide();
        Try(EGun.pistol, ShotEffectTemplates.SingleShot);
        _gun.ShouQiangEffect();
        // The one hole still showing is from the first try: no game time has passed for it to
        // hide, and the event just sent only armed the gun.
        Assert.Equal(1, _target.Showing);
    }

    [Theory]
    [InlineData(ShotEffectTemplates.BulletStream)]
    [InlineData(ShotEffectTemplates.LaserStream)]
    public void AContinuousFireGunMakesOneEffectThenOnlyHitsTheStand(string stream)
    {
        Try(EGun.jiguanqiang, stream);
        _gun.ShouQiangEffect();
        _gun.ShouQiangEffect();
        var first = _gun.shotEffect;
        Assert.NotNull(first);
        for (var i = 0; i < 3; i++) _gun.ShouQiangEffect();
        Assert.Same(first, _gun.shotEffect);
        // Five events were sent and the first only armed the gun, which leaves four hits. The
        // effect object stays the same one throughout.
        Assert.Equal(4, _target.Showing);
        _gun.GunHide();
        Assert.False(first!.activeSelf);
    }

    [Theory]
    [InlineData(EGun.nu, true, DankongCtrlEffect.BoltHole)]
    [InlineData(EGun.semi, false, DankongCtrlEffect.BulletHole)]
    public void ACrossbowLeavesBoltsInTheTargetOtherGunsBulletHoles(EGun kind, bool bolt, string picture)
    {
        Try(kind, ShotEffectTemplates.Whoosh);
        _gun.ShouQiangEffect();
        _gun.ShouQiangEffect();
        // The target learns the kind of gun from the shot, and that decides the picture of the
        // hole.
        Assert.Equal(bolt, _target.IsNu);
        var shown = _target.dankongs.Single(d => d.gameObject.activeSelf);
        Assert.Same(Assets.loadSprite(picture), shown.sprite);
    }

    [Fact]
    public void AStandWithoutATargetShowsNoShotEffect()
    {
        _shop.World.dankongCtrlEffects.Remove((int)Efacility.shejitai1);
        Try(EGun.pistol, ShotEffectTemplates.SingleShot);
        for (var i = 0; i < 3; i++) _gun.ShouQiangEffect();
        Assert.Null(_gun.shotEffect);
        // Shots are counted even with no target: three events less the arming one make two.
        Assert.Equal(2, _gun.shots);
    }

    [Fact]
    public void ATargetShowsEveryHiddenHoleBeforeReusingTheFirstAndEachHidesAfterTwoSeconds()
    {
        var n = _target.dankongs.Count;
        for (var i = 0; i < n; i++) _target.OnShotting();
        Assert.Equal(n, _target.Showing);
        // With all n holes in use, one more shot takes over a hole already showing, so the count
        // stays at n.
        _target.OnShotting();
        Assert.Equal(n, _target.Showing);
        _shop.Seconds(2.2);
        Assert.Equal(0, _target.Showing);
    }

    [Fact]
    public void AThousandShotsAtAStandLeaveTheObjectCountUnchanged()
    {
        // Inactive objects are counted as well, so a pool that grows without end would be noticed
        // even while its objects are hidden.
        static int Objects() => EngineObject.FindObjectsOfType<Transform>(true).Length;
        void Shoot(int shots)
        {
            for (var i = 0; i < shots; i++)
            {
                _gun.ShouQiangEffect();
                _shop.Shop.Frames(2);
            }
        }
        // the shop's own drops (income, rubbish) are stopped so only the shots could add objects
        GameSession.Current.Time.RemoveLoopTime(ETimeAction.RevenueName);
        Try(EGun.pistol, ShotEffectTemplates.SingleShot);
        // the pool fills up to what a steady stream needs
        Shoot(200);
        _shop.Seconds(1);
        var before = Objects();
        Shoot(1000);
        _shop.Seconds(1);
        Assert.Equal(before, Objects());
        // Both runs belong to one try: 200 + 1000 events less the single arming event.
        Assert.Equal(1199, _gun.shots);
    }

    [Fact]
    public void PuttingTheGunAwayAndTakingItAgainUsesThePooledGun()
    {
        Try(EGun.auto, ShotEffectTemplates.SingleShot);
        var held = _gun.heldGun;
        _gun.GunHide();
        Assert.Null(_gun.heldGun);
        Assert.False(held!.activeSelf);
        Try(EGun.auto, ShotEffectTemplates.SingleShot);
        // The same object comes back, not an equal copy, which shows that hiding returned it to
        // the pool.
        Assert.Same(held, _gun.heldGun);
    }

    [Fact]
    public void MoneyGunsSprayCoinsThatThinOutToNothingInOneAndAHalfSeconds()
    {
        _gun.CreatMoneyGun();
        Assert.Equal(GunContorller.LeftHandBone, _gun.leftMoneyGun!.transform.parent!.name);
        Assert.Equal(GunContorller.RightHandBone, _gun.rightMoneyGun!.transform.parent!.name);
        var spray = _gun.rightMoneySpray!.GetComponentInChildren<ParticleSystem>()!;
        // The spray is created with the guns but is held at a limit of 0 particles, so nothing
        // comes out before ShootMoney.
        Assert.Equal(0, spray.maxParticles);
        _gun.ShootMoney();
        _shop.Shop.Frames(2);
        // The limit starts falling at once, so after two frames it may already be up to 2 below
        // its starting value.
        Assert.InRange(spray.maxParticles, GunContorller.SprayStartLimit - 2, GunContorller.SprayStartLimit);
        _shop.Seconds(1.6);
        Assert.Equal(0, spray.maxParticles);
        _gun.MoneyGunHide();
        Assert.False(_gun.hasMoneyGun);
    }

    [Fact]
    public void TheNotAHotGunBubbleShowsTheWantedGunAndACryingFaceInTurns()
    {
        var bubble = EngineObject.Instantiate(Resources.Load<GameObject>(BubbleTemplates.Folder + BubbleTemplates.NotHotGun)!);
        var blink = bubble.GetComponent<NotHotGunController>()!;
        blink.SetImage(7);
        Assert.Same(Assets.loadSprite("MenuGun", "gun_7"), blink.gun!.transform.GetChild(0).GetComponent<Engine.UI.Image>()!.sprite);
        _shop.Shop.Frames(1);
        Assert.True(blink.gun.activeSelf);
        Assert.False(blink.cry!.activeSelf);
        // The picture changes once a second. The extra 0.05 s puts this check just after the first
        // change, and the next one, at about 2.05 s, just after the second.
        _shop.Seconds(1.05);
        Assert.False(blink.gun.activeSelf);
        Assert.True(blink.cry.activeSelf);
        _shop.Seconds(1);
        Assert.True(blink.gun.activeSelf);
    }
}
