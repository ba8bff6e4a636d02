using System.Collections;

namespace Game.Services;

/// <summary>
/// The game platform's account and leaderboard service. On the desktop the current user is the local
/// player (<see cref="Player.uid"/>) and the platform board keeps the local player's statistic only.
/// </summary>
public class PlatformLoginService
{
    /// <summary>A platform user: its object id, nickname and avatar.</summary>
    public sealed class PlatformUser
    {
        public string objectId = "";
        public string nickname = "";
        public string avatar = "";
    }

    /// <summary>One line of a platform leaderboard.</summary>
    public sealed class RankingEntry
    {
        public int Rank;
        public double Value;
        public PlatformUser? User;
    }

    public PlatformUser? currentUser;

    /// <summary>The local board: statistic name to the local player's value.</summary>
    private readonly Dictionary<string, double> statistics = new();

    public bool Initialised { get; private set; }

    public void Init() => Initialised = true;

    private static PlatformUser LocalUser()
    {
        var player = Player.Instance;
        var name = string.IsNullOrEmpty(player.playerName) ? player.uid : player.playerName;
        return new PlatformUser { objectId = player.uid, nickname = name ?? "", avatar = "" };
    }

    public IEnumerator Login()
    {
        if (currentUser != null)
        {
            Debug.Log("已登录");
        }
        else
        {
            Debug.Log("当前未登录");
            yield return null;
            currentUser = LocalUser();
            Debug.Log(string.Format("login success:{0}", currentUser.objectId));
        }
        Debug.Log(string.Format("login success:{0}", GetNickName(currentUser)));
    }

    public IEnumerator UpdateStatistics(string statisticName, double value)
    {
        yield return null;
        if (currentUser == null) yield break;
        statistics[statisticName] = value;
        Debug.Log("添加成功");
    }

    /// <summary>The top list of a statistic (the local player's line only).</summary>
    public List<RankingEntry> GetResults(string statisticName, int limit)
    {
        var list = new List<RankingEntry>();
        if (currentUser != null && limit > 0 && statistics.TryGetValue(statisticName, out var value))
            list.Add(new RankingEntry { Rank = 0, Value = value, User = currentUser });
        return list;
    }

    /// <summary>The lines around the current user (limit 3).</summary>
    public List<RankingEntry> GetOwnResults(string statisticName, int limit) => GetResults(statisticName, 3);

    public string GetNickName(PlatformUser? user) => user?.nickname ?? "";
}
