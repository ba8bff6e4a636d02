using System.Globalization;
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The wish wheel: six slots round a marker, the expectation meter, the free and video roll buttons and the featured employee.</summary>
public class WishUIView : BaseUIView
{
    public Button? closeBtn;
    public Button? FreeMoveBtn;
    public Button? WatchMoveBtn;
    public SliderSelf? slider_expect;
    public Text? text_expect;
    public Text? adTop;
    public Text? adBot;
    public Image? role_icon;
    public Text? nameDes;
    public Text? PlayerDes;
    public Text? SkillDes;
    public Image? roleItemIcon;
    public Text? roleItemNum;
    public kuangRun? runner;

    /// <summary>The employee the wheel features.</summary>
    public const int FeaturedCustomer = 33;

    protected override void OnBind()
    {
        if (runner != null) runner.view = this;
        var featured = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(FeaturedCustomer);
        if (featured != null)
        {
            if (roleItemNum != null) roleItemNum.text = featured.popularity.ToString(CultureInfo.InvariantCulture);
            if (role_icon != null)
                role_icon.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + featured.model3D.ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
        }
        closeBtn?.onClick.AddListener(CloseFunc);
        FreeMoveBtn?.onClick.AddListener(() => runner?.OnWishClick());
        WatchMoveBtn?.onClick.AddListener(() => runner?.OnWishClick());
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ShowFeaturedWords();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var ctl = OwnFramework.UI.UIManager.Instance.GetController<WishController>();
        ctl?.InitBaseUI();
        if (Player.Instance.freeTimes < 1) runner?.AddCountDownTime();
        runner?.ShowFreeTimes();
        ctl?.model.UpdateExpectValue(0, this);
    }

    /// <summary>The featured employee's name and line, written at each opening in the language on show then.</summary>
    private void ShowFeaturedWords()
    {
        var featured = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(FeaturedCustomer);
        if (featured == null) return;
        var id = featured.id.ToString(CultureInfo.InvariantCulture);
        if (nameDes != null) nameDes.text = Localization.Get(featured.name, "Customer_" + id);
        if (PlayerDes != null) PlayerDes.text = Localization.Get(featured.desc, "Customer_" + id, 1);
    }

    /// <summary>The count-down keeps its end while the screen is closed; only its handlers go.</summary>
    public void CloseFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        GameSession.Current.Time.GetTimer(ETimeAction.RewardCountDown)?.Remove();
        DataManager.SaveMilestone();
        Close();
    }
}
