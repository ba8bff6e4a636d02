using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The war zone map ("WarZoneView"): the day's five shooting battles, fought in order.</summary>
public class WarZoneController : BaseUIController<WarZoneModel>
{
    public const string ViewName = "WarZoneView";

    public WarZoneController() : base(ViewName, BattleTemplates.Register)
    {
        GoodsEvents.Current.DailyTick += RefreshReTime;
    }

    /// <summary>The seconds left until the daily reset, as the map shows them.</summary>
    public int reTime;

    /// <summary>The open map, or nothing.</summary>
    public WarZoneView? view => UIView as WarZoneView is { Available: true } v ? v : null;

    public WarZoneView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<WarZoneController>();
        view?.RefreshReTime(reTime);
        return view;
    }

    /// <summary>Shows the time left until the daily reset on the open map.</summary>
    public void RefreshReTime(int seconds)
    {
        reTime = seconds;
        view?.RefreshReTime(seconds);
    }
}
