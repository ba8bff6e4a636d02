using System.Globalization;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// One subordinate's detail: portrait, name, fight value, level, stars and weapons. A subordinate not yet
/// owned whose row allows it is recruited with fragments of its quality; an owned one rises one star at a
/// time up to six, each star adding its row's star fight. A preview shows everything and buys nothing.
/// </summary>
public class ThugDetailsUI : BaseUIWidget
{
    public const int TopStar = 6;
    public const string StarItemPath = "Prefab/UI/SubmissiveUI/StarItem";
    public const string WeaponItemPath = "Prefab/UI/WarClerkShow/WarClerkWeapon";
    /// <summary>The fight level the preview compares weapons and fight with.</summary>
    public const int PreviewLevel = 10;

    public Image? m_IconImg, m_IconQuantityImg, m_QuantityImg, m_TypeImg, m_WeaponImg;
    public Text? m_IconTxt, m_NameTxt, m_FightTxt, m_DesTxt, m_LvTxt;
    public RectTransform? m_weaponTfm;
    public Button? m_RecruitBtn;
    public Text? m_RecruitSuipianTxt;
    public Image? m_RecruitImg;
    public Image[] m_StartsImgs = Array.Empty<Image>();
    public Button? m_UpExtBtn;
    public Text? m_SuipianTxt;
    public Image? m_SuipianImg;
    public GameObject? m_UpLvGo;
    public RectTransform? m_LeftTfm, m_RightTfm;
    public Text? m_LeftTxt, m_RightTxt;
    public Image? m_UpSuipImg;
    public Text? m_UpSuipTxt;
    public Button? m_UpBtn, m_UpCloseBtn, m_CloseBtn;
    /// <summary>Training of an owned subordinate with a fight level: the panel that starts it, or the one of a training under way.</summary>
    public Button? m_StudyBtn;
    public GameObject? m_UpGo, m_MaxGo, m_UpStars, m_ArrowImg;
    /// <summary>The glow played on the portrait and on the new star after a star-up.</summary>
    public GameObject? m_PortraitEffect, m_StarEffect;

    [NotCloned] public SubmissiveData? innerData;
    [NotCloned] public SubmissSaveData? saveData;
    [NotCloned] public CustomerSaver? customerSaver;
    [NotCloned] public GameInfoConfig? gameInfoConfig;
    [NotCloned] public List<int> weaponList = new();
    [NotCloned] public List<int> weaponUnlockList = new();
    [NotCloned] private bool m_Owned;

    private static ThugModel? Model => ScreenLookup.Model<ThugModel>();
    private bool IsPreview => Model?.isPreview ?? false;
    private WarClerkShowController? War => OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>();

    protected override void OnBind()
    {
        m_RecruitBtn?.onClick.AddListener(RecruitFun);
        m_UpExtBtn?.onClick.AddListener(OpenStarUI);
        m_UpCloseBtn?.onClick.AddListener(() => m_UpLvGo?.SetActive(false));
        m_UpBtn?.onClick.AddListener(UpLv);
        m_CloseBtn?.onClick.AddListener(OnCloseButton);
        m_StudyBtn?.onClick.AddListener(OpenStudy);
    }

