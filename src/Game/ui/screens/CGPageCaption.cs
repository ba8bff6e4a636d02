using System.Globalization;

namespace Game.UI;

/// <summary>The caption under the cut-scene's picture: the text of the page the skeleton shows, in the current language.</summary>
public class CGPageCaption : MonoBehaviour
{
    public const string KeyPrefix = "Text_CGPage";

    public SkeletonAnimation? skeleton;
    public Text? label;

    private int m_ShownPage = -1;
    private string m_ShownLanguage = "";

    protected override void LateUpdate()
    {
        if (skeleton == null || label == null) return;
        var page = Math.Max(0, skeleton.frameIndex) + 1;
        var language = Localization.language;
        if (page == m_ShownPage && language == m_ShownLanguage) return;
        m_ShownPage = page;
        m_ShownLanguage = language;
        label.text = Localization.Get(KeyPrefix + page.ToString(CultureInfo.InvariantCulture));
    }
}
