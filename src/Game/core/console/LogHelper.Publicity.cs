/*
 * Registers commands for the flyer street, the flyer stock and the gun showcase, and stages
 * customers trying guns at the shooting stands. TryGuns works as a toggle through s_shooters: a
 * run that finds customers from an earlier run removes them and stops, and the next run places new
 * ones. Each placed customer is a StandingShooter, posed and given its gun by hand.
 */
using Game.Shop;

namespace Game.Core;

public partial class LogHelper
{
    /// <summary>The flyer street, the flyer stock, the gun showcases and a customer trying a gun at a stand.</summary>
    private static void AddPublicityCommands(DebugConsole console)
    {
        console.AddCommand("publicity", "打开发传单", () => OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()?.OpenWindow());
        console.AddCommand<int>("flyers", "传单数量 + num", n =>
        {
            if (OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>() is not { } c) return;
            // Sets the stock to n instead of adding to it; a negative n becomes 0.
            c.model.FlyersCurrentNum = Math.Max(0, n);
            ShopPublicityUIView.Instance?.UpdatePublicityNum();
            // The recovery timer is started only when the new stock fails IsEnough, so the check
            // must follow the assignment.
            if (!c.model.IsEnough()) c.AddFlyerRecoverTimer2();
        });
        console.AddCommand("pickgun", "打开枪械展示柜", () => Screens.GetController<PickGunUIController>()?.Open());
        // Passing 0 as the gun id makes every stand use its own showcased gun.
        console.AddCommand<int>("tryguns", "客人试枪 人数(每个射击台一位)", n => TryGuns(n, 0));
        console.AddCommand<int, int>("tryguns", "客人试枪 人数 + 枪id", TryGuns);
    }

    /// <summary>
    /// The empty InitState replaces the NpcController one, so that set-up does not run and the pose
    /// given in TryGuns is left alone.
    /// </summary>
    private sealed class StandingShooter : NpcController
    {
        public override void InitState() { }
    }

    /// <summary>
    /// Outlives a single command, so the next tryguns can find and remove the customers placed
    /// before.
    /// </summary>
    private static readonly List<NpcController> s_shooters = new();

    /// <summary>
    /// Puts a customer at each of the first <paramref name="count"/> shooting stands, trying the stand's
    /// gun (or the gun of <paramref name="gunId"/>) for as long as it stands there (entered again, they go).
    /// </summary>
    private static void TryGuns(int count, int gunId)
    {
        foreach (var npc in s_shooters) { npc.NpcView?.gunContorller?.GunHide(); npc.Des(); }
        // Must be read before Clear, which would otherwise make every run look like the first.
        var again = s_shooters.Count > 0;
        s_shooters.Clear();
        if (again) return;
        var map = MapManager.Instance;
        var world = map.worldController;
        var stands = map.MapData?.shootingStandList;
        var table = ConfigManager.GetConfig<CustomerConfig>();
        var menu = ConfigManager.GetConfig<MenuConfig>();
        if (world == null || stands == null || table == null || menu == null || !Prefabs.IsRegistered(RoleTemplates.PersonPath))
        {
            Debug.LogWarning("tryguns: the shop is not open.");
            return;
        }
        var template = Resources.Load<GameObject>(RoleTemplates.PersonPath)!;
        var looks = table.customers.Where(r => r.attribute != Game.Customers.Attribute.Special).ToList();
        // A count of 0 or less still places one customer, and a count of 5 with three stands
        // places three.
        for (var i = 0; i < stands.Count && i < Math.Max(1, count); i++)
        {
            var row = map.rolesController.GetFacilityNpcData(stands[i]);
            // Prefers the v3IntList2 cells and falls back to GetVector3Ints when that list is
            // empty; a stand without a row or cells is skipped.
            var cells = row?.v3IntList2.Count > 0 ? row.v3IntList2 : row?.GetVector3Ints();
            if (cells == null || cells.Count == 0) continue;
            var go = EngineObject.Instantiate(template, world.roles);
            go.transform.position = world.CellToWorld(cells[0]);
            var npc = new StandingShooter();
            npc.Init(go.GetOrAddComponent<SearchPath>(), go.GetOrAddComponent<NpcView>(), looks[i % looks.Count]);
            // Showcase entries count stands from 1, so stand index 0 looks for shootId 1. An
            // explicit gunId wins, and a stand without an entry uses gun 1.
            var id = gunId > 0 ? gunId : map.MapData!.pickGunDatas.Find(p => p != null && p.shootId == i + 1)?.gunId ?? 1;
            // An id the menu does not know falls back to the menu's first gun.
            var gun = menu.GetInfoByID(id) ?? menu.infos[0];
            var view = npc.NpcView!;
            npc.walker?.SetDirType(EDirType.up);
            if (view.animator != null) view.animator.facing = "up";
            view.UpdateAnimator(ERoleAnimator.Attack, gun.gunAction, 0);
            view.gunContorller?.CreatGun(((int)gun.gun).ToString(System.Globalization.CultureInfo.InvariantCulture), (ENpcDoEvent)(int)stands[i], gun.Time, gun.gunEffectPath, null);
            s_shooters.Add(npc);
        }
    }
}
