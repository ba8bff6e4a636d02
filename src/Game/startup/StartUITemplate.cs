/*
 * Builds the start screen's object tree in code under a parentless root, whose StartUI component
 * receives the button it listens to.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Core;

/// <summary>The start screen's template: the city background, the title and the start button.</summary>
public static class StartUITemplate
{
    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("StartUI", null));
        var view = root.gameObject.AddComponent<StartUI>();
        ScreenArt.Backdrop(root, "BG", Resources.Load<Sprite>(ScreenArt.StartBackground), Color.white);
        ScreenArt.Title(root, "title", -250);
        // Same anchor, size and offset as the loading screen's start button, so the two line up;
        // change both together.
        var start = K.Place(K.Node("btnStart", root), new Vector2(0.5f, 0f), new Vector2(600, 180), new Vector2(0, 560));
        // StartUI skips a null button silently, so without this assignment taps would do nothing.
        view.btnStart = ScreenArt.SpriteButton(start, "Com_Btn_Yellow", "Text_StartGame", 68);
        return root.gameObject;
    }
}
