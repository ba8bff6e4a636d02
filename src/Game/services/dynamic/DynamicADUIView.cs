/*
 * Presents the offer that the controller's curType names and forwards the two buttons to the
 * controller. OnOpen finds the controller once, reports the showing, then calls UpdateUI, which
 * displays one of three overlapping offer layers. ShowWindow sets curType before opening, and both
 * the report and the texts rely on that order.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The offer screen of a dynamic boost: its picture, title and description, and the play button.</summary>
public class DynamicADUIView : BaseUIView
{
    public DynamicADUIController? ctl;
    public RectTransform? content;
    public Button? BtnClose;
    public Button? BtnPlayVideo;
    public Text? TxtTitle;
    public GameObject? TraCar;
    public Text? TxtTypeDescribe_Car;
    public GameObject? fristCar;
    public GameObject? income2;
    public Text? TxtTypeDescribe_I2;
    public GameObject? TraTv;
    public Text? TxtTypeDescribe_TV;

    /// <summary>
    /// Wraps a value in a yellow rich-text colour; the invariant culture keeps the decimal
    /// separator a point in every language.
    /// </summary>
    private static string Mark(object value) => "<color=#FFF21D>" + Convert.ToString(value, CultureInfo.InvariantCulture) + "</color>";

    protected override void OnBind()
    {
        BtnClose?.onClick.AddListener(() => ctl?.DoClose());
        BtnPlayVideo?.onClick.AddListener(() => ctl?.OnPlay());
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>();
        if (ctl == null) return;
        DynamicADUIController.ReportBoostAd(ctl.curType, "展示", EAdvEvent.展示);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (ctl == null) return;
        // All layers go off first, so an offer left from the previous opening cannot show through
        // the new one.
        TraCar?.SetActive(false);
        income2?.SetActive(false);
        TraTv?.SetActive(false);
        var m = ctl.model;
        switch (ctl.curType)
        {
            case ESuspensionType.Prestige:
                TraTv?.SetActive(true);
                if (TxtTypeDescribe_TV != null) TxtTypeDescribe_TV.text = Localization.Format("Text_dainshixuanchuan", Mark(m.tvPromotion));
                if (TxtTitle != null) TxtTitle.text = Localization.Get("Text_DianShiXuanChuanTitle");
                break;
            case ESuspensionType.ADCar:
                // The bus counts as the first while the guide's id is missing from nonMandatorys.
                // The answer is stored before the event is sent, so the label does not depend on
                // what the guide changes in response.
                var firstBus = !Player.Instance.nonMandatorys.Contains(GuideModel.Instance.busGuideId);
                // The first ad bus starts the bus guide (it runs once).
                if (firstBus) Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.GuideBus);
                fristCar?.SetActive(firstBus);
                if (TxtTitle != null) TxtTitle.text = Localization.Get("Text_dianshiguanggaoche");
                TraCar?.SetActive(true);
                // Falls back to 5 when the game-info table is not available.
                if (TxtTypeDescribe_Car != null)
                    TxtTypeDescribe_Car.text = Localization.Format("Text_zengjiakeren", Mark(ConfigManager.GetConfig<GameInfoConfig>()?.NPCNum ?? 5));
                break;
            case ESuspensionType.Income2:
                income2?.SetActive(true);
                // Seconds become minutes by float division, so 120 gives 2 and 90 gives 1.5 rather
                // than 1.
                if (TxtTypeDescribe_I2 != null)
                    TxtTypeDescribe_I2.text = Localization.Format("Text_shouyifanbei", Mark(CommonFunction.NumberText(m.income2Second / 60f)), Mark(m.income2Times));
                if (TxtTitle != null) TxtTitle.text = Localization.Get("Text_CrazyShooting");
                break;
        }
    }
}
