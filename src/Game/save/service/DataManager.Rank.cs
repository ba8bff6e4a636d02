using System.Collections;
using Game.Battle;
using Game.Services;

namespace Game.Save;

public partial class DataManager
{
    /// <summary>Characters of the player id that stand for a player who chose no display name.</summary>
    public const int UidNameLength = 7;

    /// <summary>The wait between two posts of one routine.</summary>
    public const float RankStepSeconds = 0.3f;

    /// <summary>The running list request, kept so that the leaderboard screen can stop it.</summary>
    public Coroutine? getRanksDataCoroutine;

    /// <summary>The running arena query; a new query stops it.</summary>
    public Coroutine? getArenaCoroutine;

    /// <summary>The player's chosen name, or the start of the player id without one.</summary>
    public string RankDisplayName()
    {
        var player = Player.Instance;
        if (!string.IsNullOrEmpty(player.rankName)) return player.rankName!;
        var uid = player.uid ?? "";
        if (uid.Length <= UidNameLength) return uid;
        // The player id is cut once: a score is posted at every new best.
        if (!ReferenceEquals(uid, m_CutUid)) (m_CutUid, m_CutName) = (uid, uid.Substring(0, UidNameLength));
        return m_CutName!;
    }

    /// <summary>
    /// The name the player's own screens show: the chosen name, or without one "Player" and the same start of
    /// the id the boards carry, in the player's language (a bare number reads like an id, not a name).
    /// </summary>
    public string OwnShownName()
    {
        var player = Player.Instance;
        if (!string.IsNullOrEmpty(player.rankName)) return player.rankName!;
        return Localization.Format(NamelessKey, RankDisplayName()).Trim();
    }

    /// <summary>The text of a player who chose no name, with the start of the id in place of {0}.</summary>
    public const string NamelessKey = "Text_NamelessOwner";

    private string? m_CutUid;
    private string? m_CutName;

    private RankJsonData RankRequest() => new() { uid = Player.Instance.uid ?? "", name = RankDisplayName() };

    /// <summary>The request of a score post, kept from post to post (the client copies what it posts).</summary>
    private readonly RankJsonData m_ScoreRequest = new();

    /// <summary>Posts a value to a board (scores of boards 0 to 2 are whole numbers).</summary>
    public void SendRankData(RankType type, float value, CallBack? callBack = null)
    {
        var request = m_ScoreRequest;
        request.uid = Player.Instance.uid ?? "";
        request.name = RankDisplayName();
        request.score = type is RankType.声望 or RankType.营收 or RankType.战斗 ? (int)value : 0;
        request.iconId = 0;
        request.show = "";
        RankNet.Instance.UpdateType(type);
        Coroutines.StartWithoutHandle(this, RankNet.Instance.SendData(request, callBack == null ? null : AsAction(callBack)));
    }

    // Apart, so that a post without a completion makes no closure for one.
    private static Action AsAction(CallBack callBack) => () => callBack();

    /// <summary>Posts the player's arena record to the arena board.</summary>
    public void SendArena(JJCData data)
    {
        var request = RankRequest();
        request.score = data.fightValue;
        request.show = JsonUtility.ToJson(data);
        RankNet.Instance.UpdateType(RankType.地下竞技场);
        StartCoroutine(RankNet.Instance.SendData(request));
    }

    /// <summary>Asks for the player's entry and a board's list; the completion hears whether both went well.</summary>
    public void GetRanksData(CallBack<bool>? callBack, RankType type, bool isTest)
    {
        var player = Player.Instance;
        var request = RankRequest();
        request.show = "100";
        request.score = type switch
        {
            RankType.战斗 => 100,
            RankType.营收 => player.highestMoney,
            RankType.声望 => (int)Math.Truncate(player.PopularityNum),
            _ => 0,
        };
        RankNet.Instance.UpdateType(type);
        getRanksDataCoroutine = StartCoroutine(GetRanksRoutine(request, type, isTest, callBack));
    }

