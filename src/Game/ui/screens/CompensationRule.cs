namespace Game.UI;

/// <summary>The column layout of the compensation table, kept with the table; the game does not read it.</summary>
[Serializable]
public class CompensationRule
{
    public int id;
    public int title;
    public int des;
    public int prizes;
}
