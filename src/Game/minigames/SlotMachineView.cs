using Engine.UI;

namespace Game.Minigames;

/// <summary>The slot machine's view: the inspiration slider and the customer-buff count text.</summary>
public class SlotMachineView : MonoBehaviour
{
    /// <summary>The screen's asset name in the screen table.</summary>
    public const string assetName = "SlotMachineView";

    public Slider? m_InspirationSlider;
    public Text? m_CustomerBuffNumText;
}
