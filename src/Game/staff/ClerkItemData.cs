namespace Game.Staff;

/// <summary>
/// One shop clerk: its power and the figures of that power, its upgrade prices and its groups. The three
/// power arrays have one length: index 0 is the main effect, 1 the charges (or work length), 2 the rest
/// length in seconds. The top level is the number of upgrade costs plus one.
/// </summary>
[Serializable]
public class ClerkItemData
{
    public int id;
    public string name = "";
    public EClerkQuality quality = EClerkQuality.初级;
    /// <summary>Publicity at hire; nothing computes with it.</summary>
    public int addPublityInit;
    /// <summary>Publicity growth; nothing computes with it.</summary>
    public int addPublityRate;
    public EClerkSouvenirsType effectType;
    public float[] arrPowerParamater = Array.Empty<float>();
    public float[] arrPowerOtherParamater = Array.Empty<float>();
    public float[] arrPowerParamaterRate = Array.Empty<float>();
    /// <summary>Element k is the price of going from level k + 1 to k + 2 (money below level 6, hemp from 6).</summary>
    public int[] arrUpgradeCostGold = Array.Empty<int>();
    /// <summary>Ids of the clerk groups the clerk belongs to.</summary>
    public int[] arrClerkGroup = Array.Empty<int>();
}
