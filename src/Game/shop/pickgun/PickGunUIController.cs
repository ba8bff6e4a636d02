using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The gun showcases ("PickGunView"): showcase n belongs to shooting stand n and is open while the shop
/// has n stands; each shows one owned gun. The guns on show are what customers choose from, and their
/// average price and time are the shop's earnings forecast.
/// </summary>
public class PickGunUIController : BaseUIController<PickGunUIModel>
{
    public const string ViewName = "PickGunView";

    [NotCloned] public PickGunView? view;

    public PickGunUIController() : base(ViewName, PickGunTemplates.Register) { }

    /// <summary>Opens the showcases (clearing the new-gun hint) and lays them out.</summary>
    public void Open()
    {
        var player = Player.Instance;
        if (player.isPickGunHint)
        {
            player.isPickGunHint = false;
            MapManager.Instance.worldController?.RefreshPickGunHint();
            ServiceSave.PlayerChanged();
        }
        OwnFramework.UI.UIManager.Instance.OpenUIForm<PickGunUIController>();
        view = UIView as PickGunView;
        if (view != null) view.ctl = this;
        CreatItem();
    }

    public override void OnClose()
    {
        base.OnClose();
        view = null;
    }

    /// <summary>The six showcases: open up to the number of stands (the stand list sorted by kind first).</summary>
    public void CreatItem()
    {
        var stands = MapManager.Instance.MapData?.shootingStandList ?? new List<Efacility>();
        stands.Sort();
        if (view == null) return;
        for (var n = 1; n <= model.showcaseCount; n++)
        {
            var unlocked = n <= stands.Count;
            if (n <= view.m_PickGunItems.Count) view.ReItem(n, unlocked);
            else view.CreatItem(n, unlocked);
        }
    }

    /// <summary>The average sale price of the guns on the stands, whole (0 without prices or stands).</summary>
    public static int ForeCastEarnings()
    {
        var prices = DataManager.Instance.tools;
        var m = ScreenLookup.Model<PickGunUIModel>();
        if (prices.Count == 0 || m == null || m.gunByStand.Count == 0) return 0;
        long sum = 0;
        foreach (var gun in m.gunByStand.Values)
            sum += prices.FirstOrDefault(t => t != null && t.id == gun.MenuID)?.num ?? 0;
        return (int)(sum / m.gunByStand.Count);
    }

    /// <summary>The average selling time of the guns on the stands (0 without stands).</summary>
    public static float GunAverageTime()
    {
        var m = ScreenLookup.Model<PickGunUIModel>();
        if (m == null || m.gunByStand.Count == 0) return 0f;
        return m.gunByStand.Values.Sum(g => (float)g.Time) / m.gunByStand.Count;
    }
}
