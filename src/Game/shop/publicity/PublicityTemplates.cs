/*
 * Builds the publicity screen, its street scene and the street guest as object trees in code, each
 * registered under the path it is loaded by. The builders create child nodes, attach components
 * and store them in the fields of the view, street or guest component on the root, which works
 * through those references at run time. Some children are instead found by name or by their place
 * in the tree, so names and parents matter as much as fields. The street ties the pieces together:
 * it loads the guest template by path, and its camera films the scene for the road image.
 */
using Game.Customers;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Shop;

/// <summary>
/// The publicity screen's templates: the screen (the road image over most of it, the stock and
/// countdown, the ad offer and the storefront button, the members' free-ad window), the street scene
/// with its camera, storefront, doors and street light, and the street guest with its tap collider and marks.
/// </summary>
public static class PublicityTemplates
{
    public const string ScreenPath = "Prefab/UI/ShopPublicityUI/ShopPublicityUI";
    public const string GuestPath = "Prefab/UI/ShopPublicityUI/Guest";
    public const string ArtFolder = "Textures/BigTextures/UncombineTexture/";
    /// <summary>The layer the street draws on (its camera draws it and the people's layer).</summary>
    public const int StreetLayer = 22;
    /// <summary>The road image's height in the reference screen.</summary>
    public const float RoadHeight = 1180f;
    /// <summary>
    /// An orthographic size is half the visible height, so the camera covers 5.2 units of the
    /// street from top to bottom.
    /// </summary>
    public const float CameraSize = 2.6f;

