namespace Game.Tutorial;

/// <summary>
/// The guide events: the guide engine dispatches one on the bus (by the member's name) when the player
/// taps the highlighted target, so the screen does what a real tap would.
/// </summary>
public enum EGuideEvent
{
    None = 0,
    ClickMainMenu = 1,
    ClickSettingBtn = 2,
    ClickOnCollect = 3,
    ClickStoreLv = 4,
    SlotBtnClick = 5,
    ClickDecoration = 6,
    ClickGun = 7,
    ClickPropaganda = 8,
    ClickInfluence = 9,
    ClickTaskOne = 14,
    ClickTaskTwo = 15,
    ClickReservation = 33,
    ClickCloseReputation = 103,
    ClickClerkSign = 104,
    ClickChangeSkin = 127,
    SlotCloseFinishUI = 143,
    CloseShopRewardsTipDelay = 149,
    ClickCoseFitUI = 150,
    OpenPutUp = 151,
    ClickCloseMenu = 152,
    ClickGunLimit = 153,
    ClickTwoGun = 154,
    ClickBuyTwoGun = 155,
    ClickUpBtn = 156,
    ClickADToTime = 157,
    ClickGarden = 158,
    ClickSelectGun = 159,
    ClickAddition = 160,
    ClickPayIncrement = 161,
    ClickReward = 162,
    ClickStudyADFinish = 163,
    ClickCloseStudyTip = 164,
}
