using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The subordinate roster ("ThugUIView"): every subordinate of the table, the owned ones with their
/// fight level and stars and the others with the fragments gathered toward them; its detail widget
/// ("ThugDetailsUI") recruits with fragments and raises stars.
/// </summary>
public class ThugController : BaseUIController<ThugModel>
{
    public const string ViewName = "ThugUIView";
    public const string DetailName = "ThugDetailsUI";

    public ThugController() : base(ViewName, ThugTemplates.Register) { }

    public ThugUIView? View => UIView as ThugUIView;

    /// <summary>
    /// Opens the roster with the tab and preview choice. A pop-up that opens it (the card draw) passes
    /// <paramref name="overPopUp"/>: the roster then shows at once over it instead of waiting hidden until
    /// that pop-up closes, and closing the roster brings the pop-up back.
    /// </summary>
    public void OpenWindow(CardDetailData data, bool overPopUp = false)
    {
        model.isPreview = data.isPreview;
        if (overPopUp) OwnFramework.UI.UIManager.Instance.OpenUIForm<ThugController>(false, false, data);
        else OwnFramework.UI.UIManager.Instance.OpenUIForm<ThugController>(data);
    }

    /// <summary>Opens the detail of one subordinate inside the roster's form; <paramref name="owned"/> says which side it shows.</summary>
    public ThugDetailsUI? OpenThugDetailsUI(int id, bool owned)
    {
        model.selectedThugId = id;
        var form = UIView != null ? UIView.UIForm : null;
        var screens = OwnFramework.UI.UIManager.Instance;
        var widget = form != null ? screens.OpenUIFormWidgetToW(DetailName, form, owned) : screens.OpenUIFormWidgetToW(DetailName, owned);
        return widget as ThugDetailsUI;
    }

    /// <summary>Back in the boxing hall from the roster, the hall may offer its next guide.</summary>
    public override void OnClose()
    {
        base.OnClose();
        Game.Venues.BoxingCtrl.OfferGuides();
    }
}
