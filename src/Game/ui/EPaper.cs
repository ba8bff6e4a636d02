namespace Game.UI;

/// <summary>The flaw of an identity paper at the check screen; <see cref="None"/> is a valid paper.</summary>
public enum EPaper
{
    None = 0,
    Gender = 1,
    Time = 2,
    NoChapter = 3,
    Icon = 4,
    WritePaper = 5,
    ErrorChapter = 6,
}
