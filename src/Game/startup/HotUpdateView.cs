namespace Game.Core;

/// <summary>
/// The hot-update screen shown while the asset catalog is checked and updated: a status line, and a
/// progress part (the bar's parent) with the download text, which stays hidden until a download starts.
/// </summary>
public class HotUpdateView : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/HotUpdate/HotUpdate";

    public Text? txt_Update;
    public Text? txt_Download;
    /// <summary>The filled bar; its parent object is the progress part.</summary>
    public Image? img_SliderBar;

    /// <summary>Opens the screen under a parent; a bare screen when its template is missing.</summary>
    public static HotUpdateView? Open(Transform parent)
    {
        var template = Resources.Load<GameObject>(TemplatePath);
        var go = template != null ? Instantiate(template, parent) : new GameObject("HotUpdate");
        if (template == null) go.transform.SetParent(parent, false);
        return go.GetOrAddComponent<HotUpdateView>();
    }

    /// <summary>The status line; from then on it keeps this text through language changes.</summary>
    public void SetUpdate(string text)
    {
        if (txt_Update == null) return;
        var localized = txt_Update.GetComponent<LocalizationText>();
        if (localized != null) localized.IsOpenLocalize = false;
        txt_Update.text = text;
    }

    /// <summary>The status line (the same as <see cref="SetUpdate"/>).</summary>
    public void SetStatus(string text) => SetUpdate(text);

    /// <summary>Shows the progress part and the download text.</summary>
    public void Active()
    {
        var part = img_SliderBar != null ? img_SliderBar.transform.parent : null;
        if (part != null) part.gameObject.SetActive(true);
        if (txt_Download != null) txt_Download.gameObject.SetActive(true);
    }

    /// <summary>The bytes done of the total, and the bar filled to the fraction done.</summary>
    public void SetDownload(long totalBytes, float percent)
    {
        if (txt_Download != null) txt_Download.text = CommonFunction.FormatText("{0}/{1}", (float)(totalBytes * percent), totalBytes);
        if (img_SliderBar != null) img_SliderBar.fillAmount = percent;
        Debug.Log(percent);
    }

    public void DesOwn() => Destroy(gameObject);
}
