/*
 * Decides a war by fight value instead of by hit points. One of the initMapParams methods stores
 * both sides' data, then START lays out the fighters, draws a fight time and counts down, and
 * FIGHT sends them at each other. The first hit starts the drain, and from then on each hit asks
 * needDecreaseActor whether the struck fighter falls, judged by the share of its side's pool that
 * is left. decreaseRole takes the fallen off the side lists, and an empty list leads to WIN or
 * LOSE. After a cheer, endWin sleeps the fighters and gives WarView the result.
 */
using System.Globalization;
using Game.Staff;

namespace Game.Battle;

/// <summary>
/// Runs one war: builds the background and both sides, counts down, lets the fighters loose, drains both
/// sides' fight-value pools at one rate from the first hit, decides for every hit whether the struck
/// fighter falls (so the stronger side wins within the drawn fight time), eases the HP bars and hands the
/// result to the war screen.
/// </summary>
public class Director : BaseActor
{
    public const string START = "START";
    public const string FIGHT = "FIGHT";
    public const string WIN = "WIN";
    public const string LOSE = "LOSE";
    public const string NULL = "NULL";
    public const string SCENE_STREET = "scene_0";
    public const string SCENE_CAGE = "scene_1";
    public const string AudienceNode = "guanzhong";
    public const string AnalyticsEvent = "Event_BoxingGymBattle";
    public const int FollowerID = 10;
    /// <summary>Weapon of every clerk when the caller gives none.</summary>
    public const int DefaultClerkWeapon = -2;
    /// <summary>The bar closes its gap at five times the gap per second.</summary>
    public const float BarEaseDivisor = -0.2f;

    public static readonly string[] AudienceCheers = { "cheerup1", "cheerup2", "cheerup3" };

    // ---- the template's settings ----
    public GameObject? mActorCountainer;
    public GameObject? mLightCountainer;
    public Transform? mSceneParent;
    public GameObject? mCageWallParent;
    public float mBossScale = 1.3f;
    /// <summary>
    /// Smallest share of the bar shown while the side still has a fighter; see BarValue.
    /// </summary>
    public float mMinHPRate = 0.05f;
    public float mStrongBodySec = 0.6f;
    public float mDeadSec = -1;
    public float mMinMapSec = 12;
    public float mMaxMapSec = 20;
    public int mMaxRoleInRows = 10;
    public string mPlayerBrotherRoleName = "10";
    public float mWinSec = 2.5f;
    public float mFirstWaitSec = 3;

    // ---- formation, per scene ----
    [NotCloned] public float mFirstColX, mMaxColWidth, mRowDisZ, mSelfFirstZ, mEnemyFirstZ;

    // ---- the battle's parameters ----
    public int mSceneID = 1;
    public List<int> mPlayerRoleIDList = new();
    public List<int> mPlayerWeaponIDList = new() { DefaultClerkWeapon };
    /// <summary>
    /// A negative id means no leader; initPlayers compares the clerks' ids with it.
    /// </summary>
    public int mLeaderID = -1;
    [NotCloned] public int mPlayerBrotherCount;
    [NotCloned] public int mPlayerBrotherWeaponID;
    [NotCloned] public float mPlayerMaxValue;
    [NotCloned] public ExcelSceneData? mSceneData;
    public bool mIsWarEnemy = true;
    [NotCloned] public int mOutsideEnemyValue;
    [NotCloned] public List<int>? mOutsideWeaponIDList;

    // ---- the battle's state ----
    public List<BattleActor> mPlayerList = new();
    public List<BattleActor> mEnemyList = new();
    /// <summary>
    /// Fighters made at set-up. These stay as they are when fighters fall and the lists shrink,
    /// because needDecreaseActor scales the pool's share by them.
    /// </summary>
    [NotCloned] public int mPlayerRoleNum, mEnemyRoleNum;
    [NotCloned] public float mPlayerValue, mEnemyValue, mEnemyMaxValue;
    /// <summary>
    /// A bar works with three numbers per side: the pool itself, the View value (the pool as it
    /// stood at the side's last hit) and the Show value, which eases down to the View value and is
    /// what the bar draws.
    /// </summary>
    [NotCloned] public float mPlayerViewValue, mEnemyViewValue, mPlayerShowValue, mEnemyShowValue;
    [NotCloned] public float mFightSec;
    /// <summary>
    /// Pool points lost per second, the same for both sides, so the smaller pool runs dry first.
    /// </summary>
    [NotCloned] public float mDrainPerSec;
    [NotCloned] public bool mIsCounting;
    [NotCloned] public WarConfig? mWarConfig;

