namespace Game.Progression;

/// <summary>What a reservation card shows.</summary>
public enum SubscribeState
{
    /// <summary>The countdown runs.</summary>
    Ongoing = 0,
    /// <summary>The challenge is over and reached, or the reward was taken.</summary>
    Finished = 1,
    /// <summary>Time ran out with the count short.</summary>
    NotFinished = 2,
}
