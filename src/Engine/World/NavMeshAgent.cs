namespace Engine;

/// <summary>
/// A navigation agent on open ground: it steers straight for its destination at its speed, easing its
/// heading by its angular speed, and stops within its stopping distance. There are no obstacles to
/// plan around, so a path is never pending. Distances are measured in x and y.
/// </summary>
public class NavMeshAgent : MonoBehaviour
{
    /// <summary>Distances below this count as there.</summary>
    public const float ArrivalTolerance = 1e-3f;

    public float speed = 3.5f;
    public float angularSpeed = 120f;
    public float acceleration = 8f;
    public float stoppingDistance;
    /// <summary>While set the agent moves its object; cleared, the object is moved by its owner.</summary>
    public bool updatePosition = true;

    private Vector3 destination;
    private bool hasDestination;
    private Vector3 nextPosition;

    public bool pathPending => false;
    public bool hasPath => hasDestination;

    public Vector3 destinationPoint => destination;

    /// <summary>The straight-line distance left to the destination (0 without one).</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasDestination) return 0f;
            var p = transform.position;
            var dx = destination.x - p.x;
            var dy = destination.y - p.y;
            var d = MathF.Sqrt(dx * dx + dy * dy);
            return d < ArrivalTolerance ? 0f : d;
        }
    }

    /// <summary>The velocity the agent wants: towards the destination at its speed, zero once there.</summary>
    public Vector3 desiredVelocity
    {
        get
        {
            var d = remainingDistance;
            if (!hasDestination || d <= stoppingDistance + ArrivalTolerance) return Vector3.zero;
            var p = transform.position;
            return new Vector3((destination.x - p.x) / d * speed, (destination.y - p.y) / d * speed, 0);
        }
    }

    public Vector3 NextPosition
    {
        get => nextPosition;
        set => nextPosition = value;
    }

    public bool SetDestination(Vector3 target)
    {
        destination = target;
        hasDestination = true;
        return true;
    }

    public void ResetPath() => hasDestination = false;

    protected internal override void Update()
    {
        if (!updatePosition || !hasDestination) return;
        var d = remainingDistance;
        if (d <= stoppingDistance + ArrivalTolerance) return;
        var left = d - stoppingDistance;
        var step = speed * Time.deltaTime;
        var p = transform.position;
        if (step >= left && stoppingDistance <= 0) transform.position = new Vector3(destination.x, destination.y, p.z);
        else if (speed > 0)
        {
            var v = desiredVelocity;
            step = Math.Min(left, step);
            transform.position = new Vector3(p.x + v.x / speed * step, p.y + v.y / speed * step, p.z);
        }
        nextPosition = transform.position;
    }
}
