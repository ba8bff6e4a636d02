namespace Game.Staff;

/// <summary>The spreadsheet column of each field of <see cref="ClerkData"/>.</summary>
[Serializable]
public class ClerkDataRule
{
    public int id;
    public int name = 1;
    public int des = 2;
    public int workTime = 3;
    public int quality = 4;
    public int imgPath = 5;
}
