using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The debt screen ("DebtCollectionView"): the current debt (money to pay, reputation gained), the next
/// debt and the six paid marks, with the repay button. The first tap on a waiting collector shows his
/// speech tip instead (<see cref="showIntroFirst"/>); closing that tip opens the screen.
/// </summary>
public class DebtCollectionController : BaseUIController<DebtCollectionModel>
{
    public const string ViewName = "DebtCollectionView";

    /// <summary>The debt collector's special-customer id; a repayment sends him away with it.</summary>
    public const int CollectorId = 15;

    /// <summary>The next tap on the collector shows the intro tip instead of the screen.</summary>
    public bool showIntroFirst = true;

    public DebtCollectionController() : base(ViewName, DebtCollectionTemplates.Register) { }

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DebtCollectionController>();

    /// <summary>A tap on the waiting collector: the intro tip the first time, the screen after.</summary>
    public void OnCollectorTap()
    {
        if (showIntroFirst)
        {
            showIntroFirst = false;
            Game.UI.UIManager.Instance.ShowDunPeopleTips(DunPeopleShowTip.KindIntro, null, 0);
            return;
        }
        OpenWindow();
    }

    /// <summary>
    /// The collector's own stay ran out: his tip, the intro again next time, and his take unless the countdown
    /// took it. One the player repaid (his stay ran out while the next debt's tip was open) just leaves.
    /// </summary>
    public void OnCollectorTimedOut()
    {
        if (model.repaidThisVisit) return;
        Game.UI.UIManager.Instance.ShowDunPeopleTips(DunPeopleShowTip.KindGone, null, 0);
        showIntroFirst = true;
        model.TakeOnLeave();
    }
}
