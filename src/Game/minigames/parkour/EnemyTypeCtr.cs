namespace Game.Minigames;

/// <summary>Marks a chasing enemy's template with its vehicle.</summary>
public class EnemyTypeCtr : MonoBehaviour
{
    public EEnemyType enemyType;
}
