using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The wish wheel's screen "WishView"; only the developer console opens it.</summary>
public class WishController : BaseUIController<WishModel>
{
    public WishController() : base("WishView") { }

    public WishUIView? view => UIView as WishUIView;

    public WishUIView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<WishController>();
        return view;
    }

    /// <summary>Gives each slot its row and shows the buttons by the free rolls left.</summary>
    public void InitBaseUI()
    {
        var v = view;
        if (v?.runner == null) return;
        var run = v.runner;
        for (var i = 0; i < run.path.Count; i++) run.path[i].Show(model.config?.GetInfoByIndex(i), v);
        var free = Player.Instance.freeTimes;
        v.FreeMoveBtn?.gameObject.SetActive(free >= 1);
        v.WatchMoveBtn?.gameObject.SetActive(free < 1);
        if (v.adBot != null) v.adBot.enabled = free <= 1;
        run.ShowFreeTimes();
        if (free <= 1) run.AddCountDownTime();
    }
}
