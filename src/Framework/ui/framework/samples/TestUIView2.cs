using Engine.UI;

namespace OwnFramework.UI;

/// <summary>The view of the sample screen "TestForm2": its close button closes it.</summary>
public class TestUIView2 : BaseUIView
{
    public Button? btnClose;
    private bool m_Bound;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (m_Bound || btnClose == null) return;
        m_Bound = true;
        btnClose.onClick.AddListener(Close);
    }
}
