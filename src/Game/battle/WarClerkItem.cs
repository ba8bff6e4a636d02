/*
 * Shows one roster cell and turns a selection of it into the action that fits the subordinate's
 * state. WarClerkShowView fills it through Init, which loads the config row, draws the fixed parts
 * and, unless told to skip, the rest or training time. The state is not stored: GetCurrentState
 * works it out anew from the roster controller's mode and rest texts, the training controller and
 * the war slots. Rest timer ticks arrive at UpdateRestTime through the roster controller and the
 * view. A toggle that turns on runs OnSelf, which first has the view unmark the other cells and
 * then branches on the state.
 */
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// One subordinate of the war roster: portrait, quality frame, name, level and fight value, with its
/// rest or training time when it has one. Selecting it picks it for the fight, or opens what its state
/// calls for (the instant recovery of a resting one, the training panels in the dojo).
/// </summary>
public class WarClerkItem : MonoBehaviour
{
    public Image? imgIcon, imgBg;
    public Text? txtName, txtLv, txtFightValue, txtRestTime, txtStudyTime;
    /// <summary>The highlight, also the toggle's check mark.</summary>
    public GameObject? onClick;
    public Toggle? toggle;

    [NotCloned] public int id;
    [NotCloned] public int clerkId;
    [NotCloned] public bool clickable = true;
    [NotCloned] public bool skipNextSelect;
    /// <summary>
    /// Null when the config has no row for the id; Init then uses quality 0 and sprite 0, and
    /// OnSelf lists no weapons.
    /// </summary>
    [NotCloned] public Game.Staff.SubmissiveData? row;
    /// <summary>Called after each rest-time refresh; the instant-recovery panel sets it.</summary>
    [NotCloned] public Action? UpdateImmdiatly;

    /// <summary>
    /// Looked up at each use instead of being held, so callers must cope with null;
    /// GetCurrentState, for one, then assumes fight mode.
    /// </summary>
    private static WarClerkShowController? Roster => UIManager.Instance.GetController<WarClerkShowController>();
    private static DCFitnessController? Fitness => UIManager.Instance.GetController<DCFitnessController>();
    private static WarClerkShowView? View => ScreenLookup.View<WarClerkShowView>();

    protected override void Awake()
    {
        base.Awake();
        toggle?.onValueChanged.AddListener(OnSelf);
    }

    protected override void OnDisable()
    {
        // A hidden cell drops its mark silently: no change event is raised, so OnSelf does not
        // run.
        if (toggle != null) toggle.SetIsOnWithoutNotify(false);
        onClick?.SetActive(false);
        base.OnDisable();
    }

    public void Init(int clerk, EWarClerkShowType mode, bool isOn, bool isClickable, bool skipStateDisplay)
    {
        id = clerkId = clerk;
        clickable = isClickable;
        row = ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>()?.GetInfoByID(clerk);
        var key = clerk.ToString(CultureInfo.InvariantCulture);
        // When no sprite loads for the quality, the picture already there stays.
        if (imgBg != null) imgBg.sprite = Assets.loadSprite("WarUI", "img_texing" + (row?.quality ?? 0).ToString(CultureInfo.InvariantCulture)) ?? imgBg.sprite;
        if (imgIcon != null) imgIcon.sprite = WarInfoUIView.Portrait((row?.spritePath ?? 0).ToString(CultureInfo.InvariantCulture));
        if (txtName != null) txtName.text = Localization.Get(row?.name ?? "", "SubmissiveConfig_" + key, 0);
        skipNextSelect = isOn;
        if (toggle != null) toggle.SetIsOnWithoutNotify(isOn);
        onClick?.SetActive(isOn);
        skipNextSelect = false;
        UpdateFightValue();
        // Both time panels start hidden, so a cell that is set up again, as UpdateItem does, keeps
        // no time from its former state.
        Panel(txtRestTime, false);
        Panel(txtStudyTime, false);
        if (skipStateDisplay) return;
        switch (GetCurrentState())
        {
            case EWarClerkState.Studying: UpdateStudyTime(); break;
            case EWarClerkState.Resting: UpdateRestTime(); break;
        }
    }

    private static void Panel(Text? text, bool shown)
    {
        if (text == null) return;
        // The parent is switched rather than the text, so whatever else sits in that panel appears
        // and goes with it; a text without a parent is switched itself.
        var panel = text.transform.parent != null ? text.transform.parent.gameObject : text.gameObject;
        panel.SetActive(shown);
    }

    public void UpdateFightValue()
    {
        var roster = Roster;
        var level = roster?.GetCurrentClerkFightLevel(id) ?? 0;
        // Asks the saver directly because GetCurrentClerkFightLevel turns a missing record (-1)
        // into 0, while a saved level of 0 still counts as a fighter and shows "Lv.0". A missing
        // MapManager compares as null >= 0, which is false, so both texts stay blank.
        var fights = MapManager.Instance?.rolesController.customerSaver.GetClerkFightLevel(id) >= 0;
        if (txtLv != null) txtLv.text = fights ? "Lv." + level.ToString(CultureInfo.InvariantCulture) : "";
        if (txtFightValue != null) txtFightValue.text = fights ? (roster?.GetCurrentClerkFightValue(id, false, 0) ?? 0).ToString(CultureInfo.InvariantCulture) : "";
    }

