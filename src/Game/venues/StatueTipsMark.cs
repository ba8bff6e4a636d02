namespace Game.Venues;

/// <summary>The tip mark over the statue on the shop map: pressing it opens the statue's cards.</summary>
public class StatueTipsMark : MonoBehaviour
{
    public Button? button;

    protected override void Awake() => button?.onClick.AddListener(Open);

    public static void Open() => OwnFramework.UI.UIManager.Instance.GetController<StatueController>()?.OpenWindow();

    /// <summary>The mark bobs gently while it shows.</summary>
    protected override void OnEnable()
    {
        transform.DOKill();
        transform.localScale = Vector3.one;
        transform.DOScale(1.12f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => transform.DOKill();
}
