using E = Game.Customers.NpcBehaviorControl.E_Behavior;

namespace Game.Core;

/// <summary>
/// Developer console "bubbles" / "气泡": a row of customers standing in the shop, each showing one
/// kind of head bubble, for looking at the bubbles; entered again, it takes them away.
/// </summary>
public static class BubbleShowcase
{
    /// <summary>A customer that stands where it was put: set up like a walk-in customer, with no states.</summary>
    private sealed class StandingCustomer : NpcController
    {
        public override void InitState() { }
    }

    private static List<NpcController> s_shown => SessionScope.Current.Get<ShownCustomers>().customers;

    /// <summary>The bubbles shown, one per customer, with the arguments each is asked with.</summary>
    private static readonly (E kind, object[] args)[] Kinds =
    {
        (E.Behavior, Array.Empty<object>()),
        (E.GunBehavior, Array.Empty<object>()),
        (E.Sigh, new object[] { false }),
        (E.MakeComplaints, new object[] { "" }),
        (E.Expression, new object[] { "xiao" }),
        (E.OtherBehavior, Array.Empty<object>()),
        (E.AddPeople, Array.Empty<object>()),
        (E.Sigh, new object[] { true }),
        (E.Expression, new object[] { "shengqi" }),
        (E.RoleSlider, new object[] { 0.6f }),
    };

    public static void Toggle()
    {
        if (s_shown.Count > 0)
        {
            foreach (var npc in s_shown) npc.Des();
            s_shown.Clear();
            return;
        }
        var map = MapManager.Instance;
        var world = map.worldController;
        var table = ConfigManager.GetConfig<CustomerConfig>();
        if (world == null || table == null || map.WalkMap.Count == 0 || !Prefabs.IsRegistered(RoleTemplates.PersonPath))
        {
            Debug.LogWarning("bubbles: the shop is not open.");
            return;
        }
        var template = Resources.Load<GameObject>(RoleTemplates.PersonPath)!;
        // Unlocked customers when there are some, so every look is one the shop already knows.
        var unlocked = map.rolesController.customerSaver.UnlockedCustomers.Select(c => table.GetInfoByID(c.id)).OfType<CustomerData>().ToList();
        var rows = unlocked.Count > 0 ? unlocked : table.customers.Where(r => r.attribute != Game.Customers.Attribute.Special).ToList();
        var centre = world.m_Camera != null ? world.m_Camera.transform.position : Vector3.zero;
        for (var i = 0; i < Kinds.Length; i++)
        {
            var row = rows[i % rows.Count];
            // Two rows of five, two cells apart, around the middle of the view.
            var at = new Vector3(centre.x - 4.5f + (i % 5) * 2.2f, centre.y + (i < 5 ? 1.5f : -2.5f), 0);
            var go = EngineObject.Instantiate(template, world.roles);
            go.transform.position = at;
            var npc = new StandingCustomer();
            npc.Init(go.GetOrAddComponent<SearchPath>(), go.GetOrAddComponent<NpcView>(), row);
            var (kind, args) = Kinds[i];
            if (kind == E.MakeComplaints) args = new object[] { ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaints("Badcomment", 0) ?? "!" };
            npc.curDoEvent = ENpcDoEvent.沙发;
            npc.npcBehavior!.ChangeState(kind, args);
            // The timed bubbles are kept on screen while the showcase stands.
            npc.npcBehavior.GetTypeBehaviorObj(kind)?.GetComponent<EffectController>()?.StopCoroutine();
            s_shown.Add(npc);
        }
    }

    private sealed class ShownCustomers
    {
        public readonly List<NpcController> customers = new();
    }
}
