/*
 * Registers the goods list's prefab with the builder that assembles it, wiring the close button,
 * content node and grid into the MenuView that later fills the cells.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>The goods list's template: a panel with a grid of gun cells, three to a row.</summary>
public static class MenuTemplates
{
    public static void Register()
    {
        Prefabs.RegisterOnce(MenuController.ViewPath, Build);
        FitTemplates.Register();
    }

    public static GameObject Build()
    {
        var (root, view, panel) = ScreenArt.Popup<MenuView>("MenuView", new Vector2(1040, 1700));
        ScreenArt.PanelTitle(panel, "Text_MenuTitle", 700, 64);
        view.closeBtn = ScreenArt.CloseButton(panel, new Vector2(10, 10));
        var list = K.Place(K.Node("List", panel), new Vector2(0.5f, 1f), new Vector2(980, 1520), new Vector2(0, -150));
        K.Panel(list, new Color(0, 0, 0, 0.18f));
        var (scroll, content) = K.ScrollList(list);
        // Three cells of 300, two gaps of 20 and 20 of padding on each side make the list's width
        // of 980. MenuModel.StartRow and MenuView also count three to a row, so change them
        // together.
        var grid = K.LoopList(list, new Vector2(300, 340), new Vector2(20, 20), new RectOffset(20, 20, 20, 20), 3);
        grid.cellTemplate = FitTemplates.BuildGunCell(content);
        view.itemNode = content;
        view.VerticalScroll_1 = grid;
        return root.gameObject;
    }
}
