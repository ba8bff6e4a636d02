namespace Game.Staff;

/// <summary>
/// The stage model of the clerk screen: the six stage slots of the shop (kept in the player record),
/// their popularity thresholds, the timer names and constants of the clerk roster, and which clerk sits
/// on which slot. A slot holds a clerk id (above 0), 0 when free, or the bitwise complement of its index
/// while it is locked after its clerk left (slot 2 holds -3).
/// </summary>
public class ShopClerkUIModel : Game.UI.BaseModel
{
    /// <summary>Popularity that opens stage slots 0 to 5.</summary>
    public readonly int[] stageUnlockPopularity = { 100, 2000, 4000, 7000, 11000, 16000 };
    /// <summary>Upgrade timer name prefix (followed by the decimal clerk id).</summary>
    public readonly string upgradeCdKey = "ClerkUpgradeCD";
    /// <summary>Stage slot lock timer name prefix (followed by the slot index).</summary>
    public readonly string posLockCdKey = "clerkPosCD";
    /// <summary>Power work timer name prefix (followed by the decimal clerk id).</summary>
    public readonly string powerWorkCdKey = "clerkPowerWorkCD";
    /// <summary>Power rest timer name prefix (followed by the decimal clerk id).</summary>
    public readonly string powerRestCdKey = "clerkPowerRestCD";
    /// <summary>Upgrade seconds per current level.</summary>
    public readonly int upgradeSecondsPerLevel = 900;
    /// <summary>Seconds one rewarded ad takes off an upgrade.</summary>
    public readonly int adUpgradeReduceSeconds = 7200;
    /// <summary>Lock time of a vacated stage slot.</summary>
    public readonly int posLockSeconds = 10800;
    public readonly int stageSlotCount = 6;
    /// <summary>The roster cap.</summary>
    public readonly int maxClerkCount = 150;

    /// <summary>Clerk id to stage slot: a clerk is on stage exactly when its id is a key here.</summary>
    public Dictionary<int, int> onStageIndexById = new();
    /// <summary>Souvenir index to its opened flag (a copy of the player's flags).</summary>
    public Dictionary<int, bool> souvenirsOpenByIndex = new();

    private ShopClerkConfig? shopClerkConfigTable;
    private CustomerConfig? customerConfigTable;
    private GameInfoConfig? gameInfoConfigTable;

    /// <summary>The shop clerk table.</summary>
    public ShopClerkConfig? shopClerkConfig => shopClerkConfigTable ??= ConfigManager.GetConfig<ShopClerkConfig>();
    /// <summary>The customer table.</summary>
    public CustomerConfig? customerConfig => customerConfigTable ??= ConfigManager.GetConfig<CustomerConfig>();
    /// <summary>The game info table.</summary>
    public GameInfoConfig? gameInfoConfig => gameInfoConfigTable ??= ConfigManager.GetConfig<GameInfoConfig>();

    public override void SetController(Game.UI.BaseController ctrl)
    {
        onStageIndexById = new Dictionary<int, int>();
        base.SetController(ctrl);
    }

    private static Player Player => Player.Instance;

    /// <summary>Copies the souvenir flags and indexes the clerks on the stage slots.</summary>
    public void Init()
    {
        shopClerkConfigTable = null;
        customerConfigTable = null;
        gameInfoConfigTable = null;
        souvenirsOpenByIndex.Clear();
        var flags = Player.listSouvenirsOpen ?? Array.Empty<bool>();
        for (var i = 0; i < flags.Length; i++) souvenirsOpenByIndex[i] = flags[i];
        onStageIndexById.Clear();
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
            if (slots[i] > 0) onStageIndexById[slots[i]] = i;
    }

    /// <summary>The player's stage slots, made whole when a record lacks them.</summary>
    private int[] Slots
    {
        get
        {
            var p = Player;
            if (p.arrOnStageClerk == null || p.arrOnStageClerk.Length < stageSlotCount)
            {
                var whole = new int[stageSlotCount];
                p.arrOnStageClerk?.CopyTo(whole, 0);
                p.arrOnStageClerk = whole;
            }
            return p.arrOnStageClerk;
        }
    }

    public bool JudgeClerkOnStage(int id) => onStageIndexById.ContainsKey(id);

    /// <summary>The slot of an on-stage clerk, else -1.</summary>
    public int GetOnStageClerkIndex(int id) => onStageIndexById.TryGetValue(id, out var slot) ? slot : -1;

    /// <summary>A copy of the six stage slots.</summary>
    public void GetOnStageClerk(out int[] slots)
    {
        slots = new int[stageSlotCount];
        Array.Copy(Slots, slots, stageSlotCount);
    }

    /// <summary>A copy of the six city-manager slots.</summary>
    public void GetCityManager(out int[] managers)
    {
        managers = new int[stageSlotCount];
        var source = Player.arrCityManager ?? Array.Empty<int>();
        Array.Copy(source, managers, Math.Min(source.Length, stageSlotCount));
    }

    /// <summary>Puts a clerk on a slot (callers first take it off any other slot); saves in every case.</summary>
    public void SetOnStageClerk(int slot, int id)
    {
        if (slot >= 0 && slot < stageSlotCount)
        {
            Slots[slot] = id;
            onStageIndexById[id] = slot;
        }
        GameManager.Instance.SaveAllData();
    }

    /// <summary>Locks a slot (the complement of its index) or frees it (0); saves in every case.</summary>
    public void SetPosIsUnlock(int slot, bool locked)
    {
        if (slot >= 0 && slot < stageSlotCount) Slots[slot] = locked ? ~slot : 0;
        GameManager.Instance.SaveAllData();
    }

    /// <summary>Forgets that a clerk is on stage; the slot's value is the caller's.</summary>
    public void SetOutStageCLerk(int id) => onStageIndexById.Remove(id);

    /// <summary>Frees the slot of an on-stage clerk outright; saves in every case.</summary>
    public void SetOutStageCLerk_old(int id)
    {
        if (onStageIndexById.TryGetValue(id, out var slot))
        {
            Slots[slot] = 0;
            onStageIndexById.Remove(id);
        }
        GameManager.Instance.SaveAllData();
    }

    /// <summary>The popularity that opens a slot.</summary>
    public int GetPublityNeed(int slot) => stageUnlockPopularity[slot];

    /// <summary>The seconds of an upgrade from a level.</summary>
    public int GetCurrentClerkUpgradeCD(int level) => level * upgradeSecondsPerLevel;

    /// <summary>A copy of the clerk's group ids (empty without a row).</summary>
    public int[] GetClerkInWhichOneGroup(int id) => shopClerkConfig?.GetClerkItemDataByID(id)?.arrClerkGroup.ToArray() ?? Array.Empty<int>();

    /// <summary>Stores a souvenir's opened flag and saves the player record; an index out of range does nothing.</summary>
    public void SetSouvenirsOpen(int index, bool flag)
    {
        var flags = Player.listSouvenirsOpen;
        if (flags == null || index < 0 || index >= flags.Length) return;
        flags[index] = flag;
        if (souvenirsOpenByIndex.ContainsKey(index)) souvenirsOpenByIndex[index] = flag;
        Player.SavePlayerData();
    }

    public bool IsHaveSouvenirsOpenBefore(int index) => souvenirsOpenByIndex.TryGetValue(index, out var open) && open;
}
