using System.Globalization;
using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The introduction of a special customer: its portrait, its name and what it says about itself.</summary>
public class NpcDramaticUI : BaseUIView
{
    /// <summary>The portrait shown when a model has none of its own.</summary>
    public const string FallbackPortrait = "xiaoxiang_0";

    public Button? btnClose;
    public Text? txtNpcName;
    public Image? ImgNpcHead;
    public Text? TxtNpcSay;
    private bool bound;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (!bound && btnClose != null)
        {
            bound = true;
            btnClose.ClosesWithBack(Close);
        }
        var id = ScreenLookup.Model<NpcDramaticModel>()?.npcId ?? NpcDramaticModel.DefaultNpcId;
        var special = ConfigManager.GetConfig<GameInfoConfig>()?.functionalGuest.GetDataById(id);
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        var key = LanguageConfigData.Customer + id.ToString(CultureInfo.InvariantCulture);
        if (txtNpcName != null) txtNpcName.text = Localization.Get(row?.name ?? "", key);
        if (TxtNpcSay != null) TxtNpcSay.text = special == null ? "" : Localization.Get("Text_" + special.introduction);
        if (ImgNpcHead != null) ImgNpcHead.sprite = Portrait(row?.model3D ?? 0);
        if (Global.Inst != null) Global.Inst.GameEvent.DispatchEvent(EGameEvent.GuideAd, true);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        (controller as NpcDramaticControl)?.RemoveView();
    }

    /// <summary>The portrait of a model number, or the fallback portrait when the model has none.</summary>
    private static Sprite? Portrait(int model)
    {
        var sprite = Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_" + model.ToString(CultureInfo.InvariantCulture));
        return sprite == null || sprite.IsPlaceholder ? Assets.loadSprite(Assets.rolesFolder, FallbackPortrait) : sprite;
    }
}
