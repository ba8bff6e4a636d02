namespace Game.Save;

/// <summary>The value carried by a coin or reputation pick-up of the shop world.</summary>
public class GoldData : MonoBehaviour
{
    /// <summary>The pick-up's value; -1 until set.</summary>
    public int Gold = -1;
    public int Time = 1;

    public void SetData(int value, int time)
    {
        Gold = value;
        Time = time;
    }

    public void SetData(int value) => SetData(value, 1);
}
