using System.Globalization;
using Game.Venues;

namespace Game.Staff;

/// <summary>
/// Starts a clerk's training in the dojo: the time and the hemp price grow with the clerk's fight level;
/// confirming pays the price it showed and hands the clerk to the dojo's training.
/// </summary>
public class StudyWidget : MonoBehaviour
{
    /// <summary>Hemp and seconds of a training per fight level.</summary>
    public const int TobaccoPerLevel = 10000, SecondsPerLevel = 3600;
    public static readonly Color ShortColor = new(0.95f, 0.25f, 0.22f, 1f);

    public Text? moneyText, durationText, tobaccoText;
    public Button? okBtn, closeBtn;
    public Color normalTobaccoColor = Color.white;
    public int clerkId;
    public int fightLevel;
    private bool m_Bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        if (tobaccoText != null) normalTobaccoColor = tobaccoText.color;
        okBtn?.onClick.AddListener(OnClickBtn);
        closeBtn?.onClick.AddListener(() => gameObject.SetActive(false));
    }

    /// <summary>Fills the panel for a clerk at its current fight level.</summary>
    public void ShowStudyWidget(int id)
    {
        Bind();
        gameObject.SetActive(true);
        clerkId = id;
        fightLevel = Math.Max(0, MapManager.Instance?.rolesController.customerSaver.GetClerkFightLevel(id) ?? 0);
        if (durationText != null) durationText.text = CommonFunction.TimerUnit2(fightLevel * SecondsPerLevel);
        var price = (double)fightLevel * TobaccoPerLevel;
        if (tobaccoText != null)
        {
            tobaccoText.text = CommonFunction.num2string(price);
            tobaccoText.color = Player.Instance.TotalCannabiisNum < price ? ShortColor : normalTobaccoColor;
        }
    }

    /// <summary>Confirms: with enough hemp the price is paid and the training starts; otherwise a tip and nothing spent.</summary>
    public void OnClickBtn()
    {
        var price = (double)fightLevel * TobaccoPerLevel;
        if (Player.Instance.TotalCannabiisNum < price)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_yancaobuzu"));
            return;
        }
        DataManager.Instance.AddGoods(EGoodsType.Tobacco, -price);
        OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()?.AddClerkStudy(clerkId);
        gameObject.SetActive(false);
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
        UmManager.Instance.Event("Event_ExerciseNum");
        UmManager.Instance.EventDic("Event_DojoExercise", 1);
    }
}
