using System.Globalization;

namespace Game.UI;

/// <summary>The storefront upgrade tip: a short tip with the number of the storefront level reached.</summary>
public class ShopUpgradeTip : Game.UI.BaseTipUI
{
    public Image? imgShopLevel;

    /// <summary>Shows the level's number and plays the upgrade sound.</summary>
    public void ShowTip(int level)
    {
        if (imgShopLevel != null) imgShopLevel.sprite = Assets.loadSprite("ShopPayUI", "num_" + level.ToString(CultureInfo.InvariantCulture));
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_ShopUpgrde);
    }
}
