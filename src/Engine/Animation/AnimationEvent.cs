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

    // The parameters boxed for a receiver that takes one, kept while the value stays: an event of a looping
    // clip is sent on every pass.
    private object? _boxedInt;
    private object? _boxedFloat;

    /// <summary><see cref="intParameter"/> as an object, boxed again only when it changed.</summary>
    internal object BoxedInt()
    {
        if (_boxedInt is not int kept || kept != intParameter) _boxedInt = intParameter;
        return _boxedInt;
    }

    /// <summary><see cref="floatParameter"/> as an object, boxed again only when it changed.</summary>
    internal object BoxedFloat()
    {
        if (_boxedFloat is not float kept || !kept.Equals(floatParameter)) _boxedFloat = floatParameter;
        return _boxedFloat;
    }
}
