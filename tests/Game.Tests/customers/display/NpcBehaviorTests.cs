/*
 * Checks how the bubbles over one person's head displace, hide and restore each other, and how
 * their widgets are pooled between people. ChangeState, CreatExpression and MakeComplaintsEffect
 * file a behaviour on the person; Filed lists those held, MaxLayer gives the top active one, and
 * behaviorObj is the widget, null once released. A hidden bubble keeps its widget while a released
 * one gives it back, which is why many tests count WidgetsOnCanvas. Effects end only as the
 * fixture's clock is advanced, and several tests use a first pass to fill the pools before they
 * measure allocation.
 */
using Engine.UI;
using E = Game.Customers.NpcBehaviorControl.E_Behavior;

namespace Game.Tests.Customers.Display;

public class NpcBehaviorTests
{
    [Fact]
    public void AComplaintHidesARequestAndBringsItBackWhenItsEffectEnds()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.Behavior);
        Assert.True(BubbleFixture.Shown(person, E.Behavior));

        // Unlike a face, a complaint only hides the request below it: the request keeps its widget
        // and can return when the complaint ends.
        person.NpcView!.MakeComplaintsEffect("太贵了！", null);
        f.World.Frames();
        Assert.True(BubbleFixture.Shown(person, E.MakeComplaints));
        Assert.False(BubbleFixture.Shown(person, E.Behavior));
        Assert.Equal(BubbleFixture.Bubble(person, E.MakeComplaints), person.npcBehavior.MaxLayer());
        // The complaint's words sit in the widget's second child, so this lookup depends on the
        // template's child order.
        var text = BubbleFixture.Bubble(person, E.MakeComplaints).behaviorObj!.transform.GetChild(1).GetComponent<Text>()!;
        Assert.Equal("太贵了！", text.text);

        f.World.Seconds(BubbleTemplates.ComplaintSeconds + 0.5);
        // A null widget means the complaint was released and not merely hidden; the one widget
        // counted below is the request's.
        Assert.Null(BubbleFixture.Bubble(person, E.MakeComplaints).behaviorObj);
        Assert.True(BubbleFixture.Shown(person, E.Behavior));
        Assert.Equal(1, f.WidgetsOnCanvas);
    }

    [Fact]
    public void AnExpressionTakesTheRequestsPlaceAndLeavesNothingBehindWhenItEnds()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.Behavior);
        person.CreatExpression("xiao");
        f.World.Frames();
        Assert.True(BubbleFixture.Shown(person, E.Expression));
        // The displaced request is not filed any more and its widget went back to the pool.
        Assert.Null(BubbleFixture.Bubble(person, E.Behavior).behaviorObj);
        Assert.Equal(1, f.WidgetsOnCanvas);

        f.World.Seconds(BubbleTemplates.ExpressionSeconds + 0.5);
        Assert.Empty(person.npcBehavior.Filed);
        Assert.Null(person.npcBehavior.MaxLayer());
        Assert.Equal(0, f.WidgetsOnCanvas);
    }

    [Fact]
    public void AFaceShownAgainPopsUpOnItsOwnWidgetWhileAnotherPersonShowsTheWidgetItHadBefore()
    {
        using var f = new BubbleFixture();
        var first = f.Person();
        var second = f.Person();
        first.CreatExpression("xiao");
        // Kept to recognise the pooled object later, when it belongs to the other person.
        var firstWidget = BubbleFixture.Bubble(first, E.Expression).behaviorObj!;
        f.World.Seconds(BubbleTemplates.ExpressionSeconds + 0.5);
        Assert.Equal(0, f.WidgetsOnCanvas);

        // The widget goes to the second person; the first person's next face gets another one.
        second.CreatExpression("ku");
        // The pool hands the same object on. A pop still tied to it through the first person would
        // now scale the second person's face.
        Assert.Same(firstWidget, BubbleFixture.Bubble(second, E.Expression).behaviorObj);
        f.World.Seconds(ExpressionBehavior.PopSeconds + 0.1);
        first.CreatExpression("xiao");
        var again = BubbleFixture.Bubble(first, E.Expression).behaviorObj!;
        Assert.NotSame(firstWidget, again);
        // A pop starts at scale zero and grows to one, so zero right after the call shows that the
        // new widget's own pop has begun.
        Assert.Equal(Vector3.zero, again.transform.localScale);
        f.World.Seconds(ExpressionBehavior.PopSeconds + 0.1);
        Assert.Equal(Vector3.one, again.transform.localScale);
        Assert.Equal(Vector3.one, firstWidget.transform.localScale);
        Assert.True(BubbleFixture.Shown(first, E.Expression));
        Assert.True(BubbleFixture.Shown(second, E.Expression));

        // Each face ends with its own effect and takes only its own bubble with it.
        f.World.Seconds(BubbleTemplates.ExpressionSeconds - 2 * (ExpressionBehavior.PopSeconds + 0.1) + 0.2);
        // The clock now stands 0.2 s past the second person's full time. The first person's face
        // began PopSeconds + 0.1 later, so it still has PopSeconds - 0.1 to go.
        Assert.Empty(second.npcBehavior!.Filed);
        Assert.True(BubbleFixture.Shown(first, E.Expression));
        // Takes the first person's face 0.3 s past its own full time.
        f.World.Seconds(ExpressionBehavior.PopSeconds + 0.2);
        Assert.Empty(first.npcBehavior!.Filed);
        Assert.Equal(0, f.WidgetsOnCanvas);
    }

    [Fact]
    public void APersonsFirstRequestAndFirstFaceMakeNothingOnWidgetsAnotherPersonHadBefore()
    {
        using var f = new BubbleFixture();
        var first = f.Person();
        var second = f.Person();
        // The request is cleared before the face is asked for, so the face meets an empty head and
        // both widgets come from the pools.
        void RequestThenFace(NpcController person, string face)
        {
            person.npcBehavior!.ChangeState(E.GunBehavior, true);
            person.npcBehavior.ClearAllBehavior();
            person.CreatExpression(face);
        }
        // The first person pays for making the widgets; once the face has ended, both are back in
        // their pools for the second.
        RequestThenFace(first, "xiao");
        f.World.Seconds(BubbleTemplates.ExpressionSeconds + 0.5);
        Assert.Equal(0, f.WidgetsOnCanvas);

        // Measures a person who has never shown a bubble, so allocation put off until a person's
        // first use would be counted too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RequestThenFace(second, "xiao");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var face = BubbleFixture.Bubble(second, E.Expression).behaviorObj!;
        // A reused widget was left at full scale by its last pop, so it must be set back to zero
        // before it pops again.
        Assert.Equal(Vector3.zero, face.transform.localScale);
        f.World.Seconds(ExpressionBehavior.PopSeconds + 0.1);
        Assert.Equal(Vector3.one, face.transform.localScale);
        Assert.True(BubbleFixture.Shown(second, E.Expression));
        f.World.Seconds(BubbleTemplates.ExpressionSeconds);
        Assert.Empty(second.npcBehavior!.Filed);
    }

    [Fact]
    public void FacesShownFasterThanTheyPopEachPopInFullAndMakeNothing()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        // Shows a face and returns the widget it was given, so the caller can follow that one
        // object's scale.
        GameObject Face(string name)
        {
            person.CreatExpression(name);
            return BubbleFixture.Bubble(person, E.Expression).behaviorObj!;
        }
        // Warm: faces each within the last one's pop for as long as a face lasts, so the pools hold the
        // widgets and waits that many faces under way take.
        for (var t = 0f; t < BubbleTemplates.ExpressionSeconds + 1; t += ExpressionBehavior.PopSeconds / 4)
        {
            // The name changes with each second of t, so both faces used in the measurement below
            // have been shown beforehand.
            Face(t % 2 < 1 ? "xiao" : "ku");
            f.World.Seconds(ExpressionBehavior.PopSeconds / 4);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Face("xiao");
        // The two calls are measured separately and added up, which keeps whatever the frames
        // between them allocate out of the total.
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        // A quarter of the pop time leaves the first face still growing when the second replaces
        // it.
        f.World.Seconds(ExpressionBehavior.PopSeconds / 4);
        before = GC.GetAllocatedBytesForCurrentThread();
        var next = Face("ku");
        made += GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        // The last face's widget went back to its pool, and the pop it had goes with this face's widget.
        Assert.Equal(Vector3.zero, next.transform.localScale);
        // A full pop counted from the second face; had it inherited the quarter already run, or
        // been stopped with the first, the scale would not go from zero to one in this time.
        f.World.Seconds(ExpressionBehavior.PopSeconds + 0.1);
        Assert.Equal(Vector3.one, next.transform.localScale);
        Assert.True(BubbleFixture.Shown(person, E.Expression));
        Assert.Equal(1, f.WidgetsOnCanvas);
    }

    [Fact]
    public void APersistentBubbleReleasesEveryOtherAndAPassingOneOnlyHidesThem()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        var behavior = person.npcBehavior!;
        behavior.ChangeState(E.Sigh);
        behavior.ChangeState(E.OtherBehavior);
        Assert.True(BubbleFixture.Shown(person, E.OtherBehavior));
        // OtherBehavior is a passing bubble: Sigh is only hidden and keeps its widget, which makes
        // two on the canvas.
        Assert.Equal(EHand.Hide, BubbleFixture.Bubble(person, E.Sigh).eHand);
        Assert.Equal(2, f.WidgetsOnCanvas);

        behavior.ChangeState(E.GunBehavior);
        // GunBehavior is a persistent one: both earlier bubbles leave the file and give their
        // widgets back, so it stands alone.
        Assert.Equal(new[] { BubbleFixture.Bubble(person, E.GunBehavior) }, behavior.Filed);
        Assert.Null(BubbleFixture.Bubble(person, E.Sigh).behaviorObj);
        Assert.Equal(1, f.WidgetsOnCanvas);

        // The same passing bubble twice keeps one widget, not two.
        behavior.ChangeState(E.OtherBehavior);
        behavior.ChangeState(E.OtherBehavior);
        // One widget for GunBehavior and one for OtherBehavior; a second OtherBehavior widget
        // would make three.
        Assert.Equal(2, f.WidgetsOnCanvas);
    }

    [Fact]
    public void TheTopBubbleIsTheActiveOneOfTheHighestLayer()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        var behavior = person.npcBehavior!;
        behavior.ChangeState(E.Sigh);
        behavior.ChangeState(E.MakeComplaints, "x");
        Assert.Equal(BubbleFixture.Bubble(person, E.MakeComplaints), behavior.MaxLayer());
        // Setting the state directly bypasses ChangeState, so nothing brings a lower bubble up.
        // MaxLayer must skip hidden entries and return null, not the highest one filed.
        BubbleFixture.Bubble(person, E.MakeComplaints).eHand = EHand.Hide;
        Assert.Null(behavior.MaxLayer());

        // Asking for no bubble leaves none shown.
        BubbleFixture.Bubble(person, E.MakeComplaints).eHand = EHand.Active;
        // The complaint was made active again just before, so NoBehavior has a shown bubble to
        // take down.
        behavior.ChangeState(E.NoBehavior);
        Assert.Null(behavior.MaxLayer());
        Assert.DoesNotContain(behavior.Filed, b => b.eHand == EHand.Active);
    }

    [Fact]
    public void ClearingAPersonWithThreeBubblesInALayerLeavesNone()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        var behavior = person.npcBehavior!;
        behavior.ChangeState(E.Sigh);
        behavior.ChangeState(E.OtherBehavior);
        behavior.ChangeState(E.AddPeople);
        // All three stay filed together, so clearing has to remove several entries in one pass
        // without skipping any.
        Assert.Equal(3, behavior.Filed.Count());
        behavior.ClearAllBehavior();
        Assert.Empty(behavior.Filed);
        Assert.Equal(0, f.WidgetsOnCanvas);
    }

    /// <summary>
    /// The engine adds "(Clone)" to the name of an instantiated object, so the check must accept
    /// that form. An AddPeople bubble goes by the complaint widget's name, as the first row shows.
    /// </summary>
    [Theory]
    [InlineData(E.AddPeople, "makeComplaints(Clone)", true)]
    [InlineData(E.Expression, "expression(Clone)", true)]
    [InlineData(E.Sigh, "expression(Clone)", false)]
    [InlineData(E.OtherBehavior, "otherBehavior(Clone)", true)]
    public void AWidgetsKindIsToldFromItsName(E kind, string name, bool expected)
    {
        using var host = new HeadlessGame();
        host.Host.Boot(() => { });
        var control = NpcBehaviorControl.Instance;
        Assert.Equal(expected, control.IsBehavior(kind, new GameObject(name)));
        // With no object, IsBehavior is false and NotIsBehavior true, so a caller may ask about a
        // released widget without a null check of its own.
        Assert.False(control.IsBehavior(kind, null));
        Assert.True(control.NotIsBehavior(kind, null));
    }

    [Fact]
    public void AFollowingBubbleKeepsOverTheHeadAndANonFollowingOneStaysPut()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        var view = person.NpcView!;
        person.npcBehavior!.ChangeState(E.Behavior);
        f.World.Frames();
        var widget = BubbleFixture.Bubble(person, E.Behavior).behaviorObj!;
        Assert.Equal(view.HeadPoint.y + BaseBehavior.HeadGap, widget.transform.position.y, 3);

        // Moves the person on both axes, so following is checked sideways as well as in height.
        view.transform.position += new Vector3(2, 1, 0);
        f.World.Seconds(0.1);
        Assert.Equal(view.HeadPoint.x, widget.transform.position.x, 3);
        Assert.Equal(view.HeadPoint.y + BaseBehavior.HeadGap, widget.transform.position.y, 3);

        person.npcBehavior.ChangeState(E.XiaoDiTips);
        var countdown = BubbleFixture.Bubble(person, E.XiaoDiTips).behaviorObj!;
        // The position is noted before the person moves; XiaoDiTips stays where it was placed
        // while the person walks 3 units away.
        var placed = countdown.transform.position;
        view.transform.position += new Vector3(-3, 0, 0);
        f.World.Seconds(0.1);
        Assert.Equal(placed.x, countdown.transform.position.x, 3);
    }

    [Fact]
    public void FiveHundredPeopleComingAndGoingLeaveNoWidgetBehind()
    {
        using var f = new BubbleFixture();
        var kinds = new[] { E.Behavior, E.Sigh, E.OtherBehavior, E.GunBehavior, E.MakeComplaints, E.Expression, E.AddPeople };
        // One round brings people in, gives them bubbles, removes them all and runs two frames so
        // that destruction and release can finish.
        void Round(int people)
        {
            var crowd = new List<NpcController>();
            for (var i = 0; i < people; i++)
            {
                var person = f.Person();
                // Seven kinds against two ways of leaving: as seven is odd, each kind meets both.
                // Kind 0, for example, falls to person 0, who leaves by Des, and to person 7, who
                // is destroyed.
                person.npcBehavior!.ChangeState(kinds[i % kinds.Length], "xiao");
                // Every third person gets a complaint on top, so some leave with more than one
                // bubble filed.
                if (i % 3 == 0) person.npcBehavior.ChangeState(E.MakeComplaints, "!");
                crowd.Add(person);
            }
            f.World.Frames();
            // Half leave the usual way, half have their object destroyed under them.
            for (var i = 0; i < crowd.Count; i++)
            {
                if (i % 2 == 0) crowd[i].Des();
                else EngineObject.Destroy(crowd[i].NpcView!.gameObject);
            }
            f.World.Frames(2);
        }

        Round(50);
        // The first round fills the pools, whose objects stay in the scene. Counting after it
        // makes the figure a steady level, so even one object left per round would show as ten
        // more.
        var settled = EngineHost.SceneObjectCount;
        for (var round = 0; round < 10; round++) Round(50);
        Assert.Equal(settled, EngineHost.SceneObjectCount);
        Assert.Equal(0, f.WidgetsOnCanvas);
        // Checks each kind by its widget name, so an effect still counted as in use is caught even
        // if it is off the canvas.
        foreach (var name in kinds.Select(BubbleTemplates.NameOf))
            Assert.Equal(0, f.World.World.GetEffectNum(name));
    }
}