    /// <summary>
    /// The training of the shown subordinate: while one runs, the panel that finishes it for an ad or
    /// cancels it; otherwise the panel with its time and tobacco price that starts it.
    /// </summary>
    public void OpenStudy()
    {
        if (innerData == null) return;
        var id = innerData.id;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.IsStudying(id) == true)
            StudyPanel<RoleStudyWidget>(StaffTemplates.RoleStudyPath)?.Show(id);
        else StudyPanel<StudyWidget>(StaffTemplates.StudyPath)?.ShowStudyWidget(id);
    }

    /// <summary>The one training panel of a kind over every screen, made on first use.</summary>
    public static T? StudyPanel<T>(string path) where T : Component
    {
        var top = Global.Inst != null ? Global.Inst.TopUIRoot : null;
        if (top == null) return null;
        var panel = top.GetComponentInChildren<T>(true);
        if (panel == null)
        {
            var template = Resources.Load<GameObject>(path);
            if (template == null) return null;
            panel = EngineObject.Instantiate(template, top).GetComponent<T>();
        }
        if (panel == null) return null;
        panel.gameObject.SetActive(true);
        panel.transform.SetAsLastSibling();
        return panel;
    }

    /// <summary>Whether the shown subordinate can train: owned, not a preview, with a fight level.</summary>
    private bool CanStudy(SubmissiveData row) => !IsPreview && m_Owned && saveData != null && (customerSaver?.GetClerkFightLevel(row.id) ?? -1) >= 1;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        customerSaver = MapManager.Instance.rolesController.customerSaver;
        gameInfoConfig = ConfigManager.GetConfig<GameInfoConfig>();
        m_UpLvGo?.SetActive(false);
        ShowUI(userData is bool owned && owned);
    }

    public override void OnClose(object? userData)
    {
        SetStarShow(0);
        m_RecruitBtn?.gameObject.SetActive(false);
        ClearWeapons();
        if (m_IconImg != null) m_IconImg.color = Color.white;
        base.OnClose(userData);
    }

    /// <summary>The row of the selected subordinate; a lookup that fails is logged.</summary>
    public SubmissiveData? GetInnerData()
    {
        try
        {
            innerData = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(Model?.selectedThugId ?? 0);
        }
        catch (Exception e)
        {
            Debug.LogError("跟班数据读取失败: " + e.Message);
            innerData = null;
        }
        return innerData;
    }

    public void ShowUI(bool owned)
    {
        m_Owned = owned;
        if (GetInnerData() is not { } row) return;
        var id = row.id.ToString(CultureInfo.InvariantCulture);
        var quality = row.quality.ToString(CultureInfo.InvariantCulture);
        if (m_IconImg != null) m_IconImg.sprite = ThugArt.Portrait(row.spritePath);
        var name = Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + id, 0);
        if (m_NameTxt != null) m_NameTxt.text = name;
        if (m_IconTxt != null) m_IconTxt.text = name;
        if (m_DesTxt != null) m_DesTxt.text = Localization.Get(row.des, LanguageConfigData.SubmissiveConfig + id, 1);
        if (m_QuantityImg != null) m_QuantityImg.sprite = Assets.loadSprite("CommonResource", "pingzhi_" + quality);
        if (m_IconQuantityImg != null) m_IconQuantityImg.sprite = Assets.loadSprite("WarUI", "img_texing" + quality);
        if (m_TypeImg != null) m_TypeImg.sprite = Assets.loadSprite("CommonResource", "subdi_" + quality);
        if (m_WeaponImg != null) m_WeaponImg.sprite = ThugArt.FightType(row.fightType);
        var saver = customerSaver!;
        saveData = saver.submissSaveDatas.FirstOrDefault(s => s != null && s.id == row.id);
        if (IsPreview)
        {
            saveData = new SubmissSaveData(row.id) { starLv = TopStar };
            if (m_LvTxt != null) m_LvTxt.text = "lv.1";
            if (m_FightTxt != null) m_FightTxt.text = CommonFunction.FormatText("{0}", War?.GetCurrentClerkFightValue(row.id, false, PreviewLevel) ?? row.fight);
            m_UpExtBtn?.gameObject.SetActive(false);
            m_RecruitBtn?.gameObject.SetActive(false);
            ShowStarFragments(false);
            if (m_IconImg != null) m_IconImg.color = Color.white;
        }
        else if (owned && saveData != null)
        {
            if (m_LvTxt != null) m_LvTxt.text = CommonFunction.FormatText("lv.{0}", Math.Max(1, saver.GetClerkFightLevel(row.id)));
            if (m_FightTxt != null) m_FightTxt.text = CommonFunction.FormatText("{0}", CurrentFight(row));
            m_RecruitBtn?.gameObject.SetActive(false);
            ShowStarFragments(saveData.starLv < TopStar);
            SetStarShow(saveData.starLv);
            m_UpExtBtn?.gameObject.SetActive(saveData.starLv < TopStar);
            if (m_SuipianImg != null) m_SuipianImg.sprite = ThugArt.Fragment(row.quality);
            if (m_SuipianTxt != null) m_SuipianTxt.text = ThugArt.Counter(ThugArt.FragmentsHeld(row.quality), StarCost(saveData.starLv));
            if (m_IconImg != null) m_IconImg.color = Color.white;
        }
        else
        {
            if (m_LvTxt != null) m_LvTxt.text = "";
            if (m_FightTxt != null) m_FightTxt.text = CommonFunction.FormatText("{0}", War?.GetClerkFightValue(row.id, 1) ?? row.fight);
            if (m_IconImg != null) m_IconImg.color = ThugArt.Unowned;
            m_RecruitBtn?.gameObject.SetActive(row.getMethod == 1);
            ShowStarFragments(false);
            SetStarShow(1);
            m_UpExtBtn?.gameObject.SetActive(false);
            if (m_RecruitImg != null) m_RecruitImg.sprite = ThugArt.Fragment(row.quality);
            if (m_RecruitSuipianTxt != null) m_RecruitSuipianTxt.text = ThugArt.Counter(ThugArt.FragmentsHeld(row.quality), row.debrisNum);
        }
        ShowWeaponList(IsPreview);
        m_StudyBtn?.gameObject.SetActive(CanStudy(row));
    }

    /// <summary>The fragments toward the next star show only for an owned subordinate below the top star.</summary>
    private void ShowStarFragments(bool shown)
    {
        m_SuipianImg?.gameObject.SetActive(shown);
        m_SuipianTxt?.gameObject.SetActive(shown);
    }

    private int CurrentFight(SubmissiveData row) => War?.GetCurrentClerkFightValue(row.id, false, 0) ?? row.fight;

    /// <summary>
    /// The fragments that raise star s to s + 1: element s − 1 of the star-up costs, with the star kept
    /// within 1 and 5 so a record below one star or at the top still reads a cost. 0 without costs.
    /// </summary>
    public int StarCost(int starLv)
    {
        var costs = (gameInfoConfig ?? ConfigManager.GetConfig<GameInfoConfig>())?.UpStarDeribs ?? Array.Empty<int>();
        var index = Math.Clamp(starLv, 1, 5) - 1;
        return index < costs.Length ? costs[index] : 0;
    }

    /// <summary>The weapons: the default one first (unlock level 0), then the row's, each against the fight level.</summary>
    public void ShowWeaponList(bool preview)
    {
        ClearWeapons();
        if (innerData == null) return;
        weaponList = SplitInts(innerData.weaponType);
        weaponUnlockList = SplitInts(innerData.unclockLv);
        weaponUnlockList.Insert(0, 0);
        weaponList.Insert(0, innerData.fightType != 0 ? 1 : 0);
        var template = Resources.Load<GameObject>(WeaponItemPath);
        if (template == null || m_weaponTfm == null) return;
        var level = preview ? PreviewLevel : Math.Max(0, customerSaver?.GetClerkFightLevel(innerData.id) ?? 0);
        for (var i = 0; i < weaponList.Count; i++)
        {
            var go = Instantiate(template, m_weaponTfm);
            go.SetActive(true);
            var rt = (RectTransform)go.transform;
            rt.anchoredPosition = new Vector2(i * (rt.sizeDelta.x + 16), 0);
            var item = go.GetComponent<WeaponItem>()!;
            item.SetData(GameManager.Instance?.GetWeaponDataById(weaponList[i]));
            item.Init(i < weaponUnlockList.Count ? weaponUnlockList[i] : 0, true, innerData.id, level);
        }
    }

    private void ClearWeapons()
    {
        if (m_weaponTfm == null) return;
        foreach (Transform child in ThugArt.Children(m_weaponTfm))
        {
            child.gameObject.SetActive(false);
            Destroy(child.gameObject);
        }
    }

    /// <summary>The whole numbers of a "|"-joined text; "Null" and empty parts give nothing.</summary>
    public static List<int> SplitInts(string? text)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(text) || text == "Null") return list;
        foreach (var part in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) list.Add(v);
        return list;
    }

    /// <summary>Recruits the subordinate with fragments of its quality: the card shows, the fragments go, the subordinate joins.</summary>
    public void RecruitFun()
    {
        if (innerData == null || IsPreview || innerData.getMethod != 1) return;
        if (customerSaver!.FindSubmissInSave(innerData.id)) return;
        if (ThugArt.FragmentsHeld(innerData.quality) < innerData.debrisNum) return;
        Game.Minigames.ShowCardWidget.ShowClerk(innerData.id);
        DataManager.Instance.UpdateDebris(innerData.quality, -innerData.debrisNum);
        customerSaver.AddSubmissve(innerData.id);
        DataManager.SaveMilestone();
        ThugUIView.Instance?.InitItem(false);
        Close();
    }

    public void OpenStarUI()
    {
        m_UpLvGo?.SetActive(true);
        SetOpenStarUI();
    }

    /// <summary>Fills the star-up panel: the stars now and after, the fight now and after, and the cost.</summary>
    public void SetOpenStarUI()
    {
        if (innerData == null || saveData == null) return;
        var star = saveData.starLv;
        m_MaxGo?.SetActive(star > 5);
        foreach (var go in new[] { m_UpStars, m_UpSuipImg?.gameObject, m_LeftTxt?.gameObject, m_ArrowImg, m_RightTxt?.gameObject, m_UpSuipTxt?.gameObject })
            go?.SetActive(star < TopStar);
        if (star >= TopStar)
        {
            var caption = m_UpBtn?.GetComponentInChildren<Text>();
            if (caption != null) caption.text = "Max";
            return;
        }
        StarRow(m_LeftTfm, star);
        StarRow(m_RightTfm, star + 1);
        var fight = CurrentFight(innerData);
        if (m_LeftTxt != null) m_LeftTxt.text = CommonFunction.FormatText("{0}", fight);
        if (m_RightTxt != null) m_RightTxt.text = CommonFunction.FormatText("{0}", fight + innerData.starUpFight);
        if (m_UpSuipImg != null) m_UpSuipImg.sprite = ThugArt.Fragment(innerData.quality);
        if (m_UpSuipTxt != null) m_UpSuipTxt.text = ThugArt.Counter(ThugArt.FragmentsHeld(innerData.quality), StarCost(star));
    }

    private static void StarRow(RectTransform? row, int count)
    {
        if (row == null) return;
        foreach (Transform child in ThugArt.Children(row))
        {
            child.gameObject.SetActive(false);
            Destroy(child.gameObject);
        }
        var template = Resources.Load<GameObject>(StarItemPath);
        if (template == null) return;
        for (var i = 0; i < count; i++)
        {
            var go = Instantiate(template, row);
            go.SetActive(true);
            var rt = (RectTransform)go.transform;
            rt.anchoredPosition = new Vector2((i - (count - 1) / 2f) * (rt.sizeDelta.x + 4), 0);
        }
    }

    /// <summary>Raises one star when the fragments suffice; says so when they don't.</summary>
    public void UpLv()
    {
        if (innerData == null || saveData == null || IsPreview || !m_Owned) return;
        if (saveData.starLv >= TopStar) return;
        var cost = StarCost(saveData.starLv);
        if (ThugArt.FragmentsHeld(innerData.quality) < cost)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_suipianbuzu"));
            return;
        }
        DataManager.Instance.UpdateDebris(innerData.quality, -cost);
        GuidUpStar();
    }

    /// <summary>One star up, saved at once; the detail, the panel and the effect follow.</summary>
    public void GuidUpStar()
    {
        if (saveData == null) return;
        saveData.starLv++;
        customerSaver?.Save();
        DataManager.SaveMilestone();
        SetUpStarUI();
        SetStarShow(saveData.starLv);
        SetOpenStarUI();
        UpStarEffect();
    }

    public void SetUpStarUI()
    {
        if (innerData == null || saveData == null) return;
        if (saveData.starLv <= 5 && m_SuipianTxt != null)
            m_SuipianTxt.text = ThugArt.Counter(ThugArt.FragmentsHeld(innerData.quality), StarCost(saveData.starLv));
        m_UpExtBtn?.gameObject.SetActive(saveData.starLv < TopStar);
        ShowStarFragments(saveData.starLv < TopStar);
        if (m_FightTxt != null) m_FightTxt.text = CommonFunction.FormatText("{0}", CurrentFight(innerData));
        ShowWeaponList(false);
    }

    public void SetStarShow(int n)
    {
        for (var i = 0; i < m_StartsImgs.Length; i++)
            if (m_StartsImgs[i] != null) m_StartsImgs[i].sprite = ThugArt.Star(i < n);
    }

    /// <summary>The portrait glows and the new star pops.</summary>
    public void UpStarEffect()
    {
        if (saveData == null) return;
        if (m_PortraitEffect != null)
        {
            m_PortraitEffect.SetActive(true);
            var group = m_PortraitEffect.GetOrAddComponent<CanvasGroup>();
            group.alpha = 1f;
            group.DOFade(0f, 0.8f).OnComplete(() => m_PortraitEffect.SetActive(false));
        }
        var index = saveData.starLv - 1;
        if (index >= 0 && index < m_StartsImgs.Length && m_StartsImgs[index] != null)
        {
            var star = m_StartsImgs[index].transform;
            star.localScale = Vector3.one * 1.8f;
            star.DOScale(1f, 0.35f);
        }
    }

    public void StarToDefault() { }

    private void OnCloseButton()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (!IsPreview) ThugUIView.Instance?.InitItem(false);
        Close();
    }
}
