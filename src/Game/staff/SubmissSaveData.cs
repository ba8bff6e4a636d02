namespace Game.Staff;

/// <summary>One owned subordinate and its star level.</summary>
[Serializable]
public class SubmissSaveData
{
    public int id;
    public int starLv;

    public SubmissSaveData() { }

    public SubmissSaveData(int id) { this.id = id; }
}
