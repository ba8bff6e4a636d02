using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>
/// The war roster's controller, and the one place that values a subordinate in a fight and knows whether
/// it rests after a street war. A rest is a named timer ("restEvent" + id) of the timer service, so it
/// survives a restart and keeps its first end time when it is bound again.
/// </summary>
public class WarClerkShowController : BaseUIController<WarClerkShowModel>
{
    public const string ViewName = "WarClerkShow";
    public const string restKeyPrefix = "restEvent";

    public WarClerkShowController() : base(ViewName, WarPrepTemplates.Register) { }

    /// <summary>The resting subordinates: id to the remaining rest as shown ("mm:ss").</summary>
    public readonly Dictionary<int, string> restTimeTexts = new();

    /// <summary>The ids of every subordinate with a fight record, refreshed before the roster opens.</summary>
    public int[] fightIds = Array.Empty<int>();

    public EWarClerkShowType showType;
    public int slotBattleType;

    /// <summary>The roster view opened last, while it is open.</summary>
    public WarClerkShowView? view;

    private int RestSeconds => model.restSeconds;

    private static Game.Staff.SubmissiveConfig? Subordinates =>
        ConfigManager.isExistConfig<Game.Staff.SubmissiveConfig>() ? ConfigManager.GetConfig<Game.Staff.SubmissiveConfig>() : null;

    private static Game.Customers.CustomerSaver? Saver => MapManager.Instance?.rolesController.customerSaver;

    // ---- fight values ----

    /// <summary>The saved fight level of a subordinate, 0 without a fight record.</summary>
    public int GetCurrentClerkFightLevel(int id) => Math.Max(0, Saver?.GetClerkFightLevel(id) ?? 0);

    /// <summary>The subordinate's star level (1 without a record).</summary>
    private static int StarLevel(int id) => Saver?.submissSaveDatas.Find(s => s != null && s.id == id)?.starLv ?? 1;

    /// <summary>The fight value at a fight level with the current stars, whether or not the subordinate fights yet.</summary>
    public int GetClerkFightValue(int id, int level)
    {
        var row = Subordinates?.GetInfoByID(id);
        if (row == null) return 0;
        return row.fight + row.fightGrowUp * (level - 1) + row.starUpFight * (StarLevel(id) - 1);
    }

    /// <summary>
    /// The fight value shown everywhere (<paramref name="preview"/> false, level 0), the value one fight
    /// level higher (preview true), or the value at a given fight level. Without a fight record it is the
    /// row's base value whatever is asked.
    /// </summary>
    public int GetCurrentClerkFightValue(int id, bool preview, int level = 0)
    {
        var row = Subordinates?.GetInfoByID(id);
        if (row == null) return 0;
        var saved = Saver?.GetClerkFightLevel(id) ?? -1;
        if (saved < 0) return row.fight;
        var k = preview ? 0 : 1;
        var l = level != 0 ? level : saved;
        return unchecked(row.fight + row.fightGrowUp * (l - k) + row.starUpFight * (StarLevel(id) - 1));
    }

    /// <summary>The sum of the current fight values over every fight record.</summary>
    public int GetCurrentAllClerkFightValue()
    {
        var saver = Saver;
        if (saver == null) return 0;
        var sum = 0;
        foreach (var record in saver.listClerkFightData)
            if (record != null) sum += GetCurrentClerkFightValue(record.id, false);
        return sum;
    }

    public void ResetAllFightID()
    {
        var saver = Saver;
        if (saver == null)
        {
            fightIds = Array.Empty<int>();
            return;
        }
        saver.GetAllFightID(out fightIds);
    }

    // ---- rests ----

    public static string RestKey(int id) => restKeyPrefix + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts a subordinate's rest, or binds a running one again without prolonging it.</summary>
    public void AddClerkRestTime(int id)
    {
        var key = RestKey(id);
        if (!restTimeTexts.ContainsKey(id)) restTimeTexts[id] = CommonFunction.TimerUnit(RestSeconds);
        GameSession.Current.Time.AddTimeEvent(key, RestSeconds, ETime.PreInterva,
            args =>
            {
                var remaining = args.Length > 0 ? Convert.ToDouble(args[0], CultureInfo.InvariantCulture) : 0;
                restTimeTexts[id] = CommonFunction.TimerUnit((int)Math.Round(remaining, MidpointRounding.ToEven));
                RefreshCell(id);
            },
            _ =>
            {
                RemoveRestTime(id);
                RefreshCell(id);
            });
    }

    /// <summary>The subordinates of the filled war slots go to rest, in slot order.</summary>
    public void FightFinishClerkRest(int[] ids)
    {
        foreach (var id in ids)
            if (id >= 0) AddClerkRestTime(id);
    }

    public bool IsClerkRest(int id, bool dropExpired)
    {
        var rests = IsHaveTimer(RestKey(id), dropExpired);
        if (!rests) RemoveRestTime(id);
        return rests;
    }

    /// <summary>Whether a timer of that name exists; an expired one is dropped (and answers false) when asked to.</summary>
    public bool IsHaveTimer(string key, bool dropExpired)
    {
        var time = GameSession.Current.Time;
        if (time.GetTimer(key) == null) return false;
        if (dropExpired && time.IsTimeOut(key))
        {
            time.RemoveTimer(key);
            return false;
        }
        return true;
    }

    public void RemoveRestTime(int id) => restTimeTexts.Remove(id);

    /// <summary>Ends a rest at once: the shown time and the timer go.</summary>
    public void RemoveClerkRestTime(int id)
    {
        RemoveRestTime(id);
        GameSession.Current.Time.RemoveTimer(RestKey(id));
    }

    /// <summary>Start-up: rests that ran out while the game was closed are dropped; running ones get their handlers back.</summary>
    public void WarClerkShowInit()
    {
        var saver = Saver;
        if (saver == null) return;
        foreach (var record in saver.listClerkFightData.ToArray())
        {
            if (record == null) continue;
            if (IsClerkRest(record.id, true)) AddClerkRestTime(record.id);
        }
    }

    private void RefreshCell(int id)
    {
        if (view != null && view.Available) view.RefreshRestCell(id);
    }

    // ---- opening ----

    public void ShowWindow(EWarClerkShowType type, int battleType)
    {
        showType = type;
        slotBattleType = battleType;
        ResetAllFightID();
        Open();
    }

    /// <summary>Opens the roster form and keeps its view.</summary>
    public WarClerkShowView? Open()
    {
        UIManager.Instance.OpenUIForm<WarClerkShowController>();
        view = GetView<WarClerkShowView>();
        return view;
    }

    public WarClerkShowView? OpenWindow() => Open();
}
