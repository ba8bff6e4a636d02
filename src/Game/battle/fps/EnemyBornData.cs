namespace Game.Battle;

/// <summary>
/// A spawn point of the shooting battle, read from a marker object: where the gunman appears
/// ("BornPos") and, when the marker has them, where he stands ("StandPos"), steps out to fire
/// ("AttackPos"), stands up to fire ("StandAttack") or fires from the helicopter ("AttackOnPlane").
/// The kind markers decide how he fights.
/// </summary>
public class EnemyBornData
{
    public Vector3 mBornPosition;
    public List<float>? mStandPos;
    public List<float>? mAttackPos;
    public List<float>? mStandAttackPos;
    public List<float>? mAttackOnPlanePos;
    /// <summary>The gunman on the point, or nothing when it is free.</summary>
    public Enemy? mEnemy;

    public EnemyBornData(Transform marker)
    {
        var born = marker.Find("BornPos");
        mBornPosition = born != null ? born.position : marker.position;
        mStandPos = getList(marker, "StandPos");
        mAttackPos = getList(marker, "AttackPos");
        mStandAttackPos = getList(marker, "StandAttack");
        mAttackOnPlanePos = getList(marker, "AttackOnPlane");
    }

    /// <summary>The world position of a marker's child as three numbers, or nothing when it has none.</summary>
    public static List<float>? getList(Transform marker, string child)
    {
        var t = marker.Find(child);
        if (t == null) return null;
        var p = t.position;
        return new List<float> { p.x, p.y, p.z };
    }

    public static Vector3 toVector(List<float> p) => new(p[0], p[1], p[2]);

    public void setBlock(Enemy enemy) => mEnemy = enemy;

    /// <summary>Frees the point of that gunman (or of anyone, given nothing).</summary>
    public void setFree(Enemy? enemy)
    {
        if (enemy == null || mEnemy == enemy) mEnemy = null;
    }

    public bool isFree() => mEnemy == null;
}
