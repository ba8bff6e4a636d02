/*
 * Builds the notice's object tree in code, a card holding an icon and a label, and hands both to
 * the widget that fills them on opening.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.UI;

/// <summary>The template of the new-function notice: an icon over the function's name on a dark card.</summary>
public static class UnLockNewFunctionTipTemplate
{
    public const string Path = "Prefab/UI/Tips/UnLockNewFunctionTip";

    public static GameObject Build()
    {
        var root = K.Place(K.Node("UnLockNewFunctionTip", null), new Vector2(0.5f, 0.5f), new Vector2(560, 420), new Vector2(0, 200));
        K.Panel(root, new Color(0.08f, 0.09f, 0.12f, 0.9f), false);
        var iconRt = K.Place(K.Node("icon", root), new Vector2(0.5f, 1f), new Vector2(200, 200), new Vector2(0, -40));
        var icon = iconRt.gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        // The text starts empty because OnOpen writes the function's name into it.
        var name = K.Label(K.Place(K.Node("icon_Name", root), new Vector2(0.5f, 0f), new Vector2(500, 110), new Vector2(0, 40)), "", 44,
            new Color(0.94f, 0.95f, 0.97f, 1f));
        // The two fields are set only after the component is added, and OnOpen skips a null one,
        // so a missed assignment leaves that part unfilled without an error.
        var tip = root.gameObject.AddComponent<UnLockNewFunctionTip>();
        tip.icon = icon;
        tip.icon_Name = name;
        return root.gameObject;
    }
}
