using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The building card of a back-street venue: what it is, and either the way to the fit-out screen
/// where it is bought or the store level that opens it.
/// </summary>
public class BuildWidget : BaseUIWidget
{
    public const string AssetName = "BuildWidget";

    public Button? closeBtn, goBtn;
    public Text? unlockText, nameText;
    public Image? centerImg;
    public GameObject? carDes, StatueDes, tobaccoDes, cityDes, DCDes;
    public EGardenBuildType kind;

    /// <summary>Name key, picture, description, the go button, the unlock level (0: no unlock line) and the furniture the go button shows.</summary>
    private static (string name, string picture, int unlock, int furniture) Card(EGardenBuildType kind) => kind switch
    {
        EGardenBuildType.Fleet => ("Text_Fleet", "Textures/BigTextures/Garden_Car", 0, 131),
        EGardenBuildType.Statue => ("Text_Statue", "Textures/BigTextures/Garden_diaoxiang", 0, 126),
        EGardenBuildType.Nursery => ("Text_Nursery", "Textures/BigTextures/Garden_can", 0, 136),
        EGardenBuildType.City => ("Text_community", "Textures/BigTextures/Garden_City", FacilityClickController.CityStoreLevel, 0),
        _ => ("Text_daochang", "Textures/BigTextures/Garden_DaoChang", FacilityClickController.DojoStoreLevel, 0),
    };

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn.ClosesWithBack(Close);
        goBtn?.onClick.AddListener(Go);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var kind = userData switch
        {
            EGardenBuildType k => k,
            object[] { Length: > 0 } args when args[0] is EGardenBuildType k => k,
            _ => EGardenBuildType.Fleet,
        };
        Show(kind);
    }

    /// <summary>Shows the card of a venue.</summary>
    public void Show(EGardenBuildType kind)
    {
        this.kind = kind;
        foreach (var group in new[] { carDes, StatueDes, tobaccoDes, cityDes, DCDes }) group?.SetActive(false);
        var (name, picture, unlock, _) = Card(kind);
        if (nameText != null) nameText.text = Localization.Get(name);
        if (centerImg != null) centerImg.sprite = Resources.Load<Sprite>(picture);
        (kind switch
        {
            EGardenBuildType.Fleet => carDes,
            EGardenBuildType.Statue => StatueDes,
            EGardenBuildType.Nursery => tobaccoDes,
            EGardenBuildType.City => cityDes,
            _ => DCDes,
        })?.SetActive(true);
        goBtn?.gameObject.SetActive(unlock == 0);
        var line = unlockText != null ? unlockText.transform.parent : null;
        line?.gameObject.SetActive(unlock > 0);
        if (unlockText != null && unlock > 0) unlockText.text = Localization.Format("Text_UnlockLv", unlock);
    }

    /// <summary>To the fit-out screen, at the venue's furniture.</summary>
    private void Go()
    {
        var (_, _, _, furniture) = Card(kind);
        var fit = OwnFramework.UI.UIManager.Instance.GetController<FitController>()?.OpenWindow();
        if (furniture > 0)
        {
            fit?.SetY(furniture);
            GameSession.Current.Time.StartDelay(0.2f, () => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.TOFit, furniture));
        }
        Close();
    }
}
