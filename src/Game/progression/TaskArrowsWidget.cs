using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// A short arrow flight toward the main screen's task button: it pops up where the main screen keeps
/// its task arrow, settles and closes after half a second; closing tells the main screen ("TaskArrow"),
/// which then shows its own arrow.
/// </summary>
public class TaskArrowsWidget : BaseUIWidget
{
    public const string AssetName = "TaskArrowsWidget";
    public const float FlySeconds = 0.5f;
    public const float StartScale = 1.6f;

    public RectTransform? arrow;
    [NotCloned] private Tween? m_Fly;

    protected override void OnBind() => Place();

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Place();
        Fly();
        GameSession.Current.Time.StartDelay(FlySeconds, Close);
    }

    /// <summary>Puts the arrow where the main screen's task arrow stands.</summary>
    private void Place()
    {
        var target = MainUI.instance?.taskArrow;
        if (arrow != null && target != null) arrow.position = target.transform.position;
    }

    /// <summary>The "Fly" animation: the arrow pops up large and settles.</summary>
    private void Fly()
    {
        if (arrow == null) return;
        m_Fly?.Kill();
        arrow.localScale = Vector3.one * StartScale;
        m_Fly = arrow.DOScale(1f, FlySeconds).SetEase(Ease.OutBack);
    }

    public override void Close()
    {
        if (!gameObject.activeInHierarchy) return;
        m_Fly?.Kill();
        m_Fly = null;
        base.Close();
        Global.Inst?.GameEvent.DispatchEvent("TaskArrow");
    }
}
