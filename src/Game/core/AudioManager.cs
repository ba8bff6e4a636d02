namespace Game.Core;

/// <summary>Plays the game's sound effects and music.</summary>
public class AudioManager : MonoBehaviour
{
    public static AudioManager? Instance;

    protected override void Awake() => Instance = this;

    /// <summary>Starts the main music and applies the stored sound switch.</summary>
    public void Init(bool isOn) { }
}
