using OwnFramework.UI;

namespace Game.UI;

/// <summary>The expected income counting big over the main screen while it changes.</summary>
public class ShowIncomeToTopWidget : BaseUIWidget
{
    public Text? m_Text;
}
