namespace Game.Venues;

/// <summary>Receives the events of the statue's level-up animation.</summary>
public class StatueEvent : MonoBehaviour
{
    private static StatueView? View => OwnFramework.UI.UIManager.Instance.GetController<StatueController>()?.View;

    /// <summary>Halfway: the sound, the new level's plate and texts, the effect back to its size.</summary>
    public void AnimMiddleEvent() => View?.LevelUpMiddle();

    /// <summary>At the end: the effect goes and the cards may be played again.</summary>
    public void AnimEndEvent() => View?.LevelUpEnd();
}
