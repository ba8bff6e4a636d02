/*
 * Builds the counter screen and the model stage of the check game in code. Register ties each
 * builder to the path its result is loaded by, and also has the CheckGunTemplates registered.
 * Build creates the screen's nodes from back to front and stores the ones the view works with in
 * the fields of CheckUI. BuildStage makes a separate object with a CheckGunRole, a standing spot
 * and a camera. Neither builder connects the stage camera to the screen's RawImage; they only
 * expose both as fields.
 */
using Game.Shop;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>
/// The check screens' templates: the counter scene (the wall and counter, the customer's live picture,
/// the talk bubble, the identity paper and the finger), and the model stage that films the customer away from the shop.
/// </summary>
public static class CheckUITemplate
{
    public const string Path = "Prefab/UI/CheckGunUI/CheckUI";
    /// <summary>
    /// Shared by starPos, endPos and imgPos, so a move between them changes the position but not
    /// the size.
    /// </summary>
    public static readonly Vector2 StageSize = new(720, 960);

    public static Sprite? Sprite(string name) => ScreenArt.AtlasSprite(CheckUI.Atlas, name);

    public static void Register()
    {
        // The builder methods themselves are handed over here, not finished objects.
        Prefabs.Register(Path, Build);
        CheckGunTemplates.Register();
        Prefabs.Register(CheckUI.StageTemplatePath, BuildStage);
    }

    public static GameObject Build()
    {
        // Later siblings draw over earlier ones, so the order of the calls below is the layering:
        // the counter lies at the back, the finger comes above the paper and the close button is
        // last.
        var root = K.Stretch(K.Node("CheckUI", null));
        var back = ScreenArt.Picture(K.Stretch(K.Node("Counter", root)), Sprite("Check_Counter"), true);
        var view = root.gameObject.AddComponent<CheckUI>();
        // The button sits on the root but tints the counter picture; a click on a child without a
        // handler of its own passes up to it.
        view.btnScene = root.gameObject.AddComponent<Button>();
        view.btnScene.targetGraphic = back;

        var start = K.Place(K.Node("starPos", root), A.Centre, StageSize, new Vector2(0, 200));
        view.starPos = start;
        // Same height as starPos, so the way between them is purely horizontal: x runs from 0 to
        // -1000 while y stays 200. imgPos begins exactly on starPos.
        view.endPos = K.Place(K.Node("endPos", root), A.Centre, StageSize, new Vector2(-1000, 200));
        var stage = K.Place(K.Node("imgPos", root), A.Centre, StageSize, new Vector2(0, 200));
        view.imgPos = stage;
        view.stageImage = stage.gameObject.AddComponent<RawImage>();
        view.stageImage.raycastTarget = false;

        var bubble = K.Place(K.Node("Bubble", root), A.Centre, new Vector2(560, 260), new Vector2(200, 560));
        ScreenArt.Picture(bubble, Sprite("Check_Bubble")).type = Image.Type.Sliced;
        view.txtTalk = K.Fit(K.Label(K.Stretch(K.Node("txtTalk", bubble), 40, 80, 40, 30), "", 42, ScreenArt.DarkInk), 26, 42);

        var hint = K.Place(K.Node("Hint", root), A.Top, new Vector2(900, 90), new Vector2(0, -150));
        K.Panel(hint, new Color(0, 0, 0, 0.35f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", hint)), "Text_CheckTapHint", 40, ScreenArt.Ink, TextAnchor.MiddleCenter, true);

        // The resting height is a constant of CheckUI, so the template and the view share one
        // value.
        var paper = K.Place(K.Node("btnCheck", root), A.Centre, new Vector2(520, 340), new Vector2(0, CheckUI.PaperRestY));
        var paperImage = ScreenArt.Picture(paper, Sprite("Check_Paper"), true);
        view.btnCheck = K.ButtonOn(paperImage);
        ScreenArt.Picture(K.Place(K.Node("Photo", paper), A.Left, new Vector2(140, 180), new Vector2(37, -19)), Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_0"), false, true);
        ScreenArt.Picture(K.Place(K.Node("Seal", paper), new Vector2(1f, 0f), new Vector2(120, 120), new Vector2(-30, 20)), Sprite("Check_Stamp")).color = new Color(1, 1, 1, 0.7f);

        view.pos1 = K.Place(K.Node("pos1", root), A.Centre, new Vector2(10, 10), new Vector2(230, -700));
        view.pos2 = K.Place(K.Node("pos2", root), A.Centre, new Vector2(10, 10), new Vector2(170, -790));
        var finger = K.Place(K.Node("imgFinger", root), A.Centre, new Vector2(170, 170), new Vector2(260, -690));
        view.imgFinger = ScreenArt.Picture(finger, Sprite("Check_Finger"));

        var close = ScreenArt.CloseButton(root, new Vector2(-30, -40));
        close.onClick.AddListener(() => view.Close());
        return root.gameObject;
    }

    /// <summary>The model stage: the stage camera drawing only the stage layer, and the spot the customer stands on.</summary>
    public static GameObject BuildStage()
    {
        var root = new GameObject("CheckRole3D");
        root.layer = CheckGunRole.StageLayer;
        var role = root.AddComponent<CheckGunRole>();
        var spot = new GameObject("rolePos");
        // Children do not inherit a parent's layer, so the spot needs the stage layer set as well.
        spot.layer = CheckGunRole.StageLayer;
        spot.transform.SetParent(root.transform, false);
        role.rolePos = spot.transform;
        var cam = new GameObject("Camera");
        cam.transform.SetParent(root.transform, false);
        cam.transform.localPosition = new Vector3(0, 1.05f, 10);
        role.stageCamera = FigureCamera.AddTo(cam, CheckGunRole.StageLayer);
        return root;
    }
}
