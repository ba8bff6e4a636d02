/*
 * Builds the get-money pop-up in code and fills the fields that GetMoneyWidget works with. Build
 * makes the frame through A.Popup, calls Supply once for each ad row and then lays out the
 * shortcut strip. The widget finds some nodes by their place in the tree, not by a field: the
 * badge as the fourth child of "Saving", and each ad button's holder as its parent. Changing the
 * order or nesting of those nodes therefore changes what the widget shows and hides.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The get-money pop-up's template: two supply rows with their ad buttons and received marks, and the slot, VIP and saving shortcuts.</summary>
public static class GetMoneyWidgetTemplate
{
    public const string Path = "Prefab/UI/GetMoney/GetMoneyWidget";

    public static GameObject Build()
    {
        var (root, widget, panel, close) = A.Popup<GetMoneyWidget>(GetMoneyWidget.AssetName, new Vector2(960, 1320), "Text_GetMoney");
        widget.m_CloseBtn = close;
        ScreenArt.Caption(K.Place(K.Node("Hint", panel), A.Top, new Vector2(860, 80), new Vector2(0, -110)), "Text_GetMoneyHint", 38, ScreenArt.Ink);

        (widget.m_ShopAD1Btn, widget.adTimes_1, widget.goEveryReceiced_1, widget.diam_1, _) = Supply(panel, "Supply1", -210, "Text_Supply1", "50", null);
        (widget.m_ShopAD2Btn, widget.adTimes_2, widget.goEveryReceiced_2, widget.diam_2, widget.money_2) = Supply(panel, "Supply2", -520, "Text_Supply2", "30", "money");
        // Only the second row is built with a money block, so money_2 is not null here. The first
        // Text below it is the "Num" label, which stays empty until GetMoneyWidget.OnOpen writes
        // the amount.
        widget.txtEveryReward = widget.money_2!.GetComponentInChildren<Text>();

        var shortcuts = K.Place(K.Node("Shortcuts", panel), A.Bottom, new Vector2(900, 300), new Vector2(0, 60));
        // The three shortcuts are spread by anchor: 0.1, 0.5 and 0.9 of the 900 wide strip put
        // them at 90, 450 and 810.
        widget.m_SlotBtn = A.IconButton(shortcuts, "m_SlotBtn", new Vector2(0.1f, 0.5f), Vector2.zero, "Around_Slot", A.Atlas, "Text_GoSlot");
        widget.m_VipBtn = A.IconButton(shortcuts, "m_VipBtn", new Vector2(0.5f, 0.5f), Vector2.zero, "Icon_Shop", "mainUI", "Text_GoVip");
        // The saving shortcut gets a node of its own, because the widget reaches the badge through
        // the button's parent. Placed straight in the strip, the button would share its parent
        // with the other shortcuts.
        var saving = K.Place(K.Node("Saving", shortcuts), new Vector2(0.9f, 0.5f), new Vector2(210, 220), Vector2.zero);
        widget.m_SavingBtn = A.IconButton(saving, "m_SavingBtn", A.Centre, Vector2.zero, "Around_Piggy", A.Atlas, "Text_GoSaving");
        // The two empty nodes only hold places: the button is child 0, the spacers are 1 and 2,
        // and the badge becomes child 3, the index that GetMoneyWidget.OnOpen reads.
        K.Node("Spacer1", saving);
        K.Node("Spacer2", saving);
        var badge = K.Place(K.Node("Badge", saving), new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(-20, -4));
        ScreenArt.Picture(badge, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        return root.gameObject;
    }

    /// <summary>
    /// Builds one supply row and returns the parts the widget needs. The top offsets -210 and -520
    /// are 310 apart, which leaves 30 between rows 280 high. With money null there is no money
    /// block and the last item returned is null.
    /// </summary>
    private static (Button button, Text times, GameObject received, Transform diamonds, Transform? money) Supply(RectTransform panel, string name, float top, string key, string diamonds, string? money)
    {
        var row = K.Place(K.Node(name, panel), A.Top, new Vector2(880, 280), new Vector2(0, top));
        ScreenArt.Panel(row, "Com_Panel_S", false);
        ScreenArt.Caption(K.Place(K.Node("Label", row), new Vector2(0f, 1f), new Vector2(560, 70), new Vector2(30, -14)), key, 40, ScreenArt.Gold, TextAnchor.MiddleLeft);
        var times = A.Text(row, "adTimes", new Vector2(1f, 1f), new Vector2(240, 70), new Vector2(-30, -14), 36, ScreenArt.Ink, TextAnchor.MiddleRight);

        var diam = K.Place(K.Node("diam", row), new Vector2(0f, 0f), new Vector2(260, 150), new Vector2(30, 30));
        ScreenArt.Picture(K.Place(K.Node("Icon", diam), A.Left, new Vector2(120, 120), Vector2.zero), ScreenArt.AtlasSprite("ShopPayUI", "diamond_3"));
        // The diamond count is fixed text, "x50" or "x30" for the two rows. The amount that is
        // paid comes from elsewhere, so this label has to be kept in step by hand.
        K.Label(K.Place(K.Node("Num", diam), A.Left, new Vector2(140, 120), new Vector2(125, 0)), "x" + diamonds, 44, ScreenArt.Ink, TextAnchor.MiddleLeft);
        Transform? moneyAt = null;
        if (money != null)
        {
            var m = K.Place(K.Node("money", row), new Vector2(0f, 0f), new Vector2(280, 150), new Vector2(290, 30));
            ScreenArt.Picture(K.Place(K.Node("Icon", m), A.Left, new Vector2(110, 110), Vector2.zero), ScreenArt.AtlasSprite("mainUI", money));
            K.Label(K.Place(K.Node("Num", m), A.Left, new Vector2(170, 120), new Vector2(115, 0)), "", 44, ScreenArt.Ink, TextAnchor.MiddleLeft);
            moneyAt = m;
        }

        // The button has its own holder because ShowSupply hides the button's parent. Directly
        // under the row, a spent supply would hide the whole row, the received mark included.
        var holder = K.Place(K.Node("ADRow", row), new Vector2(1f, 0f), new Vector2(300, 150), new Vector2(-30, 30));
        var button = ScreenArt.SpriteButton(K.Stretch(K.Node("Btn", holder)), "Com_Btn_Green", "Text_WatchAd", 40, new Color(0.05f, 0.22f, 0.09f, 1f));
        ScreenArt.Picture(K.Place(K.Node("Video", button.transform as RectTransform ?? holder), A.Left, new Vector2(70, 70), new Vector2(10, 6)), A.Sprite("Around_Video"));
        // The mark takes the same corner, size and offset as the button's holder, since ShowSupply
        // shows one or the other. It starts hidden until the first redraw.
        var received = K.Place(K.Node("goEveryReceiced", row), new Vector2(1f, 0f), new Vector2(300, 150), new Vector2(-30, 30));
        ScreenArt.Panel(received, "Com_Panel_S");
        ScreenArt.Picture(K.Place(K.Node("Check", received), A.Left, new Vector2(80, 80), new Vector2(14, 0)), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Check"));
        ScreenArt.Caption(K.Stretch(K.Node("Text", received), 100, 0, 10, 0), "Text_AllReceived", 36, ScreenArt.Ink);
        received.gameObject.SetActive(false);
        return (button, times, received.gameObject, diam, moneyAt);
    }
}
