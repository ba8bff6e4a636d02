using System.Buffers;
using System.Globalization;
using Game.Core;

namespace Game.Save;

/// <summary>
/// The player's whole progress: currencies, counters, first-time flags and the state of every feature.
/// It is made once at start-up and loads "/player.json"; features then read and write its working
/// fields directly. Nothing is written as a field changes: <see cref="SavePlayerData"/> copies the
/// working fields into the slot record and writes the whole file.
/// </summary>
public partial class Player : MonoBehaviour
{
    /// <summary>The game-wide event bus, or null before the scene holder exists.</summary>
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    /// <summary>The player's save file.</summary>
    public const string _savePath = "/player.json";

    /// <summary>The name of the scene object made for the player when no host is given.</summary>
    public const string ObjectName = "Player";

    /// <summary>A gift of the favour table that also counts as the player's gold bars.</summary>
    public const int GoldBarId = 103;

    /// <summary>The player of this run, once made.</summary>
    private static Player? Stored => SessionScope.Current.Find<Player>();

    /// <summary>The number that starts the ids of the players this run makes; drawn on first use.</summary>
    private sealed class RunId
    {
        public int value;
    }

    /// <summary>The file record: exactly the content of "/player.json".</summary>
    public TotalSaveData totalSaveData = new();

    /// <summary>The current slot record.</summary>
    public PlayerSaveData curSaveData = new();

    /// <summary>The index of the current slot; the game only ever has slot 0.</summary>
    public int curSaveIndex;

    /// <summary>Main task index of the task panel, kept in the file record.</summary>
    public int mainTaskIdx;

    /// <summary>Named time counters while the game runs (saved as <c>TimeCounterDatas</c>).</summary>
    public Dictionary<string, long> TimeCounterDicDatas = new();

    /// <summary>Statue entries by quality while the game runs (saved as <see cref="statuDatas"/>).</summary>
    public Dictionary<int, List<ThreeInt>> statueDicDatas = new();

    /// <summary>The flat badge flags, one per badge kind, all hidden at every start.</summary>
    public List<RedDotData> RedDotDatas = new();

    public bool isGuideFollowNpc;
    public bool isFristOpenDojo = true;
    public bool isDCFinger;
    public bool isShowGoldTip;
    public bool isPlayFPS = true;

    /// <summary>The registered name; the save writes this one as `playerName`.</summary>
    public string _RegisterName = "";

    private bool musicOn;
    private bool soundOn;

    // Change notices. The record raises only the two setting notices; the money, gem and popularity
    // notices are raised by whoever changes those totals.
    public Action<double>? OnMoneyChange;
    public Action<int>? OnGemChange;
    public Action<int>? OnPoPChange;
    public Action<bool>? OnSettingMusicChanged;
    public Action<bool>? OnSettingSoundChanged;

    /// <summary>
    /// True once the record has been read and copied into the working fields; before that the player
    /// cannot be saved (the save service leaves its compensation mark alone while this is false).
    /// </summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Whether the player object exists.</summary>
    public static bool HasInstance => Stored != null;

    /// <summary>The player; made (and handed to the game manager) on first use.</summary>
    public static Player Instance
    {
        get
        {
            var stored = Stored;
            if (stored != null) return stored;
            var player = CreateInstance(null);
            if (GameManager.Instance != null) GameManager.Instance.GamePlayer = player;
            return Stored!;
        }
    }

    /// <summary>
    /// Makes the player once: on <paramref name="host"/>, or on a new scene object "Player" kept across
    /// scene loads; then loads it. Answers the existing player when there is one.
    /// </summary>
    public static Player CreateInstance(GameObject? host)
    {
        var stored = Stored;
        if (stored != null) return stored;
        var holder = host;
        if (holder == null)
        {
            holder = new GameObject(ObjectName);
            DontDestroyOnLoad(holder);
        }
        var player = holder.GetOrAddComponent<Player>();
        SessionScope.Current.Set(player);
        player.init();
        return player;
    }

    /// <summary>Money (over <see cref="totalMoney"/>).</summary>
    public double Money { get => totalMoney; set => totalMoney = value; }

    /// <summary>Gems.</summary>
    public int Gem { get => gem; set => gem = value; }

    /// <summary>Crystals (over <see cref="crystal"/>).</summary>
    public int Crystal { get => crystal; set => crystal = value; }

    /// <summary>Popularity, the store experience (over <see cref="PopularityNum"/>).</summary>
    public double PoP { get => PopularityNum; set => PopularityNum = value; }

    /// <summary>The music flag; a change is announced on <see cref="OnSettingMusicChanged"/>.</summary>
    public bool IsMusicOn
    {
        get => musicOn;
        set
        {
            if (musicOn == value) return;
            musicOn = value;
            OnSettingMusicChanged?.Invoke(value);
        }
    }

