using Game.Customers;

namespace Game.World;

/// <summary>
/// The one manager of the shop map: the map record, the tile table, the walk map (held by the path
/// finder), the roles registry and the world scene controller. Start-up runs <see cref="DataInIt"/>
/// and then <see cref="Init"/>; afterwards it places furniture, answers walk-map queries for every
/// walker and reacts to scene switches.
/// </summary>
public partial class MapManager : SessionComponent<MapManager>
{
    /// <summary>The name of the scene object that holds the manager.</summary>
    public const string ObjectName = "MapManager";
    /// <summary>How many random cells a wander-cell query tries before it settles for the best cell seen.</summary>
    public const int WanderTries = 200;

    /// <summary>
    /// The run's manager, on the scene object "MapManager"; the object is made (and kept across scene
    /// loads) when there is none.
    /// </summary>
    public static MapManager Instance => Kept(ObjectName);

    /// <summary>The rows of the city buildings that walkers visit.</summary>
    public List<Game.Venues.CityBuildData> citys = new();
    /// <summary>Weight of leaving the city in a city walker's choice.</summary>
    public int leave = 20;
    /// <summary>Seconds between two city walkers.</summary>
    public int time = 3;
    /// <summary>Handle of the running city-walker routine, -1 when none.</summary>
    public int cityWalkerRoutine = -1;
    public bool isPreview;
    public MapTileConfig? mapTileConfig;
    public WorldController? worldController;
    /// <summary>The registry of the shop's people.</summary>
    public RolesController rolesController = new();
    /// <summary>People waiting at a gun booth.</summary>
    public List<Transform> waitGunRoles = new();
    /// <summary>The path finder; its walk map is the shop's walk map.</summary>
    public AStarPathCtr? aStar;
    /// <summary>Regular customer arrivals are paused.</summary>
    public bool isPause;
    /// <summary>The walk-map overlay is painted.</summary>
    public bool showWalkMap;
    /// <summary>Footprint cells waiting to be taken out of the walk map.</summary>
    public List<Vector3Int> pendingOccupiedCells = new();
    public List<float> arrivalTimes = new();
    public List<double>? complaintDueTimes = new();
    /// <summary>The last facility transform used for an effect.</summary>
    public Transform? _transform;
    /// <summary>x of the door marker's cell, filled on first use.</summary>
    public float doorCellX = -1111;
    /// <summary>y of the first leave marker's cell, filled on first use.</summary>
    public float leaveCellY = -1111;
    /// <summary>The map record.</summary>
    public MapSaveData? MapData;

    /// <summary>The customer table.</summary>
    public CustomerConfig? custConfig => ConfigManager.GetConfig<CustomerConfig>();

    /// <summary>The walk map (an empty one before the path finder exists).</summary>
    public InStoreModel WalkMap => (aStar ?? AStarPathCtr.Instance).walkMap;

    /// <summary>
    /// The first start-up step: loads the map record, creates the roles registry with its customer
    /// record and facility table, and loads the tile table.
    /// </summary>
    public void DataInIt()
    {
        LoadData();
        rolesController.LoadCustomerData();
        rolesController.Init();
        AddPeopleEvents();
        mapTileConfig = Resources.Load<MapTileConfig>(MapTileConfig.AssetPath);
        if (mapTileConfig == null) Debug.LogError("地图配置不存在==》" + MapTileConfig.AssetPath);
    }

