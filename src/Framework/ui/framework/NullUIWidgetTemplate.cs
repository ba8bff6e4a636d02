/*
 * Builds a stretched node carrying NullUIWidget; ScreenTemplates registers Build under Path, so
 * both must stay paired for the widget's template.
 */
namespace OwnFramework.UI;

/// <summary>The template of the empty layer-holding widget.</summary>
public static class NullUIWidgetTemplate
{
    public const string Path = "Prefab/UI/Common/NullUIWidget";

    public static GameObject Build()
    {
        var rt = UITemplateKit.Node("NullUIWidget", null);
        UITemplateKit.Stretch(rt);
        rt.gameObject.AddComponent<NullUIWidget>();
        return rt.gameObject;
    }
}
