using Engine.Tweens;

namespace Game.UI;

/// <summary>
/// The hop of an item dropped by a facility: it rises and falls (the fall bounces) while it slides
/// sideways, in three variants; when the slide ends the callback hears where the item landed.
/// </summary>
public class ItemDropAnim : MonoBehaviour
{
    public float Duration = 1f;
    public Vector2 Distance = new(1, 1);
    public TweenCallback? OnComplete;

    private Tween? upDown;
    private Tween? sideways;

    public void DoMove(CallBack<Vector3>? callback = null) => Hop(1f, 0.5f, 1f, 0.5f, -1f, callback);

    public void DoMove1(CallBack<Vector3>? callback = null) => Hop(0.25f, 0.4f, 0.5f, 0.5f, 0.5f, callback);

    public void DoMove2(CallBack<Vector3>? callback = null) => Hop(0.25f, 0.5f, 0.5f, 0.5f, -0.5f, callback);

    /// <summary>Rise by a share of the height, then fall from there by another share, while sliding sideways over the whole duration.</summary>
    private void Hop(float rise, float riseTime, float fall, float fallTime, float side, CallBack<Vector3>? callback)
    {
        var t = transform;
        var top = t.position.y + Distance.y * rise;
        var sequence = DOTween.Sequence();
        sequence.Append(t.DOMoveY(top, Duration * riseTime).SetEase(Ease.OutQuad));
        sequence.Append(t.DOMoveY(top - Distance.y * fall, Duration * fallTime).SetEase(Ease.OutBounce));
        upDown = sequence;
        sideways = t.DOLocalMoveX(t.localPosition.x + Distance.x * side, Duration).SetEase(Ease.OutQuad)
            .OnComplete(() => callback?.Invoke(transform.position));
    }

    protected override void OnDisable()
    {
        upDown?.Kill();
        sideways?.Kill();
        upDown = null;
        sideways = null;
    }
}
