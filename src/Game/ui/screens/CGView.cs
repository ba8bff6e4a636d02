using System.Globalization;

namespace Game.UI;

/// <summary>
/// The opening cut-scene of the first run: a skeleton animation in pages, with a skip button and a
/// next-page button. When it ends or is skipped the main screen opens and the platform login starts.
/// </summary>
public class CGView : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/CG/CG";
    public const string EnglishAnimation = "piantou_yingwen";
    public const string ChineseAnimation = "piantou_zhongwen1";
    public const string PageAnimation = "piantou";

    public SkeletonAnimation? aniCG;
    public Button? btnJump;
    public Button? btnNext;
    /// <summary>The start of every page, in seconds, in increasing order (at least 8 marks).</summary>
    public List<float> Nexts = new();
    /// <summary>The current page.</summary>
    public int index;

    private List<SkeletonTrackEntry> m_Tracks = new();
    private bool m_Completed;

    /// <summary>The tracks taken when the cut-scene started.</summary>
    public IReadOnlyList<SkeletonTrackEntry> Tracks => m_Tracks;

    protected override void Start()
    {
        UmManager.Instance.EventFrist("Event_ComicStartFrist");
        SDKManager.Instance?.InitPlatform();
        if (aniCG != null)
        {
            var state = aniCG.AnimationState;
            state.SetAnimation(0, Localization.language == Localization.LanguageEn ? EnglishAnimation : ChineseAnimation, false);
            state.Complete += EndAniCallBack;
            m_Tracks = state.Tracks.ToList();
        }
        btnJump?.onClick.AddListener(() =>
        {
            UmManager.Instance.EventFrist("Event_ComicJumpFrist");
            Invoke(nameof(LoadingComplete), 0.2f);
        });
        SendUM();
        btnNext?.onClick.AddListener(NextPage);
        // The main screen follows the cut-scene: it and the shop's pools are made ready while the pages play.
        StartCoroutine(ShopPools.MainScreenThenPools(() => !m_Completed));
    }

    /// <summary>Follows the pages as the animation plays: at most one page further per frame.</summary>
    protected override void Update()
    {
        if (index < 0 || index > 6 || index + 1 >= Nexts.Count) return;
        var entry = aniCG != null ? aniCG.AnimationState.GetCurrent(0) : null;
        if (entry == null) return;
        var t = entry.AnimationTime;
        if (t > Nexts[index] && t < Nexts[index + 1])
        {
            index++;
            SendUM();
        }
    }

    /// <summary>Jumps to the start of the next page (from page 1 on).</summary>
    public void NextPage()
    {
        if (index < 1 || index > 7 || index >= Nexts.Count || aniCG == null) return;
        var entry = aniCG.AnimationState.SetAnimation(0, PageAnimation, false);
        if (entry != null) entry.TrackTime = Nexts[index];
        index++;
        SendUM();
    }

    /// <summary>The end of the animation.</summary>
    public void EndAniCallBack(SkeletonTrackEntry trackEntry)
    {
        UmManager.Instance.Event("Event_FirstSeeOverAni");
        Invoke(nameof(LoadingComplete), 0.1f);
        Debug.Log("生效");
    }

    /// <summary>Marks the game as entered, starts the login, opens the main screen and removes the cut-scene; only the first call acts.</summary>
    public void LoadingComplete()
    {
        if (m_Completed) return;
        m_Completed = true;
        var player = Player.Instance;
        if (!player.isFirestEnterGame) player.isFirestEnterGame = true;
        DataManager.SaveMilestone();
        SDKManager.Instance?.PlatformLogin();
        MainUIController.OpenMainScreen();
        Destroy(gameObject);
    }

    public void SendUM() =>
        UmManager.Instance.Event("Event_OpeningComics", new Dictionary<string, string> { ["stage"] = index.ToString(CultureInfo.InvariantCulture) });
}
