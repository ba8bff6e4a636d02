/*
 * Builds the new-store task screen in code and stores its parts in the public fields of
 * NewStoreTaskView. Register ties Build to Path. The list and detail pages are siblings filling
 * the same area, and the view shows one at a time. Names and child order matter here, because
 * NewStoreTaskItem reads its parts by position and the view's ShowAward finds the parts of a prize
 * cell by name.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>The new-store task screen's template: the list page with one entry per task and the detail page.</summary>
public static class NewStoreTemplates
{
    public const string Path = "Prefab/UI/NewStoreTask/NewStoreTaskView";
    /// <summary>The list entries of the template, one per task.</summary>
    public const int Entries = 7;

    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
    }

    public static GameObject Build()
    {
        var (root, view, panel) = ScreenArt.Popup<NewStoreTaskView>("NewStoreTaskView", new Vector2(980, 1560));
        ScreenArt.PanelTitle(panel, "Text_NewStoreTitle", 700, 60);
        view.closeBtn = ScreenArt.CloseButton(panel, new Vector2(10, 10));

        var list = K.Stretch(K.Node("mainTaskUI", panel), 40, 40, 40, 150);
        view.mainTaskUI = list.gameObject;
        // The inset of 190 keeps the entries clear of the start button, which reaches 160 up from
        // the bottom edge (20 + 140).
        var parent = K.Stretch(K.Node("taskParent", list), 0, 190, 0, 0);
        view.taskParent = parent;
        for (var i = 0; i < Entries; i++)
        {
            // A step of 166 is the entry height of 150 plus a gap of 16, so seven entries take 6 ×
            // 166 + 150 = 1146.
            var rt = K.Place(K.Node("Task" + (i + 1), parent), new Vector2(0.5f, 1f), new Vector2(880, 150), new Vector2(0, -i * 166));
            var back = ScreenArt.Picture(rt, ScreenArt.AtlasSprite("ShopPayUI", "BG_N"), true);
            var button = K.ButtonOn(back);
            // Name, Icon, Lock, Finish and Arrow must stay children 0 to 4 in this order, since
            // NewStoreTaskItem.Awake fetches them by index.
            K.Label(K.Stretch(K.Node("Name", rt), 170, 0, 120, 0), "", 40, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
            ScreenArt.Picture(K.Place(K.Node("Icon", rt), new Vector2(0f, 0.5f), new Vector2(110, 110), new Vector2(30, 0)), null, false, true);
            // Shares its centre with the icon (30 + 55 and 40 + 45 both give 85), as the view
            // shows either the lock or the icon.
            ScreenArt.Picture(K.Place(K.Node("Lock", rt), new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(40, 0)), ScreenArt.AtlasSprite("mainUI", "Main_Lock"));
            ScreenArt.Picture(K.Place(K.Node("Finish", rt), new Vector2(1f, 0.5f), new Vector2(90, 90), new Vector2(-110, 0)), ScreenArt.AtlasSprite("mainUI", "Main_Check"));
            ScreenArt.Picture(K.Place(K.Node("Arrow", rt), new Vector2(1f, 0.5f), new Vector2(60, 60), new Vector2(-30, 0)), ScreenArt.AtlasSprite("ShopPayUI", "arrows_Y"));
            // Added once the five children exist, because Awake skips its lookup when it finds
            // fewer.
            var item = rt.gameObject.AddComponent<NewStoreTaskItem>();
            item.button = button;
        }
        view.mainNextBtn = ScreenArt.SpriteButton(K.Place(K.Node("mainNextBtn", list), new Vector2(0.5f, 0f), new Vector2(420, 140), new Vector2(0, 20)), "Com_Btn_Yellow", "Text_NewStoreStart", 46);

        var des = K.Stretch(K.Node("taskDesUI", panel), 40, 40, 40, 150);
        view.taskDesUI = des.gameObject;
        view.taskDay = K.Label(K.Place(K.Node("taskDay", des), new Vector2(0.5f, 1f), new Vector2(880, 70), new Vector2(0, 0)), "", 40, ScreenArt.Gold);
        view.taskTitle = K.Label(K.Place(K.Node("taskTitle", des), new Vector2(0.5f, 1f), new Vector2(880, 80), new Vector2(0, -70)), "", 52, ScreenArt.Ink);
        var frame = K.Place(K.Node("Frame", des), new Vector2(0.5f, 1f), new Vector2(520, 420), new Vector2(0, -160));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        view.taskIcon = ScreenArt.Picture(K.Stretch(K.Node("taskIcon", frame), 30, 30, 30, 30), null, false, true);
        view.taskDes = K.Label(K.Place(K.Node("taskDes", des), new Vector2(0.5f, 1f), new Vector2(840, 200), new Vector2(0, -600)), "", 38, ScreenArt.Ink);
        // Four cells of 170 with gaps of 24 take 752 of the 840 width.
        var prizes = K.Place(K.Node("Prizes", des), new Vector2(0.5f, 0f), new Vector2(840, 200), new Vector2(0, 220));
        K.Line<HorizontalLayoutGroup>(prizes, 24, TextAnchor.MiddleCenter);
        // The template that ShowAward clones for each prize. It swaps the sprite on the cell's own
        // Image and looks up "Icon", "Num" and "Finish" by name, so renaming one leaves that part
        // unfilled without an error.
        var cell = K.Place(K.Node("Prize", prizes), new Vector2(0.5f, 0.5f), new Vector2(170, 170), Vector2.zero);
        ScreenArt.Picture(cell, ScreenArt.AtlasSprite("OtherCommonUI", "goodsBg1"));
        ScreenArt.Picture(K.Stretch(K.Node("Icon", cell), 24, 40, 24, 16), null, false, true);
        K.Label(K.Place(K.Node("Num", cell), new Vector2(0.5f, 0f), new Vector2(170, 50), new Vector2(0, 4)), "", 34, ScreenArt.Ink);
        ScreenArt.Picture(K.Place(K.Node("Finish", cell), new Vector2(1f, 1f), new Vector2(64, 64), new Vector2(6, 6)), ScreenArt.AtlasSprite("mainUI", "Main_Check"));
        view.prizeCell = cell.gameObject;
        view.backBtn = ScreenArt.SpriteButton(K.Place(K.Node("backBtn", des), new Vector2(0f, 0f), new Vector2(230, 130), new Vector2(0, 30)), "Com_Btn_Blue", "Text_Back", 40, ScreenArt.Ink);
        view.finishBtn = ScreenArt.SpriteButton(K.Place(K.Node("finishBtn", des), new Vector2(0.5f, 0f), new Vector2(360, 140), new Vector2(0, 25)), "Com_Btn_Yellow", "Text_lingqu", 44);
        // Has the place and size of the claim button and is added after it, so it covers the
        // disabled claim button when the view leaves both active.
        view.goBtn = ScreenArt.SpriteButton(K.Place(K.Node("goBtn", des), new Vector2(0.5f, 0f), new Vector2(360, 140), new Vector2(0, 25)), "Com_Btn_Green", "Text_GoTo", 44);
        view.nextBtn = ScreenArt.SpriteButton(K.Place(K.Node("nextBtn", des), new Vector2(1f, 0f), new Vector2(230, 130), new Vector2(0, 30)), "Com_Btn_Blue", "Text_NextPage", 40, ScreenArt.Ink);
        // The list is the first page, so the detail page starts hidden; the view's OnOpen sets the
        // same state on each opening.
        des.gameObject.SetActive(false);
        return root.gameObject;
    }
}
