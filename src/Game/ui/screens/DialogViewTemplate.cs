/*
 * Builds the dialogue screen's object tree in code and hands its controls to the DialogView on the
 * root. Build creates the nodes from back to front, because later siblings are drawn over earlier
 * ones and take taps before them, and it calls Portrait, Skeleton and NameTag for the parts that
 * come in left and right pairs. Portraits, skeletons and name tags leave here inactive, so
 * whatever shows a line has to activate the ones it needs.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The dialogue screen's template: the dimming mask (the tap area), portraits on both sides, the frame with the names and the line, and the skip button.</summary>
public static class DialogViewTemplate
{
    public const string Path = "Prefab/UI/Dialog/GuideDialogView";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("GuideDialogView", null));
        var view = root.gameObject.AddComponent<DialogView>();
        var mask = K.Stretch(K.Node("Mask", root));
        K.Panel(mask, new Color(0.02f, 0.02f, 0.05f, 0.45f), false);
        // The tap area is a full-screen, fully transparent panel, since a button needs a graphic
        // to be hit. It must stay ahead of skipBtn in the creation order, or it would cover that
        // button and take its taps.
        var tap = K.Stretch(K.Node("closeBtn", root));
        var hit = K.Panel(tap, new Color(1, 1, 1, 0));
        view.closeBtn = K.ButtonOn(hit);

        view.img_HeadLeft = Portrait(root, "img_HeadLeft", new Vector2(0f, 0f), new Vector2(40, 470));
        view.img_HeadRight = Portrait(root, "img_HeadRight", new Vector2(1f, 0f), new Vector2(-40, 470));
        // Each skeleton has the anchor, size and offset of the portrait on its side, so the two
        // are alternatives for one place. With both active, the skeleton's node would be drawn
        // over the picture.
        view.skeletonGraphic_Left = Skeleton(root, "skeletonGraphic_Left", new Vector2(0f, 0f), new Vector2(40, 470));
        view.skeletonGraphic_Right = Skeleton(root, "skeletonGraphic_Right", new Vector2(1f, 0f), new Vector2(-40, 470));

        var frame = K.Place(K.Node("tra_frame", root), A.Bottom, new Vector2(1020, 440), new Vector2(0, 60));
        ScreenArt.Picture(frame, A.Sprite("Around_DialogFrame"));
        view.tra_frame = frame.gameObject;
        view.txt_NpcnameLeft = NameTag(frame, "txt_NpcnameLeft", new Vector2(0f, 1f), new Vector2(50, -22), TextAnchor.MiddleLeft);
        // The right tag mirrors the left one: offsets count from the anchor, so 50 inwards from
        // the right edge is -50.
        view.txt_NpcnameRight = NameTag(frame, "txt_NpcnameRight", new Vector2(1f, 1f), new Vector2(-50, -22), TextAnchor.MiddleRight);
        view.txt_dialog = K.Label(K.Stretch(K.Node("txt_dialog", frame), 60, 70, 60, 110), "", 46, ScreenArt.DarkInk, TextAnchor.UpperLeft);
        view.txt_dialog.lineSpacing = 1.15f;
        ScreenArt.Caption(K.Place(K.Node("Continue", frame), new Vector2(1f, 0f), new Vector2(360, 60), new Vector2(-50, 24)), "Text_TapContinue", 30,
            new Color(0.45f, 0.33f, 0.2f, 0.9f), TextAnchor.MiddleRight);

        view.skipBtn = ScreenArt.SpriteButton(K.Place(K.Node("skipBtn", root), new Vector2(1f, 1f), new Vector2(230, 110), new Vector2(-40, -150)),
            "Com_Btn_Grey", "Text_Skip", 40, new Color(0.22f, 0.23f, 0.28f, 1f));
        return root.gameObject;
    }

    private static Image Portrait(RectTransform root, string name, Vector2 anchor, Vector2 position)
    {
        var rt = K.Place(K.Node(name, root), anchor, new Vector2(460, 520), position);
        var image = ScreenArt.Picture(rt, Resources.Load<Sprite>("Textures/Roles/xiaoxiang_0"), false, true);
        rt.gameObject.SetActive(false);
        return image;
    }

    private static SkeletonGraphicImage Skeleton(RectTransform root, string name, Vector2 anchor, Vector2 position)
    {
        var rt = K.Place(K.Node(name, root), anchor, new Vector2(460, 520), position);
        var graphic = rt.gameObject.AddComponent<SkeletonGraphicImage>();
        // The image starts without a sprite. It sits on the same node as the SkeletonAnimation, so
        // one SetActive call on that node shows or hides both.
        graphic.image = ScreenArt.Picture(rt, null, false, true);
        graphic.skeleton = rt.gameObject.AddComponent<SkeletonAnimation>();
        rt.gameObject.SetActive(false);
        return graphic;
    }

    private static Text NameTag(RectTransform frame, string name, Vector2 anchor, Vector2 position, TextAnchor alignment)
    {
        var label = K.Label(K.Place(K.Node(name, frame), anchor, new Vector2(520, 80), position), "", 46, new Color(0.78f, 0.42f, 0.06f, 1f), alignment);
        label.gameObject.SetActive(false);
        return label;
    }
}
