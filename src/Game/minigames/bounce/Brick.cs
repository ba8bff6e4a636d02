namespace Game.Minigames;

/// <summary>The bounce toy's paddle: every frame it slides left or right with the "Horizontal" axis and never up or down.</summary>
public class Brick : MonoBehaviour
{
    public float moveSpeed = 1f;
    public Rigidbody2D? mBody;

    protected override void Start() => mBody = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (mBody == null) return;
        mBody.velocity = new Vector2(Input.GetAxis("Horizontal") * moveSpeed, 0);
    }
}
