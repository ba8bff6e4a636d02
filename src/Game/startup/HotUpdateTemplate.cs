/*
 * Builds the hot-update screen's object tree in code and hands its status line, bar fill and
 * download text to the HotUpdateView on the root, whose Active later shows the two parts left
 * hidden here.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Core;

/// <summary>The hot-update screen's template: the city background, the title, the status line and the hidden download bar with its text.</summary>
public static class HotUpdateTemplate
{
    public static GameObject Build()
    {
        var root = K.Stretch(K.Node("HotUpdate", null));
        var view = root.gameObject.AddComponent<HotUpdateView>();
        ScreenArt.Backdrop(root, "BG", Resources.Load<Sprite>(ScreenArt.StartBackground), Color.white);
        ScreenArt.Title(root, "title", -250);

        var status = K.Place(K.Node("txt_Update", root), new Vector2(0.5f, 0f), new Vector2(960, 100), new Vector2(0, 420));
        view.txt_Update = ScreenArt.Caption(status, "Text_CheckUpdate", 44, ScreenArt.Ink);

        var part = K.Place(K.Node("Progress", root), new Vector2(0.5f, 0f), new Vector2(860, 64), new Vector2(0, 320));
        ScreenArt.Bar(part, "Com_BarFill", 7);
        // The fill has to stay a direct child of Progress: HotUpdateView.Active reveals the bar by
        // activating this image's parent.
        view.img_SliderBar = part.Find("Fill")!.GetComponent<CustomImage>();
        part.gameObject.SetActive(false);

        var download = K.Place(K.Node("txt_Download", root), new Vector2(0.5f, 0f), new Vector2(860, 80), new Vector2(0, 230));
        view.txt_Download = K.Label(download, "", 36, ScreenArt.Ink);
        // Hidden on its own because it is a sibling of Progress, not its child.
        download.gameObject.SetActive(false);
        return root.gameObject;
    }
}
