namespace Game.Core;

/// <summary>
/// A scene component with one instance: the last one created. Reading <see cref="Instance"/> when
/// there is none makes an object named after the class and adds the component.
/// </summary>
public abstract class BaseMonoSingle<T> : MonoBehaviour where T : BaseMonoSingle<T>, new()
{
    protected static T? s_instance;

    public static T Instance
    {
        get
        {
            if (s_instance == null)
                new GameObject(typeof(T).Name).AddComponent<T>();
            return s_instance!;
        }
    }

    protected override void Awake()
    {
        s_instance = (T)this;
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
