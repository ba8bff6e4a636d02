using Engine.UI;
using Game.Tests.World.Scene;

namespace Game.Tests.Customers.Display;

/// <summary>The shop on the fake clock with people made as the roles registry makes them: a view in the shop's people folder, its controller and its bubble holder.</summary>
public sealed class BubbleFixture : IDisposable
{
    public BubbleFixture() => World = new WorldFixture();

    public WorldFixture World { get; }

    /// <summary>A customer that stands still: set up as a walk-in customer, with no states of its own.</summary>
    private sealed class StandingCustomer : NpcController
    {
        public override void InitState() { }
    }

    /// <summary>A person standing at a world point, with its bubbles ready.</summary>
    public NpcController Person(Vector3 at, int customerId = 1)
    {
        var go = new GameObject("juese(Clone)");
        go.transform.SetParent(World.World.roles, false);
        go.transform.position = at;
        var view = go.AddComponent<NpcView>();
        var walker = go.AddComponent<SearchPath>();
        var controller = new StandingCustomer();
        controller.Init(walker, view, ConfigManager.GetConfig<CustomerConfig>()!.GetInfoByID(customerId)!);
        return controller;
    }

    public NpcController Person() => Person(World.World.CellToWorld(MapManager.Instance.WalkMap.GetMapSizeV3ByIndex(0)));

    /// <summary>The bubble object of a kind.</summary>
    public static BaseBehavior Bubble(NpcController person, NpcBehaviorControl.E_Behavior kind) => person.npcBehavior!.stateDic[kind];

    /// <summary>Whether the bubble of a kind is filed, has a widget and shows it.</summary>
    public static bool Shown(NpcController person, NpcBehaviorControl.E_Behavior kind)
    {
        var bubble = Bubble(person, kind);
        var widget = bubble.behaviorObj;
        return bubble.eHand == EHand.Active && widget != null && widget.activeInHierarchy && widget.GetComponent<CanvasGroup>()!.alpha == 1f;
    }

    /// <summary>Bubble widgets now out on the world canvas.</summary>
    public int WidgetsOnCanvas => World.World.canvas!.GetChildren().Count(t => t.gameObject.activeSelf && t.name.EndsWith(NpcBehaviorControl.CloneSuffix, StringComparison.Ordinal)
        && BubbleNames.Contains(t.name[..^NpcBehaviorControl.CloneSuffix.Length]));

    private static readonly HashSet<string> BubbleNames = Enum.GetValues<NpcBehaviorControl.E_Behavior>().Select(BubbleTemplates.NameOf).Where(n => n != "").ToHashSet();

    public void Dispose() => World.Dispose();
}
