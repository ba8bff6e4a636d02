using System.Globalization;
using Game.Customers;
using Game.UI;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The identity paper of the customer at the counter, drawn with the deal's flaw (a wrong gender, an
/// expired date, no stamp, a stranger's photo, a hand-written paper or a wrong stamp), and the
/// player's choice to sell or refuse. A sale on a valid paper pays the deal's money; refusing a valid
/// paper angers the customer. Either way the counter hears "BuyEndGun".
/// </summary>
public class CheckGunUI : BaseUIView
{
    public Image? imgPhoto;
    public Text? txtName, txtGender, txtValid, txtNumber;
    public Image? imgChapter;
    public Transform? paper;
    public Button? btnSell, btnRefuse;

    private bool decided;

    protected override void Awake()
    {
        base.Awake();
        btnSell?.onClick.AddListener(() => Decide(true));
        btnRefuse?.onClick.AddListener(() => Decide(false));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        decided = false;
        var model = CheckUIModel.Instance;
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(model?.curCustomerId ?? 1);
        ShowPaper(row, model?.ePaper ?? EPaper.None, Time.Clock.LocalNow);
        CheckUI.Instance?.SetTalkTxt(2);
    }

    /// <summary>Fills the paper of a customer with a flaw, dated from a day.</summary>
    public void ShowPaper(CustomerData? row, EPaper flaw, DateTime today)
    {
        var id = row?.id ?? 0;
        var male = row == null || row.gender != 0;
        if (flaw == EPaper.Gender) male = !male;
        if (txtName != null) txtName.text = row != null ? Localization.Get(row.name, LanguageConfigData.Customer + id) : "???";
        if (txtGender != null) txtGender.text = Localization.Get(male ? "Text_IDMale" : "Text_IDFemale");
        var valid = flaw == EPaper.Time ? today.AddDays(-37) : today.AddYears(3);
        if (txtValid != null) txtValid.text = valid.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (txtNumber != null) txtNumber.text = "No." + (100000 + id * 7919 % 900000).ToString(CultureInfo.InvariantCulture);
        if (imgPhoto != null)
        {
            var portrait = flaw == EPaper.Icon ? "xiaoxiang_0" : "xiaoxiang_" + (row?.model3D ?? 0).ToString(CultureInfo.InvariantCulture);
            imgPhoto.sprite = Assets.loadSprite(Assets.rolesFolder, portrait) ?? Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_0");
        }
        if (imgChapter != null)
        {
            imgChapter.gameObject.SetActive(flaw != EPaper.NoChapter);
            imgChapter.sprite = ScreenArt.AtlasSprite(CheckUI.Atlas, flaw == EPaper.ErrorChapter ? "Check_StampWrong" : "Check_Stamp");
        }
        var ink = flaw == EPaper.WritePaper ? new Color(0.13f, 0.27f, 0.62f, 1f) : ScreenArt.DarkInk;
        foreach (var t in new[] { txtName, txtGender, txtValid, txtNumber })
            if (t != null)
            {
                t.color = ink;
                t.fontStyle = flaw == EPaper.WritePaper ? FontStyle.Italic : FontStyle.Normal;
            }
        if (paper != null) paper.localEulerAngles = new Vector3(0, 0, flaw == EPaper.WritePaper ? 2.5f : 0f);
    }

    /// <summary>The talk moment after a decision: 3 paid sale, 4 right refusal, 5 sale on a flawed paper, 6 wrong refusal.</summary>
    public static int TalkAfter(bool sell, EPaper flaw) => (sell, flaw == EPaper.None) switch
    {
        (true, true) => 3,
        (false, false) => 4,
        (true, false) => 5,
        _ => 6,
    };

    /// <summary>Sells or refuses, once per opening.</summary>
    public void Decide(bool sell)
    {
        if (decided) return;
        decided = true;
        var model = CheckUIModel.Instance;
        var flaw = model?.ePaper ?? EPaper.None;
        if (sell && flaw == EPaper.None && model != null && model.rewardMoney > 0) DataManager.Instance.UpdateMoney(model.rewardMoney);
        if (!sell && flaw == EPaper.None && model?.npcController != null) model.npcController.isJudged = true;
        CheckUI.Instance?.SetTalkTxt(TalkAfter(sell, flaw));
        Close();
        Global.Inst?.GameEvent?.DispatchEvent(CheckUI.BuyEndEvent);
    }
}
