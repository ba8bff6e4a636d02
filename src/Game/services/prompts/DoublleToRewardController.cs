using OwnFramework.UI;

namespace Game.Services;

/// <summary>The double-reward window "DoublleToRewardView": the plain amount, or five times it for an ad.</summary>
public class DoublleToRewardController : BaseUIController
{
    public const string UIName = "DoublleToRewardView";

    public static DoublleToRewardController? Instance { get; private set; }

    static DoublleToRewardController()
    {
        EngineHost.ResetHooks += () => Instance = null;
    }

    public DoublleToRewardController() : base(UIName)
    {
        SetModel<DoublleToRewardModel>();
        Instance = this;
    }

    public static void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DoublleToRewardController>();
}
