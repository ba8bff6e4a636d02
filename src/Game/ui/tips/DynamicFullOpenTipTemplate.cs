/*
 * Builds the strip under a stretched root and adds the tip component last, set to close by its
 * timer.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The fever notice's template: a dark strip with the fever gauge and the words.</summary>
public static class DynamicFullOpenTipTemplate
{
    public const string Path = "Prefab/UI/Tips/DynamicFullOpenTip";

    public static GameObject Build()
    {
        // Named after the class, the name CreateTip opens a tip by.
        var root = K.Stretch(K.Node(nameof(DynamicFullOpenTip), null));
        var bg = K.Place(K.Node(BaseTipUI.BackgroundName, root), new Vector2(0.5f, 0.5f), new Vector2(900, 200), new Vector2(0, 300));
        K.Panel(bg, new Color(0.08f, 0.09f, 0.12f, 0.9f), false);
        ScreenArt.Picture(K.Place(K.Node("Gauge", bg), new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(40, 0)), BubbleTemplates.Bubble("fever_gauge_fill"));
        // The left inset of 200 clears the gauge, which ends at 190 (40 + 150).
        ScreenArt.Caption(K.Stretch(K.Node("Text", bg), 200, 0, 40, 0), "Text_FeverStart", 50, ScreenArt.Gold);
        var tip = root.gameObject.AddComponent<DynamicFullOpenTip>();
        tip.closeType = TipCloseType.AUTO;
        return root.gameObject;
    }
}
