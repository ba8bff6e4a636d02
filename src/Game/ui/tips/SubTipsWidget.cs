/*
 * Awake connects the button to the inherited Close, so m_CloseBtn must be set by then; without one
 * nothing is connected.
 */
using Engine.UI;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>A tip panel with a close button.</summary>
public class SubTipsWidget : BaseUIWidget
{
    public const string AssetName = "SubTipsWidget";

    public Button? m_CloseBtn;
    public Text? m_Text;

    protected override void Awake()
    {
        base.Awake();
        m_CloseBtn?.onClick.AddListener(Close);
    }
}
