using System.Collections;
using System.Globalization;
using Game.Save;
using Game.UI;

namespace Game.Core;

/// <summary>
/// Brings the game up in a fixed order (save folder, switches, version file, core services, the
/// player, the first screen, the configuration tables, then every feature service), and afterwards saves
/// the player on pause, quit and the menu key, and switches touch selection between the shop world
/// and other scenes.
/// </summary>
public class GameManager : SessionComponent<GameManager>
{
    public static GameManager Instance => SessionScope.Current.Find<GameManager>()!;

    /// <summary>The layers touch selection picks in the shop world (8, 10, 12, 14) and elsewhere (10, 12, 14).</summary>
    public const int MainSceneTapMask = 0x5500;
    public const int OtherSceneTapMask = 0x5400;

    // ---- scene switches ----
    public bool isUseSDK;
    public bool isUM;
    public bool UseTestAd;
    public bool isTestScheduleUI;
    public bool isClearDataStart;
    public bool isDebug;
    public bool isGuitaiLv3;
    public bool isUnlockBig;
    public bool isHotRes;
    public string mName = "";
    public bool isClear;
    public GameObject? debugConsole;
    public GameObject? Fps;
    /// <summary>The built-in list of configuration tables.</summary>
    public List<ScriptableObject> m_AllDatas = new();
    public int goods = 10;
    public bool Isprint;
    public bool isZhanshijia;
    /// <summary>The tutorial runs (its events are listened to); on in play.</summary>
    public bool isGuide = true;
    public bool isNoOperation;
    public bool isFunctionTime;

    // ---- state ----
    public ConfigManager configManager = null!;
    public Version_Save version = null!;
    public bool isFirst;
    public Player GamePlayer = null!;
    public RedPointSystems rps = null!;
    public TapSelector? tapSelector;
    public HotUpdateView? hotUpdateView;
    public float firstRunClock;
    public float lastPingTime;

    private bool _started;
    private GameEventHandler? _toMain;
    private GameEventHandler? _toOther;

    /// <summary>True once the tables are in and every service has been set up.</summary>
    public bool IsInitialised { get; private set; }

    protected override void Awake()
    {
        StartUpTrace.Mark("manager: awake");
        base.Awake();
        DataManager.SetDirectoryPath();
        DontDestroyOnLoad(gameObject);
        StartUpTrace.Mark("manager: save folder set");

        isHotRes = PlayerPrefs.GetString("isHotRes", "True") == "False";

        Debug.logEnabled = isDebug;
        Debug.drawLinesEnabled = isDebug;
        debugConsole?.SetActive(isDebug);

        DOTween.SetTweensCapacity(500, 50);

        Global.Inst.isIpad = IsTablet(Application.deviceModel);
        var match = Global.Inst.isIpad ? 1f : 0f;
        SetCanvasMatch(Global.Inst.mUIRoot, match);
        SetCanvasMatch(Global.Inst.mBattleUIRoot, match);

        tapSelector = GameObject.Find("Tap To Select(3D)")?.GetComponent<TapSelector>();

        StartUpTrace.Mark("manager: switches set");
        version = null!;
        DataManager.Instance.LoadVersion(ref version, "/version.txt");
    }

    /// <summary>A device model that begins "ipa" in any case is a tablet.</summary>
    public static bool IsTablet(string? deviceModel)
    {
        var model = (deviceModel ?? "").ToLowerInvariant().Trim();
        return model.Length >= 3 && model.StartsWith("ipa", StringComparison.Ordinal);
    }

