namespace Game.Staff;

/// <summary>The work record of a roster clerk, kept in the customer record.</summary>
[Serializable]
public class ClerkSaveData
{
    /// <summary>The value of <see cref="workIndex"/> while the clerk is not at work.</summary>
    public const int NotAtWork = -1;

    public int id;
    public bool isWork;
    /// <summary>The work slot, <see cref="NotAtWork"/> for none.</summary>
    public int workIndex = NotAtWork;
    public int workTime;
    public int starLv;
    public EWorkPos workPos;
    /// <summary>The power the clerk applies while working.</summary>
    public EClerkSouvenirsType souvenType;

    public ClerkSaveData() { }

    public ClerkSaveData(int id) { this.id = id; }
}
