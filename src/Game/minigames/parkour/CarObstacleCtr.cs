namespace Game.Minigames;

/// <summary>A car driving along its lane the runner's way, at 40 to 80 percent of the runner's base speed.</summary>
public class CarObstacleCtr : ObstacleController
{
    public override void Init(float x)
    {
        base.Init(x);
        if (CachedRigidbody != null) CachedRigidbody.useGravity = false;
        InitialSpeed = (mParkourManager?.InitialSpeed ?? 0) * RandomSource.Range(0.4f, 0.8f);
        m_AddSpeed = 0;
        eObstacleType = EObstacleType.Move;
        UpdatePosition();
    }
}
