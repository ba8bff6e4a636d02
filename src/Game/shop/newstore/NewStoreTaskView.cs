/*
 * Runs a chain of tasks that are claimed strictly in order, switching between a list page and a
 * detail page. Player.newStoreTaskNum, the number of claimed tasks, decides how each task looks:
 * ids up to it are claimed, the id one above it is current, and higher ids are not yet open.
 * OnBind ties the list entries to this view and OnOpen draws the list; an entry, the start button
 * or OpenDes then leads to ShowTaskDes. That method stores the row in shownTask and its id in
 * checkTaskID, on which Finish, TaskJump and NextBtn act later. Finish raises the count, so it
 * redraws both pages afterwards.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The new-store tasks: the whole chain as a list and one task in detail with its prizes, claim and go buttons.</summary>
public class NewStoreTaskView : BaseUIView
{
    public static readonly Color CurrentNameColor = new(0x86 / 255f, 0x4D / 255f, 0x04 / 255f, 1f);
    public static readonly Color ClaimedNameColor = new(0x36 / 255f, 0x52 / 255f, 0x8F / 255f, 1f);

    public Button? closeBtn;
    public Button? mainNextBtn;
    public Button? backBtn;
    public Button? nextBtn;
    public Button? finishBtn;
    public Button? goBtn;
    public GameObject? mainTaskUI;
    public GameObject? taskDesUI;
    public Transform? taskParent;
    public List<NewStoreTaskItem> items = new();
    public Text? taskDay;
    public Text? taskTitle;
    public Text? taskDes;
    public Image? taskIcon;
    public GameObject? prizeCell;
    /// <summary>
    /// 1-based id of the task last put on the detail page, 0 before the first one. ShowTaskDes sets
    /// it together with shownTask, so the two must change as a pair.
    /// </summary>
    public int checkTaskID;
    [NotCloned] public NewStoreTaskData? shownTask;

    /// <summary>
    /// Looked up anew on each use and possibly null, so callers check it before reading rows.
    /// </summary>
    private static NewStoreTaskConfig? Table => ConfigManager.GetConfig<NewStoreTaskConfig>();

    protected override void OnBind()
    {
        if (taskParent != null)
        {
            // Passing true also collects inactive entries. Their order under taskParent becomes
            // their position in the chain, so it has to match the order of the table rows.
            items = taskParent.GetComponentsInChildren<NewStoreTaskItem>(true).ToList();
            for (var i = 0; i < items.Count; i++)
            {
                // The index is 0-based while task ids start at 1; the entry adds 1 when a tap
                // calls ShowTaskDes.
                items[i].index = i;
                items[i].view = this;
            }
        }
        closeBtn?.onClick.AddListener(Close);
        // Opens task 1 whatever the progress; OpenDes is the way to the current task.
        mainNextBtn?.onClick.AddListener(() => ShowTaskDes(1));
        backBtn?.onClick.AddListener(() =>
        {
            if (taskDesUI != null) taskDesUI.SetActive(false);
            if (mainTaskUI != null) mainTaskUI.SetActive(true);
        });
        nextBtn?.onClick.AddListener(NextBtn);
        finishBtn?.onClick.AddListener(Finish);
        goBtn?.onClick.AddListener(TaskJump);
    }

    /// <summary>
    /// Starts on the list page even if the detail page was showing at the last close, and redraws
    /// because the claimed count may have changed since.
    /// </summary>
    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (taskDesUI != null) taskDesUI.SetActive(false);
        if (mainTaskUI != null) mainTaskUI.SetActive(true);
        Refresh();
    }

    /// <summary>
    /// Passes the row's own text along with a key and a column: task 3 with column 1 asks for the
    /// title under "NewStoreTask_3". The invariant culture keeps the digits of the key the same
    /// under any device language.
    /// </summary>
    private static string Text(NewStoreTaskData task, string inline, int column) =>
        Localization.Get(inline, "NewStoreTask_" + task.id.ToString(CultureInfo.InvariantCulture), column);

    /// <summary>Shows the current task in detail while one is left.</summary>
    public void OpenDes()
    {
        // The claimed count doubles as the 0-based index of the current task: with 2 of 7 claimed
        // this opens id 3, and with all 7 claimed it does nothing.
        var done = Player.Instance.newStoreTaskNum;
        if (done < items.Count) ShowTaskDes(done + 1);
    }

    /// <summary>The detail page of a task: texts, picture, the claim or go button and the prizes.</summary>
    public void ShowTaskDes(int id)
    {
        var task = Table?.GetDataByID(id);
        // An unknown id returns before any field or page is touched, so the page on show stays
        // consistent with checkTaskID.
        if (task == null) return;
        checkTaskID = id;
        shownTask = task;
        if (taskDay != null) taskDay.text = Text(task, task.days, 0);
        if (taskTitle != null) taskTitle.text = Text(task, task.title, 1);
        if (taskDes != null) taskDes.text = Text(task, task.des, 2);
        if (taskIcon != null) taskIcon.sprite = NewStoreTaskCtrl.loadSprite(task.desSprite);
        if (mainTaskUI != null) mainTaskUI.SetActive(false);
        if (taskDesUI != null) taskDesUI.SetActive(true);
        // Sets a common starting state, go button hidden and claim button visible but disabled, so
        // that the branches below change only what differs.
        if (goBtn != null) goBtn.gameObject.SetActive(false);
        if (finishBtn != null)
        {
            finishBtn.gameObject.SetActive(true);
            finishBtn.interactable = false;
        }
        var done = Player.Instance.newStoreTaskNum;
        var claimed = false;
        var caption = finishBtn?.transform.Find("Text")?.GetComponent<Text>();
        // With 2 tasks claimed, id 4 is not unlocked (2 < 3), id 2 is claimed (1 < 2), and id 3
        // falls through to the last branch as the current task.
        if (done < id - 1)
        {
            if (caption != null) caption.text = Localization.Get("Text_NotUnlocked");
        }
        else if (id - 1 < done)
        {
            if (finishBtn != null) finishBtn.gameObject.SetActive(false);
            claimed = true;
        }
        else
        {
            if (caption != null) caption.text = Localization.Get("Text_lingqu");
            // An unmet requirement leaves the claim button disabled and adds the go button, so
            // exactly one of the two can be used on the current task.
            if (NewStoreTaskCtrl.JudgeFinish(task)) { if (finishBtn != null) finishBtn.interactable = true; }
            else if (goBtn != null) goBtn.gameObject.SetActive(true);
        }
        ShowAward(task.prizes, claimed);
    }

    /// <summary>Redraws the list: claimed entries blue with a done mark, the current one yellow, the next unlocked, later ones locked.</summary>
    public void Refresh()
    {
        var table = Table;
        if (table == null) return;
        var done = Player.Instance.newStoreTaskNum;
        for (var i = 0; i < items.Count; i++)
        {
            var entry = items[i];
            // Entries and rows are paired by index, so with 5 rows and 7 entries the last two are
            // hidden instead of reading past the end of the table.
            if (i >= table.datas.Count) { entry.gameObject.SetActive(false); continue; }
            var task = table.datas[i];
            if (entry.nameText != null)
            {
                entry.nameText.text = Text(task, task.title, 1);
                entry.nameText.color = ScreenArt.DarkInk;
            }
            if (entry.icon != null)
            {
                entry.icon.sprite = NewStoreTaskCtrl.loadSprite(task.mianIcon);
                entry.icon.gameObject.SetActive(false);
            }
            // The entry is first put back to the locked look, because entries are reused and an
            // earlier redraw may have left other marks on it.
            if (entry.lockGo != null) entry.lockGo.SetActive(true);
            if (entry.finish != null) entry.finish.SetActive(false);
            var background = entry.GetComponent<Image>();
            if (i == done)
            {
                Unlock(entry);
                if (background != null) background.sprite = Assets.loadSprite("Atlas/ShopPayUI@BG_Y");
                if (entry.nameText != null) entry.nameText.color = CurrentNameColor;
                if (entry.arrows != null) entry.arrows.sprite = Assets.loadSprite("Atlas/ShopPayUI@arrows_Y");
            }
            else if (i < done)
            {
                Unlock(entry);
                if (background != null) background.sprite = Assets.loadSprite("Atlas/ShopPayUI@BG_B");
                if (entry.nameText != null) entry.nameText.color = ClaimedNameColor;
                if (entry.arrows != null) entry.arrows.sprite = Assets.loadSprite("Atlas/ShopPayUI@arrows_B");
                if (entry.finish != null) entry.finish.SetActive(true);
            }
            else if (i == done + 1 && done < items.Count - 1)
            {
                // A preview only: with 2 claimed, entry 3 shows its icon without a lock, yet a tap
                // on it still gives the tip because NewStoreTaskItem compares its index with the
                // claimed count.
                Unlock(entry);
                if (background != null) background.sprite = Assets.loadSprite("Atlas/ShopPayUI@BG_N");
            }
            else if (background != null) background.sprite = Assets.loadSprite("Atlas/ShopPayUI@BG_N");
        }
    }

    /// <summary>
    /// Swaps the lock for the icon and nothing more; whether a tap opens the task is decided in
    /// NewStoreTaskItem.OnClickBtn.
    /// </summary>
    private static void Unlock(NewStoreTaskItem entry)
    {
        if (entry.icon != null) entry.icon.gameObject.SetActive(true);
        if (entry.lockGo != null) entry.lockGo.SetActive(false);
    }

    /// <summary>Rebuilds the prize cells (the template stays the first child).</summary>
    public void ShowAward(List<CommonPrizes> prizes, bool claimed)
    {
        if (prizeCell == null || prizeCell.transform.parent == null) return;
        var parent = prizeCell.transform.parent;
        // Works on a copy of the child list while destroying cells, and spares the template
        // because the new cells are cloned from it.
        foreach (var child in parent.GetChildren().ToList())
            if (child.gameObject != prizeCell) Destroy(child.gameObject);
        prizeCell.SetActive(false);
        foreach (var prize in prizes)
        {
            if (prize == null) continue;
            var cell = Instantiate(prizeCell, parent);
            // The template was just deactivated and a clone inherits that, so each cell has to be
            // switched on.
            cell.SetActive(true);
            // A task is claimed as a whole, so the mark is on for all its cells or for none.
            cell.transform.Find("Finish")?.gameObject.SetActive(claimed);
            var background = cell.GetComponent<Image>();
            // The quality number ends the sprite name: quality 3 loads "goodsBg3".
            if (background != null) background.sprite = Assets.loadSprite("Atlas/OtherCommonUI@goodsBg" + prize.quality.ToString(CultureInfo.InvariantCulture));
            var icon = cell.transform.Find("Icon")?.GetComponent<Image>();
            if (icon != null) icon.sprite = CommonFunction.GetGoodsSprite((int)prize.type, prize.tag);
            var text = cell.transform.Find("Num")?.GetComponent<Text>();
            if (text != null) text.text = CommonFunction.num2string(prize.tag);
        }
    }

    /// <summary>Claims the shown (current) task: its prizes once, the counter, the list and the main screen's badge.</summary>
    public void Finish()
    {
        var task = shownTask;
        var player = Player.Instance;
        // Only the current task passes: id 3 needs a count of 2. After the claim the count is 3,
        // so a second tap on the same page stops here. The requirement is tested again at the
        // moment of the claim.
        if (task == null || task.id != player.newStoreTaskNum + 1 || !NewStoreTaskCtrl.JudgeFinish(task)) return;
        var ctl = controller as NewStoreTaskCtrl ?? OwnFramework.UI.UIManager.Instance.GetController<NewStoreTaskCtrl>();
        // Raised before the prizes are handed out, so the check above already rejects this task by
        // then.
        player.newStoreTaskNum++;
        ctl?.GetAward(task.prizes);
        var index = task.id - 1;
        if (index < items.Count && items[index].finish != null) items[index].finish!.SetActive(true);
        Refresh();
        if (finishBtn != null) finishBtn.gameObject.SetActive(false);
        if (goBtn != null) goBtn.gameObject.SetActive(false);
        // Draws the same prizes again, now with the claimed mark.
        ShowAward(task.prizes, true);
        MainUI.instance?.NewStoreRedPoint();
        UmManager.Instance.Event("Event_FinishNewStoreTask", new Dictionary<string, string> { ["FinishNewStoreTaskID"] = task.id.ToString(CultureInfo.InvariantCulture) });
        // Comes last, so the new count and the prizes are already in the player's state when it is
        // saved.
        DataManager.SaveMilestone();
    }

    /// <summary>The next task, once the shown one is claimed.</summary>
    public void NextBtn()
    {
        // The id is 1-based, so it equals the entry count on the last page: with 7 entries, page 7
        // gives the tip.
        if (checkTaskID >= items.Count)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_lastpage"));
            return;
        }
        // On page 3 a count of 2 means the shown task is unclaimed and gives the tip; a count of 3
        // opens page 4.
        if (Player.Instance.newStoreTaskNum >= checkTaskID) ShowTaskDes(checkTaskID + 1);
        else Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NextTask"));
    }

    /// <summary>Closes the screen and goes where the shown task can be met.</summary>
    public void TaskJump()
    {
        // Read before closing, so the jump does not depend on what Close does to the view's state.
        // With no task shown, the screen just closes.
        var task = shownTask;
        Close();
        if (task != null) OwnFramework.UI.UIManager.Instance.GetController<NewStoreTaskCtrl>()?.TaskJump(task);
    }

    /// <summary>On the first day: starts the garden guide, or leads to furniture 136 once the garden is open.</summary>
    public void UnlockGarden()
    {
        var player = Player.Instance;
        if (player.gameDays != 1) return;
        if (!player.HasOpenGarden)
        {
            Global.Inst?.GameEvent.DispatchEvent(nameof(EGuideEvent.ClickGarden), 0);
            Debug.Log("开始花园解锁");
            return;
        }
        var map = MapManager.Instance.MapData;
        // Nothing is left to do once furniture 136 is in the map's list; without map data the
        // window still opens.
        if (map != null && map.FurnitureIdList.Contains(136)) return;
        var fit = OwnFramework.UI.UIManager.Instance.GetController<FitController>();
        fit?.OpenWindow()?.SetY(136);
    }
}
