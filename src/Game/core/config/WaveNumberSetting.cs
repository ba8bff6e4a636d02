namespace Game.Core;

/// <summary>A wave of arriving customers: <see cref="peopleNum"/> people over <see cref="time"/> seconds.</summary>
[Serializable]
public class WaveNumberSetting
{
    public Vector2Int gameTime;
    public int peopleNum;
    /// <summary>Seconds the wave lasts.</summary>
    public int time;
}
