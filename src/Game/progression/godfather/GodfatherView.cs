/*
 * Draws the godfather chain's current goal and passes the player's claim, go-to and close taps on
 * to the controller. UpdateUI decides between two states: SetTwoUIData fills the screen from the
 * model's current row, and FinishAllTask shows the end state when there is none. No progress is
 * kept here; it is read again from the model and controller on each refresh. SetController has to
 * run before OnOpen, because UpdateUI draws nothing without a controller and model.
 */
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The godfather screen: the current goal, its progress and prizes, the claim button and the go-to button.</summary>
public class GodfatherView : BaseUIView
{
    public Text? txtTaskName;
    public Text? txtTaskDes;
    public Text? txtTaskProgress;
    public Text? txtTaskRewardGold;
    public Text? txtTaskRewardGold1;
    public Text? txtTaskRewardGold2;
    public Image? icon;
    public Image? icon1;
    public Image? icon2;
    public Text? stageText;
    public Button? btnFinish;
    public Button? btnGuideJump;
    public Button? btnClose;
    public GameObject? goFinish;
    public GameObject? goGod;
    public GodfatherController? ctl;
    public GodfatherModel? model;

    /// <summary>
    /// Listeners add up, so running this twice would make one tap on the claim button call
    /// OnReceiveReward twice.
    /// </summary>
    protected override void OnBind()
    {
        btnFinish?.onClick.AddListener(OnReceiveReward);
        btnGuideJump?.onClick.AddListener(OnGuideJump);
        btnClose?.onClick.AddListener(OnClose);
    }

    /// <summary>
    /// A controller of another type leaves both fields null, and the refresh and claim methods then
    /// return without effect.
    /// </summary>
    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        ctl = uiController as GodfatherController;
        model = ctl?.model;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UpdateUI();
    }

    /// <summary>The finished state once no current row is left, else the current row (the chain starts here when it has not).</summary>
    public void UpdateUI()
    {
        if (ctl == null || model == null) return;
        // An index of 0 means the chain has not started. StartChain runs before the row is read,
        // so the check below sees the row it leaves.
        if (Player.Instance.godIndex == 0) ctl.StartChain();
        if (model.GodData == null)
        {
            FinishAllTask();
            return;
        }
        SetTwoUIData();
    }

    public void SetTwoUIData()
    {
        var row = model?.GodData;
        if (row == null || ctl == null || model == null) return;
        // Read once, so the progress text and the claim button agree within one refresh.
        var done = ctl.IsFinishTwoCurrentTask();
        if (stageText != null) stageText.text = Localization.Get(row.chapter == 1 ? "Text_GodFather1" : "Text_GodFather2");
        goFinish?.SetActive(false);
        // The text key is built from the goal kind's enum name, for example "Text_ServeCustomer",
        // so renaming an enum member breaks the lookup.
        if (txtTaskName != null) txtTaskName.text = Localization.Get("Text_" + row.eGodTaskState).Replace("{0}", MoneyUnit.MoneyToStr(row.values));
        if (txtTaskDes != null) txtTaskDes.text = GodfatherModel.RowText(row);
        // With a target of 50 and a value of 20, a counted kind shows "20/50", and "50/50" once
        // done. Other kinds show "0/1" or "1/1".
        if (txtTaskProgress != null) txtTaskProgress.text = model.Progress(row, done).text;
        CurReward(row);
        if (btnFinish != null)
        {
            btnFinish.gameObject.SetActive(done);
            // FinishAllTask switches both buttons off, so they are switched on again here in case
            // a row is shown later.
            btnFinish.interactable = true;
        }
        if (btnGuideJump != null)
        {
            btnGuideJump.gameObject.SetActive(true);
            btnGuideJump.interactable = true;
        }
    }

    public void CurReward(GodData row)
    {
        var chapterTwo = row.chapter != 1;
        Prize(txtTaskRewardGold, icon, row.money, null);
        // Chapter 1 names its sprites too instead of passing null, so a tile is right whichever
        // chapter it showed before.
        Prize(txtTaskRewardGold1, icon1, row.diamond, chapterTwo ? Assets.loadSprite("OtherCommonUI", "img_baoshi") : Assets.loadSprite("mainUI", "chart13"));
        Prize(txtTaskRewardGold2, icon2, row.charm, chapterTwo ? Assets.loadSprite("mainUI", "Charm_1") : Assets.loadSprite("SlotUI", "Slot_STA64"));
    }

    /// <summary>
    /// A zero amount hides both text and picture, so a row that pays only money shows one filled
    /// tile. A null sprite keeps the picture already there, which is how the money tile keeps its
    /// layout sprite.
    /// </summary>
    private static void Prize(Text? text, Image? image, int amount, Sprite? sprite)
    {
        if (text != null)
        {
            text.text = CommonFunction.num2string(amount);
            text.gameObject.SetActive(amount != 0);
        }
        if (image == null) return;
        if (sprite != null) image.sprite = sprite;
        image.gameObject.SetActive(amount != 0);
    }

    public void FinishAllTask()
    {
        if (btnFinish != null)
        {
            btnFinish.gameObject.SetActive(false);
            btnFinish.interactable = false;
        }
        if (btnGuideJump != null) btnGuideJump.interactable = false;
        goFinish?.SetActive(true);
        if (txtTaskName != null) txtTaskName.text = Localization.Get("Text_GodAllDone");
        if (txtTaskDes != null) txtTaskDes.text = "";
        if (txtTaskProgress != null) txtTaskProgress.text = "1/1";
    }

    public void OnReceiveReward()
    {
        // Completion is checked again at the tap, so the claim does not depend on the button
        // having been hidden in time.
        if (ctl == null || !ctl.IsFinishTwoCurrentTask()) return;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        ctl.ReceiveTwoCurrentGodReward(btnFinish != null ? btnFinish.transform.position : Vector3.zero);
        // Runs after the reward call, so the screen shows whatever row the model holds by then, or
        // the finished state.
        UpdateUI();
        ctl.NewGodFather(0);
    }

    public void OnGuideJump()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        ctl?.JumpTaskHandle();
        OnClose();
    }

    public void OnClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }
}
