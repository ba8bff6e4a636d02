using OwnFramework.UI;

namespace Game.Customers;

/// <summary>
/// The shop's satisfaction value (50 to 150, what customers pay in percent) and the fever: collected
/// fever coins fill the gauge to 300; a full gauge starts a rush that drains it over a minute. The
/// satisfaction value lives in memory and starts at 100 with the main screen; the fever is saved with
/// the player record and a running one resumes after a restart. Its screen ("OphelimityUI") explains it.
/// </summary>
public class OphelimityController : BaseUIController<OphelimityModel>
{
    public const string ScreenName = "OphelimityUI";
    public const int MinOphelimity = 50;
    public const int MaxOphelimity = 150;
    public const int StartOphelimity = 100;
    /// <summary>Below this the customers are angry, above <see cref="HappyAbove"/> happy.</summary>
    public const int AngryBelow = 80;
    public const int HappyAbove = 119;
    /// <summary>The fever value of a full gauge.</summary>
    public const int FeverCap = 300;
    /// <summary>The ticks a full fever lasts (one a second).</summary>
    public const int FeverTicks = 60;
    /// <summary>The repeating timer that drains a running fever.</summary>
    public const string FeverTimer = "playFever";
    public const string FeverEffectName = "quanpingjiasu";

    private int m_Ophelimity = StartOphelimity;
    private int m_FeverStep;

    /// <summary>The fever cap.</summary>
    public readonly int feverMax;
    /// <summary>The full-screen rush effect, made on first use.</summary>
    public GameObject? feverEffect;

    public OphelimityController() : base(ScreenName, CustomerDisplayTemplates.Register)
    {
        feverMax = FeverCap;
        WorldEvents.Current.FeverCollected += AddFeverProgress;
    }

    private static Player? OwnPlayer => GameManager.Instance != null ? GameManager.Instance.GamePlayer : null;
    private static GameEvent Bus => Global.Inst.GameEvent;

    /// <summary>Opens the satisfaction screen.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<OphelimityController>();

    /// <summary>Run when the main screen starts: satisfaction back to 100, moods heard, a running fever resumed.</summary>
    public void Init()
    {
        m_Ophelimity = StartOphelimity;
        Bus.AddEvent(EGameEvent.Angry, SubOphelimity);
        Bus.AddEvent(EGameEvent.Happy, AddOphelimity);
        if (OwnPlayer?.isPlayfever == true) PlayFullFeverAni();
        ChangeView();
    }

    public int Ophelimity
    {
        get => m_Ophelimity;
        set
        {
            m_Ophelimity = Math.Clamp(value, MinOphelimity, MaxOphelimity);
            ChangeView();
        }
    }

    /// <summary>The satisfaction value of the registered controller, 100 when there is none.</summary>
    public static int CurrentOphelimity => OwnFramework.UI.UIManager.Instance.GetController<OphelimityController>()?.Ophelimity ?? StartOphelimity;

    /// <summary>A customer turned happy: one up, and perhaps an opinion (mostly good).</summary>
    public void AddOphelimity(object[] args)
    {
        m_Ophelimity = Math.Clamp(m_Ophelimity + 1, MinOphelimity, MaxOphelimity);
        ChangeView();
        Opinion(firstIsGood: true);
    }

    /// <summary>A customer turned angry: one down, and perhaps an opinion (mostly bad).</summary>
    public void SubOphelimity(object[] args)
    {
        m_Ophelimity = Math.Clamp(m_Ophelimity - 1, MinOphelimity, MaxOphelimity);
        ChangeView();
        Opinion(firstIsGood: false);
    }

    /// <summary>One chance in three of the change's own kind of opinion, else one in fifteen of the other.</summary>
    private static void Opinion(bool firstIsGood)
    {
        int kind;
        if (RandomSource.Range(0, 3) == 0) kind = firstIsGood ? 1 : -1;
        else if (RandomSource.Range(0, 10) == 0) kind = firstIsGood ? -1 : 1;
        else return;
        Bus.DispatchEvent("AddCustomerTalk", kind);
    }

    /// <summary>The mood name of a satisfaction value.</summary>
    public static string MoodName(int value) => value > HappyAbove ? "happy" : value < AngryBelow ? "angry" : "normal";

    /// <summary>The main screen's face of a satisfaction value: -1 angry, 0 normal, 1 happy.</summary>
    public static int MoodFace(int value) => value > HappyAbove ? 1 : value < AngryBelow ? -1 : 0;

