namespace Game.Services;

/// <summary>The dynamic boosts' figures from the game-info table and their saved seconds, each saved only when it changes.</summary>
public class DynamicADUIModel : OwnFramework.UI.BaseUIModel
{
    public int income2Second = 120;
    public int income2Times = 1;
    public int tvPromotion = 50;

    public DynamicADLocalData localData => Player.Instance.objDynamicADLocalData;

    public override void Init()
    {
        var info = ConfigManager.GetConfig<GameInfoConfig>();
        if (info == null) return;
        income2Second = info.Income2Second;
        income2Times = info.Income2Times;
        tvPromotion = info.TVPromotion;
    }

    public int Income2Seconds
    {
        get => localData.income2Seconds;
        set => ServiceSave.Change(ref localData.income2Seconds, value);
    }

    public int AdCarSeconds
    {
        get => localData.adCarSeconds;
        set => ServiceSave.Change(ref localData.adCarSeconds, value);
    }
}
