using Engine.UI;

namespace OwnFramework.UI;

/// <summary>
/// The template of a screen group: a screen canvas over the window that scales the 1080 × 1920
/// reference layout, takes pointer events and draws at its group's depth.
/// </summary>
public static class UIGroupTemplate
{
    public static GameObject Build()
    {
        var rt = UITemplateKit.Node("UIGroup", null);
        UITemplateKit.Stretch(rt);
        var canvas = rt.gameObject.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.ScreenSpaceOverlay;
        var scaler = rt.gameObject.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1080, 1920);
        scaler.matchWidthOrHeight = 0f;
        rt.gameObject.AddComponent<GraphicRaycaster>();
        rt.gameObject.AddComponent<UGuiGroupHelper>();
        return rt.gameObject;
    }
}