    /// <summary>Shows the mood and the fever on the main screen.</summary>
    public void ChangeView()
    {
        var main = MainUI.instance;
        var player = OwnPlayer;
        if (main == null || player == null) return;
        main.SetOphelimityViewChange(MoodName(m_Ophelimity), player.feverprogress, player.isPlayfever);
        main.ChangeSatisfcImg(MoodFace(m_Ophelimity));
    }

    /// <summary>Fills the gauge by an amount while no fever runs; a full gauge offers the fever.</summary>
    public void AddFeverProgress(int amount)
    {
        var player = OwnPlayer;
        if (player == null) return;
        if (!player.isPlayfever && player.feverprogress < feverMax)
            player.feverprogress = Math.Clamp(player.feverprogress + amount, 0, feverMax);
        ChangeView();
        if (!player.isPlayfever && player.feverprogress >= feverMax) PlayFullFeverAni();
    }

    // The fever's notice waits for a battle's end (a full gauge asks again at every coin meanwhile).
    private bool feverOfferWaits;

    /// <summary>The fever's notice, which starts it: at once in the shop, after a battle when one runs.</summary>
    private void OfferFeverAfterFullScreenGame()
    {
        if (feverOfferWaits) return;
        feverOfferWaits = true;
        DataManager.Instance.AfterFullScreenGame(() =>
        {
            feverOfferWaits = false;
            if (OwnPlayer is { isPlayfever: false }) Game.UI.UIManager.Instance.ShowDynamicFullTips();
        });
    }

    /// <summary>Offers the fever when none runs; resumes the running one otherwise.</summary>
    public void PlayFullFeverAni()
    {
        var player = OwnPlayer;
        if (player == null) return;
        if (!player.isPlayfever) OfferFeverAfterFullScreenGame();
        else DynamicFull(Array.Empty<object>());
    }

    /// <summary>Starts (or resumes) the fever: the rush effect and music, then one drain a second until the gauge is empty.</summary>
    public void DynamicFull(object[] args)
    {
        var player = OwnPlayer;
        if (player == null) return;
        player.isPlayfever = true;
        OpenFeverEffect();
        ChangeView();
        if (Game.UI.UIManager.Instance.GetCurrentScene() == EScene.Main && GameSession.Current.Audio is { } audio)
        {
            audio.StopAllBGM();
            audio.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_jiasu));
        }
        // A resumed fever with little left still drains: at least one a second, so it always ends.
        m_FeverStep = Math.Max(1, player.feverprogress / FeverTicks);
        GameSession.Current.Time.RemoveLoopTime(FeverTimer);
        GameSession.Current.Time.AddTimeEventLoop(FeverTimer, -1, FeverTick, 1f);
    }

    /// <summary>Whether a fever is draining now.</summary>
    public static bool IsFeverRunning => GameSession.Current.Time.IsExistLoop(FeverTimer);

    private void FeverTick(object[] args)
    {
        var player = OwnPlayer;
        if (player == null) return;
        player.feverprogress = Math.Clamp(player.feverprogress - m_FeverStep, 0, feverMax);
        if (player.feverprogress < 1)
        {
            GameSession.Current.Audio?.StopAllBGM();
            GameSession.Current.Time.RemoveLoopTime(FeverTimer);
            player.isPlayfever = false;
            CloseFeverEffect();
            GameSession.Current.Audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Normal));
        }
        ChangeView();
    }

    /// <summary>Shows the rush effect (made on first use over the screens).</summary>
    public void OpenFeverEffect()
    {
        if (feverEffect == null)
        {
            var root = Global.Inst != null ? Global.Inst.mEffectRoot : null;
            feverEffect = GameSession.Current.Effects.GetEffect(FeverEffectName, root);
            if (feverEffect != null)
            {
                // Laid over the whole root at its own scale: the copy comes keeping its place in the world,
                // which under a root scaled to a smaller window would have made it larger than the screen.
                feverEffect.transform.localScale = Vector3.one;
                feverEffect.transform.localPosition = Vector3.zero;
                if (feverEffect.transform is RectTransform frame) frame.offsetMin = frame.offsetMax = Vector2.zero;
            }
        }
        feverEffect?.SetActive(true);
        Bus.DispatchEvent(EGameEvent.ForecastGain, false);
    }

    public void CloseFeverEffect()
    {
        feverEffect?.SetActive(false);
        Bus.DispatchEvent(EGameEvent.ForecastGain, false);
    }
}
