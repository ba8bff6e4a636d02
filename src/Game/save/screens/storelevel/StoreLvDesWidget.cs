namespace Game.Save;

/// <summary>The store experience explanation (widget "StoreExpDes"): its close button, or the guide's tap on it, closes it.</summary>
public class StoreLvDesWidget : OwnFramework.UI.BaseUIWidget
{
    public Button? m_CloseBtn;
    public Transform? m_CloseTf;

    private bool m_Bound;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        if (m_Bound) return;
        m_Bound = true;
        m_CloseBtn?.onClick.AddListener(Close);
        GuideModel.Instance.ResetTf(StoreGuideEvents.ClickCloseReputation, m_CloseTf);
        Global.Inst.GameEvent.AddEvent(StoreGuideEvents.ClickCloseReputation, _ => CloseIfOpen());
    }

    private void CloseIfOpen()
    {
        if (Available) Close();
    }
}