    /// <summary>The column step of the formation.</summary>
    public float ColStep => mMaxRoleInRows > 1 ? mMaxColWidth / (mMaxRoleInRows - 1) : 0;

    // ---- set-up ----

    /// <summary>A street or dojo war: the player's clerks, weapons and followers against a scene row's gang (or the given one).</summary>
    public void initMapParams(int sceneId, List<int>? playerRoleIds, List<int>? playerWeaponIds, int leaderId, int brotherCount, int brotherWeaponId,
        int playerFightValue, string? bgName, List<int>? enemyIds, List<int>? enemyCounts)
    {
        mSceneID = sceneId;
        mIsWarEnemy = true;
        mOutsideEnemyValue = 0;
        mOutsideWeaponIDList = null;
        mPlayerRoleIDList = playerRoleIds?.ToList() ?? new List<int>();
        mPlayerWeaponIDList = WeaponsOrDefault(playerWeaponIds);
        mLeaderID = leaderId;
        mPlayerBrotherCount = brotherCount;
        mPlayerBrotherWeaponID = brotherWeaponId;
        mPlayerMaxValue = playerFightValue;
        // Without enemy ids this stays null, and initScene then looks the scene up in the war
        // config by mSceneID.
        mSceneData = enemyIds is { Count: > 0 } ? new ExcelSceneData(bgName ?? SCENE_STREET, enemyIds.ToList(), enemyCounts?.ToList()) : null;
        Report("BattleStart");
    }

    /// <summary>An arena war: three clerks against a rival team's clerks in the cage.</summary>
    public void initMapParams3V3(List<int>? playerRoleIds, List<int>? playerWeaponIds, int playerFightValue, List<int>? enemyRoleIds,
        List<int>? enemyWeaponIds, int enemyFightValue, string? bgName, List<int>? enemyCounts, int leaderId)
    {
        var enemies = enemyRoleIds?.ToList() ?? new List<int>();
        // Without counts each rival id stands for one fighter.
        var counts = enemyCounts?.ToList() ?? enemies.Select(_ => 1).ToList();
        mIsWarEnemy = false;
        mOutsideEnemyValue = enemyFightValue;
        mOutsideWeaponIDList = enemyWeaponIds?.ToList() ?? new List<int>();
        mPlayerRoleIDList = playerRoleIds?.ToList() ?? new List<int>();
        mPlayerWeaponIDList = WeaponsOrDefault(playerWeaponIds);
        mLeaderID = leaderId;
        mPlayerBrotherCount = 0;
        mPlayerBrotherWeaponID = 0;
        mPlayerMaxValue = playerFightValue;
        mSceneData = new ExcelSceneData(bgName ?? SCENE_CAGE, null, null);
        mSceneData.initOutsideEnemy(enemies, counts);
        Report("BattleStart");
    }

    /// <summary>
    /// The result is never empty, which initPlayers needs when it indexes the list by its last
    /// entry.
    /// </summary>
    private static List<int> WeaponsOrDefault(List<int>? ids) => ids is { Count: > 0 } ? ids.ToList() : new List<int> { DefaultClerkWeapon };

    /// <summary>
    /// Sends the same three keys with each event and puts the scene id under the one that matches;
    /// the other two stay blank.
    /// </summary>
    private void Report(string key)
    {
        var id = mSceneID.ToString(CultureInfo.InvariantCulture);
        UmManager.Instance.Event(AnalyticsEvent, new Dictionary<string, string>
        {
            ["BattleStart"] = key == "BattleStart" ? id : "",
            ["BattleWin"] = key == "BattleWin" ? id : "",
            ["BattleEnd"] = key == "BattleEnd" ? id : "",
        });
    }

    // ---- the state machine ----