    /// <summary>The sound flag; a change is announced on <see cref="OnSettingSoundChanged"/>.</summary>
    public bool IsSoundOn
    {
        get => soundOn;
        set
        {
            if (soundOn == value) return;
            soundOn = value;
            OnSettingSoundChanged?.Invoke(value);
        }
    }

    /// <summary>Reads "/player.json" into <see cref="totalSaveData"/>.</summary>
    public void LoadData() => DataManager.Instance.LoadData(ref totalSaveData, _savePath);

    /// <summary>
    /// Loads the player: reads the file (or makes a new player), copies the slot into the working
    /// fields, settles the language and, on the first start of a local day, runs the new-day steps.
    /// </summary>
    public void init()
    {
        LoadData();
        if (!HasSlots(totalSaveData)) totalSaveData = NewRecord();

        curSaveIndex = totalSaveData.currentSceneId;
        var slots = totalSaveData.PlayerSaveDatas!;
        if (curSaveIndex < 0 || curSaveIndex >= slots.Length)
        {
            Debug.LogWarning($"{_savePath}: slot {curSaveIndex} does not exist; slot 0 is used.");
            curSaveIndex = 0;
        }
        curSaveData = slots[curSaveIndex];

        KeepFixedLengths(curSaveData);

        var dayOfYear = UniversalNow.DayOfYear;
        if (curSaveData.enterDay != dayOfYear) curSaveData.FirstEnter = 0;
        CopyIn();
        mainTaskIdx = totalSaveData.mainTaskIdx;
        enterDay = dayOfYear;

        SetTimeCounterListToDic();
        SetStatueDataListToDic();
        RedDotDatas = InitRedDotData(new List<RedDotData>());
        IsLoaded = true;
        DataManager.KeepSaved(_savePath, KeepSaved);

        SettleLanguage();
        StartNewDay();
    }

    /// <summary>
    /// Copies the working fields into the slot and writes "/player.json" whole; once start-up has taken the
    /// offline time, the write carries the play time of now (<see cref="lastPlayerTime"/>).
    /// </summary>
    public void SavePlayerData()
    {
        CopyIntoRecord();
        StampPlayTime();
        DataManager.Instance.SaveData(totalSaveData, _savePath, true);
    }

    /// <summary>
    /// Writes "/player.json" when anything but the play time changed since the last write; the save service
    /// calls it every few seconds and at milestones, pauses and the quit. Answers whether it wrote.
    /// </summary>
    public bool SaveIfChanged()
    {
        if (!IsLoaded) return false;
        CopyIntoRecord();
        return DataManager.Instance.SaveIfChanged(totalSaveData, _savePath, true, StampsPlayTime ? _stampPlayTimeInto ??= StampPlayTimeInto : null);
    }

    /// <summary>
    /// Set by start-up once the offline catch-up has read the last play time; from then on every write
    /// stores the time of writing, so a run that is killed counts its offline time from its last write.
    /// </summary>
    public bool StampsPlayTime { get; set; }

    private void StampPlayTime()
    {
        if (!StampsPlayTime) return;
        lastPlayerTime = CommonFunction.LocalSecondsNow;
        curSaveData.lastPlayerTime = lastPlayerTime;
    }

    /// <summary>
    /// Stamps the play time of now and writes <paramref name="json"/>, the encoded file record as it was checked,
    /// into <paramref name="written"/> with the new stamp in place of the current slot's old one: the text then
    /// reads as the stamped record encodes.
    /// </summary>
    private void StampPlayTimeInto(ReadOnlySpan<byte> json, ArrayBufferWriter<byte> written)
    {
        var old = curSaveData.lastPlayerTime;
        StampPlayTime();
        if (!PlayTimeText.Replace(json, curSaveIndex, old, lastPlayerTime, written)) JsonUtility.ToJsonUtf8(totalSaveData, prettyPrint: true, written);
    }

    /// <summary>The stamping edit of <see cref="SaveIfChanged"/>, made once.</summary>
    private DataManager.RecordTextEdit? _stampPlayTimeInto;

    private void CopyIntoRecord()
    {
        SetTimeCounterDicToList();
        SetStatueDataDicToList();

        totalSaveData.isMusicOn = musicOn;
        totalSaveData.isSoundOn = soundOn;
        totalSaveData.languageTag = GlobalLanguageConfig.Instance.GetLanguageType;
        totalSaveData.currentSceneId = curSaveIndex;
        totalSaveData.mainTaskIdx = mainTaskIdx;

        CopyOut();
        curSaveData.lastQuitDay = UniversalNow.DayOfYear;
        saveAdvParams();
    }

