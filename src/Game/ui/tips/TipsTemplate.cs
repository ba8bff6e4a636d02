using Engine.UI;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The template of the short tip: a dark strip with a line of text and an optional icon, below the
/// middle of the screen, where it stays clear of a centred dialog's title and ribbon.
/// </summary>
public static class TipsTemplate
{
    public const string Path = "Prefab/UI/Tips/Tips";
    /// <summary>Where the strip's centre sits, in canvas units below the screen's centre (a strip that grows grows about it).</summary>
    public const float CentreOffset = -440;

    public static GameObject Build()
    {
        var root = UITemplateKit.Node("Tips", null);
        UITemplateKit.Place(root, new Vector2(0.5f, 0.5f), new Vector2(880, 132), new Vector2(0, CentreOffset));
        root.gameObject.AddComponent<CanvasGroup>();
        UITemplateKit.Panel(UITemplateKit.Stretch(UITemplateKit.Node("BG", root)), new Color(0.08f, 0.09f, 0.12f, 0.88f), false);
        var icon = UITemplateKit.Node("image", root);
        UITemplateKit.Place(icon, new Vector2(0f, 0.5f), new Vector2(84, 84), new Vector2(28, 0));
        var iconImage = icon.gameObject.AddComponent<Image>();
        iconImage.raycastTarget = false;
        iconImage.preserveAspect = true;
        var text = UITemplateKit.Label(UITemplateKit.Stretch(UITemplateKit.Node("tip", root), 124, 12, 124, 12), "", 40, Color.white);
        var tips = root.gameObject.AddComponent<Tips>();
        tips.tip = text;
        tips.image = iconImage;
        return root.gameObject;
    }
}
