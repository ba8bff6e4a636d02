/*
 * Plays a conversation line by line. Display loads the lines into DialogModel and calls Speak,
 * which shows the next usable line, sets the speaker through SetNameAndImg and types the text. A
 * tap arrives in Close: it completes the typing, or starts a delayed step through SpeakOver back
 * to Speak. The field pending holds that step, so further taps are ignored while it waits. While
 * isClose is true the same Close really closes the screen, so it must be false during a
 * conversation, as DialogController.Play arranges.
 */
using Game.Customers;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The dialogue screen: a frame at the bottom with the line typed out, the speaker's portrait (or
/// skeleton) and name on alternating sides starting on the right, a tap that completes or advances, and
/// a skip button.
/// </summary>
public class DialogView : BaseUIView
{
    /// <summary>
    /// A line of 50 characters takes half a second to type.
    /// </summary>
    public const float SecondsPerCharacter = 0.01f;
    /// <summary>
    /// Time from the tap until the frame is hidden; NextDelay follows, so the next line appears
    /// about 0.7 seconds after the tap.
    /// </summary>
    public const float HideDelay = 0.2f;
    public const float NextDelay = 0.5f;
    public const string RolesAtlas = "Roles";
    public const string PortraitPrefix = "xiaoxiang_";

    public Text? txt_NpcnameLeft, txt_NpcnameRight;
    public SkeletonGraphicImage? skeletonGraphic_Left, skeletonGraphic_Right;
    public Text? txt_dialog;
    public GameObject? tra_frame;
    public Image? img_HeadLeft, img_HeadRight;
    public Button? closeBtn, skipBtn;

    private Tween? typing;
    /// <summary>
    /// The waiting step between two lines, either SpeakOver or Speak; null when a tap may start a
    /// new one.
    /// </summary>
    private Coroutine? pending;
    private GameObject? mask;
    private DialogModel? model;
    private bool isTyping;
    private string curText = "";
    private string curSpeaker = "0";
    /// <summary>The side of the next speaker: false right, true left.</summary>
    public bool isLeft;
    /// <summary>While false a tap advances the conversation; while true it closes the screen.</summary>
    public bool isClose = true;

    public string CurrentText => curText;
    public bool IsTyping => typing != null && typing.IsActive() && typing.IsPlaying();
    public bool StepPending => pending != null;

    protected override void Awake()
    {
        base.Awake();
        // Moves the screen above its siblings, so it is drawn over them.
        transform.SetAsLastSibling();
        mask = transform.Find("Mask")?.gameObject;
        model = ScreenLookup.Model<DialogModel>();
    }

    protected override void Start()
    {
        skipBtn?.onClick.AddListener(BtnSkip);
        closeBtn?.onClick.AddListener(Close);
    }

    /// <summary>
    /// Loads the conversation of the given kind and starts it. The id is a customer's for 预约 and 日程
    /// but the dialogue's own for 人物; it is also kept as curNpcId for the customer speaker.
    /// </summary>
    public void Display(int id, EDialogue kind, CallBack? endAction)
    {
        model ??= ScreenLookup.Model<DialogModel>();
        if (model == null) return;
        tra_frame?.SetActive(true);
        model.curNpcId = id;
        switch (kind)
        {
            case EDialogue.人物:
                model.GetCharacterDialogueDataDic(id);
                Debug.Log(string.Format("人物对话==>{0}", id));
                break;
            case EDialogue.预约:
                model.GetReservationDialoguData(id);
                Debug.Log(string.Format("预约对话==>{0}", id));
                break;
            case EDialogue.日程:
                model.GetScheduleDialogueDataDic(id);
                Debug.Log(string.Format("日程对话==>{0}", id));
                break;
        }
        // Must be set before Speak, which can already reach the end of the conversation and run
        // it.
        model.overAction = endAction;
        Speak();
    }

    /// <summary>Shows the next line; an empty line skips a speaker's turn, a line without "|" is skipped.</summary>
    public void Speak()
    {
        if (model == null) return;
        string[] parts;
        while (true)
        {
            var line = model.GetCurDia();
            curText = line ?? "";
            tra_frame?.SetActive(true);
            if (string.IsNullOrEmpty(line))
            {
                // Tells the two empty cases apart: at the end GetCurDia leaves index at -1, while
                // an empty line in the middle has moved it to 1 or more.
                if (model.index == -1)
                {
                    tra_frame?.SetActive(false);
                    return;
                }
                isLeft = !isLeft;
                continue;
            }
            parts = line.Split('|');
            if (parts.Length >= 2) break;
            Debug.LogError(string.Format("{0}", model.curScheduleId));
        }
        // The step that led here is done, so the next tap may start another.
        pending = null;
        // For "999|Hello" the speaker is 999 and the typed text is Hello.
        curText = parts[1];
        SetNameAndImg(parts[0]);
        if (txt_dialog != null)
        {
            txt_dialog.text = "";
            isTyping = true;
            // Linear easing keeps the typing speed even over the whole line.
            typing = txt_dialog.DOText(curText, curText.Length * SecondsPerCharacter).SetEase(Ease.Linear);
        }
    }

