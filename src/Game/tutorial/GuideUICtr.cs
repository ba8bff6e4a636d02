namespace Game.Tutorial;

/// <summary>A graph action: switches the click catcher and the finger, then succeeds.</summary>
public class GuideUICtr : Engine.Graphs.GraphAction<GuideView>
{
    public bool showFinger;
    public bool showButton;

    protected override void OnInit()
    {
        agent?.BtnSetting(showButton);
        agent?.FingerSetting(showFinger);
    }

    protected override void OnExecute() => EndAction(true);
}
