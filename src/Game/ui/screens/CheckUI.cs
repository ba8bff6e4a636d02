using System.Collections;
using System.Globalization;
using Game.Customers;
using Game.Shop;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The counter scene of the gun-buyer check: the customer (drawn live from the model stage) says a
/// line, hands over an identity paper on a tap, and the paper opens the identity-paper screen where
/// the player decides. When the deal ends the customer walks off and the screen closes; closing
/// always sends the customer away.
/// </summary>
public class CheckUI : BaseUIView
{
    public const string StageTemplatePath = "Prefab/UI/CheckGunUI/CheckRole3D";
    public const string Atlas = "CheckUI";
    public const string BuyEndEvent = "BuyEndGun";
    public const string TalkRowPrefix = "BuyGunTalk";
    public const string GuideTalkEvent = "ClickBuyGunBtn";
    public const string GuidePaperEvent = "ClickIDCrad";
    public static readonly Vector3 StagePosition = new(-100, 0, 0);
    public const float PaperHandedY = -780f;
    public const float PaperRestY = -500f;

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static CheckUI? Instance => ScreenLookup.View<CheckUI>();

    public Button? btnCheck;
    public Transform? imgPos, endPos, starPos;
    public Text? txtTalk;
    public Image? imgFinger;
    public Transform? pos1, pos2;
    /// <summary>The picture that shows the model stage; its transform is <see cref="imgPos"/>.</summary>
    public RawImage? stageImage;
    /// <summary>The counter scene's own button (the whole scene).</summary>
    public Button? btnScene;
    public bool isNew = true;

    private GameObject? role3D;
    private RenderTexture? stageTexture;
    private bool isCheck;
    private bool isReady = true;
    private bool isFirstTap = true;
    private bool isCheckEnabled;
    private Tween? fingerMove;

    /// <summary>Whether the paper of this deal has been opened.</summary>
    public bool PaperOpened => isCheck;
    /// <summary>Whether a tap on the paper opens it.</summary>
    public bool CheckEnabled => isCheckEnabled;
    /// <summary>Whether a tap on the scene hands the paper over.</summary>
    public bool Ready => isReady;
    /// <summary>The model stage while the screen is open.</summary>
    public GameObject? Role3D => role3D;

    private static CheckUIModel? Model => ScreenLookup.Model<CheckUIModel>();

    protected override void Awake()
    {
        base.Awake();
        if (txtTalk != null && txtTalk.transform.parent != null) GuideModel.Instance.ResetTf(GuideTalkEvent, txtTalk.transform.parent);
        if (btnCheck != null) GuideModel.Instance.ResetTf(GuidePaperEvent, btnCheck.transform);
        var bus = Global.Inst?.GameEvent;
        bus?.AddEvent(GuideTalkEvent, GuideTalk);
        bus?.AddEvent(GuidePaperEvent, GuidePaper);
    }

    protected override void Start()
    {
        base.Start();
        btnCheck?.onClick.AddListener(Check);
        btnScene?.onClick.AddListener(BtnOnClick);
        var player = Player.Instance;
        if (player != null && player.isFristSellGun)
        {
            player.isFristSellGun = false;
            Global.Inst?.GameEvent?.DispatchEvent("GuideSellGun");
        }
    }

    protected override void OnDestroy()
    {
        var bus = Global.Inst?.GameEvent;
        bus?.RemoveEvent(GuideTalkEvent, GuideTalk);
        bus?.RemoveEvent(GuidePaperEvent, GuidePaper);
        bus?.RemoveEvent(BuyEndEvent, BuyEndToClose);
        fingerMove?.Kill();
        if (role3D != null) Destroy(role3D);
        base.OnDestroy();
    }

