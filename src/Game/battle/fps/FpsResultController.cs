using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The result screen of the gang's battle ("FpsResultView").</summary>
public class FpsResultController : BaseUIController<FpsResultModel>
{
    public const string ViewName = "FpsResultView";

    public FpsResultController() : base(ViewName, BattleTemplates.Register) { }

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<FpsResultController>();
}
