namespace Game.Save;

/// <summary>The installation's version as start-up read it, which the save service's first-run handling asks.</summary>
public interface IInstallVersion
{
    /// <summary>The version record read at start-up; null before it is read.</summary>
    Version_Save? Version { get; }

    /// <summary>Whether this run created the version file.</summary>
    bool IsFirstRun { get; }

    /// <summary>Marks this run as the one that created the version file.</summary>
    void MarkFirstRun();
}

/// <summary>The player's compensation mark, which the save service leaves when a first run sets old files aside.</summary>
public interface IPlayerCompensation
{
    /// <summary>The mark `isCompen`, or null while the player record is still loading.</summary>
    bool? IsCompen { get; }

    /// <summary>Sets the mark and saves the player record.</summary>
    void MarkCompenAndSave();
}

/// <summary>The game manager's `version` and `isFirst`.</summary>
public sealed class GameManagerVersion : IInstallVersion
{
    public Version_Save? Version => GameManager.Instance != null ? GameManager.Instance.version : null;

    public bool IsFirstRun => GameManager.Instance != null && GameManager.Instance.isFirst;

    public void MarkFirstRun()
    {
        if (GameManager.Instance != null) GameManager.Instance.isFirst = true;
    }
}

/// <summary>The player record's mark; a record that is still loading is neither marked nor saved.</summary>
public sealed class PlayerCompensation : IPlayerCompensation
{
    public bool? IsCompen => Player.HasInstance && Player.Instance.IsLoaded ? Player.Instance.isCompen : null;

    public void MarkCompenAndSave()
    {
        if (!Player.HasInstance) return;
        var player = Player.Instance;
        player.isCompen = true;
        if (player.IsLoaded) player.SavePlayerData();
    }
}
