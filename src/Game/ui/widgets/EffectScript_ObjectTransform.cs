namespace Game.UI;

/// <summary>
/// Wiggles an object along a curve fed with the real time since start-up: every frame it turns by a
/// step, and moves and scales either by adding the weighted offsets or by blending from its start to
/// the targets.
/// </summary>
public class EffectScript_ObjectTransform : MonoBehaviour
{
    public float Speed = 10f;
    public eBlendType BlendType = eBlendType.Add;
    public AnimationCurve WeightCurve = new();
    public Vector3 Position;
    public Vector3 EulerAngles;
    public Vector3 Scale;

    private Vector3 startPosition;
    private Vector3 startScale;
    private Vector3 lastRotation;
    public float lastWeight;

    protected override void Start()
    {
        startPosition = transform.localPosition;
        startScale = transform.localScale;
    }

    protected override void Update()
    {
        var w = WeightCurve.Evaluate(Time.realtimeSinceStartup) * Speed;
        lastWeight = w;
        lastRotation = EulerAngles * w;
        transform.localEulerAngles += lastRotation;
        if (BlendType == eBlendType.Add)
        {
            transform.localPosition += Position * w;
            transform.localScale += Scale * w;
            return;
        }
        var c = Math.Clamp(w, 0f, 1f);
        transform.localPosition = startPosition + (Position - startPosition) * c;
        transform.localScale = startScale + (Scale - startScale) * c;
    }
}
