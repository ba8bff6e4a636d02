using System.Collections;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The leaderboard window "RankUI" and what it shows: the platform's top list and the player's own entry
/// of the statistic "Test", and the boards of the leaderboard server per mode.
/// </summary>
public class RankUIController : BaseUIController
{
    public const string UIName = "RankUI";
    public const int TopCount = 10;

    /// <summary>The platform statistic the highest money is posted to.</summary>
    public static string statisticName = "Test";

    public readonly Dictionary<string, List<PlatformLoginService.RankingEntry>> topLists = new();
    public readonly Dictionary<string, PlatformLoginService.RankingEntry> ownEntries = new();
    public readonly List<List<RankJsonData>> formalLists = new() { new(), new(), new() };
    public readonly List<List<RankJsonData>> testLists = new() { new(), new(), new() };
    public readonly RankJsonData?[] ownRecords = new RankJsonData?[3];

    public RankUIController() : base(UIName)
    {
    }

    public RankUIView? View => UIView as RankUIView;

    public IEnumerator GetResults() => GetResult(statisticName, TopCount);

    /// <summary>Reads the top list and the player's neighbourhood of a statistic.</summary>
    public IEnumerator GetResult(string name, int count)
    {
        var service = SDKManager.platformLoginService;
        if (service == null) yield break;
        yield return null;
        if (!topLists.TryGetValue(name, out var list)) topLists[name] = list = new List<PlatformLoginService.RankingEntry>();
        list.Clear();
        list.AddRange(service.GetResults(name, count));
        foreach (var entry in service.GetOwnResults(name, 3)) ownEntries[name] = entry;
    }

    public PlatformLoginService.RankingEntry? GetOwnResult(string name)
    {
        if (ownEntries.TryGetValue(name, out var entry)) return entry;
        Debug.LogError("no own leaderboard entry for " + name);
        return null;
    }

    public List<List<RankJsonData>>? getRankDic(RankMode mode) => mode switch
    {
        RankMode.测试 => testLists,
        RankMode.正式 => formalLists,
        _ => null,
    };

    public void ShowWindow() => OpenWindow();

    /// <summary>Opens the leaderboard window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<RankUIController>();
}
