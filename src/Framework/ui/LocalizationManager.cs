namespace Game.UI;

/// <summary>
/// The language-changed event. Texts, images and font-size setters that follow the language join it
/// while they are enabled and leave it when disabled; <see cref="Localization.SwitchLanguage"/> raises it.
/// </summary>
public static class LocalizationManager
{
    /// <summary>A callback without arguments.</summary>
    public delegate void GameVoidDelegate();

    /// <summary>Raised after the current language has changed and been stored; subscribers run in the order they joined.</summary>
    public static event GameVoidDelegate OnLanguageChanged
    {
        add
        {
            if (value != null) Current.Append(new LanguageFollower(value));
        }
        remove
        {
            if (value != null) Current.RemoveLast(value);
        }
    }

    /// <summary>
    /// Joins a follower's kept place at the end of the list, as a subscriber of <see cref="OnLanguageChanged"/> joins;
    /// nothing for a place already joined.
    /// </summary>
    public static void Join(LanguageFollower follower)
    {
        ArgumentNullException.ThrowIfNull(follower);
        if (!follower.Joined) Current.Append(follower);
    }

    /// <summary>Takes a follower's place out of its list; nothing for a place not joined.</summary>
    public static void Leave(LanguageFollower follower)
    {
        ArgumentNullException.ThrowIfNull(follower);
        follower.list?.Unlink(follower);
    }

    /// <summary>
    /// Set-up of a newly made localized text: its text turns dark grey (50, 50, 50), 160 by 30 in size,
    /// on the layer "UI".
    /// </summary>
    public static void InitValue(LocalizationText localizationText)
    {
        var target = localizationText.TextComponent;
        if (target == null) return;
        target.color = new Color(50f / 255f, 50f / 255f, 50f / 255f, 1f);
        target.rectTransform.sizeDelta = new Vector2(160f, 30f);
        target.gameObject.layer = LayerMask.NameToLayer("UI");
    }

    /// <summary>
    /// Calls every follower once, in the order they joined, as the list is when the change is raised: one that
    /// joins or leaves meanwhile is told from the next change on.
    /// </summary>
    internal static void RaiseLanguageChanged()
    {
        var followers = Current;
        // A follower may switch the language again: that change is told from a list of its own.
        var nested = followers.raising;
        var told = nested ? new List<LanguageFollower>() : followers.told;
        followers.raising = true;
        try
        {
            for (var f = followers.first; f != null; f = f.next) told.Add(f);
            foreach (var f in told) f.OnChanged();
        }
        finally
        {
            told.Clear();
            followers.raising = nested;
        }
    }

    private static Followers Current => SessionScope.Current.Get<Followers>();

    /// <summary>This run's followers of the language change, in the order they joined.</summary>
    internal sealed class Followers
    {
        internal LanguageFollower? first, last;
        internal readonly List<LanguageFollower> told = new();
        internal bool raising;

        internal void Append(LanguageFollower follower)
        {
            follower.list = this;
            follower.previous = last;
            follower.next = null;
            if (last != null) last.next = follower;
            else first = follower;
            last = follower;
        }

        internal void Unlink(LanguageFollower follower)
        {
            if (follower.previous != null) follower.previous.next = follower.next;
            else first = follower.next;
            if (follower.next != null) follower.next.previous = follower.previous;
            else last = follower.previous;
            follower.previous = follower.next = null;
            follower.list = null;
        }

        /// <summary>Takes out the last joined place of a handler, as removing it from an event does.</summary>
        internal void RemoveLast(GameVoidDelegate handler)
        {
            for (var f = last; f != null; f = f.previous)
                if (f.OnChanged.Equals(handler))
                {
                    Unlink(f);
                    return;
                }
        }
    }
}
