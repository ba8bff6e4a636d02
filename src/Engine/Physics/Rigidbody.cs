namespace Engine;

/// <summary>
/// A small body that the physics step moves: a velocity and a turn rate, gravity that can be switched,
/// a mass, forces and turns given at once or over a step, and axes that can be held still. Its object's
/// shapes (and those of its children) meet other shapes at each fixed step (see <see cref="Physics"/>);
/// solid contacts push the bodies apart and are reported to the behaviours of both objects.
/// </summary>
public sealed class Rigidbody : MonoBehaviour
{
    private Vector3 _force, _torque;
    private float _mass = 1f;

    public Vector3 velocity;
    /// <summary>Turn rate in radians per second about each world axis.</summary>
    public Vector3 angularVelocity;
    public bool useGravity = true;
    /// <summary>A kinematic body is moved only by the game: it ignores forces, gravity and pushes.</summary>
    public bool isKinematic;
    public RigidbodyConstraints constraints;
    /// <summary>Share of the speed lost per second (0 keeps it).</summary>
    public float drag;
    public float angularDrag = 0.05f;

    public float mass
    {
        get => _mass;
        set => _mass = value > 1e-7f ? value : 1e-7f;
    }

    /// <summary>The centre of the body's shapes in the world (its object's position when it has none).</summary>
    public Vector3 worldCenterOfMass
    {
        get
        {
            var c = GetComponent<Collider>();
            return c != null ? c.bounds.center : transform.position;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Acceleration: _force += force * _mass; break;
            case ForceMode.Impulse: velocity += force / _mass; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var inertia = Inertia();
        switch (mode)
        {
            case ForceMode.Force: _torque += torque; break;
            case ForceMode.Acceleration: _torque += Vector3.Scale(torque, inertia); break;
            case ForceMode.Impulse: angularVelocity += Divide(torque, inertia); break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
    }

    /// <summary>A force at a world point: it pushes the body and turns it about its centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - worldCenterOfMass, force), mode);
    }

    /// <summary>Stops the body's motion and forgets forces not yet applied.</summary>
    public void Sleep()
    {
        velocity = Vector3.zero;
        angularVelocity = Vector3.zero;
        _force = _torque = Vector3.zero;
    }

    protected internal override void OnEnable() => Physics.RegisterBody(this);
    protected internal override void OnDisable() => Physics.UnregisterBody(this);
    protected internal override void OnDestroy() => Physics.UnregisterBody(this);

    /// <summary>One fixed step of motion: gravity and forces change the speeds, then the speeds move the object.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        if (isKinematic)
        {
            _force = _torque = Vector3.zero;
            return;
        }
        if (useGravity) velocity += gravity * dt;
        velocity += _force / _mass * dt;
        angularVelocity += Divide(_torque, Inertia()) * dt;
        _force = _torque = Vector3.zero;
        if (drag > 0) velocity *= MathF.Max(0, 1 - drag * dt);
        if (angularDrag > 0) angularVelocity *= MathF.Max(0, 1 - angularDrag * dt);
        velocity = HoldPosition(velocity);
        angularVelocity = HoldRotation(angularVelocity);
        if (velocity.sqrMagnitude > 0) transform.position += velocity * dt;
        if (angularVelocity.sqrMagnitude > 0) transform.localEulerAngles += angularVelocity * (dt * Mathf.Rad2Deg);
    }

    /// <summary>The part of a movement the constraints allow.</summary>
    internal Vector3 HoldPosition(Vector3 v) => new(
        (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0 : v.x,
        (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0 : v.y,
        (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0 : v.z);

    private Vector3 HoldRotation(Vector3 w) => new(
        (constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0 : w.x,
        (constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0 : w.y,
        (constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0 : w.z);

    /// <summary>The turning inertia of a solid box the size of the body's shape.</summary>
    private Vector3 Inertia()
    {
        var s = GetComponent<Collider>() is { } c ? c.bounds.size : Vector3.one;
        var k = _mass / 12f;
        return new Vector3(
            MathF.Max(1e-4f, k * (s.y * s.y + s.z * s.z)),
            MathF.Max(1e-4f, k * (s.x * s.x + s.z * s.z)),
            MathF.Max(1e-4f, k * (s.x * s.x + s.y * s.y)));
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) => new(a.x / b.x, a.y / b.y, a.z / b.z);
}
