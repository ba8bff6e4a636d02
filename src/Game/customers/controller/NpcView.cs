namespace Game.Customers;

/// <summary>
/// The scene component of every person: runs its controller's per-frame and per-physics-step callbacks,
/// carries the head anchor the bubbles follow and shows the complaint bubble of one person.
/// </summary>
public class NpcView : MonoBehaviour
{
    /// <summary>The head anchor's height above the feet, for a model without a gun holder.</summary>
    public const float HeadHeight = 1.55f;

    [NotCloned] public Action? OnUpdate;
    [NotCloned] public Action? OnFixedUpdate;
    [NotCloned] public NpcController? controller;
    /// <summary>The exclamation bubble waits for a tap.</summary>
    public bool isClick;
    /// <summary>The person's label (its activity).</summary>
    public string state = "";
    /// <summary>The anchor the bubbles follow.</summary>
    public Transform? head;

    public Transform CachedTransform => transform;

    protected override void Start() => Init();

    /// <summary>Takes the head anchor: a child "head", made at head height when the model has none.</summary>
    public void Init()
    {
        if (head != null) return;
        head = transform.Find("head");
        if (head != null) return;
        var go = new GameObject("head");
        go.transform.SetParent(transform, false);
        go.transform.localPosition = new Vector3(0, HeadHeight, 0);
        head = go.transform;
    }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void FixedUpdate() => OnFixedUpdate?.Invoke();

    /// <summary>A tap on the person (from the player, a clerk or a sigh bubble).</summary>
    public void Click(bool byClerk)
    {
        if (!isClick) return;
        isClick = false;
    }

    /// <summary>The complaint bubble with the text over this person.</summary>
    public void MakeComplaintsEffect(string text, Action? ignored = null) =>
        controller?.npcBehavior?.ChangeState(NpcBehaviorControl.E_Behavior.MakeComplaints, text);

    public void ReleaseComplaintsEffect() => controller?.npcBehavior?.DelBehavior(NpcBehaviorControl.E_Behavior.MakeComplaints);

    /// <summary>Removes the complaint bubble and the person.</summary>
    public void Des()
    {
        ReleaseComplaintsEffect();
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        // Widgets live on the world canvas, not under the person: they go back to their pool with it.
        controller?.npcBehavior?.ClearAllBehavior();
    }
}
