using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The shooting battle's screen ("BattleView").</summary>
public class BattleCtrl : BaseUIController
{
    public const string ViewName = "BattleView";

    public BattleCtrl() : base(ViewName)
    {
        BattleTemplates.Register();
        SetModel<BattleModel>();
    }

    /// <summary>Opens the battle screen; from a war zone no result screen follows the battle.</summary>
    public void OpenWindow(bool fromWarZone)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<BattleCtrl>((object)fromWarZone);
        DataManager.Instance.isFps = true;
        // The battle's dialogue guide starts a frame later, once a guide step that opened the battle has closed.
        GameSession.Current.Time.StartDelay(() => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideFpsDialogue));
    }

    /// <summary>
    /// The battle manager object, shown again or made from its template at the top of the scene, and a
    /// battle started on it with the level: what both the gang's offer and the war zones do to fight.
    /// </summary>
    public static BattleMgr? StartBattle(FPSGameData? level, bool fromWarZone)
    {
        BattleTemplates.Register();
        var mgr = BattleMgr.Ins;
        if (mgr != null) mgr.gameObject.SetActive(true);
        else mgr = MyTools.LoadBattlePrefab(BattleMgr.TemplateName)?.GetComponent<BattleMgr>();
        if (mgr == null) return null;
        OwnFramework.UI.UIManager.Instance.GetController<BattleCtrl>()?.OpenWindow(fromWarZone);
        UmManager.Instance.Event("Event_FpsPlayNum");
        mgr.init(level);
        Global.Inst?.GameEvent.DispatchEvent(BattleMgr.TargetTextEvent, mgr.mEnemyMgr?.mMaxEnemyNum ?? 0);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, FPSGameUIController.FollowerId);
        return mgr;
    }
}
