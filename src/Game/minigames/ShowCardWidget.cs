using System.Globalization;
using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>
/// The card widget that presents a clerk a feature grants: the clerk's portrait, name and quality. Other
/// features open it under their own widget name ("StoreClerkCardWidget").
/// </summary>
public class ShowCardWidget : BaseUIWidget
{
    /// <summary>The store-level panel's clerk card.</summary>
    public const string StoreClerkCardWidget = "StoreClerkCardWidget";

    public static ShowCardWidget? instance;

    public Text? mName, mQuality;
    public Image? mPortrait;
    public Button? closeBtn;
    /// <summary>It shows a clerk.</summary>
    public bool isClerk;
    /// <summary>The clerk shown.</summary>
    public int clerkId;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        instance = this;
    }

    /// <summary>Shows a clerk's card: portrait, localized name and quality; an id without a clerk row shows the id.</summary>
    public void Init(int id)
    {
        isClerk = true;
        clerkId = id;
        var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(id);
        if (mName != null) mName.text = row != null ? Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + id.ToString(CultureInfo.InvariantCulture)) : id.ToString(CultureInfo.InvariantCulture);
        if (mQuality != null) mQuality.text = new string('★', Math.Clamp(row?.quality ?? 1, 1, 4));
        if (mPortrait != null)
            mPortrait.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + (row?.imgPath ?? 0).ToString(CultureInfo.InvariantCulture))
                               ?? Assets.loadSprite("Roles", "xiaoxiang_0");
    }

    /// <summary>Opens the store-level clerk card on a clerk.</summary>
    public static ShowCardWidget? ShowClerk(int id)
    {
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(StoreClerkCardWidget, null) as ShowCardWidget;
        widget?.Init(id);
        return widget;
    }
}
