namespace Game.Customers;

/// <summary>On the sigh and countdown bubbles: a touch goes to the person, and the bubble can turn red.</summary>
public class SighController : MonoBehaviour
{
    /// <summary>The person the bubble stands over.</summary>
    public NpcView? npcView;

    private Image? Picture => GetComponentInChildren<Image>();

    protected override void Start()
    {
        var button = GetComponent<Button>();
        button?.onClick.AddListener(() =>
        {
            if (npcView != null) npcView.Click(false);
        });
    }

    /// <summary>The red form of the bubble's picture; a picture without one is tinted red.</summary>
    public const string RedSprite = "img_sigh_red";

    private Sprite? m_Plain;

    /// <summary>Turns the bubble red.</summary>
    public void SetRed()
    {
        var image = Picture;
        if (image == null) return;
        var red = BubbleTemplates.Bubble(RedSprite);
        if (red != null && !red.IsPlaceholder)
        {
            m_Plain ??= image.sprite;
            image.sprite = red;
        }
        else image.color = Color.red;
    }

    protected override void OnDisable()
    {
        var image = Picture;
        if (image == null) return;
        image.color = Color.white;
        if (m_Plain != null) image.sprite = m_Plain;
    }
}
