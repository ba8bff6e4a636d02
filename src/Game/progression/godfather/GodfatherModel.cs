using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>
/// The godfather chain's model: it marks the rows whose goals reports meet (also rows ahead, except the
/// two counting kinds), keeps the last value of each kind for the progress shown, and moves the current row.
/// The chain's state is the player record's (<c>godIndex</c>, <c>endGod</c>, <c>m_NotGetRewardGod</c>).
/// </summary>
public class GodfatherModel : BaseUIModel
{
    public GodConfig? config;
    public readonly Dictionary<EGodTaskState, List<GodData>> rowsByKind = new();
    public readonly Dictionary<EGodTaskState, int> valueByKind = new();
    public GodData? currentRow;
    public int claimCount;
    private Action<EGodTaskState, int>? m_OnReport;

    private static Player OwnPlayer => Player.Instance;
    public List<int> doneIds => OwnPlayer.endGod;
    public List<int> unclaimedIds => OwnPlayer.m_NotGetRewardGod;

    /// <summary>Start-up: the table, the report subscription, the rows by kind and the replay of what the shop already has.</summary>
    public void InitChain()
    {
        config = ConfigManager.GetConfig<GodConfig>();
        var bus = Global.Inst?.GameEvent;
        if (bus != null)
        {
            if (m_OnReport != null) bus.RemoveEvent(EGameEvent.God_TwoEvents, m_OnReport);
            m_OnReport = SendGodVelue;
            bus.AddEvent(EGameEvent.God_TwoEvents, m_OnReport);
        }
        rowsByKind.Clear();
        var order = new List<EGodTaskState>();
        foreach (var row in config?.godDatas ?? new List<GodData>())
        {
            if (row == null) continue;
            if (!rowsByKind.TryGetValue(row.eGodTaskState, out var list))
            {
                rowsByKind[row.eGodTaskState] = list = new List<GodData>();
                order.Add(row.eGodTaskState);
            }
            list.Add(row);
        }
        currentRow = null;
        foreach (var kind in order) Replay(kind);
    }

    private void Replay(EGodTaskState kind)
    {
        var player = OwnPlayer;
        var map = MapManager.Instance;
        var community = map.MapData?.communityIds ?? new List<CommunityBuildingData>();
        switch (kind)
        {
            case EGodTaskState.CompleteLevel: SendGodVelue(kind, PassController.DojoTaskNumber(player)); break;
            case EGodTaskState.FirearmsIncome:
                SendGodVelue(kind, OwnFramework.UI.UIManager.Instance.GetController<FitController>()?.GetModel<FitModel>()?.ForeCastEarnings() ?? 0);
                break;
            case EGodTaskState.BuildBuilding:
            case EGodTaskState.UpBuilding:
                foreach (var row in rowsByKind[kind])
                    if (community.Exists(c => c != null && c.id == row.values)) SendGodVelue(kind, row.values);
                break;
            case EGodTaskState.BuildFurniture:
                foreach (var row in rowsByKind[kind])
                    if (map.HasFurniture(row.values)) SendGodVelue(kind, row.values);
                break;
            // A restart replays the dispatches with their own count, so it cannot finish a dispatch goal that was not met.
            case EGodTaskState.Assignment: SendGodVelue(kind, player.Assignment); break;
            case EGodTaskState.ServeCustomer: SendGodVelue(kind, player.godResetNum); break;
            case EGodTaskState.AllUnlockGun: SendGodVelue(kind, player.menuDatas.Count); break;
        }
    }

    /// <summary>A progress report: marks the rows it meets, keeps the value, and redraws the task bar when it concerns the current row.</summary>
    public void SendGodVelue(EGodTaskState kind, int value)
    {
        var player = OwnPlayer;
        if (kind == EGodTaskState.ServeCustomer) value = player.godResetNum;
        switch (kind)
        {
            case EGodTaskState.CompleteLevel:
            case EGodTaskState.FirearmsIncome:
            case EGodTaskState.Assignment:
            case EGodTaskState.ServeCustomer:
            case EGodTaskState.AllUnlockGun:
                SetEqualAndThan(kind, value);
                break;
            case EGodTaskState.BuildBuilding:
            case EGodTaskState.UpBuilding:
            case EGodTaskState.BuildFurniture:
                SetEqual(kind, value);
                break;
        }
        valueByKind[kind] = value;
        if (player.isGodTask && GodData?.eGodTaskState == kind)
            (controller as GodfatherController)?.NewGodFather(0);
    }

    private void SetEqualAndThan(EGodTaskState kind, int value)
    {
        if (!rowsByKind.TryGetValue(kind, out var rows)) return;
        var notAhead = kind is EGodTaskState.Assignment or EGodTaskState.ServeCustomer;
        foreach (var row in rows)
        {
            if (row.values > value || doneIds.Contains(row.id)) continue;
            if (notAhead && row.id > OwnPlayer.godIndex) continue;
            MarkDone(row.id);
        }
    }

    private void SetEqual(EGodTaskState kind, int value)
    {
        if (!rowsByKind.TryGetValue(kind, out var rows)) return;
        var row = rows.Find(r => r.values == value);
        if (row != null && !doneIds.Contains(row.id)) MarkDone(row.id);
    }

    private void MarkDone(int id)
    {
        doneIds.Add(id);
        unclaimedIds.Add(id);
        DataManager.SaveMilestone();
    }

    public int GetNowData(EGodTaskState kind) => valueByKind.TryGetValue(kind, out var v) ? v : 0;

    public void RemoveNotGetReward(int id) => unclaimedIds.Remove(id);

    public GodData? GetGodData(int id) => config?.GetData(id);

    /// <summary>The current row's id; writing it moves the chain and saves the player.</summary>
    public int CurIndex
    {
        get => OwnPlayer.godIndex;
        set
        {
            OwnPlayer.godIndex = value;
            GodData = GetGodData(value);
            DataManager.SaveMilestone();
        }
    }

    /// <summary>The current row; a counting row starts its count from 0.</summary>
    public GodData? GodData
    {
        get => currentRow ??= GetGodData(OwnPlayer.godIndex);
        set
        {
            currentRow = value;
            if (value == null || value.eGodTaskState is not (EGodTaskState.ServeCustomer or EGodTaskState.Assignment)) return;
            OwnPlayer.godResetNum = 0;
            foreach (var kind in new[] { EGodTaskState.ServeCustomer, EGodTaskState.Assignment })
                if (valueByKind.ContainsKey(kind)) valueByKind[kind] = 0;
        }
    }

    /// <summary>The localized goal text of a row.</summary>
    public static string RowText(GodData row) => Localization.Get(row.des, "GodConfig_" + row.id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The counted kinds show their value over the target; the others are done or not.</summary>
    public static bool IsCounted(EGodTaskState kind) =>
        kind is EGodTaskState.FirearmsIncome or EGodTaskState.Assignment or EGodTaskState.ServeCustomer or EGodTaskState.AllUnlockGun;

    /// <summary>The progress text and fill of a row.</summary>
    public (string text, float fill) Progress(GodData row, bool done)
    {
        if (!IsCounted(row.eGodTaskState)) return (done ? "1/1" : "0/1", done ? 1f : 0f);
        var shown = done ? row.values : GetNowData(row.eGodTaskState);
        var fill = done ? 1f : row.values > 0 ? Math.Min(1f, (float)shown / row.values) : 1f;
        return (string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, row.values), fill);
    }
}
