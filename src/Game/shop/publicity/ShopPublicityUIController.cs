using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The flyer publicity screen ("ShopPublicityUI"): the player hands flyers to passers-by in the street
/// in front of the shop, each sends its guest in as a customer. The stock comes back one flyer per
/// recovery period on a one-second clock up to the cap, or by twice the cap for a rewarded ad.
/// </summary>
public class ShopPublicityUIController : BaseUIController<ShopPublicityUIModel>
{
    public const string ViewName = "ShopPublicityUI";
    public const string StreetPath = "Prefab/UI/ShopPublicityUI/ShopPublicityUI3D";
    /// <summary>The furniture record that opens the flyers (the badge shows only once it is placed).</summary>
    public const int FlyerFurnitureRecord = 16;
    public const float ReferenceWidth = 1080f;

    [NotCloned] private ShopPublicityUIView? m_View;
    [NotCloned] private ShopPublicityUI3D? m_View3D;
    /// <summary>The picture the street camera draws into, kept for the game's lifetime once made.</summary>
    public RenderTexture? roadTexture;
    public float roadScale = 1f;
    public Vector2 viewSize = new(1080, 1920);
    public Vector2 referenceSize = new(1080, 1920);

    public ShopPublicityUIController() : base(ViewName, PublicityTemplates.Register)
    {
        Global.Inst?.GameEvent?.AddEvent(EGameEvent.ShopLevelUpgrade, _ =>
        {
            model.AddLockID(Player.Instance.shopLevel);
            model.GetLockIDList();
            if (m_View != null) m_View.UpdateUI(true);
        });
        ResumeAfterStart();
    }

    /// <summary>The model.</summary>
    public ShopPublicityUIModel Model => model;

    /// <summary>
    /// At start: the customers the storefront level already reached are reachable again, and a stock
    /// below the cap goes on recovering from the saved countdown (time spent closed is not made up).
    /// </summary>
    private void ResumeAfterStart()
    {
        model.AddLockID(Player.Instance.shopLevel);
        model.GetLockIDList();
        if (!model.IsEnough()) AddFlyerRecoverTimer2();
    }

    /// <summary>Opens the screen.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<ShopPublicityUIController>();

    /// <summary>The open view, set up on first read after opening; nothing without a view.</summary>
    public ShopPublicityUIView? ScrView
    {
        get
        {
            if (m_View != null) return m_View;
            if (UIView is not ShopPublicityUIView view) return null;
            m_View = view;
            view.ctl = this;
            view.Init();
            return m_View;
        }
    }

    /// <summary>The street; made from its template while the screen is visible.</summary>
    public ShopPublicityUI3D? ScrView3D
    {
        get
        {
            if (m_View3D != null) return m_View3D;
            if (UIView is not { } view || !view.gameObject.activeInHierarchy) return null;
            var go = Assets.LoadPrefabClone(StreetPath, null, false, true, true);
            m_View3D = go != null ? go.GetComponent<ShopPublicityUI3D>() : null;
            if (m_View3D == null) return null;
            FilmStreet(m_View3D);
            m_View3D.Init(this);
            return m_View3D;
        }
    }

    /// <summary>The street camera draws into the road picture, keeping its width to height.</summary>
    private void FilmStreet(ShopPublicityUI3D street)
    {
        if (street.newCamera == null) return;
        m_View?.CreateSetRenderTexture();
        if (roadTexture == null) return;
        street.newCamera.targetTexture = roadTexture;
        street.newCamera.aspect = roadTexture.width / (float)Math.Max(1, roadTexture.height);
    }

    /// <summary>The street that exists now, without making one.</summary>
    public ShopPublicityUI3D? Street => m_View3D;

    public override void OnOpen()
    {
        base.OnOpen();
        model.GetLockIDList();
        _ = ScrView;
    }

    public override void OnClose()
    {
        base.OnClose();
        m_View = null;
        m_View3D = null;
    }

    /// <summary>The street was closed by the view.</summary>
    public void ForgetStreet() => m_View3D = null;

    // ---- the recovery clock ----

    /// <summary>Starts the one-second recovery clock unless it runs.</summary>
    public void AddFlyerRecoverTimer2()
    {
        var timers = GameSession.Current.Time;
        if (timers == null || timers.IsExistLoop(ETimeAction.ShopPublicityUIReoverTime)) return;
        m_View?.UpdateFlyerTime(model.FlyersCurrentTime, model.ReducedPeriod, model.FlyersCurrentNum);
        timers.AddTimeEventLoop(ETimeAction.ShopPublicityUIReoverTime, -1, TimeUpdate, 1f);
    }

    /// <summary>One tick: the countdown steps down (restarting at the period when it runs out), a flyer comes at 0, the clock stops at the cap.</summary>
    public void TimeUpdate(object[] args)
    {
        model.FlyersCurrentTime = model.FlyersCurrentTime - 1;
        if (model.FlyersCurrentTime < 1) model.FlyersCurrentNum = model.FlyersCurrentNum + 1;
        if (model.IsEnough())
        {
            GameSession.Current.Time.RemoveLoopTime(ETimeAction.ShopPublicityUIReoverTime);
            m_View?.FinishFlyerTime();
        }
        else m_View?.UpdateFlyerTime(model.FlyersCurrentTime, model.ReducedPeriod, model.FlyersCurrentNum);
        SetRedBridge();
    }

    /// <summary>The ad gift: the clock stops and twice the cap is added, past the cap.</summary>
    public void AddCurrentLimitMaxCountFlyers()
    {
        GameSession.Current.Time.RemoveLoopTime(ETimeAction.ShopPublicityUIReoverTime);
        m_View?.FinishFlyerTime();
        model.FlyersCurrentNum = model.FlyersCurrentNum + 2 * model.flyerCap;
    }

    /// <summary>Seconds until the next flyer, 0 while the clock does not run.</summary>
    public int RemainFlyersRecoverTime() =>
        GameSession.Current.Time != null && GameSession.Current.Time.IsExistLoop(ETimeAction.ShopPublicityUIReoverTime) ? Math.Max(0, model.FlyersCurrentTime) : 0;

    // ---- badges ----

    /// <summary>The main-screen flyer badge: the flyers are open and the stock is full or the storefront can be raised.</summary>
    public void SetRedBridge()
    {
        var map = MapManager.Instance.MapData;
        var open = map != null && (map.FurnitureIdList.Contains(FlyerFurnitureRecord) || map.FurnitureDataDic.Values.Any(d => d != null && d.id == FlyerFurnitureRecord));
        var storefront = OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.IsShowRedDot() ?? false;
        Player.Instance.SetRedDotData(RedDot.RedDotType.ShopPublicity, open && (model.IsEnough() || storefront));
    }

    /// <summary>The storefront button's red point on this screen.</summary>
    public void SetShopUpgradeRedHot()
    {
        var show = OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.IsShowRedDot() ?? false;
        GameSession.Current.RedPoints?.SetInvoke(Game.UI.ERedPoint.ShopUpgrade, show ? 1 : 0);
        m_View?.goRedShopUpgrade?.SetActive(show);
    }
}
