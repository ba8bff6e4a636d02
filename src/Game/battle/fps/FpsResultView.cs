using System.Globalization;
using OwnFramework.UI;

namespace Game.Battle;

/// <summary>
/// The result of the gang's battle: a win shows the money and reputation confirming pays, a loss the
/// money it costs (never more than the player has).
/// </summary>
public class FpsResultView : BaseUIView
{
    /// <summary>The open result screen, or nothing.</summary>
    public static FpsResultView? Instance => ScreenLookup.OpenView<FpsResultView>();

    public GameObject? successNode, failNode;
    public Text? successMoneyNum, successPresideNum, failNum;
    public Button? confirmBtn;
    public const int IconCount = 6;

    private static FpsResultModel? Model => ScreenLookup.Model<FpsResultModel>();

    protected override void Awake()
    {
        base.Awake();
        confirmBtn?.onClick.AddListener(ConfirmFunc);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        InitUI();
    }

    public void InitUI()
    {
        var model = Model;
        if (model == null) return;
        model.InitRewardData();
        var won = Player.Instance.IsPassFps;
        successNode?.SetActive(won);
        failNode?.SetActive(!won);
        if (successMoneyNum != null) successMoneyNum.text = string.Format(CultureInfo.InvariantCulture, "+{0}", CommonFunction.num2string(model.mWinMoney));
        // The panel shows the reputation that confirming grants.
        if (successPresideNum != null) successPresideNum.text = string.Format(CultureInfo.InvariantCulture, "+{0}", FpsMoney.WinReputation);
        if (failNum != null) failNum.text = string.Format(CultureInfo.InvariantCulture, "{0}", model.mLoseMoney);
    }

    public void ConfirmFunc()
    {
        var model = Model;
        if (model != null)
        {
            var from = confirmBtn != null ? confirmBtn.transform.position : (Vector3?)null;
            if (Player.Instance.IsPassFps)
            {
                DataManager.Instance.AddGoods(EGoodsType.NumMoney, model.mWinMoney, from, IconCount);
                DataManager.Instance.AddGoods(EGoodsType.Reputation, FpsMoney.WinReputation, from, IconCount);
                confirmBtn?.GetComponent<PlayBtnClip>()?.PlayCaseAudio(CaseTime.succes);
                DataManager.SaveMilestone();
            }
            else
            {
                // A loss takes what the player has, never more.
                DataManager.Instance.AddGoods(EGoodsType.NumMoney, -Math.Min(-model.mLoseMoney, Math.Max(0, Player.Instance.totalMoney)));
                confirmBtn?.GetComponent<PlayBtnClip>()?.PlayCaseAudio(CaseTime.fail);
            }
        }
        FpsMoney.StartWarZoneGuide();
        Close();
    }
}
