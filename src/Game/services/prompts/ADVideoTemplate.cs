/*
 * Builds the test ad window in code: a black backdrop, the clip's player with its frames, a close
 * button and a hidden give-up question. Build puts the buttons and the question into ADVideoView's
 * fields; the view finds the player by its name instead, and does the playing, timing and closing.
 */
using Engine.Video;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The test ad window: a placeholder clip of 8 frames at 1.2 frames a second, the close button and the give-up question.</summary>
public static class ADVideoTemplate
{
    /// <summary>
    /// Eight frames at 1.2 a second take 8 / 1.2, about 6.67 seconds. The view rounds the player's
    /// length to whole seconds, so that length becomes a wait of 7.
    /// </summary>
    public const ulong ClipFrames = 8;
    public const float ClipFrameRate = 1.2f;

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(ADVideoController.ViewName, null));
        var view = root.gameObject.AddComponent<ADVideoView>();
        K.Panel(K.Stretch(K.Node("Black", root)), new Color(0, 0, 0, 1), true);
        // StartClip looks for a direct child of the root with this name. Renamed or moved deeper,
        // it would not be found, and the view would take the clip's length as 0.
        var screen = K.Place(K.Node("VideoPlayer", root), new Vector2(0.5f, 0.5f), new Vector2(1000, 1400), Vector2.zero);
        var image = ScreenArt.Picture(screen, ScreenArt.AtlasSprite("ShopPayUI", "diamond_1"), false, true);
        var player = screen.gameObject.AddComponent<VideoPlayer>();
        player.frameCount = ClipFrames;
        player.frameRate = ClipFrameRate;
        player.target = image;
        // The order of the names is the order of the frames, and a sprite that can't be found is
        // left out.
        foreach (var name in new[] { "diamond_1", "diamond_2", "diamond_3", "diamond_4", "diamond_5", "money1", "money2", "money3" })
        {
            var sprite = ScreenArt.AtlasSprite("ShopPayUI", name);
            if (sprite != null) player.frames.Add(sprite);
        }
        ServiceArt.Caption(root, "Label", "Text_TestAd", new Vector2(0.5f, 1f), new Vector2(900, 100), new Vector2(0, -160), 48, ScreenArt.Ink);
        var close = K.Place(K.Node("btncloseAd", root), new Vector2(1f, 1f), new Vector2(110, 110), new Vector2(-40, -60));
        view.btncloseAd = close.gameObject.AddComponent<Button>();
        view.btncloseAd.targetGraphic = ScreenArt.Picture(close, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Close"), true);

        // Created last under the root, so it is drawn over the clip and the close button when
        // shown.
        var tips = K.Stretch(K.Node("tipsNode", root));
        var panel = ServiceArt.Window(tips, new Vector2(820, 560), "Text_AdGiveUpTitle", out _);
        ServiceArt.Caption(panel, "Desc", "Text_AdGiveUp", new Vector2(0.5f, 1f), new Vector2(740, 160), new Vector2(0, -120), 40, ScreenArt.Ink);
        view.btnOk = ServiceArt.Button(panel, "btnOk", "Com_Btn_Red", "Text_AdGiveUpOk", new Vector2(0.5f, 0f), new Vector2(320, 130), new Vector2(-180, 60), 40, Color.white);
        view.btnCloseTips = ServiceArt.Button(panel, "btnCloseTips", "Com_Btn_Green", "Text_AdKeepWatching", new Vector2(0.5f, 0f), new Vector2(320, 130), new Vector2(180, 60), 40);
        tips.gameObject.SetActive(false);
        view.tipsNode = tips.gameObject;
        return root.gameObject;
    }
}
