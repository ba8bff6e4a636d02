/*
 * Builds the dojo room as a tree of game objects and hands its parts to one DaoChangController.
 * Build makes the room, adds children through Node and Picture, and stores references in the
 * controller's fields as it goes. The camera, the site decorations, the finger and at last the
 * room itself are switched off, so the caller gets back a wired but inactive room. Picture takes
 * its sprites from the atlas named in DojoTemplates, so a change of that name reaches the room
 * too.
 */
using K = OwnFramework.UI.UITemplateKit;
using static Game.Core.SceneKit;

namespace Game.Venues;

/// <summary>The dojo room, built into the shop's scene below the shop and kept off until the hall opens.</summary>
public static class DaoChangTemplate
{
    /// <summary>Where the room lies in the world: well below the shop, out of its camera's reach.</summary>
    public static readonly Vector3 RoomAt = new(0, -60, 0);
    /// <summary>
    /// Build sets the left and right marks at 1.3 times HalfWidth, so 9 gives x = -11.7 and 11.7.
    /// Height is twice the camera's orthographic size of 8, which counts half the view.
    /// </summary>
    public const float HalfWidth = 9f, Height = 16f;
    public const int RoomLayer = 16;

    public static DaoChangController Build(Transform parent)
    {
        var room = new GameObject("DaoChang");
        room.transform.SetParent(parent, false);
        // The world position is set after parenting, so the room lands on RoomAt wherever the
        // parent stands.
        room.transform.position = RoomAt;
        var ctl = room.AddComponent<DaoChangController>();
        ctl.speed = 1.5f;
        Picture(room.transform, "Wall", new Vector3(0, 3.2f, 0), "room_wall", new Vector3(2.4f, 2.4f, 1), 0);
        Picture(room.transform, "Floor", new Vector3(0, -3.8f, 0), "room_floor", new Vector3(4.8f, 3.2f, 1), 1);
        ctl.left = Node(room.transform, "left", new Vector3(-HalfWidth * 1.3f, 0, 0));
        ctl.right = Node(room.transform, "right", new Vector3(HalfWidth * 1.3f, 0, 0));

        // The camera starts over the first station, which the dojo opens with: each entry puts it back on its rig.
        var rig = Node(room.transform, "CameraRig", new Vector3(-4.5f, 0, 10));
        var cameraGo = Node(rig, "DCCamera", Vector3.zero);
        var camera = cameraGo.gameObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 8;
        camera.backgroundColor = new Color(0.1f, 0.1f, 0.15f, 1f);
        camera.depth = -1;
        ctl.m_Camera = camera;
        // The camera has its own switch: turning the room on does not by itself turn the camera
        // on.
        cameraGo.gameObject.SetActive(false);

        // Stations: a bag, a bench, a rack, a ring; sites between and above them.
        var stationAt = new[] { new Vector3(-6.5f, -4.5f, 0), new Vector3(-2f, -6f, 0), new Vector3(2.5f, -4.5f, 0), new Vector3(7f, -6f, 0) };
        ctl.equipments = new Transform[4];
        ctl.hintPoints = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            var station = Node(room.transform, "Equipment" + i, stationAt[i]);
            station.gameObject.AddComponent<DCEquipment>();
            Node(station, "Clerk", new Vector3(0.2f, 0.4f, 0));
            Picture(station, "Equipment", Vector3.zero, "station_" + i, Vector3.one, 10);
            ctl.equipments[i] = station;
            // Hint points hang on the room, not on the station: station 0 at (-6.5, -4.5) gets its
            // hint at (-6.5, 0.7).
            ctl.hintPoints[i] = Node(room.transform, "HintPoint" + i, stationAt[i] + new Vector3(0, 5.2f, 0));
        }
        var siteAt = new[] { new Vector3(-4.5f, 1.2f, 0), new Vector3(0.5f, 1.2f, 0), new Vector3(5f, 1.2f, 0) };
        ctl.points = new Transform[3];
        for (var i = 0; i < 3; i++)
        {
            // The names run daoChang_142 to daoChang_144, the level numbers the level-up panel
            // accepts, so names and levels must change together.
            var site = Node(room.transform, "daoChang_" + (142 + i), siteAt[i]);
            Node(site, "Effect", new Vector3(0, 1.5f, 0));
            var deco = Node(site, "Decoration", Vector3.zero);
            var r = deco.gameObject.AddComponent<SpriteRenderer>();
            r.sortingOrder = 5;
            deco.localScale = new Vector3(1.6f, 1.6f, 1);
            deco.gameObject.SetActive(false);
            ctl.points[i] = site;
        }
        // The battle hint hangs on the wall in the first view of the room.
        ctl.battleHintPoint = Node(room.transform, "BattleHint", new Vector3(-2f, 3.6f, 0));

        var canvasGo = new GameObject("DCCanvas", typeof(RectTransform));
        canvasGo.transform.SetParent(room.transform, false);
        canvasGo.transform.position = RoomAt;
        // One canvas unit is 0.01 world units, so the finger of 110 by 140 measures 1.1 by 1.4 in
        // the room.
        canvasGo.transform.localScale = new Vector3(0.01f, 0.01f, 1);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        // A world-space canvas needs this camera to turn a pointer position into a hit on its
        // graphics.
        canvas.worldCamera = camera;
        canvasGo.AddComponent<GraphicRaycaster>();
        ctl.DCCanvas = canvasGo.transform;
        var finger = K.Place(K.Node("m_DCFinger", canvasGo.transform), new Vector2(0.5f, 0.5f), new Vector2(110, 140), new Vector2(60, 430));
        ScreenArt.Picture(finger, ScreenArt.AtlasSprite(DojoTemplates.Atlas, "dc_finger"));
        finger.gameObject.SetActive(false);
        ctl.m_DCFinger = finger.gameObject;
        room.SetActive(false);
        return ctl;
    }

    /// <summary>
    /// The sprite name is completed to a path such as "Atlas/DojoUI@room_wall". The order decides
    /// what covers what: wall 0, floor 1, decorations 5, stations 10.
    /// </summary>
    private static SpriteRenderer Picture(Transform parent, string name, Vector3 local, string sprite, Vector3 scale, int order)
    {
        var t = Node(parent, name, local);
        t.localScale = scale;
        var r = t.gameObject.AddComponent<SpriteRenderer>();
        r.sprite = Assets.loadSprite("Atlas/" + DojoTemplates.Atlas + "@" + sprite);
        r.sortingOrder = order;
        return r;
    }
}
