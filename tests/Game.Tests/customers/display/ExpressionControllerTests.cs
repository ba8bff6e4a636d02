/*
 * Checks the faces customers show above their heads, and the crowd bubble with its one-minute
 * countdown. Each test makes a person through BubbleFixture, triggers a bubble by CreatExpression
 * or ChangeState, advances the fixture's clock and then looks at which behaviours are still filed
 * or shown. Time passes only through Frames and Seconds, so an effect's end is seen only after
 * stepping past it.
 */
using E = Game.Customers.NpcBehaviorControl.E_Behavior;

namespace Game.Tests.Customers.Display;

public class ExpressionControllerTests
{
    /// <summary>
    /// Counts the AddBadAdvice events raised while act runs. The handler is taken off the global
    /// bus afterwards, so dispatches after the call are not counted.
    /// </summary>
    private static int BadOpinions(Action act)
    {
        var bad = 0;
        GameEventHandler count = _ => bad++;
        Global.Inst.GameEvent.AddEvent("AddBadAdvice", count);
        act();
        Global.Inst.GameEvent.RemoveEvent("AddBadAdvice", count);
        return bad;
    }

    /// <summary>
    /// Chances of 100 and 0 make the outcome certain. The shengqi2 row shows that the bad opinion
    /// depends on the exact name, not on how it begins.
    /// </summary>
    [Theory]
    [InlineData("shengqi", 100, true, 1)]
    [InlineData("shengqi2", 100, true, 0)]
    [InlineData("xiao", 100, true, 0)]
    [InlineData("shengqi", 0, false, 0)]
    public void AFaceShowsByItsChanceAndOnlyTheAngryOneIsABadOpinion(string face, int chance, bool shown, int bad)
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        Assert.Equal(bad, BadOpinions(() => person.expressionController!.CreatExpression(face, chance)));
        Assert.Equal(shown, person.npcBehavior!.HasBehaviorObj(E.Expression));
        // With a chance of 0 there is no bubble, hence no widget whose animation could be read.
        if (!shown) return;
        f.World.Frames();
        var skeleton = BubbleFixture.Bubble(person, E.Expression).behaviorObj!.GetComponentInChildren<SkeletonAnimation>()!;
        Assert.Equal(face, skeleton.AnimationState.GetCurrent(0)?.Animation?.name);
    }

    [Fact]
    public void TwoFacesInARowShowTheSecond()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        person.CreatExpression("xiao");
        f.World.Seconds(0.3);
        person.CreatExpression("ku");
        f.World.Frames();
        Assert.Equal("ku", person.expressionController!.expressionOrdinaryState.expressionName);
        var skeleton = BubbleFixture.Bubble(person, E.Expression).behaviorObj!.GetComponentInChildren<SkeletonAnimation>()!;
        Assert.Equal("ku", skeleton.AnimationState.GetCurrent(0)?.Animation?.name);
        // The second face replaces the first, whose widget must leave the canvas.
        Assert.Equal(1, f.WidgetsOnCanvas);
        // The second face lasts its own time, not what was left of the first one's.
        f.World.Seconds(BubbleTemplates.ExpressionSeconds - 0.5);
        Assert.True(BubbleFixture.Shown(person, E.Expression));
        // Brings the second face to half a second past its full time.
        f.World.Seconds(1);
        Assert.False(person.npcBehavior!.HasBehaviorObj(E.Expression));
    }

    [Fact]
    public void APendingBadCommentReplacesTheNextFaceOnce()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        // The flag is spent by the next CreatExpression call: that call shows a complaint in place
        // of the face and clears it, so the call after shows a face again.
        person.isBadComment = true;
        person.CreatExpression("xiao");
        Assert.True(BubbleFixture.Shown(person, E.MakeComplaints));
        Assert.False(person.npcBehavior!.HasBehaviorObj(E.Expression));
        Assert.False(person.isBadComment);
        person.CreatExpression("xiao");
        Assert.True(BubbleFixture.Shown(person, E.Expression));
    }

    [Fact]
    public void TheCrowdBubbleEndsAfterAMinuteOfGameTime()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.AddPeople);
        var fill = BubbleFixture.Bubble(person, E.AddPeople).behaviorObj!.transform.GetChild(0).GetComponent<Engine.UI.Image>()!;
        f.World.Seconds(30);
        // Half of the sixty seconds gives a half-filled ring; the comparison is to one decimal
        // place, which leaves room for frame steps.
        Assert.Equal(0.5f, fill.fillAmount, 1);
        // With game time stopped, sixty more seconds must not use up the thirty that remain.
        Time.timeScale = 0f;
        try
        {
            f.World.Seconds(60);
            Assert.True(BubbleFixture.Shown(person, E.AddPeople));
        }
        finally { Time.timeScale = 1f; }
        // 30 + 31 seconds of running time is just past the minute; the stopped stretch does not
        // count.
        f.World.Seconds(31);
        Assert.Empty(person.npcBehavior.Filed);
    }

    [Fact]
    public void ACrowdBubbleReplacedBeforeItsMinuteLeavesTheNewBubbleAlone()
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        person.npcBehavior!.ChangeState(E.AddPeople);
        f.World.Seconds(20);
        person.npcBehavior.ChangeState(E.Sigh);
        // 20 + 45 seconds passes the moment the crowd bubble would have ended, so a countdown left
        // running would take the Sigh bubble away here.
        f.World.Seconds(45);
        Assert.True(BubbleFixture.Shown(person, E.Sigh));
    }
}
