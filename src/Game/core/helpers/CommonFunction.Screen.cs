using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core;

/// <summary>Screen helpers of the utility object: which view is showing, and fitting a panel under the screen's notch.</summary>
public partial class CommonFunction
{
    /// <summary>False for a missing or destroyed view; otherwise whether the view's own object is switched on (its parents are not asked).</summary>
    public bool IsCurView(Component? view) => view != null && view && view.gameObject.activeSelf;

    /// <summary>Fits a panel's top under the notch of the window (the desktop window has none, so nothing changes there).</summary>
    public void MakeSafeAreaFitter(RectTransform rect) => MakeSafeAreaFitter(rect, Screen.height, Screen.safeArea.height);

    /// <summary>
    /// With screen height H and safe-area height S, a screen taller than its safe area moves the
    /// panel's upper anchor to ((H − S) × 0.5 + S) / H; the horizontal anchor stays.
    /// </summary>
    public void MakeSafeAreaFitter(RectTransform rect, float screenHeight, float safeAreaHeight)
    {
        var notch = screenHeight - safeAreaHeight;
        if (notch <= 0) return;
        var max = rect.anchorMax;
        rect.anchorMax = new Vector2(max.x, (notch * 0.5f + safeAreaHeight) / screenHeight);
    }

    /// <summary>The template of the flying marker.</summary>
    public const string moveEffectPath = "Prefab/UI/MoveEffect";

    /// <summary>
    /// A pooled copy of the template under the parent, placed at the start's local position, that
    /// moves by the offset while it fades out (ease-in circular) over the duration, then goes back to
    /// the pool.
    /// </summary>
    public void FlyEffect(GameObject template, Transform parent, Transform start, Vector3 offset, float duration)
    {
        var go = PoolManager.Instance.Get(template, parent);
        go.SetActive(true);
        go.transform.localPosition = start.localPosition;
        var group = go.GetComponent<CanvasGroup>();
        go.transform.DOMove(go.transform.position + offset, duration);
        DOTween.To(a => { if (group != null) group.alpha = a; }, 1f, 0f, duration)
            .SetEase(Ease.InCirc)
            .SetTarget(go.transform)
            .OnComplete(() => PoolManager.Instance.Release(go));
    }

    /// <summary>A pooled flying marker under the view, moved from one world point to another over the duration; then pooled again and the callback run.</summary>
    public void FlyEffect(Vector3 start, Vector3 end, Component view, float duration, CallBack? callback = null)
    {
        var template = Assets.LoadPrefab(moveEffectPath);
        if (template == null) return;
        var go = PoolManager.Instance.Get(template, view.transform);
        go.transform.position = start;
        go.transform.DOMove(end, duration).OnComplete(() =>
        {
            PoolManager.Instance.Release(go);
            callback?.Invoke();
        });
    }
}
