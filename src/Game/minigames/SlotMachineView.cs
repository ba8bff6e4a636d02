namespace Game.Minigames;

/// <summary>The slot machine's view: the inspiration slider, the customer-buff count text and the prize just won.</summary>
public class SlotMachineView : MonoBehaviour
{
    /// <summary>The screen's asset name in the screen table.</summary>
    public const string assetName = "SlotMachineView";

    public Slider? m_InspirationSlider;
    public Text? m_CustomerBuffNumText;

    /// <summary>The kind of the prize just won (already credited); the title bar starts from the value before it.</summary>
    public EGoodsType m_Type;
    public int m_TypeNum;

    /// <summary>Shows the paper of a gun after it was granted.</summary>
    public void ShowPaper(int gunId) => Debug.Log("ShowPaper " + gunId);
}
