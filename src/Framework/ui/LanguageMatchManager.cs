namespace Game.UI;

/// <summary>The id-matched texts and images that are registered, each once, so a language change can refill them.</summary>
public sealed class LanguageMatchManager
{
    private readonly List<LanguageMatch> m_Matches = new();

    public LanguageMatchManager() { }

    /// <summary>The components registered now, in the order they came.</summary>
    public IReadOnlyList<LanguageMatch> Matches => m_Matches;

    public void AddScrLanguageMatch(LanguageMatch match)
    {
        if (match != null && !m_Matches.Contains(match)) m_Matches.Add(match);
    }

    public void RemoveScrLanguageMatch(LanguageMatch match) => m_Matches.Remove(match);

    /// <summary>
    /// Refills every registered component that still exists and whose object is active with its plain
    /// looked-up text or image (texts set with arguments or affixes go back to the plain text).
    /// </summary>
    public void ChangeLanguage()
    {
        foreach (var match in m_Matches.ToArray())
            if (match != null && match.gameObject.activeSelf) match.InitLanguageInInfo();
    }
}
