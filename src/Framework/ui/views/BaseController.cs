namespace Game.UI;

/// <summary>
/// Base of the older-style window controllers (registered on the scene-root holder by class name):
/// it loads its window's template once, opens the window under one of the UI roots and hands it to
/// the view queues of the older view manager.
/// </summary>
public abstract class BaseController : IDisposable
{
    protected string viewName;
    protected BaseView? view;
    protected BaseModel? model;
    protected string path;
    private GameObject? m_Prefab;

    protected BaseController() : this("", "") { }

    protected BaseController(string viewName, string path)
    {
        this.viewName = viewName ?? "";
        this.path = path ?? "";
    }

    public string ViewName => viewName;
    public BaseView? View => view != null ? view : null;
    public BaseModel? Model => model;

    /// <summary>Makes the model, binds it (which fills its data) and keeps it.</summary>
    public T SetModel<T>() where T : BaseModel, new()
    {
        var m = new T();
        model = m;
        m.SetController(this);
        return m;
    }

    public virtual BaseView? OpenWindow() => doOpenWindow(SessionScope.Current.Find<IWindowHost>()?.UIRoot, true);

    public virtual BaseView? OpenWindowBattle() => doOpenWindow(SessionScope.Current.Find<IWindowHost>()?.BattleUIRoot, true);

    public virtual BaseView? OpenWindowTop() => doOpenWindow(SessionScope.Current.Find<IWindowHost>()?.TopUIRoot, true);

    /// <summary>
    /// Opens the window under a parent: nothing while the view manager refuses new windows; a live view
    /// is shown and queued again; otherwise the template (loaded once) is copied under the parent,
    /// registered under the view name, its kinds sorted from the highest number down, and queued.
    /// </summary>
    protected BaseView? doOpenWindow(Transform? parent, bool keepViews)
    {
        var windows = SessionScope.Current.Find<IWindowHost>();
        if (windows == null || !windows.CanOpenWindows) return null;
        if (view != null)
        {
            view.gameObject.SetActive(true);
            windows.Enqueue(view.gameObject, view.eViews);
            view.windowStatus = WindowStatus.Open;
            return view;
        }
        if (string.IsNullOrEmpty(path))
        {
            Debug.Log("view path is null");
            return null;
        }
        if (string.IsNullOrEmpty(viewName))
        {
            Debug.Log("view name is null");
            return null;
        }
        if (m_Prefab == null) m_Prefab = Resources.Load<GameObject>(path);
        var go = m_Prefab != null ? EngineObject.Instantiate(m_Prefab, parent) : null;
        if (go == null)
        {
            Debug.Log("加载错误：" + path);
            return null;
        }
        go.transform.localPosition = Vector3.zero;
        go.transform.localEulerAngles = Vector3.zero;
        go.SetActive(true);
        view = go.GetComponent<BaseView>();
        if (view == null)
        {
            Debug.Log("加载错误：" + path);
            EngineObject.Destroy(go);
            return null;
        }
        view.AddView(viewName);
        if (!keepViews) view.eViews.Clear();
        view.eViews.Sort((x, y) => y.CompareTo(x));
        windows.Enqueue(go, view.eViews);
        return view;
    }

    public virtual void CloseWindow()
    {
        if (view != null) view.Close();
    }

    public virtual void HideWindow()
    {
        if (view != null) view.gameObject.SetActive(false);
    }

    public void ChangeViewState(WindowStatus status)
    {
        if (view != null) view.windowStatus = status;
    }

    /// <summary>Disposes the window, then the model.</summary>
    public virtual void Dispose()
    {
        if (view != null) view.Dispose();
        model?.Dispose();
    }
}
