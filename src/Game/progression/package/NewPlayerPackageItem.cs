namespace Game.Progression;

/// <summary>One reward tile of the package: a frame, an icon, a text and the follower it shows (-1 for goods).</summary>
public class NewPlayerPackageItem : MonoBehaviour
{
    public Image? di;
    public Image? icon;
    public Text? num;
    public int id = -1;
    public Button? button;
    [NotCloned] private bool m_Bound;

    public void SetData(Sprite? frame, Sprite? picture, string text, int follower)
    {
        if (!m_Bound)
        {
            m_Bound = true;
            button?.onClick.AddListener(ShowSub);
        }
        if (di != null && frame != null) di.sprite = frame;
        if (icon != null) icon.sprite = picture;
        if (num != null) num.text = text;
        id = follower;
    }

    /// <summary>A follower tile opens the follower's details; a goods tile does nothing.</summary>
    public void ShowSub()
    {
        if (id == -1) return;
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(SubmissiveUIController.DetailWidget, id);
    }
}
