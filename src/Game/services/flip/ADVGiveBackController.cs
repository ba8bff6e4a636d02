using OwnFramework.UI;

namespace Game.Services;

/// <summary>The give-backs: three prize rows that open after 15, 30 and 50 counted ads in a day.</summary>
public class ADVGiveBackController : BaseUIController
{
    public const string UIName = "ADVGiveBackView";
    public static readonly int[] thresholds = { 15, 30, 50 };

    public ADVGiveBackController() : base(UIName)
    {
    }

    public void Open() => OwnFramework.UI.UIManager.Instance.OpenUIForm<ADVGiveBackController>();

    /// <summary>Counts one watched ad; the 15th, 30th and 50th open their rows.</summary>
    public static void AddAdNum()
    {
        var player = Player.Instance;
        player.WatchADNum += 1;
        var row = Array.IndexOf(thresholds, player.WatchADNum);
        if (row >= 0)
        {
            player.ADVPrize[row] = true;
            GameManager.Instance?.rps?.SetInvoke(ERedPoint.ADGiveBackMain, 1);
        }
        ServiceSave.PlayerChanged();
    }

    /// <summary>The badge is on while any row is reached and not taken.</summary>
    public static void SetRedPoint() =>
        GameManager.Instance?.rps?.SetInvoke(ERedPoint.ADGiveBackMain, Player.Instance.ADVPrize.Any(p => p) || DrawADUIController.flipBadge ? 1 : 0);
}
