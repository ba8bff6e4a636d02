using Game.Venues;

namespace Game.Battle;

/// <summary>
/// Where a finished war leads: the dojo map, its task and prizes, the arena and the dojo's hall. The
/// game session holds one. Each step also raises its string event (named by the constants) for whoever
/// follows a war's end.
/// </summary>
public class WarExits
{
    public const string ShowDojoMapEvent = "WarShowDojoMap";
    public const string StreetPrizesEvent = "WarStreetPrizes";
    public const string FinishDojoTaskEvent = "WarFinishDojoTask";
    public const string PostArenaTeamEvent = "WarPostArenaTeam";
    public const string OpenArenaEvent = "WarOpenArena";
    public const string BackToDojoEvent = "WarBackToDojo";

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;

    /// <summary>The dojo task map view shows again.</summary>
    public virtual void ShowDojoMap()
    {
        if (Screens.IsExistingUIForms(DaoChangMapController.ViewName))
            Screens.GetController<DaoChangMapController>()?.view?.gameObject.SetActive(true);
        Raise(ShowDojoMapEvent);
    }

    /// <summary>
    /// The rewards tip of the dojo task the preparation screen fought for. Only a tip, that credits nothing
    /// when it closes: the task's prizes are credited once, when the task is finished.
    /// </summary>
    public virtual void ShowStreetPrizes()
    {
        var row = Screens.GetController<WarInfoUIController>()?.dojoData;
        var map = Screens.GetController<DaoChangMapController>();
        if (row != null && map != null && map.model.taskDic.TryGetValue(row.id, out var task) && task.tipRewards.Count > 0)
            Game.UI.UIManager.Instance.ShowShopRewardsTips(task.tipRewards.ToArray(), 0, null, null, 0, null);
        Raise(StreetPrizesEvent);
    }

    /// <summary>The dojo task the war was fought for is finished (`DaoChangMapController.TaskFinish`).</summary>
    public virtual void FinishDojoTask()
    {
        var row = Screens.GetController<WarInfoUIController>()?.dojoData;
        if (row != null) Screens.GetController<DaoChangMapController>()?.TaskFinish(row.id);
        Raise(FinishDojoTaskEvent);
    }

    /// <summary>The player's arena team goes to the leaderboard.</summary>
    public virtual void PostArenaTeam()
    {
        var arena = GameSession.Current.Get<JJCModel>();
        if (arena.playerTeam.data.Count > 0) DataManager.Instance.SendArena(arena.playerTeam);
        Raise(PostArenaTeamEvent);
    }

    /// <summary>The arena screen opens with 1 after a win, −1 after a loss.</summary>
    public virtual void OpenArena(int result)
    {
        Screens.GetController<JJCController>()?.OpenWindow(result);
        Raise(OpenArenaEvent, result);
    }

    /// <summary>
    /// The shop's light and screen come back; after a war fought from the dojo its camera (state 1) and
    /// its boxing hall come back too.
    /// </summary>
    public virtual void BackToDojo()
    {
        var world = MapManager.Instance?.worldController;
        world?.UpdateLightState("qiangdian");
        var hall = Screens.IsExistingUIForms(BoxingCtrl.ViewName) ? Screens.GetController<BoxingCtrl>()?.view : null;
        if (hall != null && hall.gameObject != null)
        {
            world?.changController?.UpdateCameraState(true);
            hall.gameObject.SetActive(true);
        }
        else MainUI.instance?.gameObject.SetActive(true);
        Raise(BackToDojoEvent);
    }

    private static void Raise(string name, params object[] args)
    {
        Debug.Log("war: " + name);
        Global.Inst?.GameEvent.DispatchEvent(name, args);
    }
}
