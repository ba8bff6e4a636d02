using Engine.UI;

namespace Game.UI;

/// <summary>The main screen's view: its one live instance and the counter texts other features fly to and write into.</summary>
public class MainUI : MonoBehaviour
{
    /// <summary>The live view, or none before the screen exists.</summary>
    public static MainUI? instance;

    public Text? MoneyTxT;
    public Text? PopTxT;
    public Text? CannabisTxT;
    public Text? charmTxt;
    /// <summary>May be absent from the template.</summary>
    public Text? DiamondTxT;
    public Text? m_StoreLvText;
    public Text? m_STAText;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
