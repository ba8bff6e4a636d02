using Game.Staff;

namespace Game.Core;

/// <summary>
/// The table classes that a table list may name. A name from data maps to a class only through this
/// fixed list, so data can never make the game build an arbitrary type.
/// </summary>
public static class ConfigTableRegistry
{
    private static readonly Dictionary<string, Type> s_tables = new Type[]
    {
        typeof(GameInfoConfig),
        typeof(GameParamConfig),
        typeof(GameFunctionConfig),
        typeof(SubmissiveConfig),
        typeof(Game.Battle.CloseInWeaponConfig),
        typeof(Game.Staff.ClerkConfig),
        typeof(MenuConfig),
        typeof(PropConfig),
        typeof(FavorDegreeConfig),
        typeof(BehaviorDataConfig),
        typeof(CustomerConfig),
        typeof(CharacterDialogueConfig),
        typeof(ReservationDialoguConfig),
        typeof(DialoguNpcConfig),
        typeof(DispatcherConfig),
        typeof(CityBuildConfig),
        typeof(BoxRewardConfig),
        typeof(Game.Minigames.SlotConfig),
        typeof(UnlockConfig),
        typeof(TreasureHuntPartConfig),
        typeof(StoreLevelConfig),
        typeof(DecorationDataConfig),
        typeof(DecorationSkillConfig),
        typeof(DisseminateConfig),
        typeof(NewStoreTaskConfig),
        typeof(Game.UI.ColorConfig),
        typeof(Game.UI.CompensationConfig),
        typeof(Game.UI.TaskGuidanceConfig),
        typeof(Game.Progression.AchievetConfig),
        typeof(Game.Progression.DailyTaskConfig),
        typeof(RedemptionCodeConfig),
        typeof(Game.Progression.ScheduleDialogueConfig),
        typeof(Game.Services.ShopPayConfig),
        typeof(Game.Progression.SubscribeConfig),
        typeof(Game.Progression.ScheduleConfig),
        typeof(UnderShopConfig),
        typeof(Game.Staff.ShopClerkConfig),
        typeof(Game.Staff.SkillConfig),
        typeof(Game.Progression.PassConfig),
        typeof(Game.Progression.PassTaskConfig),
        typeof(Game.Progression.SignInConfig),
        typeof(Game.Progression.GodConfig),
        typeof(Game.Progression.PrayRewardConfig),
        typeof(Game.Tutorial.GuideStateConfig),
        typeof(Game.Tutorial.GuideDialogueConfig),
        typeof(Game.Progression.WishConfig),
        typeof(Game.Battle.WarConfig),
        typeof(Game.Battle.FPSGameConfig),
        typeof(Game.Venues.DojoLevelConfig),
    }.ToDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>The names of every known table class.</summary>
    public static IReadOnlyCollection<string> Names => s_tables.Keys;

    /// <summary>The table class of a name, or false when the name is not a known table.</summary>
    public static bool TryGetType(string? name, out Type type)
    {
        type = typeof(ScriptableObject);
        if (string.IsNullOrEmpty(name) || !s_tables.TryGetValue(name, out var found)) return false;
        type = found;
        return true;
    }
}
