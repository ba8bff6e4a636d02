namespace Game.Progression;

/// <summary>The sign-in model: none before sign-in is set up.</summary>
public class SignInUIModel
{
    public static SignInUIModel? instance;

    /// <summary>The number of the day to receive (0 on the first day).</summary>
    public int HaveToReceiveDay;
}
