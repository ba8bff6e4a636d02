/*
 * Builds the prayer screen's whole node tree in code and hands its parts to a PrayView. Build
 * works through the panel in drawing order, filling the view's fields and lists as it goes, and
 * calls Card four times for the board. A later sibling is drawn over an earlier one, so the order
 * of the calls is part of the layout. The lists are filled in index order, which ties a card's
 * index to its place on the board and a track to the fill above it. Text and pictures that depend
 * on the player's draw are left empty for the view to set.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The prayer screen's layout: the statue's words, four cards, the progress of turned cards, the Pray row and the count-down.</summary>
public static class PrayViewTemplate
{
    public const string Path = "Prefab/UI/PrayView/PrayView";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<PrayView>("PrayView", new Vector2(960, 1380), "Text_PrayTitle", out _);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        view.desTxt = ServiceArt.Caption(panel, "desTxt", "Text_PrayHint", K.Top, new Vector2(860, 90), new Vector2(0, -110), 34, ScreenArt.Gold).gameObject;
        var board = ServiceArt.Box(panel, "Cards", K.Top, new Vector2(880, 780), new Vector2(0, -210));
        // The idle art is made before the cards, so the cards are drawn over it once they are
        // shown.
        var idle = K.Stretch(K.Node("IdleArt", board));
        // The statue is the card back's picture, faded to 35 % so that it reads as background.
        ServiceArt.Icon(idle, "Statue", "PrayUI", "Pray_CardBack", K.Centre, new Vector2(240, 280), new Vector2(0, 60)).color = new Color(1f, 1f, 1f, 0.35f);
        ServiceArt.Caption(idle, "Idle", "Text_PrayIdle", K.Centre, new Vector2(800, 120), new Vector2(0, -200), 36, ScreenArt.Ink);
        view.idleArt = idle.gameObject;
        // The remainder picks the column and i < 2 the row: card 0 is top left (-210, 190), 1 top
        // right, 2 bottom left and 3 bottom right (210, -190). With cards of 300 by 350 this
        // leaves 120 between columns and 30 between rows.
        for (var i = 0; i < 4; i++)
        {
            var x = (i % 2 == 0 ? -1 : 1) * 210f;
            var y = i < 2 ? 190f : -190f;
            view.items.Add(Card(board, i, new Vector2(x, y)));
        }
        // Added after the cards, so the light lies over them. It stays active here, unlike the
        // cards.
        var shuffle = K.Place(K.Node("xipaiAnim", board), K.Centre, new Vector2(420, 420), Vector2.zero);
        ScreenArt.Picture(shuffle, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Light"));
        view.xipaiAnim = shuffle.gameObject;

        var bar = K.Place(K.Node("Progress", panel), K.Top, new Vector2(640, 60), new Vector2(-60, -1010));
        // The steps of 160 put the segments at 0, 160, 320 and 480, with a gap of 10 between
        // widths of 150. Each fill has the same place and size as its track and is added after it,
        // so it covers the track.
        for (var i = 0; i < 4; i++)
        {
            var seg = K.Place(K.Node("Seg" + i, bar), new Vector2(0f, 0.5f), new Vector2(150, 40), new Vector2(i * 160, 0));
            // Despite the list names, masks holds the empty tracks and sliders the yellow fills,
            // both as plain images; masks[i] and sliders[i] belong to one segment.
            view.masks.Add(ScreenArt.Picture(seg, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarBg")));
            var fill = K.Place(K.Node("Fill" + i, bar), new Vector2(0f, 0.5f), new Vector2(150, 40), new Vector2(i * 160, 0));
            view.sliders.Add(ScreenArt.Picture(fill, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_BarFill_Yellow")));
        }
        var gold = ServiceArt.Icon(panel, "yesGold", "mainUI", "Gold", K.Top, new Vector2(110, 110), new Vector2(340, -985));
        // The tag is a child of the coin, so it moves and hides together with it.
        var goldTag = ServiceArt.Text((RectTransform)gold.transform, "GoldTag", new Vector2(0.5f, 0f), new Vector2(110, 40), new Vector2(0, -40), 30, ScreenArt.Gold);
        goldTag.text = "X2";
        view.yesGold = gold.gameObject;
        // This is the transform of the same object as yesGold, so moving one moves the other.
        view.flyGlod = gold.transform;

        var row = K.Place(K.Node("PrayRow", panel), new Vector2(0.5f, 0f), new Vector2(900, 170), new Vector2(0, 40));
        view.prayBtn = ServiceArt.Button(row, "prayBtn", "Com_Btn_Yellow", "Text_Pray", K.Centre, new Vector2(420, 150), Vector2.zero, 50, ScreenArt.ButtonInk);
        // The count-down stands at the bottom centre like the Pray row and overlaps it. Neither is
        // hidden here, so the choice between them is left to the code that runs the screen.
        var time = K.Place(K.Node("OpenTimeNode", panel), new Vector2(0.5f, 0f), new Vector2(700, 130), new Vector2(0, 60));
        view.cdTxt = K.Label(K.Stretch(K.Node("cdTxt", time)), "", 38, ScreenArt.Ink);
        view.OpenTimeNode = time.gameObject;
        view.testBtn = ServiceArt.Button(panel, "testBtn", "Com_Btn_Grey", "Text_PrayEnd", new Vector2(0f, 0f), new Vector2(200, 80), new Vector2(24, 24), 30);
        return root.gameObject;
    }

    /// <summary>
    /// Builds one hidden card. The face, icon and texts come first and the back last, because the
    /// back has to cover them until the card is turned.
    /// </summary>
    private static PrayItem Card(RectTransform board, int index, Vector2 position)
    {
        var rt = K.Place(K.Node("Card" + index, board), K.Centre, new Vector2(300, 350), position);
        var item = rt.gameObject.AddComponent<PrayItem>();
        item.index = index;
        ScreenArt.Picture(K.Stretch(K.Node("Face", rt)), ScreenArt.AtlasSprite("PrayUI", "Pray_CardFace"));
        // No picture yet: the icon, like the two empty texts below, depends on what the card turns
        // out to hold.
        item.iconImg = ScreenArt.Picture(K.Place(K.Node("iconImg", rt), K.Top, new Vector2(150, 150), new Vector2(0, -50)), null, false, true);
        item.numTxt = K.Label(K.Place(K.Node("numTxt", rt), K.Top, new Vector2(280, 60), new Vector2(0, -210)), "", 40, ScreenArt.DarkInk);
        item.nameTxt = K.Label(K.Place(K.Node("nameTxt", rt), K.Top, new Vector2(280, 50), new Vector2(0, -270)), "", 32, ScreenArt.DarkInk);
        var back = K.Stretch(K.Node("flopImg", rt));
        item.flopImg = ScreenArt.Picture(back, ScreenArt.AtlasSprite("PrayUI", "Pray_CardBack"), true);
        item.flopBtn = K.ButtonOn(item.flopImg);
        // A back that can't be pressed yet (while dealing, or after all four) dims but stays opaque: the face must not show through.
        var tint = item.flopBtn.colors;
        tint.disabledColor = new Color(0.78f, 0.78f, 0.78f, 1f);
        item.flopBtn.colors = tint;
        // The ad button is a child of the back, so it disappears with the back when the card is
        // turned. Lying over the back's middle, it takes the taps that land on it.
        var ad = K.Place(K.Node("adImg", back), K.Centre, new Vector2(96, 96), Vector2.zero);
        item.adImg = ScreenArt.Picture(ad, ScreenArt.AtlasSprite("CommonResource", "btn_watchAD"), true, true);
        item.adBtn = K.ButtonOn(item.adImg);
        ad.gameObject.SetActive(false);
        rt.gameObject.SetActive(false);
        return item;
    }
}
