using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// The overlay of one tutorial step: a dark veil with a hole over the control to press, a pointing
/// finger, the guide's dialogue with its speaker, and a click catcher in the hole. A tap in the hole
/// dispatches the step's guide event and moves the tutorial on; a tap elsewhere only draws the eye to
/// the hole.
/// </summary>
public partial class GuideView : BaseUIView
{
    // ---- template fields ----
    /// <summary>The dialogue panel: child 0 the left speaker holder, child 1 the right one, child 2 the name plates (as its children 1 and 2).</summary>
    public RectTransform? dialogue;
    public RectTransform? finger;
    /// <summary>The full-screen veil whose material draws the hole.</summary>
    public Image? guide;
    public Text? txt_dialogue;
    public Button? btn_Event;
    public RectTransform? m_CenterTf;
    public Text? hintText;
    public Text? publicityText;
    public RectTransform? tra;
    /// <summary>The view's own full-screen button: a tap outside the hole lands here.</summary>
    public Button? fullScreenButton;
    /// <summary>The "tap anywhere" line under the dialogue.</summary>
    public GameObject? continueHint;

    // ---- set when the view is made ----
    [NotCloned] private RectTransform? eventRect;
    [NotCloned] private RectTransform? leftHolder, rightHolder;
    [NotCloned] private Text? leftName, rightName;
    [NotCloned] private GuideModel? model;

    public GuideStateData? data;
    public GuideDialogueData? dialogueData;

    // ---- working state ----
    private readonly Vector3[] corners = new Vector3[4];
    public int flyerIndex = -1;
    public int flyerTotal = 10;
    /// <summary>The step's dialogue shows at the set-up's timer (else together with the hole).</summary>
    public bool dialogueOnSetUp = true;
    /// <summary>How long a step that waits for no tap stays before it moves on.</summary>
    public float autoAdvanceDelay = 0.2f;
    [NotCloned] private Sequence? hintPulse;
    [NotCloned] private GameObject? attentionEffect;
    [NotCloned] private Tween? widthTween, heightTween;
    public bool cameraFollow = true;
    [NotCloned] private Dictionary<EGuideEvent, GameEventHandler>? injectedEvents;
    private Dictionary<EGuideEvent, GameEventHandler> injected => injectedEvents ??= new();

    public const string PointEffect = "guidePoint";
    public const string GuideAtlas = "GuideUI";

    public GuideController? Ctrl => controller as GuideController;
    public GuideModel Model => model ??= GuideModel.Instance;
    private static GameEvent? Bus => Global.Inst?.GameEvent;
    private static TimeManager Timers => GameSession.Current.Time;

