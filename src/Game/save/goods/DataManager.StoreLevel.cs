namespace Game.Save;

// The store level check: store experience (the player's popularity) raises the store level, and every
// level reached grants its prize. The check runs on every change of store experience and whenever the
// main screen opens; between checks the level may lag behind the experience.
public partial class DataManager
{
    /// <summary>Seconds after a level-up before the level-up popup opens.</summary>
    public const float LevelUpPopupDelay = 0.8f;

    /// <summary>Leaving this level offers the new-player package.</summary>
    public const int NewPlayerPackageLevel = 4;

    /// <summary>The timer that holds the new-player package back while it runs.</summary>
    public const string NewPlayerPackageTimer = "newPlayerPackageDelayTime";

    /// <summary>The community is unlocked above this store level.</summary>
    public const int CommunityUnlockAfterLevel = 19;

    /// <summary>
    /// The level-up check: caps the experience at the highest level's, raises the store level to the
    /// level of the experience (several at once when the gain passes several), grants the clerks of the
    /// levels passed that the player lacks and every reached level's prize in order, then shows the bar.
    /// </summary>
    public void RefreshStoreLv()
    {
        var table = ConfigManager.GetConfig<StoreLevelConfig>();
        if (table == null || table.datas.Count == 0)
        {
            Debug.LogError("RefreshStoreLv: the store level table is missing.");
            return;
        }
        var player = OwnPlayer;
        if (table.MaxExp < player.PopularityNum) player.PopularityNum = table.MaxExp;

        var exp = player.PopularityNum;
        var row = table.GetDataByID(player.storeLv);
        if (row == null)
        {
            Debug.LogError($"RefreshStoreLv: the store level table has no level {player.storeLv}.");
            return;
        }
        var end = row.needExp;
        var start = player.storeLv >= 1 ? table.GetDataByID(player.storeLv - 1)?.needExp ?? 0 : 0;

        if (exp >= end && player.storeLv < table.MaxLevel)
        {
            LevelUp(table, player, exp);
            RefreshStoreLv();
        }
        else
        {
            GoodsEvents.Current.RaiseStoreLevelShown(exp - start, end - start, player.storeLv);
        }

        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SheqvUnlock, player.storeLv > CommunityUnlockAfterLevel && player.isFirstToCity ? 1 : 0);
    }

    private void LevelUp(StoreLevelConfig table, Player player, double exp)
    {
        var oldLevel = player.storeLv;
        // The level never falls, whatever the experience says.
        player.storeLv = Math.Max(oldLevel, table.GetCurLv(exp));
        var newLevel = player.storeLv;

        GoodsEvents.Current.RaiseStoreLevelRaised(newLevel);
        UmManager.Instance.EventDic("Event_StoreLevel", newLevel);
        Dispatch(EGameEvent.StoreLvUp);

        var newRow = table.GetDataByID(newLevel);
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.StoreLvPrize, newRow != null && newRow.subID != 0 ? 1 : 0);

        // Clerks of the levels below the new one come by themselves; the new level's clerk waits in the store level panel.
        List<int>? grantedClerks = null;
        foreach (var passed in table.datas)
        {
            if (passed == null || passed.subID == 0 || passed.id >= newLevel || MapManager.Instance.rolesController.customerSaver.HasClerk(passed.subID)) continue;
            AddGoods(EGoodsType.Clerk, passed.subID, null, 0, true);
            GoodsEvents.Current.RaiseClerkGranted(passed.subID);
            (grantedClerks ??= new List<int>()).Add(passed.subID);
        }

        for (var level = oldLevel + 1; level <= newLevel; level++)
        {
            var prize = table.GetDataByID(level)?.prize;
            if (prize == null || prize.type == EGoodsType.None) continue;
            AddGoods(prize.type, prize.tag, null, 0, true);
        }
        SaveMilestone();

        GameSession.Current.Time.Delay(LevelUpPopupDelay, openLevelUpPopup ??= OpenLevelUpPopup, (oldLevel, grantedClerks));
    }

    /// <summary>
    /// The popup of a level-up from <paramref name="levelUp"/>'s old level, with the clerks it granted
    /// (null for none). While a guide shows, the popup waits for its end: under the veil it could not be
    /// closed; while a battle or a full-screen game runs, it waits for the player's return to the shop.
    /// Level-ups that come while one waits join it, so the popup the guide's end opens shows the level
    /// reached once.
    /// </summary>
    private void OpenLevelUpPopup((int oldLevel, List<int>? grantedClerks) levelUp)
    {
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        if (heldLevelUp is { } held)
        {
            heldLevelUp = (held.grantedClerks ?? levelUp.grantedClerks, held.packageDue || PackageDue(levelUp.oldLevel));
            return;
        }
        if (guide is not { IsOpen: true } && !InFullScreenGame)
        {
            ShowLevelUp(levelUp.grantedClerks, PackageDue(levelUp.oldLevel));
            return;
        }
        heldLevelUp = (levelUp.grantedClerks, PackageDue(levelUp.oldLevel));
        AfterFullScreenGameAndGuide(ShowHeldLevelUp);
    }

    /// <summary>Whether leaving this level offers the new-player package (when its timer does not run yet).</summary>
    private static bool PackageDue(int oldLevel) => oldLevel == NewPlayerPackageLevel;

    private void ShowHeldLevelUp()
    {
        if (heldLevelUp is not { } held) return;
        heldLevelUp = null;
        ShowLevelUp(held.grantedClerks, held.packageDue);
    }

    private static void ShowLevelUp(List<int>? grantedClerks, bool packageDue)
    {
        StoreLevelTemplates.OpenLevelUp(grantedClerks ?? noClerks);
        if (!packageDue || GameSession.Current.Time.JudgeIsHavingTimeAction(NewPlayerPackageTimer)) return;
        UmManager.Instance.EventUnlockModule("新手礼包解锁");
        GoodsEvents.Current.RaiseNewPlayerPackageOffered();
    }

    // The level-up popup that waits for a guide's end: the clerks granted, and whether the new-player
    // package comes with it.
    private (List<int>? grantedClerks, bool packageDue)? heldLevelUp;

    // A level-up waits for its popup with what it needs in the wait itself and the callback made once: a
    // shop whose reputation keeps climbing levels up without garbage beyond the popup.
    private Action<(int oldLevel, List<int>? grantedClerks)>? openLevelUpPopup;
    private static readonly List<int> noClerks = new();
}
