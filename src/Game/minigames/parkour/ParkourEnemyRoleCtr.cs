using AState = Game.Battle.AnimatorCtr.AnimatorState;

namespace Game.Minigames;

/// <summary>
/// The rider of a chasing motorcycle: a subordinate's model picked at random, which copies the
/// motorcycle's actions and is thrown off when the motorcycle is knocked out.
/// </summary>
public class ParkourEnemyRoleCtr : MonoBehaviour
{
    public const string ModelFolder = "Model/Role/Npc/";
    public const string NoRiderLog = "ParkourEnemyRoleCtr: no rider model among the role ids; the motorcycle rides without one";
    /// <summary>The push and the spin given to a thrown rider, and how long he stays.</summary>
    public const float ThrowPush = 500f, ThrowTurn = 50f, ThrowSeconds = 3f;
    /// <summary>The size of a subordinate's model on a motorcycle.</summary>
    public const float ModelScale = 0.55f;
    /// <summary>The facing of the rider's pictures: away from the run's camera.</summary>
    public const string RiderFacing = "up";

    public RuntimeAnimatorController? runtimeAnimator;
    [NotCloned] public Animator? roleAni;
    [NotCloned] public Battle.AnimatorCtr? animatorCtr;
    [NotCloned] public BoxCollider? boxCollider;
    [NotCloned] private Coroutine? desDelay;
    [NotCloned] public GameObject? model;

    protected override void Awake() => boxCollider = GetComponent<BoxCollider>();

    protected override void OnDestroy()
    {
        if (desDelay == null) return;
        SessionScope.Current.Find<TimeManager>()?.StopCoroutine(desDelay);
        desDelay = null;
    }

    /// <summary>
    /// Loads a random subordinate's model as the rider. Each id is tried at most once; with none that has
    /// a model the motorcycle rides without a rider.
    /// </summary>
    public bool RamdomCreatRole(IReadOnlyList<int> ids)
    {
        if (model != null) Destroy(model);
        model = null;
        var left = new List<int>(ids);
        while (left.Count > 0)
        {
            var at = RandomSource.Range(0, left.Count);
            var id = left[at];
            left.RemoveAt(at);
            var key = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Customers.RoleTemplates.EnsureModel(key);
            var template = Resources.Load<GameObject>(ModelFolder + key);
            if (template == null) continue;
            model = Instantiate(template, transform);
            model.transform.localPosition = Vector3.zero;
            model.transform.localEulerAngles = Vector3.zero;
            model.transform.localScale = new Vector3(ModelScale, ModelScale, 1);
            BaseTools.setLayerLoop(model, ParkourTemplates.DrawLayer);
            roleAni = model.GetComponent<Animator>();
            // Seen from behind, riding the same way as the runner.
            if (roleAni != null) roleAni.facing = RiderFacing;
            if (roleAni != null && runtimeAnimator != null) roleAni.runtimeAnimatorController = runtimeAnimator;
            // The rider's own animator plays the people's clips; the motorcycle's commands reach it as poses
            // (ShowPose), so its action driver holds no animator of its own.
            animatorCtr = model.GetComponent<Battle.AnimatorCtr>() ?? model.AddComponent<Battle.AnimatorCtr>();
            animatorCtr.animator = null;
            return true;
        }
        var run = ParkourManager.Instance;
        if (run != null && !run.riderMissingLogged)
        {
            run.riderMissingLogged = true;
            Debug.Log(NoRiderLog);
        }
        return false;
    }

    /// <summary>The rider's look for an action: his gun raised while he shoots.</summary>
    public void ShowPose(AState state)
    {
        if (roleAni == null) return;
        if (state is AState.LAttack or AState.RAttack) roleAni.SetTrigger("isAttack");
    }

    /// <summary>Thrown off: the rider leaves the motorcycle, is pushed away with a spin, and goes 3 s later.</summary>
    public void Out(Collision? collision, Vector3 direction)
    {
        animatorCtr?.UpdateAnimatorState(AState.Other3, null, null);
        var parent = ParkourManager.Instance?.EnemyParent;
        var (moment, _) = EnemyController.ActionTimes(AState.Other3);
        GameSession.Current.Time.StartDelay(moment, () =>
        {
            if (!this) return;
            transform.SetParent(parent, true);
            gameObject.layer = ParkourLayers.KnockedOut;
            if (boxCollider != null) boxCollider.enabled = true;
            var body = GetComponent<Rigidbody>() ?? gameObject.AddComponent<Rigidbody>();
            body.mass = 1;
            body.useGravity = true;
            if (collision != null && collision.contactCount > 0)
            {
                body.AddForceAtPosition(direction.normalized * ThrowPush, collision.GetContact(0).point);
                body.AddTorque(direction * ThrowTurn);
            }
            StartDes();
        });
    }

    public void StartDes()
    {
        desDelay = GameSession.Current.Time.StartDelay(ThrowSeconds, () =>
        {
            desDelay = null;
            if (this) Destroy(gameObject);
        });
    }
}
