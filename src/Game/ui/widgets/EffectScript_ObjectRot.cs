namespace Game.UI;

/// <summary>Sets an object's angles along a curve fed with the real time since start-up.</summary>
public class EffectScript_ObjectRot : MonoBehaviour
{
    public float Speed = 10f;
    public AnimationCurve WeightCurve = new();
    public Vector3 EulerAngles;
    public float lastWeight;

    protected override void Update()
    {
        var w = WeightCurve.Evaluate(Time.realtimeSinceStartup) * Speed;
        lastWeight = w;
        transform.localEulerAngles = EulerAngles * w;
    }
}
