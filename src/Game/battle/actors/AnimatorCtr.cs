/*
 * Drives a gunman's animator from a single requested state. UpdateAnimatorState stores two
 * callbacks and sets the animator's parameters; animation events then come back through DoAnimator
 * and AnimatorOver, which run whichever callbacks were stored last. Separately, AttackTOCreatGun
 * puts a gun into the attacking hand and keeps it in mHandGun, which the parameterless
 * CreatGunEffect and DeaGun work on.
 */
namespace Game.Battle;

/// <summary>
/// The animator driver of a parkour gunman: states set the animator's bools and triggers, animation events
/// call back at the end of an action and at its moment (the shot), and the gun in hand and its muzzle flash.
/// </summary>
public class AnimatorCtr : MonoBehaviour
{
    /// <summary>
    /// The names matter as well as the numbers: Other, Other2 and Other3 are turned into trigger
    /// names with ToString, so renaming one must go together with the animator's parameter.
    /// </summary>
    public enum AnimatorState
    {
        Move = 0,
        LAttack = 1,
        RAttack = 2,
        Other = 3,
        Other2 = 4,
        Other3 = 5,
        isRLook = 6,
        isLLook = 7,
    }

    public const string GunTemplate = "Prefab/Gun/ShortGun";
    public const string EffectLayer = "Parkour";

    public Animator? animator;
    public Transform? m_LGun, m_RGun;
    /// <summary>The muzzle effect's template (the parkour run's).</summary>
    public GameObject? shouQiang;
    /// <summary>
    /// Both are replaced on every state change, with null too, and stay set after they run, so a
    /// repeated event runs them again.
    /// </summary>
    public CallBack? mOverCallBack, mDoCallBack;
    public GunContorller? mGunController;
    public GameObject? mHandGun;

    protected override void Awake()
    {
        base.Awake();
        if (animator == null) animator = GetComponent<Animator>();
        if (mGunController == null) mGunController = GetComponent<GunContorller>();
    }

    /// <summary>
    /// The callbacks are stored before the animator is checked, so they change even when there is
    /// none. Attack and look states clear each other's bools but leave isMove as it was; only the
    /// Other states switch it off.
    /// </summary>
    public void UpdateAnimatorState(AnimatorState state, CallBack? over, CallBack? act)
    {
        mOverCallBack = over;
        mDoCallBack = act;
        var a = animator;
        if (a == null) return;
        switch (state)
        {
            case AnimatorState.Move:
                a.SetBool("isMove", true); a.SetBool("isRLook", false); a.SetBool("isLLook", false);
                a.SetBool("isR", false); a.SetBool("isL", false);
                break;
            case AnimatorState.LAttack:
            case AnimatorState.RAttack:
                a.SetBool("isR", state == AnimatorState.RAttack); a.SetBool("isL", state == AnimatorState.LAttack);
                a.SetBool("isRLook", false); a.SetBool("isLLook", false);
                break;
            case AnimatorState.Other:
            case AnimatorState.Other2:
            case AnimatorState.Other3:
                a.SetTrigger(state.ToString());
                a.SetBool("isMove", false);
                break;
            case AnimatorState.isRLook:
            case AnimatorState.isLLook:
                a.SetBool("isRLook", state == AnimatorState.isRLook); a.SetBool("isLLook", state == AnimatorState.isLLook);
                a.SetBool("isR", false); a.SetBool("isL", false);
                break;
        }
    }

    /// <summary>The animation event at the end of an action.</summary>
    public void AnimatorOver()
    {
        // Without an end callback isMove is not raised here, so after an Other state it stays
        // false until something else sets it.
        if (mOverCallBack == null) return;
        mOverCallBack();
        // Set after the callback, so isMove ends up true even if the callback has just requested
        // an Other state.
        animator?.SetBool("isMove", true);
    }

    /// <summary>The animation event at the action's moment.</summary>
    public void DoAnimator() => mDoCallBack?.Invoke();

    public void AttackTOCreatGun(AnimatorState state)
    {
        if (state == AnimatorState.RAttack && mGunController?.R_hand is { } right) CreatGunAnd(right);
        else if (state == AnimatorState.LAttack && mGunController?.L_hand is { } left)
        {
            CreatGunAnd(left);
            // CreatGunAnd resets the scale to one, so the left hand's mirroring along z has to
            // come after it.
            if (mHandGun != null)
            {
                var s = mHandGun.transform.localScale;
                mHandGun.transform.localScale = new Vector3(s.x, s.y, -1);
            }
        }
    }

    public void CreatGunAnd(Transform hand)
    {
        var template = Resources.Load<GameObject>(GunTemplate);
        if (template == null) return;
        mHandGun = EngineObject.Instantiate(template, hand);
        mHandGun.transform.localPosition = Vector3.zero;
        mHandGun.transform.localScale = Vector3.one;
        mHandGun.transform.localEulerAngles = Vector3.zero;
    }

    public void CreatGunEffect(AnimatorState state)
    {
        if (m_LGun == null || shouQiang == null || state is not (AnimatorState.LAttack or AnimatorState.RAttack)) return;
        var at = state == AnimatorState.LAttack ? m_LGun : m_RGun;
        if (at == null) return;
        MyTools.ChangeLayer(EngineObject.Instantiate(shouQiang, at).transform, EffectLayer);
    }

    public void CreatGunEffect()
    {
        // The flash hangs on the gun's second child (index 1), hence the need for at least two
        // children.
        if (shouQiang == null || mHandGun == null || mHandGun.transform.childCount < 2) return;
        MyTools.ChangeLayer(EngineObject.Instantiate(shouQiang, mHandGun.transform.GetChild(1)).transform, EffectLayer);
    }

    public void DeaGun()
    {
        if (mHandGun != null) EngineObject.Destroy(mHandGun);
        // With the field cleared, CreatGunEffect returns early instead of using the destroyed gun.
        mHandGun = null;
    }
}
