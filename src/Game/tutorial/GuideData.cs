namespace Game.Tutorial;

/// <summary>A graph action: waits for the tap that completes its guide event (anywhere for <see cref="EGuideEvent.ClickNextGuide"/>, else in the hole), having dispatched the event.</summary>
public class GuideData : Engine.Graphs.GraphAction<GuideView>
{
    public EGuideEvent guideEvent;

    protected override void OnInit()
    {
        agent?.BtnActionSetting(guideEvent, () => EndAction(true));
        Global.Inst?.GameEvent?.DispatchEvent(guideEvent.ToString());
    }
}
