using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>An achievement cell of the task panel: the chain's current level with its progress, prize, claim and go buttons.</summary>
public class AchieveItem : MonoBehaviour
{
    public const string ClaimedKey = "Text_AchievementGain";
    public const string IncompleteKey = "Text_AchievementIncomplete";
    public const string IncompleteStateKey = "Text_imcomplete";
    public const string DoublingLabel = "Goal Reward*2";

    public Text? txtDesc;
    public Text? txtProgress;
    public Button? btnGetCoin;
    public Button? btnGoTask;
    public Text? txtReward;
    public SliderSelf? slider;
    [NotCloned] public AchievetData? configData;
    [NotCloned] public AchieveSaveData? curData;
    public GameObject? imgFinishAll;
    public GameObject? imgIncomplete;
    public Text? txtState;
    public Image? imgCoin;
    /// <summary>The box of the reward amount and icon.</summary>
    public GameObject? rewardBox;
    /// <summary>The icon the template shows for money.</summary>
    public Sprite? moneyIcon;

    private static TaskUIModel? Model => TaskUIModel.Instance;

    protected override void Awake()
    {
        btnGetCoin?.onClick.AddListener(NewGetAward);
        btnGoTask?.onClick.AddListener(GoTask);
        if (imgCoin != null) moneyIcon ??= imgCoin.sprite;
    }

    // ---- progress and text ----

    /// <summary>The target of a record: 1 for the single-step types, else the row's count.</summary>
    public static int Max(AchieveSaveData record, AchievetData row) =>
        record.type is AchieveType.解锁人物 or AchieveType.解锁家具 or AchieveType.解锁枪械 ? 1 : row.AchieveNum;

    /// <summary>
    /// The progress of a record, from the game state where it has one (written back, except the favour
    /// chain's liking), else the counted value.
    /// </summary>
    public static int Min(AchieveSaveData record, AchievetData row)
    {
        var customers = MapManager.Instance.rolesController?.customerSaver;
        switch (record.type)
        {
            case AchieveType.解锁人物:
                record.curNum = customers?.IsUnlocked(row.AchieveNum) == true ? 1 : 0;
                return record.curNum;
            case AchieveType.解锁家具:
                record.curNum = MapManager.Instance.MapData?.FurnitureIdList.Contains(row.AchieveNum) == true ? 1 : 0;
                return record.curNum;
            case AchieveType.解锁枪械:
                record.curNum = HasGun(row.AchieveNum) ? 1 : 0;
                return record.curNum;
            case AchieveType.影响力:
                record.curNum = Player.Instance.storeLv;
                return record.curNum;
            case AchieveType.顾客好感度满值:
                var customer = customers?.GetUnlockedCustomer(record.curCustomerId);
                return customer != null ? (int)customer.curLikeAbility : 0;
            default:
                return record.curNum;
        }
    }

    // The badges ask for the progress on every task report (a customer served makes one): a plain loop,
    // since a search that captures the row would be garbage for every call, whatever the type.
    private static bool HasGun(int id)
    {
        foreach (var m in Player.Instance.menuDatas)
            if (m != null && m.id == id) return true;
        return false;
    }

    /// <summary>Whether the chain is over: its last reward claimed, or a favour chain with no customer left.</summary>
    public static bool ChainDone(AchieveSaveData record) =>
        record.isGetAward || (record.type == AchieveType.顾客好感度满值 && record.nextCustomerID == -1);

    /// <summary>The row's text in the player's language: a customer unlock names the customer, a favour chain fills in its customer.</summary>
    public static string MakeDesc(AchieveSaveData record, AchievetData row)
    {
        var text = Localization.Get(row.Name, "Achievet_" + TaskUIModel.Id(row.Id));
        if (row.Type == AchieveType.解锁人物) return Localization.Labelled(Localization.Get("Text_UnlockGuests"), text);
        if (row.Type == AchieveType.顾客好感度满值) return Localization.FormatText(text, CustomerName(record.curCustomerId));
        return text;
    }

