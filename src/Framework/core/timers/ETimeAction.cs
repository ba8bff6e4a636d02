namespace Game.Core;

/// <summary>
/// The timers that have a fixed name. A kind always stands for its member name, so a kind and a text
/// key of the same letters are the same timer.
/// </summary>
public enum ETimeAction
{
    Test = 0,
    /// <summary>Flyer recovery of the shop publicity screen.</summary>
    ShopPublicityUIReoverTime = 1,
    /// <summary>The hotel contest.</summary>
    HotelSelection = 2,
    RebtCD = 3,
    /// <summary>Lucky wheel and wish count-downs.</summary>
    RewardCountDown = 4,
    /// <summary>The daily reset deadline (the next 05:00 local time).</summary>
    TimeJudge = 5,
    /// <summary>The floating ad button.</summary>
    AdvDynamicBtnCtrl = 6,
    /// <summary>Name of the automatic pick-up boost's count-down.</summary>
    AdvertiseAutoPickUp = 7,
    AdvertiseAutoClickOn = 8,
    AdvHalfWorkDoubleReward = 9,
    AdvBusyWork = 10,
    AdvMoneyEnter = 11,
    AdvGoldAndJade = 12,
    AdvMoneyLucky = 13,
    AdvManyPeople = 14,
    AdvBtnDayEarnGold = 15,
    AdvBtnHalfWorkDoubleReward = 16,
    /// <summary>Ad button cooldown.</summary>
    AdvBtnBusyWork = 17,
    /// <summary>Ad button cooldown.</summary>
    AdvBtnMoneyEnter = 18,
    AdvBtnGoldAndJade = 19,
    AdvBtnMoneyLucky = 20,
    AdvBtnManyPeople = 21,
    /// <summary>The cash box's one-second loop (a loop timer, endless).</summary>
    RevenueName = 22,
    SubscribeTick = 23,
    /// <summary>The flower bed.</summary>
    ParterreName = 24,
    /// <summary>The hot spring.</summary>
    HotSpringName = 25,
    /// <summary>Dispatch expedition slot 1.</summary>
    Dispatchername_1 = 26,
    /// <summary>Dispatch expedition slot 2.</summary>
    Dispatchername_2 = 27,
    /// <summary>Dispatch expedition slot 3.</summary>
    Dispatchername_3 = 28,
    /// <summary>Dispatch expedition slot 4.</summary>
    Dispatchername_4 = 29,
    /// <summary>The statue.</summary>
    Statue = 30,
    /// <summary>The prayer.</summary>
    Pray = 31,
    /// <summary>The statue hint.</summary>
    StatueTips = 32,
    /// <summary>The garden (a per-frame timer with a tick handler only).</summary>
    Garden = 33,
    /// <summary>The dispatch hint.</summary>
    DispathTips = 34,
    /// <summary>The ad video screen.</summary>
    AdVideo = 35,
    /// <summary>Slot-machine stamina.</summary>
    STA = 36,
}