    public override void createFSM()
    {
        mWarConfig = ConfigManager.GetConfig<WarConfig>();
        mPlayerList.Clear();
        mEnemyList.Clear();
        // NULL has no callbacks, so the director does nothing more once endWin has entered it.
        addState(NULL, null, null);
        addState(START, startSTART, updateSTART);
        addState(FIGHT, startFIGHT, updateFIGHT);
        addState(WIN, startWIN, updateEnd);
        addState(LOSE, startLOSE, updateEnd);
        // A first state that is already set is kept; START is the fallback.
        if (string.IsNullOrEmpty(mFirstState)) mFirstState = START;
    }

    public override void changeToFirstState()
    {
        mPlayerList.Clear();
        mEnemyList.Clear();
        base.changeToFirstState();
    }

    /// <summary>
    /// The order matters. Old actors go to sleep before new ones are made, initScene sets the
    /// formation numbers that initPlayers places by, and both full values must be known before the
    /// drain rate is worked out.
    /// </summary>
    private void startSTART()
    {
        mPlayerValue = mEnemyValue = 0;
        mPlayerRoleNum = mEnemyRoleNum = 0;
        mIsCounting = false;
        mPlayerList.Clear();
        mEnemyList.Clear();
        SleepAll(mActorCountainer);
        SleepAll(mLightCountainer);
        IOTools.clearAllSleepObj();
        initScene();
        initPlayers();
        mFightSec = RandomSource.Range(mMinMapSec, mMaxMapSec);
        // The larger pool lasts exactly the drawn time. With 300 against 200 and 15 seconds the
        // rate is 20 per second: the weaker side's pool is empty after 10 seconds, the stronger
        // one's after 15.
        mDrainPerSec = mFightSec > 0 ? MathF.Max(mPlayerMaxValue, mEnemyMaxValue) / mFightSec : 0;
        Debug.Log("playerFightValue:" + mPlayerMaxValue.ToString(CultureInfo.InvariantCulture));
        Debug.Log("mEnemyMaxBattleValue:" + mEnemyMaxValue.ToString(CultureInfo.InvariantCulture));
        WarView.instance?.fightEffect?.SetActive(true);
    }

    private static void SleepAll(GameObject? container)
    {
        if (container == null) return;
        // Inactive children are searched too, and an actor is passed over only when it is both
        // inactive and already asleep.
        foreach (var actor in container.GetComponentsInChildren<BaseActor>(true))
            if (actor.gameObject.activeSelf || !actor.isSleep()) actor.doSleep();
    }

    private void updateSTART(float dt)
    {
        // The random shifts in createActor can set fighters closer than their minimum distance, so
        // they are pushed apart on each frame of the count-down.
        foreach (var p in mPlayerList.ToList()) p.selfCollideReplace();
        foreach (var e in mEnemyList.ToList()) e.selfCollideReplace();
        WarView.instance?.refreshCountDownTicket(CountDownDigit(mFirstWaitSec, mStateTime));
        if (mStateTime >= mFirstWaitSec) changeState(FIGHT);
    }

    /// <summary>The count-down's digit: the whole seconds left, one more while a fraction is left (a frame past the wait still shows 1).</summary>
    public static int CountDownDigit(float wait, float time)
    {
        // With a wait of 3, time 0 gives 3, time 0.4 leaves 2.6 and gives 3, and time 1 gives 2.
        // At 3.02 the rest is −0.02, whose whole part is 0, so the digit is 1.
        var left = wait - time;
        var whole = (int)MathF.Truncate(left);
        return left - whole != 0 ? whole + 1 : whole;
    }

    // ---- the scene ----

