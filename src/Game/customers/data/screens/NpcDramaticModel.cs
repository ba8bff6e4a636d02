using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The model of the introduction of a special customer: which customer it presents.</summary>
public class NpcDramaticModel : BaseUIModel
{
    /// <summary>The customer presented when nothing else was asked (the dancing solicitor).</summary>
    public const int DefaultNpcId = 8;

    private static NpcDramaticModel? s_instance;

    static NpcDramaticModel()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    /// <summary>The model of the introduction screen's controller, once it exists.</summary>
    public static NpcDramaticModel? Instance => s_instance;

    /// <summary>The customer id to present.</summary>
    public int npcId = DefaultNpcId;

    public override void Init() => s_instance = this;

    public void SetNpcID(int id) => npcId = id;
}
