using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The tip of today's three hot guns: each picture with its name ("Gun_05" where a gun has no picture).</summary>
public class EveryGunTip : BaseUIWidget
{
    public const string AssetName = "EveryGunTip";
    public const string FallbackSprite = "Gun_05";

    public Image[] ArrEveryGun = Array.Empty<Image>();
    public Button? closeBtn;

    protected override void OnBind()
    {
        closeBtn?.onClick.AddListener(CloseTip);
    }

    /// <summary>Fills the three pictures from the player's hot guns.</summary>
    public void ShowTip()
    {
        var table = ConfigManager.GetConfig<MenuConfig>();
        var ids = Player.Instance.ArrEveryGunID;
        for (var i = 0; i < ArrEveryGun.Length && i < 3; i++)
        {
            var image = ArrEveryGun[i];
            if (image == null) continue;
            var row = i < ids.Length ? table?.GetInfoByID(ids[i]) : null;
            var label = image.GetComponentInChildren<Text>(true);
            if (label != null) label.text = row == null ? "" : Localization.Get(row.Name, "Menu_" + row.MenuID.ToString(CultureInfo.InvariantCulture));
            var sprite = row != null ? MenuItems.GunSprite(row) : null;
            image.overrideSprite = sprite != null && !sprite.IsPlaceholder ? sprite : Assets.loadSprite("Atlas/MenuGun@" + FallbackSprite);
        }
    }

    public void CloseTip() => Close();

    public void FunClose() { }
}
