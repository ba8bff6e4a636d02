namespace Game.Battle;

/// <summary>The helicopter's flight: each time it is shown it comes in from the right and then hovers, bobbing.</summary>
public class PlaneFlight : MonoBehaviour
{
    public float mFlightSec = 2f;
    public float mFromDistance = 16f;
    public float mBobHeight = 0.18f;
    private float time;

    protected override void OnEnable()
    {
        base.OnEnable();
        time = 0;
        Place();
    }

    protected override void Update()
    {
        if (PausingBehaviour.pause) return;
        time += Time.deltaTime;
        Place();
    }

    private void Place()
    {
        var k = mFlightSec > 0 ? Mathf.Clamp01(time / mFlightSec) : 1;
        var ease = 1 - (1 - k) * (1 - k) * (1 - k);
        transform.localPosition = new Vector3(mFromDistance * (1 - ease), mBobHeight * MathF.Sin(time * 2.4f), 0);
    }
}
