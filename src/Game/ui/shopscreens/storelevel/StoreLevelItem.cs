namespace Game.UI;

/// <summary>
/// One entry of the store-level panel's unlock lists: a feature or a piece of furniture with its icon and
/// name; its button jumps to the storefront or the fit-out window for furniture.
/// </summary>
public class StoreLevelItem : MonoBehaviour
{
    public const float FitEventDelay = 0.2f;

    public Image? m_BGImg;
    public Image? iconImg;
    public Image? finishImg;
    public Text? nameText;
    public Button? m_JumpBtn;
    public DecorationData? data;
    public int targetId;

    private bool m_Bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        m_JumpBtn?.onClick.AddListener(JumpFit);
    }

    /// <summary>Fills the entry: the frame of a furniture or a feature entry, the icon, the name and the id to jump to.</summary>
    public void Init(GameFunctionData entry)
    {
        Bind();
        if (m_BGImg != null) m_BGImg.sprite = Assets.loadSprite("CommonResource", entry.id != 0 ? "daoJvkuang" : "Com_FuncBG");
        if (iconImg != null)
        {
            iconImg.sprite = string.IsNullOrEmpty(entry.iconPath) ? null : Assets.loadSpriteAuto(entry.iconPath);
            iconImg.enabled = iconImg.sprite != null;
        }
        if (nameText != null) nameText.text = entry.name;
        targetId = entry.id;
    }

    public void CurInit(GameFunctionData entry) => Init(entry);

    public void NextInit(GameFunctionData entry) => Init(entry);

    /// <summary>Features do not jump; the storefront levels open the storefront; other furniture opens the fit-out window at its row.</summary>
    public void JumpFit()
    {
        if (targetId == 0) return;
        if (ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(targetId)?.initialId == DecorationDataConfig.StorefrontChainId)
        {
            OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.OpenWindow();
            return;
        }
        var id = targetId;
        OwnFramework.UI.UIManager.Instance.GetController<FitController>()?.OpenWindow()?.SetY(id);
        GameSession.Current.Time.StartDelay(FitEventDelay, () => Global.Inst.GameEvent.DispatchEvent(EGameEvent.TOFit, id));
    }
}