    /// <summary>A list request under a given name and id (developer use).</summary>
    public void GetRanksData3(string name, string uid)
    {
        var request = new RankJsonData { uid = uid ?? "", name = name ?? "", show = "100" };
        RankNet.Instance.UpdateType(RankType.声望);
        getRanksDataCoroutine = StartCoroutine(GetRanksRoutine(request, RankType.声望, false, _ => { }));
    }

    private IEnumerator GetRanksRoutine(RankJsonData request, RankType type, bool isTest, CallBack<bool>? callBack)
    {
        var result = true;
        yield return StartCoroutine(RankNet.Instance.GetPlayerData(request, type, () => Debug.Log("得到个人信息成功！"), () => result = false, isTest));
        yield return new WaitForSeconds(RankStepSeconds);
        yield return StartCoroutine(RankNet.Instance.GetAllRankData(type, () => Debug.Log("得到数组信息成功！" + type), () => result = false));
        callBack?.Invoke(result);
    }

    /// <summary>Stores the chosen name and posts it with the player's scores to the three score boards.</summary>
    public Coroutine SendFirstRankData(string name, CallBack<bool>? callBack)
    {
        Player.Instance.rankName = name;
        var request = new RankJsonData { uid = Player.Instance.uid ?? "", name = name ?? "" };
        return StartCoroutine(FirstRankRoutine(request, callBack));
    }

    /// <summary>Posts a name under a given id to the reputation board (developer use).</summary>
    public void SendFirstRankData(string name, string uid)
    {
        Player.Instance.rankName = name;
        var request = new RankJsonData { uid = uid ?? "", name = name ?? "", score = 100000 };
        RankNet.Instance.UpdateType(RankType.声望);
        StartCoroutine(RankNet.Instance.SendData(request, () => Debug.Log("发送自己的数据成功!"), ShowNetworkTip));
    }

    /// <summary>Posts 0 to the three score boards (developer use).</summary>
    public void SendDataTest()
    {
        RankNet.Instance.UpdateMode(RankMode.正式);
        SendRankData(RankType.声望, 0);
        SendRankData(RankType.营收, 0);
        SendRankData(RankType.战斗, 0);
    }

    /// <summary>
    /// The three posts of a new name: reputation, best income window and the war clerks' fight value,
    /// each with its own score.
    /// </summary>
    private IEnumerator FirstRankRoutine(RankJsonData request, CallBack<bool>? callBack)
    {
        var net = RankNet.Instance;
        net.UpdateMode(RankMode.正式);
        var result = true;
        void Failed()
        {
            result = false;
            ShowNetworkTip();
        }

        net.UpdateType(RankType.声望);
        request.score = (int)Math.Truncate(Player.Instance.PopularityNum);
        yield return StartCoroutine(net.SendData(request, null, Failed));
        yield return new WaitForSeconds(RankStepSeconds);

        net.UpdateType(RankType.营收);
        request.score = Player.Instance.highestMoney;
        yield return StartCoroutine(net.SendData(request, null, Failed));
        yield return new WaitForSeconds(RankStepSeconds);

        var fight = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>()?.GetCurrentAllClerkFightValue() ?? 0;
        net.UpdateType(RankType.战斗);
        request.score = (int)fight;
        yield return StartCoroutine(net.SendData(request, null, Failed));
        callBack?.Invoke(result);
    }

    /// <summary>Stops the running arena query and asks for rivals between two fight values.</summary>
    public void GetArena(int a, int b, int count, CallBack? callBack = null)
    {
        if (getArenaCoroutine != null) StopCoroutine(getArenaCoroutine);
        RankNet.Instance.UpdateType(RankType.地下竞技场);
        getArenaCoroutine = StartCoroutine(RankNet.Instance.GetArena(a, b, count, callBack));
    }

    public void StopGetRanksDataCoroutine()
    {
        if (getRanksDataCoroutine != null) StopCoroutine(getRanksDataCoroutine);
        getRanksDataCoroutine = null;
    }

    private static void ShowNetworkTip() => Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_wangluocuowu"));
}
