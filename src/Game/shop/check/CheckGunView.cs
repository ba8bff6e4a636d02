using System.Collections;
using System.Globalization;
using Game.Customers;
using Game.Tutorial;
using Game.UI;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The papers of the buyer at the counter: an identity paper that may carry one fault (a wrong gender,
/// an expired date, no seal, a stranger's photo, a fake paper or a wrong seal) and a list of behaviour
/// records, good (+1), normal (0) or bad (−9). The player sells or refuses. A right sale pays the price
/// and charm; a sale that should have been refused pays the price, then a fine of five to nine times it.
/// </summary>
public class CheckGunView : BaseUIView
{
    public const string RecordTemplatePath = "Prefab/UI/CheckGunUI/DataItem";
    public const string WorkAtlas = "WorkUI";
    public const int GoodScore = 1;
    public const int BadScore = -9;
    /// <summary>The first checks draw this many records, the later ones <see cref="LaterRecords"/>.</summary>
    public const int FirstRecords = 2;
    public const int LaterRecords = 3;
    /// <summary>How many checks draw <see cref="FirstRecords"/> records.</summary>
    public const int FirstChecks = 5;
    public const int RightRefusalCharm = 5;
    public const float TapToCloseSeconds = 2f;
    public const float BlinkSeconds = 0.5f;

    public Button? btnYes, btnNo, btnCheck, btnClose, btnClosePaper;
    /// <summary>The view itself as a button (a tap closes it once a faulty sale was shown).</summary>
    public Button? btnView;
    public GameObject? paperGo;
    public Image? imgIcon;
    public Text? txtName, txtGender, txtTime;
    public Image? imgGender, imgTimer, imgZhang;
    public Image? imgPaperBG_zhen, imgPaperBG_jia;
    public Transform? content;
    public GameObject? noData;
    public Image? imgTips;
    public Text? txtTips;

    [NotCloned] public CustomerData? customer;
    public EPaper paperFault;
    public int recordScore;
    public bool tapToClose;
    public string resultText = "";

    [NotCloned] private List<GameObject>? m_Records;
    private List<GameObject> records => m_Records ??= new List<GameObject>();
    [NotCloned] private Sequence? blink;

    private static CheckUIModel? Check => ScreenLookup.Model<CheckUIModel>();

    protected override void Awake()
    {
        base.Awake();
        btnYes?.onClick.AddListener(BtnYesFun);
        btnNo?.onClick.AddListener(BtnNoFun);
        btnCheck?.onClick.AddListener(CheckPaper);
        btnClosePaper?.onClick.AddListener(() => paperGo?.SetActive(false));
        btnClose?.onClick.AddListener(CloseWithoutDecision);
        btnView?.onClick.AddListener(OnTapView);
        var guide = GuideModel.Instance;
        // The identity paper opens only at the check button: until then the guide's look at the paper's photo
        // points at the paper's picture on that button.
        if (btnCheck != null) guide.ResetTf("ClickCheckIDCard", btnCheck.transform);
        if (imgPaperBG_zhen != null && imgPaperBG_zhen.transform.parent is { parent: { } holder })
            guide.ResetTf("ClickComparedIDCard", holder);
        if (content != null && content.parent != null) guide.ResetTf("ClickCheckDatas", content.parent);
        if (btnCheck != null) guide.ResetTf("ClickInspectIDCard", btnCheck.transform);
        Global.Inst?.GameEvent?.AddEvent("ClickInspectIDCard", GuideInspect);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent("ClickInspectIDCard", GuideInspect);
        blink?.Kill();
        base.OnDestroy();
    }

    private void GuideInspect(object[] args) => CheckPaper();

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        SetButtons(true);
        paperFault = Check?.ePaper ?? EPaper.None;
        var dialogue = CheckUI.Instance;
        if (dialogue == null || dialogue.isNew) BuildPapers(dialogue);
    }

    /// <summary>Builds the papers of a new buyer: the valid identity paper, the drawn records and the fault.</summary>
    public void BuildPapers(CheckUI? dialogue)
    {
        customer = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(Check?.curCustomerId ?? 1);
        if (dialogue != null) dialogue.isNew = false;
        ClearRecords();
        recordScore = 0;
        noData?.SetActive(true);
        if (customer == null) return;
        ShowValidPaper(customer);
        var player = Player.Instance;
        if (player.ePapers.Count == 0)
        {
            var count = LaterRecords;
            if (player.checkGun < FirstChecks)
            {
                count = FirstRecords;
                player.checkGun++;
            }
            var ids = OwnFramework.UI.UIManager.Instance.GetController<CheckGunController>()?.GetThreeRandom(count) ?? new List<int>();
            var table = ConfigManager.GetConfig<BehaviorDataConfig>();
            foreach (var id in ids.ToList())
            {
                var row = table?.infos.FirstOrDefault(r => r != null && r.id == id);
                if (row == null) continue;
                AddRecord(row);
                recordScore += Score(row.eBehavior);
            }
            noData?.SetActive(records.Count == 0);
        }
        ApplyFault(paperFault);
    }

    /// <summary>What one record adds to the score.</summary>
    public static int Score(EBehavior kind) => kind switch
    {
        EBehavior.Good => GoodScore,
        EBehavior.Bad => BadScore,
        _ => 0,
    };

    /// <summary>Whether the buyer should be refused: a faulty paper or a bad record.</summary>
    public static bool ShouldRefuse(EPaper fault, int score) => fault != EPaper.None || score < 0;

    /// <summary>The charm a right sale pays for a score of at least 1.</summary>
    public static int SaleCharm(int score) => 5 * score + 5;

    /// <summary>The fine's factor for a roll of 0 to 8: 5 once in nine, 6 to 9 twice in nine each.</summary>
    public static int FineFactor(int k) => (k + 1) / 2 + 5;

    /// <summary>The fine of a wrong sale: the price times the factor, never below 0 nor above the money held.</summary>
    public static double Fine(double price, int k, double moneyHeld) => Math.Clamp(price * FineFactor(k), 0, Math.Max(0, moneyHeld));

    private void ShowValidPaper(CustomerData row)
    {
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        if (imgIcon != null)
        {
            imgIcon.sprite = Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_" + row.model3D.ToString(CultureInfo.InvariantCulture))
                ?? Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_0");
        }
        if (txtName != null) txtName.text = Localization.Get(row.name, LanguageConfigData.Customer + id);
        if (txtGender != null) txtGender.text = Localization.Get(row.gender != 0 ? "Text_man" : "Text_woman");
        if (txtTime != null) txtTime.text = Localization.Get("Text_weiguoqi");
        if (imgZhang != null)
        {
            imgZhang.sprite = Assets.loadSprite(WorkAtlas, "zhang_1");
            imgZhang.gameObject.SetActive(true);
        }
        imgPaperBG_zhen?.gameObject.SetActive(true);
        imgGender?.gameObject.SetActive(false);
        imgTimer?.gameObject.SetActive(false);
        foreach (var image in PaperImages) image.color = Color.white;
    }

    private IEnumerable<Image> PaperImages => new[] { imgIcon, imgGender, imgTimer, imgZhang, imgPaperBG_zhen, imgPaperBG_jia }.Where(i => i != null)!;

    private void ApplyFault(EPaper fault)
    {
        var row = customer;
        if (row == null) return;
        switch (fault)
        {
            case EPaper.Gender:
                if (txtGender != null) txtGender.text = Localization.Get(row.gender != 0 ? "Text_woman" : "Text_man");
                break;
            case EPaper.Time:
                if (txtTime != null) txtTime.text = Localization.Get("Text_unfinish");
                break;
            case EPaper.NoChapter:
                imgZhang?.gameObject.SetActive(false);
                break;
            case EPaper.Icon:
                if (imgIcon != null) imgIcon.sprite = Assets.loadSprite(WorkAtlas, "icon_-1");
                break;
            case EPaper.WritePaper:
                imgPaperBG_zhen?.gameObject.SetActive(false);
                break;
            case EPaper.ErrorChapter:
                if (imgZhang != null) imgZhang.sprite = Assets.loadSprite(WorkAtlas, "zhang_-1");
                break;
        }
    }

    private void AddRecord(BehaviorData row)
    {
        if (content == null) return;
        var item = Assets.LoadPrefabClone(RecordTemplatePath, content, false, true, true);
        if (item == null) return;
        records.Add(item);
        item.GetComponent<BehaviorDataItem>()?.InitItem(
            Localization.Get(row.des, LanguageConfigData.BehaviorDataConfig + row.id.ToString(CultureInfo.InvariantCulture)), row.eBehavior);
    }

    private void ClearRecords()
    {
        foreach (var item in records) if (item != null) Destroy(item);
        records.Clear();
    }

    /// <summary>The records on the list now.</summary>
    public int RecordCount => records.Count;

    private void SetButtons(bool shown)
    {
        btnYes?.gameObject.SetActive(shown);
        btnNo?.gameObject.SetActive(shown);
        btnCheck?.gameObject.SetActive(shown);
        btnClose?.gameObject.SetActive(shown);
    }

    /// <summary>Shows the identity paper.</summary>
    public void CheckPaper() => paperGo?.SetActive(true);

    /// <summary>Sells: the price always; charm for a right sale, a fine for a wrong one.</summary>
    public void BtnYesFun()
    {
        SetButtons(false);
        var s = recordScore;
        var f = paperFault;
        var price = Check?.rewardMoney ?? 0;
        var data = DataManager.Instance;
        if (f == EPaper.None && s >= 1)
        {
            var charm = SaleCharm(s);
            data.AddGoods(EGoodsType.Charm, charm);
            resultText = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_SureGetGold"), CommonFunction.num2string(price), charm);
            data.AddGoods(EGoodsType.NumMoney, price);
            Debug.Log("判断正确");
        }
        else if (f == EPaper.None && s == 0)
        {
            resultText = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_SureGetGold2"), CommonFunction.num2string(price));
            data.AddGoods(EGoodsType.NumMoney, price);
            Debug.Log("判断正确");
        }
        else
        {
            data.AddGoods(EGoodsType.NumMoney, price);
            var fine = Fine(price, RandomSource.Generator.Next(0, 9), Player.Instance.totalMoney);
            resultText = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_WrongFine"), CommonFunction.num2string(fine));
            if (fine > 0) data.AddGoods(EGoodsType.NumMoney, -fine);
            Debug.Log("判断错误");
        }
        DataManager.SaveMilestone();
        if (f != EPaper.None)
        {
            CheckUI.Instance?.SetTalkTxt(5);
            ShowError(f);
            StartCoroutine(TapToCloseLater());
            return;
        }
        CheckUI.Instance?.SetTalkTxt(3);
        EndCheck();
    }

    private IEnumerator TapToCloseLater()
    {
        yield return new WaitForSeconds(TapToCloseSeconds);
        tapToClose = true;
    }

    /// <summary>Refuses: right when the paper is faulty or a record is bad (5 charm), wrong otherwise; the buyer leaves angry either way.</summary>
    public void BtnNoFun()
    {
        SetButtons(false);
        if (ShouldRefuse(paperFault, recordScore))
        {
            CheckUI.Instance?.SetTalkTxt(4);
            Debug.Log("判断正确");
            DataManager.Instance.AddGoods(EGoodsType.Charm, RightRefusalCharm);
            resultText = Localization.Get("Text_CorrectJJudgment");
        }
        else
        {
            CheckUI.Instance?.SetTalkTxt(6);
            resultText = Localization.Get("Text_WrongJudgment");
            Debug.Log("判断错误");
        }
        if (Check?.npcController != null) Check.npcController.isJudged = true;
        DataManager.SaveMilestone();
        EndCheck();
    }

    /// <summary>The check is over: the counter hears it, the result shows and the papers close.</summary>
    private void EndCheck()
    {
        Global.Inst?.GameEvent?.DispatchEvent(CheckUI.BuyEndEvent);
        Game.UI.UIManager.Instance.ShowTips(resultText);
        Close();
    }

    private void OnTapView()
    {
        if (!tapToClose) return;
        tapToClose = false;
        EndCheck();
    }

    /// <summary>Closes without a decision: the buyer asks again and the finger points at his paper.</summary>
    public void CloseWithoutDecision()
    {
        CheckUI.Instance?.SetTalkTxt(2);
        CheckUI.Instance?.imgFinger?.gameObject.SetActive(true);
        Close();
    }

    /// <summary>The faulty element of a fault and the key of its tip.</summary>
    public (Graphic? element, string tipKey) ErrorOf(EPaper fault) => fault switch
    {
        EPaper.Gender => (imgGender, "Text_BuyGunGameTips1"),
        EPaper.Time => (imgTimer, "Text_BuyGunGameTips2"),
        EPaper.NoChapter => (imgZhang, "Text_BuyGunGameTips3"),
        EPaper.Icon => (imgIcon, "Text_BuyGunGameTips4"),
        EPaper.WritePaper => (imgPaperBG_jia, "Text_BuyGunGameTips5"),
        EPaper.ErrorChapter => (imgZhang, "Text_BuyGunGameTips6"),
        _ => (null, ""),
    };

    /// <summary>Shows the paper with its faulty element blinking and the fault's tip.</summary>
    public void ShowError(EPaper fault)
    {
        var (element, key) = ErrorOf(fault);
        if (element == null) return;
        paperGo?.SetActive(true);
        element.gameObject.SetActive(true);
        ShowGoTips(element);
        imgTips?.gameObject.SetActive(true);
        if (txtTips != null) txtTips.text = Localization.Get(key);
    }

    /// <summary>Blinks an element red: half-visible, out, in, out, and at last red at 0.8.</summary>
    public void ShowGoTips(Graphic element)
    {
        blink?.Kill();
        element.color = new Color(1, 0, 0, 0.5f);
        blink = DOTween.Sequence()
            .Append(element.DOFade(0f, BlinkSeconds)).AppendInterval(BlinkSeconds)
            .Append(element.DOFade(0.5f, BlinkSeconds)).AppendInterval(BlinkSeconds)
            .Append(element.DOFade(0f, BlinkSeconds)).AppendInterval(BlinkSeconds)
            .Append(element.DOColor(new Color(1, 0, 0, 0.8f), BlinkSeconds));
    }

    public override void OnClose(object? userData)
    {
        paperGo?.SetActive(false);
        imgTips?.gameObject.SetActive(false);
        btnClose?.gameObject.SetActive(true);
        tapToClose = false;
        base.OnClose(userData);
    }
}
