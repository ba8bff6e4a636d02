namespace Game.Battle;

/// <summary>What one card of the war preparation shows: a fighter of the crew or an enemy kind.</summary>
public class WarRoleUIInfo
{
    public string name;
    public int fight;
    public int weaponAtk;
    public Sprite? icon;
    public Sprite? weaponIcon;
    public bool isBoss;
    public int id;
    /// <summary>How many of the enemy kind; 0 for fighters.</summary>
    public int num;

    public WarRoleUIInfo(string name, int fight, int weaponAtk, Sprite? icon, Sprite? weaponIcon, bool isBoss, int id, int num)
    {
        this.name = name;
        this.fight = fight;
        this.weaponAtk = weaponAtk;
        this.icon = icon;
        this.weaponIcon = weaponIcon;
        this.isBoss = isBoss;
        this.id = id;
        this.num = num;
    }
}
