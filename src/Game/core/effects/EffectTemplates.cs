using Engine.UI;

namespace Game.Core;

/// <summary>
/// The effect templates the game ships under "Prefab/Effect": the flying reward icon and the small
/// screen effects (fireworks, scene change). A template already registered under a path is kept.
/// </summary>
public static class EffectTemplates
{
    public const string Folder = "Prefab/Effect/";

    /// <summary>Registers the shipped effect templates.</summary>
    public static void Register()
    {
        RegisterOnce(EffectManager.flutterItemName, FlutterItem);
        RegisterOnce("lihuafashe", () => Burst("lihuafashe", new Color(1f, 0.82f, 0.3f, 0.9f), 1.2f));
        RegisterOnce(Game.Tutorial.GuideView.PointEffect, Game.Tutorial.GuidePointEffect.Build);
        RegisterOnce("zhuanchang", () => Burst("zhuanchang", new Color(0.05f, 0.05f, 0.08f, 0.85f), 0.6f));
    }

    private static void RegisterOnce(string name, Func<GameObject> build)
    {
        Prefabs.RegisterOnce(Folder + name, build);
    }

    /// <summary>One goods icon that bursts out and flies to its counter.</summary>
    private static GameObject FlutterItem()
    {
        var go = new GameObject(EffectManager.flutterItemName, typeof(RectTransform));
        ((RectTransform)go.transform).sizeDelta = new Vector2(72, 72);
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        image.preserveAspect = true;
        go.AddComponent<FlutterView>().image = image;
        return go;
    }

    /// <summary>A short full-screen flash used where a screen effect is played.</summary>
    private static GameObject Burst(string name, Color color, float seconds)
    {
        var go = new GameObject(name, typeof(RectTransform));
        OwnFramework.UI.UITemplateKit.Stretch((RectTransform)go.transform);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        go.AddComponent<EffectController>().des_Time = seconds;
        return go;
    }
}