    /// <summary>Every souvenir ad-seen flag back to false.</summary>
    public void SeeAd()
    {
        for (var i = 0; i < isSeeADItme.Count; i++) isSeeADItme[i] = false;
    }

    /// <summary>Days 1 and 2 of the new-player package move on by one on a new day.</summary>
    public void AddNewPlayerDay()
    {
        if (newPlayerPackageDay is 1 or 2) newPlayerPackageDay++;
    }

    /// <summary>Seconds from 1970-01-01 00:00 of the date's own kind to the date, rounded to the nearest second.</summary>
    public static long DateTimeToUnixTimestamp(DateTime date)
    {
        var epoch = new DateTime(1970, 1, 1, 0, 0, 0, date.Kind);
        return (long)Math.Round((date - epoch).TotalSeconds);
    }

    // ---- load steps ----

    private static DateTime UniversalNow => Time.LocalNow.ToUniversalTime();

    private static bool HasSlots(TotalSaveData? record) => record != null && record.FindProblem() == null;

    /// <summary>A new player: the file record with one fresh slot.</summary>
    private static TotalSaveData NewRecord()
    {
        var now = UniversalNow;
        var record = new TotalSaveData { currentSceneId = 0 };
        var slot = new PlayerSaveData
        {
            starTime = DateTimeToUnixTimestamp(now),
            lastQuitDay = now.DayOfYear,
        };
        record.AddPlayerSaveData(slot);
        return record;
    }

    /// <summary>
    /// The slot's fixed-length arrays (fragments, stage positions, expedition slots …) keep their length even
    /// when a file holds a shorter one: the missing elements take the values of a new record.
    /// </summary>
    private static void KeepFixedLengths(PlayerSaveData slot)
    {
        var fresh = new PlayerSaveData();
        foreach (var field in typeof(PlayerSaveData).GetFields())
        {
            if (!field.FieldType.IsArray || field.GetValue(fresh) is not Array full || full.Length == 0) continue;
            if (field.GetValue(slot) is not Array stored || stored.Length >= full.Length) continue;
            Array.Copy(stored, full, stored.Length);
            field.SetValue(slot, full);
        }
    }

    /// <summary>A stored language stays; otherwise the device's language decides.</summary>
    private void SettleLanguage()
    {
        if (totalSaveData.languageTag == LanguageType.NONE)
        {
            totalSaveData.languageTag = GlobalLanguageConfig.ChooseLanguageType(LanguageType.NONE, Application.systemLanguage);
        }
        GlobalLanguageConfig.Instance.GetLanguageType = totalSaveData.languageTag;
    }

    /// <summary>
    /// On the first start of a local day: refill the daily quotas, announce the day, clear the ad flags and save.
    /// A device clock set back to before the last day started is no new day: that day is taken as today, so
    /// going back refills nothing and the next day comes by the clock as it now is.
    /// </summary>
    private void StartNewDay()
    {
        var today = DateTimeToUnixTimestamp(Time.LocalNow.Date);
        if (today < LastOnlineTime)
        {
            LastOnlineTime = today;
            SavePlayerData();
        }
        var isNewDay = today != LastOnlineTime;
        DataManager.Instance.isNowDay = isNewDay;
        if (!isNewDay) return;

        var quotas = GameSession.Current.TimedCustomerQuotas;
        roleOutNum10 = quotas.Quota(10);
        roleOutNum15 = quotas.Quota(15);
        Bus?.DispatchEvent(EGameEvent.NowDay);
        SeeAd();
        LastOnlineTime = today;
        SavePlayerData();
        AddNewPlayerDay();
    }

    /// <summary>The save service's regular check: writes the player when it changed, unless saving is switched off.</summary>
    private void KeepSaved()
    {
        if (!ReferenceEquals(Stored, this) || (GameManager.Instance != null && GameManager.Instance.isClear)) return;
        SaveIfChanged();
    }

    /// <summary>The id of a new player: a number of this run followed by the universal seconds of now.</summary>
    internal static string NewPlayerUid()
    {
        var run = SessionScope.Current.Get<RunId>();
        if (run.value == 0) run.value = Random.Shared.Next(1, int.MaxValue);
        return run.value.ToString(CultureInfo.InvariantCulture)
            + DateTimeToUnixTimestamp(UniversalNow).ToString(CultureInfo.InvariantCulture);
    }

    // ---- copying between the slot and the working fields ----

    private void CopyIn()
    {
        CopyFieldsIn();
        _RegisterName = curSaveData.playerName;
    }

    private void CopyOut()
    {
        CopyFieldsOut();
        curSaveData.playerName = _RegisterName;
    }
}
