namespace Game.Venues;

/// <summary>One medal of the collection: the level's trophy in its frame, its name, and a badge while it is won and not yet seen.</summary>
public class MemorialItem : MonoBehaviour
{
    public const string DetailWidget = "MemorialDetailView";
    public const string PlateAtlas = "CommonResource";

    public int ID;
    /// <summary>The medal's stage when the list was built.</summary>
    public int stage;
    public HotelSelectionRandomData? level;
    public Image? Icon, Ima, ImaRed_Dot;
    public Text? NameTxT;
    public Button? DetailBtn;

    [NotCloned] private bool m_Bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        DetailBtn?.onClick.AddListener(OpenDetailFunc);
    }

    /// <summary>A medal not won shows dark in the closed frame; a won one bright in the open frame.</summary>
    public void InitItemUI()
    {
        level = ConfigManager.GetConfig<GameParamConfig>()?.GetHotelRankDataByID(ID);
        if (level == null) return;
        var won = stage != 0;
        if (Icon != null)
        {
            if (TrophySprite(level) is { } sprite) Icon.sprite = sprite;
            Icon.color = won ? Color.white : Color.black;
        }
        if (DetailBtn != null && DetailBtn.image != null) DetailBtn.image.sprite = Assets.loadSprite(PlateAtlas, won ? "daoJvkuang" : "daoJvkuang_notOpen");
        if (Ima != null) Ima.sprite = Assets.loadSprite(PlateAtlas, won ? "daojvming_bottom" : "daojvming_bottom_notOpen");
        if (ImaRed_Dot != null) ImaRed_Dot.gameObject.SetActive(Player.Instance.GetHotelIDs(ID)?.stage == 1);
        if (NameTxT != null) NameTxT.text = MedalName(level);
    }

    /// <summary>The sprite of a level's trophy ("atlas/sprite").</summary>
    public static Sprite? TrophySprite(HotelSelectionRandomData row)
    {
        var parts = CommonFunction.AnalysisString('/', row.Path);
        return parts.Count >= 2 ? Assets.loadSprite(parts[0], parts[1]) : null;
    }

    public static string MedalName(HotelSelectionRandomData row) => Localization.Get(row.sealName, "InfluenceMedal_" + row.ID);

    public static string MedalDescription(HotelSelectionRandomData row) => Localization.Get(row.sealDes, "InfluenceMedal_" + row.ID, 1);

    /// <summary>Opens the medal's detail.</summary>
    public void OpenDetailFunc()
    {
        MemorialModel.Instance.openedItem = this;
        var detail = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(DetailWidget, null) as MemorialDetailView;
        if (detail == null) return;
        detail.ID = ID;
        detail.stage = stage;
        detail.InitMemorialUI();
    }
}
