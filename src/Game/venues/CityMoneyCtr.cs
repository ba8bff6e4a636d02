namespace Game.Venues;

/// <summary>The money bubble's swing: from 10° to -10° and back in half a second each way, without end.</summary>
public class CityMoneyCtr : MonoBehaviour
{
    public Tween? swingTween;

    public void DoRotate()
    {
        KillTween();
        transform.localEulerAngles = new Vector3(0, 0, 10);
        swingTween = transform.DOLocalRotate(new Vector3(0, 0, -10), 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void KillTween()
    {
        if (swingTween != null && swingTween.IsActive()) swingTween.Kill();
        swingTween = null;
    }
}
