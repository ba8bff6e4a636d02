using Game.Staff;
using Game.World;

namespace Game.Core;

/// <summary>
/// The scene's settings component: card-draw weights and values, stamina and inspiration settings.
/// Kept across scene loads; the last one created is <see cref="Instance"/>.
/// </summary>
public class GameSetting : SessionComponent<GameSetting>
{
    public static GameSetting? Instance => SessionScope.Current.Find<GameSetting>();

    /// <summary>The four quality weights of the card draw, separated by "|".</summary>
    public string mCradsChangeStr = "62|28|8|2";
    public int mUpSSRId = -1;
    /// <summary>Percent.</summary>
    public float mUpSSRChange = 70;
    public int mMinSSR = 120;
    public int mMinSR = 25;
    /// <summary>Card values by quality: N, R, SR, SSR.</summary>
    public int mN = 1;
    public int mR = 5;
    public int mSR = 20;
    public int mSSR = 100;
    /// <summary>Seconds per stamina point.</summary>
    public int m_STATimer = 60;
    public int m_MaxSTA = 100;
    public int m_MaxInspiration = 100;
    public int m_MinGetNum = 50;
    public int m_MinGetPrizeNum = 25;
    public int m_MaxNum = 5;
    public int m_BaseDollar = 12000;

    protected override void Awake()
    {
        base.Awake();
        DontDestroyOnLoad(gameObject);
    }


    /// <summary>The card of a subordinate: its row, its value by quality, and whether the saved roster lacks it.</summary>
    public CardData GetCardData(int id)
    {
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id);
        var saver = MapManager.Instance.rolesController?.customerSaver;
        return new CardData
        {
            submissiveData = row,
            debris = CardValueOf(row?.quality ?? 0),
            isNew = saver == null || !saver.FindSubmissInSave(id),
        };
    }

    private int CardValueOf(int quality) => quality switch
    {
        1 => mN,
        2 => mR,
        3 => mSR,
        4 => mSSR,
        _ => 0,
    };
}
