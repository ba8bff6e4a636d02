using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>
/// The component on the root object of every opened screen or widget: its serial id, asset name,
/// group and depth there, its logic (the view or widget), and its secondary forms, which close with it.
/// </summary>
public sealed class UIForm : MonoBehaviour, IUIForm
{
    private int m_SerialId;
    private string m_UIFormAssetName = "";
    private IUIGroup? m_UIGroup;
    private int m_DepthInUIGroup;
    private bool m_PauseCoveredUIForm = true;
    private bool m_IsSecondary;
    private UIFormLogic? m_UIFormLogic;
    private UIForm? m_ParentForm;
    [NotCloned] private List<UIForm>? m_SecondaryForms;

    /// <summary>The screen-table row of the asset name, looked up at init.</summary>
    [NotCloned] public UIInfoForm? infoForm;

    /// <summary>Runs once when the form closes, then is cleared.</summary>
    public CallBack? OnCloseCallBack;

    public int SerialId => m_SerialId;
    public string UIFormAssetName => m_UIFormAssetName;
    public GameObject Handle => gameObject;
    public IUIGroup? UIGroup => m_UIGroup;
    public int DepthInUIGroup => m_DepthInUIGroup;
    public bool PauseCoveredUIForm => m_PauseCoveredUIForm;
    public bool IsSecondary => m_IsSecondary;
    public UIFormLogic? Logic => m_UIFormLogic;
    public UIForm? ParentForm => m_ParentForm;
    UIInfoForm? IUIForm.infoForm => infoForm;

    /// <summary>The forms that close with this one.</summary>
    public IReadOnlyList<UIForm> SecondaryForms => (IReadOnlyList<UIForm>?)m_SecondaryForms ?? Array.Empty<UIForm>();

    public void OnInit(int serialId, string uiFormAssetName, IUIGroup uiGroup, bool pauseCoveredUIForm, bool isNewInstance, object? userData)
    {
        m_SerialId = serialId;
        m_UIFormAssetName = uiFormAssetName;
        m_UIGroup = uiGroup;
        m_DepthInUIGroup = 0;
        m_PauseCoveredUIForm = pauseCoveredUIForm;
        infoForm = UIManager.Instance.GetInfoForm(uiFormAssetName);
        OnCloseCallBack = null;
        // Opened now, it draws above what its layer holds, a pooled copy taken again as a new one does.
        transform.SetAsLastSibling();
        if (!isNewInstance) return;
        m_UIFormLogic = GetComponent<UIFormLogic>();
        // A widget is set up as it is made; its buttons must not get their listeners twice.
        if (m_UIFormLogic == null || m_UIFormLogic.Initialised) return;
        try
        {
            m_UIFormLogic.OnInit(userData);
        }
        catch (Exception)
        {
            // A screen whose set-up fails still opens.
        }
    }

    public void OnRecycle()
    {
        try
        {
            m_UIFormLogic?.OnRecycle();
        }
        catch (Exception)
        {
            // Recycling goes on whatever the screen does.
        }
        m_SerialId = 0;
        m_DepthInUIGroup = 0;
        m_PauseCoveredUIForm = true;
        m_ParentForm = null;
    }

    public void OnOpen(object? userData) => m_UIFormLogic?.OnOpen(userData);

    /// <summary>
    /// Closes the secondary forms first, leaves the parent's list, recycles, runs the close callback
    /// once and then lets the logic close (it hides the screen).
    /// </summary>
    public void OnClose(bool isShutdown, object? userData)
    {
        if (m_SecondaryForms is { Count: > 0 })
        {
            var manager = UIManager.Instance;
            foreach (var secondary in m_SecondaryForms.ToArray())
            {
                if (secondary == null) continue;
                if (manager.IsValidUIForm(secondary)) manager.CloseUIForm(secondary);
                if (secondary != null && secondary.GetComponent<BaseUIWidget>() is { } widget) manager.RemoveUIWidget(widget);
            }
            m_SecondaryForms.Clear();
        }
        if (m_IsSecondary && m_ParentForm != null) m_ParentForm.RemoveSecondaryUIForm(this);
        OnRecycle();
        var callBack = OnCloseCallBack;
        OnCloseCallBack = null;
        callBack?.Invoke();
        m_UIFormLogic?.OnClose(userData);
    }

    public void OnPause() => m_UIFormLogic?.OnPause();
    public void OnResume() => m_UIFormLogic?.OnResume();
    public void OnCover() => m_UIFormLogic?.OnCover();
    public void OnReveal() => m_UIFormLogic?.OnReveal();
    public void OnRefocus(object? userData) => m_UIFormLogic?.OnRefocus(userData);

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        try
        {
            m_UIFormLogic?.OnUpdate(elapseSeconds, realElapseSeconds);
        }
        catch (Exception)
        {
            // A failing per-frame step does not stop the group.
        }
    }

    public void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        m_DepthInUIGroup = depthInUIGroup;
        m_UIFormLogic?.OnDepthChanged(uiGroupDepth, depthInUIGroup);
    }

    /// <summary>Makes this a secondary form of a parent, which then closes it with itself.</summary>
    public void SecondaryInit(bool isSecondary, UIForm? parent)
    {
        m_ParentForm = parent;
        m_IsSecondary = isSecondary;
        if (parent != null) parent.AddSecondary(this);
    }

    private void AddSecondary(UIForm form)
    {
        m_SecondaryForms ??= new List<UIForm>();
        if (!m_SecondaryForms.Contains(form)) m_SecondaryForms.Add(form);
    }

    public void RemoveSecondaryUIForm(UIForm form)
    {
        if (m_SecondaryForms == null || !m_SecondaryForms.Remove(form))
            Debug.LogError("移除次级界面出问题！===>" + form.UIFormAssetName);
    }
}
