using System.Globalization;

namespace Game.World;

// The badges the shop world keeps: the dojo's four training slots and the city's money.
public partial class WorldController
{
    /// <summary>The first dojo id; the dojo exists from it on.</summary>
    public const int FirstDojoId = 141;

    /// <summary>
    /// The dojo training badges: a slot that is open and idle shows its badge; a locked slot shows it
    /// when its unlock condition holds (clerks hired and money or tobacco, "more than" strict).
    /// </summary>
    public void SetDCRedPoint()
    {
        var player = Player.Instance;
        if (player.mCurDaoChangID < FirstDojoId) return;
        var slots = player.arrClerkStudy;
        for (var i = 0; i < slots.Length && i < 4; i++)
        {
            var on = slots[i] >= 0 ? slots[i] == 0 : DojoSlotUnlockable(FirstDojoId + i, player);
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.DCFitness1 + i, on ? 1 : 0);
        }
    }

    /// <summary>Whether a locked dojo slot can be opened now.</summary>
    public static bool DojoSlotUnlockable(int dojoId, Player player)
    {
        if (dojoId != FirstDojoId && Game.Venues.DaoChangLevels.Of(dojoId) is { } row) return Game.Venues.DaoChangLevels.Affordable(row, player);
        Debug.LogError("道场Id超出范围" + dojoId.ToString(CultureInfo.InvariantCulture));
        return false;
    }

    /// <summary>The city's money badge follows the "CityMoney" event's truth value.</summary>
    public void SetCityRedPoint()
    {
        Global.Inst?.GameEvent.AddEvent("CityMoney", args =>
        {
            var on = args.Length > 0 && args[0] is bool b && b;
            GameSession.Current.RedPoints?.SetInvoke(ERedPoint.CityMoney, on ? 1 : 0);
        });
    }
}