    public EWarClerkState GetCurrentState()
    {
        var roster = Roster;
        // The mode outranks the subordinate's own state: in study and JJC mode a resting one is
        // still answered as StudyNone or fightNone.
        switch (roster?.showType ?? EWarClerkShowType.Fight)
        {
            case EWarClerkShowType.Study: return EWarClerkState.StudyNone;
            case EWarClerkShowType.JJC: return EWarClerkState.fightNone;
        }
        // Order decides when several states hold: resting wins over training, and training over a
        // war slot. Resting goes by the shown text, not the timer, so it ends as soon as the
        // roster controller removes that text.
        if (roster != null && roster.restTimeTexts.ContainsKey(id)) return EWarClerkState.Resting;
        if (Fitness?.IsStudying(id) == true) return EWarClerkState.Studying;
        if (UIManager.Instance.GetController<WarInfoUIController>()?.IsClerkIDFightingState(id) == true) return EWarClerkState.Stage;
        return EWarClerkState.fightNone;
    }

    public void UpdateRestTime()
    {
        var roster = Roster;
        if (roster != null && roster.restTimeTexts.TryGetValue(id, out var text) && GetCurrentState() != EWarClerkState.StudyNone)
        {
            Panel(txtRestTime, true);
            txtRestTime!.text = text;
        }
        else Panel(txtRestTime, false);
        // Runs whether or not a rest was found, so a listener also hears of the refresh in which
        // the rest has ended.
        UpdateImmdiatly?.Invoke();
    }

    public void UpdateStudyTime()
    {
        var time = GameSession.Current.Time;
        var timer = time.GetTimer(DCFitnessController.TimerKey(id));
        if (timer != null && txtStudyTime != null)
        {
            Panel(txtStudyTime, true);
            // Clamped at 0, so a timer that is past its end but still present shows no negative
            // time; an end at 100 read at 103 gives 0.
            txtStudyTime.text = CommonFunction.TimerUnit2((int)Math.Max(0, timer.endtime - CommonFunction.LocalSecondsNow));
            return;
        }
        Panel(txtStudyTime, false);
        UpdateFightValue();
    }

    /// <summary>A selection of the cell (a toggle change that turned it on).</summary>
    public void OnSelf(bool on)
    {
        // Only turning on counts as a selection, so switching from one cell to another runs this
        // for the new cell alone.
        if (!clickable || !on) return;
        if (skipNextSelect)
        {
            skipNextSelect = false;
            return;
        }
        var view = View;
        // Comes before the state is looked at, so a resting or training subordinate also takes
        // over the mark and the other cells lose theirs.
        view?.Remember(id);
        var roster = Roster;
        switch (GetCurrentState())
        {
            case EWarClerkState.fightNone:
                onClick?.SetActive(true);
                if (view != null && row != null)
                {
                    view.checkedRole = row;
                    view.ShowWeapon(id);
                }
                ButtonSound();
                break;
            case EWarClerkState.StudyNone:
                if (GameSession.Current.DojoProgress.MainTask == 1)
                {
                    Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_CanNotStudy"), "Text_CanNotStudy");
                    break;
                }
                onClick?.SetActive(false);
                view?.ShowStudy(id);
                break;
            case EWarClerkState.Stage:
                onClick?.SetActive(false);
                Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_genbanbukeyong"), "Text_genbanbukeyong");
                ButtonSound();
                break;
            case EWarClerkState.Resting:
                onClick?.SetActive(false);
                // The cell is handed over along with the id, so the recovery panel can hook into
                // its UpdateImmdiatly callback.
                if (roster != null) view?.ShowRecovery(id, roster, this);
                AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
                UmManager.Instance.Event("Event_Resting", new Dictionary<string, string> { ["Resting"] = "道场跟班休息界面展示次数" });
                UmManager.Instance.EventAdv("Event_DCFastRestAdv", EAdvEvent.展示);
                break;
            case EWarClerkState.Studying:
                onClick?.SetActive(false);
                view?.ShowRoleStudy(id);
                ButtonSound();
                break;
        }
    }

    private static void ButtonSound() => AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);

    /// <summary>Offers the first cell to the guide when it is the fight list's first.</summary>
    public void ResetTf()
    {
        // FillList names cells by index, so "0" is the first one; the parent check keeps the first
        // cell of the study list from being offered.
        if (gameObject.name == "0" && transform.parent != null && transform.parent.name == "FightContent")
            GuideModel.Instance.ResetTf(EGuideEvent.ClickWarClerk, transform);
    }
}
