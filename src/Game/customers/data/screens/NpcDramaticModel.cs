using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The model of the introduction of a special customer: which customer it presents.</summary>
public class NpcDramaticModel : BaseUIModel
{
    /// <summary>The customer presented when nothing else was asked (the dancing solicitor).</summary>
    public const int DefaultNpcId = 8;

    /// <summary>The customer id to present.</summary>
    public int npcId = DefaultNpcId;

    public void SetNpcID(int id) => npcId = id;
}
