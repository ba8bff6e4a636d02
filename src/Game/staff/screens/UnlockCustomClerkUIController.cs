namespace Game.Staff;

/// <summary>The announcement of a newly unlocked customer kind "UnlockCustomClerkUI", with its money gift.</summary>
public class UnlockCustomClerkUIController : OwnFramework.UI.BaseUIController<UnlockCustomClerkModel>
{
    public const string UIName = "UnlockCustomClerkUI";

    public UnlockCustomClerkUIController() : base(UIName) { }

    public UnlockCustomClerkUIView? View => UIView as UnlockCustomClerkUIView;

    /// <summary>Opens the announcement of a customer (held over the main screen when <paramref name="onlyMain"/>) and reports it shown.</summary>
    public void ShowUnlockCustom(int id, bool onlyMain)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        var info = screens.GetInfoForm(UIName);
        screens.OpenUIForm<UnlockCustomClerkUIController>(info?.PauseCoveredUIForm ?? true, onlyMain && (info?.OnlyMainPop ?? false), id);
        View?.ShowUnlockCustom(id);
        UmManager.Instance.EventAdv("Event_NewCustomerAdv", EAdvEvent.展示);
    }

    /// <summary>Does nothing: clerks are not announced here.</summary>
    public void ShowUnlockClerk(int id) { }

    /// <summary>The customer row of an id.</summary>
    public Game.Customers.CustomerData? GetRoleData(int id) => model.customerConfig?.GetInfoByID(id);
}
