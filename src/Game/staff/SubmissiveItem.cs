using System.Globalization;

namespace Game.Staff;

/// <summary>
/// One entry of the staff lists: a clerk card (owned or still to find) on the card roster, an idle card
/// in the work picker with its fee and extra buff, or a subordinate in the city's picker.
/// </summary>
public class SubmissiveItem : MonoBehaviour
{
    public const int TutorialCardId = 504;

    public Image? iconImg, quantityImg;
    public Text? nameTxt, txtDoolar, txtExtar, LvTxt;
    public Button? imgBtn;
    public GameObject? dollarGO, workGo;

    [NotCloned] public SubItemSecene seceneType;
    [NotCloned] public ClerkData clerkData = new();
    [NotCloned] public ClerkSaveData saveData = new();
    [NotCloned] public SubmissiveData subData = new();
    [NotCloned] public bool isDraw;
    [NotCloned] public List<FurnitureTime> slotRows = new();
    [NotCloned] public int shiftCost;

    private bool m_Bound;

    private static SubmissiveUIView? View => OwnFramework.UI.ScreenLookup.OpenView<SubmissiveUIView>();

    public void InitBtn(SubItemSecene scene)
    {
        seceneType = scene;
        if (m_Bound || imgBtn == null) return;
        m_Bound = true;
        imgBtn.onClick.AddListener(() =>
        {
            switch (seceneType)
            {
                case SubItemSecene.Work: SelectWork(true); break;
                case SubItemSecene.Detail: ShowDetail(); break;
                case SubItemSecene.CityOn: CityWork(); break;
            }
        });
    }

    /// <summary>An owned card (or a subordinate when no card is set) as the scene shows it.</summary>
    public void InitGet(SubItemSecene scene)
    {
        InitBtn(scene);
        slotRows = ConfigManager.GetConfig<GameInfoConfig>()?.FuntTimes ?? new List<FurnitureTime>();
        var quality = clerkData.id != 0 ? clerkData.quality : subData.quality;
        if (iconImg != null)
        {
            iconImg.sprite = ThugArt.Portrait(clerkData.id != 0 ? clerkData.imgPath : subData.spritePath);
            iconImg.color = Color.white;
        }
        if (quantityImg != null) quantityImg.sprite = Assets.loadSprite("WarUI", "img_texing" + quality.ToString(CultureInfo.InvariantCulture));
        if (nameTxt != null)
        {
            nameTxt.gameObject.SetActive(true);
            nameTxt.text = clerkData.id != 0
                ? Localization.Get(clerkData.name, LanguageConfigData.SubmissiveConfig + clerkData.id.ToString(CultureInfo.InvariantCulture), 0)
                : Localization.Get(subData.name, LanguageConfigData.SubmissiveConfig + subData.id.ToString(CultureInfo.InvariantCulture), 0);
        }
        workGo?.SetActive(clerkData.id != 0 && saveData.isWork);
        dollarGO?.SetActive(false);
        txtExtar?.gameObject.SetActive(false);
        if (LvTxt != null) LvTxt.text = "";
        if (scene == SubItemSecene.Work && Game.UI.UIManager.Instance.GetCurrentScene() == EScene.Main) ShowFee();
        // The work picker names its guided entry itself (the tutorial card, or the first idle one).
        if (clerkData.id == TutorialCardId && scene != SubItemSecene.Work) RegisterGuide();
    }

    /// <summary>The work picker's fee and, above the lowest quality, the card's extra buff in the slot.</summary>
    private void ShowFee()
    {
        var view = View;
        var slot = view?.selectIndex ?? 0;
        var row = slot >= 0 && slot < slotRows.Count ? slotRows[slot] : null;
        shiftCost = SubmissiveUIController.ShiftCost(row);
        dollarGO?.SetActive(true);
        if (txtDoolar != null) txtDoolar.text = shiftCost.ToString("N0", CultureInfo.InvariantCulture);
        if (clerkData.quality <= 1 || row == null || txtExtar == null) return;
        var q = SubmissiveUIController.ExtraBuff(row, clerkData.quality);
        txtExtar.gameObject.SetActive(true);
        txtExtar.text = q == 0 ? "" : Localization.Get(row.type != 0 ? "Text_Additionalincrease" : "Text_Extra money") + CommonFunction.FormatText("{0}%", q * 100);
    }

    /// <summary>A card not yet found: its portrait in black with its name and frame.</summary>
    public void InitNoGet(SubItemSecene scene)
    {
        InitBtn(scene);
        if (iconImg != null)
        {
            iconImg.sprite = ThugArt.Portrait(clerkData.imgPath);
            iconImg.color = ThugArt.Unowned;
        }
        if (nameTxt != null) nameTxt.text = Localization.Get(clerkData.name, LanguageConfigData.SubmissiveConfig + clerkData.id.ToString(CultureInfo.InvariantCulture), 0);
        if (LvTxt != null) LvTxt.text = "";
        if (quantityImg != null) quantityImg.sprite = Assets.loadSprite("WarUI", "img_texing" + clerkData.quality.ToString(CultureInfo.InvariantCulture));
        workGo?.SetActive(false);
        dollarGO?.SetActive(false);
        txtExtar?.gameObject.SetActive(false);
    }

    public void ShowDetail()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (clerkData.id != 0) OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.ShowCustomer(clerkData.id, isDraw);
    }

    /// <summary>Puts this card to work in the slot being filled; the tutorial's choice is free.</summary>
    public bool SelectWork(bool paid)
    {
        var view = View;
        if (view == null) return false;
        return OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.SelectWork(saveData, clerkData, view.selectIndex, view.Soutype, paid) ?? false;
    }

    /// <summary>The city picker: the subordinate runs the building open in the city.</summary>
    public void CityWork()
    {
        if (subData != null) CityBuildView.Instance?.UpRole(subData.id);
        OwnFramework.UI.UIManager.Instance.GetController<SubmissiveUIController>()?.CloseSelectWorkDetail();
    }

    /// <summary>The guide event of the tutorial card's entry.</summary>
    public const string GuideEvent = "ClickChooseClerk";

    [NotCloned] private GameEventHandler? m_Guide;

    /// <summary>Makes this entry the one the guide's "choose a clerk" step points at and taps.</summary>
    public void RegisterGuide()
    {
        if (imgBtn != null) GuideModel.Instance.ResetTf(GuideEvent, imgBtn.transform);
        if (m_Guide != null) return;
        m_Guide = GuideFunc;
        Global.Inst?.GameEvent.AddEvent(GuideEvent, m_Guide);
    }

    protected override void OnDestroy()
    {
        if (m_Guide != null) Global.Inst?.GameEvent.RemoveEvent(GuideEvent, m_Guide);
        base.OnDestroy();
    }

    /// <summary>The guide's choice of the tutorial card: the detail, or a free assignment.</summary>
    public void GuideFunc(object[] args)
    {
        Debug.Log("Subdata.id == 504");
        if (args.Length > 0 && args[0] is bool detail && detail) ShowDetail();
        else SelectWork(false);
    }
}
