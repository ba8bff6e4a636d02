using Engine.UI;
using Game.Shop;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The locked-feature notice: why a feature is still locked, a button that takes the player to the
/// fit-out screen at the furniture that unlocks it, and a close button.
/// </summary>
public class lockTips : BaseUIWidget
{
    public const string AssetName = "lockTips";

    public Text? tip;
    public Button? goShopBtn;
    public Button? closeBtn;
    private lockType _lockType;

    /// <summary>The lock kind of the notice on screen.</summary>
    public lockType LockType => _lockType;

    protected override void Awake()
    {
        base.Awake();
        goShopBtn?.onClick.AddListener(GoShop);
        closeBtn?.onClick.AddListener(Hide);
    }

    public void Show(string text, lockType type)
    {
        if (tip != null) tip.text = text ?? "";
        _lockType = type;
    }

    public void Hide() => Close();

    /// <summary>The furniture that unlocks a kind of lock, or 0 for none.</summary>
    public static int FurnitureOf(lockType type) => type switch
    {
        lockType.Collect => 26,
        lockType.Rank => 31,
        lockType.Report => 91,
        lockType.SignIn => 51,
        _ => 0,
    };

    /// <summary>Opens the fit-out screen at the furniture of the lock, then closes the notice.</summary>
    public void GoShop()
    {
        var id = FurnitureOf(_lockType);
        if (id == 0) Debug.LogError("输入类型为空");
        var row = id == 0 ? null : ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(id);
        var view = OwnFramework.UI.UIManager.Instance.GetController<FitController>()?.OpenWindow();
        if (row != null) view?.SetY(row.id);
        Hide();
    }
}
