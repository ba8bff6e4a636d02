using System.Globalization;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The gift-code entry of the settings screen. A code from the table that this player has not used and
/// whose deadline has not passed grants its prizes at once, saved together with the code as used, and
/// shows them in the common rewards tip; every code works once per player;
/// every refusal shows one tip and the widget stays open.
/// </summary>
public class RedemptionCodeWidget : BaseUIWidget
{
    public const string AssetName = "RedemptionCodeWidget";
    /// <summary>How a deadline is written in the table.</summary>
    public const string DeadlineFormat = "yyyy-MM-dd HH:mm:ss";

    public InputField? inputField;
    public Button? OKBtn;
    public Button? closeBtn;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
        OKBtn?.onClick.AddListener(ExchangeGoods);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (inputField != null) inputField.text = "";
    }

    /// <summary>Checks the typed code and grants it.</summary>
    public void ExchangeGoods()
    {
        var typed = inputField?.text ?? "";
        if (string.IsNullOrWhiteSpace(typed))
        {
            Tip("Text_NullRedemptionCode");
            return;
        }
        var code = typed.ToUpperInvariant();
        var player = Player.Instance;
        var row = ConfigManager.GetConfig<RedemptionCodeConfig>()?.GetData(code);
        if (row != null && !player.mRedemptionCode.Contains(code) && StillValid(row))
        {
            var rewards = row.prizesList.Where(p => p != null)
                .Select(p => DataManager.Instance.SetReward(p.type, new[] { p.tag }))
                .ToArray();
            // The code counts as used exactly when its prizes are in the save: both go to the disk here,
            // before the tip opens, and the tip only shows them.
            DataManager.Instance.GrantPrizesOnce(rewards, () => player.mRedemptionCode.Add(code));
            Game.UI.UIManager.Instance.ShowShopRewardsTips(rewards, 0, null, null, 0, null);
            return;
        }
        Tip("Text_InvalidRedemptionCode");
    }

    /// <summary>Whether the row's deadline (a local date and time, inclusive) has not passed; an unreadable one has.</summary>
    public static bool StillValid(RedemptionCodeData row)
    {
        if (!DateTime.TryParseExact(row.deadline ?? "", DeadlineFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var deadline)
            && !DateTime.TryParse(row.deadline ?? "", CultureInfo.InvariantCulture, DateTimeStyles.None, out deadline))
        {
            Debug.LogError("兑换码截止时间无法读取: " + row.code + " " + row.deadline);
            return false;
        }
        return CommonFunction.DateTimeToUnixTimestamp(deadline) - CommonFunction.LocalSecondsNow >= 0;
    }

    private static void Tip(string key) => Game.UI.UIManager.Instance.ShowTips(Localization.Get(key));
}
