using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>
/// The cup game's screen: the host's offer, the cups lifted to show the prize, the shuffle that speeds up
/// toward its end, the pick, the retry after an ad (which always wins), and the prize talk.
/// </summary>
public class GuessShareUIView : BaseUIView
{
    /// <summary>The children of a cup: the prize under it and the shell that lifts.</summary>
    public enum EBowlPos { middle = 1, up = 2 }

    public const float LiftY = 50, DropY = -50;
    public const string AdPlacement = "Peldrovick Reward";
    public const string AdEvent = "Event_GuessCupAd";

    public GameObject? goRole;
    public Image? imgRole, imgReward;
    public GameObject? retraTalk, retraTalkStart, retraTalkFinish, retraGame, retraButton;
    public Text? txtFinishTalk, txtReward, txtTip;
    public RectTransform[] arrRetraBowl = Array.Empty<RectTransform>();
    public Button? btnStart, btnAgain, btnTake, btnClose;

    public Tween?[] bowlTweens = new Tween?[3];
    public Tween? talkTween;
    public float bowlTime = 1.2f;
    public bool isRetry;
    public int swapA, swapB = 1;
    public int ballIndex = -1;
    public int pickedIndex = -1;
    /// <summary>Swaps run by the shuffle so far, with their seconds.</summary>
    public readonly List<float> swapSeconds = new();

    private Random? random;

    private GuessShareUIController? Ctrl => controller as GuessShareUIController;

    /// <summary>The source of the game's draws; a test sets one.</summary>
    public Random Random { get => random ??= RandomSource.Generator; set => random = value; }

