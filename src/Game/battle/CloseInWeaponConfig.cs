/*
 * Scans a weapon list by id.
 */
namespace Game.Battle;

/// <summary>The close-in weapon table.</summary>
public class CloseInWeaponConfig : ScriptableObject
{
    public List<CloseInWeaponData> datas = new();

    /// <summary>
    /// The first row wins among duplicate ids; an unknown id gives null.
    /// </summary>
    public CloseInWeaponData? GetData(int id) => datas.FirstOrDefault(d => d.id == id);
}
