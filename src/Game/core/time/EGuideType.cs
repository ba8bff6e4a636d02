namespace Game.Core;

/// <summary>Which idle hint is wanted: none, the small guide on the main screen, or the hand on the publicity screen.</summary>
public enum EGuideType
{
    None = 0,
    Main = 1,
    Publicity = 2,
}
