/*
 * Holds the unlock rows as a plain list, without a lookup.
 */
namespace Game.Save;

/// <summary>The unlock-condition table.</summary>
public class UnlockConfig : ScriptableObject
{
    public UnlockDataRule dataRule = new();
    public List<UnlockData> data = new();
}
