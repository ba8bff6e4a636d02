using Game.Customers;
using Game.Minigames;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The completed-gun panel of the slot machine: the gun, its level and, once the gun is complete, the
/// customers who like it. Closing grants the gun's paper when one is due (once).
/// </summary>
public class GetGunPartWidget : BaseUIWidget
{
    public const string AssetName = "GetGunPartWidget";
    public const int PartsPerGun = 100;

    public Image? m_GunImage;
    public Text? m_NameText, m_LvText;
    public Button? m_OKBtn;
    public GameObject? m_FinishGO;
    /// <summary>The paper granted on close; below 1 for none.</summary>
    public int paperId = -1;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_OKBtn?.onClick.AddListener(Close);
    }

    protected override void Start()
    {
        if (m_OKBtn != null && m_OKBtn.transform.childCount > 0) GuideModel.Instance.ResetTf(EGuideEvent.SlotCloseFinishUI, m_OKBtn.transform.GetChild(0));
        Global.Inst?.GameEvent?.AddEvent(nameof(EGuideEvent.SlotCloseFinishUI), OnGuideClose);
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent?.RemoveEvent(nameof(EGuideEvent.SlotCloseFinishUI), OnGuideClose);
        base.OnDestroy();
    }

    private void OnGuideClose(object[] args) => Close();

    /// <summary>Whether a collected share counts as complete: rounded to the nearest whole (a half to even), above 99.</summary>
    public static bool IsComplete(float share) => MathF.Round(share, MidpointRounding.ToEven) > 99;

    public void Init(MenuPartItemData part, int paper)
    {
        var gunId = part.id / PartsPerGun;
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId);
        if (row != null)
        {
            var icon = MyTools.getStringListByString(row.IconPath);
            var sprite = icon is { Count: >= 2 } ? Assets.loadSprite(icon[0], icon[1]) : null;
            if (m_GunImage != null && sprite != null) m_GunImage.sprite = sprite;
            if (m_NameText != null) m_NameText.text = Localization.Get(row.Name, LanguageConfigData.Menu + row.MenuID);
        }
        if (m_LvText != null) m_LvText.text = "Lv." + Player.Instance.GetMenuLvByID(gunId);
        paperId = paper;
        if (IsComplete(part.num))
        {
            if (m_FinishGO != null && !m_FinishGO.activeSelf) AddUIHight(true);
            ShowFans(gunId);
        }
        else if (m_FinishGO != null && m_FinishGO.activeSelf)
        {
            AddUIHight(false);
        }
    }

    /// <summary>Fills the portrait row with the customers who like the gun; spare slots are hidden.</summary>
    private void ShowFans(int gunId)
    {
        if (m_FinishGO == null || m_FinishGO.transform.childCount < 2) return;
        var row = m_FinishGO.transform.GetChild(1);
        var fans = ConfigManager.GetConfig<CustomerConfig>()?.customers.Where(c => c != null && c.likeGuns.Contains(gunId)).ToList() ?? new();
        for (var k = 0; k < row.childCount; k++)
        {
            var slot = row.GetChild(k);
            if (k >= fans.Count)
            {
                slot.gameObject.SetActive(false);
                continue;
            }
            slot.gameObject.SetActive(true);
            var portrait = slot.GetComponentInChildren<Image>(true);
            if (portrait != null) portrait.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + fans[k].model3D) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
            var name = slot.GetComponentInChildren<Text>(true);
            if (name != null) name.text = Localization.Get(fans[k].name, LanguageConfigData.Customer + fans[k].id);
        }
    }

    /// <summary>Grows (or shrinks) the panel by the height of the completed area and shows (or hides) it.</summary>
    public void AddUIHight(bool grow)
    {
        if (m_FinishGO == null || transform.childCount == 0) return;
        if (transform.GetChild(0) is RectTransform panel && m_FinishGO.transform is RectTransform area)
        {
            var size = panel.sizeDelta;
            size.y += grow ? area.rect.height : -area.rect.height;
            panel.sizeDelta = size;
        }
        m_FinishGO.SetActive(grow);
    }

    public override void Close()
    {
        base.Close();
        if (paperId < 1) return;
        var paper = paperId;
        paperId = -1;
        var reward = DataManager.Instance.SetReward(EGoodsType.GunPaper, new[] { paper });
        Game.UI.UIManager.Instance.ShowShopRewardsTips(new[] { reward }, 1, () =>
            OwnFramework.UI.UIManager.Instance.GetController<SlotMachineController>()?.view?.ShowPaper(paper / PartsPerGun),
            Localization.Get("Text_" + "gettuzhi"), 0, null);
    }
}
