namespace Game.UI;

/// <summary>
/// The consent screen of the first run: refusing quits the app (nothing is stored, so the next start
/// asks again); agreeing starts the opening cut-scene and clears the first-entry mark. Its two links
/// open the privacy policy and the terms in the browser.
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
        btn_Privacy?.onClick.AddListener(() => Application.OpenURL(PrivacySettings.Current.PrivacyAddress));
        btn_Terms?.onClick.AddListener(() => Application.OpenURL(PrivacySettings.Current.TermsAddress));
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
