using Game.Save;
using Game.Services;
using Game.World;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The settings screen: the sound and contest-result switches (kept in the player record), the player's
/// name, the language list, the shop skin, the gift-code entry and the two social buttons.
/// </summary>
public class SetView : BaseUIView
{
    public const string FlagAtlas = "OtherCommonUI";
    public const string MarkedOption = "SetUIimg_14";
    public const string PlainOption = "SetUIimg_15";

    public Toggle? toggle_audio;
    public Toggle? toggle_select;
    public Button? btn_close;
    public GameObject? goAudioToggle;
    public GameObject? goSelectToggle;
    public Text? mPlayerName;
    public GameObject? goLanguageParent;
    /// <summary>The options English, simplified Chinese, traditional Chinese, in this order.</summary>
    public Image[] arrSprite = Array.Empty<Image>();
    public Image? imgCurrentLanguage;
    /// <summary>The option buttons, in the order of <see cref="arrSprite"/>.</summary>
    public Button[] languageOptions = Array.Empty<Button>();
    public Button? btnLanguage, btnRedemption, btnFacebook, btnToFacebook;
    /// <summary>The owner's row: a tap tells the whole name.</summary>
    public Button? btnOwner;
    public Dropdown? dropdownSkin;
    /// <summary>While set, a tap away from the open language list closes it.</summary>
    public bool isCanUseAnyKeyDown;

    private bool skinJoined;

    /// <summary>The flag, code and option index of each language kind.</summary>
    public static (string code, string flag, int option)? LanguageOf(LanguageType kind) => kind switch
    {
        LanguageType.CN => ("Ch-zh", "SetUIimg_19", 1),
        LanguageType.EN => ("En", "SetUIimg_13", 0),
        LanguageType.TC => ("Ch-Td", "SetUIimg_10", 2),
        _ => null,
    };

    protected override void Awake()
    {
        base.Awake();
        var stored = PlayerPrefs.GetString(Localization.LanguagePrefKey, "");
        GlobalLanguageConfig.Instance.GetLanguageType = stored switch
        {
            "Ch-Td" => LanguageType.TC,
            "Ch-zh" => LanguageType.CN,
            "En" => LanguageType.EN,
            _ => LanguageType.NONE,
        };
    }

    protected override void Start()
    {
        btn_close?.onClick.AddListener(CloseFunc);
        toggle_audio?.onValueChanged.AddListener(onToggle_audioClick);
        toggle_select?.onValueChanged.AddListener(onToggle_selectClick);
        btnLanguage?.onClick.AddListener(() =>
        {
            PlaySound(EAudioClipName.Btn_OpenUI);
            isCanUseAnyKeyDown = true;
            goLanguageParent?.SetActive(true);
        });
        for (var i = 0; i < languageOptions.Length; i++)
        {
            var option = i;
            languageOptions[i]?.onClick.AddListener(() => OnSeletOption(option));
        }
        btnRedemption?.onClick.AddListener(() =>
        {
            PlaySound(EAudioClipName.Btn_OpenUI);
            OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(RedemptionCodeWidget.AssetName, null);
        });
        btnFacebook?.onClick.AddListener(ShareFaceBook);
        btnToFacebook?.onClick.AddListener(ToFaceBook);
        btnOwner?.onClick.AddListener(() =>
        {
            PlaySound(EAudioClipName.Btn_OpenUI);
            Tip(Localization.Format("Text_OwnerName", OwnerName()));
        });
        if (dropdownSkin != null) Game.Tutorial.GuideModel.Instance.ResetTf(nameof(Game.Tutorial.EGuideEvent.ClickChangeSkin), dropdownSkin.transform);
        Global.Inst?.GameEvent?.AddEvent(nameof(Game.Tutorial.EGuideEvent.ClickChangeSkin), _ => { if (dropdownSkin != null && gameObject.activeInHierarchy) dropdownSkin.Show(); });
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var map = MapManager.Instance.MapData ?? new MapSaveData();
        RefreshSkinOptions(map);
        OnSeletLanguage(GlobalLanguageConfig.Instance.GetLanguageType);
        if (mPlayerName != null) mPlayerName.text = OwnerName();
        if (dropdownSkin != null)
        {
            dropdownSkin.SetValueWithoutNotify(map.skins.LastIndexOf(map.curSkin));
            if (!skinJoined)
            {
                dropdownSkin.onValueChanged.AddListener(ChangeSkin);
                skinJoined = true;
            }
        }
    }

    protected override void Update()
    {
        if (!isCanUseAnyKeyDown || !Input.anyKeyDown || goLanguageParent == null || !goLanguageParent.activeSelf) return;
        if (PointerOnLanguageList()) return;
        goLanguageParent.SetActive(false);
    }

    /// <summary>Whether the tap of this frame landed on the open language list (its options must still be choosable).</summary>
    private bool PointerOnLanguageList()
    {
        var pointer = EventSystem.current?.pointerEventData;
        var hit = pointer?.pointerPress ?? pointer?.pointerEnter;
        return hit != null && goLanguageParent != null && hit.transform.IsChildOf(goLanguageParent.transform);
    }

    public void OnSetUserAnyKeyDown(bool value) => isCanUseAnyKeyDown = value;

