namespace Engine;

/// <summary>Waits the given seconds of scaled game time; with a time scale of 0 it waits until time moves again.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}
