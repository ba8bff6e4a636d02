using System.Globalization;
using Game.Battle;
using Game.Staff;

namespace Game.Venues;

/// <summary>
/// Clerks training in the dojo: four slots, one per dojo level. A clerk at fight level L trains for
/// L × 3600 seconds on the persistent timer "ClerkStudy" + id, which runs on while the game is closed;
/// its end (or a fast finish) raises the fight level by one, up to 10, and frees the slot. A cancel frees
/// the slot and gives nothing back.
/// </summary>
public class DCFitnessController : OwnFramework.UI.BaseUIController<DCFitnessModel>
{
    public const string ViewName = "DCFitnessView";
    public const string timerKey = "ClerkStudy";
    public const string RoleStudyPath = "Prefab/UI/DCFitnessUI/RoleStudyWidget";

    /// <summary>Remaining whole seconds by clerk id, for the clerks whose timer started or ticked in this run.</summary>
    public readonly Dictionary<int, int> studyTimeDic = new();
    public int curSlot;
    public WarClerkShowController? warClerkShow;
    public DCFitnessView? view;

    public DCFitnessController() : base(ViewName) { }

    private static Player OwnPlayer => Player.Instance;
    private static Game.Customers.CustomerSaver? Saver => MapManager.Instance?.rolesController.customerSaver;
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    public static string TimerKey(int id) => timerKey + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Opens the training screen; the dojo's finger guide stops.</summary>
    public DCFitnessView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<DCFitnessController>();
        view = UIView as DCFitnessView;
        OwnPlayer.isDCFinger = false;
        Bus?.DispatchEvent("SetDCFinger", false);
        return view;
    }

    /// <summary>Start-up: the timers of the clerks in training are resumed, in slot order.</summary>
    public void DCFitInit()
    {
        warClerkShow = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>();
        foreach (var v in OwnPlayer.arrClerkStudy)
            if (v > 0) AddClerkStudyTime(v);
    }

    /// <summary>A copy of the four slots.</summary>
    public void GetStudyClerk(out int[] slots) => slots = (int[])OwnPlayer.arrClerkStudy.Clone();

    /// <summary>
    /// A paid training starts: the clerk takes the chosen slot (or, when another clerk holds it, the first
    /// free slot), the hall's stations and the screen show it, and its timer starts.
    /// </summary>
    public void AddClerkStudy(int clerkId)
    {
        var slots = OwnPlayer.arrClerkStudy;
        if (curSlot >= 0 && curSlot < slots.Length && slots[curSlot] > 0 && slots[curSlot] != clerkId)
        {
            var free = Array.IndexOf(slots, 0);
            if (free >= 0) curSlot = free;
        }
        if (curSlot < DCFitnessModel.slotNum) model.SetStudyClerk(curSlot, clerkId);
        BoxingView.instance?.UpdateClerk();
        AddClerkStudyTime(clerkId);
        view?.AddClerkStudy(curSlot, clerkId);
        Bus?.DispatchEvent(EGameEvent.DCRedPoint);
    }

    /// <summary>Starts the clerk's timer, or attaches to the one restored from the timer save (its end stays as it was).</summary>
    public void AddClerkStudyTime(int clerkId)
    {
        var duration = GetClerkStudyAllTime(clerkId);
        studyTimeDic.TryAdd(clerkId, duration);
        GameSession.Current.Time.AddTimeEvent(TimerKey(clerkId), duration, ETime.PreInterva,
            args => OnTick(clerkId, args), _ => OnStudyEnd(clerkId), 0, 1);
    }

    private void OnTick(int clerkId, object[] args)
    {
        var timer = GameSession.Current.Time.GetTimer(TimerKey(clerkId));
        if (timer == null) return;
        var left = Math.Max(0, timer.endtime - TimeManager.NowSeconds());
        studyTimeDic[clerkId] = (int)Math.Round(left, MidpointRounding.AwayFromZero);
        RefreshCountdowns(clerkId);
    }

    private void RefreshCountdowns(int clerkId)
    {
        view?.UpdateTime(clerkId);
        var panel = RoleStudyWidget.Instance;
        if (panel != null && panel.clerkId == clerkId) panel.scrWarClerkItem?.UpdateImmdiatly?.Invoke();
    }

    private void OnStudyEnd(int clerkId)
    {
        SetUnStudyClerk(clerkId, -1);
        studyTimeDic.Remove(clerkId);
        ClerkStudyLevelUpgrade(clerkId);
        BoxingView.instance?.UpdateClerk();
        view?.RemoveClerkStudy(clerkId);
        var panel = RoleStudyWidget.Instance;
        if (panel != null && panel.clerkId == clerkId && panel.gameObject.activeSelf)
        {
            if (OwnFramework.UI.UIManager.Instance.HasUIForm("WarInfoUI")) panel.Close();
            else panel.Show(clerkId);
        }
        ShowLevelTip(clerkId);
    }

    private void ShowLevelTip(int clerkId)
    {
        if (Game.UI.UIManager.Instance.GetCurrentScene() != EScene.OtherSence) return;
        Game.UI.UIManager.Instance.ShowClerkUpgradeTips(clerkId, GetClerkFightLevel(clerkId), ClerkItem.ClerkName(clerkId), EUpgradeTipType.WarClerk);
    }

    /// <summary>Frees the slot that holds the clerk (<paramref name="slot"/> −1) or the given slot; the dojo badges recount in every case.</summary>
    public void SetUnStudyClerk(int clerkId, int slot)
    {
        var slots = OwnPlayer.arrClerkStudy;
        if (slot == -1)
        {
            var i = Array.IndexOf(slots, clerkId);
            if (i >= 0 && clerkId > 0) model.SetStudyClerk(i, 0);
        }
        else model.SetStudyClerk(slot, 0);
        Bus?.DispatchEvent(EGameEvent.DCRedPoint);
    }

    /// <summary>Finishes a training now: the level rises once, the timer goes before it could end by itself.</summary>
    public void FinshStudy(int clerkId)
    {
        if (!IsClerkStudy(clerkId, false)) return;
        SetUnStudyClerk(clerkId, -1);
        BoxingView.instance?.UpdateClerk();
        RemoveClerkStudyTime(clerkId);
        ClerkStudyLevelUpgrade(clerkId);
        view?.RemoveClerkStudy(clerkId);
        ShowLevelTip(clerkId);
        AudioBridge.PlayClip(Game.UI.UIManager.Instance.GetCurrentScene(), EAudioClipName.Eff_Win2);
    }

    /// <summary>Cancels a training: the slot frees, the level stays, nothing is given back.</summary>
    public void CancelStudy(int clerkId)
    {
        SetUnStudyClerk(clerkId, -1);
        BoxingView.instance?.UpdateClerk();
        RemoveClerkStudyTime(clerkId);
        view?.RemoveClerkStudy(clerkId);
    }

    /// <summary>Whether the clerk may be offered for training: not training, not at the top level.</summary>
    public bool IsClerkShow(int clerkId) => !IsClerkStudy(clerkId, false) && !IsStudyMax(clerkId);

    /// <summary>Whether the clerk is in training.</summary>
    public bool IsStudying(int clerkId) => IsClerkStudy(clerkId, false);

    /// <summary>Whether the clerk's timer exists; a run-out one is removed when asked. A no drops its remaining time.</summary>
    public bool IsClerkStudy(int clerkId, bool removeWhenOver)
    {
        var yes = IsHaveTimer(TimerKey(clerkId), removeWhenOver);
        if (!yes) studyTimeDic.Remove(clerkId);
        return yes;
    }

    public bool IsHaveTimer(string key, bool removeWhenOver)
    {
        var time = GameSession.Current.Time;
        if (!time.JudgeIsHavingTimeAction(key)) return false;
        if (removeWhenOver && time.IsTimeOut(key))
        {
            time.RemoveTimer(key);
            return false;
        }
        return true;
    }

    public bool IsStudyMax(int clerkId) => GetClerkFightLevel(clerkId) >= DCFitnessModel.maxStudyLevel;

    /// <summary>The clerk's fight level; one below 1 is logged.</summary>
    public int GetClerkFightLevel(int clerkId)
    {
        var level = Saver?.GetClerkFightLevel(clerkId) ?? -1;
        if (level < 1) Debug.LogError("储存 出错！" + clerkId.ToString(CultureInfo.InvariantCulture));
        return level;
    }

    public int GetClerkStudyAllTime(int clerkId) => DCFitnessModel.studySecondsPerLevel * Math.Max(0, Saver?.GetClerkFightLevel(clerkId) ?? 0);

    /// <summary>One fight level up, unless at the top; the clerk records are saved.</summary>
    public void ClerkStudyLevelUpgrade(int clerkId)
    {
        var saver = Saver;
        if (saver == null) return;
        var level = saver.GetClerkFightLevel(clerkId);
        if (level < 1 || level >= DCFitnessModel.maxStudyLevel) return;
        saver.UpdateClerkFightLevel(clerkId, level + 1);
        MapManager.Instance.rolesController.SaveCustomerData();
    }

    public void RemoveStudyTime(int clerkId) => studyTimeDic.Remove(clerkId);

    public void RemoveClerkRestTime(int clerkId) => RemoveClerkStudyTime(clerkId);

    /// <summary>Drops the remaining time and removes the timer without running its handlers.</summary>
    public void RemoveClerkStudyTime(int clerkId)
    {
        studyTimeDic.Remove(clerkId);
        var time = GameSession.Current.Time;
        var timer = time.GetTimer(TimerKey(clerkId));
        if (timer != null) time.RemoveTimer(timer);
    }

    /// <summary>The number of opened slots.</summary>
    public int CurrentOpenPosCount() => OwnPlayer.mCurDaoChangID == 0 ? 0 : OwnPlayer.mCurDaoChangID - 140;

    /// <summary>A free slot tapped: the clerk list opens for training, unless the dojo's first task is not won yet.</summary>
    public void ChooseClerkFor(int slot)
    {
        curSlot = slot;
        GameSession.Current.Time.StartDelay(0.1f, () =>
        {
            if ((DaoChangMapModel.instance?.curMainTaskID ?? 1) <= DaoChangMapController.FirstMainTask)
            {
                Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_CanNotStudy"));
                return;
            }
            OpenStudyList();
        });
    }

    /// <summary>The clerks that may train, for the player to pick one; the pick leads to the training's confirm panel.</summary>
    private void OpenStudyList() => view?.ShowPicker(Saver?.listClerkFightData.Where(c => c != null && IsClerkShow(c.id)).Select(c => c.id).ToList() ?? new List<int>());

    public override void OnClose()
    {
        base.OnClose();
        view?.HidePicker();
    }
}
