using System.Globalization;
using Game.Customers;
using Game.UI;

namespace Game.Core;

/// <summary>
/// The game settings table: tuning values of the shop (waves, rubbish, ads, offline arrivals, pick-up
/// caps), special customers, guide positions, complaint lines and the loading tips.
/// </summary>
public class GameInfoConfig : ScriptableObject
{
    /// <summary>Highest index of <see cref="GunToPeople"/>.</summary>
    private const int lastGunToPeopleIndex = 9;

    public Vector3 clerkNumLimitValue = new(0.8f, 0.7f, 0.6f);
    public float unlockCustomDataRate = 40;
    public FunctionalGuestAllData functionalGuest = new();
    public List<WaveNumberSetting> waveNumberSettings = new();
    public float rubbishTime = 30;
    public float rubbishNum = 12;
    public float rubbishProbability = 100;
    public List<RubbishData> rubbishDatas = new();
    public List<Reward> rewards = new();
    /// <summary>The flyer recovery period, seconds.</summary>
    public int publicityTime;
    /// <summary>The flyer stock the recovery clock fills up to (a new game's stock).</summary>
    public int flyerCap = 10;
    /// <summary>Seconds.</summary>
    public float advBtnLoopSecond2 = 30;
    /// <summary>Seconds.</summary>
    public float advBtnLoopSecond1 = 120;
    /// <summary>Seconds.</summary>
    public float advBtnLeaveSecond = 30;
    public int Income2Second = 120;
    public int Income2Times = 5;
    public int TVPromotion = 100;
    public int autoSelectGunNum = 600;
    public int autoPickUpAddSecond = 600;
    public int taskAdProbability;
    public int OfflineAddInterval = 2;
    public int OfflineAddPeople = 15;
    public int NPCTime = 5;
    public int NPCNum = 5;
    public int MoneyNum;
    public int FeverNum;
    public int Minutes;
    public int WorkTime;
    public float times;
    public int FlyerNum;
    public int[]? UpStarDeribs;
    /// <summary>Lookup cache of <see cref="listSpecialPeopel"/>.</summary>
    public Dictionary<int, SpecialPeopel> dicSpecialPeopel = new();
    public List<SpecialPeopel> listSpecialPeopel = new();
    public int GoToStoreNum = 15;
    public List<GuidePositionData> guidePositionDatas = new();
    public List<MakeComplaintsData> makeComplaintsDataList = new();
    /// <summary>Lookup cache of <see cref="makeComplaintsDataList"/>.</summary>
    public Dictionary<string, MakeComplaintsData> makeComplaintsDataDic = new();
    public int[] GunToPeople = new int[lastGunToPeopleIndex + 1];
    public List<FurnitureTime> FuntTimes = new();
    public List<EPaper> starEpapers = new();
    /// <summary>The loading tips, in simplified Chinese.</summary>
    public List<string> Tips = new();
    public int coinNum;
    public int FirepowerCoinNum;
    public int RubbishCoinNum;

    /// <summary>The first guide position row with that id, or null.</summary>
    public GuidePositionData? GetguidePositionDataById(int id) => TableCache.First(guidePositionDatas, r => r.id, id);

    /// <summary>
    /// Stores a guide step's dialogue position and hole size (updating its row or appending one); the
    /// change lasts for the rest of the run. The middle pair is not kept.
    /// </summary>
    public void SetGuidePositionData(int id, Vector3 dialogue, Vector2 unused, Vector2 eventSize)
    {
        var row = GetguidePositionDataById(id);
        if (row == null)
        {
            guidePositionDatas.Add(new GuidePositionData { id = id, dialogue = dialogue, eventSize = eventSize });
            return;
        }
        row.dialogue = dialogue;
        row.eventSize = eventSize;
    }

    /// <summary>The complaint lines of a customer name, or null when there are none.</summary>
    public List<string>? GetMakeComplaintList(string name)
    {
        if (name == null) return null;
        if (makeComplaintsDataDic.TryGetValue(name, out var cached))
        {
            if (cached.dialogues == null || cached.dialogues.Count == 0)
            {
                Debug.Log("吐槽数据没有");
                return null;
            }
            return cached.dialogues;
        }
        foreach (var row in makeComplaintsDataList)
        {
            if (row?.name == null) continue;
            makeComplaintsDataDic.TryAdd(row.name, row);
            if (row.name != name) continue;
            if (row.dialogues == null || row.dialogues.Count == 0)
            {
                Debug.Log("吐槽数据没有==>" + name);
                return null;
            }
            return row.dialogues;
        }
        return null;
    }

    /// <summary>
    /// One complaint line of a name: the table's line at the index in simplified Chinese, the table's own
    /// language, and in every other language the localized "Text_" + name + index (the traditional game
    /// showed the simplified lines); null when the name has no lines or the index is outside them.
    /// </summary>
    public string? GetMakeComplaints(string name, int index)
    {
        var list = GetMakeComplaintList(name);
        if (list == null) return null;
        if (Localization.language != Localization.InlineLanguage) return GetMakeComplaintsEn(name, index);
        if (index < 0 || index >= list.Count) return null;
        return list[index];
    }

    /// <summary>A random complaint line of a name, or null when it has none.</summary>
    public string? GetMakeComplaints(string name)
    {
        var list = GetMakeComplaintList(name);
        if (list == null) return null;
        return GetMakeComplaints(name, RandomSource.Generator.Next(list.Count));
    }

    /// <summary>The localized text of key "Text_" + name + index.</summary>
    public string GetMakeComplaintsEn(string name, int index) => Localization.Get(MakeComplaintsKey(name, index));

    /// <summary>
    /// The text keys of the complaint lines by name. A name's keys are all made, and looked up once, the first
    /// time one of its lines is asked for: people and clerks say a line every few seconds all day.
    /// </summary>
    private readonly Dictionary<string, List<string>> makeComplaintsKeys = new();

    private string MakeComplaintsKey(string name, int index)
    {
        if (index < 0) return "Text_" + name + index.ToString(CultureInfo.InvariantCulture);
        if (!makeComplaintsKeys.TryGetValue(name, out var keys))
        {
            var lines = GetMakeComplaintList(name)?.Count ?? 0;
            makeComplaintsKeys[name] = keys = new List<string>(Math.Max(lines, index + 1));
            while (keys.Count < lines) Localization.Get(NextKey(name, keys));
        }
        while (keys.Count <= index) NextKey(name, keys);
        return keys[index];
    }

    private static string NextKey(string name, List<string> keys)
    {
        var key = "Text_" + name + keys.Count.ToString(CultureInfo.InvariantCulture);
        keys.Add(key);
        return key;
    }

    /// <summary>The special customer row of an id, or null; only the row found is remembered.</summary>
    public SpecialPeopel? GetSpecialPeopelByID(int id)
    {
        if (dicSpecialPeopel.TryGetValue(id, out var cached)) return cached;
        foreach (var row in listSpecialPeopel)
        {
            if (row == null || row.id != id) continue;
            dicSpecialPeopel[id] = row;
            return row;
        }
        return null;
    }

    /// <summary>The percent by which owned guns shorten a wave: 0 below index 0, entry 9 from index 9 on.</summary>
    public int GetGunToPeople(int n)
    {
        if (n < 0 || GunToPeople == null || GunToPeople.Length == 0) return 0;
        // A shorter array in the data is capped at its own last entry.
        return GunToPeople[Math.Min(n, Math.Min(lastGunToPeopleIndex, GunToPeople.Length - 1))];
    }
}
