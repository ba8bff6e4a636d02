namespace Engine;

/// <summary>
/// A navigation agent. It walks to its destination along the corners of its walk area's path (a
/// straight line without a <see cref="surface"/>), speeding up by its acceleration to its speed and
/// braking to stand at its stopping distance; its course (<see cref="heading"/>) turns towards the
/// way it walks by at most its angular speed. Distances are measured in x and y.
/// </summary>
public class NavMeshAgent : MonoBehaviour
{
    /// <summary>Distances below this count as there.</summary>
    public const float ArrivalTolerance = 1e-3f;

    public float speed = 3.5f;
    /// <summary>Degrees a second the course turns.</summary>
    public float angularSpeed = 120f;
    /// <summary>Units a second squared to speed up and brake; 0 or less reaches the speed at once and stops dead.</summary>
    public float acceleration;
    public float stoppingDistance;
    /// <summary>While set the agent moves its object; cleared, the object is moved by its owner.</summary>
    public bool updatePosition = true;
    /// <summary>The walk area the agent keeps to, or null for open ground.</summary>
    public NavMeshSurface? surface;

    private Vector3 destination;
    private bool hasDestination;
    private Vector3 nextPosition;
    private readonly List<Vector3> corners = new();
    private float currentSpeed;

    /// <summary>The course in degrees about the view axis (0 along +x, counter-clockwise).</summary>
    public float heading { get; set; }

    /// <summary>The speed the agent walks at now.</summary>
    public float currentVelocityMagnitude => currentSpeed;

    public bool pathPending => false;
    public bool hasPath => hasDestination;

    public Vector3 destinationPoint => destination;

    /// <summary>The corners still ahead, the destination (on the walk area) last.</summary>
    public IReadOnlyList<Vector3> pathCorners => corners;

    /// <summary>Whether the agent stands within its stopping distance of its destination (or has none).</summary>
    public bool isStopped => !hasDestination || remainingDistance <= stoppingDistance + ArrivalTolerance;

    /// <summary>The distance left along the path (0 without a destination).</summary>
    public float remainingDistance
    {
        get
        {
            if (!hasDestination || corners.Count == 0) return 0f;
            var p = transform.position;
            var d = Flat(p, corners[0]);
            for (var i = 1; i < corners.Count; i++) d += Flat(corners[i - 1], corners[i]);
            return d < ArrivalTolerance ? 0f : d;
        }
    }

    /// <summary>The velocity the agent wants: towards its next corner at its speed, zero once there.</summary>
    public Vector3 desiredVelocity
    {
        get
        {
            if (!hasDestination || corners.Count == 0 || remainingDistance <= stoppingDistance + ArrivalTolerance) return Vector3.zero;
            var p = transform.position;
            var c = corners[0];
            var d = Flat(p, c);
            if (d < ArrivalTolerance) return Vector3.zero;
            return new Vector3((c.x - p.x) / d * speed, (c.y - p.y) / d * speed, 0);
        }
    }

    public Vector3 NextPosition
    {
        get => nextPosition;
        set => nextPosition = value;
    }

    /// <summary>Sets the destination and plans the way to it; false when the walk area has no way there.</summary>
    public bool SetDestination(Vector3 target)
    {
        destination = target;
        corners.Clear();
        if (surface != null) corners.AddRange(surface.CalculatePath(transform.position, target));
        else corners.Add(target);
        hasDestination = corners.Count > 0;
        return hasDestination;
    }

    public void ResetPath()
    {
        hasDestination = false;
        corners.Clear();
        currentSpeed = 0;
    }

    protected internal override void Update()
    {
        if (!updatePosition || !hasDestination) return;
        var dt = Time.deltaTime;
        var left = remainingDistance - stoppingDistance;
        if (left <= ArrivalTolerance)
        {
            currentSpeed = 0;
            return;
        }
        if (acceleration > 0)
        {
            currentSpeed = Math.Min(speed, currentSpeed + acceleration * dt);
            // Brake so the agent comes to rest at its stopping distance.
            currentSpeed = Math.Min(currentSpeed, MathF.Sqrt(2 * acceleration * left) + acceleration * dt);
        }
        else currentSpeed = speed;
        var step = Math.Min(left, currentSpeed * dt);
        var p = transform.position;
        var course = (float?)null;
        while (step > 0 && corners.Count > 0)
        {
            var c = corners[0];
            var d = Flat(p, c);
            course ??= d > ArrivalTolerance ? MathF.Atan2(c.y - p.y, c.x - p.x) * 180f / MathF.PI : null;
            if (d <= step && corners.Count > 1)
            {
                p = new Vector3(c.x, c.y, p.z);
                step -= d;
                corners.RemoveAt(0);
                continue;
            }
            var t = d > 0 ? Math.Min(1f, step / d) : 1f;
            p = new Vector3(p.x + (c.x - p.x) * t, p.y + (c.y - p.y) * t, p.z);
            step = 0;
        }
        transform.position = p;
        nextPosition = p;
        if (course is { } want) heading = TurnTowards(heading, want, angularSpeed * dt);
    }

    /// <summary>An angle turned towards another by at most <paramref name="maxDelta"/> degrees.</summary>
    public static float TurnTowards(float from, float to, float maxDelta)
    {
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        if (Math.Abs(delta) <= maxDelta) return to;
        return from + Math.Sign(delta) * maxDelta;
    }

    private static float Flat(Vector3 a, Vector3 b)
    {
        var dx = b.x - a.x;
        var dy = b.y - a.y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
