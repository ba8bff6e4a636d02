using System.Globalization;
using Game.Venues;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The war preparation ("WarInfoUI") of a dojo task: the enemy gang, up to four fighter slots filled from
/// the war roster, the hired followers, and the fight button that hands the crew to the war director.
/// </summary>
public class WarInfoUIController : BaseUIController<WarInfoUIModel>
{
    public const string ViewName = "WarInfoUI";
    public const int SlotCount = 4;
    /// <summary>The scripted first war: its fixed fighters, the leader and what the followers add.</summary>
    public const int FirstWarTask = 1, FirstWarClerk = 4, FirstWarAlly = 541, FirstWarAllyWeapon = -6, FirstWarExtraFight = 5000, FirstWarExtraBrothers = 5;
    public const int BrotherWeaponId = -2;
    public const string StreetScene = "scene_0";

    public WarInfoUIController() : base(ViewName, WarPrepTemplates.Register)
    {
        warConfig = ConfigManager.isExistConfig<WarConfig>() ? ConfigManager.GetConfig<WarConfig>() : null;
    }

    public WarInfoUIView? view;
    public DojoData? dojoData;
    public WarConfig? warConfig;
    public int curSlot;
    public int[] fightClerkIds = { -1, -1, -1, -1 };
    public int[] fightWeaponIds = new int[SlotCount];
    public List<int> listEnemyID = new();
    public List<int> listEnemyNum = new();
    public int enemyFight;

    private static WarHandOff HandOff => GameSession.Current.WarHandOff;

    /// <summary>The kind of the prepared task: 1 for a daily task, −2 for row 0, −1 (logged) without a row.</summary>
    public int TaskType
    {
        get
        {
            if (dojoData == null)
            {
                Debug.LogError("出错！");
                return -1;
            }
            return dojoData.id == 0 ? -2 : dojoData.levType;
        }
    }

    /// <summary>Prepares and opens the screen for a dojo task.</summary>
    public void ShowWindow(int dojoTaskId) => ShowWindow(HandOff.FindDojoTask(dojoTaskId));

    /// <summary>Prepares and opens the screen for a dojo task row.</summary>
    public void ShowWindow(DojoData? row)
    {
        dojoData = row;
        listEnemyID = new List<int>();
        listEnemyNum = new List<int>();
        enemyFight = 0;
        if (row == null)
        {
            Debug.LogError("出错！");
            return;
        }
        warConfig ??= ConfigManager.isExistConfig<WarConfig>() ? ConfigManager.GetConfig<WarConfig>() : null;
        if (TaskType == 1)
        {
            var daily = HandOff.FindDailyEnemies(row.id);
            if (daily != null)
            {
                enemyFight = daily.combat;
                listEnemyID = new List<int>(daily.enemyIds);
                listEnemyNum = new List<int>(daily.enemyNums);
            }
        }
        else
        {
            var scene = warConfig?.getWarSceneByID(row.id);
            if (scene == null) Debug.LogError("no war scene row for dojo task " + row.id.ToString(CultureInfo.InvariantCulture));
            listEnemyID = new List<int>(scene?.mEnemyIDList ?? new List<int>());
            listEnemyNum = new List<int>(scene?.mEnemyNumList ?? new List<int>());
            enemyFight = row.combat;
        }
        OpenWindow(0);
    }

    /// <summary>Opens the form with an argument; the four slots start empty.</summary>
    public void OpenWindow(int arg)
    {
        UIManager.Instance.OpenUIForm<WarInfoUIController>(arg);
        fightClerkIds = new[] { -1, -1, -1, -1 };
        fightWeaponIds = new int[SlotCount];
        view = GetView<WarInfoUIView>();
    }

    /// <summary>The fighter kind of each slot ("|"-separated; 0 a close-in fighter, other a gunman).</summary>
    public List<int> SlotKinds() => dojoData == null
        ? new List<int>()
        : Game.Staff.ThugDetailsUI.SplitInts(Convert.ToString(dojoData.popType, CultureInfo.InvariantCulture));

    /// <summary>The open slots: the row's count, within the four cards.</summary>
    public int PopNum => Math.Clamp(dojoData?.popNum ?? 0, 0, SlotCount);

    private bool ViewOpen => view != null && view.Available;

    /// <summary>The roster's pick goes into the slot being filled.</summary>
    public void AddPlayerClerkFight(int clerkId, int weaponId)
    {
        if (!ViewOpen) return;
        AddPlayerClerkFight(clerkId, weaponId, curSlot);
    }

    public void AddPlayerClerkFight(int clerkId, int weaponId, int slot)
    {
        if (slot < 0 || slot >= SlotCount) return;
        fightClerkIds[slot] = clerkId;
        fightWeaponIds[slot] = weaponId;
        view?.SetPlayerCard(slot, clerkId, weaponId);
    }

    public void RemovePlayerClerkFight(int slot)
    {
        if (slot < 0 || slot >= SlotCount) return;
        fightClerkIds[slot] = -1;
        if (ViewOpen) view!.RemovePlayerClerkFight(slot);
    }

    public bool IsClerkIDFightingState(int clerkId) => Array.IndexOf(fightClerkIds, clerkId) >= 0;

    public bool HasAnyClerk => fightClerkIds.Any(id => id != -1);

    /// <summary>
    /// Hands the war to the director: the war scene object is the war side's to make or re-show; here the
    /// parameters go out in the director's order.
    /// </summary>
    public void StartWarDirector(int sceneId, int[] playerRoleIds, int[] weaponIds, int leaderId, int brotherNum, int brotherWeaponId,
        int fightValue, string bgName, List<int>? enemyIds, List<int>? enemyNums) =>
        HandOff.RaiseStreetWar(new StreetWarParams(sceneId, playerRoleIds, weaponIds, leaderId, brotherNum, brotherWeaponId, fightValue, bgName, enemyIds, enemyNums));
}
