namespace Engine;

/// <summary>A contact as one of its two objects hears it: the other shape, its body and where they touch.</summary>
public sealed class Collision
{
    private readonly ContactPoint[] _contacts;

    public Collision(Collider collider, Rigidbody? rigidbody, Vector3 relativeVelocity, ContactPoint[] contacts)
    {
        this.collider = collider;
        this.rigidbody = rigidbody;
        this.relativeVelocity = relativeVelocity;
        _contacts = contacts;
    }

    /// <summary>The other object's shape.</summary>
    public Collider collider { get; }
    /// <summary>The other object's body, or none for a shape without one.</summary>
    public Rigidbody? rigidbody { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    /// <summary>This body's velocity less the other's.</summary>
    public Vector3 relativeVelocity { get; }
    public ContactPoint[] contacts => _contacts;
    public int contactCount => _contacts.Length;
    public ContactPoint GetContact(int index) => _contacts[index];
}
