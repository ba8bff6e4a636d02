/*
 * Fills a manager's card from the subordinate table, given the subordinate's id.
 */
namespace Game.Venues;

/// <summary>The manager card of a city building: quality frame, portrait and name.</summary>
public class CityCleck : MonoBehaviour
{
    public Image? bg;
    public Image? icon;
    public Text? nameText;
    public int subId;

    public void Init(int subId)
    {
        this.subId = subId;
        var row = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(subId);
        // For an id without a row the card keeps the pictures and name it had, though subId
        // already holds the new id.
        if (row == null) return;
        // The frame follows the quality: 3 gives "img_texing3".
        if (bg != null) bg.sprite = Assets.loadSprite("WarUI", "img_texing" + row.quality.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (icon != null) icon.sprite = Game.Staff.ThugArt.Portrait(row.spritePath);
        if (nameText != null) nameText.text = Localization.Get(row.name, "SubmissiveConfig_" + subId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
