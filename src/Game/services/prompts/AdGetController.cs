/*
 * Carries the customer's id and the offered sum to AdGetView: Open stores both before it opens the
 * form, because the view reads them in OnOpen.
 */
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The ad-offering customer's window "AdGetView": money for watching an ad.</summary>
public class AdGetController : BaseUIController
{
    public const string UIName = "AdGetView";

    public AdGetController() : base(UIName) { }

    public int customerId;
    public double amount;

    public AdGetView? View => UIView as AdGetView;

    public void Open(int id, double money)
    {
        customerId = id;
        amount = money;
        OwnFramework.UI.UIManager.Instance.OpenUIForm<AdGetController>();
    }
}
