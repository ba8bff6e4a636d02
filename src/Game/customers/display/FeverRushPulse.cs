namespace Game.Customers;

/// <summary>The fever rush's pulse: its frame's opacity swings between two values while it shows.</summary>
public class FeverRushPulse : MonoBehaviour
{
    /// <summary>Seconds of one swing, faint to strong and back.</summary>
    public const float Period = 1.2f;
    public const float Faintest = 0.55f, Strongest = 0.95f;

    public Image? image;
    private float m_Time;

    protected override void OnEnable()
    {
        m_Time = 0f;
        Show();
    }

    protected override void Update()
    {
        m_Time = (m_Time + Time.unscaledDeltaTime) % Period;
        Show();
    }

    private void Show()
    {
        if (image == null) return;
        var swing = 0.5f - 0.5f * Mathf.Cos(m_Time / Period * 2f * Mathf.PI);
        var colour = image.color;
        colour.a = Mathf.Lerp(Faintest, Strongest, swing);
        image.color = colour;
    }
}
