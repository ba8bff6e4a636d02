using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Staff;

/// <summary>
/// The debt collector's speech tip: one of several prepared bubbles, shown by kind. Closing the intro
/// bubble opens the debt screen; the next-debt bubble carries the announced figure in place of its "xxx".
/// </summary>
public class DunPeopleShowTip : BaseTipUI
{
    public const int KindIntro = 0, KindGone = 1, KindNextDebt = 2;

    private static readonly Regex s_placeholder = new("[x]{3}", RegexOptions.CultureInvariant);

    /// <summary>The bubbles, by kind.</summary>
    public GameObject[] arrDunPeopleTalk = Array.Empty<GameObject>();
    /// <summary>The text of each bubble, by kind (kind 2's carries the number).</summary>
    public Text?[] talkTexts = Array.Empty<Text?>();

    [NotCloned] public int talkIndex;
    [NotCloned] public CallBack? onClose;

    public void ShowTip(int kind, CallBack? action, long number)
    {
        talkIndex = kind;
        onClose = action;
        for (var i = 0; i < arrDunPeopleTalk.Length; i++)
            if (arrDunPeopleTalk[i] != null) arrDunPeopleTalk[i].SetActive(i == kind);
        if (kind != KindNextDebt || kind >= talkTexts.Length || talkTexts[kind] is not { } text) return;
        text.text = FillNumber(Localization.Get("Text_DunPeopleTips2"), number);
    }

    /// <summary>Every run of three "x" in a text replaced by the number.</summary>
    public static string FillNumber(string text, long number) =>
        s_placeholder.Replace(text, number.ToString(CultureInfo.InvariantCulture));

    public override void FunClose()
    {
        if (talkIndex == KindIntro) OwnFramework.UI.UIManager.Instance.GetController<DebtCollectionController>()?.OpenWindow();
        var action = onClose;
        onClose = null;
        action?.Invoke();
    }
}
