namespace Game.UI;

/// <summary>
/// The game's current language kind, kept apart from the text lookup's language code: the player record
/// restores it at start (<see cref="ChooseLanguageType"/>) and saves it, and the settings screen sets it
/// together with the code.
/// </summary>
public sealed class GlobalLanguageConfig
{

    private GlobalLanguageConfig() { }

    /// <summary>The one instance of the run, made on first use.</summary>
    public static GlobalLanguageConfig Instance => SessionScope.Current.Get(() => new GlobalLanguageConfig());

    /// <summary>The current language kind; <see cref="LanguageType.NONE"/> until set.</summary>
    public LanguageType GetLanguageType
    {
        get => SessionScope.Current.Get<Chosen>().kind;
        set => SessionScope.Current.Get<Chosen>().kind = value;
    }

    /// <summary>
    /// The kind a run starts with: the saved kind when it is set, else by the system language: Chinese
    /// and traditional Chinese give <see cref="LanguageType.TC"/>, simplified Chinese
    /// <see cref="LanguageType.CN"/>, any other <see cref="LanguageType.EN"/>.
    /// </summary>
    public static LanguageType ChooseLanguageType(LanguageType saved, SystemLanguage system)
    {
        if (saved != LanguageType.NONE) return saved;
        return system switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseTraditional => LanguageType.TC,
            SystemLanguage.ChineseSimplified => LanguageType.CN,
            _ => LanguageType.EN,
        };
    }

    /// <summary>The language code of a kind ("Ch-zh", "En", "Ch-Td"); null for <see cref="LanguageType.NONE"/>.</summary>
    public static string? CodeOf(LanguageType type) => type switch
    {
        LanguageType.CN => Localization.LanguageChZh,
        LanguageType.EN => Localization.LanguageEn,
        LanguageType.TC => Localization.LanguageChTd,
        _ => null,
    };

    /// <summary>The kind of a language code; <see cref="LanguageType.NONE"/> for anything but the three codes.</summary>
    public static LanguageType TypeOf(string? code) => code switch
    {
        Localization.LanguageChZh => LanguageType.CN,
        Localization.LanguageEn => LanguageType.EN,
        Localization.LanguageChTd => LanguageType.TC,
        _ => LanguageType.NONE,
    };

    /// <summary>This run's language kind.</summary>
    private sealed class Chosen
    {
        public LanguageType kind = LanguageType.NONE;
    }
}
