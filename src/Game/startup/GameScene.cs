namespace Game.Core;

/// <summary>
/// Builds the game's one scene: the scene-root holder with its UI roots, the level holder, the
/// touch selector, then the game manager (which reads the holder when it is created). The built-in
/// tables, read in the background meanwhile, are collected by the game manager after its first screen.
/// </summary>
public static class GameScene
{
    /// <summary>Creates the scene's objects; the engine then runs their life cycle.</summary>
    public static void Build()
    {
        StartUpTrace.Mark("scene: build");
        var options = LaunchOptions.Current;
        FirstScreenTemplates.Register();
        StartUpTrace.Mark("scene: templates registered");

        var globalGo = new GameObject("Global");
        globalGo.SetActive(false);
        var global = globalGo.AddComponent<Global>();
        global.mUIRoot = MakeCanvasRoot("UIRoot", 0).transform;
        global.TopUIRoot = MakeCanvasRoot("TopUIRoot", 30000).transform;
        global.mBattleUIRoot = MakeCanvasRoot("BattleUIRoot", 100).transform;
        global.mEffectRoot = MakeCanvasRoot("EffectRoot", 20000).transform;
        globalGo.SetActive(true);

        new GameObject("GlobalData").AddComponent<GlobalData>();
        new GameObject("GameSetting").AddComponent<GameSetting>();
        new GameObject("AppConfig").AddComponent<AppConfig>();
        new GameObject("Tap To Select(3D)").AddComponent<TapSelector>();

        var managerGo = new GameObject("GameManager");
        managerGo.SetActive(false);
        var manager = managerGo.AddComponent<GameManager>();
        manager.isDebug = options.Debug;
        manager.isUM = Game.Services.ServicesSettings.Current.Analytics;
        manager.UseTestAd = Game.Services.ServicesSettings.Current.UseTestAd;
        StartUpTrace.Mark("scene: roots made");
        if (options.Debug) DebugConsole.Create(manager);
        managerGo.SetActive(true);
    }

    private static GameObject MakeCanvasRoot(string name, int sortingOrder)
    {
        var go = new GameObject(name, typeof(Engine.UI.RectTransform));
        var canvas = go.AddComponent<Engine.UI.Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<Engine.UI.CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080, 1920);
        go.AddComponent<Engine.UI.GraphicRaycaster>();
        EngineObject.DontDestroyOnLoad(go);
        return go;
    }
}
