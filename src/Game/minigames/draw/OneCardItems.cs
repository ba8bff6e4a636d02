/*
 * Fills one card panel from a card's config row in a single Init call, skipping any widget that is
 * unassigned.
 */
using System.Globalization;

namespace Game.Minigames;

/// <summary>The reveal's card panel: name, fight, quality, whether more cards follow, and the shards of an owned card.</summary>
public class OneCardItems : MonoBehaviour
{
    public Text? mName, mAtk, debrisNumText;
    public Image? mQuality, debrisImg;
    public GameObject? mMany, hadCard;

    public void Init(CardData? card, int count)
    {
        var row = card?.submissiveData;
        // Without a card or its config row nothing is touched, so the panel keeps whatever it
        // showed before.
        if (card == null || row == null) return;
        mMany?.SetActive(count > 1);
        hadCard?.SetActive(!card.isNew);
        // A new card leaves the shard icon and count at their earlier values; only hadCard is
        // switched off.
        if (!card.isNew)
        {
            if (debrisImg != null) debrisImg.sprite = Assets.loadSprite("CommonResource", "suipian_" + row.quality);
            if (debrisNumText != null) debrisNumText.text = "x" + card.debris.ToString(CultureInfo.InvariantCulture);
        }
        if (mName != null) mName.text = Localization.Get(row.name, LanguageConfigData.SubmissiveConfig + row.id.ToString(CultureInfo.InvariantCulture));
        if (mAtk != null) mAtk.text = row.fight.ToString(CultureInfo.InvariantCulture);
        // The quality is the sprite name's suffix: one printing as 3 loads "Quality3" here and
        // "suipian_3" for the shards.
        if (mQuality != null) mQuality.sprite = Assets.loadSprite("WarUI", "Quality" + row.quality);
    }
}