    private static void SetCanvasMatch(Transform? root, float match)
    {
        var scaler = root?.GetComponent<Engine.UI.CanvasScaler>();
        if (scaler != null) scaler.matchWidthOrHeight = match;
    }

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        StartUpTrace.Mark("manager: start");
        if (isClearDataStart) DataManager.Delete();
        configManager = new ConfigManager();
        if (isHotRes) StartHotPath();
        else LocalLoad();
    }

    // ---- tables ----

    /// <summary>
    /// Makes the first screen, fills the configuration store from the built-in list, then sets everything
    /// up. The first screen needs no table of the list: the list is collected once the window may show that
    /// screen (its tables were read in the background meanwhile), and a table asked for before is read on
    /// its first use and then gives way to the list's.
    /// </summary>
    private void LocalLoad()
    {
        LoadUI();
        if (m_AllDatas.Count == 0) m_AllDatas = ConfigTableList.LoadBuiltIn();
        ConfigManager.init(m_AllDatas);
        StartUpTrace.Mark("manager: tables stored");
        init();
        StartUpTrace.Mark("manager: services set up");
    }

    /// <summary>
    /// Hot resources: initialise the asset catalog, look for catalog updates, update and download what
    /// changed, then load every table labelled "Config". Any failure falls back to the built-in list.
    /// </summary>
    private void StartHotPath()
    {
        _ = HotUpdateManager.Instance;
        var init = AssetCatalog.InitializeAsync();
        init.Completed += h =>
        {
            if (h.Status != CatalogStatus.Succeeded)
            {
                LocalLoad();
                return;
            }
            Debug.Log("初始化成功");
            hotUpdateView = HotUpdateView.Open(Global.Inst.mUIRoot);
            StartCoroutine(CatalogUpdate());
        };
    }

    private IEnumerator CatalogUpdate()
    {
        var check = AssetCatalog.CheckForCatalogUpdates(false);
        yield return check;
        Debug.Log("check catalog status " + check.Status);
        if (check.Status != CatalogStatus.Succeeded)
        {
            Debug.Log("下载失败！");
            FallBack();
            AssetCatalog.Release(check);
            yield break;
        }
        var catalogs = check.Result;
        AssetCatalog.Release(check);
        if (catalogs == null || catalogs.Count == 0)
        {
            Debug.Log("没有下载的");
            LoadEnd();
            yield break;
        }
        Debug.Log(string.Format("下载的个数{0}", catalogs.Count));

        foreach (var name in catalogs) Debug.Log("catalogs Name:" + name);
        var update = AssetCatalog.UpdateCatalogs(catalogs, false);
        yield return update;
        if (!update.IsDone || update.Status != CatalogStatus.Succeeded)
        {
            FallBack();
            AssetCatalog.Release(update);
            yield break;
        }
        var keys = new List<object>();
        foreach (var locator in update.Result ?? new List<CatalogLocator>())
            foreach (var key in locator.Keys) keys.Add(key.ToString() ?? "");
        Debug.Log("download catalog finish " + update.Status);
        AssetCatalog.Release(update);

        var size = AssetCatalog.GetDownloadSizeAsync(keys);
        yield return size;
        if (!size.IsDone || size.Status != CatalogStatus.Succeeded)
        {
            Debug.LogError("获取下载资源大小失败");
            FallBack();
            AssetCatalog.Release(size);
            yield break;
        }
        Debug.Log(string.Format("下载的大小:{0}", size.Result));
        if (size.Result >= 1)
        {
            var download = AssetCatalog.DownloadDependenciesAsync(keys, CatalogMergeMode.Union, false);
            hotUpdateView?.Active();
            while (!download.IsDone)
            {
                hotUpdateView?.SetDownload(size.Result, download.GetDownloadStatus().Percent);
                yield return null;
            }
            AssetCatalog.Release(download);
        }
        AssetCatalog.Release(size);
        LoadEnd();
    }

    /// <summary>The catalog chain failed: the built-in list, and the hot-update screen goes.</summary>
    private void FallBack()
    {
        LocalLoad();
        CloseHotUpdateView();
    }

    /// <summary>Loads every table labelled "Config" from the catalog, then sets everything up.</summary>
    private void LoadEnd()
    {
        hotUpdateView?.SetStatus(Localization.Get("Text_LoadResource"));
        var load = AssetCatalog.LoadAssetsAsync<ScriptableObject>("Config");
        load.Completed += h =>
        {
            Debug.Log("加载数据！");
            ConfigManager.init(h.Result ?? new List<ScriptableObject>());
            CloseHotUpdateView();
            LoadUI();
            init();
        };
    }

    private void CloseHotUpdateView()
    {
        if (hotUpdateView != null) Destroy(hotUpdateView.gameObject);
        hotUpdateView = null;
    }

    // ---- step 6: modules and the first screen ----

    private void LoadUI()
    {
        DelayActionManager.CreateInstance(gameObject);
        GamePlayer = Player.CreateInstance(gameObject);
        StartUpTrace.Mark("manager: player made");
        if (Global.Inst.isTestMode) GamePlayer.guideFinish = true;
        // The first screen opens in the player's language (the player record, loaded just now, keeps the kind
        // of language chosen on the settings screen).
        Localization.SwitchLanguage(ChooseLanguage(PlayerPrefs.HasKey("Language") ? PlayerPrefs.GetString("Language") : null,
            Application.systemLanguage, LaunchOptions.Current.Language, GlobalLanguageConfig.Instance.GetLanguageType));

        var firstScreen = GamePlayer.IsFirstEnter ? "Prefab/UI/CG/PrivacyView" : "Prefab/UI/LoadUI/loading";
        StartUpTrace.Mark("manager: language switched");
        var template = Resources.Load<GameObject>(firstScreen);
        StartUpTrace.Mark("manager: first screen template");
        if (template != null) Instantiate(template, Global.Inst.mUIRoot);
        else Debug.LogError("first screen template missing: " + firstScreen);
        StartUpTrace.Mark("manager: first screen made");
        // The window may show the first screen while the rest is set up: first the music and the screens'
        // atlases, which the first screen does without, then every service.
        Engine.Rendering.Renderer.OfferEarlyPicture();
        var audio = new GameObject("AudioManager").AddComponent<AudioManager>();
        audio.Init(GamePlayer.IsOn_Audio);
        Game.UI.UIManager.Instance.Init();
        StartUpTrace.Mark("manager: music and atlases ready");
    }

    // ---- step 7: feature services ----

    public void init()
    {
        rps = new RedPointSystems();
        rps.InitRedPointTreeNode();

        GameSession.Current.Time.Init();
        GameSession.Current.Time.KeepTimeLeftAfterClockSetBack(GamePlayer.lastPlayerTime);

        Application.targetFrameRate = 120;
        SDKManager.CreateInstance(null, SDKManager.SDKPlatformEnum.Android);
        isUseSDK = true;

        OwnFramework.UI.UIManager.Instance.Init();
        var g = Global.Inst;
        g.RegisterController<StartUIController>();
        g.RegisterController<MenuController>();
        g.RegisterController<LoadingController>();
        g.RegisterController<PopScheduleAlarmController>();
        g.RegisterController<HotelSelectionController>();
        g.RegisterController<ShopClerkUIController>();
        g.RegisterController<ParterreController>();
        g.RegisterController<SubscribeFinishedAlertController>();
        g.RegisterController<ADVideoController>();
        // The controllers have registered their features' templates: every close button gets its back sound.
        GameScreens.GiveCloseButtonsTheBackSound();

        var screens = OwnFramework.UI.UIManager.Instance;
        screens.GetController<PassController>()?.init();

        DataManager.Instance.Init();
        GameSession.Current.Effects.Init();
        BuffManager.Instance.InitData();

        MapManager.Instance.DataInIt();
        MapManager.Instance.Init();
        // The offline catch-up has read the last play time; from here every write of the player stores it anew.
        GamePlayer.StampsPlayTime = true;

        Game.UI.UIManager.Instance.InitController();

        screens.GetController<SignInUIController>()?.Init();
        screens.GetController<ScheduleUIController>()?.InitData();
        screens.GetController<TaskUIController>()?.InitData();
        screens.GetController<ShopPayUIController>()?.ShopPayInit();
        screens.GetController<GodfatherController>()?.Init();
        screens.GetController<WarClerkShowController>()?.WarClerkShowInit();
        screens.GetController<PrayController>()?.model.InitCallTime();

        _toMain = OnToMain;
        _toOther = OnToOther;
        g.GameEvent.AddEvent("ToMain", _toMain);
        g.GameEvent.AddEvent("ToOther", _toOther);

        DataManager.Instance.GrantPendingTipRewards();
        GamePlayer.SavePlayerData();
        IsInitialised = true;
        if (isDebug) screens.OpenUIFormWidgetToW(DebugSampleView.AssetName, null);
    }

    /// <summary>
    /// The text language: a language asked for on the command line, else the stored choice, else
    /// simplified Chinese for a Chinese or simplified-Chinese system, traditional for a traditional one,
    /// English for any other. With no stored choice (preferences that could not be read, say), the kind the
    /// player record keeps (<paramref name="recorded"/>) is the player's choice when it is not the kind the
    /// record takes from the system by itself.
    /// </summary>
    public static string ChooseLanguage(string? stored, SystemLanguage system, string? forced = null, LanguageType recorded = LanguageType.NONE)
    {
        if (!string.IsNullOrEmpty(forced)) return forced;
        if (string.IsNullOrWhiteSpace(stored) && recorded != GlobalLanguageConfig.ChooseLanguageType(LanguageType.NONE, system))
            stored = GlobalLanguageConfig.CodeOf(recorded);
        return Localization.ChooseLanguage(stored, system);
    }

    // ---- scene events ----

    private void OnToMain(object[] args)
    {
        if (tapSelector != null) tapSelector.layerMask = MainSceneTapMask;
        var world = WorldController.instance;
        if (world?.mainCanvas != null) world.raycaster = world.mainCanvas.gameObject.GetOrAddComponent<Engine.UI.GraphicRaycaster>();
    }

    private void OnToOther(object[] args)
    {
        if (tapSelector != null) tapSelector.layerMask = OtherSceneTapMask;
        var world = WorldController.instance;
        if (world?.raycaster != null)
        {
            Destroy(world.raycaster);
            world.raycaster = null;
        }
    }

    // ---- saving ----

    /// <summary>Saves the player record, unless saving is switched off or there is no player yet.</summary>
    public void SaveAllData()
    {
        if (isClear || GamePlayer == null) return;
        GamePlayer.SavePlayerData();
    }

    protected override void Update()
    {
        if (IsInitialised) DamagedContent.TellPlayer();
        if (Input.GetKeyDown(KeyCode.Menu))
        {
            SaveAllData();
            SendPing();
            Debug.Log("Menu暂停");
        }
        if (isFirst)
        {
            firstRunClock += Time.deltaTime;
            if (firstRunClock - lastPingTime > 1f)
            {
                lastPingTime = firstRunClock;
                SendPing();
            }
        }
    }

    /// <summary>While sign-in has started and no day was received yet, reports the play time.</summary>
    private void SendPing()
    {
        var signIn = SessionScope.Current.Find<SignInUIModel>();
        if (signIn == null || signIn.HaveToReceiveDay != 0) return;
        UmManager.Instance.Event("Event_GameTime", new Dictionary<string, string>
        {
            ["time"] = Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture),
        });
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            SaveAllData();
            DataManager.SaveAllNow();
        }
        Debug.Log(string.Format("OnApplicationPause暂停 {0}", pause));
        SendPing();
    }

    protected override void OnApplicationQuit()
    {
        if (GamePlayer != null) GamePlayer.lastPlayerTime = CommonFunction.DateTimeToUnixTimestamp(Time.LocalNow);
        RevenueController.SaveCurRewardsTime();
        SaveAllData();
        SendPing();
        Debug.Log("退出");
    }

    // ---- guides and weapons ----

    /// <summary>
    /// Starts the guide graph "Config/Guides/" + name. Only a plain name (letters, digits, underscores)
    /// is looked up, so a name can never reach outside the guides' folder; anything else is refused.
    /// </summary>
    public void StartGuide(string name)
    {
        if (!GuideController.IsPlainGraphName(name))
        {
            Debug.LogError("引导图名字不合法==》" + name);
            return;
        }
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        if (guide == null) return;
        guide.Open();
        guide.InitEvent();
        guide.LoadGuideTree(GuideController.GuidesFolder + name);
        guide.InjectionEvent();
        guide.InitGraph();
    }

    /// <summary>A weapon by id: below 1 from the close-in weapon table, else from the goods table.</summary>
    public WeaponData? GetWeaponDataById(int id)
    {
        if (id < 1)
        {
            var row = ConfigManager.GetConfig<CloseInWeaponConfig>()?.GetData(id);
            if (row == null) return null;
            var data = new WeaponData { weaponId = row.id, weaponName = row.name, weaponAtk = row.atk };
            var slash = row.iconPath.IndexOf('/');
            if (slash > 0) data.weaponIcon = Assets.loadSprite(row.iconPath[..slash], row.iconPath[(slash + 1)..]);
            if (row.modelPath != "Null")
                foreach (var path in row.modelPath.Split('|'))
                {
                    var model = Resources.Load<GameObject>(path);
                    if (model != null) data.modelList.Add(model);
                }
            return data;
        }
        var gun = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(id);
        if (gun == null) return null;
        var weapon = new WeaponData { weaponId = gun.MenuID, weaponName = gun.Name, weaponAtk = gun.atk };
        var bar = gun.IconPath.IndexOf('|');
        if (bar > 0) weapon.weaponIcon = Assets.loadSprite(gun.IconPath[..bar], gun.IconPath[(bar + 1)..]);
        var gunModel = Resources.Load<GameObject>("Prefab/Gun/" + (int)gun.gun);
        if (gunModel != null) weapon.modelList.Add(gunModel);
        if (gun.gun == EGun.pistol)
        {
            weapon.attackAnims = new List<string> { "AttShortGun" };
            weapon.idleAnim = "IdleShortGun";
        }
        else
        {
            weapon.attackAnims = new List<string> { "AttLargeGun" };
            weapon.idleAnim = "IdleLargeGun";
        }
        return weapon;
    }
}
