namespace Game.Save;

/// <summary>
/// Settings of the save service. The pass phrase keys every enciphered save file, so it belongs to the
/// build, not to the player: changing it makes the enciphered files of existing installations unreadable.
/// It is never written to the log.
/// </summary>
public sealed class SaveSettings
{
    /// <summary>The pass phrase of the default configuration.</summary>
    public const string DefaultPassPhrase = "qopralum";

    /// <summary>The text whose MD5 digest is the cipher key of the save files.</summary>
    public string PassPhrase { get; init; } = DefaultPassPhrase;

    /// <summary>The settings of the current run (the host may replace them before the first save or load).</summary>
    public static SaveSettings Current { get; set; } = new();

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
