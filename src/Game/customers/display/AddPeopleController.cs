namespace Game.Customers;

/// <summary>The count-down on the crowd bubble: empties the fill image of the bubble's first child over its seconds of game time.</summary>
public class AddPeopleController : MonoBehaviour
{
    public int seconds;
    public float elapsed;
    public Image? fill;

    /// <summary>Starts the count-down afresh.</summary>
    public void SetData(int seconds)
    {
        this.seconds = seconds;
        elapsed = 0f;
        fill = transform.childCount > 0 ? transform.GetChild(0).GetComponent<Image>() : null;
        if (fill != null) fill.fillAmount = 1f;
    }

    /// <summary>Binds the bubble's button once: a press opens the check for the customer and unbinds.</summary>
    public void BtnBuyGunGame(NpcController customer)
    {
        var button = GetComponent<Button>() ?? gameObject.AddComponent<Button>();
        if (button.targetGraphic == null) button.targetGraphic = GetComponentInChildren<Graphic>(true);
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            button.onClick.RemoveAllListeners();
            customer.ClickButGunGame();
        });
    }

    protected override void Update()
    {
        if (fill == null || seconds <= 0) return;
        elapsed += Time.deltaTime;
        fill.fillAmount = Mathf.Clamp01(1f - elapsed / seconds);
    }
}
