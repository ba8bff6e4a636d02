namespace OwnFramework.UI;

/// <summary>
/// A group's record of one open form: whether the group has paused it (hidden) and covered it
/// (something lies above it). Records are reused: a cleared record waits for the next form.
/// </summary>
public sealed class UIFormInfo
{
    private static readonly Stack<UIFormInfo> s_spare = new();

    private IUIForm? m_UIForm;
    private bool m_Paused;
    private bool m_Covered;
    private bool m_Secondary;
    private string m_Name = "";

    public IUIForm UIForm => m_UIForm!;
    public bool Paused { get => m_Paused; set => m_Paused = value; }
    public bool Covered { get => m_Covered; set => m_Covered = value; }
    public bool Secondary { get => m_Secondary; set => m_Secondary = value; }
    /// <summary>The form's asset name when the record was made.</summary>
    public string Name => m_Name;

    /// <summary>A record for a new form, paused and covered, so that its first refresh resumes and reveals it; none for no form.</summary>
    public static UIFormInfo? Create(IUIForm? uiForm, bool secondary = false)
    {
        if (uiForm == null)
        {
            Debug.LogError("");
            return null;
        }
        var info = s_spare.Count > 0 ? s_spare.Pop() : new UIFormInfo();
        info.m_UIForm = uiForm;
        info.m_Name = uiForm.UIFormAssetName;
        info.m_Paused = true;
        info.m_Covered = true;
        info.m_Secondary = secondary;
        return info;
    }

    /// <summary>Clears the record (flags off, no form) and keeps it for the next form.</summary>
    public static void Release(UIFormInfo info)
    {
        info.Clear();
        s_spare.Push(info);
    }

    public void Clear()
    {
        m_UIForm = null;
        m_Paused = false;
        m_Covered = false;
        m_Secondary = false;
        m_Name = "";
    }
}
