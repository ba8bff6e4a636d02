/*
 * Draws one job slot of the staff screen and passes its button presses on to the screen's view and
 * controller. Bind hooks up the buttons and the "UpdateWorkUI" event, and OnDestroy drops that
 * event again. On a refresh the view first puts a slot whose card no longer matches back to Rest,
 * then calls SetWorkState, which looks for the saved card whose workIndex equals this slot's index
 * and draws either the card or an empty state through SetState. Between refreshes UpdateUI redraws
 * the time on each tick. The slot's own choice travels through selectIndex and its neighbours on
 * the view.
 */
using System.Globalization;

namespace Game.Staff;

/// <summary>
/// One work slot of the staff screen: a job serving one power kind, open from a storefront level. Its
/// state follows the cards at work: Work while a card holds it, Clock while the storefront is too low,
/// Full while five cards work elsewhere, otherwise Rest.
/// </summary>
public class WorkItem : MonoBehaviour
{
    /// <summary>
    /// Color takes channels from 0 to 1, so 0-255 values are divided by 255f; with a plain 255 the
    /// integer division 33 / 255 would give 0.
    /// </summary>
    public static readonly Color RedText = new(1f, 33 / 255f, 33 / 255f, 1f);
    public static readonly Color OrangeText = new(1f, 172 / 255f, 12 / 255f, 1f);

    /// <summary>
    /// Ties the slot to its data: it is compared with a card's workIndex, picks the entry in the
    /// player's workAddBuff and orders slots of equal state in the grid.
    /// </summary>
    public int index;
    public EClerkSouvenirsType EClerkType;
    public EWorkPos workPos;
    public int shopLv;
    /// <summary>
    /// Also records whether the card is already drawn: SetWorkState paints a card only when this is
    /// not yet Work, so set it to Rest to force a repaint.
    /// </summary>
    public WorkState workState;
    public int workRoleID;
    [NotCloned] public ClerkSaveData? cleSaveData;

    public Button? addBtn, offWorkBtn;
    public Image? jiajuImg, iconImg, maskImg, texingImg;
    public Text? addTxt, roleName, desTxt, stateTxt, timeTxt, sliderTxt, jobTxt;
    public GameObject? redImg;
    public SliderSelf? timeSlider;

    [NotCloned] private GameEventHandler? m_OnUpdate;
    private bool m_Bound;

    private static CustomerSaver Saver => MapManager.Instance.rolesController.customerSaver;

    public void Bind()
    {
        // A second pass would add the listeners again, so one tap would run BtnAdd twice.
        if (m_Bound) return;
        m_Bound = true;
        addBtn?.onClick.AddListener(BtnAdd);
        offWorkBtn?.onClick.AddListener(OffWork);
        m_OnUpdate = UpdateUI;
        Global.Inst?.GameEvent.AddEvent("UpdateWorkUI", m_OnUpdate);
        if (jiajuImg != null) jiajuImg.sprite = Assets.loadSprite("WorkUI", "job_" + ((int)workPos).ToString(CultureInfo.InvariantCulture));
        if (jobTxt != null) jobTxt.text = SelectWorkDetailView.JobTitle(workPos);
        // A slot that starts as Work goes on to SetWorkState, which falls back to an empty state
        // when no card holds it.
        SetState(workState);
        SetBuffTxt(EClerkType);
    }

    protected override void OnDestroy()
    {
        if (m_OnUpdate != null) Global.Inst?.GameEvent.RemoveEvent("UpdateWorkUI", m_OnUpdate);
        base.OnDestroy();
    }

    /// <summary>Fills the slot: the picker opens for this slot's job and power.</summary>
    public void BtnAdd()
    {
        // The guide calls this method directly, without the button, so the state is checked here
        // as well as through the button's interactable flag. The index, job and power go onto the
        // view before the picker is asked for.
        var view = OwnFramework.UI.ScreenLookup.OpenView<SubmissiveUIView>();
        if (view == null || workState != WorkState.Rest) return;
        view.selectIndex = index;
        view.selectWorkPos = workPos;
        view.Soutype = EClerkType;
        OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.ShowSelectWorkDetail();
    }

