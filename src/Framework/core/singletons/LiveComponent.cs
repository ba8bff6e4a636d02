namespace Game.Core;

/// <summary>
/// A scene component the run keeps as the live one of its class while it exists: it is stored in the
/// run's <see cref="SessionScope"/> as it wakes and cleared as it is destroyed. Components that extend
/// the two steps run the base step first.
/// </summary>
public abstract class LiveComponent : MonoBehaviour
{
    protected override void Awake() => SessionScope.Current.Keep(this);

    protected override void OnDestroy() => SessionScope.Current.Drop(this);
}
