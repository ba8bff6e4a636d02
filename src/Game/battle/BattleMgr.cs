namespace Game.Battle;

/// <summary>The battle manager: the running battle's settings.</summary>
public class BattleMgr : MonoBehaviour
{
    /// <summary>The battle manager of the running battle, or null.</summary>
    public static BattleMgr? Ins { get; private set; }

    /// <summary>The first-person battle's camera.</summary>
    public Camera? mCamera;

    /// <summary>Debug lines are drawn while set.</summary>
    public bool mDebug;

    /// <summary>The battle's random-rate setting.</summary>
    public float mRandomRate;

    protected override void Awake() => Ins = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
    }
}
