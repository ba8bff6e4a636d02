using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Staff;

/// <summary>
/// The debt collector's speech bubble: one of the prepared bubbles by kind (0 on arrival, 1 on leaving,
/// 2 after a repayment with the amount in place of "xxx").
/// </summary>
public class DunPeopleShowTip : Game.UI.BaseTipUI
{
    public const string AssetName = "DunPeopleShowTip";
    private static readonly Regex Placeholder = new("[x]{3}", RegexOptions.CultureInvariant);

    public GameObject[] arrDunPeopleTalk = Array.Empty<GameObject>();
    public int talkIndex;
    public Action? onClose;

    /// <summary>Shows the bubble of a kind; a kind-2 bubble shows the number.</summary>
    public void ShowTip(int kind, Action? close, int number)
    {
        talkIndex = kind;
        onClose = close;
        for (var i = 0; i < arrDunPeopleTalk.Length; i++) arrDunPeopleTalk[i]?.SetActive(i == kind);
        if (kind != 2 || kind >= arrDunPeopleTalk.Length) return;
        var text = arrDunPeopleTalk[kind].GetComponentInChildren<Text>();
        if (text != null) text.text = FillNumber(Localization.Get("Text_DunTalk2", 0), number);
    }

    /// <summary>Every run of three "x" replaced by the number.</summary>
    public static string FillNumber(string text, int number) => Placeholder.Replace(text, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The close: the stored action runs (the arrival bubble would lead to the debt screen, which comes with the debt feature).</summary>
    public override void FunClose()
    {
        var action = onClose;
        onClose = null;
        action?.Invoke();
    }
}
