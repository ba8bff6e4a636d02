namespace Game.Minigames;

/// <summary>A standing obstacle: no speed and no gravity until it is hit.</summary>
public class NotMoveObstacleCtr : ObstacleController
{
    public override void Init(float x)
    {
        base.Init(x);
        InitialSpeed = 0;
        m_AddSpeed = 0;
        if (CachedRigidbody != null) CachedRigidbody.useGravity = false;
        eObstacleType = EObstacleType.NotMove;
        UpdatePosition();
    }
}
