/*
 * Builds a dimming layer over the whole root, a centred box on it with the message and the button,
 * and then adds the widget and gives it both references.
 */
using Engine.UI;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The template of the tip panel: a message box with a close button over a dimmed screen.</summary>
public static class SubTipsWidgetTemplate
{
    public const string Path = "Prefab/UI/Tips/SubTipsWidget";

    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("SubTipsWidget", null));
        K.Panel(root, new Color(0f, 0f, 0f, 0.55f));
        var box = K.Place(K.Node("Box", root), new Vector2(0.5f, 0.5f), new Vector2(820, 460), Vector2.zero);
        K.Panel(box, new Color(0.16f, 0.18f, 0.24f, 1f));
        // The 170 inset keeps the message above the button, whose top is 150 from the box's lower
        // edge (40 + 110).
        var text = K.Label(K.Stretch(K.Node("Text", box), 50, 170, 50, 50), "Text_SubTips", 42, new Color(0.94f, 0.95f, 0.97f, 1f));
        var close = K.Button(K.Place(K.Node("CloseBtn", box), new Vector2(0.5f, 0f), new Vector2(300, 110), new Vector2(0, 40)), "OK", 42,
            new Color(0.93f, 0.62f, 0.18f, 1f), new Color(0.12f, 0.09f, 0.05f, 1f));
        var widget = root.gameObject.AddComponent<SubTipsWidget>();
        widget.m_CloseBtn = close;
        widget.m_Text = text;
        return root.gameObject;
    }
}
