/*
 * Opens the ad package window and tells its view whether the offer's countdown is running; prices
 * and contents come from BuyADUIModel.
 */
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The ad package window "BuyADUI": diamonds and money for one store purchase.</summary>
public class BuyADUIController : BaseUIController<BuyADUIModel>
{
    public const string UIName = "BuyADUI";
    public const string DelayTimer = "buyADDelayTime";

    public BuyADUIController() : base(UIName) { }

    public BuyADUIView? View => UIView as BuyADUIView;

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<BuyADUIController>();

    /// <summary>
    /// The view asks this before it reads the remaining time of the same timer.
    /// </summary>
    public bool HavBuyADTime() => GameSession.Current.Time.JudgeIsHavingTimeAction(DelayTimer);

    public void OpenDelayTime() { }

    public void SetBuyADActive() { }
}
