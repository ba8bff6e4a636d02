using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The godfather chain once the main-line guidance is over: the current goal on the main screen's task bar,
/// its claim, the chapter change and the godfather screen "GodfatherView".
/// </summary>
public class GodfatherController : BaseUIController<GodfatherModel>
{
    /// <summary>Flying icons of a prize that is not zero.</summary>
    public const int PrizeIcons = 5;

    /// <summary>How long after the furniture list opens the jump opens the piece's dialog.</summary>
    public const float FitJumpDelaySeconds = 0.2f;

    /// <summary>The building-and-gun list; nothing fills it during play.</summary>
    public readonly List<GodTask> mainTasks = new();
    public readonly List<GodTask> gardenTasks = new();

    public GodfatherController() : base("GodfatherView") { }

    public GodfatherView? view => UIView as GodfatherView;

    private static Player OwnPlayer => Player.Instance;

    /// <summary>Start-up: the chain's table, its report subscription and the replay of the shop's state.</summary>
    public override void Init() => model.InitChain();

    /// <summary>Starts the chain when it has not started, then redraws the task bar.</summary>
    public void NewGodFather(int flag)
    {
        if (model.config == null) return;
        if (OwnPlayer.godIndex == 0) StartChain();
        SetMain(flag);
    }

    public void StartChain()
    {
        model.CurIndex = 1;
        UmManager.Instance.Event("Event_TaskStart", new Dictionary<string, string> { ["Event_TaskStart"] = model.GodData?.des ?? "" });
    }

    /// <summary>The main screen's task bar from the current row; past the last row it shows the chain as finished.</summary>
    public void SetMain(int flag)
    {
        var main = MainUI.instance;
        if (main == null) return;
        var row = model.GodData;
        if (row == null)
        {
            main.MainGodFatherShow(Localization.Get("Text_GodAllDone"), "1/1", 1f);
            main.GodFatherTaskFinish(false, flag == 1);
            return;
        }
        var done = IsFinishTwoCurrentTask();
        var (text, fill) = model.Progress(row, done);
        main.MainGodFatherShow(GodfatherModel.RowText(row), text, fill);
        main.GodFatherTaskFinish(done, flag == 1);
    }

    public bool IsFinishTwoCurrentTask() => model.doneIds.Contains(OwnPlayer.godIndex);

    public bool IsTwoMaxLevel() => model.doneIds.Count >= (model.config?.godDatas.Count ?? 0);

    /// <summary>Pays the current row's prizes and makes the next row current; entering chapter 2 opens the godfather's words.</summary>
    public void ReceiveTwoCurrentGodReward(Vector3 from)
    {
        var row = model.GodData;
        if (row == null) return;
        var player = OwnPlayer;
        var chapterOne = row.chapter == 1;
        Pay(EGoodsType.NumMoney, row.money, from);
        Pay(chapterOne ? EGoodsType.Reputation : EGoodsType.Diamond, row.diamond, from);
        Pay(chapterOne ? EGoodsType.STA : EGoodsType.Charm, row.charm, from);
        UmManager.Instance.Event("Event_TaskFinish", new Dictionary<string, string> { ["Event_TaskFinish"] = row.des });
        model.RemoveNotGetReward(row.id);
        model.CurIndex = player.godIndex + 1;
        var next = model.GodData;
        UmManager.Instance.Event("Event_TaskStart", new Dictionary<string, string> { ["Event_TaskStart"] = next?.des ?? "" });
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.GodFatherTask, 1);
        if (player.chapter == 1 && next != null && next.chapter == 2)
        {
            player.chapter = 2;
            DataManager.SaveMilestone();
            Game.UI.UIManager.Instance.ShowGodTips(true);
        }
    }

    private static void Pay(EGoodsType kind, int amount, Vector3 from)
    {
        if (amount == 0) return;
        DataManager.Instance.AddGoods(kind, amount, from, PrizeIcons);
    }

    /// <summary>The task bar's button: the claim of a done row, else the godfather screen.</summary>
    public void OnTaskBar(Vector3 from)
    {
        if (IsFinishTwoCurrentTask()) ReceiveTwoCurrentGodReward(from);
        else OpenWindow();
    }

    public GodfatherView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<GodfatherController>();
        return view;
    }

    /// <summary>Takes the player to where the current goal is worked on.</summary>
    public void JumpTaskHandle()
    {
        var row = model.GodData;
        if (row == null) return;
        var screens = OwnFramework.UI.UIManager.Instance;
        var moves = WorldController.instance != null ? WorldController.instance.facilityClickController : null;
        switch (row.eGodTaskState)
        {
            case EGodTaskState.CompleteLevel:
                moves?.ToDaoChang();
                break;
            case EGodTaskState.BuildBuilding:
            case EGodTaskState.UpBuilding:
                moves?.ToCity(false);
                break;
            case EGodTaskState.Assignment:
                screens.GetController<Game.Venues.DispatcherController>()?.OpenWindow();
                break;
            case EGodTaskState.BuildFurniture:
                // The furniture list scrolled to the piece, whose dialog opens a moment later.
                screens.GetController<FitController>()?.OpenWindow()?.SetY(row.values);
                var target = row.values;
                GameSession.Current.Time.StartDelay(FitJumpDelaySeconds, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.TOFit, target));
                break;
            // The goal counts the fit-out's earnings forecast, which only buying and raising guns moves:
            // the arms tab, where that is done under the same forecast, is where the goal is worked on.
            case EGodTaskState.FirearmsIncome:
                screens.GetController<FitController>()?.OpenWindow()?.ShowArms();
                break;
            case EGodTaskState.AllUnlockGun:
                UmManager.Instance.EventDic("Event_SlotShow", "GodFatherJump");
                screens.OpenUIForm<SlotMachineController>();
                break;
        }
    }

    // ---- the building-and-gun list (empty during play) ----

    /// <summary>The current task of the building-and-gun list, or none while the list is empty.</summary>
    public GodTask? GetCurrentGodTask()
    {
        if (mainTasks.Count == 0) return null;
        var n = Math.Max(0, OwnPlayer.godFatherTaskLevel - OwnPlayer.godFatherGradenTaskLevel);
        return mainTasks[Math.Min(n, mainTasks.Count - 1)];
    }

    /// <summary>The last task of the building-and-gun list, or none while the list is empty.</summary>
    public GodTask? GetMaxGodTask() => mainTasks.Count == 0 ? null : mainTasks[^1];

    public enum EGodTaskType { Build = 0, Gun = 1, ClerkPos = 2 }

    /// <summary>A task of the building-and-gun list.</summary>
    public record struct GodTask(int index, int targetId, string name, string text, int threshold, EGodTaskType type, int step);
}
