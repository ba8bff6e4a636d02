/*
 * Ties a complaint to the stops of a wandering customer. Enter turns the roles controller's locked
 * customer into a text and an item name, Execute counts arrivals and shows the two combined, and
 * Exit releases the effect. The count is cleared in Renew, not in Enter.
 */
namespace Game.Customers;

/// <summary>The complaining customer: a locked customer wanders, complains about what it misses on its third stop and leaves after its fifth.</summary>
public class NpcMakeComplaintsState : State<NpcController>
{
    public int arrivals;
    public string complaintText = "";
    public string itemName = "";
    public bool isShown;

    public override void Renew()
    {
        arrivals = 0;
        complaintText = "";
        itemName = "";
        isShown = false;
    }

    public override void Enter(NpcController npc)
    {
        var locked = npc.rolesController.makeComplaintsNpc;
        // The texts stay untouched here; while complaintText is empty the customer still wanders
        // and leaves, but shows nothing.
        if (locked == null) return;
        var locker = locked.MakeComplaintsType();
        if (locker == null)
        {
            npc.CanChooseDoState(ENpcDoEvent.离开);
            return;
        }
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        if (locker.type == LockType.枪械)
        {
            complaintText = info?.GetMakeComplaints("gunsUnlock") ?? "";
            var gun = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(locker.value);
            itemName = gun != null ? Localization.Get(gun.Name, "Menu_" + gun.MenuID) : "";
        }
        else if (locker.type == LockType.家具)
        {
            complaintText = info?.GetMakeComplaints("furnitureUnlock") ?? "";
            var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(locker.value);
            itemName = row != null ? Localization.Get(row.name, "DecorationData_" + row.id) : "";
        }
    }

    public override void Execute(NpcController npc)
    {
        if (npc.GetEWalk() != EWalk.Arrivals) return;
        // Enter orders no walk, so a customer whose last walk is already over counts that spot as
        // stop 1, and HangOut below starts the walk to stop 2.
        arrivals++;
        if (arrivals >= 3 && !isShown)
        {
            isShown = true;
            if (complaintText.Length > 0) npc.NpcView?.MakeComplaintsEffect(string.Format(complaintText, itemName), null);
        }
        // Returning here keeps HangOut from sending a customer that was just told to leave on
        // another walk.
        if (arrivals >= 5)
        {
            npc.CanChooseDoState(ENpcDoEvent.离开);
            return;
        }
        npc.HangOut();
    }

    public override void Exit(NpcController npc)
    {
        isShown = false;
        npc.NpcView?.ReleaseComplaintsEffect();
    }
}
