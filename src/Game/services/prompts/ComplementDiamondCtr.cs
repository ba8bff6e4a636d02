using System.Globalization;

namespace Game.Services;

/// <summary>A panel that makes up a money shortfall with diamonds; its caller opens it only when the diamonds suffice.</summary>
public class ComplementDiamondCtr : MonoBehaviour
{
    public Text? costNum;
    public Button? btnYes;
    public Button? btnNo;
    private int cost;
    private CallBack? callBack;
    private bool bound;

    public void SetData(int diamonds, CallBack? onDone)
    {
        cost = diamonds;
        callBack = onDone;
        if (!bound)
        {
            bound = true;
            btnYes?.onClick.AddListener(OnYes);
            btnNo?.onClick.AddListener(() => gameObject.SetActive(false));
        }
        gameObject.SetActive(true);
        if (costNum != null) costNum.text = cost.ToString(CultureInfo.InvariantCulture);
    }

    public void OnYes()
    {
        DataManager.Instance.AddGoods(EGoodsType.Diamond, -cost, null, 3, true);
        callBack?.Invoke();
        ServiceSave.Milestone();
        gameObject.SetActive(false);
    }
}
