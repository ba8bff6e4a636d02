using System.Globalization;
using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>
/// The run's screen ("ParkourUI"): the clock, the progress bar, the boost button, the hit points, the
/// 3-2-1 count-down, the good-job and hit pop-ups, the win and defeat panels and the first-run guide.
/// Closing it ends the run and, from the win panel, pays the prize.
/// </summary>
public class ParkourUIController : BaseUIWidget
{
    public const string Atlas = "ParkourUI";
    public const string CountDownSprite = "CountDown_";
    public const int PrizeMoney = 10000, PrizeCharm = 10;
    public const float CountDownSeconds = 3f;
    /// <summary>A fifth of the road earns the boost button back.</summary>
    public const float AccelStep = 0.2f;

    public Text? timeTxt;
    public SliderSelf? slider;
    public Button? btnAccelerate;
    public Transform? hpParent;
    public GameObject? hpItem;
    public GameObject? countDownObj;
    public Image? CountDownImg, bgGrey;
    public GameObject? goodJob, fail, win, defeat;
    public Button? btnScreenClose, btnClose;
    public Transform? prize_Money, prize_Chram;
    public GameObject? guide1, guide2;
    public Button? btnGuide1, btnGuide2;
    public Transform? center1, center2;

    public bool guide;
    public float countDownTime = CountDownSeconds;
    public bool isFail, isGoodJob;
    public float popupTime = 2f;
    public int accelSteps;
    [NotCloned] public ParkourManager? manager;
    [NotCloned] private GameEventHandler? successHandler, failHandler;
    private readonly List<GameObject> hpIcons = new();
    private float sliderValue;
    private bool ended;
    /// <summary>The prize of a won run, held in the player record until the win panel closes.</summary>
    private PendingTipReward? heldMoney, heldCharm;

    /// <summary>The progress shown, 0 to 1.</summary>
    public float SliderValue => sliderValue;

    public bool CountDownShowing => countDownObj != null && countDownObj.activeSelf;

