namespace Game.Tutorial;

/// <summary>A marker in a screen template: when it comes on it queues its object as a guide view and removes itself.</summary>
public class GuideClone : MonoBehaviour
{
    public CallBack? startCall;

    protected override void OnEnable()
    {
        startCall?.Invoke();
        Game.UI.UIManager.Instance.BaseViewQueueEnqueue(gameObject, EView.Guide);
        Destroy(gameObject);
    }
}
