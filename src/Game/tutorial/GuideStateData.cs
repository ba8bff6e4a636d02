namespace Game.Tutorial;

/// <summary>One tutorial step: what it highlights and waits for, its finger, its line and its save point.</summary>
[Serializable]
public class GuideStateData
{
    public int id;
    /// <summary>The authors' label; the game does not read it.</summary>
    public string name = "";
    /// <summary>The <see cref="EGuideEvent"/> member the step highlights and waits for.</summary>
    public string eventName = "";
    public bool isFinger;
    /// <summary>Finger orientation: 1 upright, 2 turned 170° and shifted, 3 turned 41°, 4 mirrored and turned 41°.</summary>
    public int direction;
    public int dialogueId;
    /// <summary>The step a restart resumes from when the game was left here; 0 is this step itself.</summary>
    public int initialId;
    /// <summary>The step waits for a tap in the hole; otherwise it moves on by itself.</summary>
    public bool isClick;
    /// <summary>The hole covers the whole screen.</summary>
    public bool isFull;
}