    public void initScene()
    {
        // The opponents given by the caller come before the config row of the scene id.
        var row = mSceneData ?? mWarConfig?.getWarSceneByID(mSceneID);
        if (row == null)
        {
            Debug.LogError("Director.InitScene: no war scene " + mSceneID.ToString(CultureInfo.InvariantCulture));
            // No enemies are made here, so a player side with fighters wins as soon as FIGHT
            // starts. BarValue and needDecreaseActor both guard against the full value of 0.
            mEnemyValue = mEnemyMaxValue = mEnemyViewValue = mEnemyShowValue = 0;
            return;
        }
        var bg = row.mBgPrefebName;
        var path = PathFindMgr.Ins;
        var camera = AppMgr.Ins?.mWarCamera;
        // The background's name picks the formation, the path grid and the camera limits. Another
        // name leaves these settings as they were.
        if (bg == SCENE_STREET)
        {
            (mRowDisZ, mFirstColX, mMaxColWidth, mSelfFirstZ, mEnemyFirstZ) = (2, -8, 8, -1, 11);
            if (path != null) (path.mStartPos, path.mWidth, path.mHeight) = (new Vector3(-7, 0, -12), 10, 26);
            if (camera != null) (camera.MIN_Y, camera.MAX_Y, camera.mCanTouch) = (156, 200, true);
        }
        else if (bg == SCENE_CAGE)
        {
            (mRowDisZ, mFirstColX, mMaxColWidth, mSelfFirstZ, mEnemyFirstZ) = (1, -7, 6, 5, 9);
            if (path != null) (path.mStartPos, path.mWidth, path.mHeight) = (new Vector3(-5, 0, 2), 9.5f, 11);
            if (camera != null)
            {
                camera.transform.localPosition = new Vector3(0.03f, 171.9f, -137.78f);
                camera.mCanTouch = false;
            }
        }
        path?.init();

        // The ids are copied, so the sort below reorders the copy and not the row's own list.
        var ids = (mIsWarEnemy ? row.mEnemyIDList : row.mEnemyOutsideIDList)?.ToList() ?? new List<int>();
        var counts = row.mEnemyNumList ?? new List<int>();
        if (mIsWarEnemy) SortByPosWeight(ids);

        float grown = 0;
        var z = mEnemyFirstZ;
        // The pool holds the free columns of a row, and drawing without putting back keeps two
        // fighters off one column.
        var pool = FreshPool();
        for (var c = 0; c < ids.Count; c++)
        {
            // An id without a matching count gets no fighters.
            var count = c < counts.Count ? counts[c] : 0;
            for (var k = 0; k < count; k++)
            {
                if (pool.Count == 0)
                {
                    pool = FreshPool();
                    z += mRowDisZ;
                }
                var pick = RandomSource.Range(0, pool.Count);
                var col = pool[pick];
                pool.RemoveAt(pick);
                var at = new Vector3(mFirstColX + ColStep * col, 0, z);
                if (mIsWarEnemy) grown += MakeWarEnemy(ids[c], at);
                else MakeOutsideEnemy(ids[c], c, at);
            }
            // Each id starts a new row, but the pool carries over. With 10 columns and counts of 4
            // and 8, the first id takes 4 columns of row one, the second takes the 6 left over in
            // row two, and its last 2 stand in row three on a fresh pool.
            z += mRowDisZ;
        }
        // A gang's pool is the sum of the fighters really made, so three worth 50 each give 150. A
        // rival team uses the value passed in by the caller.
        var full = mIsWarEnemy ? grown : mOutsideEnemyValue;
        mEnemyValue = mEnemyMaxValue = mEnemyViewValue = mEnemyShowValue = full;

        if (mSceneParent != null)
        {
            // The walk goes over a copy of the child list, so taking children away cannot disturb
            // it. The old background goes before the new one is loaded under the same parent.
            foreach (var child in mSceneParent.GetChildren().ToList()) EngineObject.Destroy(child.gameObject);
            var scene = IOTools.loadPrefab(BaseActorMgr.WarPrefabFolder + bg, mSceneParent);
            Debug.Log("Director.InitScene ======== " + bg);
            if (bg == SCENE_STREET) mCageWallParent?.SetActive(false);
            else if (bg == SCENE_CAGE)
            {
                mCageWallParent?.SetActive(true);
                var audience = scene != null ? scene.transform.Find(AudienceNode) : null;
                if (audience != null)
                    foreach (var fan in audience.GetChildren())
                        if (fan.GetComponent<Animator>() is { } a) a.Play(AudienceCheers[RandomSource.Range(0, AudienceCheers.Length)]);
            }
        }
    }

    private List<int> FreshPool() => Enumerable.Range(0, Math.Max(1, mMaxRoleInRows)).ToList();

