/*
 * Builds in code the two templates that CustomerDisplayTemplates registers: the opinion screen and
 * a single opinion row. Build creates the popup and hands the view the parts it fills later: the
 * two mood bars, the income text, the list content and the close button. BuildItem makes the row
 * that CustomerSatisfacView loads by ItemPath and clones into that content once per opinion.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Customers;

/// <summary>The opinion screen's template: the mood bars and income at the top, the list of opinions under them, and one opinion row.</summary>
public static class CustomerSatisfacViewTemplate
{
    public const string Path = "Prefab/UI/CustomerSatisfacUI/CustomerSatisfacUI";
    /// <summary>
    /// Used both to register the row and to load it in the view, so both sides must keep using this
    /// constant.
    /// </summary>
    public const string ItemPath = "Prefab/UI/CustomerSatisfacUI/OpinionItem";

    public static GameObject Build()
    {
        var (root, view, panel) = ScreenArt.Popup<CustomerSatisfacView>(CustomerSatisfacController.ScreenName, new Vector2(940, 1400));
        ScreenArt.PanelTitle(panel, "Text_CustomerSatisfacTitle", 800, 60, -80, false);

        var bar = K.Place(K.Node("Mood", panel), new Vector2(0.5f, 1f), new Vector2(600, 60), new Vector2(0, -200));
        var angry = ScreenArt.Picture(K.Stretch(K.Node("imgAngry", bar)), BubbleTemplates.Bubble("satisfac_fill_angry"));
        angry.type = Image.Type.Filled;
        angry.fillMethod = Image.FillMethod.Horizontal;
        // Origin 1 fills from the right, while the happy picture keeps the default left origin.
        // Both cover the same bar, so fills that add up to 1 meet at one point: happy 0.3 takes
        // the left 30 %, angry the right 70 %.
        angry.fillOrigin = 1;
        view.imgAngry = angry;
        var happy = ScreenArt.Picture(K.Stretch(K.Node("imgHappy", bar)), BubbleTemplates.Bubble("satisfac_fill_happy"));
        happy.type = Image.Type.Filled;
        happy.fillMethod = Image.FillMethod.Horizontal;
        view.imgHappy = happy;
        ScreenArt.Picture(K.Place(K.Node("Angry", bar), new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(-60, 0)), BubbleTemplates.Bubble("satisfac_angry"));
        ScreenArt.Picture(K.Place(K.Node("Happy", bar), new Vector2(1f, 0.5f), new Vector2(96, 96), new Vector2(60, 0)), BubbleTemplates.Bubble("satisfac_happy"));
        view.txtShouyi = K.Label(K.Place(K.Node("txtShouyi", panel), new Vector2(0.5f, 1f), new Vector2(820, 64), new Vector2(0, -280)), "", 40, ScreenArt.Ink);

        // Up to twenty opinions: they scroll inside the panel, under the income line.
        var viewport = K.Stretch(K.Node("Scroll", panel), 40, 60, 40, 350);
        K.Panel(viewport, new Color(0, 0, 0, 0.001f));
        var (_, list) = K.ScrollList(viewport, contentName: "content");
        var layout = list.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 14;
        layout.padding = new RectOffset(0, 0, 10, 10);
        layout.childAlignment = TextAnchor.UpperCenter;
        // Rows keep the height BuildItem gives them; the layout only stacks them.
        layout.childControlHeight = false;
        layout.childForceExpandHeight = false;
        // The content grows with its rows, which gives the scrolling its range: twenty rows need
        // 20 x 120 + 19 x 14 + 20 = 2686 units.
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.content = list;
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }

    /// <summary>
    /// The root has no parent because it is only a source for clones; the view parents each clone
    /// to the list.
    /// </summary>
    public static GameObject BuildItem()
    {
        var root = K.Node("OpinionItem", null);
        // The list layout does not control heights, so this 120 is the row's real height in the
        // stack.
        root.sizeDelta = new Vector2(860, 120);
        K.Panel(root, new Color(0.1f, 0.1f, 0.14f, 0.6f), false);
        var item = root.gameObject.AddComponent<OpinionItem>();
        item.imgIcon = ScreenArt.Picture(K.Place(K.Node("imgIcon", root), new Vector2(0f, 0.5f), new Vector2(100, 100), new Vector2(60, 0)), null, false, true);
        // The words start a little right of the portrait (which spans 60 to 160 from the left edge).
        item.txtPingjia = K.Label(K.Stretch(K.Node("txtPingjia", root), 180, 10, 110, 10), "", 34, ScreenArt.Ink, TextAnchor.MiddleLeft);
        item.imgPingjia = ScreenArt.Picture(K.Place(K.Node("imgPingjia", root), new Vector2(1f, 0.5f), new Vector2(72, 72), new Vector2(-56, 0)), null);
        return root.gameObject;
    }
}
