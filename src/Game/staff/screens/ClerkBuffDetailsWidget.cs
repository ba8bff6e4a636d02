using System.Globalization;

namespace Game.Staff;

/// <summary>The bonus details: the clerks on stage that give the kind and, for lasting kinds, a description and the total.</summary>
public class ClerkBuffDetailsWidget : MonoBehaviour
{
    public Text? txtBuffDes, txtTotal, txtTotalValue;
    public RectTransform? reTraParent;
    public Button? btnClose;
    [NotCloned] public List<BuffDetail> details = new();
    private bool m_Bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        details = reTraParent != null ? reTraParent.GetComponentsInChildren<BuffDetail>(true).ToList() : new List<BuffDetail>();
        btnClose?.onClick.AddListener(Close);
    }

    /// <summary>Shows the cards of the kind's clerks on stage and, for lasting kinds, the first slot's description and the total.</summary>
    public void Show(ShopClerkUIController ctl, EClerkSouvenirsType type, bool percent)
    {
        Bind();
        gameObject.SetActive(true);
        var model = OwnFramework.UI.ScreenLookup.Live<ShopClerkUIModel>();
        var clerks = ctl.clerkControl;
        var slots = new int[6];
        model?.GetOnStageClerk(out slots);
        for (var i = 0; i < details.Count; i++)
        {
            var id = i < slots.Length ? slots[i] : 0;
            var shows = i < 6 && id > 0 && clerks.GetClerkByID(id)?.effectType == type;
            details[i].gameObject.SetActive(shows);
            if (shows) details[i].Init(id);
        }
        if (!clerks.IsConstantBuffType(type))
        {
            txtTotal?.gameObject.SetActive(false);
            txtTotalValue?.gameObject.SetActive(false);
            return;
        }
        txtTotal?.gameObject.SetActive(true);
        txtTotalValue?.gameObject.SetActive(true);
        // The description of the kind, from the first clerk on stage who gives it.
        var giver = slots.FirstOrDefault(id => id > 0 && clerks.GetClerkByID(id)?.effectType == type);
        if (giver > 0 && txtBuffDes != null) txtBuffDes.text = clerks.GetClerkDescribe(giver, 2, 0, false);
        var v = ShopClerkUIController.GetClerkAddGroupPowerEffect(type);
        if (txtTotal != null) txtTotal.text = percent ? string.Format(CultureInfo.InvariantCulture, "{0:F1}%", v * 100) : PlainNumberFormatter.Text(v);
    }

    /// <summary>Does nothing.</summary>
    public void CreateSVSBuffDetails(ShopClerkUIController ctl, EClerkSouvenirsType type) { }

    public void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        gameObject.SetActive(false);
    }
}
