using Engine.Tweens;

namespace Game.Core;

/// <summary>Opening pops of panels and small screen templates.</summary>
public static partial class MyTools
{
    /// <summary>Only for an object that is switched off: switches it on and grows it from one scale to another over the duration.</summary>
    public static void ShowUIAnim(Transform target, float startScale, float endScale, float duration)
    {
        if (target.gameObject.activeSelf) return;
        target.gameObject.SetActive(true);
        target.localScale = new Vector3(startScale, startScale, startScale);
        target.DOScale(endScale, duration);
    }

    public static void ShowUIAnimGreater(Transform target) => ShowUIAnim(target, 0.6f, 1f, 0.2f);

    public static void ShowUIAnimLess(Transform target) => ShowUIAnim(target, 1.2f, 1f, 0.2f);

    /// <summary>A copy of a template under the parent (local position zero, no turn) that pops from scale 1.2 to 1 in 0.2 s; nothing when the template is missing.</summary>
    public static GameObject? LoadUIPrefab(string path, Transform? parent)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) return null;
        var go = EngineObject.Instantiate(template, parent);
        go.transform.localPosition = Vector3.zero;
        go.transform.localEulerAngles = Vector3.zero;
        go.SetActive(true);
        go.transform.localScale = new Vector3(1.2f, 1.2f, 1.2f);
        go.transform.DOScale(1f, 0.2f);
        return go;
    }
}
