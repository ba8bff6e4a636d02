using System.Globalization;

namespace Game.Progression;

/// <summary>One day tile of the sign-in calendar; its day index is its place among the tiles.</summary>
public class SignInItem : MonoBehaviour
{
    public const string Atlas = "OtherCommonUI";

    public int dayIndex;
    public SignInData? data;
    public Text? txtDay;
    public Text? txtValue;
    public Image? imgBg;
    public Image? imgIcon;
    public Image? imgFinish;
    public GameObject? goFinish;
    public GameObject? goDouble;
    public GameObject? goSpecial;
    public GameObject? goSpecial7;

    private static SignInLocalData State => SignInUIModel.Data;

    public void Init(SignInData? row)
    {
        data = row;
        if (txtDay != null) txtDay.text = DayText(dayIndex);
        goDouble?.SetActive(false);
        var state = State;
        var seventh = dayIndex == SignInUIModel.DaysPerCycle - 1;
        if (dayIndex == state.haveToReceiveDay)
        {
            // The outline colour of the gold tile serves as its ink: light text would vanish on it.
            if (txtDay != null) txtDay.color = Hex("662e09");
            if (txtValue != null) txtValue.color = Hex("662e09");
            SetBg(seventh ? "SignInUIimg_tiao" : "SignInUIkuang_1");
            var ctl = OwnFramework.UI.UIManager.Instance.GetController<SignInUIController>();
            if (ctl != null) ctl.curDayIndex = dayIndex;
        }
        else
        {
            if (txtDay != null) txtDay.color = Color.white;
            if (txtValue != null) txtValue.color = ScreenArt.Gold;
            SetBg(seventh ? (state.isFirstWeekend ? "SignInUIimg_zise" : "SignInUIimg_lanse") : "SignInUIkuang_0");
        }
        if (row != null && !string.IsNullOrWhiteSpace(row.imgPath) && imgIcon != null)
        {
            var parts = row.imgPath.Split('/', 2);
            if (parts.Length == 2) imgIcon.sprite = Assets.loadSprite(parts[0], parts[1]);
        }
        goSpecial7?.SetActive(row?.type == ESignInType.SPECIAL_2 || row?.type == ESignInType.SPECIAL_1);
        rewardValueShow(1);
        SpecialDay();
        JudgeFinishSignIn();
    }

    private void SetBg(string sprite)
    {
        if (imgBg != null) imgBg.sprite = Assets.loadSprite(Atlas, sprite);
    }

    private static Color Hex(string hex) => Color.TryParseHtml("#" + hex, out var c) ? c : Color.white;

    /// <summary>A tile's day label in the current language, counting the days of the cycle from 1.</summary>
    public static string DayText(int dayIndex) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_SignInDay"), dayIndex + 1);

    /// <summary>The amount text: minutes for the automatic pick-up, "X" and the amount for the rest.</summary>
    public void rewardValueShow(int m)
    {
        if (data == null || txtValue == null) return;
        var state = State;
        if (m == 10 && state.haveToReceiveDay == 1 && state.isFirstWeekend)
        {
            if (imgIcon != null)
            {
                var item = SignInUIModel.FavourEntry();
                var parts = item.imgPath.Split('/', 2);
                if (parts.Length == 2) imgIcon.sprite = Assets.loadSprite(parts[0], parts[1]);
            }
            txtValue.text = "X20";
            return;
        }
        txtValue.text = AmountText(data, m);
    }

    /// <summary>The amount a tile shows for a row and a claim multiplier, written as money is (thousands marked, large amounts in units).</summary>
    public static string AmountText(SignInData row, int m)
    {
        if (row.type == ESignInType.AUTO_GET_GOLD)
            return (m * row.number).ToString(CultureInfo.InvariantCulture) + Localization.Get("Text_Minute");
        var amount = row.id == 8 ? m * SignInUIModel.likePropNum : m * row.number;
        return "X" + CommonFunction.num2string(amount);
    }

    public void SpecialDay()
    {
        var seventh = dayIndex == SignInUIModel.DaysPerCycle - 1;
        if (State.isFirstWeekend)
        {
            if (!seventh) return;
            if (txtDay != null) txtDay.color = Color.white;
            if (imgFinish != null) imgFinish.sprite = Assets.loadSprite(Atlas, "SignInUIimg_zhezhao2");
            if (txtValue != null) txtValue.text = "";
            goSpecial?.SetActive(true);
            goSpecial7?.SetActive(false);
            return;
        }
        if (seventh)
        {
            if (imgFinish != null) imgFinish.sprite = Assets.loadSprite(Atlas, "SignInUIimg_zhezhao2");
            goSpecial?.SetActive(false);
        }
        if (dayIndex == 2) goSpecial?.SetActive(false);
    }

    /// <summary>The claimed mark: days before today's, and today's once it is done.</summary>
    public void JudgeFinishSignIn()
    {
        var state = State;
        var done = dayIndex < state.haveToReceiveDay || (dayIndex == state.haveToReceiveDay && state.type == ESignInGetType.Finish);
        goFinish?.SetActive(done);
    }
}