    /// <summary>Orders the gang's ids by their rows' place weight, smallest first (the counts keep their places).</summary>
    public void SortByPosWeight(List<int> ids)
    {
        // An id without a row gets the largest weight and therefore sorts to the end.
        int Weight(int id) => mWarConfig?.getWarEnemyByID(id)?.mPosWeight ?? int.MaxValue;
        for (var i = 0; i < ids.Count - 1; i++)
            for (var j = i + 1; j < ids.Count; j++)
                if (Weight(ids[j]) < Weight(ids[i])) (ids[i], ids[j]) = (ids[j], ids[i]);
    }

    /// <summary>A gang member of a war enemy row; answers the fight value it adds (0 when the row is missing).</summary>
    private float MakeWarEnemy(int id, Vector3 at)
    {
        var row = mWarConfig?.getWarEnemyByID(id);
        if (row == null)
        {
            Debug.LogError("Director: war enemy row " + id.ToString(CultureInfo.InvariantCulture) + " is missing; the fighter is skipped");
            return 0;
        }
        // A boss gets hit priority 0 and the boss scale, other gang members priority 1 and normal
        // size.
        var boss = row.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS;
        var made = createActor(getEnemyPrefeb(row.mWeaponID), row.mRole, row.mEnemyType, row.mWeaponID, row.mID, at, new Vector3(0, 180, 0),
            false, boss ? 0 : 1, boss ? mBossScale : 1, mEnemyList);
        // A fighter that could not be made adds neither to the head count nor to the pool, which
        // keeps the two in step.
        if (made == null) return 0;
        mEnemyRoleNum++;
        Debug.Log("mFightValue" + row.mFightValue.ToString(CultureInfo.InvariantCulture));
        return row.mFightValue;
    }

    private void MakeOutsideEnemy(int id, int position, Vector3 at)
    {
        var sub = Subordinate(id);
        if (sub == null)
        {
            Debug.LogError("Director: subordinate " + id.ToString(CultureInfo.InvariantCulture) + " is missing; the fighter is skipped");
            return;
        }
        var weapons = mOutsideWeaponIDList ?? new List<int>();
        // Weapons go by the id's position in the list, so fighters of one id share a weapon.
        // Positions past the end get 0, the bare-handed template.
        var w = position < weapons.Count ? weapons[position] : 0;
        if (createActor(getEnemyPrefeb(w), sub.spritePath.ToString(CultureInfo.InvariantCulture), ExcelWEnemyData.ENEMY_TYPE.HAND_BROTHER, w, id, at,
                new Vector3(0, 180, 0), false, 1, 1, mEnemyList) != null)
            mEnemyRoleNum++;
    }