    private void GuideTalk(object[] args) => BtnOnClick();
    private void GuidePaper(object[] args) => Check();

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Global.Inst?.GameEvent?.AddEvent(BuyEndEvent, BuyEndToClose);
        CreatRole();
        SetTalkTxt(1);
        imgFinger?.gameObject.SetActive(false);
        btnCheck?.gameObject.SetActive(false);
    }

    /// <summary>Sets up the model stage away from the shop and shows the customer of the deal on it.</summary>
    public void CreatRole()
    {
        if (role3D != null) return;
        role3D = Assets.LoadPrefabClone(StageTemplatePath, null, false, true, true);
        if (role3D == null) return;
        role3D.transform.position = StagePosition;
        var stage = role3D.GetComponent<CheckGunRole>();
        if (stage == null) return;
        if (stage.stageCamera != null)
        {
            var size = stageImage != null ? ((RectTransform)stageImage.transform).rect.size : new Vector2(600, 900);
            stageTexture ??= new RenderTexture((int)MathF.Max(1, size.x), (int)MathF.Max(1, size.y));
            stage.stageCamera.targetTexture = stageTexture;
            stage.stageCamera.aspect = stageTexture.width / (float)stageTexture.height;
        }
        if (stageImage != null) stageImage.renderTexture = stageTexture;
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(Model?.curCustomerId ?? 1);
        stage.CreatRole(row?.model3D ?? 1);
        if (row != null && btnCheck != null && btnCheck.transform.Find("Photo")?.GetComponent<Image>() is { } photo) photo.sprite = CustomerItem.Portrait(row);
    }

    /// <summary>The customer's line for a moment of the deal (1 to 6); a missing row or an empty list leaves the bubble empty.</summary>
    public void SetTalkTxt(int index)
    {
        if (txtTalk == null) return;
        txtTalk.text = TalkLine(ConfigManager.GetConfig<GameInfoConfig>(), index, RandomSource.Generator);
    }

    /// <summary>A random line of the row "BuyGunTalk" + index, localized by "Text_BuyGunTalk" + index + line; empty without one.</summary>
    public static string TalkLine(GameInfoConfig? info, int index, Random random)
    {
        var name = TalkRowPrefix + index.ToString(CultureInfo.InvariantCulture);
        var row = info?.makeComplaintsDataList.FirstOrDefault(r => r != null && r.name == name);
        if (row?.dialogues == null || row.dialogues.Count == 0)
        {
            Debug.LogError("对话数据没有==>" + name);
            return "";
        }
        var r = random.Next(0, row.dialogues.Count);
        return Localization.Get(row.dialogues[r], "Text_" + name + r.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The customer hands the paper over: it slides out and, a second later, may be opened.</summary>
    public void BtnOnClick()
    {
        if (isCheck || !isReady) return;
        if (btnCheck != null)
        {
            btnCheck.gameObject.SetActive(true);
            if (btnCheck.targetGraphic is Graphic g)
            {
                g.color = new Color(1, 1, 1, 0.5f);
                g.DOFade(1f, 1f);
            }
            btnCheck.transform.DOLocalMoveY(PaperHandedY, 1f);
        }
        StartCoroutine(EnableCheck());
        if (isFirstTap && imgFinger != null && pos2 != null)
        {
            isFirstTap = false;
            fingerMove = imgFinger.transform.DOLocalMove(pos2.localPosition, 1f).SetLoops(-1, LoopType.Restart).SetAutoKill(false);
        }
        if (txtTalk != null) txtTalk.text = Localization.Get("Text_" + "MyIdentification");
        fingerMove?.Play();
        isReady = false;
    }

    private IEnumerator EnableCheck()
    {
        yield return new WaitForSeconds(1f);
        isCheckEnabled = true;
        imgFinger?.gameObject.SetActive(true);
    }

    /// <summary>Opens the paper: the first time in a deal its flaw is chosen; a second tap reopens it with the same flaw.</summary>
    public void Check()
    {
        if (!isCheckEnabled) return;
        imgFinger?.gameObject.SetActive(false);
        var model = Model;
        if (!isCheck && model != null)
        {
            var player = Player.Instance;
            var queue = player?.ePapers ?? new List<EPaper>();
            model.ePaper = CheckUIModel.NextPaper(queue, RandomSource.Generator);
            Debug.LogWarning("证件问题==>" + model.ePaper);
        }
        OwnFramework.UI.UIManager.Instance.GetController<CheckGunController>()?.OpenWindow();
        isCheck = true;
    }

    /// <summary>The player has decided: the paper goes, the customer turns and walks off, and the screen closes.</summary>
    public void BuyEndToClose(object[] args)
    {
        btnCheck?.gameObject.SetActive(false);
        Global.Inst?.GameEvent?.DispatchEvent(CheckGunRole.TurnEvent);
        StartCoroutine(LeaveAndClose());
    }

    private IEnumerator LeaveAndClose()
    {
        yield return new WaitForSeconds(0.3f);
        if (imgPos != null && endPos != null) imgPos.DOLocalMoveX(endPos.localPosition.x, 2f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(2.1f);
        Close();
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        if (role3D != null) Destroy(role3D);
        role3D = null;
        var model = Model;
        if (model?.npcController != null)
        {
            model.npcController.CheakOver();
            model.npcController = null;
        }
        isNew = true;
        if (imgPos != null && starPos != null)
        {
            DOTween.Kill(imgPos);
            imgPos.position = starPos.position;
        }
        if (btnCheck != null)
        {
            btnCheck.interactable = true;
            if (btnCheck.targetGraphic is Graphic g) g.color = new Color(1, 1, 1, 0.5f);
            btnCheck.transform.DOLocalMoveY(PaperRestY, 0.1f);
        }
        txtTalk?.transform.parent?.gameObject.SetActive(true);
        Global.Inst?.GameEvent?.RemoveEvent(BuyEndEvent, BuyEndToClose);
        isCheck = false;
        fingerMove?.Pause();
        if (imgFinger != null && pos2 != null) imgFinger.transform.localPosition = pos2.localPosition;
        isReady = true;
        isFirstTap = false;
        isCheckEnabled = false;
        btnCheck?.gameObject.SetActive(true);
    }
}
