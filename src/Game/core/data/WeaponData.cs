namespace Game.Core;

/// <summary>A weapon as battles show it: id, name, icon, attack, models and animation names.</summary>
public class WeaponData
{
    public int weaponId;
    public string weaponName = "";
    public Sprite? weaponIcon;
    public int weaponAtk;
    public List<GameObject> modelList = new();
    public List<string> attackAnims = new();
    public string idleAnim = "";
}