    /// <summary>
    /// Answers null when the subordinate config does not exist or has no such id, which lets
    /// ClerkModel fall back to the war enemy row.
    /// </summary>
    private static SubmissiveData? Subordinate(int id) =>
        ConfigManager.isExistConfig<SubmissiveConfig>() ? ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id) : null;

    // ---- the player's side ----

    public void initPlayers()
    {
        var n = mPlayerRoleIDList.Count;
        var step = ColStep;
        for (var i = 0; i < n; i++)
        {
            var id = mPlayerRoleIDList[i];
            // When there are fewer weapons than clerks, the last weapon serves the remaining ones.
            var weapon = mPlayerWeaponIDList[Math.Min(i, mPlayerWeaponIDList.Count - 1)];
            // Centres the row of clerks in the formation's width. In the street, with width 8, 10
            // columns and 3 clerks, the step is about 0.89 and the clerks stand at about −4.89, −4
            // and −3.11.
            var x = mFirstColX + (mMaxColWidth - step * (n - 1)) / 2 + step * i;
            var model = ClerkModel(id);
            if (model == null)
            {
                Debug.LogError("Director: clerk " + id.ToString(CultureInfo.InvariantCulture) + " has no row; the fighter is skipped");
                continue;
            }
            var clerk = createActor(getPlayerStick(weapon), model, ExcelWEnemyData.ENEMY_TYPE.BOSS, weapon, id, new Vector3(x, 0, mSelfFirstZ),
                Vector3.zero, true, 0, 1, mPlayerList);
            if (clerk == null) continue;
            mPlayerRoleNum++;
            // This comes after the fighter is made, because initParams() clears the invincible
            // flag.
            if (mLeaderID >= 0 && id == mLeaderID) clerk.setInvincible(true);
        }
        // Followers start one row behind the clerks, or take the front row when no clerk was made.
        // Further rows go toward smaller z, away from the enemy.
        var z = mPlayerRoleNum > 0 ? mSelfFirstZ - mRowDisZ : mSelfFirstZ;
        var pool = FreshPool();
        for (var k = 0; k < mPlayerBrotherCount; k++)
        {
            if (pool.Count == 0)
            {
                pool = FreshPool();
                z -= mRowDisZ;
            }
            var pick = RandomSource.Range(0, pool.Count);
            var col = pool[pick];
            pool.RemoveAt(pick);
            if (createActor(getPlayerStick(mPlayerBrotherWeaponID), mPlayerBrotherRoleName, ExcelWEnemyData.ENEMY_TYPE.HAND_BROTHER, mPlayerBrotherWeaponID,
                    FollowerID, new Vector3(mFirstColX + step * col, 0, z), Vector3.zero, false, 1, 1, mPlayerList) != null)
                mPlayerRoleNum++;
        }
        // The player's pool is the value given by the caller; it does not depend on how many
        // fighters were made.
        mPlayerValue = mPlayerViewValue = mPlayerShowValue = mPlayerMaxValue;
    }

    /// <summary>A clerk's model: the subordinate's model number, else the war enemy row's role (the first war's ally).</summary>
    private string? ClerkModel(int id)
    {
        if (Subordinate(id) is { } sub) return sub.spritePath.ToString(CultureInfo.InvariantCulture);
        return mWarConfig?.getWarEnemyByID(id)?.mRole;
    }

    /// <summary>Makes a fighter on its spot (shifted a little unless exactly placed), turned, scaled and put into its first state.</summary>
    private BattleActor? createActor(string template, string model, ExcelWEnemyData.ENEMY_TYPE type, int weaponId, int id, Vector3 at, Vector3 rotation,
        bool exact, int hitPriority, float scale, List<BattleActor> side)
    {
        if (!exact)
        {
            // Moves the fighter by up to half a column toward smaller x and half a row toward
            // smaller z, so the rows look less regular. The clamp holds column 0 at the left edge:
            // −8 shifted to −8.4 goes back to −8.
            var x = at.x - RandomSource.Range(0f, ColStep) / 2;
            x = Math.Clamp(x, mFirstColX, mFirstColX + mMaxColWidth);
            at = new Vector3(x, at.y, at.z - RandomSource.Range(0f, mRowDisZ) / 2);
        }
        var weapon = GameManager.Instance?.GetWeaponDataById(weaponId);
        var parent = mActorCountainer != null ? mActorCountainer.transform : transform;
        var actor = AppMgr.Ins?.mActorMgr?.createBattleActor(template, model, type, weapon, parent, at, false);
        // Nothing has joined the side list yet, so callers only have to skip their count on null.
        if (actor == null) return null;
        actor.mID = id;
        actor.setLocalAngle(rotation.x, rotation.y, rotation.z, true);
        ScaleFun.setScale(actor.transform, scale);
        actor.setHitPriority(hitPriority);
        actor.changeToFirstState();
        side.Add(actor);
        return actor;
    }

    /// <summary>
    /// Zero means bare hands, a negative id a stick and a positive id a gun, so the default clerk
    /// weapon −2 gives a stick.
    /// </summary>
    public static string getPlayerStick(int weaponId) => weaponId == 0 ? "PlayerHand" : weaponId < 0 ? "PlayerStick" : "PlayerGun";
    public static string getEnemyPrefeb(int weaponId) => weaponId == 0 ? "EnemyHand" : weaponId < 0 ? "EnemyStick" : "EnemyGun";

    // ---- the fight ----

    private void startFIGHT()
    {
        WarView.instance?.fightEffect?.SetActive(false);
        // A side that has nobody when the fight begins has lost at once.
        if (mEnemyList.Count == 0 || mPlayerList.Count == 0)
        {
            // The player's list is tested first, so a war with nobody on either side counts as
            // lost.
            changeState(mPlayerList.Count == 0 ? LOSE : WIN);
            return;
        }
        foreach (var e in mEnemyList.ToList()) e.changeState(WarEnemy01.GO_AND_SEARCH);
        foreach (var p in mPlayerList.ToList()) p.changeState(WarEnemy01.GO_AND_SEARCH);
        string cry;
        // Each test draws a new number, so the chances are not equal quarters: 25 percent for the
        // first, 37.5 for the second, about 28.1 for the third and 9.4 for the last. CreatMake
        // then skips about half of these cries.
        if (RandomSource.Unit() < 0.25f) cry = "shengqi";
        else if (RandomSource.Unit() < 0.5f) cry = "shengqi2";
        else if (RandomSource.Unit() < 0.75f) cry = "dianzan2";
        else cry = "caofeng";
        // Of the draws 0 to 99, those from 51 up pick the player's side, 49 in 100.
        var side = RandomSource.Range(0, 100) > 50 ? mPlayerList : mEnemyList;
        var shout = side.FirstOrDefault(f => f.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS) ?? side.FirstOrDefault();
        if (shout != null) AppMgr.Ins?.CreatMake(shout, cry);
    }

    private void updateFIGHT(float dt)
    {
        // Until the first hit the pools stay full and the fighters are not held inside the arena's
        // width.
        if (!mIsCounting) return;
        DrainPools(dt);
    }

    /// <summary>One frame of the fight: both pools drain, the bars ease toward their targets, the fighters stay in the arena.</summary>
    public void DrainPools(float dt)
    {
        mPlayerValue = MathF.Max(0, mPlayerValue - mDrainPerSec * dt);
        mEnemyValue = MathF.Max(0, mEnemyValue - mDrainPerSec * dt);
        if (mPlayerShowValue > mPlayerViewValue)
        {
            // Dividing by −0.2 takes away five times the gap per second. Showing 100 with a target
            // of 80, a frame of 0.02 seconds moves the bar value to 98. The MathF.Max stops a long
            // frame from overshooting the target.
            mPlayerShowValue = MathF.Max(mPlayerViewValue, mPlayerShowValue + (mPlayerShowValue - mPlayerViewValue) / BarEaseDivisor * dt);
            RefreshBar(true);
        }
        if (mEnemyShowValue > mEnemyViewValue)
        {
            mEnemyShowValue = MathF.Max(mEnemyViewValue, mEnemyShowValue + (mEnemyShowValue - mEnemyViewValue) / BarEaseDivisor * dt);
            RefreshBar(false);
        }
        foreach (var f in mPlayerList.Concat(mEnemyList))
        {
            var p = f.transform.localPosition;
            // Keeps fighters on the ground and within the formation's width; z is left free so
            // that they can move toward each other.
            f.transform.localPosition = new Vector3(Math.Clamp(p.x, mFirstColX, mFirstColX + mMaxColWidth), 0, p.z);
        }
    }

    /// <summary>The bar's value: the whole part of the shown value over the full value, held at the minimum while the side has fighters.</summary>
    public float BarValue(bool player)
    {
        var show = player ? mPlayerShowValue : mEnemyShowValue;
        var full = player ? mPlayerMaxValue : mEnemyMaxValue;
        // A shown value of 149.7 out of 300 counts as 149, about 0.497. A full value of 0 gives 0
        // instead of a division by zero.
        var value = full > 0 ? MathF.Truncate(show) / full : 0;
        var alive = (player ? mPlayerList : mEnemyList).Count > 0;
        // A shown 10 of 300 is about 0.033 and is lifted to 0.05 while someone still stands. Once
        // the side is empty the bar may drop below that.
        if (value <= mMinHPRate && alive) value = mMinHPRate;
        return value;
    }

    private void RefreshBar(bool player)
    {
        var view = WarView.instance;
        var bar = player ? view?.mPlayerHP : view?.mEnemyHP;
        if (bar != null) bar.value = BarValue(player);
    }

    /// <summary>Whether a fighter that a hit has just reached falls: the pools decide, then the boss rule.</summary>
    public bool needDecreaseActor(BattleActor fighter)
    {
        // Once the drawn time is over, any struck fighter falls, bosses and the stronger side
        // included, which brings the war to an end.
        if (mStateTime >= mFightSec) return true;
        var layer = fighter.layerName;
        bool player;
        if (layer == BaseBattleActors.PlayerLayer) player = true;
        else if (layer == BaseBattleActors.EnemyLayer) player = false;
        else return false;
        var pool = player ? mPlayerValue : mEnemyValue;
        var full = player ? mPlayerMaxValue : mEnemyMaxValue;
        var created = player ? mPlayerRoleNum : mEnemyRoleNum;
        var list = player ? mPlayerList : mEnemyList;
        // The number of fighters the side may still have. With 10 made and 45 of 100 points left,
        // 4.5 rounds up to 5, so a hit fells someone while 6 stand and nobody while 5 stand.
        var allowed = full == 0 ? 0 : MathF.Ceiling(pool / full * created);
        // A player's side with the larger full value keeps its last fighter until the time runs
        // out, even when its pool is empty.
        if (player && allowed < 1 && mPlayerMaxValue > mEnemyMaxValue) allowed = 1;
        if (list.Count <= allowed) return false;
        if (fighter.mEnemyType != ExcelWEnemyData.ENEMY_TYPE.BOSS) return true;
        // A lone boss outlasts its ordinary companions: with one boss and three others it stays
        // up, and it may fall once the others are gone. With two or more bosses, one may fall at
        // any point.
        var bosses = list.Count(f => f.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS);
        return bosses >= 2 || bosses == list.Count;
    }

    /// <summary>Takes a falling fighter off its side; the last one of a side ends the war.</summary>
    public void decreaseRole(BattleActor fighter)
    {
        var layer = fighter.layerName;
        if (layer == BaseBattleActors.PlayerLayer) mPlayerList.Remove(fighter);
        else if (layer == BaseBattleActors.EnemyLayer) mEnemyList.Remove(fighter);
        else return;
        // A side that empties ends the war once; an ended war is not started over.
        if (mPlayerList.Count == 0 && !isState(WIN) && !isState(LOSE)) changeState(LOSE);
        if (mEnemyList.Count == 0 && !isState(LOSE) && !isState(WIN)) changeState(WIN);
    }

    public void refreshViewHPValue(string layerName)
    {
        // The bar's target moves only when the side is hit, so the bar drops with the blows
        // although the pool drains steadily.
        if (layerName == BaseBattleActors.PlayerLayer) mPlayerViewValue = mPlayerValue;
        else mEnemyViewValue = mEnemyValue;
    }

    /// <summary>The first hit of the war starts the drain and the fight time.</summary>
    public void doStartCount()
    {
        // BattleActor.decreaseHP calls this on each hit before it asks for the verdict, so the
        // time spent walking up to the enemy does not count against mFightSec.
        if (mIsCounting) return;
        mIsCounting = true;
        clearTime();
    }

    // ---- the end ----

    private void startWIN()
    {
        Cheer(mPlayerList);
        Report("BattleWin");
        UmManager.Instance.EventDic("Event_DojoLevel", 1);
    }

    private void startLOSE()
    {
        Cheer(mEnemyList);
        Report("BattleEnd");
    }

    private static void Cheer(List<BattleActor> side)
    {
        foreach (var f in side.ToList()) f.changeState(WarEnemy01.WIN);
        // Fighters that are no longer live can still be on the list, so the one who gets the mark
        // is chosen among the live ones, a boss first.
        var live = side.Where(f => f.isLive()).ToList();
        var star = live.FirstOrDefault(f => f.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS) ?? live.FirstOrDefault();
        // CreatMake refuses a new mark while another is registered, so the old ones must be
        // cleared first.
        AppMgr.Ins?.HideOtherMake();
        if (star != null) AppMgr.Ins?.CreatMake(star, RandomSource.Unit() > 0.5f ? "dianzan" : "xiao");
    }

    private void updateEnd(float dt)
    {
        // The pools and bars keep running during the cheer, so the last drop of the loser's bar
        // can still play out.
        DrainPools(dt);
        if (mStateTime >= mWinSec) endWin();
    }

    private void endWin()
    {
        // Leaving the end state first keeps updateEnd from calling this again.
        changeState(NULL);
        // The winner is read from the list, so this must come before the lists are cleared below.
        var won = mPlayerList.Count > 0;
        foreach (var f in mPlayerList.Concat(mEnemyList).ToList()) f.doSleep();
        mPlayerList.Clear();
        mEnemyList.Clear();
        WarView.instance?.OutResult(won);
    }
}
