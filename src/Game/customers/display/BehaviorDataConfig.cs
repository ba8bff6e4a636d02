using System.Globalization;

namespace Game.Customers;

/// <summary>The behaviours a buyer may show in the gun check ("Config/BehaviorDataConfig").</summary>
public class BehaviorDataConfig : ScriptableObject
{
    public BehaviorDataRule dataRule = new();
    public List<BehaviorData> infos = new();

    /// <summary>The first row with the id, or nothing after the line "无此id" and the id.</summary>
    public BehaviorData? GetInfoByID(int id)
    {
        var row = infos.FirstOrDefault(r => r != null && r.id == id);
        if (row == null) Debug.Log("无此id" + id.ToString(CultureInfo.InvariantCulture));
        return row;
    }
}