    /// <summary>Shows a speaker on the current side and flips the side for the next one.</summary>
    public void SetNameAndImg(string speakerId)
    {
        Sprite? portrait = null;
        SkeletonData? skeleton = null;
        var name = "";
        var asImage = true;
        if (speakerId == DialogModel.CustomerSpeaker)
        {
            var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(model?.curNpcId ?? 0);
            if (row != null)
            {
                // A customer without a portrait for its model gets portrait 0.
                portrait = Assets.loadSprite(RolesAtlas, PortraitPrefix + row.model3D) ?? Assets.loadSprite(RolesAtlas, PortraitPrefix + "0");
                name = Localization.Get(row.name, LanguageConfigData.Customer + row.id);
            }
        }
        else
        {
            var speaker = model?.GetDialoguNpcData(speakerId);
            if (speaker != null)
            {
                name = Localization.Get("Text_" + speaker.Name);
                if (speaker.isSprite) portrait = Assets.loadSpriteAuto(speaker.sprite);
                else
                {
                    asImage = false;
                    skeleton = Resources.Load<SkeletonData>(speaker.npcSpine.path);
                }
            }
        }
        curSpeaker = speakerId;
        // Both sides are hidden first, so nothing of the previous speaker stays beside the new
        // one.
        foreach (var go in new Component?[] { img_HeadLeft, img_HeadRight, skeletonGraphic_Left, skeletonGraphic_Right, txt_NpcnameLeft, txt_NpcnameRight })
            if (go != null) go.gameObject.SetActive(false);
        var head = isLeft ? img_HeadLeft : img_HeadRight;
        var bones = isLeft ? skeletonGraphic_Left : skeletonGraphic_Right;
        var label = isLeft ? txt_NpcnameLeft : txt_NpcnameRight;
        if (asImage) head?.gameObject.SetActive(true);
        else bones?.gameObject.SetActive(true);
        if (label != null)
        {
            label.gameObject.SetActive(true);
            label.text = name;
        }
        // Assigned even when null, so an earlier speaker's portrait does not remain; the skeleton
        // below is replaced only if one was loaded.
        if (head != null) head.sprite = portrait;
        if (bones?.skeleton != null && skeleton != null) bones.skeleton.skeletonData = skeleton;
        isLeft = !isLeft;
    }

    /// <summary>A tap: completes a typing line, else moves on (once per pending step); with <see cref="isClose"/> set it closes the screen.</summary>
    public override void Close()
    {
        if (!isClose)
        {
            if (IsTyping)
            {
                // Killing the tween leaves the text where it stopped, so the full line is written
                // by hand.
                typing!.Kill();
                if (txt_dialog != null) txt_dialog.text = curText;
                return;
            }
            if (pending == null) pending = GameSession.Current.Time.StartDelay(HideDelay, SpeakOver);
            return;
        }
        // A step still waiting would otherwise call SpeakOver or Speak after the screen has
        // closed.
        StopPending();
        base.Close();
    }

    /// <summary>
    /// Second half of a step: hides the frame, then waits again before Speak shows the next line.
    /// Storing the new wait in pending keeps taps blocked throughout.
    /// </summary>
    public void SpeakOver()
    {
        tra_frame?.SetActive(false);
        if (txt_dialog != null) txt_dialog.text = "";
        pending = GameSession.Current.Time.StartDelay(NextDelay, Speak);
    }

    public void BtnSkip()
    {
        // Stopped before index is reset, since a delayed Speak would find -1 and start the
        // conversation again from its first line.
        StopPending();
        if (IsTyping) typing!.Kill();
        if (model == null) return;
        model.index = -1;
        model.OverSpeak();
    }

    /// <summary>
    /// Does nothing if the screen has no child named "Mask".
    /// </summary>
    public void MaskActive(bool active) => mask?.SetActive(active);

    /// <summary>
    /// Stops the typing and any waiting step without completing the text or moving on; the next tap
    /// then starts a step as usual.
    /// </summary>
    public void SpeakQuick()
    {
        typing?.Kill();
        StopPending();
    }

    private void StopPending()
    {
        if (pending != null) GameSession.Current.Time.StopCoroutine(pending);
        // Cleared as well as stopped, because Close starts a new step only while this is null.
        pending = null;
    }
}