    /// <summary>Applies a language kind: its flag, its marked option and the switch of every text.</summary>
    public void OnSeletLanguage(LanguageType kind)
    {
        PlaySound(EAudioClipName.Btn_OpenUI);
        CloseAllLanguage();
        goLanguageParent?.SetActive(false);
        GlobalLanguageConfig.Instance.GetLanguageType = kind;
        if (LanguageOf(kind) is not { } lang) return;
        if (imgCurrentLanguage != null) imgCurrentLanguage.sprite = Assets.loadSprite(FlagAtlas, lang.flag);
        if (lang.option < arrSprite.Length)
        {
            arrSprite[lang.option].sprite = Assets.loadSprite(FlagAtlas, MarkedOption);
            SetLanguage(arrSprite[lang.option]);
        }
        Localization.SwitchLanguage(lang.code);
        // A player without a chosen name is named in the language's words.
        if (mPlayerName != null) mPlayerName.text = OwnerName();
        RefreshSkinOptions(MapManager.Instance.MapData ?? new MapSaveData());
    }

    /// <summary>
    /// The skin list: rebuilt when the number of owned skins changed; otherwise its labels are put in
    /// the current language, so a list filled in another language never stays in it.
    /// </summary>
    public void RefreshSkinOptions(MapSaveData map)
    {
        if (dropdownSkin == null) return;
        var labels = map.skins.Select(s => Localization.Get("Text_" + s)).ToList();
        if (labels.Count != dropdownSkin.options.Count)
        {
            dropdownSkin.ClearOptions();
            dropdownSkin.AddOptions(labels);
            return;
        }
        for (var i = 0; i < labels.Count; i++) dropdownSkin.options[i].text = labels[i];
        dropdownSkin.RefreshShownValue();
    }

    /// <summary>The options' choosers of the template: 0 English, 1 simplified Chinese, 2 traditional Chinese.</summary>
    public void OnSeletOption(int option) =>
        OnSeletLanguage(option switch { 0 => LanguageType.EN, 1 => LanguageType.CN, 2 => LanguageType.TC, _ => LanguageType.NONE });

    public void CloseAllLanguage()
    {
        foreach (var image in arrSprite) if (image != null) image.sprite = Assets.loadSprite("SetUI", "img_15");
    }

    public void SetLanguage(Image marked)
    {
        foreach (var image in arrSprite)
            if (image != null && image != marked) image.sprite = Assets.loadSprite(FlagAtlas, PlainOption);
    }

    /// <summary>
    /// The sound switch. Its click comes after the switch is applied: switched on, the player hears that
    /// sound is back; switched off, nothing more is heard (a click started first would be cut at once).
    /// </summary>
    public void onToggle_audioClick(bool on)
    {
        goAudioToggle?.SetActive(!on);
        toggle_audio?.SetIsOnWithoutNotify(on);
        if (GameSession.Current.Audio != null) GameSession.Current.Audio.Mute = !on;
        PlaySound(EAudioClipName.Btn_OpenUI);
        Player.Instance.IsOn_Audio = on;
        GameManager.Instance?.SaveAllData();
    }

    public void onToggle_selectClick(bool on)
    {
        PlaySound(EAudioClipName.Btn_OpenUI);
        goSelectToggle?.SetActive(!on);
        toggle_select?.SetIsOnWithoutNotify(on);
        Player.Instance.IsOn_Select = on;
        GameManager.Instance?.SaveAllData();
    }

    /// <summary>Shows the two switches as the player record holds them.</summary>
    public void OpenSetViewState()
    {
        onToggle_audioClick(Player.Instance.IsOn_Audio);
        onToggle_selectClick(Player.Instance.IsOn_Select);
    }

    public void ChangeSkin(int index)
    {
        var skins = MapManager.Instance.MapData?.skins;
        if (skins == null) return;
        if (index < 0 || index >= skins.Count) return;
        MapManager.Instance.UpdateSkin(skins[index]);
    }

    public void CloseFunc()
    {
        PlaySound(EAudioClipName.Btn_Backwards);
        Close();
    }

    /// <summary>
    /// The owner's name: the game manager's display name, else the name given for the rankings, else the
    /// nameless player's default, so the row is never blank.
    /// </summary>
    public static string OwnerName()
    {
        var name = GameManager.Instance != null ? GameManager.Instance.mName : "";
        return string.IsNullOrEmpty(name) ? DataManager.Instance.OwnShownName() : name;
    }

    /// <summary>Joins the community page; while no page is set the screen stays and a tip says it is not open yet.</summary>
    public void ToFaceBook()
    {
        PlaySound(EAudioClipName.Btn_OpenUI);
        if (!SocialSettings.Current.HasPage)
        {
            Tip(Localization.Get(MainUI.ComingCommunityKey));
            return;
        }
        Close();
        SDKManager.Instance?.ToFacebook();
    }

    /// <summary>Writes a screenshot to share and tells where it was saved, or that it could not be.</summary>
    public void ShareFaceBook()
    {
        PlaySound(EAudioClipName.Btn_OpenUI);
        Close();
        if (SDKManager.Instance != null)
            GameSession.Current.Time.StartCoroutine(SDKManager.Instance._ShareOnFacebook(
                path => Tip(Localization.Format("Text_ShareSaved", Path.GetDirectoryName(path) ?? "", Path.GetFileName(path))),
                path => Tip(Localization.Format("Text_ShareNotSaved", Path.GetDirectoryName(path) ?? ""), DataManager.SaveFailedTipSeconds)));
    }

    private static void Tip(string text, float seconds = Game.UI.UIManager.TipSeconds) => Game.UI.UIManager.Instance.ShowTips(text, text, seconds: seconds);

    private static void PlaySound(EAudioClipName sound) => AudioBridge.PlayClip(EScene.Main, sound);
}
