namespace Game.UI;

/// <summary>A progress bar: its value, clamped to 0..<see cref="maxValue"/>, fills its <see cref="CustomImage"/>.</summary>
public class SliderSelf : MonoBehaviour
{
    public float maxValue = 1f;
    private CustomImage? m_Image;
    private float m_Value;

    /// <summary>The bar image (the first in its object or below it).</summary>
    public CustomImage? image => m_Image != null ? m_Image : m_Image = GetComponentInChildren<CustomImage>(true);

    protected override void Awake() => m_Image = GetComponentInChildren<CustomImage>(true);

    public float value
    {
        get => m_Value;
        set
        {
            m_Value = Math.Clamp(value, 0f, Math.Max(0f, maxValue));
            var img = image;
            if (img != null) img.fillAmount = maxValue > 0 ? m_Value / maxValue : 0f;
        }
    }
}
