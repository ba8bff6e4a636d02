namespace Game.Shop;

/// <summary>
/// One gun of the goods table. A level record is "price|popularity|cost": the base sell price at that
/// level, the popularity needed to reach it and the money it costs; level 0 gives only the price of a
/// gun not yet owned.
/// </summary>
[Serializable]
public class MenuData
{
    /// <summary>Gun id; ids run 1, 2, 3 … without gaps in table order.</summary>
    public int MenuID;
    /// <summary>Description in the base language (other languages: column 1 of "Menu_" + id).</summary>
    public string Desc = "";
    /// <summary>Name in the base language (other languages: column 0 of "Menu_" + id).</summary>
    public string Name = "";
    /// <summary>Seconds a customer spends shooting this gun at a stand.</summary>
    public int Time;
    public string LvZero = "";
    public string LvOne = "";
    public string LvTwo = "";
    public string LvThree = "";
    /// <summary>The four level records, index = level.</summary>
    public List<string> LvParams = new();
    /// <summary>Atlas name and sprite name joined by "|".</summary>
    public string IconPath = "";
    public EGun gun;
    /// <summary>Text of the godfather task that asks to buy this gun.</summary>
    public string godDes = "";
    /// <summary>Animator value of the attack pose a customer takes with this gun.</summary>
    public int gunAction;
    /// <summary>Effect resource of the shots fired at a stand.</summary>
    public string gunEffectPath = "";
    /// <summary>Attack value in battles.</summary>
    public int atk;
    /// <summary>The customer kind that owning this gun unlocks; 0 for none.</summary>
    public int unlockRoleID;
    /// <summary>The gun whose first paper the slot machine hands out when this gun's paper completes; 0 for none.</summary>
    public int unlockPaperID;
    /// <summary>Inspiration bars per paper of this gun.</summary>
    public int partNum;
}
