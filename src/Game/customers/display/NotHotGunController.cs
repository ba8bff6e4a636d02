using System.Collections;
using System.Globalization;

namespace Game.Customers;

/// <summary>
/// The bubble of a customer that asked for one of the day's hot guns the shop does not have: the gun
/// it wanted and a crying face take turns, a second each, for as long as the bubble shows.
/// </summary>
public class NotHotGunController : MonoBehaviour
{
    public const float BlinkSeconds = 1f;

    /// <summary>The gun picture; its first child holds the gun's image.</summary>
    public GameObject? gun;
    public GameObject? cry;
    [NotCloned] private Coroutine? blink;

    /// <summary>Shows the gun of a goods id (the last part of its icon path, from the gun atlas).</summary>
    public void SetImage(int gunId)
    {
        var row = ConfigManager.GetConfig<Game.Shop.MenuConfig>()?.GetInfoByID(gunId);
        if (row == null || gun == null || gun.transform.childCount == 0) return;
        var image = gun.transform.GetChild(0).GetComponent<Image>();
        if (image == null) return;
        var name = row.IconPath.Split('|')[^1];
        image.sprite = Assets.loadSprite("MenuGun", name) ?? image.sprite;
    }

    protected override void OnEnable()
    {
        gun?.SetActive(false);
        cry?.SetActive(false);
        blink = StartCoroutine(Blink());
    }

    protected override void OnDisable()
    {
        if (blink != null) StopCoroutine(blink);
        blink = null;
    }

    private IEnumerator Blink()
    {
        gun?.SetActive(true);
        cry?.SetActive(false);
        while (true)
        {
            yield return new WaitForSeconds(BlinkSeconds);
            var showGun = gun != null && !gun.activeSelf;
            gun?.SetActive(showGun);
            cry?.SetActive(!showGun);
        }
    }

    public override string ToString() => "NotHotGun " + (gun != null && gun.activeSelf).ToString(CultureInfo.InvariantCulture);
}
