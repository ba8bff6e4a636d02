/*
 * Offers one action at two prices. Show stores the action and its cost, binds the buttons on first
 * use and reveals the panel. OnSeeAd runs the action from the ad's success callback, while
 * OnDiamonds takes the diamonds and runs it at once; both hide the panel afterwards.
 */
using System.Globalization;

namespace Game.Services;

/// <summary>A cost panel: watch an ad or pay diamonds for the same action.</summary>
public class SeeADOrDiamond : MonoBehaviour
{
    public Button? btnSeeAd;
    public Button? btnClose;
    public Button? btnUseDiamond;
    public Text? diamondText;
    private Action? action;
    private int cost;
    private bool bound;

    public void Show(Action onDone, int diamonds)
    {
        action = onDone;
        cost = diamonds;
        // Show may be called many times on one panel; binding again would make a single tap run
        // its handler twice.
        if (!bound)
        {
            bound = true;
            btnSeeAd?.onClick.AddListener(OnSeeAd);
            btnUseDiamond?.onClick.AddListener(OnDiamonds);
            btnClose?.onClick.AddListener(() => gameObject.SetActive(false));
        }
        if (diamondText != null) diamondText.text = string.Format(CultureInfo.InvariantCulture, "x{0}", cost);
        gameObject.SetActive(true);
    }

    public void OnSeeAd()
    {
        // The action is copied so that a later Show cannot swap it while the ad is playing.
        var run = action;
        SDKManager.Instance?.ShowRewardAd("New Customers Reward*5", () =>
        {
            run?.Invoke();
            gameObject.SetActive(false);
        }, null, true, true, 1);
    }

    public void OnDiamonds()
    {
        // Holding exactly the cost is enough: at a cost of 10, 9 diamonds are refused and 10
        // accepted. A refusal leaves the panel open.
        if (Player.Instance.diamondNum < cost)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_zuanshibuzu"));
            return;
        }
        DataManager.Instance.AddGoods(EGoodsType.Diamond, -cost, Vector3.zero, 3, true);
        action?.Invoke();
        ServiceSave.Milestone();
        gameObject.SetActive(false);
    }
}
