/*
 * Builds the new-player package screen in code and wires its parts to a NewPlayerPackageView.
 * Build lays out the day tabs, one shared row of three reward tiles and the button, using Tab and
 * Tile for the repeated pieces. The tiles belong to no single day: the view refills the same three
 * whenever a tab is chosen. The view also sets the claimed marks, button text and button tint, so
 * only their starting state is made here.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The new-player package's layout: three day tabs, three reward tiles, the claimed marks and the button.</summary>
public static class NewPlayerPackageTemplate
{
    public const string Path = "Prefab/UI/NewPlayerPackageUI/NewPlayerPackageUI";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<NewPlayerPackageView>("NewPlayerPackageUI", new Vector2(960, 1180), "Text_NewPlayerTitle", out _);
        view.btn_close = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        ServiceArt.Caption(panel, "Hint", "Text_NewPlayerHint", K.Top, new Vector2(860, 90), new Vector2(0, -110), 34, ScreenArt.Gold);
        // The shared group keeps one tab on at a time, so turning one on turns the previous one
        // off. The view reacts only to the tab that turns on.
        var group = panel.gameObject.AddComponent<ToggleGroup>();
        // Tabs are 270 wide and 290 apart, which leaves 20 between them.
        view.btnFirst = Tab(panel, group, "btnFirst", "Text_NewPlayerDay1", -290, out view.gou1);
        view.btnSecond = Tab(panel, group, "btnSecond", "Text_NewPlayerDay2", 0, out view.gou2);
        view.btnThird = Tab(panel, group, "btnThird", "Text_NewPlayerDay3", 290, out view.gou3);
        var box = ServiceArt.Box(panel, "Rewards", K.Top, new Vector2(880, 460), new Vector2(0, -340));
        // The names day1 to day3 are tile positions from left to right, not reward days. Centred
        // at -280, 0 and 280 and 250 wide, the tiles span 810 of the box's 880.
        view.day1 = Tile(box, "day1", -280);
        view.day2 = Tile(box, "day2", 0);
        view.day3 = Tile(box, "day3", 280);
        var buy = ServiceArt.Button(panel, "btn_buypackage", "Com_Btn_Green", "Text_NewPlayerBuy", new Vector2(0.5f, 0f), new Vector2(460, 150), new Vector2(0, 60), 46);
        view.btn_buypackage = buy;
        // BtnState tints this picture grey when the button is off. The cast gives null if the
        // target graphic is not an Image, and the tint is then skipped.
        view.imgBuy = buy.targetGraphic as Image;
        // Takes the first Text found under the button, so a second label placed ahead of it would
        // receive the button's wording instead.
        view.txtBuy = buy.GetComponentInChildren<Text>();
        ServiceArt.Icon((RectTransform)buy.transform, "AdMark", "CommonResource", "btn_watchAD", new Vector2(0f, 0.5f), new Vector2(80, 80), new Vector2(20, 0));
        return root.gameObject;
    }

    private static Toggle Tab(RectTransform panel, ToggleGroup group, string name, string key, float x, out GameObject? mark)
    {
        var rt = K.Place(K.Node(name, panel), K.Top, new Vector2(270, 100), new Vector2(x, -210));
        var (off, on) = ScreenArt.TabFaces(rt);
        ScreenArt.Caption(K.Stretch(K.Node("Text", rt), 10, 6, 10, 6), key, 36, ScreenArt.Ink);
        mark = ServiceArt.Icon(rt, "gou", "mainUI", "Main_Check", new Vector2(1f, 1f), new Vector2(56, 56), new Vector2(10, 16)).gameObject;
        // Starts hidden; ShowMarks turns it on once that day's reward has been claimed.
        mark.SetActive(false);
        return ScreenArt.TabToggle(rt, off, on, group);
    }

    private static NewPlayerPackageItem Tile(RectTransform box, string name, float x)
    {
        var rt = K.Place(K.Node(name, box), K.Centre, new Vector2(250, 330), new Vector2(x, 0));
        var item = rt.gameObject.AddComponent<NewPlayerPackageItem>();
        item.di = ScreenArt.Picture(K.Stretch(K.Node("di", rt)), ScreenArt.AtlasSprite("NewPlayer", "green_di"), true);
        // No sprite yet: SetData assigns the picture each time a tab is shown.
        item.icon = ScreenArt.Picture(K.Place(K.Node("icon", rt), K.Top, new Vector2(180, 180), new Vector2(0, -30)), null, false, true);
        item.num = K.Label(K.Place(K.Node("num", rt), new Vector2(0.5f, 0f), new Vector2(240, 80), new Vector2(0, 20)), "", 34, ScreenArt.Ink);
        // The whole background is the tap area, so di has to exist first. The click handler is
        // attached by the item's first SetData call, not here.
        item.button = K.ButtonOn(item.di);
        return item;
    }
}
