namespace Game.Core;

/// <summary>
/// A scene component with one instance a run, the last one created, kept by the run's
/// <see cref="SessionScope"/>. Reading <see cref="Instance"/> when there is none makes an object
/// named after the class and adds the component.
/// </summary>
public abstract class BaseMonoSingle<T> : MonoBehaviour where T : BaseMonoSingle<T>, new()
{
    public static T Instance
    {
        get
        {
            var found = SessionScope.Current.Find<T>();
            return found != null ? found : new GameObject(TypeName<T>.Value).AddComponent<T>();
        }
    }

    protected override void Awake()
    {
        SessionScope.Current.Set((T)this);
        BaseAwake();
    }

    protected override void Start() => BaseStart();
    protected override void Update() => BaseUpdate();
    protected override void OnDestroy() => BaseDestroy();

    protected virtual void BaseAwake() { }
    protected virtual void BaseStart() { }
    protected virtual void BaseUpdate() { }
    protected virtual void BaseDestroy() { }
}
