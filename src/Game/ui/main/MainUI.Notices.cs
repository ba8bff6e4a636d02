namespace Game.UI;

// What the main screen shows of the goods service's announcements: the counters as they count, the
// store level bar, the garden button once reputation reaches its level, the staff button when a clerk
// comes, the mystery buyer's count and the boost timers. Listened to for the life of the view.
public partial class MainUI
{
    [NotCloned] private GoodsEvents? m_GoodsNotices;

    private void ListenToGoods()
    {
        var notices = m_GoodsNotices = GoodsEvents.Current;
        notices.CounterStep += ShowCounter;
        notices.TotalChanged += OnTotalChanged;
        notices.StoreLevelShown += ShowStoreLevel;
        notices.ClerkGranted += OnClerkGranted;
        notices.ServiceCountChanged += UpdateCheakNum;
        notices.FlyerUsesChanged += ShowFlyerCounter;
        notices.AutoPickUpTick += ShowAutoPickUp;
        notices.AutoBuyTick += ShowAutoBuy;
    }

    private void StopListeningToGoods()
    {
        if (m_GoodsNotices is not { } notices) return;
        m_GoodsNotices = null;
        notices.CounterStep -= ShowCounter;
        notices.TotalChanged -= OnTotalChanged;
        notices.StoreLevelShown -= ShowStoreLevel;
        notices.ClerkGranted -= OnClerkGranted;
        notices.ServiceCountChanged -= UpdateCheakNum;
        notices.FlyerUsesChanged -= ShowFlyerCounter;
        notices.AutoPickUpTick -= ShowAutoPickUp;
        notices.AutoBuyTick -= ShowAutoBuy;
    }

    private void OnTotalChanged(EGoodsType kind, double total)
    {
        if (kind == EGoodsType.Reputation && gameObject.activeInHierarchy) ShowGardenBtn();
    }

    private void OnClerkGranted(int clerk) => EnableEmployeeButton();
}
