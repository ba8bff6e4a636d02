using System.Globalization;

namespace Game.Staff;

// Clerks' powers: their figures at a level, the description texts, the three ways a power runs in time
// (constant, charges then rest, alternating work and rest), the persistent work and rest timers, the
// per-kind sums of the seated clerks' powers, and the catch-up of the timers at start-up.
public partial class ClerkControl
{
    // ---- kinds ----

    public bool IsSingleCDType(EClerkSouvenirsType type) => Array.IndexOf(singleCdTypes, (int)type) >= 0;

    public bool IsDoubleCDType(EClerkSouvenirsType type) => Array.IndexOf(doubleCdTypes, (int)type) >= 0;

    public bool IsConstantBuffType(EClerkSouvenirsType type) => !IsSingleCDType(type) && !IsDoubleCDType(type);

    public bool IsSingleCDType(int id) => RowOrLog(id) is { } row && IsSingleCDType(row.effectType);

    public bool IsDoubleCDType(int id) => RowOrLog(id) is { } row && IsDoubleCDType(row.effectType);

    public bool IsConstantBuffType(int id) => RowOrLog(id) is { } row && IsConstantBuffType(row.effectType);

    private ClerkItemData? RowOrLog(int id)
    {
        var row = GetClerkByID(id);
        if (row == null) Debug.Log("没有此id" + Id(id));
        return row;
    }

    // ---- figures ----

    private static float At(float[] a, int i) => i < a.Length ? a[i] : 0f;

    /// <summary>The figures of the clerk's power at its level plus the extra levels.</summary>
    public float[] GetClerkEffect(int id, int extraLevels)
    {
        var row = GetClerkByID(id);
        if (row == null) return Array.Empty<float>();
        var n = row.arrPowerParamater.Length;
        var level = GetClerkLevel(id) + extraLevels;
        var e = new float[n];
        for (var i = 0; i < n; i++)
        {
            e[i] = At(row.arrPowerParamater, i) + At(row.arrPowerOtherParamater, i);
            if (level >= 2) e[i] += At(row.arrPowerParamaterRate, i) * (level - 1);
        }
        return e;
    }

    /// <summary>The figures at the top level.</summary>
    public float[] GetClerkMaxEffect(int id)
    {
        var row = GetClerkByID(id);
        if (row == null) return Array.Empty<float>();
        var costs = row.arrUpgradeCostGold.Length;
        return Enumerable.Range(0, row.arrPowerParamater.Length)
            .Select(i => At(row.arrPowerParamater, i) + At(row.arrPowerOtherParamater, i) + At(row.arrPowerParamaterRate, i) * costs).ToArray();
    }

    /// <summary>The power vector (base, other, growth) of the main effect at the level plus the extra levels.</summary>
    public Vector3 GetClerkPowerValue(int id, int extraLevels)
    {
        var row = GetClerkByID(id);
        if (row == null) return Vector3.zero;
        var level = GetClerkLevel(id) + extraLevels;
        return new Vector3(At(row.arrPowerParamater, 0), At(row.arrPowerOtherParamater, 0), At(row.arrPowerParamaterRate, 0) * (level - 1));
    }

    /// <summary>The charges at the level plus the extra levels (a float; the full count truncates it).</summary>
    public float GetClerkPowerCount(int id, int extraLevels) => ChargesAtLevel(id, GetClerkLevel(id) + extraLevels);

    /// <summary>The charges of a clerk at a given level, whatever its saved level.</summary>
    private float ChargesAtLevel(int id, int level)
    {
        var row = GetClerkByID(id);
        if (row == null) return 0f;
        return At(row.arrPowerParamater, 1) + At(row.arrPowerOtherParamater, 1) + At(row.arrPowerParamaterRate, 1) * (level - 1);
    }

    /// <summary>The full charge count at the clerk's level.</summary>
    public int GetFullPowerCount(int id) => (int)GetClerkPowerCount(id, 0);

