namespace Game.World;

/// <summary>
/// The repair icon over a broken shooting stand: a repair button while the stand waits for repair
/// (600 s left), a countdown once the repair runs. It listens to "FixShoot" + the stand's name.
/// </summary>
public class FixIconController : MonoBehaviour
{
    /// <summary>Seconds left that mean "broken, not under repair yet".</summary>
    public const int WaitingSeconds = 600;
    public const string FixingEffectPath = "effect/xiulizhong/xiulidonghua";

    public Efacility efacility;
    /// <summary>The damage effect on the stand, destroyed with the icon.</summary>
    public GameObject? fixEffect;
    public Button? btn;

    private Text? countdown;
    private GameObject? fixing;
    private bool repairing;
    private string? eventName;

    /// <summary>Whether the icon shows the countdown.</summary>
    public bool IsRepairing => repairing;

    /// <summary>The countdown text once the repair runs.</summary>
    public Text? CountdownText => countdown;

    protected override void Awake() => btn?.onClick.AddListener(OpenUI);

    /// <summary>Listens to the stand's repair ticks and shows the seconds left.</summary>
    public void SetTime(float seconds)
    {
        eventName = "FixShoot" + efacility;
        Global.Inst?.GameEvent.AddEvent(eventName, UpdateTime);
        UpdateTime(new object[] { seconds });
    }

    public void UpdateTime(object[] args)
    {
        if (args.Length == 0) return;
        var t = Convert.ToDouble(args[0], System.Globalization.CultureInfo.InvariantCulture);
        if (!repairing && (int)t != WaitingSeconds)
        {
            Fixing();
            if (countdown != null)
            {
                countdown.gameObject.SetActive(true);
                if (countdown.transform.parent != null) countdown.transform.parent.gameObject.SetActive(true);
            }
            if (btn != null)
            {
                if (btn.image != null) btn.image.color = new Color(1, 1, 1, 0);
                if (btn.transform.childCount > 0) btn.transform.GetChild(0).gameObject.SetActive(false);
            }
            repairing = true;
        }
        if (countdown != null) countdown.text = CommonFunction.TimerUnit((int)t);
    }

    /// <summary>The repairing animation with its countdown text.</summary>
    public void Fixing()
    {
        var template = Resources.Load<GameObject>(FixingEffectPath);
        fixing = template != null ? Instantiate(template, transform) : new GameObject("xiulidonghua", typeof(RectTransform));
        if (template == null) fixing.transform.SetParent(transform, false);
        countdown = fixing.GetComponentInChildren<Text>(true);
    }

    /// <summary>Opens the shooting-stand window on this stand.</summary>
    public void OpenUI()
    {
        var controller = OwnFramework.UI.UIManager.Instance.GetController<Game.Shop.ShootingStandController>();
        if (controller == null) return;
        controller.model.curStand = efacility;
        controller.OpenWindow();
    }

    protected override void OnDestroy()
    {
        if (eventName != null) Global.Inst?.GameEvent.RemoveEvent(eventName, UpdateTime);
        if (fixEffect != null) Destroy(fixEffect);
    }
}
