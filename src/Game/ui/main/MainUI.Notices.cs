namespace Game.UI;

// What the main screen shows of the goods service's and the shop world's announcements: the counters
// as they count, the store level and stamina bars, the garden button once reputation reaches its
// level, the staff button when a clerk comes, the mystery buyer's count, the boost timers and the
// bonus customers still to come. Listened to for the life of the view.
public partial class MainUI
{
    [NotCloned] private GoodsEvents? m_GoodsNotices;
    [NotCloned] private WorldEvents? m_WorldNotices;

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
        m_WorldNotices = WorldEvents.Current;
        m_WorldNotices.BonusCustomerCame += CustomerBuffText;
    }

    private void StopListeningToGoods()
    {
        if (m_WorldNotices != null) m_WorldNotices.BonusCustomerCame -= CustomerBuffText;
        m_WorldNotices = null;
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
        else if (kind == EGoodsType.STA) RefreshSTA();
    }

    private void OnClerkGranted(int clerk) => EnableEmployeeButton();
}
