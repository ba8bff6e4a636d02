namespace Game.Venues;

/// <summary>The back street's scene entries: the car park's expeditions, the statue's prayers, the hot spring, and the flower bed's and the wishing sign's windows.</summary>
public class GardernItem : MonoBehaviour
{
    /// <summary>The car park: the expedition screen (a tip while the shop has none).</summary>
    public void OpenDispatcherView()
    {
        OwnFramework.UI.UIManager.Instance.GetController<DispatcherController>()?.OpenWindow();
    }

    /// <summary>The statue: the prayer screen, except while a battle runs.</summary>
    public void OpenStatueView()
    {
        if (DataManager.Instance.isFps) return;
        OwnFramework.UI.UIManager.Instance.GetController<PrayController>()?.OpenWindow();
    }

    /// <summary>The wishing sign: the wish wheel.</summary>
    public void OpenWishView() => OwnFramework.UI.UIManager.Instance.GetController<Game.Progression.WishController>()?.OpenWindow();

    /// <summary>The hot spring: its window with the tobacco waiting.</summary>
    public void OpenHotSpringView() => HotSpringController.Instance?.OpenWindow();

    /// <summary>The flower bed: its window with the tobacco waiting (nothing while there is none).</summary>
    public void OpenParterreView() => ParterreModel.Instance?.onclickParterreBtn();
}
