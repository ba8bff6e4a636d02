using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The result screen of the gang's battle ("FpsResultView").</summary>
public class FpsResultController : BaseUIController
{
    public const string ViewName = "FpsResultView";

    public readonly FpsResultModel model;

    public FpsResultController() : base(ViewName)
    {
        BattleTemplates.Register();
        model = SetModel<FpsResultModel>();
    }

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<FpsResultController>();
}
