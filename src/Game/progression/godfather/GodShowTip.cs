namespace Game.Progression;

/// <summary>The godfather's words: two pages when the chain starts, one when chapter 2 begins; a tap on the background turns or closes.</summary>
public class GodShowTip : BaseTipUI
{
    public GameObject? goGodFather;
    public GameObject? text1;
    public GameObject? text2;
    public GameObject? text3;
    public bool isChapterTip;
    public int page;

    public void ShowTip(bool chapterTip)
    {
        isChapterTip = chapterTip;
        page = 0;
        closeType = TipCloseType.CLICK;
        base.ShowTip(0f);
        UmManager.Instance.Event("Event_TriggerGFGuide");
        goGodFather?.SetActive(true);
        text1?.SetActive(!chapterTip);
        text2?.SetActive(false);
        text3?.SetActive(chapterTip);
    }

    /// <summary>The chain-start words turn their page at the first tap; any other tap closes.</summary>
    public override void CloseTip()
    {
        if (page == 0 && !isChapterTip)
        {
            page = 1;
            text1?.SetActive(false);
            text2?.SetActive(true);
            base.ShowTip(0f);
            return;
        }
        goGodFather?.SetActive(false);
        base.CloseTip();
    }

    /// <summary>After the words: the task bar's action, then the chapter notice.</summary>
    public override void FunClose()
    {
        MainUI.instance?.OpenGodFatherView();
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(GodFatherSecondWidget.AssetName, isChapterTip ? 2 : 1);
    }
}
