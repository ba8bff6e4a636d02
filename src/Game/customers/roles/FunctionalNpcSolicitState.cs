namespace Game.Customers;

/// <summary>
/// The solicitor: two taps start a dance to lively music that brings twelve more customers in, one
/// every five seconds; after a minute the music goes back and he leaves.
/// </summary>
public class FunctionalNpcSolicitState : FunctionalTapState
{
    public const int CrowdSize = 12;
    public const float CrowdInterval = 5f;
    public const float DanceSeconds = 60f;
    /// <summary>The tutorial step that introduces the solicitor.</summary>
    public const int GuideStepId = 8;
    public const string DanceMusic = "BGM_Dance", NormalMusic = "BGM_Normal";

    public bool dancing;
    public float danceTime;
    public int crowdCalled;
    private bool ended;

    public override void Enter(FunctionalNpcController npc)
    {
        if (Player.Instance.nonMandatorys.Contains(GuideStepId))
        {
            npc.GoAway();
            UmManager.Instance.Event("Event_Davrin", new Dictionary<string, string> { ["Davrin"] = "出现" });
        }
        npc.BlockAround();
        npc.CreatSignBehavior(false);
        npc.clickable = true;
        npc.SayLine(FunctionalNpcController.Line("Davrin"));
    }

    public override void OnTap(FunctionalNpcController npc, bool byClerk)
    {
        if (byClerk || dancing) return;
        TapSound();
        npc.UpdateRoleSliderBehavior();
        npc.AddFill(0.5f, () => StartDance(npc));
    }

    private void StartDance(FunctionalNpcController npc)
    {
        dancing = true;
        danceTime = 0;
        crowdCalled = 0;
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(DanceMusic);
        npc.AddPeople();
        CallCrowd();
    }

    private void CallCrowd()
    {
        if (crowdCalled >= CrowdSize) return;
        crowdCalled++;
        MapManager.Instance.RandomNpcCreat();
    }

    public override void Execute(FunctionalNpcController npc)
    {
        if (!dancing) return;
        danceTime += Time.deltaTime;
        while (crowdCalled < CrowdSize && danceTime >= crowdCalled * CrowdInterval) CallCrowd();
        if (danceTime < DanceSeconds) return;
        npc.ChangeState(new NpcMoveLeaveState());
    }

    public override void Exit(FunctionalNpcController npc)
    {
        npc.UnblockAround();
        if (dancing) EndDance(npc);
    }

    /// <summary>The dance's end restores the music and clears the dance marks, however the dancer left.</summary>
    private void EndDance(FunctionalNpcController npc)
    {
        if (ended) return;
        ended = true;
        dancing = false;
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(NormalMusic);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.RoleDance, false);
        npc.NpcView?.animator?.SetBool("isDance1", false);
        if (npc.Spawner != null) npc.Spawner.isDance = false;
    }
}
