namespace Game.Progression;

/// <summary>The sign-in model: the run's session holds none before sign-in is set up.</summary>
public class SignInUIModel
{
    /// <summary>The number of the day to receive (0 on the first day).</summary>
    public int HaveToReceiveDay;
}