    /// <summary>The work length of an alternating power, else 100 seconds.</summary>
    public int GetClerkWrokTime(int id) => IsDoubleCDType(id) ? (int)At(GetClerkEffect(id, 0), 1) : 100;

    /// <summary>The rest length of a charges or alternating power, else 100 seconds.</summary>
    public int GetClerkRestTime(int id) => IsSingleCDType(id) || IsDoubleCDType(id) ? (int)At(GetClerkEffect(id, 0), 2) : 100;

    /// <summary>The stage multiplier of a kind: 1 below four seated clerks of it, then the table's x, y, z for 4, 5, 6.</summary>
    public float GetPowerIncreaseAndDecreasePer(EClerkSouvenirsType type)
    {
        var c = GetOnStageCommonPowerCount(type);
        if (c < 4) return 1f;
        var limit = GameInfo?.clerkNumLimitValue ?? new Vector3(1, 1, 1);
        switch (c)
        {
            case 4: return limit.x;
            case 5: return limit.y;
            case 6: return limit.z;
            default:
                Debug.Log("能力次数出错。");
                return 1f;
        }
    }

    /// <summary>The combined stage effect of a kind: base + multiplier × (other + growth) of its sum.</summary>
    public float GetClerkPowerEffect(EClerkSouvenirsType type)
    {
        if (!stagePowerSums.TryGetValue(type, out var s)) return 0f;
        return s.x + GetPowerIncreaseAndDecreasePer(type) * (s.y + s.z);
    }

    /// <summary>One clerk's own effect by the same formula.</summary>
    public float GetClerkPowerEffect(int id)
    {
        var row = GetClerkByID(id);
        if (row == null) return 0f;
        var v = GetClerkPowerValue(id, 0);
        return v.x + GetPowerIncreaseAndDecreasePer(row.effectType) * (v.y + v.z);
    }

    /// <summary>The stage sum of a kind (zero when none).</summary>
    public Vector3 GetStagePowerSum(EClerkSouvenirsType type) => stagePowerSums.TryGetValue(type, out var s) ? s : Vector3.zero;

    /// <summary>Whether another seated clerk has the same power kind; with a list, every such id is appended.</summary>
    public bool IsCommonPowerID(int id, List<int>? others = null)
    {
        var row = GetClerkByID(id);
        if (row == null) return false;
        shopClerkModel.GetOnStageClerk(out var slots);
        var found = false;
        foreach (var other in slots)
        {
            if (other <= 0 || other == id || GetClerkByID(other)?.effectType != row.effectType) continue;
            found = true;
            if (others == null) return true;
            others.Add(other);
        }
        return found;
    }

    /// <summary>False when a timed power's kind is already on stage with another clerk; true otherwise.</summary>
    public bool IsClerkCantOnStage(int id)
    {
        if ((IsSingleCDType(id) || IsDoubleCDType(id)) && IsCommonPowerID(id)) return false;
        return true;
    }

    /// <summary>Seated and not resting.</summary>
    public bool IsClerkWorkState(int id) => shopClerkModel.JudgeClerkOnStage(id) && !IsHaveClerkPowerRestCD(id, true);

    /// <summary>The saved charges left.</summary>
    public int GetClerkPowerActualCount(int id) => customerSaver.GetClerkPowerCount(id);

    public void UpdateClerkPowerActualCount(int id, int count) => roles.UpdateClerkPowerCount(id, count);

    // ---- stage sums ----

    private EClerkSouvenirsType TypeOf(int id) => GetClerkByID(id)?.effectType ?? EClerkSouvenirsType.空;

    private bool OtherOfTypeOnStage(int id) => IsCommonPowerID(id);

    public void ClerkInTheStagePowerEffect(int id)
    {
        var v = GetClerkPowerValue(id, 0);
        var t = TypeOf(id);
        stagePowerSums[t] = OtherOfTypeOnStage(id) ? GetStagePowerSum(t) + v : v;
    }

