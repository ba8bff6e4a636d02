namespace Game.Core;

/// <summary>The hot-update screen: a status line and a download bar.</summary>
public class HotUpdateView : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/HotUpdate/HotUpdate";

    public string statusText = "";
    public string downloadText = "";
    public bool progressShown;
    public float progress;

    /// <summary>Opens the screen under a parent; nothing when its template is missing.</summary>
    public static HotUpdateView? Open(Transform parent)
    {
        var template = Resources.Load<GameObject>(TemplatePath);
        var go = template != null ? Instantiate(template, parent) : new GameObject("HotUpdate");
        if (template == null) go.transform.SetParent(parent, false);
        return go.GetOrAddComponent<HotUpdateView>();
    }

    public void SetStatus(string text) => statusText = text;

    /// <summary>Shows the progress part.</summary>
    public void Active() => progressShown = true;

    public void SetDownload(long totalBytes, float percent)
    {
        progress = percent;
        downloadText = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0.0}MB {1:0}%", totalBytes / 1048576.0, percent * 100);
    }
}
