using Game.Progression;
using Game.Staff;
using Game.UI;

namespace Game.Save;

/// <summary>
/// One save slot of "/player.json": every counter, flag and list of every feature, written in this
/// order. The player object copies the fields into its working fields at load and back at save; the
/// features work on the player object only. This record is the one list of the player's fields: the working
/// fields and their copying (Player.Fields.cs) are made from it by tools/PlayerFieldsGen, as its
/// <see cref="WorkingFieldAttribute"/> marks say.
/// </summary>
[Serializable]
public class PlayerSaveData
{
    /// <summary>Today's local midnight (local seconds) at the last new-day start.</summary>
    public long LastOnlineTime;
    /// <summary>Seconds online, raised by the special-customer timer.</summary>
    public float continueOnlineTimeSec;
    /// <summary>Goods ids of the every-gun offer.</summary>
    public int[] ArrEveryGunID = Array.Empty<int>();
    /// <summary>Daily quota left of the timed special customer 10.</summary>
    public int roleOutNum10;
    /// <summary>Daily quota left of the timed special customer 15.</summary>
    public int roleOutNum15;
    /// <summary>Store experience level.</summary>
    public int storeLv;
    /// <summary>Forecast income paid by the monthly card.</summary>
    public int monthMoney;
    public bool isFirstOpenReward = true;
    /// <summary>The every-gun offer is open.</summary>
    public bool IsOpenEveryGun;
    /// <summary>Day stamp of the last every-gun roll.</summary>
    public long EveryGunTime;
    public long DebtLastTime;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public List<int> workItemSort = new();
    /// <summary>Work bonus of each subordinate assignment.</summary>
    public List<float> workAddBuff = new();
    public int workSort = 1;
    public List<int> yuyueList = new();
    /// <summary>New-player package day; raised 1 → 2 → 3 on new days.</summary>
    public int newPlayerPackageDay;
    /// <summary>New-player package days claimed.</summary>
    public int newPlayerPackageGetRewardDay;
    /// <summary>A shooting battle was won.</summary>
    public bool IsPassFps;
    /// <summary>The arms tab of the fit-out screen was opened once.</summary>
    public bool isGun;
    /// <summary>The dojo's daily tasks are due for a new roll.</summary>
    public bool isDCTomorrow;
    public bool isTomorrow;
    public bool thirdFinish;
    /// <summary>The free card draw is available.</summary>
    public bool isFreeDraw = true;
    /// <summary>Compensation pending.</summary>
    public bool isCompen;
    /// <summary>Slot machine bet multiple (1, 5 or 10).</summary>
    public int slotBetTimes = 1;
    public int godResetNum;
    /// <summary>Redemption codes used (upper case).</summary>
    public List<string> mRedemptionCode = new();
    public List<PassTaskSaveData> passDailyTaskSaveDatas = new();
    public List<PassTaskSaveData> passMainTaskSaveDatas = new();
    /// <summary>Claimable pass prize keys.</summary>
    public List<string> mPassUsablePrizes = new();
    public int mPassLv = 1;
    public int mPassExp;
    public bool mIsBuyPass;
    public bool mIsOpenPass;
    public bool adFlip = true;
    public int flipADNum;
    public int totalAdNum;
    public List<FlipData> flipDatas = new();
    public bool resetFlip = true;
    public int flipedNum;
    public int godIndex;
    /// <summary>Expeditions sent.</summary>
    public int Assignment;
    public List<int> endGod = new();
    [WorkingField(Direction = PlayerFieldDirection.Save)]
    public List<int> m_NotGetRewardGod = new();
    public int chapter = 1;
    public int AdTimes_1;
    public int AdTimes_2;
    public int gameDays;
    public int newStoreTaskNum;
    public bool isFristSignIn = true;
    public bool isFinishStoreReward;
    [WorkingField(Direction = PlayerFieldDirection.Save)]
    public int npcNum;
    public int rankHisHigh;
    public int freeId = -1;
    public int FirstEnter;
    /// <summary>First entry: the privacy screen comes before the loading screen.</summary>
    public bool IsFirstEnter = true;
    public int dailyNum;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public DateTime GetDailyTime;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public List<int> selectMinerID = new() { 0, 0, 0, 0 };
    public int mCurDaoChangID;
    public int taskGuideStep = 1;
    public bool guideGod;
    public bool guideParkour;
    public List<int> nonMandatorys = new();
    /// <summary>The forced tutorial is finished.</summary>
    public bool guideFinish;
    public int guideId = 1;
    public bool firstToDojo = true;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int energyCellPoints = 1;
    public long lastQuitTime;
    /// <summary>Universal seconds when the slot was made.</summary>
    public long starTime;
    /// <summary>Day of the year (universal) of the last save.</summary>
    public int lastQuitDay;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int experience;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public double battleBossMoney;
    [WorkingField(Private = true)]
    public int gem = 50;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int mapTotalLayer;
    [WorkingField(Name = "totalFightRanklist")]
    public FightIngcapacityData totalfight = new();
    public ToolsData AdShowRule = new();
    public bool isGetRewardChenckPoint;
    public bool isAchieveLevel;
    [WorkingField(Name = "isUnderFirstBuy")]
    public bool isFirstBuy;
    public int feverprogress;
    [WorkingField(Name = "isPlayfever")]
    public bool isplayfever;
    public bool isFristDrive = true;
    public bool isPickGunHint;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int _level;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public double DHB;
    public int debtIdx;
    public bool isGetDebt;
    public bool firstShareFaceBook;
    public bool firstClubFaceBook;
    /// <summary>Money.</summary>
    public double totalMoney;
    /// <summary>Base income rate.</summary>
    public double GiveRewards = 10;
    /// <summary>Money waiting in the cash box.</summary>
    public double cashBoxTemp;
    public int expectValue;
    public bool IsOn_Select = true;
    /// <summary>Sound setting.</summary>
    public bool IsOn_Audio = true;
    public bool isFpsGame;
    public long buyMonthTime;
    public bool buyMonth;
    public long remainingTime;
    public long everyADFreeGetTime;
    public long clikGetDay;
    public int flyersFreeAdCount;
    public int WatchADNum;
    public bool[] ADVPrize = new bool[3];
    public int ADFreeJumpCout;
    [WorkingField(Name = "listGuideShowNewID")]
    public List<int> guideShowNewID = new();
    public int flyersCurrentNum = 10;
    public int LastFlyersRecoverLimitTime = 40;
    public int shopLevel;
    public bool[] shopLevelUp = new bool[5];
    public int godFatherTaskLevel;
    public int diamondNum;
    public int DiamondTimes;
    public string? rankName;
    [WorkingField(Direction = PlayerFieldDirection.Save)]
    public bool isFistFever;
    public bool isFistFPSNoBattle;
    public bool isFistFPSBattle;
    [WorkingField(Name = "isFristFPS")]
    public bool isFirstFPS = true;
    public bool isFristSellGun = true;
    public bool isFirstFeve;
    public bool isFirstCustomer;
    public int godFatherGradenTaskLevel;
    public SignInLocalData objSignInLocalData = new();
    public AutoADLocalData objAutoADLocalData = new();
    public DynamicADLocalData objDynamicADLocalData = new();
    public List<UnderShopSaveData> underData = new();
    public List<EPaper> ePapers = new();
    public List<PrayReward> prayRewards = new();
    public List<EFlipType> flipTypes = new();
    public int prayNum = -1;
    public int prayCount;
    public bool initPray;
    public List<SkillEffect> skillEffects = new();
    public int checkGun;
    public bool isNewEpapers;
    public int[] arrOnStageClerk = new int[6];
    public int[] arrCityManager = new int[6];
    public int[] arrClerkStudy = new[] { -1, -1, -1, -1 };
    public bool[] listSouvenirsOpen = new bool[15];
    public int freeTimes = 2;
    /// <summary>Local seconds of the last write while the game ran (the quit's, or a later one of a killed run); 0 until the first.</summary>
    public long lastPlayerTime;
    public double daySpendMoney;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public double reputation;
    public double StrengthCD = 600;
    public int OpenNewMapNum = 1;
    /// <summary>Popularity: the store experience.</summary>
    public double PopularityNum;
    public bool isFristAdv = true;
    public bool canCountDown;
    public bool HasOpenGarden;
    public bool CanOpenGarden;
    /// <summary>Finished expeditions to collect.</summary>
    public int DisPathCanGetNum;
    public int m_InspirationNum;
    public int m_STA = 100;
    public List<int> FpsFinish = new();
    public float JJCValue = 1;
    public int JJCChance = 5;
    public int JJCBattleWin;
    public int JJCGetPrize;
    public JJCData? mJJCData;
    public int buyVITDollar = 12000;
    public int highestMoney;
    public List<string> umFristEventList = new();
    public List<UmEventData> umEventList = new();
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int layer;
    public bool IsCountdown;
    public double MaxRewardsNum = 10000;
    public int luckyTimeSpace = 600;
    public int luckyNum = 5;
    [WorkingField(Name = "isNolineFirst")]
    public int isFirst;
    public bool isFirestEnterGame;
    public bool isFirstToCity = true;
    public int functionalNpcTime;
    /// <summary>Day of the year (universal) of the last start.</summary>
    public int enterDay;
    public int collectMoneyTime;
    [WorkingField(Name = "HotelPopRank")]
    public int HotelPopiRank = 1;
    public double DecorationScorePoP;
    public int PoPID = 1001;
    public bool IsRank;
    public bool IsFirstRank = true;
    public int GardenMinusCDNum = 1;
    public bool IsStatueEnd;
    public bool IsStatueDetail;
    public bool autoSelectWeapon;
    public bool isVipPopUp;
    public bool isInitSeeAD;
    public bool isGodTask;
    public bool isShowTaskTip;
    public bool isBuyAD;
    public bool isShopUpgrade;
    public bool isUnlockCollect;
    public int WorkNum;
    public int workPosNum;
    public int gunAddCount;
    /// <summary>First-time keys.</summary>
    public List<string> FirstLimit = new();
    public int crystal;
    public int taskFreeRefreshNum = 1;
    public int TempMoney;
    public int TempIron;
    public int TempGem;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public bool top100;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public bool top500;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public bool top1000;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public bool top2000;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public bool top4000;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public double leftSeconds_0;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public double leftSeconds_1;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public double leftSeconds_2;
    [WorkingField(Direction = PlayerFieldDirection.Load)]
    public double leftSeconds_3;
    public int playerID = 8;
    public int mMinSRNum;
    public int mMinSSRNum;
    public int mDebris;
    /// <summary>Fragments by quality 1 to 4 (element quality − 1).</summary>
    public int[] debris = new int[4];
    public bool isUpWorkTime;
    public int mTicketNum = 10000;
    public double DispatcherOutlineTime;
    /// <summary>Tobacco.</summary>
    public double TotalCannabiisNum = 10;
    /// <summary>Charm.</summary>
    public long charmNum;
    public int hotelFreeRefreshNum = 1;
    public int unionFreeRefreshNum = 1;
    public int statueNum;
    public bool IsCompleteDebt;
    public string? DeviceID;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int power;
    public int RefreshTaskTimes = 4;
    public long LastRefreshTime;
    /// <summary>Written at every save from the player's count, which starts each run at 10000; never loaded.</summary>
    [WorkingField(Direction = PlayerFieldDirection.Save, Start = "10000")]
    public int totalGem = 1000;
    public int secondTaskNum;
    public long LastDailyTaskRefreshTime;
    /// <summary>Named time counters; the player keeps them as a map while running.</summary>
    [WorkingField(Private = true)]
    public List<TimeCounter> TimeCounterDatas = new();
    public int m_CurSlotTimes;
    public int m_TargetID = 201;
    /// <summary>Gun-part states.</summary>
    public List<MenuPartItemData> m_MenuStateList = new();
    /// <summary>Owned goods: id the goods id, num its level 1 to 3.</summary>
    public List<ToolsData> menuDatas = new();
    public List<RedPointSaveData> structRedPointSave = new();
    public bool isInitWorkItemList;
    public List<PropItemData> hotelDatas = new();
    [WorkingField(Private = true)]
    public List<DynamicMuseumData> DebtDatas = new();
    /// <summary>Never written: maps are not part of the file.</summary>
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public Dictionary<int, SubmissiveData> workSubmissives = new();
    /// <summary>Expedition slots.</summary>
    public MenuItemData?[] DispatchIds = new MenuItemData?[4];
    public List<int> FetterEffect = new();
    public List<NewPropData> newPropDatas = new();
    public List<ThreeInt> statuDatas = new();
    public List<bool> isSeeADItme = new();
    /// <summary>Favour goods counts.</summary>
    public List<ToolsData> FavorDegreeData = new();
    public List<int> isShowNpcDatas = new();
    public List<ClerkAdIndex> clerADList = new();
    [WorkingField(Start = "new()")]
    public List<DynamicMuseumData> DailySignInDatas = SevenSignInDays();
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int maxCarLevel = 1;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int currentLittleStage = 1;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int currentGreatStage = 1;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int portLevel;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public bool isFirstHelpShipShow = true;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int discountCardLevel;
    [WorkingField(Name = "_RegisterIcon")]
    public int PlayerIcon = 1;
    public string playerName = "";
    [WorkingField(Name = "uid")]
    public string playerUid = "";
    public int serviceNum;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int playerRank;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public bool joinRank;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int obtainMemberDailyAwardDay;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public DateTime unlockRankTime;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public bool isMember;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int currPlanID = 1;
    [WorkingField(Direction = PlayerFieldDirection.None)]
    public int mainTaskIdx;
    public double mainTaskTime;
    public int advAutoBuyFoodRestNum;
    public int advAutoPickUpRestSeconds;
    public int advAutoPropagandaRestNum;
    public int advAutoBuyFoodTotalWatchNum;
    public int advAutoPickUpTotalWatchNum;
    public int advAutoPropagandaTotalWatchNum;
    public int advGoldEachDayTotalWatchNum;
    public int advMoreCustomerTotalWatchNum;
    public int advMoneyEnterPlentifulTotalWatchNum;
    public int advGoldAndJadeTotalWatchNum;
    public int advFortuneTotalWatchNum;
    public int advFullOfCustomerTotalWatchNum;
    public int advBusyWorkRestSecond;
    public int advMoneyEnterRestSecond;
    public int advGoldAndJadeRestSecond;
    public int advMoneyLuckyRestSecond;
    public int advManyPeopleRestSecond;
    /// <summary>Prizes of an open rewards tip, credited when it closes (or at the next start).</summary>
    public List<PendingTipReward> pendingTipRewards = new();

    /// <summary>Seven sign-in days, ids 0 to 6, none taken.</summary>
    private static List<DynamicMuseumData> SevenSignInDays() => Enumerable.Range(0, 7).Select(i => new DynamicMuseumData(i, false)).ToList();
}
