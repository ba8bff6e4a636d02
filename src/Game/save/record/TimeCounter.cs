namespace Game.Save;

/// <summary>A named time of the player's time counters.</summary>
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
