/*
 * Fills a bond's name and portraits from one souvenir row, matching the row's clerk ids to the
 * children of roles by index.
 */
using Game.Customers;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>The bond of a souvenir group: its name and the portraits of its clerks.</summary>
public class FetterView : BaseUIWidget
{
    public Transform? roles;
    public Text? nameText;
    public Button? closeBtn;

    protected override void Start() => closeBtn?.onClick.AddListener(Close);

    public void Init(Game.Venues.SouvenirsItemData row)
    {
        if (row == null) return;
        if (nameText != null) nameText.text = Localization.Get(row.groupName, LanguageConfigData.ShopClerk + row.id);
        var arrClerkId = row.arrClerkId;
        if (roles == null) return;
        var table = ConfigManager.GetConfig<CustomerConfig>();
        // Stops at the shorter side: five ids with three children fill three portraits, while two
        // ids leave the third child as it was, not hidden.
        for (var i = 0; i < arrClerkId.Count && i < roles.childCount; i++)
        {
            var child = roles.GetChild(i);
            child.gameObject.SetActive(true);
            var image = child.GetComponent<Image>();
            var clerk = table?.GetInfoByID(arrClerkId[i]);
            // An unknown clerk id leaves the child active with the sprite it already had.
            if (image != null && clerk != null) image.sprite = Assets.loadSprite("Roles", "xiaoxiang_" + clerk.model3D);
        }
    }
}
