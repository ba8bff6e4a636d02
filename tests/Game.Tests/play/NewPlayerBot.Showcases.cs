using Engine.UI;
using Game.Shop;

namespace Game.Tests.play;

public sealed partial class NewPlayerBot
{
    /// <summary>
    /// Whether the bot plays the long game as a player who keeps at it does: it puts its dearest guns in the
    /// showcases (what customers pick from) and collects the tip cabinet's box by its plain collect.
    /// </summary>
    public bool LongGame { get; set; }

    /// <summary>A gun's sale price at the level the player holds it, or 0 for a gun not owned.</summary>
    private double SalePrice(MenuData? gun)
    {
        if (gun == null) return 0;
        var level = GunLevel(gun.MenuID);
        var fields = gun.LvParams.Count > level ? gun.LvParams[level].Split('|') : Array.Empty<string>();
        return fields.Length > 0 && double.TryParse(fields[0], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var p) ? p : 0;
    }

    /// <summary>
    /// Opens the showcases by the gun display's button on the shop floor and, on each open showcase, swaps
    /// its gun for the dearest free gun the player owns, when that one sells for more. Answers the swaps made.
    /// </summary>
    public int ShowDearestGuns()
    {
        if (!LongGame || MainUI.instance == null || UnderTheVeil) return 0;
        var hint = World.m_PickGunHintBtn;
        if (!Press(hint)) World.PickGunHint();
        Wait(0.5);
        var view = Open<PickGunView>().FirstOrDefault();
        if (view == null) return 0;
        var swaps = 0;
        foreach (var showcase in view.m_PickGunItems.Where(i => i.unlocked).ToList())
        {
            var shown = SalePrice(showcase.gunItem?.menuData);
            if (!Press(showcase.m_AddBtn)) continue;
            Wait(0.3);
            var best = Open<PickGunWidget>().SelectMany(w => w.gunItems).Where(g => g.gameObject.activeInHierarchy && g.menuData != null).OrderByDescending(g => SalePrice(g.menuData)).FirstOrDefault();
            if (best != null && SalePrice(best.menuData) > shown && Press(best.m_Button)) swaps++;
            Wait(0.3);
            foreach (var picker in Open<PickGunWidget>().ToList()) Press(picker.m_CloseBtn);
            Wait(0.3);
        }
        Press(view.m_CloseBtn);
        Wait(0.3);
        DismissPopups();
        return swaps;
    }
}
