using System.Globalization;

namespace Game.World;

/// <summary>The states of a furniture entry of the fit-out list.</summary>
public enum EBuy
{
    CanBuy = 0,
    Not = 1,
    Buyed = 2,
    Using = 3,
    Lock = 4,
}

/// <summary>
/// One furniture entry of the fit-out list: the piece's name, picture and state (buyable, not yet
/// available, bought, in use, locked) with its price or state text; pressed, it opens the furniture widget.
/// </summary>
public class Icon : MonoBehaviour
{
    public const string FitWidgetName = "FitWidget";
    /// <summary>The back-street furniture, locked until the back street opens.</summary>
    public const int FirstBackStreetId = 126;
    public const int LastBackStreetId = 140;

    public Text? txt_Name;
    public Image? img_Icon;
    public Image? img_Lock;
    public Text? txt_Money;
    public Image? gold;
    public GameObject? red;
    public EBuy eBuy = EBuy.Not;
    public DecorationData? data;
    public Sprite? bright;
    public Sprite? dark;
    public Sprite? buyed;
    public Sprite? use;
    public Sprite? canBuy;
    public Sprite? unlock;
    public Image? img_di;

    private Button? button;

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.onClick.AddListener(BtnBg);
    }

    protected override void Start()
    {
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        bus?.AddEvent(EGameEvent.TOFit, OpenWight);
        bus?.AddEvent<double>(EGameEvent.UpdateMoney, SetRed);
        foreach (var (guideEvent, _) in GuidePieces) bus?.AddEvent(guideEvent.ToString(), GuideBtn);
    }

    /// <summary>
    /// The tutorial's furniture steps by the piece they point at in the fit-out list: the main tutorial's
    /// first pieces, and the facilities the dojo guide builds (their first level).
    /// </summary>
    public static readonly (EGuideEvent guideEvent, int id)[] GuidePieces =
    {
        (EGuideEvent.ClickSheJiTai, 1),
        (EGuideEvent.ClickQiangXieGui, 36),
        (EGuideEvent.ClickGuiTai, 31),
        (EGuideEvent.ClickMenuDaoC, (int)Efacility.daoChang),
        (EGuideEvent.ClickMenuDaoX, (int)Efacility.diaoxiang),
        (EGuideEvent.ClickMenuTingChe, (int)Efacility.tingchewei),
    };

    /// <summary>
    /// Registers this entry for the tutorial step that points at its piece; an entry the list reuses for
    /// another piece gives its registration up.
    /// </summary>
    private void RegisterForGuide(DecorationData row)
    {
        var guide = GuideModel.Instance;
        if (guide == null) return;
        foreach (var (guideEvent, id) in GuidePieces)
        {
            if (row.id == id) guide.ResetTf(guideEvent, transform);
            else if (ReferenceEquals(guide.GetTf(guideEvent), transform)) guide.RemoveTf(guideEvent);
        }
    }

    protected override void OnDestroy()
    {
        var bus = Global.Inst != null ? Global.Inst.GameEvent : null;
        bus?.RemoveEvent(EGameEvent.TOFit, OpenWight);
        bus?.RemoveEvent<double>(EGameEvent.UpdateMoney, SetRed);
        foreach (var (guideEvent, _) in GuidePieces) bus?.RemoveEvent(guideEvent.ToString(), GuideBtn);
        var guide = GuideModel.Instance;
        if (guide != null)
            foreach (var (guideEvent, _) in GuidePieces)
                if (ReferenceEquals(guide.GetTf(guideEvent), transform)) guide.RemoveTf(guideEvent);
    }

    /// <summary>The state of a furniture row for the map record as it is now.</summary>
    public static EBuy StateOf(DecorationData row, MapSaveData? map, bool backStreetOpen)
    {
        if (!backStreetOpen && row.id >= FirstBackStreetId && row.id <= LastBackStreetId) return EBuy.Lock;
        var owned = map != null && map.FurnitureIdList.Contains(row.id);
        DecorationData? current = null;
        map?.FurnitureDataDic.TryGetValue(row.initialId, out current);
        if (owned) return current != null && current.id == row.id ? EBuy.Using : EBuy.Buyed;
        if (row.id == row.initialId) return EBuy.CanBuy;
        return current != null && row.id == current.id + 1 ? EBuy.CanBuy : EBuy.Not;
    }

    /// <summary>Shows a furniture row: its state, name, picture and price or state text.</summary>
    public void SetData(DecorationData row)
    {
        data = row;
        eBuy = StateOf(row, MapManager.Instance.MapData, Player.Instance.HasOpenGarden);
        RegisterForGuide(row);
        if (txt_Name != null)
        {
            txt_Name.text = Localization.Get(row.name, "DecorationData_" + row.id.ToString(CultureInfo.InvariantCulture));
            // A name without spaces (a Chinese one) would break between any two characters and leave its last one
            // alone on a line: it shrinks onto one line instead. A name of words wraps between them.
            txt_Name.horizontalOverflow = txt_Name.text.Contains(' ') ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        }
        var path = CommonFunction.GetSheJiTaiPath(row);
        var picture = Assets.loadSprite("Atlas/icon@Icon_" + path);
        if (picture == null || picture.IsPlaceholder) Debug.LogError("Icon_" + path);
        if (img_Icon != null && picture != null)
        {
            img_Icon.sprite = picture;
            img_Icon.SetNativeSize();
        }
        if (img_Lock != null) img_Lock.gameObject.SetActive(false);
        if (gold != null) gold.gameObject.SetActive(false);
        LeaveRoomForCoin(eBuy == EBuy.CanBuy);
        var usable = eBuy is EBuy.CanBuy or EBuy.Buyed or EBuy.Using;
        if (button != null) button.interactable = usable;
        var background = GetComponent<Image>();
        if (background != null) background.sprite = usable ? bright : dark;
        switch (eBuy)
        {
            case EBuy.CanBuy:
                SetMoney(string.Format(CultureInfo.InvariantCulture, "<color=#ffc71d>{0}</color>", CommonFunction.num2string(row.cost)));
                if (gold != null)
                {
                    gold.gameObject.SetActive(true);
                    if (row.costType == 2) gold.sprite = Assets.loadSprite("Atlas/mainUI@Cannabis");
                }
                SetBase(canBuy);
                break;
            case EBuy.Not:
                SetMoney("<color=#964141>" + Localization.Get("Text_NotFind") + "</color>");
                SetBase(unlock);
                break;
            case EBuy.Buyed:
                SetMoney("<color=#242724>" + Localization.Get("Text_Bought") + "</color>");
                SetBase(buyed);
                break;
            case EBuy.Using:
                SetMoney("<color=#4ef16d>" + Localization.Get("Text_Using") + "</color>");
                SetBase(use);
                break;
            case EBuy.Lock:
                SetMoney("<color=#964141>" + Localization.Get("Text_NotUnlocked") + "</color>");
                if (img_Lock != null) img_Lock.gameObject.SetActive(true);
                SetBase(unlock);
                break;
        }
        if (red != null) red.SetActive(false);
        SetRed();
    }

    /// <summary>A price stands right of its coin; a state word (bought, in use, locked) is centred on the plate.</summary>
    private void LeaveRoomForCoin(bool coin)
    {
        if (txt_Money == null || gold == null) return;
        var rt = txt_Money.rectTransform;
        rt.offsetMin = new Vector2(coin ? CoinRoom : rt.offsetMax.x * -1, rt.offsetMin.y);
    }

    /// <summary>How far a price starts from the plate's left edge, past its coin.</summary>
    public const float CoinRoom = 44;

    private void SetMoney(string text)
    {
        if (txt_Money != null) txt_Money.text = text;
    }

    private void SetBase(Sprite? sprite)
    {
        if (img_di != null && sprite != null) img_di.sprite = sprite;
    }

    /// <summary>The red dot: shown when the row can be bought now and its chain lists it among the buyable levels.</summary>
    public void SetRed(double totalMoney = 0)
    {
        if (data == null || red == null) return;
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        if (table == null || !table.decorationsToInitialIdCanRedPointDic.TryGetValue(data.initialId, out var list)) return;
        red.SetActive(list.Contains(data) && eBuy == EBuy.CanBuy);
    }

    public void BtnBg()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        OpenWight(Array.Empty<object>());
    }

    /// <summary>
    /// Opens the furniture widget for this entry (with an id given, only when it is this entry's, closing
    /// any open one first). While the fit-out screen is open the widget belongs to its form (drawn in its
    /// own layer, over the screen), so it closes with the screen: after a purchase, or when the screen
    /// sends the player elsewhere.
    /// </summary>
    public void OpenWight(object[] args)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        if (args.Length > 0)
        {
            if (data == null || Convert.ToInt32(args[0], CultureInfo.InvariantCulture) != data.id) return;
            foreach (var open in screens.GetUIForms(FitWidgetName)) screens.CloseUIForm(open);
        }
        var widget = screens.OpenUIFormWidgetToW(FitWidgetName, new object[] { this, img_Icon?.sprite! });
        var fit = screens.GetController<FitController>()?.view;
        if (widget?.UIForm != null && fit?.UIForm != null && fit.gameObject.activeInHierarchy && widget.UIForm.ParentForm == null)
            widget.UIForm.SecondaryInit(true, fit.UIForm);
    }

    /// <summary>A guide click carrying this entry's id presses it.</summary>
    public void GuideBtn(object[] args)
    {
        if (data != null && args.Length > 0 && Convert.ToInt32(args[0], CultureInfo.InvariantCulture) == data.id) BtnBg();
    }

    public void Init()
    {
        txt_Name = null;
        img_Icon = null;
        img_Lock = null;
        txt_Money = null;
    }
}
