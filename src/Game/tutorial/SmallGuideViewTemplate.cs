/*
 * Builds the idle hint's object tree in code and returns its root. Build hangs the pulse ring and
 * the hand under one small node, tf, and stores all three in the SmallGuideView it adds to the
 * root. The view then moves tf to each point, so ring and hand travel together.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Tutorial;

/// <summary>The idle hint's template: the hint root with its pulse ring and the hand over it.</summary>
public static class SmallGuideViewTemplate
{
    public const string Path = "Prefab/UI/SmallGuideUI/SmallGuideView";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node(SmallGuideView.FormName, null));
        var view = root.gameObject.AddComponent<SmallGuideView>();
        var tf = K.Place(K.Node("tf", root), new Vector2(0.5f, 0.5f), new Vector2(10, 10), Vector2.zero);
        var pulse = K.Place(K.Node("pulse", tf), new Vector2(0.5f, 0.5f), new Vector2(180, 180), Vector2.zero);
        var ring = ScreenArt.Picture(pulse, ScreenArt.AtlasSprite(GuideView.GuideAtlas, "Guide_Pulse"));
        view.guideObj = pulse.gameObject.AddComponent<GuidePulse>();
        view.guideObj.ring = ring;
        // Created after the pulse, so as the later sibling it draws over the ring.
        var hand = K.Node("hand", tf);
        hand.anchorMin = hand.anchorMax = new Vector2(0.5f, 0.5f);
        // The pivot is about (0.433, 0.965): 52 units from the left and 5 below the top of the 120
        // by 153 hand. The view's 165-degree turn swings the picture around that spot, which stays
        // put.
        hand.pivot = new Vector2(78f / 180, 1f - 8f / 230);
        hand.sizeDelta = new Vector2(120, 153);
        ScreenArt.Picture(hand, ScreenArt.AtlasSprite(GuideView.GuideAtlas, "Guide_Finger"));
        view.hand = hand;
        view.tf = tf;
        tf.gameObject.SetActive(false);
        return root.gameObject;
    }
}
