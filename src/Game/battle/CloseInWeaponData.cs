namespace Game.Battle;

/// <summary>A close-in weapon: name, attack, icon ("atlas/sprite") and model paths ("|"-joined, or "Null").</summary>
public class CloseInWeaponData
{
    public int id;
    public string name = "";
    public int atk;
    public string iconPath = "";
    public string modelPath = "Null";
}
