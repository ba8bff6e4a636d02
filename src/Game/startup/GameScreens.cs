using System.Reflection;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The game's screens as the screen manager sees them: the templates it registers, the screen
/// controllers in the order start-up makes them, and the UI root's scaler. The session holds it.
/// </summary>
public sealed class GameScreens : IScreenHost
{
    /// <summary>The screen controllers in the order start-up makes them (those whose classes exist are registered).</summary>
    public static readonly string[] ControllerOrder =
    {
        "GraphUIController", "SetController", "OphelimityController", "FitController", "DialogController",
        "UnlockCustomClerkUIController", "GuideController", "MainUIController", "NewStoreTaskCtrl", "TaskUIController",
        "DrawCardCtrl", "AutoADUIController", "CustomerUIController", "SubmissiveUIController", "ShopPublicityUIController",
        "CustomerSatisfacController", "BoxingCtrl", "DaoChangMapController", "GodfatherController", "ADVGiveBackController",
        "ShopPayUIController", "SignInUIController", "ShopMonthUIController", "ScheduleUIController", "DCFitnessController",
        "MemorialController", "NewPlayerPackageController", "RankUIController", "NpcDramaticControl", "ShootingStandController",
        "PopSubscribeAlarmController", "WarClerkShowController", "WishController", "RevenueController", "HotSpringController",
        "GardenController", "DebtCollectionController", "StatueController", "DoublleToRewardController", "FPSGameUIController",
        "FpsResultController", "AdGetController", "GuessShareUIController", "BattleCtrl", "WarCtrl",
        "WarInfoUIController", "DynamicADUIController", "OfflineEarningsCtrl", "CityBuildCtrl", "CityCtrl",
        "DisseminateUIController", "CheckGunController", "CheckUIController", "DispatcherController", "UnderBusinessmanCtrl",
        "WarZoneController", "BlindBoxController", "PrayController", "JJCController", "PassController",
        "ThugController", "PickGunUIController", "SlotMachineController", "BuyADUIController", "DrawADUIController",
        "BounceToyController",
    };

    /// <summary>Registers the tips, the developer sample, the notices and the screens around start-up.</summary>
    public void RegisterTemplates()
    {
        Prefabs.Register(TipsTemplate.Path, TipsTemplate.Build);
        Prefabs.Register(DebugSampleTemplate.ViewPath, DebugSampleTemplate.BuildView);
        Prefabs.Register(DebugSampleTemplate.TipPath, DebugSampleTemplate.BuildTip);
        Prefabs.Register(SubTipsWidgetTemplate.Path, SubTipsWidgetTemplate.Build);
        Prefabs.Register(UnLockNewFunctionTipTemplate.Path, UnLockNewFunctionTipTemplate.Build);
        Prefabs.Register(lockTipsTemplate.Path, lockTipsTemplate.Build);
        Game.Core.FirstScreenTemplates.Register();
        AroundTemplates.Register();
        Game.Services.ServicesTemplates.Register();
        Game.Staff.StaffTemplates.Register();
        Game.Progression.ScheduleTemplates.Register();
        Game.Progression.ProgressionTemplates.Register();
        Game.Minigames.MinigamesTemplates.Register();
        Game.Venues.VenuesTemplates.Register();
        Game.Venues.CityTemplates.Register();
        Game.Venues.DojoTemplates.Register();
        Game.Venues.GardenTemplates.Register();
    }

    /// <summary>The builders made by <see cref="GiveCloseButtonsTheBackSound"/> (a later session finds them registered).</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Func<GameObject>, object> s_withBackSound = new();

    /// <summary>
    /// Every close button of the game's templates plays the back sound when tapped. Run once the screen
    /// manager has made its controllers, which register their features' templates.
    /// </summary>
    public static void GiveCloseButtonsTheBackSound()
    {
        var game = typeof(GameScreens).Assembly;
        foreach (var path in Prefabs.RegisteredPaths.ToList())
        {
            var build = Prefabs.BuilderOf(path);
            if (build == null || build.Method.Module.Assembly != game || s_withBackSound.TryGetValue(build, out _)) continue;
            Func<GameObject> withSound = () => Game.Core.BackButtonSound.GiveCloseButtons(build());
            s_withBackSound.Add(withSound, path);
            Prefabs.Register(path, withSound);
        }
    }

    public CanvasScaler? RootScaler =>
        Global.Inst != null && Global.Inst.mUIRoot != null ? Global.Inst.mUIRoot.GetComponent<CanvasScaler>() : null;

    /// <summary>The controller classes of <see cref="ControllerOrder"/> that exist, in that order.</summary>
    public IEnumerable<Type> ControllerTypesInOrder()
    {
        var byName = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var t in ControllerTypes())
            if (!byName.TryAdd(t.Name, t))
                Debug.LogError("two screen controllers are named " + t.Name + ": " + byName[t.Name].FullName + ", " + t.FullName);
        foreach (var name in ControllerOrder)
            if (byName.TryGetValue(name, out var type)) yield return type;
    }

    private static IEnumerable<Type> ControllerTypes()
    {
        Type?[] types;
        try { types = typeof(GameScreens).Assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        foreach (var t in types)
            if (t != null && !t.IsAbstract && typeof(BaseUIController).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null)
                yield return t;
    }
}
