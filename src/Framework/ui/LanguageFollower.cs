namespace Game.UI;

/// <summary>
/// A place in the list of those told of a language change, made once by whatever follows the language and
/// joined while it is enabled (<see cref="LocalizationManager.Join"/>). Texts are shown and hidden all the time
/// in play; joining and leaving through a kept place makes no garbage, where adding a handler to an event
/// builds the event's whole list again each time.
/// </summary>
public sealed class LanguageFollower
{
    public LanguageFollower(LocalizationManager.GameVoidDelegate onChanged)
    {
        ArgumentNullException.ThrowIfNull(onChanged);
        OnChanged = onChanged;
    }

    /// <summary>What runs at each language change while the place is joined.</summary>
    public LocalizationManager.GameVoidDelegate OnChanged { get; }

    /// <summary>Whether the place is in a list now.</summary>
    public bool Joined => list != null;

    internal LocalizationManager.Followers? list;
    internal LanguageFollower? previous, next;
}
