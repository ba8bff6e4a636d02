/*
 * Draws one slot of the dojo training screen and answers taps on it. DCFitnessView calls Init when
 * the slot's content changes; Init stores slot, state and clerk, redraws the parts and, for a
 * clerk in training, ends with UpdateTime. The item does not count by itself: the controller's
 * timer tick writes studyTimeDic and reaches UpdateTime through the view. ClickEvent acts on the
 * state the last Init left.
 */
using System.Globalization;
using Game.Battle;
using Game.Staff;

namespace Game.Venues;

/// <summary>One dojo training slot: empty with an "add" mark, a clerk in training with its count-down, or locked.</summary>
public class DCClerkItem : MonoBehaviour
{
    public Image? imgBg, clerkImg;
    public Button? mainBtn;
    public Text? cleckNameText, lvText, countDownText, lockText;
    public GameObject? addClerk, ownPart, lockPart;
    public SliderSelf? sliderSelf;
    public EClerkState clerkState = EClerkState.Nobody;
    public int id = -1;
    public int index;
    [NotCloned] public DCFitnessController? ctl;
    private bool m_Bound;

    /// <summary>
    /// The view sets ctl only when it shows a clerk, so the other slots look the controller up
    /// here.
    /// </summary>
    private DCFitnessController? Ctl => ctl ?? OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>();

    public void Init(int slot, EClerkState state, int clerkId)
    {
        // Init runs again on every redraw, so the listener is added once; a second one would run
        // ClickEvent twice per tap.
        if (!m_Bound)
        {
            m_Bound = true;
            mainBtn?.onClick.AddListener(ClickEvent);
        }
        index = slot;
        clerkState = state;
        // Only a clerk in training leaves an id; −1 otherwise.
        id = state == EClerkState.Own ? clerkId : -1;
        if (mainBtn != null) mainBtn.interactable = state != EClerkState.Lock;
        addClerk?.SetActive(state == EClerkState.Nobody);
        ownPart?.SetActive(state == EClerkState.Own);
        lockPart?.SetActive(state == EClerkState.Lock);
        // Stays null for an empty or locked slot and for a clerk without a config row, which gives
        // the black default portrait and quality 0 below.
        var row = state == EClerkState.Own ? Card(clerkId) : null;
        if (clerkImg != null)
        {
            var sprite = row != null ? Assets.loadSprite("Roles", "xiaoxiang_" + row.spritePath.ToString(CultureInfo.InvariantCulture)) : null;
            clerkImg.sprite = sprite ?? Assets.loadSprite("Roles", "xiaoxiang_0");
            clerkImg.color = row != null ? Color.white : Color.black;
        }
        if (imgBg != null) imgBg.sprite = Assets.loadSprite("WarUI", "img_texing" + (row?.quality ?? 0).ToString(CultureInfo.InvariantCulture));
        if (cleckNameText != null)
            cleckNameText.text = state switch
            {
                EClerkState.Nobody => Localization.Get("Text_AddAttendant"),
                EClerkState.Own => row != null ? Localization.Get(row.name, "SubmissiveConfig_" + clerkId.ToString(CultureInfo.InvariantCulture)) : "",
                _ => "",
            };
        if (lockText != null) lockText.text = state == EClerkState.Lock ? CommonFunction.FormatText(Localization.Get("Text_UnlockLv"), slot + 1) : "";
        if (state != EClerkState.Own) return;
        var war = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>();
        if (lvText != null) lvText.text = (war?.GetCurrentClerkFightValue(clerkId, false) ?? 0).ToString(CultureInfo.InvariantCulture);
        // The bar's full length is the whole training time: level 3 gives 3600 × 3 = 10800. The
        // floor of 1 covers the −1 that the controller returns without a saver.
        if (sliderSelf != null) sliderSelf.maxValue = DCFitnessModel.studySecondsPerLevel * Math.Max(1, Ctl?.GetClerkFightLevel(clerkId) ?? 1);
        UpdateTime();
    }

    private static SubmissiveData? Card(int clerkId) =>
        ConfigManager.isExistConfig<SubmissiveConfig>() ? ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(clerkId) : null;

    /// <summary>The count-down of the clerk shown: hours, minutes and seconds, and the bar of the seconds left.</summary>
    public void UpdateTime()
    {
        if (clerkState != EClerkState.Own) return;
        var c = Ctl;
        // The entry exists from AddClerkStudyTime on, which the controller calls before it shows
        // the clerk. Without one, the fixed text and an empty bar appear and the id is logged.
        if (c != null && c.studyTimeDic.TryGetValue(id, out var left))
        {
            if (countDownText != null) countDownText.text = CommonFunction.TimerUnit2(Math.Max(0, left));
            if (sliderSelf != null) sliderSelf.value = left;
            return;
        }
        if (countDownText != null) countDownText.text = "99:99:99";
        if (sliderSelf != null) sliderSelf.value = 0;
        Debug.LogWarning("错误！" + id.ToString(CultureInfo.InvariantCulture));
    }

    public void ClickEvent()
    {
        var c = Ctl;
        if (c == null) return;
        switch (clerkState)
        {
            case EClerkState.Own:
                ThugDetailsUI.StudyPanel<RoleStudyWidget>(StaffTemplates.RoleStudyPath)?.Show(id);
                UmManager.Instance.Event("Event_FastFinish", new Dictionary<string, string> { ["FastFinish"] = "快速训练界面展示次数" });
                UmManager.Instance.EventAdv("Event_DCExerciseAdv", EAdvEvent.展示);
                break;
            case EClerkState.Nobody:
                // Passes the slot, which the controller keeps as curSlot until a clerk is picked
                // and paid for.
                c.ChooseClerkFor(index);
                break;
        }
    }
}
