namespace OwnFramework.UI;

/// <summary>
/// One layer of open forms, the top form first. After every change the group is refreshed: the
/// forms get their depths, and each is paused (hidden), covered (something lies above it) or
/// revealed by the rule in <see cref="Refresh"/>.
/// </summary>
public sealed class UIGroup : IUIGroup
{
    private readonly string m_Name;
    private int m_Depth;
    private bool m_Pause;
    private readonly IUIGroupHelper m_UIGroupHelper;
    private readonly KestrelLinkedList<UIFormInfo> m_UIFormInfos = new();
    private LinkedListNode<UIFormInfo>? m_CachedNode;

    public UIGroup(string name, int depth, IUIGroupHelper uiGroupHelper)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a group needs a name", nameof(name));
        m_Name = name;
        m_Pause = false;
        m_UIGroupHelper = uiGroupHelper ?? throw new ArgumentNullException(nameof(uiGroupHelper));
        Depth = depth;
    }

    public string Name => m_Name;

    public int Depth
    {
        get => m_Depth;
        set
        {
            if (m_Depth == value) return;
            m_Depth = value;
            m_UIGroupHelper.SetDepth(m_Depth);
            Refresh();
        }
    }

    /// <summary>While set, every form of the group is paused and covered.</summary>
    public bool Pause
    {
        get => m_Pause;
        set
        {
            if (m_Pause == value) return;
            m_Pause = value;
            Refresh();
        }
    }

    public int UIFormCount => m_UIFormInfos.Count;

    public IUIForm? CurrentUIForm => m_UIFormInfos.First?.Value.UIForm;

    public IUIGroupHelper Helper => m_UIGroupHelper;

    /// <summary>Asks the forms for their per-frame work from the top down, stopping at the first paused one.</summary>
    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        var current = m_UIFormInfos.First;
        while (current != null)
        {
            if (current.Value.Paused) break;
            m_CachedNode = current.Next;
            current.Value.UIForm.OnUpdate(elapseSeconds, realElapseSeconds);
            current = m_CachedNode;
            m_CachedNode = null;
        }
    }

    /// <summary>Puts a new record for the form on top, paused and covered. No refresh.</summary>
    public void AddUIForm(IUIForm uiForm)
    {
        var info = UIFormInfo.Create(uiForm);
        if (info != null) m_UIFormInfos.AddFirst(info);
    }

    /// <summary>Covers and pauses the form (where not so yet) and drops its record. No refresh.</summary>
    public void RemoveUIForm(IUIForm uiForm)
    {
        var info = GetUIFormInfo(uiForm);
        if (info == null)
        {
            Debug.LogError("要移除的界面信息没有==》" + uiForm.UIFormAssetName);
            return;
        }
        CoverAndPause(info);
        if (m_CachedNode != null && ReferenceEquals(m_CachedNode.Value, info)) m_CachedNode = m_CachedNode.Next;
        if (!m_UIFormInfos.Remove(info))
        {
            Debug.LogError("没有==》" + uiForm.UIFormAssetName);
            return;
        }
        UIFormInfo.Release(info);
    }

    /// <summary>Covers, then pauses, the record's form; each call only where the form is not so yet.</summary>
    private static void CoverAndPause(UIFormInfo info)
    {
        if (!info.Covered)
        {
            info.Covered = true;
            info.UIForm.OnCover();
        }
        if (!info.Paused)
        {
            info.Paused = true;
            info.UIForm.OnPause();
        }
    }

    /// <summary>Moves the form's record to the top; the manager refreshes afterwards.</summary>
    public void RefocusUIForm(IUIForm uiForm, object? userData)
    {
        var info = GetUIFormInfo(uiForm);
        if (info == null) return;
        if (m_CachedNode != null && ReferenceEquals(m_CachedNode.Value, info)) m_CachedNode = m_CachedNode.Next;
        var node = m_UIFormInfos.Find(info);
        if (node == null) return;
        m_UIFormInfos.Remove(node);
        m_UIFormInfos.AddFirst(info);
    }

    /// <summary>Marks the form paused and tells it, whatever the mark was; a form not in the group is ignored.</summary>
    public void PauseUIForm(IUIForm uiForm)
    {
        var info = GetUIFormInfo(uiForm);
        if (info == null) return;
        info.Paused = true;
        uiForm.OnPause();
    }

    /// <summary>Clears the form's paused mark and tells it, whatever the mark was; a form not in the group is ignored.</summary>
    public void ResumeUIForm(IUIForm uiForm)
    {
        var info = GetUIFormInfo(uiForm);
        if (info == null) return;
        info.Paused = false;
        uiForm.OnResume();
    }

    /// <summary>
    /// Walks the forms from the top down. Each gets its depth (the top the number of forms, the bottom
    /// 1). Only-main pop-ups are left as they are and do not count as the form in view. While nothing
    /// above pauses, a form is resumed, and covered when something lies above it, else revealed; once a
    /// form in view pauses what it covers, every form further down is covered and paused. A paused
    /// group pauses and covers all. Each call fires only when its mark changes.
    /// </summary>
    public void Refresh()
    {
        var current = m_UIFormInfos.First;
        var pause = m_Pause;
        var cover = false;
        var depth = UIFormCount;
        while (current != null && current.List != null)
        {
            var next = current.Next;
            var info = current.Value;
            var form = info.UIForm;
            form.OnDepthChanged(Depth, depth--);
            if (form.infoForm is { OnlyMainPop: true })
            {
                current = next;
                continue;
            }
            if (pause)
            {
                CoverAndPause(info);
            }
            else
            {
                if (info.Paused)
                {
                    info.Paused = false;
                    form.OnResume();
                }
                if (form.PauseCoveredUIForm) pause = true;
                if (cover)
                {
                    if (!info.Covered)
                    {
                        info.Covered = true;
                        form.OnCover();
                    }
                }
                else if (info.Covered)
                {
                    info.Covered = false;
                    form.OnReveal();
                }
                cover = true;
            }
            current = next;
        }
    }

    /// <summary>True when this is not the main screen's group and it holds a form.</summary>
    public bool BoolOtherUIForm() => m_Name != nameof(UILayer.Main) && m_UIFormInfos.Count > 0;

    public bool HasUIForm(int serialId) => GetUIForm(serialId) != null;

    public bool HasUIForm(string uiFormAssetName) => GetUIForm(uiFormAssetName) != null;

    public IUIForm? GetUIForm(int serialId)
    {
        foreach (var info in m_UIFormInfos)
            if (info.UIForm.SerialId == serialId) return info.UIForm;
        return null;
    }

    public IUIForm? GetUIForm(string uiFormAssetName)
    {
        foreach (var info in m_UIFormInfos)
            if (info.UIForm.UIFormAssetName == uiFormAssetName) return info.UIForm;
        return null;
    }

    public IUIForm[] GetUIForms(string uiFormAssetName)
    {
        var results = new List<IUIForm>();
        InternalGetUIForms(uiFormAssetName, results);
        return results.ToArray();
    }

    public void GetUIForms(string uiFormAssetName, List<IUIForm> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        InternalGetUIForms(uiFormAssetName, results);
    }

    public IUIForm[] GetAllUIForms()
    {
        var results = new List<IUIForm>();
        InternalGetAllUIForms(results);
        return results.ToArray();
    }

    public void GetAllUIForms(List<IUIForm> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        InternalGetAllUIForms(results);
    }

    /// <summary>Appends the forms of that asset name, top first, without clearing the list.</summary>
    internal void InternalGetUIForms(string uiFormAssetName, List<IUIForm> results)
    {
        foreach (var info in m_UIFormInfos)
            if (info.UIForm.UIFormAssetName == uiFormAssetName) results.Add(info.UIForm);
    }

    /// <summary>Appends every form, top first, without clearing the list.</summary>
    internal void InternalGetAllUIForms(List<IUIForm> results)
    {
        foreach (var info in m_UIFormInfos) results.Add(info.UIForm);
    }

    /// <summary>The record of a form, or none.</summary>
    public UIFormInfo? GetUIFormInfo(IUIForm uiForm)
    {
        ArgumentNullException.ThrowIfNull(uiForm);
        foreach (var info in m_UIFormInfos)
            if (ReferenceEquals(info.UIForm, uiForm)) return info;
        return null;
    }
}
