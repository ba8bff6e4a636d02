using Game.Battle;
using Game.Services;

namespace Game.Staff;

/// <summary>The widget that hires a customer as a clerk; a hire posts the war clerks' fight value to its board.</summary>
public class HireCustomerWidget : OwnFramework.UI.BaseUIWidget
{
    public const string AssetName = "HireCustomerWidget";

    /// <summary>After the hire is paid: the fight-value board hears the new total.</summary>
    public void OnHire()
    {
        var fight = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>()?.GetCurrentAllClerkFightValue() ?? 0f;
        DataManager.Instance.SendRankData(RankType.战斗, fight);
    }
}
