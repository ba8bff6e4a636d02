/*
 * Builds the store-level panel as a node tree in code and returns its root; StoreLevelTemplates
 * registers Build under Path. Build lays out the head, then calls BuildList and BuildCard twice
 * each, and BuildList gets its cell template from BuildCell. The references needed later are
 * stored in public fields of StoreLevelUI, StoreLevelItem and StorePrizeItem. Level, experience
 * and entry texts start empty and are filled by StoreLevelUI when the panel opens. Sibling order
 * matters: later siblings draw over earlier ones, and StoreLevelUI finds the parts of a list by
 * child index.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>
/// The store-level panel's template: the title ribbon, the level star with the experience bar, two
/// horizontal unlock lists (each with its empty note) and the two clerk prize cards.
/// </summary>
public static class StoreLevelUITemplate
{
    public const string Path = "Prefab/UI/StoreLevel/StoreLevelWidget";
    /// <summary>
    /// Shared by the cell node and the list's layout, which must agree. The height of 240 plus a
    /// padding of 15 above and below fills the 270-high list exactly.
    /// </summary>
    public static readonly Vector2 CellSize = new(200, 240);

    /// <summary>The portrait a card shows before it knows its clerk's.</summary>
    public const string FallbackPortrait = "Textures/Roles/xiaoxiang_0";

    public static GameObject Build()
    {
        var (root, ui, panel) = ScreenArt.Popup<StoreLevelUI>(StoreLevelUI.AssetName, new Vector2(980, 1640), -40);

        ScreenArt.RibbonTitle(panel, "Text_StoreLevel", new Vector2(720, 190), 86);
        ui.m_CloseBtn = ScreenArt.CloseButton(panel, new Vector2(24, 24));

        var head = K.Place(K.Node("Head", panel), new Vector2(0.5f, 1f), new Vector2(900, 220), new Vector2(0, -130));
        ScreenArt.Picture(K.Place(K.Node("Star", head), new Vector2(0f, 0.5f), new Vector2(210, 210), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Star"));
        ui.m_LvText = K.Label(K.Place(K.Node("m_LvText", head), new Vector2(0f, 1f), new Vector2(400, 90), new Vector2(240, -10)), "", 72, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var bar = K.Place(K.Node("m_ExpSlider", head), new Vector2(0f, 0f), new Vector2(540, 60), new Vector2(240, 30));
        ui.m_ExpSlider = ScreenArt.Bar(bar, "Com_BarFill", 7);
        // The two numbers meet at the slash: this right-aligned box runs from -265 to -15 around
        // the bar's centre, the slash from -15 to 15, and the left-aligned maximum from 15 to 265,
        // all inside the 540-wide bar.
        ui.m_CurExpText = K.Label(K.Place(K.Node("m_CurExpText", bar), new Vector2(0.5f, 0.5f), new Vector2(250, 60), new Vector2(-140, 0)), "", 36, ScreenArt.Ink, TextAnchor.MiddleRight);
        K.Label(K.Place(K.Node("Slash", bar), new Vector2(0.5f, 0.5f), new Vector2(30, 60), Vector2.zero), "/", 36, ScreenArt.Ink);
        ui.m_CurMaxExpText = K.Label(K.Place(K.Node("m_CurMaxExpText", bar), new Vector2(0.5f, 0.5f), new Vector2(250, 60), new Vector2(140, 0)), "", 36, ScreenArt.Ink, TextAnchor.MiddleLeft);
        var expRt = K.Place(K.Node("m_ExpBtn", head), new Vector2(1f, 0f), new Vector2(100, 100), new Vector2(0, 10));
        var expImage = ScreenArt.Picture(expRt, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_ExpIcon"), true);
        ui.m_ExpBtn = K.ButtonOn(expImage);

        // Each block takes 344 units: a heading of 70, a gap of 4 and a list of 270. The first
        // runs from -370 to -714, so the second can start at -720; it ends at -1064, above the
        // prize cards, whose top is at -1100 in the 1640-high panel.
        ui.m_CurUnlockScroll = BuildList(panel, "Cur", "Text_CurUnlock", -370);
        ui.m_NextUnlockScroll = BuildList(panel, "Next", "Text_NextUnlock", -720);

        // StoreLevelUI.OnInit gives the guide the parent of m_CurPrize as its highlight, so this
        // node must stay the direct parent of the cards; the highlight then takes in both of them.
        var prizes = K.Place(K.Node("Prizes", panel), new Vector2(0.5f, 0f), new Vector2(900, 500), new Vector2(0, 40));
        ui.m_CurPrize = BuildCard(prizes, "m_CurPrize", new Vector2(0f, 0.5f), "Com_Frame_SSR", true);
        ui.m_NextPrize = BuildCard(prizes, "m_NextPrize", new Vector2(1f, 0.5f), "Com_Frame_R", false);
        return root.gameObject;
    }

    /// <summary>A heading and a horizontal recycling list; the list's child 0 holds the entries, child 1 is the empty note.</summary>
    private static LoopScrollView BuildList(RectTransform panel, string name, string headingKey, float top)
    {
        ScreenArt.Caption(K.Place(K.Node(name + "Heading", panel), new Vector2(0f, 1f), new Vector2(600, 70), new Vector2(50, top)),
            headingKey, 44, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var rt = K.Place(K.Node(name + "UnlockScroll", panel), new Vector2(0.5f, 1f), new Vector2(900, 270), new Vector2(0, top - 74));
        ScreenArt.Panel(rt, "Com_Panel_S");
        var (scroll, content) = K.ScrollList(rt, vertical: false);
        // Created after ScrollList so that it becomes child 1. StoreLevelUI.ShowList switches list
        // and note by index, not by name, so a node added before it would make the wrong object
        // appear or vanish.
        var note = K.Stretch(K.Node("Empty", rt));
        ScreenArt.Caption(note, "Text_NothingUnlock", 40, new Color(0.75f, 0.77f, 0.84f, 1f));
        note.gameObject.SetActive(false);

        var cell = BuildCell(content);
        var list = K.LoopList(rt, CellSize, new Vector2(16, 0), new RectOffset(20, 20, 15, 15));
        list.direction = LoopScrollView.Direction.Horizontal;
        list.cellTemplate = cell;
        return list;
    }

    private static GameObject BuildCell(RectTransform content)
    {
        var cell = K.Place(K.Node("Item", content), new Vector2(0f, 1f), CellSize, Vector2.zero);
        var item = cell.gameObject.AddComponent<StoreLevelItem>();
        // The frame's 170 and the name box's 70 add up to the cell's height of 240, so the two
        // touch without overlapping. StoreLevelItem.Init later chooses the frame sprite for each
        // entry.
        var bgRt = K.Place(K.Node("m_BGImg", cell), new Vector2(0.5f, 1f), new Vector2(170, 170), Vector2.zero);
        item.m_BGImg = ScreenArt.Picture(bgRt, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_FuncBG"), true);
        item.iconImg = ScreenArt.Picture(K.Place(K.Node("iconImg", bgRt), new Vector2(0.5f, 0.5f), new Vector2(120, 120), Vector2.zero), null, false, true);
        var finish = K.Place(K.Node("finishImg", bgRt), new Vector2(1f, 0f), new Vector2(60, 60), new Vector2(8, -8));
        item.finishImg = ScreenArt.Picture(finish, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Check"));
        finish.gameObject.SetActive(false);
        // A long name (three lines, or one long word) shrinks to stay in its box under the picture.
        item.nameText = K.Fit(K.Label(K.Place(K.Node("nameText", cell), new Vector2(0.5f, 0f), new Vector2(200, 70), Vector2.zero), "", 30, ScreenArt.Ink), 16, 30);
        item.m_JumpBtn = cell.gameObject.AddComponent<Button>();
        // The button sits on the whole cell but uses the frame as its graphic, so its state
        // colours show on the frame.
        item.m_JumpBtn.targetGraphic = item.m_BGImg;
        // The cell is only the pattern the list makes its entries from, so it stays hidden itself.
        cell.gameObject.SetActive(false);
        return cell.gameObject;
    }

    /// <summary>A clerk prize card; the current one has the claim button, its glow, the pointing hand and the claimed cover over the button.</summary>
    private static StorePrizeItem BuildCard(RectTransform parent, string name, Vector2 anchor, string frame, bool current)
    {
        // Two cards of 430, anchored to the left and right edges of the 900-wide parent, leave 40
        // between them.
        var rt = K.Place(K.Node(name, parent), anchor, new Vector2(430, 500), Vector2.zero);
        ScreenArt.Panel(rt, frame, false);
        var card = rt.gameObject.AddComponent<StorePrizeItem>();
        card.m_TitleText = K.Label(K.Place(K.Node("m_TitleText", rt), new Vector2(0.5f, 1f), new Vector2(390, 80), new Vector2(0, -22)), "", 38, ScreenArt.Gold);

        // The inset of 100 leaves a body 400 high. The portrait takes 200 and the name 60 from its
        // top, and the claim button reaches 138 from its bottom, so only 2 units are spare:
        // enlarging one part means moving the others.
        var body = K.Stretch(K.Node("m_ClerkItem", rt), 0, 0, 0, 100);
        card.m_ClerkItem = body.gameObject;
        if (current)
        {
            // Added before the portrait so that the glow is drawn behind it.
            var light = K.Place(K.Node("m_LightGo", body), new Vector2(0.5f, 1f), new Vector2(400, 400), new Vector2(0, 80));
            ScreenArt.Glow(light);
            card.m_LightGo = light.gameObject;
        }
        card.m_ClerkImg = ScreenArt.Picture(K.Place(K.Node("m_ClerkImg", body), new Vector2(0.5f, 1f), new Vector2(200, 200), new Vector2(0, 0)),
            Resources.Load<Sprite>(FallbackPortrait), false, true);
        card.m_ClerkName = K.Label(K.Place(K.Node("m_ClerkName", body), new Vector2(0.5f, 1f), new Vector2(390, 60), new Vector2(0, -200)), "", 36, ScreenArt.Ink);
        // The next prize cannot be claimed yet, so its card ends here. This template leaves
        // m_LightGo, m_GetBtn, m_MaskGo and m_Hand unset on it, and code shared by both cards must
        // allow for that.
        if (!current) return card;

        var get = K.Place(K.Node("m_GetBtn", body), new Vector2(0.5f, 0f), new Vector2(280, 110), new Vector2(0, 28));
        card.m_GetBtn = ScreenArt.SpriteButton(get, "Com_Btn_Green", "Text_Get", 44, new Color(0.05f, 0.22f, 0.09f, 1f));
        // Comes after the button in order to cover it: 330 by 130 over 280 by 110, with its bottom
        // at 18 instead of 28, overlaps it by 25 at each side and 10 above and below.
        var mask = K.Place(K.Node("m_MaskGo", body), new Vector2(0.5f, 0f), new Vector2(330, 130), new Vector2(0, 18));
        ScreenArt.Panel(mask, "Com_Panel_S");
        ScreenArt.Picture(K.Place(K.Node("Check", mask), new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(18, 0)), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Check"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", mask), 110, 0, 10, 0), "Text_Claimed", 40, ScreenArt.Ink);
        mask.gameObject.SetActive(false);
        card.m_MaskGo = mask.gameObject;
        // Added last so that the hand is drawn over both the button and the claimed cover; it
        // starts hidden, like the cover.
        var hand = K.Place(K.Node("m_Hand", body), new Vector2(0.5f, 0f), new Vector2(110, 110), new Vector2(140, -10));
        ScreenArt.Picture(hand, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Hand"));
        hand.gameObject.SetActive(false);
        card.m_Hand = hand.gameObject;
        return card;
    }
}
