namespace Game.Minigames;

/// <summary>
/// The bounce toy's play field: a lost ball (fallen below the paddle) comes back to its start and is
/// launched again, a cleared wall of bricks is laid again, and the paddle stays between the side walls.
/// </summary>
public class BounceToyStage : MonoBehaviour
{
    public Ball? ball;
    public Brick? paddle;
    public Tilemap? bricks;
    /// <summary>The bricks as laid at the start, by cell.</summary>
    public List<(Vector3Int cell, TileBase tile)> layout = new();
    public Vector3 ballStart;
    /// <summary>Below this y (from the field's middle) the ball is lost.</summary>
    public float lostBelow = -7f;
    /// <summary>How far the paddle's middle may go from the field's middle either way.</summary>
    public float paddleReach = 3f;
    public Camera? stageCamera;
    /// <summary>Balls lost since the toy opened.</summary>
    public int lost;

    protected override void Update()
    {
        if (ball == null) return;
        var origin = transform.position;
        if (ball.transform.position.y < origin.y + lostBelow)
        {
            lost++;
            Serve();
        }
        if (bricks != null && bricks.GetUsedTilesCount() == 0)
        {
            LayBricks();
            Serve();
        }
    }

    protected override void LateUpdate()
    {
        if (paddle == null) return;
        var p = paddle.transform.position;
        var x = Mathf.Clamp(p.x, transform.position.x - paddleReach, transform.position.x + paddleReach);
        if (x != p.x) paddle.transform.position = new Vector3(x, p.y, p.z);
    }

    /// <summary>The ball back at its start, launched again.</summary>
    public void Serve()
    {
        if (ball == null) return;
        ball.transform.position = ballStart;
        ball.Launch();
    }

    public void LayBricks()
    {
        if (bricks == null) return;
        foreach (var (cell, tile) in layout) bricks.SetTile(cell, tile);
    }
}
