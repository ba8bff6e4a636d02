using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The skip-ticket prompt: pay the ad's reward with one ticket (the reward runs <see cref="times"/>
/// times), or watch the ad after all.
/// </summary>
public class WindowAdUIView : BaseUIWidget
{
    public const string AssetName = "WindowADUI";

    public string placement = "";
    public Action? onAdLoadedSucess;
    public Action? onAdLoadedFail;
    public int times = 1;
    public bool fireworks;
    public Text? txtTickNum;
    public Button? btnTicket;
    public Button? btnWatch;
    public Button? btnClose;
    private bool bound;

    /// <summary>Opens the prompt for one ad request.</summary>
    public static WindowAdUIView? Open(string placement, Action? onSuccess, Action? onFail, bool fireworks, int ticketTimes)
    {
        var view = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(AssetName, null) as WindowAdUIView;
        view?.SetData(placement, onSuccess, onFail, fireworks, ticketTimes);
        return view;
    }

    public void SetData(string placement, Action? onSuccess, Action? onFail, bool fireworks, int ticketTimes)
    {
        this.placement = placement;
        onAdLoadedSucess = onSuccess;
        onAdLoadedFail = onFail;
        this.fireworks = fireworks;
        times = ticketTimes;
        if (!bound)
        {
            bound = true;
            btnTicket?.onClick.AddListener(OnTicket);
            btnWatch?.onClick.AddListener(OnWatch);
            btnClose?.onClick.AddListener(Close);
        }
        if (txtTickNum != null)
            txtTickNum.text = Player.Instance.ADFreeJumpCout.ToString(CultureInfo.InvariantCulture) + "/" + ShopMonthUIModel.monthSkipTickets.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Pays with one ticket; with none held nothing happens and the prompt stays.</summary>
    public void OnTicket()
    {
        var player = Player.Instance;
        if (player.ADFreeJumpCout <= 0) return;
        player.ADFreeJumpCout -= 1;
        for (var i = 0; i < times; i++)
        {
            onAdLoadedSucess?.Invoke();
            if (fireworks) GameSession.Current.Effects.PlayLiHuaEEffect();
        }
        if (fireworks) GameSession.Current.Effects.PlayLiHuaEEffect();
        ServiceSave.Milestone();
        Close();
    }

    /// <summary>Watches the ad after all; the prompt is not offered again for it.</summary>
    public void OnWatch()
    {
        var (p, s, f, fw, t) = (placement, onAdLoadedSucess, onAdLoadedFail, fireworks, times);
        Close();
        SDKManager.Instance?.ShowRewardAd(p, s, f, false, fw, t);
    }
}
