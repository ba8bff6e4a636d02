namespace Game.UI;

/// <summary>Pulses an object's scale along a curve of its own clock, which starts over whenever the component is enabled.</summary>
public class EffectScript_ObjectScale : MonoBehaviour
{
    public float Speed = 10f;
    public AnimationCurve WeightCurve = new();
    public Vector3 Scale = Vector3.one;
    public float lastTime;
    public float lastWeight;

    protected override void OnEnable() => lastTime = 0f;

    protected override void Update()
    {
        lastTime += Time.deltaTime;
        var w = WeightCurve.Evaluate(lastTime * Speed);
        lastWeight = w;
        transform.localScale = Scale + Vector3.one * w;
    }
}