    public void ClerkInTheStageWorkPowerEffect(int id) => ClerkInTheStagePowerEffect(id);

    public void ClerkInTheStageRestPowerEffect(int id)
    {
        var t = TypeOf(id);
        stagePowerSums[t] = OtherOfTypeOnStage(id) ? GetStagePowerSum(t) - GetClerkPowerValue(id, 0) : Vector3.zero;
    }

    public void ClerkOutTheStagePowerEffect(int id)
    {
        var t = TypeOf(id);
        if (!OtherOfTypeOnStage(id))
        {
            stagePowerSums[t] = Vector3.zero;
            return;
        }
        if (!IsHaveClerkPowerRestCD(id, true)) stagePowerSums[t] = GetStagePowerSum(t) - GetClerkPowerValue(id, 0);
    }

    public void ClerkUpdateTheStagePowerEffect(int id)
    {
        var t = TypeOf(id);
        var v = GetClerkPowerValue(id, 0);
        stagePowerSums[t] = OtherOfTypeOnStage(id) ? GetStagePowerSum(t) - GetClerkPowerValue(id, -1) + v : v;
    }

    /// <summary>A clerk leaves the stage: its power leaves the sums.</summary>
    public void CloseClerkPower(int id) => ClerkOutTheStagePowerEffect(id);

    // ---- events ----

    private void Announce(EGameEvent evt, int id, EClerkSouvenirsType type) => Bus?.DispatchEvent(evt, id, type);

    private void Work(int id) => Announce(EGameEvent.ClerkIsWork, id, TypeOf(id));

    private void Rest(int id) => Announce(EGameEvent.CLerkIsRest, id, TypeOf(id));

