namespace Game.Venues;

/// <summary>Sways the ribbons of a celebration gently while they are shown.</summary>
public class ConfettiSway : MonoBehaviour
{
    protected override void OnEnable()
    {
        transform.DOKill();
        transform.localScale = Vector3.one;
        transform.DOScale(1.04f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => transform.DOKill();
}
