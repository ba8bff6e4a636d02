namespace Game.Customers;

/// <summary>One special customer of the special-customer table.</summary>
[Serializable]
public class FunctionalGuestData
{
    /// <summary>The customer id (also the id of its customer row).</summary>
    public int id;
    /// <summary>Its name; the spawner's no-repeat memory compares names.</summary>
    public string name = "";
    /// <summary>Text of its introduction.</summary>
    public string introduction = "";
    public EFunctionalGuest eFunctionalGuest;
    public ClickTime clickTime = new();
    /// <summary>Reward brackets by popularity, in order.</summary>
    public List<ReputationData> reputationDatas = new();
    public int awaitTime;
    /// <summary>Base spawn weight.</summary>
    public int weights;
    public ENpcType npcType;
}
