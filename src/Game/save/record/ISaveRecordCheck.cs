namespace Game.Save;

/// <summary>
/// A saved record that can tell a file that parses but holds no usable record (a player file without its
/// slot, say). The save service treats such a file like one that does not read: it is kept aside and the
/// last good write is used.
/// </summary>
public interface ISaveRecordCheck
{
    /// <summary>What makes the record unusable, or null when it is fine.</summary>
    string? FindProblem();
}
