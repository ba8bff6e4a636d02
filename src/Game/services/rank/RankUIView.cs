using System.Globalization;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The leaderboard window: the player's own line, the first three lines and a scrolling list of the rest,
/// with the reputation, revenue and battle tabs.
/// </summary>
public class RankUIView : BaseUIView
{
    /// <summary>The name of a podium place nobody holds yet, in the player's language.</summary>
    public static string Placeholder => Localization.Get("Text_RankNobody");
    private static readonly Color TabText = Hex("849ab8");
    private static readonly Color TabOutline = Hex("121513");
    private static readonly Color TabOutlineOn = Hex("a5480a");
    private static readonly Color TabTextOn = Hex("ffffff");

    public Button? BtnPop;
    public Button? BtnRevenue;
    public Button? BtnBattle;
    public Button? btnClose;
    public List<RankItem> arrRankItem = new();
    public LoopScrollView? curSV;
    public List<GameObject> arrGoSelet = new();
    public List<Text> arrTextSelet = new();
    /// <summary>The tab faces, tinted as their outline colour.</summary>
    public List<Image> arrOutlineSelet = new();
    public GameObject? mLoading;
    public GameObject? mTestBtn;
    public RankUIController? ctl;
    public RankType currentTab = RankType.营收;
    public bool popRevenueLoading;
    public bool battleAsked;

    /// <summary>A colour of six hex digits.</summary>
    public static Color Hex(string hex)
    {
        var v = Convert.ToInt32(hex, 16);
        return new Color(((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f, 1f);
    }

    protected override void OnBind()
    {
        BtnPop?.onClick.AddListener(() => ShowBoard(RankType.声望));
        BtnRevenue?.onClick.AddListener(() => ShowBoard(RankType.营收));
        BtnBattle?.onClick.AddListener(() => ShowBoard(RankType.战斗));
        btnClose?.onClick.AddListener(Close);
        curSV?.Init(DrawLine);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= OwnFramework.UI.UIManager.Instance.GetController<RankUIController>();
        mTestBtn?.SetActive(Global.Inst.isTestMode && LaunchOptions.Current.Debug);
        mLoading?.SetActive(false);
        currentTab = RankType.营收;
        SeletWhichOne(currentTab);
        DrawPlatformLines();
    }

    private List<PlatformLoginService.RankingEntry> TopList() =>
        ctl != null && ctl.topLists.TryGetValue(RankUIController.statisticName, out var list) ? list : new List<PlatformLoginService.RankingEntry>();

    /// <summary>The own line and the platform's top list of "Test".</summary>
    public void DrawPlatformLines()
    {
        if (ctl == null) return;
        var own = ctl.ownEntries.TryGetValue(RankUIController.statisticName, out var o) ? o : null;
        var user = SDKManager.platformLoginService?.currentUser;
        if (arrRankItem.Count > 0)
        {
            if (own != null) arrRankItem[0].InitLine(own.Rank + 1, user?.nickname ?? "", own.Value, true);
            else
            {
                var name = !string.IsNullOrEmpty(user?.nickname) ? user!.nickname : DataManager.Instance.OwnShownName();
                arrRankItem[0].InitLine(0, name, Player.Instance.highestMoney, false);
                if (arrRankItem[0].txtRanking != null) arrRankItem[0].txtRanking.text = Localization.Get("Text_weishangbang");
            }
        }
        var list = TopList();
        var n = list.Count;
        for (var i = 1; i <= 3 && i < arrRankItem.Count; i++)
        {
            if (i <= n) arrRankItem[i].InitLine(i, list[i - 1].User?.nickname ?? "", list[i - 1].Value, false);
            else arrRankItem[i].InitLine(i, Placeholder, 0, false);
        }
        if (curSV != null)
        {
            curSV.gameObject.SetActive(true);
            curSV.ShowList(Math.Max(n - 3, 0));
        }
    }

    /// <summary>Line i (from 1) of the scrolling list shows the entry at position i + 2.</summary>
    private void DrawLine(GameObject cell, int i)
    {
        var list = TopList();
        var item = cell.GetComponent<RankItem>();
        if (i + 2 >= list.Count || item == null)
        {
            Debug.Log("索引出错！");
            return;
        }
        var entry = list[i + 2];
        item.InitLine(i + 3, entry.User?.nickname ?? "", entry.Value, true);
    }

    /// <summary>
    /// A board tab: its lines from the current mode's lists. The popularity and revenue boards ask for an
    /// empty list, and ask again after every answer that leaves it empty while the window stays on the tab.
    /// </summary>
    public void ShowBoard(RankType board)
    {
        currentTab = board;
        SeletWhichOne(board);
        UpdateItemSlef123();
        var lists = ctl?.getRankDic(RankNet.rankMode);
        var list = lists != null && (int)board < lists.Count ? lists[(int)board] : null;
        if (list != null && list.Count > 0)
        {
            curSV?.ShowList(Math.Max(list.Count - 3, 0));
            curSV?.JumpTo(1);
            return;
        }
        if (board == RankType.战斗)
        {
            battleAsked = true;
            return;
        }
        if (popRevenueLoading) return;
        popRevenueLoading = true;
        mLoading?.SetActive(true);
        DataManager.Instance.GetRanksData(_ =>
        {
            popRevenueLoading = false;
            mLoading?.SetActive(false);
            // The tab runs again: an answer that left the board empty asks once more, until the window closes.
            if (Available && currentTab == board) ShowBoard(board);
        }, board, Global.Inst.isRankTest);
    }

    /// <summary>Lines 1 to 3 and the own line of the current board.</summary>
    public void UpdateItemSlef123()
    {
        if (ctl == null) return;
        var lists = ctl.getRankDic(RankNet.rankMode);
        var list = lists != null && (int)currentTab < lists.Count ? lists[(int)currentTab] : new List<RankJsonData>();
        for (var i = 1; i <= 3 && i < arrRankItem.Count; i++)
        {
            var record = i <= list.Count ? list[i - 1] : new RankJsonData { name = Placeholder, score = 0 };
            arrRankItem[i].Init(currentTab, i.ToString(CultureInfo.InvariantCulture), record, false);
        }
        var own = (int)currentTab < ctl.ownRecords.Length ? ctl.ownRecords[(int)currentTab] : null;
        if (own != null && arrRankItem.Count > 0)
        {
            var at = list.FindIndex(r => r.uid == own.uid);
            arrRankItem[0].Init(currentTab, at >= 0 ? (at + 1).ToString(CultureInfo.InvariantCulture) : Localization.Get("Text_weishangbang"), own, true);
        }
    }

    /// <summary>Highlights one tab.</summary>
    public void SeletWhichOne(RankType board)
    {
        foreach (var go in arrGoSelet) go.SetActive(false);
        foreach (var t in arrTextSelet) t.color = TabText;
        foreach (var o in arrOutlineSelet) o.color = TabOutline;
        var i = (int)board;
        if (i < arrOutlineSelet.Count) arrOutlineSelet[i].color = TabOutlineOn;
        if (i < arrTextSelet.Count) arrTextSelet[i].color = TabTextOn;
        if (i < arrGoSelet.Count) arrGoSelet[i].SetActive(true);
    }

    public override void OnClose(object? userData)
    {
        DataManager.Instance.StopGetRanksDataCoroutine();
        Global.Inst.isRankTest = false;
        var lists = ctl?.getRankDic(RankNet.rankMode);
        if (lists != null) foreach (var l in lists) l.Clear();
        popRevenueLoading = false;
        base.OnClose(userData);
    }
}
