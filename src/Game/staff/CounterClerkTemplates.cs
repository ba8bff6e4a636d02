/*
 * Builds two objects in code instead of from prefab assets: Register hands Prefabs a builder
 * method for each path, and each builder returns the root of a new object.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Staff;

/// <summary>The counter clerk's templates: the clerk holder behind the counter or bar, and its chatter bubble on the world canvas.</summary>
public static class CounterClerkTemplates
{
    /// <summary>
    /// Ends in the same constant that names the bubble's root node, so path and object name change
    /// together.
    /// </summary>
    public const string BubblePath = "Prefab/Effect/" + GuiTaiClerkController.BubbleEffect;

    public static void Register()
    {
        Prefabs.RegisterOnce(MapManager.CounterClerkPath, BuildClerk);
        Prefabs.RegisterOnce(BubblePath, BuildBubble);
    }

    private static GameObject BuildClerk()
    {
        var go = new GameObject("GuiTaiClerk");
        go.AddComponent<GuiTaiClerkController>();
        return go;
    }

    private static GameObject BuildBubble()
    {
        var root = K.Node(GuiTaiClerkController.BubbleEffect, null);
        root.sizeDelta = new Vector2(420, 150);
        var back = ScreenArt.Picture(K.Stretch(K.Node("Back", root)), Resources.Load<Sprite>("Atlas/RoleBubble@img_qipao"));
        // Keeps the background picture from catching taps meant for what lies behind it.
        back.raycastTarget = false;
        var text = K.Label(K.Stretch(K.Node("Text", root), 24, 30, 24, 16), "", 30, ScreenArt.DarkInk);
        // Breaks long chatter into lines within the label's width, which follows the 420-wide root
        // less the side insets.
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        return root.gameObject;
    }
}
