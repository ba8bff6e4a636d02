/*
 * Keeps one live player record: the first use of Instance, or a call to CreateInstance, makes the
 * component and loads the file before returning. The chosen slot's values are then copied into
 * public working fields. Changes to those fields reach the disk only when SavePlayerData copies
 * them back into the slot and writes the whole record.
 */
namespace Game.Save;

/// <summary>The player's whole progress, loaded from and saved to "/player.json".</summary>
public class Player : MonoBehaviour
{
    public const string _savePath = "/player.json";

    private static Player? s_instance;

    public TotalSaveData totalSaveData = new();
    public PlayerSaveData curSaveData = new();
    public int curSaveIndex;

    public bool guideFinish;
    public bool IsOn_Audio = true;
    public bool IsFirstEnter = true;
    public long lastPlayerTime;
    public bool isCompen;

    /// <summary>True once <see cref="init"/> has loaded the record.</summary>
    public bool IsLoaded { get; private set; }

    public static bool HasInstance => s_instance != null;

    public static Player Instance
    {
        get
        {
            if (s_instance == null)
            {
                CreateInstance(null);
                // Only this lazy path sets GamePlayer; a direct CreateInstance call leaves it as
                // it was.
                if (GameManager.Instance != null) GameManager.Instance.GamePlayer = s_instance!;
            }
            return s_instance!;
        }
    }

    public static Player CreateInstance(GameObject? host)
    {
        if (s_instance != null) return s_instance;
        var go = host ?? new GameObject("Player");
        // Assigned before init runs, so a use of Instance during loading finds this component
        // instead of creating another.
        s_instance = go.GetOrAddComponent<Player>();
        s_instance.init();
        return s_instance;
    }

    public void LoadData() => DataManager.Instance.LoadData(ref totalSaveData, _savePath, null);

    /// <summary>Loads the record and copies the slot's fields into the working fields.</summary>
    public void init()
    {
        LoadData();
        if (totalSaveData.PlayerSaveDatas == null || totalSaveData.PlayerSaveDatas.Length == 0)
            totalSaveData.PlayerSaveDatas = new[] { new PlayerSaveData() };
        // A stored index outside the array moves to the nearest slot: with two slots, 5 gives 1
        // and -1 gives 0.
        curSaveIndex = Math.Clamp(totalSaveData.currentSceneId, 0, totalSaveData.PlayerSaveDatas.Length - 1);
        // This is the array's own element, not a copy, so what SavePlayerData puts in it is
        // written with totalSaveData.
        curSaveData = totalSaveData.PlayerSaveDatas[curSaveIndex];
        guideFinish = curSaveData.guideFinish;
        IsOn_Audio = curSaveData.IsOn_Audio;
        IsFirstEnter = curSaveData.IsFirstEnter;
        lastPlayerTime = curSaveData.lastPlayerTime;
        isCompen = curSaveData.isCompen;
        IsLoaded = true;
    }

    /// <summary>Copies the working fields into the slot and writes the file.</summary>
    public void SavePlayerData()
    {
        curSaveData.guideFinish = guideFinish;
        curSaveData.IsOn_Audio = IsOn_Audio;
        curSaveData.IsFirstEnter = IsFirstEnter;
        curSaveData.lastPlayerTime = lastPlayerTime;
        curSaveData.isCompen = isCompen;
        DataManager.Instance.SaveData(totalSaveData, _savePath, true);
    }
}
