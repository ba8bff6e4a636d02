namespace Game.UI;

/// <summary>The front and rear limits of a racer, pushed out by its added speed.</summary>
public class ShowLimitCtr : MonoBehaviour
{
    public const float SpeedPerUnit = 5f;

    private Transform? front, rear;
    public Vector3 markerSize;
    public float offset;

    protected override void Awake()
    {
        front = transform.Find("front");
        rear = transform.Find("Rear");
        markerSize = new Vector3(1, 1, 0.05f);
    }

    public void UpdateFrontAndRear(float speed) => offset = speed / SpeedPerUnit;

    /// <summary>The way its racer runs in the world: its own +z, which a mirrored run turns round.</summary>
    private Vector3 forward => new(0, 0, transform.lossyScale.z < 0 ? -1 : 1);

    public Vector3 FrontPosition => (front != null ? front.position : transform.position) + forward * offset;

    public Vector3 RearPosition => (rear != null ? rear.position : transform.position) - forward * offset;
}
