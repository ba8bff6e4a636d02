namespace Game.Venues;

/// <summary>On a clerk's model at a station: its right hand, and the model's animation events (which do nothing).</summary>
public class FitnessController : MonoBehaviour
{
    [NotCloned] public Transform? rightHandTf;

    protected override void Awake() => rightHandTf = FindDeep(transform, "Bip001 R Hand");

    private static Transform? FindDeep(Transform t, string name)
    {
        if (t.name == name) return t;
        for (var i = 0; i < t.childCount; i++)
            if (FindDeep(t.GetChild(i), name) is { } found) return found;
        return null;
    }

    public void TriggerAnimationEvent(string eventName) { }
}
