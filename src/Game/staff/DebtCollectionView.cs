using System.Globalization;
using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The debt screen: the collector's portrait, the money to pay and the reputation a repayment brings,
/// the next debt's money, the paid count out of six with its marks, and the collector's countdown.
/// </summary>
public class DebtCollectionView : BaseUIView
{
    /// <summary>The number of debts of the chain shown as marks.</summary>
    public const int DebtCount = 6;
    /// <summary>The origin code of the reputation a repayment grants.</summary>
    public const int ReputationOrigin = 6;

    public Button? CloseBtn;
    public Button? RepayBtn;
    public Image? creditorIcon;
    public Text? crediMoneyTxT;
    public Text? GetPopTxT;
    public Text? NextMoneyTxT;
    public Text? TotalDebtNumTxT;
    public Text? CDTxT;
    public GameObject? NextLvNode;
    public GameObject? GetPopNode;
    public GameObject? CrediMoneyNode;
    public GameObject[] TotalDebtImas = Array.Empty<GameObject>();

    /// <summary>The paid count, read each time the screen opens.</summary>
    [NotCloned] public int paidCountShown;
    [NotCloned] public List<long> debtIds = new();
    [NotCloned] public List<long> debtNums = new();

    private static DebtCollectionModel? Model => ScreenLookup.Model<DebtCollectionModel>();

    protected override void OnBind()
    {
        CloseBtn?.onClick.AddListener(() => CloseFunc());
        RepayBtn?.onClick.AddListener(RepayFunc);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // Read on every open, so a repayment since the last look shows.
        paidCountShown = Player.Instance.debtIdx;
        var model = Model;
        model?.InitData();
        debtIds = new List<long>();
        debtNums = new List<long>();
        if (model?.currentDebt != null && Player.Instance.GetDebtIDToFirstFalse() != null)
        {
            debtIds = DebtCollectionModel.SplitNums(model.currentDebt.IDs);
            debtNums = DebtCollectionModel.SplitNums(model.currentDebt.Nums);
        }
        InitUI();
        InitCDTime();
    }

    /// <summary>Whether there is a debt to pay now.</summary>
    private static bool HasCurrentDebt => Player.Instance.GetDebtIDToFirstFalse() != null && Model?.currentDebt != null;

    /// <summary>Whether the current debt's row holds the three numbers a repayment needs.</summary>
    public bool RowIsWhole => debtNums != null && debtNums.Count >= 3;

    public void InitUI()
    {
        if (TotalDebtNumTxT != null) TotalDebtNumTxT.text = CommonFunction.FormatText("{0}/6", paidCountShown);
        if (creditorIcon != null) creditorIcon.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + DebtCollectionController.CollectorId.ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
        if (!HasCurrentDebt)
        {
            CrediMoneyNode?.SetActive(false);
            GetPopNode?.SetActive(false);
            NextLvNode?.SetActive(false);
            RepayBtn?.gameObject.SetActive(false);
            ShowMarks(DebtCount);
            return;
        }
        if (!RowIsWhole)
        {
            // A damaged row cannot be repaid: say so in the log and show what can be shown.
            Debug.LogError("债务数据不完整: " + Model!.currentDebt!.ID.ToString(CultureInfo.InvariantCulture) + " \"" + Model.currentDebt.Nums + "\"");
        }
        CrediMoneyNode?.SetActive(true);
        GetPopNode?.SetActive(true);
        RepayBtn?.gameObject.SetActive(RowIsWhole);
        if (crediMoneyTxT != null) crediMoneyTxT.text = debtNums.Count > 1 ? "-" + CommonFunction.num2string(debtNums[1]) : "-";
        if (GetPopTxT != null) GetPopTxT.text = debtNums.Count > 2 ? "+" + CommonFunction.num2string(debtNums[2]) : "+";
        var next = Model!.nextDebt;
        if (next != null)
        {
            NextLvNode?.SetActive(true);
            var nums = DebtCollectionModel.SplitNums(next.Nums);
            if (NextMoneyTxT != null) NextMoneyTxT.text = nums.Count > 1 ? CommonFunction.FormatText("{0}", nums[1]) : "";
        }
        else NextLvNode?.SetActive(false);
        ShowMarks(paidCountShown);
    }

    private void ShowMarks(int count)
    {
        for (var i = 0; i < TotalDebtImas.Length; i++)
            if (TotalDebtImas[i] != null) TotalDebtImas[i].SetActive(i < count);
    }

    /// <summary>The countdown line: the label and the seconds left as hours, minutes and seconds.</summary>
    public void InitCDTime()
    {
        if (CDTxT == null) return;
        // The line shows only while a collector is waiting.
        CDTxT.gameObject.SetActive(Model?.countdownRoutine != null);
        var left = Model?.collectorCountdown ?? DebtCollectionModel.CountdownSeconds;
        CDTxT.text = Localization.Get("Text_DebtLeaveTime") + CommonFunction.TimerDayUnits(left);
    }

    public void CloseFunc() => CloseFunc(true);

    /// <summary>Closes the screen; the close sound plays for the player's own close.</summary>
    public void CloseFunc(bool sound)
    {
        if (sound) AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }

    /// <summary>Repays the current debt: money out, reputation in, the debt marked paid, the collector sent away.</summary>
    public void RepayFunc()
    {
        var model = Model;
        if (model?.currentDebt == null || !RowIsWhole) return;
        var player = Player.Instance;
        var amount = debtNums[1];
        if (player.totalMoney < amount)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_" + "meiyuanbuzu"));
            return;
        }
        player.isGetDebt = true;
        player.SetDebtIDs(model.currentDebt.ID, true);
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, -amount);
        Vector3? from = RepayBtn != null ? RepayBtn.transform.position : null;
        DataManager.Instance.AddGoods(EGoodsType.Reputation, debtNums[2], from);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        model.Repaid();
        player.debtIdx++;
        if (player.debtIdx > 5) player.IsCompleteDebt = true;
        DataManager.SaveMilestone();
        CloseFunc(false);
        var bus = Global.Inst?.GameEvent;
        var next = player.GetDebtIDToFirstFalse();
        if (next == null)
        {
            bus?.DispatchEvent(EGameEvent.FunctionalNpcLeave, DebtCollectionController.CollectorId);
            return;
        }
        var row = ConfigManager.GetConfig<GameParamConfig>()?.GetDebtDataByID(next.id);
        UmManager.Instance.Event("Event_DebtPayMoneyNum");
        var nums = DebtCollectionModel.SplitNums(row?.Nums);
        Game.UI.UIManager.Instance.ShowDunPeopleTips(DunPeopleShowTip.KindNextDebt,
            () => (Global.Inst?.GameEvent)?.DispatchEvent(EGameEvent.FunctionalNpcLeave, DebtCollectionController.CollectorId),
            nums.Count > 0 ? nums[0] : 0);
    }
}
