namespace Game.UI;

/// <summary>
/// Writes again the texts a screen or a tile puts together by code (a name picked from a table, a count
/// inside a line), which no key binds: while its object is shown it runs the writer at every language
/// change, and a hidden object catches up as it is shown again when the language changed meanwhile.
/// The writer only writes texts; it plays no sound and changes no state.
/// </summary>
public sealed class LanguageRewrite : LocalizedBehaviour
{
    [NotCloned] private Action? m_Write;
    [NotCloned] private string? m_WrittenIn;

    /// <summary>
    /// Gives an object its writer (the rewrite is added on first use) and takes its texts as written in the
    /// language on show.
    /// </summary>
    public static LanguageRewrite Follow(GameObject go, Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        var rewrite = go.GetComponent<LanguageRewrite>() ?? go.AddComponent<LanguageRewrite>();
        rewrite.m_Write = write;
        rewrite.m_WrittenIn = Localization.language;
        return rewrite;
    }

    /// <summary>Runs the writer once for a language its texts are not written in yet.</summary>
    public override void OnLocalize()
    {
        if (m_Write == null || string.Equals(m_WrittenIn, Localization.language, StringComparison.Ordinal)) return;
        m_WrittenIn = Localization.language;
        m_Write();
    }
}
