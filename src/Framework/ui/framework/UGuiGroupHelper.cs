using Engine.UI;
using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>
/// The canvas of a screen group: it draws at sorting order depth × 1000, so every screen of a higher
/// layer lies over every screen of a lower one.
/// </summary>
public class UGuiGroupHelper : UIGroupHelperBase
{
    public const int DepthFactor = 1000;

    private int m_Depth;
    private Canvas? m_CachedCanvas;

    public int Depth => m_Depth;

    public Canvas CachedCanvas => m_CachedCanvas != null ? m_CachedCanvas : m_CachedCanvas = gameObject.GetOrAddComponent<Canvas>();

    public override void SetDepth(int depth)
    {
        m_Depth = depth;
        CachedCanvas.overrideSorting = true;
        CachedCanvas.sortingOrder = DepthFactor * depth;
    }

    protected override void Awake()
    {
        m_CachedCanvas = gameObject.GetOrAddComponent<Canvas>();
        gameObject.GetOrAddComponent<GraphicRaycaster>();
    }

    protected override void Start()
    {
        CachedCanvas.overrideSorting = true;
        CachedCanvas.sortingOrder = DepthFactor * m_Depth;
        var rt = CachedCanvas.rectTransform;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.anchoredPosition = Vector2.zero;
        rt.sizeDelta = Vector2.zero;
    }
}
