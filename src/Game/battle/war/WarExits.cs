namespace Game.Battle;

/// <summary>
/// Where a finished war leads: the dojo map, its task and prizes, the arena and the dojo's hall. The
/// game session holds one; until the dojo and the arena screens are in the game each step logs and
/// raises its string event (named by the constants) so those screens can take it.
/// </summary>
public class WarExits
{
    public const string ShowDojoMapEvent = "WarShowDojoMap";
    public const string StreetPrizesEvent = "WarStreetPrizes";
    public const string FinishDojoTaskEvent = "WarFinishDojoTask";
    public const string PostArenaTeamEvent = "WarPostArenaTeam";
    public const string OpenArenaEvent = "WarOpenArena";
    public const string BackToDojoEvent = "WarBackToDojo";

    /// <summary>The dojo task map view shows again.</summary>
    public virtual void ShowDojoMap() => Raise(ShowDojoMapEvent);

    /// <summary>The rewards tip of the dojo task the preparation screen fought for.</summary>
    public virtual void ShowStreetPrizes() => Raise(StreetPrizesEvent);

    /// <summary>The dojo map's current task is finished (`DaoChangMapController.TaskFinish` with its task id).</summary>
    public virtual void FinishDojoTask() => Raise(FinishDojoTaskEvent);

    /// <summary>The player's arena team goes to the leaderboard.</summary>
    public virtual void PostArenaTeam() => Raise(PostArenaTeamEvent);

    /// <summary>The arena screen opens with 1 after a win, −1 after a loss.</summary>
    public virtual void OpenArena(int result) => Raise(OpenArenaEvent, result);

    /// <summary>The dojo's camera (state 1), the shop's light and the boxing hall come back; the shop's screen until the dojo leads wars.</summary>
    public virtual void BackToDojo()
    {
        MapManager.Instance?.worldController?.UpdateLightState("qiangdian");
        MainUI.instance?.gameObject.SetActive(true);
        Raise(BackToDojoEvent);
    }

    private static void Raise(string name, params object[] args)
    {
        Debug.Log("war: " + name);
        Global.Inst?.GameEvent.DispatchEvent(name, args);
    }
}
