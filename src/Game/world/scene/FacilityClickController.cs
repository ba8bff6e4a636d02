using System.Globalization;

namespace Game.World;

/// <summary>
/// The touch handler of a world facility: a tap on the object (not over the interface) runs the action
/// of its key <see cref="m_name"/>. It also holds the three scene transitions (to the city, to the dojo,
/// back to the shop) that other screens call too.
/// </summary>
public class FacilityClickController : MonoBehaviour, ITouchSelectable
{
    /// <summary>Seconds between the transition effect starting and the scenes switching.</summary>
    public const float TransitionSeconds = 0.2f;
    /// <summary>Seconds after a switch before the scene event is sent.</summary>
    public const float SceneEventSeconds = 0.05f;
    public const int DojoStoreLevel = 7;
    public const int CityStoreLevel = 20;

    /// <summary>The key of the facility, set on the scene object.</summary>
    public string m_name = "";

    /// <summary>Heard with the key whenever a tap reaches a handler (the world shows its tap mark).</summary>
    public static event Action<FacilityClickController>? onTapped;

    public void OnSelect(Finger finger)
    {
        var world = WorldController.instance;
        if (world != null && world.IsPointerOverUI(finger.ScreenPosition)) return;
        if (EventSystem.current != null && EventSystem.current.IsPointerOverGameObject()) return;
        onTapped?.Invoke(this);
        Bounce();
        var player = Player.Instance;
        var open = player.HasOpenGarden;
        if (m_name.StartsWith(CommunityPrefix, StringComparison.Ordinal)
            && Enum.TryParse<Game.Venues.ECity>(m_name.Substring(CommunityPrefix.Length), out var kind))
        {
            Community(kind);
            return;
        }
        switch (m_name)
        {
            case "xiaofeigui":
                var revenue = SessionScope.Current.Get<RevenueController>();
                if (revenue.goldMarker == null) return;
                revenue.OnTipCabinetTouched();
                return;
            case "lutianwenquan":
                Game.Venues.HotSpringModel.Instance?.onclickHotSpringBtn();
                return;
            case "miaopu":
                if (open) Game.Venues.HotSpringController.Instance?.GetHemp();
                return;
            case "tingchewei":
                if (open) OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.DispatcherController>()?.OpenWindow();
                return;
            case "diaoxiang":
                Debug.Log("OnClickDiaoxiang: " + Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture));
                if (open && MapManager.Instance.MapData?.FurnitureDataDic.ContainsKey((int)Efacility.diaoxiang) == true) OwnFramework.UI.UIManager.Instance.GetController<PrayController>()?.OpenWindow();
                return;
            case "Roadblock":
                if (!open) OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.GardenController>()?.OpenWindow();
                return;
            case "daoChang":
                if (player.storeLv < DojoStoreLevel) WorldController.instance?.GardenInvoke(EGardenBuildType.DaoChang);
                else ToDaoChang();
                return;
            case "city":
                if (player.storeLv < CityStoreLevel)
                {
                    WorldController.instance?.GardenInvoke(EGardenBuildType.City);
                    return;
                }
                ToCity(false);
                if (player.isFirstToCity)
                {
                    player.isFirstToCity = false;
                    GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SheqvUnlock, 0);
                }
                return;
            case "ToMain":
                ToMain1();
                return;
            case "FleetOnClick":
                WorldController.instance?.GardenInvoke(EGardenBuildType.Fleet);
                return;
            case "StatueOnClick":
                WorldController.instance?.GardenInvoke(EGardenBuildType.Statue);
                return;
            case "NurseryOnClick":
                WorldController.instance?.GardenInvoke(EGardenBuildType.Nursery);
                return;
            case "PickGun":
                WorldController.instance?.PickGunHint();
                return;
        }
    }

    /// <summary>Keys of the community's plots: this prefix and the building kind.</summary>
    public const string CommunityPrefix = "community:";

    /// <summary>A plot of the community: the building panel, on its build page while the kind is not built.</summary>
    public static void Community(Game.Venues.ECity kind)
    {
        var built = MapManager.Instance.MapData?.communityIdDic.ContainsKey(kind) == true;
        OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.CityBuildCtrl>()?.OpenWindow(kind, !built);
    }

    /// <summary>The bus event with which the world asks the screens for a short tip; its one argument is the text's key.</summary>
    public const string WorldTipEvent = "WorldTip";
    /// <summary>Asks the screens for the tip of a key (the main screen shows it).</summary>
    public static void WorldTip(string key) => Bus?.DispatchEvent(WorldTipEvent, key);

    /// <summary>To the city: the transition, then the other scene; "ToOther" follows.</summary>
    public void ToCity(bool isMaxLv)
    {
        Transition(() =>
        {
            var map = MapManager.Instance;
            OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.CityCtrl>()?.OpenWindow(isMaxLv);
            map.ChangeScene(EScene.OtherSence);
            var community = WorldController.instance?.communityController;
            community?.SetCamera(isMaxLv);
            map.CityInit(isMaxLv);
            map.SetImage();
            map.StartCreatCityNpc(isMaxLv);
            Bus?.DispatchEvent(EGameEvent.LoadCityRole.ToString());
            GameSession.Current.Time.StartDelay(SceneEventSeconds, () => Bus?.DispatchEvent("ToOther"));
        });
    }

    /// <summary>To the dojo: the shop's camera goes off and "ToOther" follows.</summary>
    public void ToDaoChang()
    {
        UmManager.Instance.Event("Event_ToBoxingGym");
        Transition(() =>
        {
            var world = WorldController.instance;
            world?.UpdateCamera(false);
            world?.UpdateChang(1);
            OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.BoxingCtrl>()?.OpenWindow();
            GameSession.Current.Time.StartDelay(SceneEventSeconds, () => Bus?.DispatchEvent("ToOther"));
        });
    }

    /// <summary>Back to the shop: its camera comes back and "ToMain" follows.</summary>
    public void ToMain1()
    {
        Transition(() =>
        {
            var community = WorldController.instance?.communityController;
            if (community != null) community.gameObject.SetActive(false);
            WorldController.instance?.UpdateCamera(true);
            MapManager.Instance.ChangeScene(EScene.Main);
            GameSession.Current.Time.StartDelay(SceneEventSeconds, () => Bus?.DispatchEvent("ToMain"));
        });
    }

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>Starts the full-screen transition and acts a moment later.</summary>
    private static void Transition(Action act)
    {
        var root = Global.Inst != null ? Global.Inst.mEffectRoot : null;
        GameSession.Current.Effects.GetEffectScreen("zhuanchang", root);
        GameSession.Current.Time.StartDelay(TransitionSeconds, () => act());
    }

    /// <summary>The tapped facility gives a small squash and stretch.</summary>
    private void Bounce()
    {
        var t = transform;
        t.DOKill();
        t.localScale = Vector3.one;
        var s = DOTween.Sequence();
        s.Append(t.DOScale(new Vector3(1.06f, 0.94f, 1), 0.08f));
        s.Append(t.DOScale(Vector3.one, 0.14f).SetEase(Ease.OutBack));
        s.SetTarget(t);
    }

    private void NotInGameYet(string what) => Debug.Log(m_name + ": " + what + " is not in the game yet");
}
