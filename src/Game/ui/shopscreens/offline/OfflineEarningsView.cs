using OwnFramework.UI;

namespace Game.UI;

/// <summary>The view of the offline-earnings popup: the amount with its coins, the collect and the ad buttons.</summary>
public class OfflineEarningsView : BaseUIView
{
    /// <summary>The ad button: twice the offer.</summary>
    public Button? mAdvBtn;

    /// <summary>The collect button.</summary>
    public Button? mBtn;

    /// <summary>The coins; collected money flies from here.</summary>
    public Image? mMoneyIcon;

    /// <summary>The offer ("x " and the amount).</summary>
    public Text? mMoneyText;

    /// <summary>The line under the offer that names the cash box's cap.</summary>
    public Text? mCapText;

    protected override void OnBind()
    {
        mBtn?.onClick.AddListener(() => Ctrl?.OnCollect());
        mAdvBtn?.onClick.AddListener(() => Ctrl?.OnAdv());
    }

    private OfflineEarningsCtrl? Ctrl => controller as OfflineEarningsCtrl;
}