    /// <summary>The veil's material (one per view).</summary>
    public HoleVeilMaterial? Veil => guide?.material as HoleVeilMaterial;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        eventRect = btn_Event != null ? btn_Event.transform as RectTransform : null;
        if (dialogue != null && dialogue.childCount >= 3)
        {
            leftHolder = dialogue.GetChild(0) as RectTransform;
            rightHolder = dialogue.GetChild(1) as RectTransform;
            var names = dialogue.GetChild(2);
            if (names.childCount >= 3)
            {
                leftName = names.GetChild(1).childCount > 0 ? names.GetChild(1).GetChild(0).GetComponent<Text>() : null;
                rightName = names.GetChild(2).childCount > 0 ? names.GetChild(2).GetChild(0).GetComponent<Text>() : null;
            }
        }
        if (guide != null && guide.material is not HoleVeilMaterial) guide.material = new HoleVeilMaterial();
        model = GuideModel.Instance;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PassTouches(false);
        if (guide != null) guide.enabled = true;
        FullScreenBlack();
    }

    // ---- the screen ----

    /// <summary>The screen's size in the overlay's units.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            var rt = guide != null ? guide.rectTransform : transform as RectTransform;
            var r = rt != null ? rt.rect : new Rect(0, 0, 1080, 1920);
            return new Vector2(r.width, r.height);
        }
    }

    // ---- step set-up ----

    public void SetData(GuideStateData row, GuideDialogueData? line)
    {
        data = row;
        dialogueData = line;
        if (!row.isFinger || row.isClick)
        {
            dialogue?.gameObject.SetActive(false);
            btn_Event?.gameObject.SetActive(false);
            finger?.gameObject.SetActive(false);
            btn_Event?.onClick.RemoveAllListeners();
            fullScreenButton?.onClick.RemoveAllListeners();
        }
        else Debug.LogError(string.Format("点击出现手指=={0}", row.id));
    }

    /// <summary>Sets the overlay up for the step: the veil at once, the dialogue after 0.25 s, the step's handler after 0.21 s.</summary>
    public void ViewInit()
    {
        if (data == null) return;
        if (data.isFinger && data.eventName == nameof(EGuideEvent.ClickRubbish))
        {
            var world = MapManager.Instance.worldController;
            if (world != null)
            {
                world.CreatRubbish(1, ERubbish.Bottle, 100);
                var p = CommonFunction.Instance.MainCameraToCamera3D(world.CellToWorld(Model.rubbishCell));
                SetUIEventSizeAndPosition(p, new Vector2(60, 60));
            }
        }
        FullScreenBlack();
        Timers.StartDelay(0.25f, () =>
        {
            if (dialogueOnSetUp) DialogueSetting();
        });
        Timers.StartDelay(0.21f, Init);
    }

    // ---- the hole and the finger ----

    /// <summary>Places the hole at a world position (window pixels) and turns the finger by the step's direction.</summary>
    public void SetEventPosition(Vector3 position)
    {
        if (eventRect == null) return;
        eventRect.position = position;
        var lp = eventRect.localPosition;
        eventRect.localPosition = new Vector3(lp.x, lp.y, 0);
        if (finger != null)
        {
            finger.position = eventRect.position;
            switch (data?.direction)
            {
                case 1: finger.localEulerAngles = Vector3.zero; break;
                case 2:
                    finger.localEulerAngles = new Vector3(0, 0, 170);
                    var f = finger.localPosition;
                    finger.localPosition = new Vector3(f.x + 20, f.y + 20, f.z);
                    break;
                case 3: finger.localEulerAngles = new Vector3(0, 0, 41); break;
                case 4: finger.localEulerAngles = new Vector3(0, 180, 41); break;
            }
        }
        CenterPosition();
    }

    /// <summary>Sizes the hole; the veil's window follows (animated), or stays shut over the whole screen for a full step.</summary>
    public void SetEventSize(Vector2 size)
    {
        if (eventRect != null) eventRect.sizeDelta = size;
        if (data is { isFull: true }) FullScreenBlack();
        else SetImageData((size.x + size.x) / 3, (size.y + size.y) / 3, true);
    }

    public void SetUIEventSizeAndPosition(Vector3 position, Vector2 size)
    {
        SetEventPosition(position);
        SetEventSize(size);
    }

    /// <summary>Places the hole and sets the veil's window to fit it, with or without animation.</summary>
    public void SetUIEventSizeAndPosition(Vector3 position, Vector2 size, bool animate)
    {
        SetEventPosition(position);
        if (eventRect != null) eventRect.sizeDelta = size;
        SetImageData((size.x + size.x) / 3, (size.y + size.y) / 3, animate);
    }

    public void SetRectEventPostition(Vector3 position)
    {
        if (eventRect != null) eventRect.position = position;
    }

    public void SetRectEventSize(Vector2 size)
    {
        if (eventRect != null) eventRect.sizeDelta = size;
    }

    public void OtherUISetting()
    {
        if (Model.guideTf is RectTransform rt) SetUIEventSizeAndPosition(rt.position, RectSize(rt));
    }

    public void OtherUITfSetting(EGuideEvent guideEvent)
    {
        Debug.Log(guideEvent.ToString());
        if (Model.GetTf(guideEvent) is RectTransform rt) SetUIEventSizeAndPosition(rt.position, RectSize(rt));
    }

    public void TraSetting(RectTransform? target)
    {
        if (target != null) SetUIEventSizeAndPosition(target.position, target.sizeDelta);
    }

    private static Vector2 RectSize(RectTransform rt) => new(rt.rect.width, rt.rect.height);

    /// <summary>The world position of a control's geometric middle, whatever its pivot.</summary>
    public Vector3 GetMiddlePos(Transform target)
    {
        if (target is not RectTransform rt) return target.position;
        rt.GetWorldCorners(corners);
        return (corners[0] + corners[2]) * 0.5f;
    }

    /// <summary>A screen point in the local units of a canvas's rectangle.</summary>
    public static Vector2 WorldToCanvasPos(Canvas? canvas, Vector3 point)
    {
        if (canvas == null || canvas.transform is not RectTransform rt) return new Vector2(point.x, point.y);
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, new Vector2(point.x, point.y), null, out var local);
        return local;
    }

    /// <summary>Writes the hole's middle into the veil.</summary>
    public void CenterPosition()
    {
        if (btn_Event == null || eventRect == null) return;
        eventRect.GetWorldCorners(corners);
        var x = corners[0].x + (corners[3].x - corners[0].x) / 2;
        var y = corners[0].y + (corners[1].y - corners[0].y) / 2;
        // The veil's own rectangle is the canvas's, so its local units are the canvas's.
        var veilRect = guide != null ? guide.rectTransform : null;
        Vector2 local;
        if (veilRect != null) RectTransformUtility.ScreenPointToLocalPointInRectangle(veilRect, new Vector2(x, y), null, out local);
        else local = WorldToCanvasPos(guide != null ? guide.canvas : null, new Vector3(x, y, 0));
        Veil?.SetVector(HoleVeilMaterial.Center, new Vector4(local.x, local.y, 0, 0));
    }

    /// <summary>The veil over the whole screen, no hole.</summary>
    public void FullScreenBlack()
    {
        var s = ScreenSize;
        SetImageData(s.x, s.y, false);
        Veil?.SetVector(HoleVeilMaterial.Center, Vector4.zero);
    }

    /// <summary>No veil at all.</summary>
    public void FullScreenWhite()
    {
        SetImageData(0, 0, false);
        Veil?.SetVector(HoleVeilMaterial.Center, Vector4.zero);
    }

    /// <summary>The veil's window parameters, at once or over 0.5 s from half the screen.</summary>
    public void SetImageData(float x, float y, bool animate)
    {
        var veil = Veil;
        widthTween?.Kill();
        heightTween?.Kill();
        widthTween = heightTween = null;
        if (veil == null) return;
        if (!animate)
        {
            veil.SetFloat(HoleVeilMaterial.SliderX, x);
            veil.SetFloat(HoleVeilMaterial.SliderY, y);
            return;
        }
        var s = ScreenSize;
        var w = (float)((int)s.x / 2);
        var h = (float)((int)s.y / 2);
        veil.SetFloat(HoleVeilMaterial.SliderX, w);
        veil.SetFloat(HoleVeilMaterial.SliderY, h);
        widthTween = DOTween.To(() => w, v => { w = v; veil.SetFloat(HoleVeilMaterial.SliderX, v); }, x, 0.5f);
        heightTween = DOTween.To(() => h, v => { h = v; veil.SetFloat(HoleVeilMaterial.SliderY, v); }, y, 0.5f);
    }

    /// <summary>Whether the veil's window is still closing in on the hole.</summary>
    public bool HoleAnimating => widthTween != null && widthTween.IsPlaying();

    public void ScreeImage(bool hide)
    {
        FullScreenBlack();
        if (hide) UIInit();
    }

    public void UIInit()
    {
        dialogue?.gameObject.SetActive(false);
        finger?.gameObject.SetActive(false);
        BtnEventActive();
    }

    public void SetFinger()
    {
        if (data == null || !data.isFinger) return;
        finger?.gameObject.SetActive(true);
        if (data.id is < 501 or > 598) fullScreenButton?.onClick.AddListener(CreatEffect);
    }

    public void FingerSetting(bool show)
    {
        finger?.gameObject.SetActive(show);
        if (show) fullScreenButton?.onClick.AddListener(CreatEffect);
    }

    public void BtnSetting(bool show)
    {
        btn_Event?.gameObject.SetActive(show);
        btn_Event?.onClick.RemoveAllListeners();
        fullScreenButton?.onClick.RemoveAllListeners();
    }

    /// <summary>The catcher shows for a step that waits for a tap; any other step moves on by itself after the delay.</summary>
    public void BtnEventActive()
    {
        if (data == null) return;
        if (data.isClick)
        {
            btn_Event?.gameObject.SetActive(true);
            return;
        }
        Timers.StartDelay(autoAdvanceDelay, NextGuide);
    }

    /// <summary>One tap in the hole runs the action once.</summary>
    public void BtnOnClickAdd(Action action)
    {
        if (btn_Event == null) return;
        var catcher = btn_Event;
        catcher.onClick.AddListener(() =>
        {
            catcher.onClick.RemoveAllListeners();
            action();
        });
    }

    /// <summary>A graph's completion: on the whole overlay for <see cref="EGuideEvent.ClickNextGuide"/>, else on the hole.</summary>
    public void BtnActionSetting(EGuideEvent guideEvent, Action callback)
    {
        if (guideEvent == EGuideEvent.ClickNextGuide) fullScreenButton?.onClick.AddListener(callback);
        else btn_Event?.onClick.AddListener(callback);
    }

    /// <summary>Draws the eye to the hole, once at a time and not while the hole is still closing in.</summary>
    public void CreatEffect()
    {
        if (attentionEffect != null || HoleAnimating || btn_Event == null) return;
        var effect = GameSession.Current.Effects.GetEffect(PointEffect, transform);
        if (effect == null) return;
        effect.transform.position = btn_Event.transform.position;
        attentionEffect = effect;
        Timers.StartDelay(GuidePointEffect.Seconds, () => attentionEffect = null);
    }

    // ---- moving on and closing ----

    public void Btn()
    {
        if (data == null) return;
        if (data.id is 2 or 10 or 14) SendUm(data.id);
        Bus?.DispatchEvent(nameof(EGuideEvent.ClickNextGuide), data.id);
    }

    public void BtnNextGuide()
    {
        var player = Player.Instance;
        if (!player.guideFinish)
        {
            Btn();
            return;
        }
        Model.curGuideId++;
        Bus?.DispatchEvent("PlayGuide", player.guideId);
    }

    /// <summary>The step moves on at the next tap anywhere on the overlay.</summary>
    public void NextGuide()
    {
        if (fullScreenButton == null) return;
        fullScreenButton.onClick.RemoveAllListeners();
        if (data is { isFull: true }) FullScreenBlack();
        fullScreenButton.onClick.AddListener(() =>
        {
            var player = Player.Instance;
            if (!player.guideFinish)
            {
                Btn();
                return;
            }
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            Model.curGuideId++;
            Bus?.DispatchEvent("PlayGuide", player.guideId);
        });
    }

    public void RemoveOnClick()
    {
        BtnNextGuide();
        UmManager.Instance.Event("Event_FinshCustomerFavorTop");
        Close();
        btn_Event?.onClick.RemoveListener(RemoveOnClick);
    }

    public override void Close()
    {
        base.Close();
        publicityText?.gameObject.SetActive(false);
    }

    public override void OnClose(object? userData)
    {
        var ctrl = Ctrl;
        RemoveAllGuideEvent();
        base.OnClose(userData);
        var m = Model;
        m.isGuiding = false;
        RecordFinished(ctrl, m.curGuideId);
        Player.Instance.SavePlayerData();
        var next = ctrl?.GetNextGuide() ?? -1;
        // A queued step plays once this close is through, as the step the tutorial now stands at.
        if (next >= 1 && ctrl != null)
            Timers.StartDelay(Time.deltaTime, () =>
            {
                m.curGuideId = next;
                ctrl.PlayGuide(next);
            });
    }

    /// <summary>The sub-tutorial ranges: closing within one marks that sub-tutorial as run.</summary>
    public static readonly (int from, int to, Func<GuideModel, int> first)[] CloseRanges =
    {
        (200, 298, m => m.flyerGuideId),
        (300, 398, m => m.selectionGuideId),
        (400, 498, m => m.adGuideId),
        (517, 598, m => m.customerGuideId),
        (600, 698, m => m.gunGuideId),
        (700, 798, m => m.unlockCustomerGuideId),
        (802, 898, m => m.gardenGuideId),
    };

    private static void RecordFinished(GuideController? ctrl, int id)
    {
        var m = GuideModel.Instance;
        foreach (var (from, to, first) in CloseRanges)
        {
            if (id < from || id > to) continue;
            if (ctrl != null) ctrl.AddNonMandatorys(first(m));
            else if (!Player.Instance.nonMandatorys.Contains(first(m))) Player.Instance.nonMandatorys.Add(first(m));
            if (from == 802)
            {
                Player.Instance.CanOpenGarden = true;
                Player.Instance.HasOpenGarden = true;
                UmManager.Instance.EventFrist("Event_GuideGarden");
            }
        }
    }

    // ---- speaker, hint and counters ----

    public void LoadDialogueData(int id) => dialogueData = Ctrl?.dialogueConfig?.GetGuideDialogueData(id);

    /// <summary>Shows the step's line with its speaker on the line's side.</summary>
    public void DialogueSetting()
    {
        var line = dialogueData;
        if (line == null || dialogue == null) return;
        PlaceDialogue();
        dialogue.gameObject.SetActive(true);
        var speaker = UIManagerModel<DialogModel>()?.GetDialoguNpcData(line.npcID)
                      ?? ConfigManager.GetConfig<DialoguNpcConfig>()?.GetDialoguNpcDatas(line.npcID);
        var holder = line.isLeft ? leftHolder : rightHolder;
        leftHolder?.gameObject.SetActive(false);
        rightHolder?.gameObject.SetActive(false);
        leftName?.transform.parent?.gameObject.SetActive(false);
        rightName?.transform.parent?.gameObject.SetActive(false);
        var name = line.isLeft ? leftName : rightName;
        if (speaker != null)
        {
            holder?.gameObject.SetActive(true);
            name?.transform.parent?.gameObject.SetActive(true);
            var label = Localization.Get("Text_" + speaker.Name);
            if (leftName != null) leftName.text = label;
            if (rightName != null) rightName.text = label;
            if (holder != null && holder.childCount >= 2)
            {
                var figure = holder.GetChild(0);
                var still = holder.GetChild(1);
                figure.gameObject.SetActive(!speaker.isSprite);
                still.gameObject.SetActive(speaker.isSprite);
                if (speaker.isSprite)
                {
                    var image = still.GetComponent<Image>();
                    if (image != null) image.sprite = Assets.loadSpriteAuto(speaker.sprite);
                }
                else
                {
                    var bones = figure.GetComponent<SkeletonAnimation>();
                    var skeleton = Resources.Load<SkeletonData>(speaker.npcSpine.path.Replace(".asset", ""));
                    if (bones != null && skeleton != null)
                    {
                        bones.skeletonData = skeleton;
                        bones.AnimationState?.SetAnimation(0, speaker.npcSpine.animationName, true);
                    }
                }
            }
        }
        if (txt_dialogue != null) txt_dialogue.text = Localization.Get(line.dialogue, "GuideDialogue_" + line.id);
        // A step that moves on at a tap anywhere says so under its line.
        continueHint?.SetActive(data == null || !data.isClick);
    }

    private static T? UIManagerModel<T>() where T : BaseUIModel => OwnFramework.UI.UIManager.Instance.GetModel<T>();

    /// <summary>
    /// Puts the dialogue where the step's stored position says, else on the half of the screen away
    /// from the hole, so the line never covers what it asks the player to press. When that place would
    /// lay the panel or its speaker over the hole, the finger or the title and picture of the card the
    /// hole is on, the panel moves to the nearest place that leaves them all in view.
    /// </summary>
    private void PlaceDialogue()
    {
        if (dialogue == null) return;
        var stored = data != null ? Model.GetPositionData(data.id) : null;
        if (stored != null)
        {
            dialogue.anchoredPosition = new Vector2(stored.dialogue.x, stored.dialogue.y);
            return;
        }
        var veil = Veil;
        var holeY = veil?.GetVector(HoleVeilMaterial.Center).y ?? 0;
        var holeShown = veil != null && veil.ClearArea(new Rect(-ScreenSize.x / 2, -ScreenSize.y / 2, ScreenSize.x, ScreenSize.y)) != null;
        // The panel stands on the screen's bottom edge (its anchor); a hole in the lower half sends it up.
        var s = ScreenSize;
        var low = DialogueMargin;
        var high = s.y - DialogueMargin - dialogue.rect.height - PortraitRise;
        var usual = new Vector2(0, holeShown && holeY < 0 ? high : low);
        dialogue.anchoredPosition = usual;
        if (!holeShown) return;
        var keep = InSight();
        if (keep.Count == 0 || Clear(usual, keep)) return;
        var other = new Vector2(0, usual.y == high ? low : high);
        if (Clear(other, keep))
        {
            dialogue.anchoredPosition = other;
            return;
        }
        // Nearest to the usual place first, the panel centred before it slides sideways.
        var slide = Math.Max(0, (s.x - dialogue.rect.width) / 2);
        Vector2? best = null;
        for (var x = 0f; x <= slide + 0.5f && best == null; x += PlacementStep)
            foreach (var side in x == 0 ? new[] { 0f } : new[] { -x, x })
                for (var y = 0f; y <= s.y - dialogue.rect.height; y += PlacementStep)
                {
                    var at = new Vector2(side, y);
                    if (!Clear(at, keep)) continue;
                    if (best is not { } b || Math.Abs(y - usual.y) < Math.Abs(b.y - usual.y)) best = at;
                }
        dialogue.anchoredPosition = best ?? usual;
    }

    /// <summary>How finely the panel's other places are tried.</summary>
    public const float PlacementStep = 10f;

    /// <summary>What the line must leave in view, in screen pixels: the hole, the finger's whole swing, and the marked parts of an open card.</summary>
    private List<Rect> InSight()
    {
        var keep = new List<Rect>();
        // The hole is placed before its catcher and its finger show, which some steps do after the line.
        if (btn_Event == null) return keep;
        keep.Add(ScreenRect((RectTransform)btn_Event.transform));
        if (data is { isFinger: true } && finger != null && finger.childCount > 0 && finger.GetChild(0) is RectTransform hand)
        {
            var r = ScreenRect(hand);
            var swing = (hand.GetComponent<FingerBob>()?.distance ?? 0) * (r.height / Math.Max(1, hand.rect.height));
            keep.Add(new Rect(r.x - swing, r.y - swing, r.width + 2 * swing, r.height + 2 * swing));
        }
        foreach (var part in EngineObject.FindObjectsOfType<GuideKeepInSight>())
            if (part.gameObject.activeInHierarchy && part.transform is RectTransform rt) keep.Add(ScreenRect(rt));
        return keep;
    }

    /// <summary>Whether the panel at a position, with the speaker of its line and the name plate, leaves every kept rectangle in view.</summary>
    private bool Clear(Vector2 at, List<Rect> keep)
    {
        if (dialogue == null) return true;
        var was = dialogue.anchoredPosition;
        dialogue.anchoredPosition = at;
        var covers = new List<Rect> { ScreenRect(dialogue) };
        var speaker = dialogueData is { isLeft: true } ? leftHolder : rightHolder;
        if (speaker is RectTransform holder) covers.Add(ScreenRect(holder));
        if ((dialogueData is { isLeft: true } ? leftName : rightName)?.transform.parent is RectTransform plate) covers.Add(ScreenRect(plate));
        dialogue.anchoredPosition = was;
        var screen = ScreenRect(guide != null ? guide.rectTransform : (RectTransform)transform);
        foreach (var c in covers)
        {
            if (c.yMin < screen.yMin - 0.5f || c.yMax > screen.yMax + 0.5f) return false;
            foreach (var k in keep)
                if (c.xMin < k.xMax && k.xMin < c.xMax && c.yMin < k.yMax && k.yMin < c.yMax) return false;
        }
        return true;
    }

    private static Rect ScreenRect(RectTransform rt)
    {
        var c = new Vector3[4];
        rt.GetWorldCorners(c);
        var x0 = Math.Min(Math.Min(c[0].x, c[1].x), Math.Min(c[2].x, c[3].x));
        var x1 = Math.Max(Math.Max(c[0].x, c[1].x), Math.Max(c[2].x, c[3].x));
        var y0 = Math.Min(Math.Min(c[0].y, c[1].y), Math.Min(c[2].y, c[3].y));
        var y1 = Math.Max(Math.Max(c[0].y, c[1].y), Math.Max(c[2].y, c[3].y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Space kept between the panel and the screen's edge, and above it for the speaker standing on it.</summary>
    public const float DialogueMargin = 90f;
    public const float PortraitRise = 320f;

    public void SetBreathingLight(string text)
    {
        hintPulse?.Kill();
        if (hintText == null) return;
        hintText.gameObject.SetActive(true);
        hintText.text = text;
        hintText.color = Color.white;
        BreathingLightText(text);
    }

    public void BreathingLightText(string text)
    {
        hintPulse?.Kill();
        if (hintText == null) return;
        var label = hintText;
        hintPulse = DOTween.Sequence();
        hintPulse.Join(label.DOFade(0, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo));
    }

    /// <summary>The flyer counter: a guest took a flyer during the flyer guide.</summary>
    public void SetIndex()
    {
        flyerIndex++;
        if (flyerIndex == flyerTotal) BtnNextGuide();
        if (publicityText == null) return;
        publicityText.gameObject.SetActive(true);
        publicityText.text = Localization.Format("Text_Guide.Propaganda", flyerIndex, "/", flyerTotal);
    }

    /// <summary>The camera flies to the guided customer once while it picks a gun.</summary>
    public void FollowToNpc(NpcController customer)
    {
        var id = data?.id ?? Model.curGuideId;
        if (id < Model.selectGuideStart || id > Model.selectGuideStart + 4) return;
        // The money step keeps the camera over the coins it points at: following the next customer in
        // from the street took it down to the road, the coins under the top buttons.
        if (id >= Model.m_SelectGuide) return;
        var world = MapManager.Instance.worldController;
        var cam = world?.m_Camera;
        var pos = customer.NpcView?.CachedTransform.position;
        if (world == null || cam == null || pos == null) return;
        var goal = new Vector3(pos.Value.x, pos.Value.y, cam.transform.position.z);
        var player = Player.Instance;
        if (!player.isGuideFollowNpc)
        {
            // Following the customer, the view stays on the shop and the street: at the door and by the left
            // wall his own place would show the dark around them.
            cam.transform.position = world.KeptOnTheWorld(goal, world.OrthoSize);
            return;
        }
        if (!cameraFollow) return;
        cameraFollow = false;
        var first = new Vector3(goal.x, cam.transform.position.y, goal.z);
        // The follow keeps the shop's own zoom: nearer in, the showcase's top, where he picks his gun, would lie
        // under the top bar.
        var size = world.OrthoSize;
        world.CameraAnim(first, size, 1.5f, () => Timers.StartDelay(0.5f, () =>
            world.CameraAnim(goal, size, 1.5f, () =>
            {
                Bus?.DispatchEvent("GuideFollowNpc");
                player.isGuideFollowNpc = false;
            })));
    }

    public Sprite? LoadSprite(string name) => Assets.loadSprite("Textures/BackGround/zhengtu_0" + name);

    public void SendUm(int id) =>
        UmManager.Instance.Event("Event_NewGuide", new Dictionary<string, string> { ["UnlockGuests"] = id.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    // ---- graph-injected events ----

    public void AddGuideEvent(EGuideEvent guideEvent, GameEventHandler handler) => injected.TryAdd(guideEvent, handler);

    public void InitGuideEvent()
    {
        AddGuideEvent(EGuideEvent.ClickNextGuide, NextGuideNode);
        AddGuideEvent(EGuideEvent.Clear, ClearStore);
        AddGuideEvent(EGuideEvent.ClickTask, _ => HighlightNode(EGuideEvent.ClickTask));
    }

    /// <summary>
    /// A graph waits on a registered control: the hole goes over it and takes over its click, so a tap
    /// in the hole does what the control does and then completes the node.
    /// </summary>
    public void HighlightNode(EGuideEvent guideEvent)
    {
        if (Model.GetTf(guideEvent) is not RectTransform control)
        {
            SetUIEventSizeAndPosition(m_CenterTf != null ? m_CenterTf.position : transform.position, ScreenSize);
            return;
        }
        SetUIEventSizeAndPosition(GetMiddlePos(control), RectSize(control));
        if (btn_Event != null && control.GetComponent<Button>() is { } button) btn_Event.TakeOverClick(button);
    }

    public void InjectionGuideEvent(EGuideEvent guideEvent)
    {
        if (injected.TryGetValue(guideEvent, out var handler)) Bus?.AddEvent(guideEvent.ToString(), handler);
    }

    public void RemoveAllGuideEvent()
    {
        foreach (var (e, handler) in injected) Bus?.RemoveEvent(e.ToString(), handler);
    }

    public void NextGuideNode(object[] args)
    {
        TraSetting(tra);
        Debug.Log("下一个");
    }


    protected override void OnDestroy()
    {
        RemoveAllGuideEvent();
        hintPulse?.Kill();
        widthTween?.Kill();
        heightTween?.Kill();
        base.OnDestroy();
    }
}
