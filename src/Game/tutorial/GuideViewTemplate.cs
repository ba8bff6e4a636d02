using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Tutorial;

/// <summary>
/// The tutorial overlay's template: the veil (which takes taps outside the hole), the click catcher,
/// the finger, the dialogue panel with a speaker standing on either side and their name plates, the
/// hint and counter lines, and the screen-centre marker.
/// </summary>
public static class GuideViewTemplate
{
    public const string Path = "Prefab/UI/Guide/GuideView";
    public const float PanelWidth = 1000, PanelHeight = 330;
    private static readonly Vector2 HolderSize = new(300, 300);

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("GuideView", null));
        var view = root.gameObject.AddComponent<GuideView>();

        var veil = K.Stretch(K.Node("guide", root));
        view.guide = K.Panel(veil, Color.white);
        view.guide.material = new HoleVeilMaterial();
        view.fullScreenButton = K.ButtonOn(view.guide);
        view.fullScreenButton.transition = Selectable.Transition.None;

        var catcher = K.Place(K.Node("btn_Event", root), new Vector2(0.5f, 0.5f), new Vector2(200, 200), Vector2.zero);
        view.btn_Event = K.ButtonOn(K.Panel(catcher, new Color(1, 1, 1, 0)));
        view.btn_Event.transition = Selectable.Transition.None;
        catcher.gameObject.SetActive(false);

        view.finger = Finger(root);
        view.dialogue = Dialogue(root, view);

        view.hintText = K.Label(K.Place(K.Node("hintText", root), new Vector2(0.5f, 1f), new Vector2(900, 90), new Vector2(0, -260)), "", 48, Color.white);
        view.hintText.gameObject.SetActive(false);
        view.publicityText = K.Label(K.Place(K.Node("publicityText", root), new Vector2(0.5f, 1f), new Vector2(600, 80), new Vector2(0, -360)), "", 52, ScreenArt.Gold);
        view.publicityText.gameObject.SetActive(false);
        view.m_CenterTf = K.Place(K.Node("m_CenterTf", root), new Vector2(0.5f, 0.5f), Vector2.zero, Vector2.zero);
        view.tra = K.Place(K.Node("tra", root), new Vector2(0.5f, 0.5f), new Vector2(240, 240), Vector2.zero);
        return root.gameObject;
    }

    /// <summary>The finger: turned as a whole; the hand inside bobs towards its tip, which sits on the hole's middle.</summary>
    private static RectTransform Finger(RectTransform root)
    {
        var finger = K.Place(K.Node("finger", root), new Vector2(0.5f, 0.5f), new Vector2(10, 10), Vector2.zero);
        var hand = K.Node("hand", finger);
        hand.anchorMin = hand.anchorMax = new Vector2(0.5f, 0.5f);
        hand.pivot = new Vector2(78f / 180, 1f - 8f / 230);
        hand.sizeDelta = new Vector2(144, 184);
        hand.anchoredPosition = new Vector2(0, -18);
        ScreenArt.Picture(hand, ScreenArt.AtlasSprite(GuideView.GuideAtlas, "Guide_Finger"));
        hand.gameObject.AddComponent<FingerBob>();
        finger.gameObject.SetActive(false);
        return finger;
    }

    /// <summary>The panel: the two speaker holders first (they stand behind its frame), then the frame with the name plates, then the line.</summary>
    private static RectTransform Dialogue(RectTransform root, GuideView view)
    {
        var panel = K.Place(K.Node("dialogue", root), new Vector2(0.5f, 0f), new Vector2(PanelWidth, PanelHeight), new Vector2(0, GuideView.DialogueMargin));
        Holder(panel, "left", new Vector2(0f, 1f), new Vector2(36, -24));
        Holder(panel, "right", new Vector2(1f, 1f), new Vector2(-36, -24));
        var names = K.Stretch(K.Node("names", panel));
        ScreenArt.Picture(K.Stretch(K.Node("frame", names)), A.Sprite("Around_DialogFrame"));
        NamePlate(names, "leftName", new Vector2(0f, 1f), new Vector2(356, 6), TextAnchor.MiddleCenter);
        NamePlate(names, "rightName", new Vector2(1f, 1f), new Vector2(-356, 6), TextAnchor.MiddleCenter);
        view.txt_dialogue = K.Label(K.Stretch(K.Node("txt_dialogue", panel), 60, 70, 60, 70), "", 44, ScreenArt.DarkInk, TextAnchor.MiddleLeft);
        view.txt_dialogue.lineSpacing = 1.15f;
        var hint = K.Place(K.Node("continue", panel), new Vector2(1f, 0f), new Vector2(520, 56), new Vector2(-50, 22));
        ScreenArt.Caption(hint, "Text_GuideTapOn", 30, new Color(0.45f, 0.33f, 0.2f, 0.9f), TextAnchor.MiddleRight);
        view.continueHint = hint.gameObject;
        panel.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>A speaker holder: child 0 the animated figure, child 1 the still portrait; it stands on the panel's top edge.</summary>
    private static void Holder(RectTransform panel, string name, Vector2 corner, Vector2 offset)
    {
        var holder = K.Node(name, panel);
        holder.anchorMin = holder.anchorMax = corner;
        holder.pivot = new Vector2(corner.x, 0f);
        holder.sizeDelta = HolderSize;
        holder.anchoredPosition = offset;
        var figure = K.Stretch(K.Node("figure", holder));
        var graphic = figure.gameObject.AddComponent<SkeletonGraphicImage>();
        graphic.image = ScreenArt.Picture(figure, null, false, true);
        graphic.skeleton = figure.gameObject.AddComponent<SkeletonAnimation>();
        figure.gameObject.SetActive(false);
        var still = K.Stretch(K.Node("still", holder));
        ScreenArt.Picture(still, null, false, true);
        // A portrait faces the middle of the screen: the right one is mirrored.
        if (corner.x > 0.5f) still.localScale = new Vector3(-1, 1, 1);
        holder.gameObject.SetActive(false);
    }

    private static void NamePlate(RectTransform names, string name, Vector2 corner, Vector2 offset, TextAnchor alignment)
    {
        var plate = K.Node(name, names);
        plate.anchorMin = plate.anchorMax = corner;
        plate.pivot = new Vector2(corner.x, 0.5f);
        plate.sizeDelta = new Vector2(300, 84);
        plate.anchoredPosition = offset;
        ScreenArt.Picture(plate, A.Sprite("Around_NameTag"));
        K.Label(K.Stretch(K.Node("Text", plate), 20, 6, 20, 6), "", 40, Color.white, alignment);
        plate.gameObject.SetActive(false);
    }
}
