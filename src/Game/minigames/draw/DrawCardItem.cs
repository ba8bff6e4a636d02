using System.Globalization;

namespace Game.Minigames;

/// <summary>A card face: the subordinate's portrait on its quality's background, badges, name, and the new mark or shards.</summary>
public class DrawCardItem : MonoBehaviour
{
    public Image? bg, backBg, clerkIcon, debrisIcon, battleTypeBg, battleTypeIcon;
    public Text? clerkName;
    public GameObject? newIcon, SSRLight;
    /// <summary>The card is owned and turns into shards in the lay-out.</summary>
    public bool possess;
    public int debris;

    public void Init(CardData card, bool detail)
    {
        var row = card.submissiveData;
        if (row == null) return;
        clerkIcon?.gameObject.SetActive(true);
        debrisIcon?.gameObject.SetActive(false);
        if (bg != null) bg.sprite = Assets.loadSprite("WarUI", "img_texing" + row.quality);
        if (battleTypeBg != null)
        {
            battleTypeBg.gameObject.SetActive(true);
            battleTypeBg.sprite = Assets.loadSprite("WarUI", "Qualitytype" + row.quality);
        }
        if (battleTypeIcon != null) battleTypeIcon.sprite = Assets.loadSprite("WarUI", "battleType" + row.fightType);
        if (clerkIcon != null) clerkIcon.sprite = Portrait(row.spritePath);
        if (debrisIcon != null) debrisIcon.sprite = Assets.loadSprite("CommonResource", "suipian_" + row.quality);
        SSRLight?.SetActive(row.quality == 4 && !detail);
        if (clerkName != null) clerkName.text = Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + row.id.ToString(CultureInfo.InvariantCulture));
        if (card.isNew || detail)
        {
            newIcon?.SetActive(card.isNew);
            possess = false;
        }
        else
        {
            newIcon?.SetActive(false);
            possess = true;
            debris = card.debris;
        }
    }

    /// <summary>A clerk as a card: portrait, background and shard icon of its quality, no quality badge.</summary>
    public void Init(int clerkId)
    {
        var row = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(clerkId);
        if (row == null) return;
        clerkIcon?.gameObject.SetActive(true);
        debrisIcon?.gameObject.SetActive(false);
        battleTypeBg?.gameObject.SetActive(false);
        if (bg != null) bg.sprite = Assets.loadSprite("WarUI", "img_texing" + row.quality);
        if (clerkIcon != null) clerkIcon.sprite = Portrait(row.imgPath);
        if (debrisIcon != null) debrisIcon.sprite = Assets.loadSprite("CommonResource", "suipian_" + row.quality);
        if (clerkName != null) clerkName.text = Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + clerkId.ToString(CultureInfo.InvariantCulture));
    }

    public void SetWorkType(CardData card) { }

    /// <summary>The owned card becomes its shards: the shard icon and "x" and the number in place of the name.</summary>
    public void ShowShards()
    {
        clerkIcon?.gameObject.SetActive(false);
        debrisIcon?.gameObject.SetActive(true);
        if (clerkName != null) clerkName.text = "x" + debris.ToString(CultureInfo.InvariantCulture);
    }

    public static Sprite? Portrait(int path) =>
        Assets.loadSprite("Roles", "xiaoxiang_" + path.ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
}
