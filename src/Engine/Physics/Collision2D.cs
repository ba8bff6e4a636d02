namespace Engine;

/// <summary>
/// A contact between two 2D colliders as one of them hears it (<c>OnCollisionEnter2D(Collision2D)</c>,
/// <c>OnCollisionStay2D</c>, <c>OnCollisionExit2D</c>): the other object, its collider and the contact points.
/// </summary>
public sealed class Collision2D
{
    private readonly ContactPoint2D[] _contacts;

    internal Collision2D(Collider2D own, Collider2D other, ContactPoint2D[] contacts, Vector2 relativeVelocity)
    {
        otherCollider = own;
        collider = other;
        _contacts = contacts;
        this.relativeVelocity = relativeVelocity;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; }
    /// <summary>The collider of the object told.</summary>
    public Collider2D otherCollider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody2D? rigidbody => collider.GetComponent<Rigidbody2D>();
    public Vector2 relativeVelocity { get; }
    public int contactCount => _contacts.Length;
    public ContactPoint2D[] contacts => (ContactPoint2D[])_contacts.Clone();

    public ContactPoint2D GetContact(int index) => _contacts[index];

    /// <summary>Copies the contact points into <paramref name="into"/> (as many as fit) and answers their count.</summary>
    public int GetContacts(ContactPoint2D[] into)
    {
        var n = Math.Min(into.Length, _contacts.Length);
        Array.Copy(_contacts, into, n);
        return n;
    }
}
