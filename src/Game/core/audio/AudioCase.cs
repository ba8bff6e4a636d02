namespace Game.Core;

/// <summary>The sounds a button plays for one outcome of its action.</summary>
[Serializable]
public class AudioCase
{
    public CaseTime caset;
    public EAudioClip eAudioClip;
}
