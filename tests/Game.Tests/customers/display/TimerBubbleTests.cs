namespace Game.Tests.Customers.Display;

/// <summary>The follower's timer bubble: the gun-check customer's opens the check at the first tap only; a subordinate's cannot be tapped; both go after a minute.</summary>
public class TimerBubbleTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheBubbleOpensTheCheckOnceAndEveryBubbleGoesAfterAMinute(bool gunCheck, int opens)
    {
        using var f = new BubbleFixture();
        var person = f.Person();
        var opened = 0;
        if (gunCheck) person.npcBehavior!.ChangeState(NpcBehaviorControl.E_Behavior.XiaoDiTips, true);
        else person.npcBehavior!.ChangeState(NpcBehaviorControl.E_Behavior.XiaoDiTips);
        f.World.Frames();
        var bubble = BubbleFixture.Bubble(person, NpcBehaviorControl.E_Behavior.XiaoDiTips).behaviorObj!;
        var button = bubble.GetComponent<Engine.UI.Button>();
        for (var tap = 0; tap < 2; tap++)
        {
            person.isChecking = false;
            button?.Press();
            if (person.isChecking) opened++;
            // Tapping the person does no more than the bubble did.
            person.isChecking = false;
            person.NpcView!.tapOnce?.Invoke();
            if (person.isChecking) opened++;
            CloseCheck();
        }
        Assert.Equal(opens, opened);

        f.World.Seconds(59);
        Assert.True(person.npcBehavior.HasBehaviorObj(NpcBehaviorControl.E_Behavior.XiaoDiTips));
        f.World.Seconds(1.5);
        Assert.False(person.npcBehavior.HasBubble);
    }

    private static void CloseCheck()
    {
        var view = OwnFramework.UI.ScreenLookup.OpenLive<CheckUI>();
        view?.Close();
    }
}
