using Game.Services;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The repair screen of a broken shooting stand ("ShootingStandUIView").</summary>
public class ShootingStandController : BaseUIController<ShootingStandUIModel>
{
    public const string ViewName = "ShootingStandUIView";

    public ShootingStandController() : base(ViewName, RepairTemplates.Register) { }

    /// <summary>Opens the repair screen for the model's current stand.</summary>
    public void OpenWindow()
    {
        UmManager.Instance.EventAdv("Event_RepairAdv", EAdvEvent.展示);
        OwnFramework.UI.UIManager.Instance.OpenUIForm<ShootingStandController>();
        SetData();
    }

    /// <summary>Fills the screen with the current stand's time left.</summary>
    public void SetData() => (UIView as ShootingStandUIView)?.SetData(model.GetCurTime());
}
