using System.Globalization;
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The back street's unlock panel: the money, popularity and store level asked, the hint while the open
/// button is not offered, and the open button from store level 11 on. The unlock takes neither money nor
/// popularity: the figures are shown only, and the button is offered by store level alone.
/// </summary>
public class GardenView : BaseUIView
{
    public const string UnlockedTipKey = "Text_GardenUnlocked";
    public const string UnlockModuleName = "后街解锁";
    /// <summary>The bus event the shop world hears when the back street is unlocked.</summary>
    public const string OpenGardenEvent = "OpenGarden";

    /// <summary>The open panel, or null.</summary>
    public static GardenView? Instance => ScreenLookup.OpenView<GardenView>();

    public Button? closeBtn;
    public Button? AdBtn;
    public Button? OpenBtn;
    public Text? unlockmoneyTxT;
    public Text? unlockPopTxT;
    public Text? unlockLvTxT;
    public GameObject? UnlockConditionsNode;
    public GameObject? txt_hint;
    public int unlockMoney;
    public int unlockPop;

    private static GardenModel? Model => GardenModel.Instance;
    private static Player OwnPlayer => Player.Instance;

    protected override void OnBind()
    {
        var table = ConfigManager.GetConfig<GameParamConfig>();
        unlockMoney = table?.UnlockGardenMoney ?? 0;
        unlockPop = table?.UnlockGardenPop ?? 0;
        if (unlockmoneyTxT != null) unlockmoneyTxT.text = CommonFunction.num2string(unlockMoney);
        if (unlockPopTxT != null) unlockPopTxT.text = CommonFunction.num2string(unlockPop);
        if (unlockLvTxT != null)
            unlockLvTxT.text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_GardenNeedLevel"), GardenModel.OpenStoreLevel);
        closeBtn?.onClick.AddListener(CloseFunc);
        OpenBtn?.onClick.AddListener(OpenGardenFunc);
        if (closeBtn != null) Game.Tutorial.GuideModel.Instance.ResetTf(Game.Tutorial.EGuideEvent.ClickCloseGarden, closeBtn.transform);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var model = Model;
        if (model != null && GardenModel.IsOffered(OwnPlayer))
        {
            model.canOpen = true;
            Global.Inst?.GameEvent.DispatchEvent(nameof(Game.Tutorial.EGuideEvent.ClickGarden), 0);
            Debug.Log("开始花园解锁");
            MainUI.instance?.btnGarden?.gameObject.SetActive(false);
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        ShowGardenBtnState();
    }

    /// <summary>The buttons by the offer; once the back street is open the panel only confirms it and closes.</summary>
    public void ShowGardenBtnState()
    {
        var canOpen = Model?.canOpen == true;
        AdBtn?.gameObject.SetActive(false);
        OpenBtn?.gameObject.SetActive(canOpen);
        txt_hint?.SetActive(!canOpen);
        if (!OwnPlayer.HasOpenGarden) return;
        UnlockConditionsNode?.SetActive(false);
        MapManager.Instance.worldController?.OpenGarden();
        CloseFunc();
        Game.UI.UIManager.Instance.ShowTips(Localization.Get(UnlockedTipKey), UnlockedTipKey);
    }

    /// <summary>The open button: the back street is unlocked for good.</summary>
    public void OpenGardenFunc()
    {
        var player = OwnPlayer;
        if (player.HasOpenGarden || Model?.canOpen != true) return;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Unlock);
        OwnFramework.UI.UIManager.Instance.GetController<Game.Tutorial.GuideController>()?.AddNonMandatorys(GardenModel.GardenGuideId);
        UmManager.Instance.EventUnlockModule(UnlockModuleName);
        UmManager.Instance.Event(UmManagement.Event_UnLockGardern);
        player.HasOpenGarden = true;
        player.SetRedDotData(RedDot.RedDotType.Garden, false);
        var world = MapManager.Instance.worldController;
        world?.OpenGarden();
        DataManager.SaveMilestone();
        ShowGardenBtnState();
        Global.Inst?.GameEvent.DispatchEvent(OpenGardenEvent);
        if (world != null)
        {
            world.toGardenBtn?.gameObject.SetActive(false);
            world.toGardenOnClick?.SetActive(false);
        }
        MainUI.instance?.btnGarden?.gameObject.SetActive(false);
    }

    public void CloseFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }
}
