namespace Engine;

/// <summary>
/// A call made when a clip's playback passes <see cref="time"/> (seconds from the clip's start): every
/// behaviour on the animator's object that has a method named <see cref="functionName"/> hears it,
/// with no argument or with this event, its int, float or string parameter, as the method takes.
/// </summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public int intParameter;
    public float floatParameter;
    public string stringParameter = "";
}
