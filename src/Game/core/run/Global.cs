namespace Game.Core;

/// <summary>
/// The scene-root holder: the UI roots, the game-wide event bus, the scene switches and the
/// registry of older-style screen controllers by class name. It is created before the game manager.
/// </summary>
public class Global : SessionComponent<Global>
{
    /// <summary>This run's scene-root holder.</summary>
    public static Global Inst => SessionScope.Current.Find<Global>()!;

    public Transform mUIRoot = null!;
    public Transform TopUIRoot = null!;
    public Transform mBattleUIRoot = null!;
    public Transform mEffectRoot = null!;

    public bool isAutomatic;
    public bool isRubbish;
    public bool isTestMode;
    public bool isNotCreatNpc;
    public bool isIpad;
    public bool isRankTest;

    /// <summary>The game-wide event bus.</summary>
    public GameEvent GameEvent = new();

    /// <summary>Older-style screen controllers by simple class name.</summary>
    public Dictionary<string, Game.UI.BaseController> controllerDic = new();

    protected override void Awake()
    {
        base.Awake();
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>The registered controller of class T, or nothing.</summary>
    public T? GetController<T>() where T : Game.UI.BaseController =>
        controllerDic.TryGetValue(TypeName<T>.Value, out var c) ? c as T : null;

    /// <summary>Makes a T and keeps it under its class name unless one is already registered.</summary>
    public void RegisterController<T>() where T : Game.UI.BaseController, new()
    {
        var controller = new T();
        controllerDic.TryAdd(TypeName<T>.Value, controller);
    }
}