    /// <summary>
    /// The second start-up step: builds the world scene and the walk map, places the saved furniture,
    /// finds the facilities' standing cells and starts the features that depend on the map.
    /// </summary>
    public void Init()
    {
        WorldTemplate.Register();
        var template = Resources.Load<GameObject>(WorldController.TemplatePath);
        if (template != null)
        {
            var world = Instantiate(template);
            world.transform.localPosition = Vector3.zero;
            world.transform.localScale = Vector3.one;
            worldController = world.GetComponent<WorldController>();
        }
        aStar = AStarPathCtr.Instance;
        var table = mapTileConfig ?? new MapTileConfig();
        table.Init();
        aStar.walkMap.MapSizeAddList(table.V3intByETileWalkList);
        CityMapInit();
        InitFurnitureArea();
        LoadFurniture();
        RemoveMapSize();
        OnAwakeClearTile();
        CreatWalk();
        rolesController.facilityDataConfig?.InitV3ints();
        rolesController.FunctionalRolesInit();
        var showcase = rolesController.GetFacilityNpcData(Efacility.zhangui);
        if (showcase != null) showcase.peopleNum = 11;
        Game.Staff.ShopClerkUIController.Current?.Init();
        OwnFramework.UI.UIManager.Instance.GetController<Game.Staff.SubmissiveUIController>()?.AllClerkSave();
        OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.DCFitnessController>()?.DCFitInit();

        StartIdleWatcher();
        Game.Tutorial.GuideController.InitialShop();
        Game.Tutorial.GuideController.Resume(mainScreenUp: false);
        rolesController.CheckLockedCustomers();
        StartPeople();
        var revenue = SessionScope.Current.Get<RevenueController>();
        revenue.GetTime();
        revenue.SelectedUpdate();
        var parterre = Game.Venues.ParterreController.Instance;
        parterre?.SelectedParterreUpdate();
        parterre?.GetoutLineParterreMoney();
        var hotSpring = Game.Venues.HotSpringController.Instance;
        hotSpring?.SetData();
        hotSpring?.GetoutLineHotSpringPop();
        OwnFramework.UI.UIManager.Instance.GetController<AutoADUIController>()?.AutoInit();
        OwnFramework.UI.UIManager.Instance.GetController<Game.Shop.ShootingStandController>()?.model.Init();

        if (MapData != null && MapData.curSkin != ESkin.Default) UpdateSkin(MapData.curSkin);
    }

    /// <summary>
    /// The idle watcher starts with the shop: on the desktop the mouse's primary button is the touch,
    /// so it watches there too.
    /// </summary>
    private void StartIdleWatcher()
    {
        var watcher = LongTimeNoOperation.Instance;
        if (watcher == null)
        {
            var host = worldController != null ? worldController.gameObject : gameObject;
            watcher = host.GetOrAddComponent<LongTimeNoOperation>();
        }
        watcher.IsEditorOpen = true;
        watcher.OpenCheck();
    }

    /// <summary>Gives the city its building table.</summary>
    public void CityMapInit() => Game.Venues.CityBuildCtrl.GetConfig();

    /// <summary>
    /// The walkers' buildings: in the preview the highest row of every kind, otherwise the current rows
    /// of the built buildings.
    /// </summary>
    public void CityInit(bool preview)
    {
        isPreview = preview;
        citys.Clear();
        if (preview)
        {
            var table = Game.Venues.CityBuildCtrl.Table;
            if (table == null) return;
            foreach (var kind in Game.Venues.CommunityController.Buildings)
                if (table.HighestOf(kind) is { } top) citys.Add(top);
            return;
        }
        if (MapData != null) citys.AddRange(MapData.communityIdDic.Values);
    }

    /// <summary>The walk overlay's tile asset.</summary>
    public const string WalkTilePath = "Tiles/-not";
    /// <summary>The overlay's picture when there is no tile asset: the walk mark of the world tiles.</summary>
    public const string WalkMarkSprite = "Atlas/WorldTiles@walk_mark";

    private TileBase? walkTile;

    /// <summary>Clears the walk overlay at every walkable cell and the point overlay at every standing cell.</summary>
    public void OnAwakeClearTile()
    {
        if (worldController == null) return;
        if (mapTileConfig != null)
            foreach (var c in mapTileConfig.V3intByETileWalkList) worldController.SetPathTilemap(c, null);
        var facilities = rolesController.facilityDataConfig;
        if (facilities == null) return;
        foreach (var row in facilities.facilityDatas)
            if (row != null)
                foreach (var c in row.v3IntList) worldController.SetPointTilemap(c, null);
    }

    /// <summary>Paints the walk overlay at every walkable cell while it is shown.</summary>
    public void CreatWalk()
    {
        if (!showWalkMap || worldController == null) return;
        walkTile ??= Resources.Load<TileBase>(WalkTilePath) ?? new Tile { sprite = Assets.loadSprite(WalkMarkSprite) };
        worldController.pathTilemap?.ClearAllTiles();
        foreach (var c in WalkMap.walkCells.Keys) worldController.SetPathTilemap(c, walkTile);
    }

