namespace Game.Battle;

/// <summary>The war zone screen's controller.</summary>
public class WarZoneController : OwnFramework.UI.BaseUIController
{
    public WarZoneController() : base("WarZoneView") => GoodsEvents.Current.DailyTick += RefreshReTime;

    /// <summary>The seconds left until the daily reset, as the war zone screen shows them.</summary>
    public int reTime;

    /// <summary>Shows the seconds left until the daily reset.</summary>
    public void RefreshReTime(int seconds) => reTime = seconds;
}
