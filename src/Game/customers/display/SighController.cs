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

    /// <summary>Colours the bubble red.</summary>
    public void SetRed()
    {
        var image = Picture;
        if (image != null) image.color = Color.red;
    }

    protected override void OnDisable()
    {
        var image = Picture;
        if (image != null) image.color = Color.white;
    }
}
