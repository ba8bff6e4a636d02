namespace Game.UI;

/// <summary>
/// The consent screen of the first run: refusing quits the app (nothing is stored, so the next start
/// asks again); agreeing starts the opening cut-scene and clears the first-entry mark. Its two links
/// open the privacy policy and the terms in the browser and show their addresses.
/// </summary>
public class PrivacyView : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/CG/PrivacyView";

    public Button? btn_Not;
    public Button? btn_Yes;
    public Button? btn_Privacy;
    public Button? btn_Terms;

    protected override void Start()
    {
        btn_Not?.onClick.AddListener(Application.Quit);
        btn_Yes?.onClick.AddListener(LoadCG);
        btn_Privacy?.onClick.AddListener(() => OpenLink(PrivacySettings.Current.PrivacyAddress, PrivacyAtKey));
        btn_Terms?.onClick.AddListener(() => OpenLink(PrivacySettings.Current.TermsAddress, TermsAtKey));
        StartCoroutine(PrepareCutScene());
    }

    /// <summary>Real seconds the screen is up before it readies what agreeing starts (its first frames load its own art).</summary>
    private const float PrepareAfterSeconds = 0.5f;

    /// <summary>
    /// While the terms wait for an answer, so that the agreeing tap's frame has little left to do: the
    /// cut-scene's template is built, then the main screen's that follows it (their pictures start loading),
    /// then the agreement's save is rehearsed.
    /// </summary>
    private System.Collections.IEnumerator PrepareCutScene()
    {
        yield return new WaitForSecondsRealtime(PrepareAfterSeconds);
        Resources.Load<GameObject>(CGView.TemplatePath);
        yield return null;
        MainUIController.BuildTemplate();
        yield return null;
        yield return DataManager.PrepareFirstWrite();
    }

    public const string PrivacyAtKey = "Text_PrivacyAt";
    public const string TermsAtKey = "Text_TermsAt";

    /// <summary>Seconds the address stays on screen, long enough to read or copy it down.</summary>
    public const float AddressTipSeconds = 5f;

    /// <summary>
    /// Opens a page in the browser and shows its address too, so that a machine without a browser
    /// still tells the player where the page is.
    /// </summary>
    public static void OpenLink(string address, string key)
    {
        Application.OpenURL(address);
        // Only a web address is worth showing; another is refused (and logged) by the opener.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)) return;
        UIManager.Instance.ShowTips(Localization.Format(key, address), key, null, AddressTipSeconds);
    }

    /// <summary>Creates the cut-scene under the UI root, clears the first-entry mark and removes this screen.</summary>
    public void LoadCG()
    {
        var template = Resources.Load<GameObject>(CGView.TemplatePath);
        if (template != null) Instantiate(template, Global.Inst.mUIRoot);
        else Debug.LogError("cut-scene template missing: " + CGView.TemplatePath);
        Player.Instance.IsFirstEnter = false;
        DataManager.SaveMilestone();
        Destroy(gameObject);
    }
}
