namespace Game.UI;

/// <summary>
/// The consent screen of the first run: refusing quits the app (nothing is stored, so the next start
/// asks again); agreeing starts the opening cut-scene and clears the first-entry mark. Its two links
/// show the privacy policy and the terms of service, which come with the game, on a page over the screen.
/// </summary>
public class PrivacyView : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/CG/PrivacyView";

    public Button? btn_Not;
    public Button? btn_Yes;
    public Button? btn_Privacy;
    public Button? btn_Terms;
    public GameObject? m_Reader;
    public Text? txt_PageTitle;
    public Text? txt_PageText;
    public Button? btn_PageClose;

    protected override void Start()
    {
        btn_Not?.onClick.AddListener(Application.Quit);
        btn_Yes?.onClick.AddListener(LoadCG);
        btn_Privacy?.onClick.AddListener(() => ShowPage(PrivacyTitleKey, PrivacyPageKey));
        btn_Terms?.onClick.AddListener(() => ShowPage(TermsTitleKey, TermsPageKey));
        btn_PageClose?.onClick.AddListener(ClosePage);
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

    public const string PrivacyTitleKey = "Text_PrivacyLink", PrivacyPageKey = "Text_PrivacyPage";
    public const string TermsTitleKey = "Text_TermsLink", TermsPageKey = "Text_TermsPage";

    /// <summary>Shows a page of the texts that come with the game: its heading and its text.</summary>
    public void ShowPage(string titleKey, string textKey)
    {
        if (m_Reader == null) return;
        if (txt_PageTitle != null) txt_PageTitle.text = Localization.Get(titleKey);
        if (txt_PageText != null) txt_PageText.text = Localization.Get(textKey);
        m_Reader.SetActive(true);
    }

    /// <summary>Hides the page again, back to the screen's answer buttons.</summary>
    public void ClosePage() => m_Reader?.SetActive(false);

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
