namespace Game.Core;

/// <summary>
/// Watches how long the player leaves the game untouched and shows a hint once per watch: the small
/// guide widget after 180 seconds on the bare main screen, the pointing hand after 10 seconds on the
/// publicity screen. A watch starts with <see cref="OpenCheck"/> (the shop world calls it when it
/// starts and on every press) and ends when a hint shows or <see cref="CloseCheck"/> is called.
/// </summary>
public class LongTimeNoOperation : SessionComponent<LongTimeNoOperation>
{
    /// <summary>The first watcher created; later ones don't replace it.</summary>
    public static LongTimeNoOperation? Instance => SessionScope.Current.Find<LongTimeNoOperation>();

    protected override bool KeepsFirst => true;

    public float maxTimeOffset_Main = 180f;
    public float maxTimeOffset_Publicity = 10f;
    /// <summary>Also watch when not running on a phone (the mouse's primary button is the touch).</summary>
    public bool IsEditorOpen;

    /// <summary>Game seconds since start of the last operation.</summary>
    public float lastOperationTime;
    public bool isChecking;
    /// <summary>Which hint is wanted; the guide and publicity screens set it, and so does the watcher.</summary>
    public EGuideType guideType;

    public const string IdleLog = "长时间无操作 offsetTime：";
    public const string SmallGuideWidget = "SmallGuideWidget";



    /// <summary>Starts a watch unless one runs: the idle time counts from now.</summary>
    public void OpenCheck()
    {
        if (isChecking) return;
        lastOperationTime = Time.time;
        isChecking = GameSession.Current.IdleScreens.OnPhone || IsEditorOpen;
    }

    public void CloseCheck() => isChecking = false;

    protected override void Update()
    {
        if (!isChecking) return;
        var screens = GameSession.Current.IdleScreens;
        var now = Time.time;
        if (IsOperation(screens)) lastOperationTime = now;
        if (screens.GuideViewCurrent || (Global.Inst != null && Global.Inst.isAutomatic)) lastOperationTime = now;
        var idle = Math.Abs(now - lastOperationTime);

        // The main hint is wanted only while the main screen is the only screen; the check below sets it again.
        if (guideType == EGuideType.Main) guideType = EGuideType.None;

        if (screens.OnlyMainScreen && screens.SceneKind == EScene.Main)
        {
            guideType = EGuideType.Main;
            if (idle > maxTimeOffset_Main)
            {
                Debug.Log(IdleLog + PlainNumberFormatter.Text(idle));
                screens.OpenWidget(SmallGuideWidget);
                isChecking = false;
            }
        }
        else if (guideType == EGuideType.Publicity && idle > maxTimeOffset_Publicity)
        {
            Debug.Log(IdleLog + PlainNumberFormatter.Text(idle));
            screens.ShowPublicityHand();
            isChecking = false;
        }
    }

    /// <summary>On a phone a touch on the screen; elsewhere the primary mouse button going down this frame.</summary>
    private static bool IsOperation(IIdleScreens screens) => screens.OnPhone ? Input.touchCount > 0 : Input.GetMouseButtonDown(0);
}
