namespace Game.Core;

/// <summary>An entry with an id, an amount, a stage and a quality (statue entries, prayer prizes).</summary>
[Serializable]
public class ThreeInt
{
    public int Id;
    public double num;
    public int stage;
    public Quality quality;

    public ThreeInt() { }

    public ThreeInt(int id, int num, int stage, Quality quality)
    {
        Id = id;
        this.num = num;
        this.stage = stage;
        this.quality = quality;
    }
}
