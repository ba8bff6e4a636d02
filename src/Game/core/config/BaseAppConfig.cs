namespace Game.Core;

/// <summary>The app settings of the scene: debug output, battle multipliers and the battle tuning.</summary>
public class BaseAppConfig : MonoBehaviour
{
    /// <summary>The debug output switch.</summary>
    public bool Debug = true;
    public bool Load = true;
    public string PrintActor = "";
    /// <summary>The multiplier the battle runner applies to an actor's attack.</summary>
    public float AttackMultiple = 1;
    public float PressSec;
    public string HintPrefab = "";
    public GameConfig mGameConfig = new();

    protected override void Awake()
    {
        mGameConfig ??= new GameConfig();
        mGameConfig.init();
    }
}
