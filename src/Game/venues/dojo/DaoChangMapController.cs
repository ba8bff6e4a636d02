using System.Globalization;
using Game.Battle;
using Game.Progression;

namespace Game.Venues;

/// <summary>
/// The dojo task map: one marker for the main chain's next task and one for each of today's four daily
/// tasks, each opening its detail panel, whose go button leads to the war preparation; a won task is
/// paid, marked finished and saved.
/// </summary>
public class DaoChangMapController : OwnFramework.UI.BaseUIController<DaoChangMapModel>
{
    public const string ViewName = "DaoChangMapView";
    /// <summary>Above this fight value a daily task's gang may bring a boss.</summary>
    public const int BossCombat = 2000;
    public const string PrefabRoot = "Prefab/UI/BoxingUI/";
    public const string DailyTaskPath = PrefabRoot + "DailyTask", DailyTaskFinishPath = PrefabRoot + "DailyTaskFinish";
    public const string MainTaskPath = PrefabRoot + "MainTask", MainTaskFinishPath = PrefabRoot + "MainTaskFinish";
    public const string DailyTaskUIPath = PrefabRoot + "DailyTaskUI", DailyTaskFinishUIPath = PrefabRoot + "DailyTaskFinishUI";
    public const string MainTaskUIPath = PrefabRoot + "MainTaskUI", MainTaskFinishUIPath = PrefabRoot + "MainTaskFinishUI";
    public const string PrizePath = PrefabRoot + "Prize";
    /// <summary>The tutorial's first main task and the new-store chain's schedule task.</summary>
    public const int FirstMainTask = 1, ScheduleTask = 28;

    public DaoChangMapView? view;
    public WarConfig? warConfig;

    /// <summary>The detail panel open over the map, if any.</summary>
    public DCTaskUIView? openPanel;

    public DaoChangMapController() : base(ViewName) { }