    /// <summary>
    /// The builders are handed over as methods, keyed by path. BuildStreet loads the guest through
    /// the same GuestPath constant, so registration and lookup stay in step.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(ScreenPath, BuildScreen);
        Prefabs.RegisterOnce(ShopPublicityUIController.StreetPath, BuildStreet);
        Prefabs.RegisterOnce(GuestPath, BuildGuest);
    }

    private static Sprite? Art(string name) => Assets.loadSprite(ArtFolder + name);

    // ---- the screen ----

    public static GameObject BuildScreen()
    {
        // Later siblings draw over earlier ones, so the order of creation below is the stacking
        // order: background, road, title bar and hint, bottom panel, then the windows.
        var root = K.Stretch(K.Node("ShopPublicityUI", null));
        K.Panel(K.Stretch(K.Node("Back", root)), new Color(0.08f, 0.09f, 0.14f, 1f), true);
        var view = root.gameObject.AddComponent<ShopPublicityUIView>();

        var road = K.Place(K.Node("rectRoad", root), new Vector2(0.5f, 1f), new Vector2(1080, RoadHeight), new Vector2(0, -160));
        view.rectRoad = road;
        view.imgRoad = road.gameObject.AddComponent<RawImage>();
        // A graphic that is not a raycast target receives no pointer events, and the guests can
        // only be tapped through this image.
        view.imgRoad.raycastTarget = true;

        // the title bar over the top of the road
        var top = K.Place(K.Node("Top", root), new Vector2(0.5f, 1f), new Vector2(1080, 160), Vector2.zero);
        ScreenArt.Panel(K.Stretch(K.Node("Bar", top), -20, 0, -20, -30));
        ScreenArt.Caption(K.Stretch(K.Node("Title", top), 150, 10, 150, 10), "Text_PublicityTitle", 58, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        view.btnClose = ScreenArt.CloseButton(top, new Vector2(-20, -20));

        // the hint over the bottom of the road
        var hint = K.Place(K.Node("Hint", root), new Vector2(0.5f, 1f), new Vector2(1040, 76), new Vector2(0, -160 - RoadHeight + 100));
        K.Panel(K.Stretch(K.Node("Back", hint)), new Color(0.05f, 0.05f, 0.08f, 0.6f), false);
        ScreenArt.Caption(K.Stretch(K.Node("Text", hint), 16, 4, 16, 4), "Text_PublicityHint", 32, ScreenArt.Ink);

        // the bottom panel: stock, countdown, ad offer, storefront
        var bottom = K.Place(K.Node("Bottom", root), new Vector2(0.5f, 0f), new Vector2(1040, 560), new Vector2(0, 30));
        ScreenArt.Panel(bottom);
        var stock = K.Place(K.Node("Stock", bottom), new Vector2(0.5f, 1f), new Vector2(560, 130), new Vector2(0, -40));
        ScreenArt.Panel(K.Stretch(K.Node("Back", stock)), "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Icon", stock), new Vector2(0f, 0.5f), new Vector2(110, 110), new Vector2(70, 0)), ScreenArt.AtlasSprite("mainUI", "Icon_Publicity"), false, true);
        view.txtPublicityNum = K.Label(K.Stretch(K.Node("txtPublicityNum", stock), 140, 0, 20, 0), "10/10", 64, ScreenArt.Gold);
        var recover = K.Place(K.Node("rectTraRecover", bottom), new Vector2(0.5f, 1f), new Vector2(560, 70), new Vector2(0, -178));
        ScreenArt.Picture(K.Place(K.Node("Clock", recover), new Vector2(0f, 0.5f), new Vector2(60, 60), new Vector2(150, 0)), Art("publicity_clock"), false, true);
        view.txtRecoverTime = K.Label(K.Stretch(K.Node("txtRecoverTime", recover), 190, 0, 120, 0), "00:40", 44, ScreenArt.Ink);
        // The view gets the whole row, so switching this one object shows or hides the clock and
        // the time together.
        view.rectTraRecover = recover.gameObject;

        var ad = K.Place(K.Node("btnAdAddPublicity", bottom), new Vector2(0f, 0f), new Vector2(460, 170), new Vector2(60, 60));
        var adImage = ScreenArt.Picture(ad, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Green"), true);
        view.btnAdAddPublicity = K.ButtonOn(adImage);
        // The icon and the offer text share one node that can be switched as a unit. txtQuanCount
        // is its sibling, directly on the button and over the same area, so it stays visible when
        // the offer is hidden.
        var offer = K.Stretch(K.Node("reTraFlyerAd", ad));
        ScreenArt.Picture(K.Place(K.Node("AdIcon", offer), new Vector2(0f, 0.5f), new Vector2(84, 84), new Vector2(62, 8)), ScreenArt.AtlasSprite("mainUI", "Icon_AD"), false, true);
        view.txtFlyerAd = K.Label(K.Stretch(K.Node("txtFlyerAd", offer), 110, 14, 16, 6), "", 40, new Color(0.05f, 0.22f, 0.09f, 1f));
        view.reTraFlyerAd = offer.gameObject;
        view.txtQuanCount = K.Label(K.Stretch(K.Node("txtQuanCount", ad), 16, 14, 16, 6), "", 36, new Color(0.05f, 0.22f, 0.09f, 1f));

        var upgrade = K.Place(K.Node("btnShopUpgrade", bottom), new Vector2(1f, 0f), new Vector2(420, 170), new Vector2(-60, 60));
        var upImage = ScreenArt.Picture(upgrade, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Yellow"), true);
        view.btnShopUpgrade = K.ButtonOn(upImage);
        ScreenArt.Picture(K.Place(K.Node("Icon", upgrade), new Vector2(0f, 0.5f), new Vector2(84, 84), new Vector2(58, 8)), ScreenArt.AtlasSprite("mainUI", "Icon_UpStore"), false, true);
        ScreenArt.Caption(K.Stretch(K.Node("Text", upgrade), 104, 14, 12, 6), "Text_PublicityStorefront", 40, ScreenArt.ButtonInk);
        var red = K.Place(K.Node("goRedShopUpgrade", upgrade), new Vector2(1f, 1f), new Vector2(44, 44), new Vector2(-8, -8));
        ScreenArt.Picture(red, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_RedDot"));
        view.goRedShopUpgrade = red.gameObject;
        // The dot starts hidden and shows only once something activates it through the view's
        // field. As a child of the button it also disappears with the button.
        red.gameObject.SetActive(false);

        // the members' free-ad window
        var window = K.Stretch(K.Node("windowAdFree", root));
        var box = ScreenArt.ShadedPanel(window, new Vector2(860, 560), 0, "Com_Panel", "Box");
        ScreenArt.Caption(K.Place(K.Node("Title", box), new Vector2(0.5f, 1f), new Vector2(760, 90), new Vector2(0, -40)), "Text_PublicityFreeAdTitle", 52, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        ScreenArt.Caption(K.Place(K.Node("Desc", box), new Vector2(0.5f, 1f), new Vector2(740, 200), new Vector2(0, -150)), "Text_PublicityFreeAd", 40, ScreenArt.Ink);
        view.btnwindowAdFreeClose = ScreenArt.CloseButton(box, new Vector2(10, 10));
        view.btnwindowAdFreeOk = ScreenArt.SpriteButton(K.Place(K.Node("btnOk", box), new Vector2(0.5f, 0f), new Vector2(420, 150), new Vector2(0, 40)), "Com_Btn_Green", "Text_PublicityFreeAdOk", 46);
        view.windowAdFree = window.gameObject;
        window.gameObject.SetActive(false);

        var more = K.Stretch(K.Node("goWindowADAddFlyers", root));
        view.goWindowADAddFlyers = more.gameObject;
        more.gameObject.SetActive(false);
        return root.gameObject;
    }

    // ---- the street ----

    public static GameObject BuildStreet()
    {
        var root = new GameObject("ShopPublicityUI3D") { layer = StreetLayer };
        var street = root.AddComponent<ShopPublicityUI3D>();

        var cam = Child(root, "Camera", 0, 0);
        cam.transform.localPosition = new Vector3(0, 0, 10);
        var camera = cam.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = CameraSize;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.16f, 0.17f, 0.22f, 1f);
        // One bit per layer: 1 shifted by 22 selects the street layer, and the second term adds
        // the people's layer. Anything on another layer is invisible to this camera, even when it
        // stands in the street.
        camera.cullingMask = (1 << StreetLayer) | (1 << NpcView.RoleLayer);
        camera.depth = -40;
        street.newCamera = camera;

        Picture(root, "Street", "publicity_street", 0, 0, "Background", 0);

        // the storefront: its picture is the street light's parent
        var front = Picture(root, "Storefront", "dianmian_0", 0, 1.05f, "Floor", 0);
        var light = Child(front.gameObject, "traLight", 0, -3.35f);
        street.traLight = light.transform;
        // One door set per shop level, both ends included, matching the range UpdateCurrentShop
        // clamps to. It looks up "door" plus the level, then "door" and "doorForwardPos" inside,
        // so level 0 needs door0 with both children. A missing set leaves the previous door
        // references in place.
        for (var level = 0; level <= DisseminateUIController.TopLevel; level++)
        {
            var doors = Child(root, "door" + level, 0, 0);
            Child(doors, "door", 0, -0.25f);
            Child(doors, "doorForwardPos", 0, -0.8f);
        }

        // Keep this node for guests only: its child count decides the size of the next wave, and
        // closing the street walks its children to recycle them.
        var roles = Child(root, "traRole", 0, 0);
        street.traRole = roles.transform;
        // Without a template CreateRoleGO returns null and the street stays empty.
        street.roleTemplate = Resources.Load<GameObject>(GuestPath);
        return root;
    }

    private static GameObject Child(GameObject parent, string name, float x, float y)
    {
        // A child does not inherit its parent's layer, so it is set on each object here; otherwise
        // the street camera would skip it.
        var go = new GameObject(name) { layer = StreetLayer };
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        return go;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, string sprite, float x, float y, string layer, int order)
    {
        var go = Child(parent, name, x, y);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Art(sprite);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    // ---- the guest ----

    /// <summary>A street guest: the tap collider "role" around the figure and the marks over it (the model is loaded per customer).</summary>
    public static GameObject BuildGuest()
    {
        var go = new GameObject("guest") { layer = StreetLayer };
        var guest = go.AddComponent<GuestController>();
        // CheckClick accepts a hit only if the collider's object has "role" in its name and its
        // direct parent carries the GuestController, so this object has to stay an immediate child
        // of the guest.
        var tap = Child(go, GuestController.TapName, 0, 0.85f);
        var box = tap.AddComponent<BoxCollider>();
        // Centred at 0.85, the box reaches from -0.1 to 1.8 in height. The street scales guests by
        // 0.7 by default, which makes the tappable area about 0.77 wide and 1.33 high. It must be
        // a 3D collider, because the tap uses Physics.RaycastAll.
        box.size = new Vector3(1.1f, 1.9f, 4f);
        // The unlock, new and face marks share nearly the same spot above the head and would
        // overlap if shown together; the hand and flyer marks sit to the side.
        guest.unlockMark = Mark(go, "unlockMark", "publicity_unlock", 0, 2.05f, 1.1f);
        guest.newMark = Mark(go, "newMark", "publicity_new", 0, 2.0f, 1f);
        guest.handMark = Mark(go, "handMark", "publicity_hand", 0.45f, 1.1f, 1f);
        guest.flyerMark = Mark(go, "flyerMark", "publicity_flyer", 0.38f, 0.95f, 1f);
        guest.faceMark = Mark(go, "faceMark", "publicity_happy", 0, 2.0f, 1f);
        return go;
    }

    private static SpriteRenderer Mark(GameObject guest, string name, string sprite, float x, float y, float scale)
    {
        var go = Child(guest, name, x, y);
        go.transform.localScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Art(sprite);
        r.sortingOrder = 60;
        r.sortingAnchor = guest.transform;
        // Every mark starts hidden. The returned renderer is kept in a guest field, which still
        // reaches the object while it is inactive.
        go.SetActive(false);
        return r;
    }
}