    /// <summary>Shows or hides the walk overlay.</summary>
    public void IsOpenShowMap(bool on)
    {
        showWalkMap = on;
        if (on) CreatWalk();
        else worldController?.pathTilemap?.ClearAllTiles();
    }

    /// <summary>
    /// A random wander cell: a walkable cell at least five columns right of the door and at least one
    /// row behind the first leave point. After <see cref="WanderTries"/> draws without one, the walkable
    /// cell deepest inside the shop is used, and an empty walk map answers the door marker's cell.
    /// </summary>
    public Vector3Int HuangOut()
    {
        var walk = WalkMap;
        FillDoorAndLeave();
        if (walk.Count == 0)
        {
            Debug.LogError("可行走点为空，无法找到闲逛点");
            return new Vector3Int((int)doorCellX, (int)leaveCellY, 0);
        }
        for (var i = 0; i < WanderTries; i++)
        {
            var cell = walk.GetMapSizeV3ByIndex(RandomSource.Range(0, walk.Count));
            if (IsWanderCell(cell)) return cell;
        }
        var best = walk.GetMapSizeV3ByIndex(0);
        foreach (var cell in walk.walkCells.Keys)
        {
            if (IsWanderCell(cell)) return cell;
            if (cell.x + cell.y > best.x + best.y) best = cell;
        }
        Debug.LogError("没有可闲逛的点==》" + best);
        return best;
    }

    private bool IsWanderCell(Vector3Int cell) => !(doorCellX + 5 > cell.x || leaveCellY + 1 > cell.y);

    private void FillDoorAndLeave()
    {
        if (worldController == null) return;
        if (doorCellX <= -1111 && worldController.towardsDic.TryGetValue("门口", out var door) && door != null)
            doorCellX = worldController.WorldToCell(door.transform.position).x;
        if (leaveCellY <= -1111 && worldController.towardsDic.TryGetValue("离开1", out var exit) && exit != null)
            leaveCellY = worldController.WorldToCell(exit.transform.position).y;
    }

    /// <summary>
    /// A scene switch (0 main, 1 other scene, 2 city, 3 dojo). Special customers pause their leave
    /// timers and their spawner while the other scene is shown and resume in the shop from where they
    /// stood; the city and the dojo change neither.
    /// </summary>
    public void ChangeScene(EScene scene)
    {
        if (scene == EScene.OtherSence) rolesController.PauseFunctional();
        else if (scene == EScene.Main) rolesController.ResumeFunctional();
    }

    /// <summary>
    /// Where a city walker goes: a draw over the buildings' weights plus the leave weight; a building's
    /// kind, or <see cref="Game.Venues.ECity.likai"/> for the leave share and when there are no buildings.
    /// </summary>
    public Game.Venues.ECity ChooseToMove()
    {
        if (citys.Count == 0) return Game.Venues.ECity.likai;
        var total = Math.Max(0, leave) + citys.Sum(c => Math.Max(0, c.weight));
        if (total <= 0) return Game.Venues.ECity.likai;
        var r = RandomSource.Range(0, total);
        var t = 0;
        foreach (var c in citys)
        {
            var w = Math.Max(0, c.weight);
            if (r < t + w) return (Game.Venues.ECity)c.typeId;
            t += w;
        }
        return Game.Venues.ECity.likai;
    }

    /// <summary>Creates a special customer at the walk map's first cell (the door).</summary>
    public FunctionalNpcController? CreatFunRole(int id)
    {
        if (worldController == null || WalkMap.Count == 0) return null;
        var at = worldController.CellToWorld(WalkMap.GetMapSizeV3ByIndex(0));
        return rolesController.CreatFunctionalRole(at, worldController.roles, id);
    }

    protected override void Update()
    {
        // A held touch (the primary button) restarts the special customers' play clock.
        if (Input.GetMouseButton(0)) rolesController.functionalRolesController.curStopTime = 0;
        rolesController.DetectControllerView();
    }
}