    private static Player OwnPlayer => Player.Instance;
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Opens the map and shows today's tasks.</summary>
    public DaoChangMapView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<DaoChangMapController>();
        view = UIView as DaoChangMapView;
        if (view == null) return null;
        if (model.dailyTaskDic.Count == 0) DCMapInit();
        InitTask();
        return view;
    }

    /// <summary>Rebuilds the sites and every task of the table.</summary>
    public void DCMapInit()
    {
        FillPoints();
        model.FillTasks();
    }

    private void FillPoints()
    {
        model.pointDic.Clear();
        var points = view != null ? view.points : null;
        if (points == null) return;
        for (var i = 0; i < points.childCount; i++) model.pointDic[i + 1] = points.GetChild(i);
    }

    /// <summary>The opening steps: sites, today's draw (a new one after the daily reset) and the markers.</summary>
    public void InitTask()
    {
        warConfig = ConfigManager.isExistConfig<WarConfig>() ? ConfigManager.GetConfig<WarConfig>() : null;
        model.taskViewDic.Clear();
        FillPoints();
        view?.ClearMarkers();
        if (OwnPlayer.isDCTomorrow)
        {
            model.LoadTaskData(false);
            RandomDailyTask();
            model.SaveTaskData();
        }
        else model.LoadTaskData(true);
        ShowDailyTask(model.dailyTaskDic);
        if (model.HasMainTask) ShowMainTask(model.curMainTaskID);
    }

    // ---- the daily draw ----

    /// <summary>Four daily rows on four sites, never on the main task's site, each with a gang built for a fight value from the strongest clerk.</summary>
    public void RandomDailyTask()
    {
        OwnPlayer.isDCTomorrow = false;
        model.dailyTaskDic = new Dictionary<int, TaskData>();
        var sites = model.pointDic.Keys.OrderBy(k => k).ToList();
        if (model.taskDic.TryGetValue(model.curMainTaskID, out var main)) sites.Remove(main.posID);
        var n = model.dailyTaskNum;
        var poolIndex = MyTools.getRandoms(0, model.dailyTaskIDs.Count, n);
        var siteIndex = MyTools.getRandoms(0, sites.Count, n);
        var fight = ReferenceFightValue();
        for (var i = 0; i < n; i++)
        {
            if (poolIndex[i] >= model.dailyTaskIDs.Count) break;
            if (!model.taskDic.TryGetValue(model.dailyTaskIDs[poolIndex[i]], out var task)) continue;
            // Too few rows or sites give the same draw more than once: each task is taken once.
            if (model.dailyTaskDic.ContainsKey(task.id)) continue;
            task.posID = siteIndex[i] < sites.Count ? sites[siteIndex[i]] : 0;
            task.isFinish = false;
            var r = RandomSource.Range(0.7f, 1.3f);
            var popNum = task.dojoData?.popNum ?? 0;
            var product = unchecked(popNum * fight);
            var combat = (int)(r * (float)product);
            task.listEnemyID = new List<int>();
            task.listEnemyNum = new List<int>();
            var enemies = warConfig?.mWarEnemyList;
            if (enemies != null && enemies.Count > 0) InitEveryEnemyInfo(enemies.Count - 1, combat, task, combat > BossCombat);
            if (task.listEnemyID.Count > n)
            {
                task.listEnemyID.RemoveRange(n, task.listEnemyID.Count - n);
                task.listEnemyNum.RemoveRange(n, task.listEnemyNum.Count - n);
            }
            task.combat = combat;
            model.dailyTaskDic[task.id] = task;
        }
    }

    /// <summary>The fight value of the player's war clerk of the largest id (clerk 1 when there is none), at its level.</summary>
    public int ReferenceFightValue()
    {
        var saver = MapManager.Instance?.rolesController.customerSaver;
        var id = 1;
        if (saver != null)
            foreach (var c in saver.listClerkFightData)
                if (c != null && c.id > id) id = c.id;
        var war = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>();
        if (war == null) return 0;
        var level = saver?.GetClerkFightLevel(id) ?? 0;
        return war.GetCurrentClerkFightValue(id, false, level > 0 ? level : 0);
    }

    /// <summary>
    /// Fills a task's gang greedily for a fight value, from row <paramref name="start"/> of the war enemy
    /// list down: each plain kind as many times as it fits, a boss once when allowed and it fits; the walk
    /// stops once what is left is below the first row's value.
    /// </summary>
    public void InitEveryEnemyInfo(int start, int combat, TaskData task, bool bossAllowed)
    {
        var enemies = warConfig?.mWarEnemyList;
        if (enemies == null || enemies.Count == 0) return;
        var left = combat;
        var weakest = enemies[0]?.mFightValue ?? 0;
        for (var i = Math.Min(start, enemies.Count - 1); i >= 0; i--)
        {
            if (left < weakest) break;
            var row = enemies[i];
            if (row == null || row.mFightValue <= 0) continue;
            if (row.mEnemyType != ExcelWEnemyData.ENEMY_TYPE.BOSS)
            {
                var count = left / row.mFightValue;
                if (count > 0)
                {
                    task.listEnemyID.Add(row.mID);
                    task.listEnemyNum.Add(count);
                }
                left %= row.mFightValue;
            }
            else if (bossAllowed && left >= row.mFightValue)
            {
                task.listEnemyID.Add(row.mID);
                task.listEnemyNum.Add(1);
                left -= row.mFightValue;
            }
        }
    }

    // ---- markers ----

    /// <summary>The markers of a set of daily tasks: finished ones in the finished layer, open ones in the daily layer.</summary>
    public void ShowDailyTask(Dictionary<int, TaskData> tasks)
    {
        if (view == null) return;
        foreach (var task in tasks.Values)
        {
            var marker = task.isFinish
                ? Marker(DailyTaskFinishPath, view.FinishedLayer, task.posID, task.id, null)
                : Marker(DailyTaskPath, view.dailyTask, task.posID, task.id, TaskName(task.dojoData));
            if (marker == null) return;
        }
    }

    /// <summary>The marker of a main task: its finished marker once won, else the open one with its name.</summary>
    public void ShowMainTask(int id)
    {
        if (view == null || !model.taskDic.TryGetValue(id, out var task)) return;
        if (task.isFinish) Marker(MainTaskFinishPath, view.FinishedLayer, task.posID, id, null);
        else Marker(MainTaskPath, view.MainLayer, task.posID, id, TaskName(task.dojoData));
    }

    /// <summary>A marker above a site, entered under the task's id; nothing when the template or layer is missing.</summary>
    private DCTaskView? Marker(string path, Transform? layer, int site, int id, string? name)
    {
        if (layer == null) return null;
        var go = MyTools.LoadUIPrefab(path, layer);
        if (go == null) return null;
        var marker = go.GetComponent<DCTaskView>() ?? go.AddComponent<DCTaskView>();
        marker.taskID = id;
        marker.ctl = this;
        if (name != null && go.transform.childCount > 0 && go.transform.GetChild(0).GetComponentInChildren<Text>(true) is { } label) label.text = name;
        Place(go.transform, site);
        model.taskViewDic[id] = marker;
        return marker;
    }

    private void Place(Transform marker, int site)
    {
        if (!model.pointDic.TryGetValue(site, out var anchor) || anchor == null) return;
        var h = (marker as RectTransform)?.rect.height ?? 0f;
        var first = model.pointDic.TryGetValue(1, out var one) ? (one as RectTransform)?.rect.height ?? 0f : 0f;
        marker.localPosition = anchor.localPosition + new Vector3(0, h / 2 + first / 2 + 30, 0);
    }

    /// <summary>A row's name in the current language.</summary>
    public static string TaskName(DojoData? row) =>
        row == null ? "" : Localization.Get(row.name, "DojoLevelConfig_" + row.id.ToString(CultureInfo.InvariantCulture), 0);

    /// <summary>A row's description in the current language.</summary>
    public static string TaskDes(DojoData? row) =>
        row == null ? "" : Localization.Get(row.des, "DojoLevelConfig_" + row.id.ToString(CultureInfo.InvariantCulture), 1);

    // ---- the detail panel ----

    /// <summary>Opens the detail panel of a task (of any kind): its name, description and prizes, or the finished panel.</summary>
    public DCTaskUIView? ShowTaskDesUI(int id)
    {
        if (view == null || !model.taskDic.TryGetValue(id, out var task) || task.dojoData == null) return null;
        var row = task.dojoData;
        task.Init();
        var daily = row.levType == 1;
        var layer = view.MainLayer;
        if (layer == null) return null;
        if (task.isFinish)
        {
            var done = MyTools.LoadUIPrefab(daily ? DailyTaskFinishUIPath : MainTaskFinishUIPath, layer)?.GetComponent<DCTaskUIView>();
            if (done == null) return null;
            done.Fill(this, id, TaskName(row), TaskDes(row));
            return openPanel = done;
        }
        var panel = MyTools.LoadUIPrefab(daily ? DailyTaskUIPath : MainTaskUIPath, layer)?.GetComponent<DCTaskUIView>();
        if (panel == null) return null;
        if (row.levType != 0 && row.levType != 1)
        {
            if (panel.typeText != null) panel.typeText.text = Localization.Get("新店日程", "Text_DCScheduleTask");
            model.taskViewDic[id] = new DCTaskView { taskID = id };
        }
        foreach (var reward in task.tipRewards)
            loadPrize(reward.itemId != 0 || reward.goodsType is EGoodsType.Clerk or EGoodsType.Submissve ? 1 : reward.amount, reward.icon, reward.name, panel);
        model.taskViewDic.TryGetValue(id, out var marker);
        panel.view = marker;
        model.curTaskView = marker;
        panel.Fill(this, id, TaskName(row), TaskDes(row));
        view.goBtnPos = panel.goBtn != null ? panel.goBtn.transform : null;
        return openPanel = panel;
    }

    /// <summary>One prize of a panel: its number, icon and name.</summary>
    public void loadPrize(int number, Sprite? icon, string name, DCTaskUIView panel)
    {
        if (panel.prizeParent == null) return;
        var go = MyTools.LoadUIPrefab(PrizePath, panel.prizeParent);
        if (go == null) return;
        var item = go.GetComponent<DCPrizeItem>();
        item?.Show(number, icon, name);
    }

    /// <summary>The go button of a task's panel: the war preparation of that task.</summary>
    public void OpenWarInfo(DojoData row)
    {
        UmManager.Instance.EventDic("Event_DojoBattle", row.id.ToString(CultureInfo.InvariantCulture));
        OwnFramework.UI.UIManager.Instance.GetController<Game.Battle.WarInfoUIController>()?.ShowWindow(row);
    }

    /// <summary>Closes the detail panel open over the map (a war is about to start).</summary>
    public void CloseTaskPanel()
    {
        if (openPanel != null && openPanel.gameObject != null) EngineObject.Destroy(openPanel.gameObject);
        openPanel = null;
    }

    // ---- a won task ----

    /// <summary>
    /// A task is won: its prizes are credited together with its finished state, the main chain moves on
    /// (to 100 after its last task), the map shows its finished marker, the godfather chain hears of it,
    /// and the save is written. A schedule task only sets its flag. A task already finished pays nothing more.
    /// </summary>
    public void TaskFinish(int id)
    {
        if (!model.taskDic.TryGetValue(id, out var task) || task.dojoData == null)
        {
            Debug.LogError("道场任务不存在：" + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var kind = task.dojoData.levType;
        if (kind != 0 && kind != 1)
        {
            if (OwnPlayer.thirdFinish) return;
            task.Init();
            DataManager.Instance.GrantPrizesOnce(task.tipRewards, () => OwnPlayer.thirdFinish = true);
            return;
        }
        if (kind == 0 ? id != model.curMainTaskID || !model.HasMainTask : !model.dailyTaskDic.ContainsKey(id) || model.dailyTaskDic[id].isFinish)
        {
            Debug.LogWarning("道场任务已完成或不在当前：" + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        task.Init();
        DataManager.Instance.GrantPrizesOnce(task.tipRewards, () =>
        {
            task.isFinish = true;
            if (kind == 0) model.curMainTaskID = model.curMainTaskID < model.mainTaskIDs.Count ? model.curMainTaskID + 1 : DaoChangMapModel.ChainDone;
            model.SaveTaskData();
        });
        if (view != null)
        {
            if (model.taskViewDic.TryGetValue(id, out var open))
            {
                if (open != null && open.gameObject != null) EngineObject.Destroy(open.gameObject);
                model.taskViewDic.Remove(id);
            }
            Marker(kind == 0 ? MainTaskFinishPath : DailyTaskFinishPath, view.FinishedLayer, task.posID, id, null);
            if (kind == 0 && model.HasMainTask) ShowMainTask(model.curMainTaskID);
        }
        Bus?.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.CompleteLevel, id);
        Bus?.DispatchEvent(EGameEvent.DCRedPoint);
    }

    /// <summary>The tutorial's win of the first main task, once: the chain moves to task 2 and a small purse is paid.</summary>
    public void DaoChangGuide()
    {
        if (OwnPlayer.firstToDojo || model.curMainTaskID != FirstMainTask) return;
        DataManager.Instance.GrantPrizesOnce(new[]
        {
            DataManager.Instance.SetMoney(1000), DataManager.Instance.SetReputation(10), DataManager.Instance.SetGlodBar(4),
        }, () =>
        {
            model.curMainTaskID = 2;
            model.SaveTaskData();
        });
    }

    /// <summary>The developer control: shows the marker of a main task typed into the field (1 to 22).</summary>
    public void SetMainTask(string text)
    {
        if (!DaoChangMapView.IsNumberic(text, out var n) || n < 1 || n > 22)
        {
            Debug.Log("输入的关卡数据有错,请输入1-22的关卡");
            return;
        }
        ShowMainTask(n);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        var audio = GameSession.Current.Audio;
        audio?.StopAll();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_SpeedUp));
    }

    public override void OnClose()
    {
        base.OnClose();
        var audio = GameSession.Current.Audio;
        audio?.StopAll();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Jianshenfang));
    }
}
