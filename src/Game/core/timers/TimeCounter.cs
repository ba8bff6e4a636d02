namespace Game.Core;

/// <summary>A saved pair of a name and a clock value; the player record keeps a list of them.</summary>
[Serializable]
public class TimeCounter
{
    public string name = "";
    public long lastTime;

    public TimeCounter() { }

    public TimeCounter(string name, long lastTime)
    {
        this.name = name;
        this.lastTime = lastTime;
    }
}
