namespace Game.Services;

/// <summary>
/// The automation boosts' figures: seconds per ad and the caps of five ads' worth from the game-info
/// table, and the player's counters, each written and saved only when it changes.
/// </summary>
public class AutoADUIModel : OwnFramework.UI.BaseUIModel
{
    public const int AdsToCap = 5;
    public const int fifthAdMoney = 60000;

    public int gunSecondsPerAd = 600;
    public int gunSecondsMax = 3600;
    public int pickUpSecondsPerAd = 600;
    public int pickUpSecondsMax = 3600;

    /// <summary>Set by the tutorial's dojo step; not saved.</summary>
    public bool freeFastStudy;

    /// <summary>Set while the tutorial leads the player through this window's ad; not saved.</summary>
    public bool isGuide;

    public AutoADLocalData localData => Player.Instance.objAutoADLocalData;

    public override void Init()
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        if (info == null) return;
        gunSecondsPerAd = info.autoSelectGunNum;
        gunSecondsMax = AdsToCap * gunSecondsPerAd;
        pickUpSecondsPerAd = info.autoPickUpAddSecond;
        pickUpSecondsMax = AdsToCap * pickUpSecondsPerAd;
    }

    public int SelectGunNum
    {
        get => localData.selectGunNum;
        set => ServiceSave.Change(ref localData.selectGunNum, value);
    }

    public int SeeAdForSelectGunNum
    {
        get => localData.seeAdForSelectGunNum;
        set => ServiceSave.Change(ref localData.seeAdForSelectGunNum, value);
    }

    public int SeeAdForAutoPickUpNum
    {
        get => localData.seeAdForAutoPickUpNum;
        set => ServiceSave.Change(ref localData.seeAdForAutoPickUpNum, value);
    }

    public int AutoPickUpRestSeconds
    {
        get => localData.autoPickUpRestSeconds;
        set => ServiceSave.Change(ref localData.autoPickUpRestSeconds, value);
    }
}
