using OwnFramework.UI;

namespace Game.Services;

/// <summary>The double-reward window "DoublleToRewardView": the plain amount, or five times it for an ad.</summary>
public class DoublleToRewardController : BaseUIController<DoublleToRewardModel>
{
    public const string UIName = "DoublleToRewardView";

    public DoublleToRewardController() : base(UIName) { }

    public static void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DoublleToRewardController>();
}