    /// <summary>A customer's name in the player's language ("Null" without a row).</summary>
    public static string CustomerName(int id)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.customers.Find(c => c != null && c.id == id);
        return row == null ? "Null" : Localization.Get(row.name, "Customer_" + TaskUIModel.Id(id), 0);
    }

    // ---- the cell ----

    public void FillData() => NewFillData();

    /// <summary>Draws the bound record: a finished chain shows its done mark, any other its progress, prize and claim or go button.</summary>
    public void NewFillData()
    {
        var record = curData;
        if (record == null) return;
        if (btnGetCoin != null) btnGetCoin.gameObject.SetActive(true);
        if (rewardBox != null) rewardBox.SetActive(true);
        if (imgFinishAll != null) imgFinishAll.SetActive(false);
        var row = configData;
        if (row == null)
        {
            SetState("Text_lingqu");
            return;
        }
        var target = Max(record, row);
        var progress = Min(record, row);
        if (txtDesc != null) txtDesc.text = MakeDesc(record, row);
        if (ChainDone(record))
        {
            if (txtProgress != null) txtProgress.text = CommonFunction.num2string(target) + "/" + CommonFunction.num2string(target);
            if (slider != null) { slider.maxValue = 1f; slider.value = 1f; }
            if (rewardBox != null) rewardBox.SetActive(false);
            if (btnGetCoin != null) btnGetCoin.gameObject.SetActive(false);
            if (btnGoTask != null) btnGoTask.gameObject.SetActive(false);
            if (imgFinishAll != null) imgFinishAll.SetActive(true);
            return;
        }
        if (txtProgress != null) txtProgress.text = CommonFunction.num2string(Math.Min(progress, target)) + "/" + CommonFunction.num2string(target);
        if (txtReward != null) txtReward.text = CommonFunction.num2string(row.RewardNum);
        if (slider != null) { slider.maxValue = 1f; slider.value = target > 0 ? Math.Clamp((float)progress / target, 0f, 1f) : 1f; }
        var reached = progress >= target;
        if (reached)
        {
            SetState(record.finished ? "Text_Unfinish" : "Text_lingqu");
            if (imgIncomplete != null) imgIncomplete.SetActive(false);
            if (btnGoTask != null) btnGoTask.gameObject.SetActive(false);
        }
        else
        {
            if (btnGoTask != null) btnGoTask.gameObject.SetActive(true);
            if (imgIncomplete != null) imgIncomplete.SetActive(true);
        }
        // The claim button stands where the go button is not.
        if (btnGetCoin != null) btnGetCoin.gameObject.SetActive(reached);
        SetRewardIcon(record, row);
    }

    private void SetState(string key)
    {
        if (txtState != null) txtState.text = Localization.Get(key);
    }

    private void SetRewardIcon(AchieveSaveData record, AchievetData row)
    {
        if (imgCoin == null) return;
        if (record.type == AchieveType.顾客好感度满值 && record.nextCustomerID != -1)
        {
            var next = ConfigManager.GetConfig<CustomerConfig>()?.customers.Find(c => c != null && c.id == record.nextCustomerID);
            imgCoin.sprite = Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_" + TaskUIModel.Id(next?.model3D ?? 0)) ?? imgCoin.sprite;
            if (txtReward != null) txtReward.text = "";
            return;
        }
        imgCoin.sprite = row.RewardId switch
        {
            1 => Assets.loadSprite("Atlas/OtherCommonUI@img_baoshi"),
            3 => Assets.loadSprite("Atlas/CommonResource@suipian_4"),
            2 => moneyIcon,
            _ => Assets.loadSprite("Atlas/ShopPayUI@Img_33"),
        };
    }

    // ---- buttons ----

    /// <summary>
    /// The claim: a chain already over tips that it is claimed; a level not reached tips that it is not
    /// done; otherwise the prize is paid (a favour chain unlocks its next customer and the extra ones) and
    /// the chain moves to its next level.
    /// </summary>
    public void NewGetAward()
    {
        var model = Model;
        var record = curData;
        var row = configData;
        if (model == null || record == null) return;
        if (row == null || (record.isGetAward && row.NextId == -1) || ChainDone(record))
            Game.UI.UIManager.Instance.ShowTips(Localization.Get(ClaimedKey), ClaimedKey);
        else if (Min(record, row) < Max(record, row))
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
            Game.UI.UIManager.Instance.ShowTips(Localization.Get(IncompleteKey), IncompleteKey);
        }
        else
        {
            Pay(record, row);
            model.achieveSaver.FinishAchieve(row.Id, out var next);
            configData = next ?? row;
            if (imgIncomplete != null) imgIncomplete.SetActive(true);
            SetState(IncompleteStateKey);
            NewFillData();
            DataManager.SaveMilestone();
        }
        model.SaveAchieveData();
        (model.Controller as TaskUIController)?.SetHotPoint();
        (model.Controller as TaskUIController)?.View?.AchieveItemOrderCeator(false);
    }

    private void Pay(AchieveSaveData record, AchievetData row)
    {
        var bus = Global.Inst?.GameEvent;
        if (record.type == AchieveType.顾客好感度满值)
        {
            bus?.DispatchEvent(EGameEvent.UnlockCustomer, record.nextCustomerID);
            Debug.Log("解锁新客人 ID=" + TaskUIModel.Id(record.nextCustomerID));
            var current = ConfigManager.GetConfig<CustomerConfig>()?.customers.Find(c => c != null && c.id == record.curCustomerId);
            var extras = MyTools.getIntListByString(current?.extraIDs);
            if (extras == null || extras.Count == 0 || extras[0] == -1) return;
            foreach (var extra in extras)
            {
                bus?.DispatchEvent(EGameEvent.UnlockCustomer, extra);
                Debug.Log("解锁额外客人 ID=" + TaskUIModel.Id(extra));
            }
            return;
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        var from = txtReward != null ? txtReward.transform.position : transform.position;
        var goods = DataManager.Instance;
        switch (row.RewardId)
        {
            case 1: goods.AddGoods(EGoodsType.Diamond, row.RewardNum, from, 3); break;
            case 2:
                if (row.RewardNum > TaskUIModel.DoublingThreshold)
                {
                    UmManager.Instance.Event("Event_AchievementTaskSeeAd");
                    goods.AddMoney(row.RewardNum, DoublingLabel, from);
                }
                else goods.AddGoods(EGoodsType.NumMoney, row.RewardNum, from, 6);
                break;
            case 3: goods.AddGoods(EGoodsType.SSRDebris, row.RewardNum, from, 3); break;
            default: goods.AddGoods(EGoodsType.ADVJump, row.RewardNum, from, 3); break;
        }
    }

    /// <summary>The go button: where the achievement is earned.</summary>
    public void GoTask()
    {
        var row = configData;
        if (row == null) return;
        var controller = Model?.Controller as TaskUIController;
        controller?.TaskJump(TaskUIController.JumpOf(row.Type, row.AchieveNum));
    }
}