    /// <summary>The end-of-shift button: asks to confirm, only while a card works here.</summary>
    public void OffWork()
    {
        if (workState != WorkState.Work) return;
        var view = OwnFramework.UI.ScreenLookup.OpenView<SubmissiveUIView>();
        // Must be set before the event: the event only shows the confirmation, and the view's
        // OffWork later finds the slot to end by this index.
        if (view != null) view.selectIndex = index;
        Global.Inst?.GameEvent.DispatchEvent("ShowOffWork");
    }

    public void SetWorkState()
    {
        // The job's title is written again at each opening, so a language picked meanwhile shows on it.
        if (jobTxt != null) jobTxt.text = SelectWorkDetailView.JobTitle(workPos);
        // The saved records are the authority on who works here; if two shared an index, the first
        // would win.
        cleSaveData = Saver.clerkSaveDatas.FirstOrDefault(c => c != null && c.workIndex == index);
        if (cleSaveData == null)
        {
            workRoleID = 0;
            var level = Player.Instance.shopLevel;
            // The storefront level is compared one higher than stored: with shopLv 3, level 1
            // gives 2 < 3 and stays locked, while level 2 gives 3 < 3 and opens. This test comes
            // first, so a locked slot shows Clock even when the work places are full. Without a
            // controller the count is null, the comparison is false and the slot rests.
            var state = level + 1 < shopLv ? WorkState.Clock
                : OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.GetWorkNum() >= SubmissiveUIController.MaxWorking ? WorkState.Full
                : WorkState.Rest;
            SetState(state);
        }
        else if (workState != WorkState.Work)
        {
            // This path does not go through SetState, so it sets the state and switches the button
            // and mask objects itself. A card without a table row gets portrait 0, grade 0 and an
            // empty name.
            workState = WorkState.Work;
            var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(cleSaveData.id);
            addBtn?.gameObject.SetActive(false);
            maskImg?.gameObject.SetActive(false);
            offWorkBtn?.gameObject.SetActive(true);
            if (iconImg != null)
            {
                iconImg.sprite = ThugArt.Portrait(row?.imgPath ?? 0);
                iconImg.color = Color.white;
            }
            if (texingImg != null) texingImg.sprite = Assets.loadSprite("WarUI", "img_texing" + (row?.quality ?? 0).ToString(CultureInfo.InvariantCulture));
            if (roleName != null) roleName.text = row != null ? Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + row.id.ToString(CultureInfo.InvariantCulture), 0) : "";
            workRoleID = cleSaveData.id;
            ShowTime(cleSaveData);
        }
        SetBuffTxt(EClerkType);
    }

    public void SetState(WorkState state)
    {
        workState = state;
        if (addBtn != null) addBtn.transform.parent?.gameObject.SetActive(true);
        offWorkBtn?.gameObject.SetActive(state == WorkState.Work);
        maskImg?.gameObject.SetActive(state == WorkState.Clock);
        switch (state)
        {
            case WorkState.Rest:
                SetReset();
                break;
            case WorkState.Work:
                // SetState and SetWorkState call each other, but this ends: without a card the
                // state chosen there is never Work, and with one nothing calls back.
                SetWorkState();
                break;
            case WorkState.Clock:
                // A locked slot takes no clerk: it says so, and under it the storefront level that opens it.
                StateLine(Localization.Get("Text_" + "RequiredFacadeLevel") + shopLv.ToString(CultureInfo.InvariantCulture), RedText);
                if (roleName != null) roleName.text = Localization.Get("Text_NotUnlocked");
                NoWorkImg();
                // Has to follow NoWorkImg, which makes the button interactable again; the Full
                // case keeps the same order.
                if (addBtn != null) addBtn.interactable = false;
                break;
            case WorkState.Full:
                NoWorkImg();
                if (addBtn != null) addBtn.interactable = false;
                StateLine(Localization.Get("Text_fullNum"), RedText);
                break;
        }
    }

    /// <summary>
    /// Shows a status line in place of the countdown; ShowTime brings the time text and slider
    /// back.
    /// </summary>
    private void StateLine(string text, Color colour)
    {
        if (stateTxt != null)
        {
            stateTxt.text = text;
            stateTxt.color = colour;
            stateTxt.gameObject.SetActive(true);
        }
        timeTxt?.gameObject.SetActive(false);
        timeSlider?.gameObject.SetActive(false);
    }

    /// <summary>
    /// Changes only what is drawn, so callers set workState themselves.
    /// </summary>
    public void SetReset()
    {
        StateLine(Localization.Get("Text_rest"), OrangeText);
        if (roleName != null) roleName.text = Localization.Get("Text_addSub");
        NoWorkImg();
    }

    public void NoWorkImg()
    {
        if (addBtn != null)
        {
            addBtn.gameObject.SetActive(true);
            addBtn.interactable = true;
        }
        if (iconImg != null)
        {
            iconImg.sprite = Assets.loadSprite("Roles", "xiaoxiang_-1");
            iconImg.color = Color.white;
        }
        if (texingImg != null) texingImg.sprite = Assets.loadSprite("WarUI", "img_texing0");
    }

    /// <summary>The buff line of the slot's power, and the extra buff of the card in it.</summary>
    public void SetBuffTxt(EClerkSouvenirsType kind)
    {
        var row = ConfigManager.GetConfig<GameInfoConfig>()?.FuntTimes?.FirstOrDefault(r => r != null && r.type == kind);
        if (desTxt != null && row != null) desTxt.text = CommonFunction.FormatText(Localization.Get(LanguageConfigData.Text + "buffDes" + ((int)kind).ToString(CultureInfo.InvariantCulture)), row.buffNum * 100);
        var buffs = Player.Instance.workAddBuff;
        // An index outside the list counts as no extra buff, which hides the line below.
        var extra = index >= 0 && index < buffs.Count ? buffs[index] : 0f;
        if (addTxt == null) return;
        addTxt.gameObject.SetActive(extra != 0);
        // Buffs are fractions, so 0.5 reads as "+50%"; kind 0 gets the money gain label instead of
        // the plus sign.
        addTxt.text = kind != 0
            ? CommonFunction.FormatText("+{0}%", extra * 100)
            : Localization.Get("Text_MoneyGain") + CommonFunction.FormatText("{0}%", extra * 100);
    }

    public void SetRedPoint() =>
        redImg?.SetActive(workState == WorkState.Rest && (OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.HaveSubWork() ?? false));

    private void ShowTime(ClerkSaveData record)
    {
        if (stateTxt != null)
        {
            stateTxt.text = Localization.Get("Text_havetime");
            stateTxt.color = OrangeText;
        }
        var full = SubmissiveUIController.ShiftSeconds(ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(record.id));
        if (sliderTxt != null) sliderTxt.text = CommonFunction.TimerUnit2(record.workTime);
        if (timeSlider != null)
        {
            timeSlider.gameObject.SetActive(true);
            // The share of the shift still left: 150 of 600 seconds gives 0.25. A shift length of
            // 0 gives an empty bar instead of a division by zero.
            timeSlider.value = full > 0 ? (float)record.workTime / full : 0f;
        }
        timeTxt?.gameObject.SetActive(true);
    }

    /// <summary>A shift second ticked: the time left of this slot's card.</summary>
    public void UpdateUI(object[] args)
    {
        // Every bound slot hears each tick, so the first argument must be an int equal to this
        // slot's index; anything else is ignored.
        if (args.Length == 0 || args[0] is not int slot || slot != index) return;
        var record = Saver.clerkSaveDatas.FirstOrDefault(c => c != null && c.workIndex == index);
        if (record == null) return;
        ShowTime(record);
        // Less than a second left ends the shift on screen. This runs after ShowTime because
        // SetReset hides the countdown that ShowTime has just switched on.
        if (record.workTime < 1)
        {
            workState = WorkState.Rest;
            SetReset();
        }
    }
}
