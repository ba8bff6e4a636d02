using System.Collections;
using Game.Services;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The income report's model: it samples the money collected in windows of 180 s from the start of the
/// game, keeps the last six, and keeps the player's best window (a leaderboard score).
/// </summary>
public class GraphUIModel : BaseUIModel
{
    private int curMoney;
    public int count = 6;
    /// <summary>The window length in seconds.</summary>
    public int refreshTime = 180;
    public readonly List<GraphData> graphDatas = new();
    public CallBack? onDataChanged;
    public CallBack? onCurMoneyChanged;
    public CallBack? onHighestChanged;

    /// <summary>The money of the running window; a new best is saved, posted and announced.</summary>
    public int CurMoney
    {
        get => curMoney;
        set
        {
            curMoney = value;
            onCurMoneyChanged?.Invoke();
            var player = Player.Instance;
            if (value <= player.highestMoney) return;
            player.highestMoney = value;
            GameManager.Instance?.SaveAllData();
            DataManager.Instance.SendRankData(RankType.营收, value);
            onHighestChanged?.Invoke();
        }
    }

    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        var floor = WorldEvents.Current;
        floor.MoneyCollected -= OnFloorMoney;
        floor.MoneyCollected += OnFloorMoney;
        StartUpdateData();
    }

    /// <summary>Money collected from the floor counts in the running window.</summary>
    private void OnFloorMoney(int amount) => CurMoney += amount;

    public void StartUpdateData() => GameSession.Current.Time.StartCoroutine(UpdateData());

    private IEnumerator UpdateData()
    {
        while (true)
        {
            yield return new WaitForSeconds(refreshTime);
            SetData();
        }
    }

    /// <summary>Closes the running window: the oldest of six goes, the new one is labelled with the minutes of the clock.</summary>
    public void SetData()
    {
        if (graphDatas.Count >= count) graphDatas.RemoveAt(0);
        graphDatas.Add(new GraphData(MinuteLabel(Time.Clock.LocalNow), curMoney));
        onDataChanged?.Invoke();
        curMoney = 0;
    }

    /// <summary>The two minute digits of the clock's "HH:mm:ss", then "min".</summary>
    public static string MinuteLabel(DateTime now) => now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture).Substring(3, 2) + "min";

    public void ClearCallBacks()
    {
        onDataChanged = null;
        onCurMoneyChanged = null;
        onHighestChanged = null;
    }
}
