/*
 * Shows the customers' satisfaction and the fever gauge with the values read as the screen opens.
 * OnBind wires the close button and listens for the tutorial's close event, and OnDestroy ends
 * that listening. In between, OnOpen registers the button with the tutorial and calls Refresh,
 * while OnClose takes it out again. The view keeps no copy of the values: they come from the
 * controller and the player record.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The satisfaction screen: how pleased the customers are, what that pays, and the fever gauge.</summary>
public class OphelimityUI : BaseUIView
{
    /// <summary>The tutorial's step that closes this screen.</summary>
    public const string CloseGuideEvent = "ClickCloseCoinView";

    public Button? btnClose;
    /// <summary>The pointer over the satisfaction meter, placed across it by the value.</summary>
    public RectTransform? pointer;
    public Image? imgFever;
    public Text? txtSatisfac;
    public Text? txtFever;

    protected override void OnBind()
    {
        btnClose.ClosesWithBack(Close);
        Global.Inst.GameEvent.AddEvent(CloseGuideEvent, CloseByGuide);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (btnClose != null) Game.Tutorial.GuideModel.Instance.ResetTf(CloseGuideEvent, btnClose.transform);
        Refresh();
    }

    public override void OnClose(object? userData)
    {
        Game.Tutorial.GuideModel.Instance.RemoveTf(CloseGuideEvent);
        base.OnClose(userData);
    }

    /// <summary>Reads the satisfaction value and the fever into the bars.</summary>
    public void Refresh()
    {
        var value = (controller as OphelimityController)?.Ophelimity ?? OphelimityController.StartOphelimity;
        // Maps 50..150 to 0..1, so 80 gives 30 / 100 = 0.3; the float cast keeps the division from
        // truncating to 0.
        var share = (value - OphelimityController.MinOphelimity) / (float)(OphelimityController.MaxOphelimity - OphelimityController.MinOphelimity);
        if (pointer != null)
        {
            pointer.anchorMin = new Vector2(share, pointer.anchorMin.y);
            pointer.anchorMax = new Vector2(share, pointer.anchorMax.y);
        }
        if (txtSatisfac != null)
            txtSatisfac.text = Localization.Format("Text_OphelimityValue", value.ToString(CultureInfo.InvariantCulture));
        var fever = GameManager.Instance.GamePlayer.feverprogress;
        if (imgFever != null) imgFever.fillAmount = fever / (float)OphelimityController.FeverCap;
        // The cap is 300, so a third of the fever is its percentage, rounded down: 200 shows as
        // 66%.
        if (txtFever != null) txtFever.text = (fever / 3).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private void CloseByGuide(object[] args)
    {
        // The listener outlives a close, so the event can arrive while the screen is hidden; then
        // it is ignored.
        if (this != null && gameObject.activeInHierarchy) Close();
    }

    protected override void OnDestroy()
    {
        Global.Inst?.GameEvent.RemoveEvent(CloseGuideEvent, CloseByGuide);
        base.OnDestroy();
    }
}
