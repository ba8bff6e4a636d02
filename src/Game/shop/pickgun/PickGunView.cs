/*
 * Shows the showcases with the owned-gun count, speed bonus and earnings forecast. Opening
 * rebuilds the model's gun cache from the map save and fills the three texts; the controller then
 * walks the showcase numbers upward, refilling items that exist and creating the rest. After a gun
 * is chosen, the single-argument ReItem redraws that showcase and the picker calls
 * RefreshIncomeText, which moves shownForecast to the new average.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The showcase screen: the six showcases, the number of owned guns, the customer speed bonus and the earnings forecast.</summary>
public class PickGunView : BaseUIView
{
    public const string GuideShowcaseOne = "ClickGuntableOne";
    public const string GuideClose = "ClickCloseGunTable";

    public Button? m_CloseBtn;
    public GameObject? m_Item;
    public Transform? m_ItemParent;
    /// <summary>
    /// Showcase n sits at position n - 1. Items are only appended, so CreatItem has to be called in
    /// rising order without gaps for the numbers to match.
    /// </summary>
    public List<PickGunItem> m_PickGunItems = new();
    public Text? m_GunNumText;
    public Text? m_CustomerText;
    public Text? m_GunIncomeText;
    [NotCloned] public PickGunUIController? ctl;
    /// <summary>The forecast shown now (the count-up starts from it).</summary>
    public int shownForecast;
    [NotCloned] private Tween? m_Count;

    protected override void OnBind()
    {
        m_CloseBtn?.onClick.AddListener(CloseView);
        if (m_CloseBtn != null) Game.Tutorial.GuideModel.Instance.ResetTf(GuideClose, m_CloseBtn.transform);
        Global.Inst?.GameEvent?.AddEvent(GuideClose, _ => CloseView());
        Global.Inst?.GameEvent?.AddEvent(GuideShowcaseOne, _ => { if (m_PickGunItems.Count > 0) m_PickGunItems[0].AddGun(); });
    }

    private void CloseView()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= controller as PickGunUIController;
        // Must come before the forecast below, which averages the guns held in this cache.
        ctl?.model.SetDic();
        var owned = Player.Instance.menuDatas.Count(m => m != null && m.id != PickGunUIModel.DefaultGun);
        if (m_GunNumText != null) m_GunNumText.text = Format(Localization.Get("Text_hasWeaponNum"), owned);
        // The bonus shown is the count itself: four owned guns besides the default one put 4 into
        // the text.
        if (m_CustomerText != null) m_CustomerText.text = Format(Localization.Get("Text_IncreaseSpeed") + "%", owned);
        shownForecast = PickGunUIController.ForeCastEarnings();
        if (m_GunIncomeText != null) m_GunIncomeText.text = CommonFunction.num2string(shownForecast);
    }

    private static string Format(string format, int n)
    {
        // A translation with a bad placeholder, such as {1} with one argument, throws; the text
        // followed by the number is shown instead.
        try { return string.Format(CultureInfo.InvariantCulture, format, n); }
        catch (FormatException) { return format + " " + n.ToString(CultureInfo.InvariantCulture); }
    }

    /// <summary>Refills showcase n (from 1), locked or not.</summary>
    public void ReItem(int index, bool unlocked)
    {
        if (index < 1 || index > m_PickGunItems.Count) return;
        m_PickGunItems[index - 1].SetData(index, unlocked);
    }

    /// <summary>Makes showcase n from the template.</summary>
    public void CreatItem(int index, bool unlocked)
    {
        if (m_Item == null || m_ItemParent == null) return;
        var go = Instantiate(m_Item, m_ItemParent);
        go.SetActive(true);
        var item = go.GetComponent<PickGunItem>()!;
        item.ctl = ctl;
        m_PickGunItems.Add(item);
        item.SetData(index, unlocked);
        if (index == 1) Game.Tutorial.GuideModel.Instance.ResetTf(GuideShowcaseOne, go.transform);
    }

    /// <summary>After a pick: the showcase shows its new gun and every red dot is refreshed.</summary>
    public void ReItem(int index)
    {
        ReItem(index, true);
        // A pick changes which owned guns are still off show, and the showcases share that list,
        // so dots beyond the changed one can be affected.
        foreach (var item in m_PickGunItems) item.SetRedPoint();
    }

    /// <summary>Counts the forecast to its new value (enlarged while it rises), then tells the income displays.</summary>
    public void RefreshIncomeText()
    {
        var target = PickGunUIController.ForeCastEarnings();
        var start = shownForecast;
        // Each step writes shownForecast, so a count from 100 to 140 stopped at 120 lets the next
        // one start at 120. Killing does not complete the tween, so the stopped count sends no
        // ForecastGain.
        m_Count?.Kill();
        if (m_GunIncomeText == null) return;
        var text = m_GunIncomeText;
        var rt = (RectTransform)text.transform;
        if (start < target) rt.DOScale(1.2f, 0.2f);
        m_Count = DOTween.To(() => shownForecast, v =>
        {
            shownForecast = v;
            text.text = CommonFunction.num2string(v);
        }, target, 0.5f).OnComplete(() =>
        {
            rt.DOScale(1f, 0.1f);
            Global.Inst?.GameEvent?.DispatchEvent("ForecastGain", true);
        });
    }
}