    /// <summary>One charge of a kind was used: the first seated clerk of the kind loses one, and rests after its last.</summary>
    private void PowerCountChange(EClerkSouvenirsType type)
    {
        var id = GetIDInTheStageAboutType(type);
        if (!IsSingleCDType(type))
        {
            Debug.Log("跟班不再场上依然调用！");
            Announce(EGameEvent.ClerkOutTheStag, id, type);
            return;
        }
        if (id < 0)
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, "该跟班没有上场。但使用了跟班能力id：{0},能力为{1}", id, type));
            Announce(EGameEvent.CLerkIsRest, id, type);
            return;
        }
        var c = GetClerkPowerActualCount(id);
        if (c > 1)
        {
            UpdateClerkPowerActualCount(id, c - 1);
            Debug.Log("跟班 当前拥有的 能力次数：" + Id(c - 1));
        }
        else if (c == 1)
        {
            Debug.Log("跟班 休息了");
            UpdateClerkPowerActualCount(id, NoCharges);
            ClerkInTheStageRestPowerEffect(id);
            SignleCDRest(id, 0);
            Announce(EGameEvent.CLerkIsRest, id, type);
        }
        else if (c == NoCharges)
        {
            stagePowerSums[type] = Vector3.zero;
            SignleCDRest(id, 0);
            Announce(EGameEvent.CLerkIsRest, id, type);
            Debug.Log("跟班出错了！跟班依然在休息");
        }
    }

    // ---- timers ----

    private string RestKey(int id) => shopClerkModel.powerRestCdKey + Id(id);

    private string WorkKey(int id) => shopClerkModel.powerWorkCdKey + Id(id);

    private void AddPhaseTimer(string key, double seconds, Action<int>? tick, Action? end) =>
        timeManager.AddTimeEvent(key, seconds, ETime.PreInterva, args => tick?.Invoke(WholeSeconds(args)), _ => end?.Invoke());

    public void AddClerkWorkCD(int id, Action<int>? tick, Action? end, int seconds) =>
        AddPhaseTimer(WorkKey(id), seconds < 1 ? GetClerkWrokTime(id) : seconds, tick, end);

    public void AddClerkRestCD(int id, Action<int>? tick, Action? end, int seconds) =>
        AddPhaseTimer(RestKey(id), seconds < 1 ? GetClerkRestTime(id) : seconds, tick, end);

    private bool HasPhaseTimer(string key, bool dropExpired)
    {
        if (!timeManager.JudgeIsHavingTimeAction(key)) return false;
        if (dropExpired && timeManager.IsTimeOut(key))
        {
            timeManager.RemoveTimer(key);
            return false;
        }
        return true;
    }

    public bool IsHaveClerkPowerRestCD(int id, bool dropExpired) => HasPhaseTimer(RestKey(id), dropExpired);

    public bool IsHaveClerkPowerWorkCD(int id, bool dropExpired) => HasPhaseTimer(WorkKey(id), dropExpired);

    /// <summary>Detaches both phase timers' handlers; the timers stay stored until found expired.</summary>
    public void RemoveClerkWorkRestCD(int id)
    {
        timeManager.RemoveTimeEvent(WorkKey(id));
        timeManager.RemoveTimeEvent(RestKey(id));
    }

    /// <summary>The running rest (else work) phase ends the seconds sooner.</summary>
    public void ReduceClerkWorkRestCD(int id, int seconds)
    {
        if (IsHaveClerkPowerRestCD(id, false)) timeManager.UpdateTimerEndTime(RestKey(id), -seconds);
        else if (IsHaveClerkPowerWorkCD(id, false)) timeManager.UpdateTimerEndTime(WorkKey(id), -seconds);
    }

    /// <summary>A rest's tick: the time left shows on the clerk's card while it has one.</summary>
    private Action<int> RestTick(int id) => left =>
    {
        if (shopClerkController.IsCanShowCDUI(id)) shopClerkController.ShowPowerPhase(id, false, left);
    };

    /// <summary>The rest of a charges power; at its end the charges refill and a seated clerk works again.</summary>
    public void SignleCDRest(int id, int seconds)
    {
        AddClerkRestCD(id,
            RestTick(id),
            () =>
            {
                UpdateClerkPowerActualCount(id, GetFullPowerCount(id));
                if (shopClerkModel.JudgeClerkOnStage(id))
                {
                    ClerkInTheStageWorkPowerEffect(id);
                    Work(id);
                }
                if (shopClerkController.IsCanShowCDUI(id)) shopClerkController.ShowPowerPhase(id, true, -1);
            },
            seconds);
    }

    /// <summary>The work phase of an alternating power; at its end it rests.</summary>
    public void DoubleCDWork(int id, int seconds)
    {
        AddClerkWorkCD(id,
            left =>
            {
                if (!shopClerkController.IsCanShowCDUI(id)) return;
                if (shopClerkModel.JudgeClerkOnStage(id)) shopClerkController.ShowPowerPhase(id, true, left);
                else shopClerkController.ShowPowerPhase(id, false, 0);
            },
            () =>
            {
                DoubleCDRest(id, 0);
                if (!shopClerkModel.JudgeClerkOnStage(id)) return;
                ClerkInTheStageRestPowerEffect(id);
                Rest(id);
            },
            seconds);
    }

    /// <summary>The rest phase of an alternating power; a seated clerk works again at its end, one off stage stays idle.</summary>
    public void DoubleCDRest(int id, int seconds)
    {
        AddClerkRestCD(id,
            RestTick(id),
            () =>
            {
                if (!shopClerkModel.JudgeClerkOnStage(id)) return;
                DoubleCDWork(id, 0);
                ClerkInTheStageWorkPowerEffect(id);
                Work(id);
            },
            seconds);
    }

    public void DoubleReconnectEvent(int id, bool work, bool announce, int seconds)
    {
        if (work)
        {
            DoubleCDWork(id, seconds);
            if (!announce) return;
            ClerkInTheStageWorkPowerEffect(id);
            Work(id);
            return;
        }
        DoubleCDRest(id, seconds);
        if (announce) Rest(id);
    }

    /// <summary>A clerk arrives on stage: its power starts, and its walker hears whether it works or rests.</summary>
    public void LunchClerkPower(int id)
    {
        if (IsSingleCDType(id))
        {
            if (GetClerkPowerActualCount(id) > 0)
            {
                ClerkInTheStagePowerEffect(id);
                Work(id);
            }
            else if (IsHaveClerkPowerRestCD(id, true))
            {
                SignleCDRest(id, 0);
                Rest(id);
            }
            else
            {
                Debug.Log("跟班无cd 且无能力次数！");
                UpdateClerkPowerActualCount(id, GetFullPowerCount(id));
                ClerkInTheStagePowerEffect(id);
                Work(id);
            }
            return;
        }
        if (IsDoubleCDType(id))
        {
            if (IsHaveClerkPowerRestCD(id, true))
            {
                DoubleCDRest(id, 0);
                Rest(id);
                return;
            }
            ClerkInTheStagePowerEffect(id);
            DoubleCDWork(id, 0);
            Work(id);
            return;
        }
        ClerkInTheStagePowerEffect(id);
        Work(id);
    }

    /// <summary>Start-up catch-up of one owned clerk's power.</summary>
    public void OfflineReconectClerkPowerCD(int id)
    {
        if (IsSingleCDType(id)) SingleReconnect(id);
        else if (IsDoubleCDType(id)) DoubleReconnect(id);
        else if (shopClerkModel.JudgeClerkOnStage(id))
        {
            ClerkInTheStagePowerEffect(id);
            Work(id);
        }
    }

    private void SingleReconnect(int id)
    {
        var onStage = shopClerkModel.JudgeClerkOnStage(id);
        var c = GetClerkPowerActualCount(id);
        if (c >= 1)
        {
            if (!onStage) return;
            ClerkInTheStagePowerEffect(id);
            Work(id);
            return;
        }
        var key = RestKey(id);
        if (!timeManager.JudgeIsHavingTimeAction(key))
        {
            if (!onStage)
            {
                Debug.Log("不再舞台上。且没有休息cd，直接 恢复满能力次数!");
                UpdateClerkPowerActualCount(id, GetFullPowerCount(id));
                return;
            }
            Debug.Log("单cd 无次数 无cd时间  ，重新休息  ！");
            SignleCDRest(id, 0);
            Rest(id);
            return;
        }
        var left = timeManager.LastTime(key);
        if (left < 1)
        {
            timeManager.RemoveTimer(key);
            UpdateClerkPowerActualCount(id, GetFullPowerCount(id));
            if (!onStage) return;
            ClerkInTheStagePowerEffect(id);
            Work(id);
            return;
        }
        SignleCDRest(id, (int)left);
        if (onStage) Rest(id);
    }

    private void DoubleReconnect(int id)
    {
        var onStage = shopClerkModel.JudgeClerkOnStage(id);
        bool? resting = timeManager.JudgeIsHavingTimeAction(RestKey(id)) ? true
            : timeManager.JudgeIsHavingTimeAction(WorkKey(id)) ? false : null;
        if (resting == null)
        {
            if (!onStage) return;
            Debug.Log("离线重连没有找到双cd记录， 默认重新工作" + Id(id));
            DoubleReconnectEvent(id, true, true, 0);
            return;
        }
        var key = resting.Value ? RestKey(id) : WorkKey(id);
        var remaining = timeManager.RemainingTime(key);
        if (remaining == null)
        {
            if (onStage)
            {
                Debug.Log("离线重连没有找到双cd记录， 默认重新工作" + Id(id));
                DoubleReconnectEvent(id, true, true, 0);
            }
            else
            {
                Debug.Log("离线重连  移除 工作 休息cd  重新 计时" + Id(id));
                RemoveClerkWorkRestCD(id);
            }
            return;
        }
        if (remaining >= 0)
        {
            DoubleReconnectEvent(id, !resting.Value, onStage, 0);
            return;
        }
        timeManager.RemoveTimer(key);
        var o = -remaining.Value;
        var w = GetClerkWrokTime(id);
        var r = GetClerkRestTime(id);
        if (onStage)
        {
            if (w + r > 0) o %= w + r;
            if (!resting.Value)
            {
                if (o - r >= 1) DoubleReconnectEvent(id, true, true, (int)(w - (o - r)));
                else DoubleReconnectEvent(id, false, true, (int)(r - o));
            }
            else
            {
                if (o - w >= 1) DoubleReconnectEvent(id, false, true, (int)(r - (o - w)));
                else DoubleReconnectEvent(id, true, true, (int)(w - o));
            }
            return;
        }
        if (!resting.Value && o < r) DoubleReconnectEvent(id, false, false, (int)(r - o));
        else RemoveClerkWorkRestCD(id);
    }

    // ---- texts ----

    /// <summary>
    /// The description of a clerk's power: modes 0 and 1 the formatted effect text, mode 2 the plain
    /// heading, mode 3 the figure alone. Figures are at the level plus the extra levels, or at the top.
    /// </summary>
    public string GetClerkDescribe(int id, int mode, int extraLevels, bool useTop)
    {
        var row = GetClerkByID(id);
        if (row == null || mode < 0 || mode > 3) return "";
        var e = useTop ? GetClerkMaxEffect(id) : GetClerkEffect(id, extraLevels);
        float E(int i) => At(e, i);
        var percent = E(0) * 100f;
        (string text, string heading)? keys = row.effectType switch
        {
            EClerkSouvenirsType.自动收拾垃圾 => ("zidongshoushi", "zidongsghoushilaji"),
            EClerkSouvenirsType.获得1知名度 => ("huodeyingxiangli", "dedaoyingxiangli"),
            EClerkSouvenirsType.自动拾取火力币 => ("zidongshiqu", "zidongshiquhuolibi"),
            EClerkSouvenirsType.延长客人生气时间 => ("yanchangkerendengdai", "yanchangdengdai"),
            EClerkSouvenirsType.射击时间缩短 => ("suoduansheji", "shejishijian"),
            EClerkSouvenirsType.射击价格 => ("shejiage", "shejizengjia"),
            EClerkSouvenirsType.获得额外金钱打赏 => ("ewaijinqian", "huodeewaijinqian"),
            EClerkSouvenirsType.甜点烤炉收益 => ("kaolvshouyi", "jiajushouyi"),
            EClerkSouvenirsType.驱逐捣乱的客人 => ("daoluankeren", "quzhudaoluankeren"),
            EClerkSouvenirsType.缩短进店时间 => ("suoduanlaikeshijian", "suoduanjindianshijian"),
            EClerkSouvenirsType.探索金币奖励 => ("jinbijiangli", "tansuojiangli"),
            _ => null,
        };
        if (keys == null) return "";
        var f = PlainNumberFormatter.Instance;
        switch (mode)
        {
            case 2:
                return Localization.Get("Text_" + keys.Value.heading);
            case 3:
                return row.effectType switch
                {
                    EClerkSouvenirsType.自动收拾垃圾 or EClerkSouvenirsType.自动拾取火力币 => string.Format(f, "{0}", E(1)),
                    EClerkSouvenirsType.驱逐捣乱的客人 => string.Format(f, "{0}", E(0)),
                    _ => string.Format(f, "{0:F1}% ", percent),
                };
            default:
                var text = Localization.Get("Text_" + keys.Value.text);
                return row.effectType switch
                {
                    EClerkSouvenirsType.自动收拾垃圾 or EClerkSouvenirsType.自动拾取火力币 => string.Format(f, text, E(2), E(1)),
                    EClerkSouvenirsType.驱逐捣乱的客人 => string.Format(f, text, E(2), E(0)),
                    _ => string.Format(f, text, percent),
                };
        }
    }
}
