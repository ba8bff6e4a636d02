using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>
/// Base of screen controllers. One controller per class is made at start-up and kept for the game;
/// it is constructed with its screen's asset name, makes its model at once (<see cref="SetModel{T}"/>)
/// and its view the first time its screen opens (<see cref="LoadUI"/>).
/// </summary>
public abstract class BaseUIController : IDisposable
{
    private readonly string m_AssetName;
    private BaseUIView? m_UIView;
    private BaseUIModel? m_UIModel;
    private UIInfoForm? m_UIInfoForm;
    /// <summary>The view's copy while <see cref="LoadUIInSteps"/> makes it.</summary>
    private StepwiseCopy? m_AheadCopy;

    protected BaseUIController(string assetName)
    {
        m_AssetName = assetName ?? "";
        m_UIInfoForm = UIManager.Instance.GetInfoForm(m_AssetName);
    }

    /// <summary>The screen's name in the screen table.</summary>
    public string AssetName => m_AssetName;

    /// <summary>The view while it exists (between its first load and a close that destroys it).</summary>
    public BaseUIView? UIView => m_UIView != null ? m_UIView : null;

    public BaseUIModel? UIModel => m_UIModel;

    public UIInfoForm? UIInfoForm => m_UIInfoForm;

    /// <summary>The model when it is a <typeparamref name="T"/>, else nothing.</summary>
    public T? GetModel<T>() where T : BaseUIModel => m_UIModel as T;

    /// <summary>The view while it exists and is a <typeparamref name="T"/>, else nothing.</summary>
    public T? GetView<T>() where T : BaseUIView => UIView as T;

    /// <summary>Makes the model, binds it to this controller (which runs its initialisation) and keeps it.</summary>
    public T SetModel<T>() where T : BaseUIModel, new()
    {
        var model = new T();
        m_UIModel = model;
        UIManager.Instance.NoteOwner(model, this);
        model.SetController(this);
        return model;
    }

    /// <summary>Binds a model made elsewhere (one the game session holds) to this controller and keeps it.</summary>
    public T BindModel<T>(T model) where T : BaseUIModel
    {
        m_UIModel = model;
        UIManager.Instance.NoteOwner(model, this);
        model.SetController(this);
        return model;
    }

    public virtual BaseUIView SetView(BaseUIView view)
    {
        m_UIView = view;
        UIManager.Instance.NoteOwner(view, this);
        return view;
    }

    /// <summary>
    /// Makes the view: the template at the row's path under the object of its layer's group, wired to
    /// this controller, given a form, initialised and left hidden until the manager opens it.
    /// False (and nothing made) when the row or the template is missing.
    /// </summary>
    public virtual bool LoadUI()
    {
        var template = Template();
        if (template == null || m_UIInfoForm == null) return false;
        var parent = UIManager.Instance.GetLayerRoot(m_UIInfoForm.UIGroupName.ToString());
        // A copy begun ahead (LoadUIInSteps) is finished rather than made again.
        var go = m_AheadCopy?.Place(parent) ?? EngineObject.Instantiate(template, parent);
        m_AheadCopy = null;
        var view = go.GetComponent<BaseUIView>();
        if (view == null)
        {
            Debug.LogError("screen template has no view: " + m_UIInfoForm.TemplatePath);
            EngineObject.Destroy(go);
            return false;
        }
        SetView(view);
        view.SetController(this);
        if (go.GetComponent<UIForm>() == null) go.AddComponent<UIForm>();
        view.OnInit(null);
        view.OnPause();
        // A new view stays hidden until the manager opens it.
        if (!view.Visible) go.SetActive(false);
        return true;
    }

    /// <summary>The template at the row's path; none (and an error logged) when the row or the template is missing.</summary>
    private GameObject? Template()
    {
        m_UIInfoForm ??= UIManager.Instance.GetInfoForm(m_AssetName);
        if (m_UIInfoForm == null)
        {
            Debug.LogError("没有当前数据==》" + m_AssetName);
            return null;
        }
        var template = Resources.Load<GameObject>(m_UIInfoForm.TemplatePath);
        if (template == null) Debug.LogError("screen template missing: " + m_UIInfoForm.TemplatePath);
        return template;
    }

    /// <summary>
    /// Makes the view as <see cref="LoadUI"/> does, a share a step, to be walked one step a frame: each
    /// step copies the fields of up to <paramref name="objectsPerStep"/> of the template's objects, out of
    /// the scene, and the walk pauses between steps; the last step is <see cref="LoadUI"/> itself (the copy
    /// placed, woken and initialised). A <see cref="LoadUI"/> in between (the screen opens) finishes the
    /// copy at once and the walk ends. Nothing is done when the view is there already.
    /// </summary>
    public System.Collections.IEnumerable LoadUIInSteps(int objectsPerStep)
    {
        if (UIView != null) yield break;
        var template = Template();
        if (template == null) yield break;
        var copy = m_AheadCopy ??= EngineObject.InstantiateInSteps(template);
        while (!copy.Step(objectsPerStep))
        {
            yield return null;
            if (m_AheadCopy != copy) yield break;
        }
        LoadUI();
    }

    /// <summary>Closes the screen through its view.</summary>
    public virtual void Close()
    {
        if (UIView != null) UIView.Close();
    }

    public virtual void Init() { }

    /// <summary>Runs as the first step of the view's open.</summary>
    public virtual void OnOpen() { }

    /// <summary>Runs as the last step of the view's close.</summary>
    public virtual void OnClose() { }

    public virtual void OnCover() { }
    public virtual void OnRefocus() { }
    public virtual void OnPause() { }
    public virtual void OnReveal() { }
    public virtual void OnDepthChanged() { }
    public virtual void OnRecycle() { }
    public virtual void OnResume() { }

    /// <summary>Screen controllers live for the whole game; disposing one is not supported.</summary>
    public virtual void Dispose() => throw new NotImplementedException();
}
