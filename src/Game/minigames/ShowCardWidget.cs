using System.Globalization;
using OwnFramework.UI;

namespace Game.Minigames;

/// <summary>
/// The card widget that presents a clerk or a subordinate a feature grants: the portrait, name and
/// quality, for a subordinate its fight and, when the player had it already, the fragments it became.
/// It opens as "ShowCardWidget" for subordinate cards and as "StoreClerkCardWidget" for the store level's clerk.
/// </summary>
public class ShowCardWidget : BaseUIWidget
{
    /// <summary>The store-level panel's clerk card.</summary>
    public const string StoreClerkCardWidget = "StoreClerkCardWidget";

    /// <summary>The subordinate card of a prize.</summary>
    public const string AssetName = "ShowCardWidget";

    public Text? mName, mQuality;
    /// <summary>The subordinate's fight and, for one already owned, its fragments (subordinate cards only).</summary>
    public Text? mFight, mFragments;
    public Image? mPortrait;
    public Button? closeBtn;
    /// <summary>It shows a clerk.</summary>
    public bool isClerk;
    /// <summary>The clerk shown.</summary>
    public int clerkId;
    /// <summary>The model stage of the card, when the widget shows one.</summary>
    public DrawCardRole? mCardRole;

    /// <summary>The open card widget, or nothing.</summary>
    public static ShowCardWidget? Current => ScreenLookup.Live<ShowCardWidget>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeBtn?.onClick.AddListener(Close);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        // The tutorial goes on once the granted clerk's card is closed.
        if (isClerk) Global.Inst?.GameEvent.DispatchEvent(EGameEvent.GuideInWork);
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

    /// <summary>
    /// Shows a subordinate's card: portrait, localized name, quality and fight; when the player had the
    /// subordinate already, the fragments it was turned into.
    /// </summary>
    public void Init(CardData card)
    {
        isClerk = false;
        var row = card.submissiveData;
        clerkId = row?.id ?? 0;
        if (mName != null) mName.text = row != null ? Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + row.id.ToString(CultureInfo.InvariantCulture)) : "";
        if (mQuality != null) mQuality.text = new string('★', Math.Clamp(row?.quality ?? 1, 1, 4));
        if (mFight != null) mFight.text = Localization.Format("Text_CardFight", CommonFunction.num2string(row?.fight ?? 0));
        if (mFragments != null)
        {
            var (_, fragments) = DataManager.CardFragments(card);
            mFragments.gameObject.SetActive(fragments > 0);
            mFragments.text = Localization.Format("Text_CardToFragments", fragments);
        }
        if (mPortrait != null)
            mPortrait.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + (row?.spritePath ?? 0).ToString(CultureInfo.InvariantCulture))
                               ?? Assets.loadSprite("Roles", "xiaoxiang_0");
    }

    /// <summary>Opens the subordinate card of a prize.</summary>
    public static ShowCardWidget? ShowCard(CardData card)
    {
        CardWidgetTemplates.Register();
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(AssetName, null) as ShowCardWidget;
        widget?.Init(card);
        return widget;
    }

    /// <summary>Opens the store-level clerk card on a clerk.</summary>
    public static ShowCardWidget? ShowClerk(int id)
    {
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(StoreClerkCardWidget, null) as ShowCardWidget;
        widget?.Init(id);
        return widget;
    }
}
