using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The model of the income report. So far it keeps the money collected in the running window, which
/// the shop world raises with every collected coin, and the best window the player ever had.
/// </summary>
public class GraphUIModel : BaseUIModel
{
    private static GraphUIModel? s_instance;

    static GraphUIModel()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    /// <summary>The one model.</summary>
    public static GraphUIModel Instance => s_instance ??= new GraphUIModel();

    private int curMoney;

    /// <summary>Called when the running window's money changes.</summary>
    public Action<int>? onCurMoneyChange;

    /// <summary>The money collected in the running window; a window above the player's best becomes the best and is saved.</summary>
    public int CurMoney
    {
        get => curMoney;
        set
        {
            curMoney = value;
            onCurMoneyChange?.Invoke(value);
            var manager = GameManager.Instance;
            var player = manager != null ? manager.GamePlayer : null;
            if (player == null || value <= player.highestMoney) return;
            player.highestMoney = value;
            manager!.SaveAllData();
        }
    }
}