    /// <summary>The sprite name the count-down shows for a whole number of seconds left.</summary>
    public static string CountDownName(int number) => CountDownSprite + number.ToString(CultureInfo.InvariantCulture);

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnAccelerate?.onClick.AddListener(OnAccelerate);
        btnScreenClose?.onClick.AddListener(Close);
        btnClose?.onClick.AddListener(Close);
        btnGuide1?.onClick.AddListener(() =>
        {
            guide1?.SetActive(false);
            guide2?.SetActive(true);
        });
        btnGuide2?.onClick.AddListener(EndGuide);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        DataManager.Instance.FullScreenGameShown(this, true);
        manager = userData as ParkourManager ?? ParkourManager.Instance;
        ended = false;
        var player = Player.Instance;
        guide = player.guideParkour;
        countDownTime = CountDownSeconds;
        popupTime = 2f;
        accelSteps = 0;
        sliderValue = 0;
        isFail = isGoodJob = false;
        if (slider != null) slider.value = 0;
        countDownObj?.SetActive(guide);
        btnScreenClose?.gameObject.SetActive(false);
        goodJob?.SetActive(false);
        fail?.SetActive(false);
        win?.SetActive(false);
        defeat?.SetActive(false);
        guide1?.SetActive(false);
        guide2?.SetActive(false);
        if (CountDownImg != null)
        {
            CountDownImg.transform.localScale = new Vector3(1.2f, 1.2f, 1);
            CountDownImg.sprite = Sprite(CountDownName(3));
        }
        if (bgGrey != null) bgGrey.fillAmount = 1;
        if (btnAccelerate != null) btnAccelerate.interactable = true;
        if (!player.guideParkour)
        {
            player.guideParkour = true;
            player.SavePlayerData();
            guide1?.SetActive(true);
        }
        successHandler = _ => GoodJobEvent();
        failHandler = _ => FailEvent();
        Global.Inst?.GameEvent.AddEvent(EGameEvent.Parkour_Success, successHandler);
        Global.Inst?.GameEvent.AddEvent(EGameEvent.Parkour_Fail, failHandler);
    }

    public override void OnClose(object? userData)
    {
        if (successHandler != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.Parkour_Success, successHandler);
        if (failHandler != null) Global.Inst?.GameEvent.RemoveEvent(EGameEvent.Parkour_Fail, failHandler);
        successHandler = failHandler = null;
        DataManager.Instance.FullScreenGameShown(this, false);
        base.OnClose(userData);
    }

    private static Sprite? Sprite(string name) => Assets.loadSprite(Atlas, name);

    /// <summary>The guide's last tap: the run starts with the count-down.</summary>
    public void EndGuide()
    {
        guide1?.SetActive(false);
        guide2?.SetActive(false);
        guide = true;
        countDownObj?.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (!guide)
        {
            PlaceGuideCentres();
            return;
        }
        CountDown();
        if (!isGoodJob && !isFail) return;
        popupTime -= Time.deltaTime;
        if (popupTime > 0) return;
        goodJob?.SetActive(false);
        fail?.SetActive(false);
        isGoodJob = isFail = false;
        popupTime = 1f;
    }

    private void PlaceGuideCentres()
    {
        var runner = manager?.playerContrellor;
        if (runner == null || manager?.m_Camera == null) return;
        var screen = manager.m_Camera.WorldToScreenPoint(runner.transform.position);
        var world = CommonFunction.MainCamera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        foreach (var c in new[] { center1, center2 })
        {
            if (c == null) continue;
            c.position = world;
            var p = c.localPosition;
            c.localPosition = new Vector3(p.x, p.y, 0);
        }
    }

    /// <summary>The 3-2-1: the number shown changes with each whole second, then the count-down hides.</summary>
    public void CountDown()
    {
        if (countDownTime <= 0) return;
        var before = (int)countDownTime;
        countDownTime -= Time.deltaTime;
        if (countDownTime <= 0)
        {
            countDownTime = 0;
            countDownObj?.SetActive(false);
            return;
        }
        var now = (int)countDownTime;
        if (now != before && CountDownImg != null)
        {
            CountDownImg.sprite = Sprite(CountDownName(now + 1));
            var t = CountDownImg.transform;
            t.localScale = new Vector3(1.2f, 1.2f, 1);
            t.DOScale(Vector3.one, 1f).SetEase(Ease.InOutElastic).OnComplete(() => t.localScale = new Vector3(1.2f, 1.2f, 1));
        }
        if (bgGrey != null) bgGrey.fillAmount = countDownTime / CountDownSeconds;
    }

    public void UpdateHp(int hp)
    {
        if (hpParent == null || hpItem == null) return;
        while (hpIcons.Count < hp)
        {
            var icon = PoolManager.Instance.Get(hpItem, hpParent);
            hpIcons.Add(icon);
        }
        for (var i = 0; i < hpIcons.Count; i++) hpIcons[i].SetActive(i < hp);
    }

    /// <summary>The hit-point icons showing.</summary>
    public int HpShown => hpIcons.Count(i => i.activeSelf);

    /// <summary>Progress to the bar; each new fifth of the road gives the boost button back.</summary>
    public void SetSlider(float progress)
    {
        sliderValue = Math.Clamp(progress, 0, 1);
        if (slider != null) slider.value = sliderValue;
        if (sliderValue / AccelStep > accelSteps)
        {
            SetbtnAccelerate(true);
            accelSteps++;
        }
    }

    public void SetTimeTxt(int seconds)
    {
        if (timeTxt != null) timeTxt.text = CommonFunction.SecondToMinuteUnit(Math.Max(0, seconds));
    }

    public void SetbtnAccelerate(bool interactable)
    {
        if (btnAccelerate != null) btnAccelerate.interactable = interactable;
    }

    private void OnAccelerate()
    {
        if (btnAccelerate != null && !btnAccelerate.interactable) return;
        SetbtnAccelerate(false);
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.Parkour_AddSpeed);
    }

    public void GoodJobEvent()
    {
        isGoodJob = true;
        Pop(goodJob);
    }

    public void FailEvent()
    {
        isFail = true;
        Pop(fail);
    }

    private static void Pop(GameObject? popup)
    {
        if (popup == null) return;
        popup.SetActive(true);
        var t = popup.transform;
        t.localScale = Vector3.one;
        DOTween.Sequence().Append(t.DOScale(new Vector3(1.5f, 1.5f, 1), 0.2f).SetEase(Ease.Linear))
            .Append(t.DOScale(Vector3.one, 0.1f).SetEase(Ease.Linear));
    }

    /// <summary>The result: the win or the defeat panel, and the button that closes the run.</summary>
    public void ShowResult(bool won)
    {
        // The prize waits in the player record from the win on: a game ended before the panel closes pays it at the next start.
        if (won && heldMoney == null)
        {
            heldMoney = DataManager.Instance.HoldTipReward(EGoodsType.NumMoney, PrizeMoney);
            heldCharm = DataManager.Instance.HoldTipReward(EGoodsType.Charm, PrizeCharm);
        }
        (won ? win : defeat)?.SetActive(true);
        btnScreenClose?.gameObject.SetActive(true);
    }

    /// <summary>Whether the win panel is what shows (closing now pays the prize).</summary>
    public bool WinShowing => win != null && win.activeSelf;

    /// <summary>
    /// Leaves the run: the screen closes, the win panel pays 10000 money and 10 charm, the shop's music,
    /// camera and scene come back, and the run's object goes.
    /// </summary>
    public override void Close()
    {
        if (ended) return;
        ended = true;
        var paid = WinShowing;
        var run = manager;
        base.Close();
        if (paid) PayHeld(prize_Money != null ? prize_Money.position : null, prize_Chram != null ? prize_Chram.position : null);
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Normal));
        WorldController.instance?.Set3DCamera(true);
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.Main);
        MainUI.instance?.gameObject.SetActive(true);
        manager = null;
        if (run) Destroy(run.gameObject);
        Global.Inst?.GameEvent.DispatchEvent(ParkourManager.ToMainEvent);
    }

    /// <summary>Credits the won prize held since the win, once: 10000 money and 10 charm, flying from the given places.</summary>
    private void PayHeld(Vector3? moneyFrom, Vector3? charmFrom)
    {
        var goods = DataManager.Instance;
        if (heldMoney != null) goods.CreditTipReward(heldMoney, moneyFrom, 6, true);
        if (heldCharm != null) goods.CreditTipReward(heldCharm, charmFrom, 4, true);
        heldMoney = heldCharm = null;
    }

    /// <summary>Closes the screen alone, when the run's object goes by other means (a won prize is paid then).</summary>
    public void Dismiss()
    {
        if (ended) return;
        ended = true;
        PayHeld(null, null);
        manager = null;
        base.Close();
    }
}
