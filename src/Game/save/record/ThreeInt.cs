
namespace Game.Core;

/// <summary>A saved card of the statue: prize id, amount, face state and level.</summary>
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
