/*
 * Builds the souvenir group widget in code and fills the customer screen's bond list with copies
 * of it. Register files BuildItem under SouvenirsItem.TemplatePath, and FillBondList loads that
 * same path, so registration has to come first. BuildItem and Slot only create nodes and store
 * them in the component's fields; SouvenirsItem.Init later puts a group's data into them. Whether
 * a bonus counts as in effect is read from the player's FetterEffect list, at the group's id minus
 * one.
 */
using Game.Staff;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Venues;

/// <summary>The bond list of the customer screen: one souvenir group widget per group of the clerk table.</summary>
public static class SouvenirsTemplates
{
    /// <summary>
    /// SouvenirsItem.Init fills the smaller of member count and slot count: a group of two hides
    /// the third slot and sets its id to 0, and a fourth member would get no portrait.
    /// </summary>
    public const int Slots = 3;
    public static readonly Vector2 ItemSize = new(900, 300);

    public static void Register() => Prefabs.Register(SouvenirsItem.TemplatePath, BuildItem);

    /// <summary>A vertical scroll list inside the bond tab's area; returns its content.</summary>
    public static RectTransform BondList(RectTransform area)
    {
        ScreenArt.Panel(area, "Com_Panel_S", false);
        var (_, content) = K.ScrollList(area, contentName: "fetterList");
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 16;
        layout.padding = new RectOffset(0, 0, 16, 16);
        layout.childAlignment = TextAnchor.UpperCenter;
        // With child control off in both directions, each row keeps its own 900 by 300 size and
        // the layout only positions it.
        layout.childControlHeight = false;
        layout.childControlWidth = false;
        // The content takes the height its rows need, which gives the scroll list its range: three
        // groups make 3 * 300 + 2 * 16 + 32 = 964.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return content;
    }

    /// <summary>The groups in table order; a group's bonus shows in effect once all its members' favour is full.</summary>
    public static void FillBondList(Transform? list)
    {
        if (list == null) return;
        // Counting down keeps the remaining indices valid, whether a destroyed child leaves the
        // list at once or only later.
        for (var i = list.childCount - 1; i >= 0; i--) EngineObject.Destroy(list.GetChild(i).gameObject);
        var groups = ConfigManager.GetConfig<ShopClerkConfig>()?.listSouvnirsData ?? new List<SouvenirsItemData>();
        // Pads the player's two per-group lists with 0 and false, so that ids from 1 up to the
        // group count find an entry at id minus one.
        SouvenirsItem.EnsureGroupLists(groups.Count);
        var template = Resources.Load<GameObject>(SouvenirsItem.TemplatePath);
        if (template == null) return;
        var fetters = Player.Instance.FetterEffect;
        foreach (var row in groups)
        {
            var go = EngineObject.Instantiate(template, list);
            go.SetActive(true);
            var item = go.GetComponent<SouvenirsItem>();
            // Group ids start at 1, so group 1 reads entry 0; an id of 0 gives -1 and the range
            // test shows its bonus as not in effect.
            var index = row.id - 1;
            item?.Init(row, index >= 0 && index < fetters.Count && fetters[index] >= row.arrClerkId.Count);
        }
    }

    public static GameObject BuildItem()
    {
        var rt = K.Node("SouvenirsItem", null);
        rt.sizeDelta = ItemSize;
        ScreenArt.Panel(rt, "Com_Panel_S", false);
        var item = rt.gameObject.AddComponent<SouvenirsItem>();
        item.txtName = A.Text(rt, "txtName", new Vector2(0f, 1f), new Vector2(420, 60), new Vector2(30, -16), 38, ScreenArt.Gold, TextAnchor.MiddleLeft);
        item.imgeTakeEffect = ScreenArt.Picture(K.Place(K.Node("imgeTakeEffect", rt), new Vector2(0f, 1f), new Vector2(56, 56), new Vector2(460, -18)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_unlock"), false, true);
        item.txtEffect = K.Fit(A.Text(rt, "txtEffect", new Vector2(0f, 0f), new Vector2(600, 60), new Vector2(30, 14), 28, SouvenirsItem.OpenColour, TextAnchor.MiddleLeft), 18, 28);
        // Slots are added from left to right, and Init matches them by position, so member 0 takes
        // the leftmost one.
        for (var j = 0; j < Slots; j++) item.listScrClerkItem.Add(Slot(rt, j));
        item.btnSeeAd = ScreenArt.SpriteButton(K.Place(K.Node("btnSeeAd", rt), new Vector2(1f, 0.5f), new Vector2(200, 110), new Vector2(-24, -10)), "Com_Btn_Green", "Text_SouvenirSeeAd", 34);
        ScreenArt.Picture(K.Place(K.Node("AdIcon", (RectTransform)item.btnSeeAd.transform), new Vector2(0f, 1f), new Vector2(56, 56), new Vector2(-8, 16)), ScreenArt.AtlasSprite("CommonResource", "btn_watchAD"), false, true);
        return rt.gameObject;
    }

    /// <summary>A member's place: the portrait, the name under it and the favour bar.</summary>
    private static ClerkItem Slot(RectTransform parent, int j)
    {
        // The offsets run 30, 200, 370; with cells 150 wide that leaves 20 between neighbours.
        var cell = K.Place(K.Node("ClerkItem" + j, parent), new Vector2(0f, 0.5f), new Vector2(150, 170), new Vector2(30 + j * 170, 4));
        var bg = ScreenArt.Picture(cell, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang"), true);
        var item = cell.gameObject.AddComponent<ClerkItem>();
        item.imgBg = bg;
        item.btnSelf = K.ButtonOn(bg);
        item.imgClerk = ScreenArt.Picture(K.Place(K.Node("imgClerk", cell), A.Top, new Vector2(110, 110), new Vector2(0, -8)), null, false, true);
        var bar = K.Place(K.Node("Favor", cell), A.Bottom, new Vector2(120, 16), new Vector2(0, 44));
        ScreenArt.Picture(bar, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarBg"));
        var fill = K.Stretch(K.Node("imgFavorability", bar), 2, 2, 2, 2).gameObject.AddComponent<Image>();
        fill.sprite = ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarFill");
        // A filled image is cut by its fillAmount, so the favour can be shown without resizing the
        // node; Unity applies this type only when a sprite is set.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        item.imgFavorability = fill;
        item.txtName = K.Fit(A.Text(cell, "txtName", A.Bottom, new Vector2(150, 40), new Vector2(0, 2), 24, ScreenArt.Ink), 14, 24);
        return item;
    }
}
