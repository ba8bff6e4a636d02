using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The gang's offer of a shooting battle ("FPSGameUIView"): fight, or pay to refuse.</summary>
public class FPSGameUIController : BaseUIController<FPSGameUIModel>
{
    public const string ViewName = "FPSGameUIView";
    /// <summary>The gang follower, who leaves the shop once the offer is answered.</summary>
    public const int FollowerId = 10;
    /// <summary>The level the gang's battle is fought at.</summary>
    public const int GangLevelId = 1;

    public FPSGameUIController() : base(ViewName, BattleTemplates.Register) { }

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<FPSGameUIController>();
}
