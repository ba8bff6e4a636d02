/*
 * Builds the sign-in screen's object tree in code and stores its controls in the fields of a
 * SignInUIView, which fills and switches them later. Build lays out the day tiles, then the
 * membership panel, then the claim button. Tile makes one day tile per pass of Build's loop, and
 * the tiles enter view.items in day order, which the view relies on to find today's tile by index.
 * Many sprites and visibilities set here are starting values that SignInItem.Init and the view's
 * OnOpen replace from the saved state.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The sign-in calendar's layout: seven day tiles (the seventh wide), the claim button and the membership panel.</summary>
public static class SignInUITemplate
{
    public const string Path = "Prefab/UI/SignInUI/SignInUI";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<SignInUIView>("SignInUI", new Vector2(980, 1500), "Text_SignInTitle", out _, 40);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        var bg = K.Place(K.Node("cttBg", panel), K.Top, new Vector2(900, 900), new Vector2(0, -120));
        var ctt = K.Stretch(K.Node("imgCtt", bg));
        // Three tiles and two gaps fill the 900 wide block: 3 * 280 + 2 * 30 = 900. Three rows
        // take 3 * 270 + 2 * 30 = 870 of its 900 height, so new sizes here must still fit bg.
        const float w = 280, h = 270, gap = 30;
        for (var i = 0; i < 7; i++)
        {
            var seventh = i == 6;
            var col = i % 3;
            var row = i / 3;
            var size = seventh ? new Vector2(3 * w + 2 * gap, h) : new Vector2(w, h);
            // The middle column has x = 0 and lower rows have negative y. For i = 3, col 0 and row
            // 1 give (-310, -300); the wide seventh tile takes the third row at (0, -600).
            var pos = seventh ? new Vector2(0, -2 * (h + gap)) : new Vector2((col - 1) * (w + gap), -row * (h + gap));
            view.items.Add(Tile(ctt, i, size, pos, seventh));
        }

        var month = K.Place(K.Node("MonthPanel", panel), K.Top, new Vector2(900, 200), new Vector2(0, -1060));
        ScreenArt.Panel(month, "Com_Panel_S", false).color = ServiceArt.Dark;
        view.txtDescribeGray = ServiceArt.Text(month, "txtDescribeGray", new Vector2(0f, 1f), new Vector2(560, 60), new Vector2(24, -10), 30, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var perks = new[] { ("mainUI", "money", "txtMonthMoney"), ("ShopPayUI", "diamond_2", "txtMonthDiamond"), ("mainUI", "Icon_Publicity", "txtMonthJumpAd") };
        for (var i = 0; i < perks.Length; i++)
        {
            var x = 24 + i * 190;
            ServiceArt.Icon(month, "Icon" + i, perks[i].Item1, perks[i].Item2, new Vector2(0f, 0f), new Vector2(70, 70), new Vector2(x, 24));
            var text = ServiceArt.Text(month, perks[i].Item3, new Vector2(0f, 0f), new Vector2(110, 70), new Vector2(x + 76, 24), 30, ScreenArt.Ink, TextAnchor.MiddleLeft);
            if (i == 0) view.txtMonthMoney = text;
            else if (i == 1) view.txtMonthDiamond = text;
            else view.txtMonthJumpAd = text;
            var done = ServiceArt.Icon(month, "Finish" + i, "mainUI", "Main_Check", new Vector2(0f, 0f), new Vector2(50, 50), new Vector2(x + 40, 70));
            view.arrGOFinish.Add(done.gameObject);
        }
        view.btnMonth = ServiceArt.Button(month, "btnMonth", "Com_Btn_Yellow", "Text_SignInMember", new Vector2(1f, 0.5f), new Vector2(260, 110), new Vector2(-24, 0), 34, ScreenArt.ButtonInk);

        var get = ServiceArt.Button(panel, "btnGet", "Com_Btn_Green", "Text_free", new Vector2(0.5f, 0f), new Vector2(440, 140), new Vector2(0, 50), 48);
        view.btnGet = get;
        view.imgGet = get.targetGraphic as Image;
        // Takes the first Text found under the button, so another Text placed ahead of the label
        // would receive the wording SetButton writes.
        view.txtGet = get.GetComponentInChildren<Text>();
        var ad = ServiceArt.Icon((RectTransform)get.transform, "goAD", "CommonResource", "btn_watchAD", new Vector2(0f, 0.5f), new Vector2(80, 80), new Vector2(20, 0));
        view.goAD = ad.gameObject;
        return root.gameObject;
    }

    private static SignInItem Tile(RectTransform parent, int index, Vector2 size, Vector2 position, bool seventh)
    {
        var rt = K.Place(K.Node("Day" + (index + 1), parent), K.Top, size, position);
        var item = rt.gameObject.AddComponent<SignInItem>();
        item.dayIndex = index;
        item.imgBg = ScreenArt.Picture(K.Stretch(K.Node("imgBg", rt)), ScreenArt.AtlasSprite(SignInItem.Atlas, "SignInUIkuang_0"));
        item.txtDay = ServiceArt.Text(rt, "txtDay", K.Top, new Vector2(size.x - 20, 56), new Vector2(0, -10), 36, ScreenArt.Ink);
        // The money sprite stays when the row is missing or its imgPath does not split into atlas
        // and sprite at a '/'.
        item.imgIcon = ServiceArt.Icon(rt, "imgIcon", "mainUI", "money", K.Centre, new Vector2(120, 120), new Vector2(0, 0));
        item.txtValue = ServiceArt.Text(rt, "txtValue", new Vector2(0.5f, 0f), new Vector2(size.x - 20, 56), new Vector2(0, 14), 36, ScreenArt.Gold);
        var special = K.Place(K.Node("goSpecial", rt), new Vector2(1f, 1f), new Vector2(70, 70), new Vector2(-6, -6));
        ScreenArt.Picture(special, ScreenArt.AtlasSprite("mainUI", "Main_Flame"), false, true);
        item.goSpecial = special.gameObject;
        special.gameObject.SetActive(false);
        var special7 = K.Place(K.Node("goSpecial7", rt), new Vector2(0f, 0.5f), new Vector2(200, 200), new Vector2(40, 0));
        ScreenArt.Picture(special7, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Light"));
        special7.SetAsFirstSibling();
        // Index 1 puts this picture just above imgBg and behind the texts and icon, because later
        // siblings are drawn over earlier ones.
        special7.SetSiblingIndex(1);
        item.goSpecial7 = special7.gameObject;
        var dbl = ServiceArt.Icon(rt, "goDouble", "CommonResource", "btn_watchAD", new Vector2(0f, 1f), new Vector2(56, 56), new Vector2(8, -8));
        item.goDouble = dbl.gameObject;
        // Added last so that the claimed cover and its check mark draw over the rest of the tile.
        // It starts hidden, and JudgeFinishSignIn decides when it shows.
        var finish = K.Stretch(K.Node("goFinish", rt));
        item.imgFinish = ScreenArt.Picture(finish, ScreenArt.AtlasSprite(SignInItem.Atlas, "SignInUIimg_zhezhao"));
        ScreenArt.Picture(K.Place(K.Node("Check", finish), K.Centre, new Vector2(110, 110), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
        item.goFinish = finish.gameObject;
        finish.gameObject.SetActive(false);
        if (seventh) item.imgIcon.rectTransform.anchoredPosition = new Vector2(0, 0);
        return item;
    }
}
