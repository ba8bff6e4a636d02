namespace Game.Core;

/// <summary>
/// A wait of scaled game time, kept by a routine whose waits differ in length each time (the arrivals of a
/// wave, say) and set anew before each yield: it ends when a plain wait of that length would, and a routine
/// that waits all session long makes no wait object per step. A length of zero or less does not wait a frame.
/// </summary>
public sealed class SecondsWait : CustomYieldInstruction
{
    /// <summary>The slack the scheduler allows its own waits, so that a wait ends on the frame a plain one does.</summary>
    private const double Slack = 1e-6;

    private double _until;

    /// <summary>This wait, set to end <paramref name="seconds"/> of game time from now.</summary>
    public SecondsWait For(float seconds)
    {
        _until = Time.timeAsDouble + seconds;
        return this;
    }

    public override bool keepWaiting => Time.timeAsDouble + Slack < _until;
}
