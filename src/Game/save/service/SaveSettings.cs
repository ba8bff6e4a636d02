namespace Game.Save;

/// <summary>
/// Settings of the save service. The pass phrase keys every enciphered save file, so it belongs to the
/// installation, not to the player: changing it makes the enciphered files written under the old one
/// unreadable. It is never written to the log.
/// </summary>
public sealed class SaveSettings
{
    /// <summary>The pass phrase of the default configuration.</summary>
    public const string DefaultPassPhrase = "qopralum";

    /// <summary>The environment variable that sets another pass phrase for an installation.</summary>
    public const string PassPhraseVariable = "GUNSHOP_SAVE_PASSPHRASE";

    /// <summary>Letters of a pass phrase.</summary>
    public const int PassPhraseLength = 8;

    /// <summary>The text whose MD5 digest is the cipher key of the save files.</summary>
    public string PassPhrase { get; init; } = DefaultPassPhrase;

    /// <summary>The settings of the current run: the environment's, else the defaults (tests and hosts may replace them before the first save or load).</summary>
    public static SaveSettings Current
    {
        get => SessionScope.Current.Get(() => FromEnvironment());
        set => SessionScope.Current.Set(value);
    }

    /// <summary>
    /// The settings an installation gives through <see cref="PassPhraseVariable"/>; without it, the defaults.
    /// A value that is not eight lower-case letters is refused (the log says so, without the value) and the
    /// default pass phrase is kept.
    /// </summary>
    public static SaveSettings FromEnvironment(Func<string, string?>? read = null)
    {
        var value = (read ?? Environment.GetEnvironmentVariable)(PassPhraseVariable);
        if (string.IsNullOrEmpty(value)) return new SaveSettings();
        if (!IsPassPhrase(value))
        {
            Debug.LogWarning($"{PassPhraseVariable} is not {PassPhraseLength} lower-case letters; the default pass phrase is used.");
            return new SaveSettings();
        }
        return new SaveSettings { PassPhrase = value };
    }

    /// <summary>Whether a text can be a pass phrase: exactly eight letters a to z.</summary>
    public static bool IsPassPhrase(string? text) => text is { Length: PassPhraseLength } && text.All(c => c is >= 'a' and <= 'z');

    /// <summary>Keeps the pass phrase out of any text made of the settings.</summary>
    public override string ToString() => nameof(SaveSettings);

    /// <summary>The longest a changed record waits before it is written; changes within it go to disk in one write.</summary>
    public const double DefaultWriteDelaySeconds = 5;

    /// <summary>
    /// Seconds from a record's first change to its write (0 to 10): what a kill or a power cut can lose at
    /// most. Milestones, pauses and quits write at once.
    /// </summary>
    public double WriteDelaySeconds { get; init; } = DefaultWriteDelaySeconds;
}
