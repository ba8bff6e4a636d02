namespace Game.Progression;

/// <summary>One saved reservation.</summary>
[Serializable]
public class SubscribeSaveData
{
    public int id;
    public bool accepted;
    /// <summary>The count reached.</summary>
    public int completed;
    /// <summary>The reward has been taken.</summary>
    public bool isFinisehd;
    /// <summary>The challenge is over: time ran out or the count was reached.</summary>
    public bool isTimeUp;
    /// <summary>The finished alert was confirmed.</summary>
    public bool isConfirmed;
}
