namespace Game.UI;

/// <summary>The store experience explanation (widget "StoreExpDes"): its close button, or the guide's tap on it, closes it.</summary>
public class StoreLvDesWidget : OwnFramework.UI.BaseUIWidget
{
    public Button? m_CloseBtn;
    public Transform? m_CloseTf;

    protected override void OnBind()
    {
        m_CloseBtn?.onClick.AddListener(Close);
        GuideModel.Instance.ResetTf(StoreGuideEvents.ClickCloseReputation, m_CloseTf);
        Global.Inst.GameEvent.AddEvent(StoreGuideEvents.ClickCloseReputation, _ => CloseIfOpen());
        // The store-level guide closes the explanation with its own step too.
        GuideModel.Instance.ResetTf(EGuideEvent.StoreExpClose, m_CloseTf);
        Global.Inst.GameEvent.AddEvent(nameof(EGuideEvent.StoreExpClose), _ => CloseIfOpen());
    }

    private void CloseIfOpen()
    {
        if (Available) Close();
    }
}