    protected override void OnBind()
    {
        btnStart?.onClick.AddListener(OnLunchGame);
        btnAgain?.onClick.AddListener(OnSetAgain);
        btnTake?.onClick.AddListener(OnFinishTalk);
        btnClose?.onClick.AddListener(OnThankClose);
        for (var i = 0; i < arrRetraBowl.Length; i++)
        {
            var index = i;
            arrRetraBowl[i].GetComponent<Button>()?.onClick.AddListener(() => OnClickBlow(index));
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        goRole?.SetActive(true);
        retraTalk?.SetActive(true);
        retraTalkStart?.SetActive(true);
        retraTalkFinish?.SetActive(false);
        retraGame?.SetActive(false);
        retraButton?.SetActive(false);
        txtTip?.gameObject.SetActive(false);
        var host = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(Ctrl?.hostId ?? GuessShareUIController.SettledId);
        if (imgRole != null) imgRole.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + (host?.model3D ?? 0).ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
        KillBowls();
        SetBowlsTappable(false);
        isRetry = false;
        pickedIndex = -1;
        swapSeconds.Clear();
        if (imgReward != null) imgReward.sprite = Assets.loadSprite("mainUI", "money");
        if (txtReward != null) txtReward.text = CommonFunction.num2string(Ctrl?.reward.amount ?? 0);
    }

    private RectTransform? Shell(int cup) => cup < arrRetraBowl.Length && arrRetraBowl[cup].childCount > (int)EBowlPos.up ? arrRetraBowl[cup].GetChild((int)EBowlPos.up) as RectTransform : null;
    private GameObject? Prize(int cup) => cup < arrRetraBowl.Length && arrRetraBowl[cup].childCount > (int)EBowlPos.middle ? arrRetraBowl[cup].GetChild((int)EBowlPos.middle).gameObject : null;

    private void KillBowls()
    {
        for (var i = 0; i < bowlTweens.Length; i++)
        {
            bowlTweens[i]?.Kill();
            bowlTweens[i] = null;
        }
    }

    private void SetBowlsTappable(bool on, int except = -1)
    {
        for (var i = 0; i < arrRetraBowl.Length; i++)
            if (arrRetraBowl[i].GetComponent<Button>() is { } b) b.interactable = on && i != except;
    }

    /// <summary>Whether a cup can be tapped now.</summary>
    public bool Tappable(int cup) => cup < arrRetraBowl.Length && arrRetraBowl[cup].GetComponent<Button>()?.interactable == true;

    private void Lift(int cup, float y)
    {
        var shell = Shell(cup);
        if (shell == null) return;
        bowlTweens[cup]?.Kill();
        bowlTweens[cup] = shell.DOAnchorPosY(y, bowlTime);
    }

    /// <summary>A random cup other than <paramref name="not"/>, from the fixed list 0, 1, 2.</summary>
    public int OtherCup(int not)
    {
        var others = new[] { 0, 1, 2 }.Where(c => c != not).ToArray();
        return others[Random.Next(0, others.Length)];
    }

    /// <summary>Starts the game: the prize is shown under its cup, the cups drop, and the shuffle begins.</summary>
    public void OnLunchGame()
    {
        retraTalk?.SetActive(false);
        retraGame?.SetActive(true);
        retraButton?.SetActive(false);
        goRole?.SetActive(false);
        ballIndex = Random.Next(0, 3);
        for (var i = 0; i < arrRetraBowl.Length; i++)
        {
            Prize(i)?.SetActive(i == ballIndex);
            Lift(i, LiftY);
        }
        swapA = ballIndex;
        swapB = OtherCup(swapB);
        var time = GameSession.Current.Time;
        time.StartDelay(bowlTime + 0.4f, () =>
        {
            if (this == null) return;
            KillBowls();
            for (var i = 0; i < arrRetraBowl.Length; i++) Lift(i, DropY);
            time.StartDelay(bowlTime + 0.4f, () =>
            {
                if (this == null) return;
                KillBowls();
                BowlChangeMiddlePos(Random.Next(15, 20));
            });
        });
    }

    /// <summary>The seconds of a swap with <paramref name="remaining"/> swaps after it: 0.05 s each, within 0.25 and 0.4.</summary>
    public static float SwapSeconds(int remaining) => Math.Clamp(remaining * 0.05f, 0.25f, 0.4f);

    /// <summary>One swap of the shuffle, then the rest; at the end the cups can be tapped.</summary>
    public void BowlChangeMiddlePos(int n)
    {
        if (n < 1)
        {
            SetBowlsTappable(true);
            return;
        }
        var remaining = n - 1;
        var seconds = SwapSeconds(remaining);
        swapSeconds.Add(seconds);
        var a = arrRetraBowl[swapA];
        var b = arrRetraBowl[swapB];
        var ax = a.anchoredPosition.x;
        var bx = b.anchoredPosition.x;
        DOTween.Sequence().Append(a.DOAnchorPosX(bx, seconds)).Join(b.DOAnchorPosX(ax, seconds)).OnComplete(() =>
        {
            if (this != null) BowlChangeMiddlePos(remaining);
        });
        if (Random.NextDouble() > 0.5) swapA = OtherCup(swapB);
        else swapB = OtherCup(swapA);
    }

    /// <summary>A pick: the cup lifts; right (or any cup on the retry) wins, else the retry is offered.</summary>
    public void OnClickBlow(int index)
    {
        Lift(index, LiftY);
        SetBowlsTappable(false);
        txtTip?.gameObject.SetActive(false);
        var win = isRetry || index == ballIndex;
        Prize(index)?.SetActive(win);
        GameSession.Current.Time.StartDelay(bowlTime + 0.4f, () =>
        {
            if (this == null) return;
            pickedIndex = index;
            if (win) Win();
            else retraButton?.SetActive(true);
        });
    }

    /// <summary>The second chance: after the ad pays out, either cup left wins.</summary>
    public void OnSetAgain()
    {
        UmManager.Instance.EventAdv(AdEvent, EAdvEvent.点击);
        SDKManager.Instance?.ShowRewardAd(AdPlacement, () =>
        {
            UmManager.Instance.EventAdv(AdEvent, EAdvEvent.成功);
            retraButton?.SetActive(false);
            SetBowlsTappable(true, pickedIndex);
            isRetry = true;
            if (txtTip != null)
            {
                txtTip.gameObject.SetActive(true);
                txtTip.text = Localization.Get("Text_ChooseCup");
            }
        }, null, true, false);
    }

    private void Win()
    {
        SetBowlsTappable(false);
        retraTalk?.SetActive(true);
        retraTalkStart?.SetActive(false);
        retraTalkFinish?.SetActive(true);
        retraButton?.SetActive(false);
        retraGame?.SetActive(false);
        goRole?.SetActive(true);
        if (txtFinishTalk == null) return;
        var text = Localization.Get("Text_TakeTheReward");
        txtFinishTalk.text = "";
        talkTween?.Kill();
        talkTween = txtFinishTalk.DOText(text, 0.1f * text.Length).SetEase(Ease.Linear);
    }

    /// <summary>Whether the game is won and its prize waits.</summary>
    public bool Won => retraTalkFinish != null && retraTalkFinish.activeSelf;

    /// <summary>Takes the prize: the money is credited and the screen closes.</summary>
    public void OnFinishTalk()
    {
        if (txtFinishTalk != null) txtFinishTalk.text = Localization.Get("Text_TakeTheReward");
        talkTween?.Kill();
        var amount = Ctrl?.reward.amount ?? 0;
        OnClose();
        if (amount > 0)
        {
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount);
            DataManager.SaveMilestone();
        }
        Game.UI.UIManager.Instance.ShowTips(Localization.Format("Text_CupGain", CommonFunction.num2string(amount)), "Text_CupGain");
    }

    public void OnThankClose() => OnClose();

    /// <summary>Leaving, with or without the prize: the host customer goes.</summary>
    public void OnClose()
    {
        KillBowls();
        Close();
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.FunctionalNpcLeave, GuessShareUIController.SettledId);
    }
}
