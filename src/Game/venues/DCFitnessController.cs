using System.Globalization;

namespace Game.Venues;

/// <summary>
/// The dojo's training of clerks: a clerk in training runs on a persistent timer of fight level × 3600
/// seconds; its end (or finishing at once) raises the clerk's fight level. The dojo's screens come with
/// the dojo feature.
/// </summary>
public class DCFitnessController : OwnFramework.UI.BaseUIController
{
    public const string TimerPrefix = "DCStudy";

    public DCFitnessController() : base("DCFitnessUI") { }

    private static Game.Customers.CustomerSaver? Saver => MapManager.Instance?.rolesController.customerSaver;

    public static string TimerKey(int id) => TimerPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the clerk is in training.</summary>
    public bool IsStudying(int id) => GameSession.Current.Time.JudgeIsHavingTimeAction(TimerKey(id));

    /// <summary>Starts the clerk's training timer (its end raises the fight level).</summary>
    public void AddClerkStudy(int id)
    {
        var level = Math.Max(1, Saver?.GetClerkFightLevel(id) ?? 1);
        GameSession.Current.Time.AddTimeEvent(TimerKey(id), level * Game.Staff.StudyWidget.SecondsPerLevel, ETime.PreInterva, null, _ => FinshStudy(id), 0, 1);
    }

    /// <summary>Ends the training now: the timer goes, the fight level rises, the level-up tip shows it.</summary>
    public void FinshStudy(int id)
    {
        var saver = Saver;
        if (saver == null) return;
        GameSession.Current.Time.RemoveTimer(TimerKey(id));
        var level = saver.GetClerkFightLevel(id);
        if (level < 0) return;
        saver.UpdateClerkFightLevel(id, level + 1);
        MapManager.Instance.rolesController.SaveCustomerData();
        Game.UI.UIManager.Instance.ShowClerkUpgradeTips(id, level + 1, Game.Staff.ClerkItem.ClerkName(id), Game.Staff.EUpgradeTipType.WarClerk);
        AudioBridge.PlayClip(Game.UI.UIManager.Instance.GetCurrentScene(), EAudioClipName.Btn_ClerkLevel);
    }

    /// <summary>Cancels the training: the timer goes, nothing is gained.</summary>
    public void CancelStudy(int id) => GameSession.Current.Time.RemoveTimer(TimerKey(id));
}
