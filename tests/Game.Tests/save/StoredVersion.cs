using Game.Save;

namespace Game.Tests.Save;

/// <summary>
/// The installation's version record as a test sets it; whether this run is the first is the game
/// manager's answer unless the test makes it one.
/// </summary>
public sealed class StoredVersion : IInstallVersion
{
    private readonly GameManagerVersion _game = new();

    public StoredVersion(string version) => Version = new Version_Save { version = version };

    public Version_Save? Version { get; set; }

    /// <summary>Makes this run a first run whatever the game manager says.</summary>
    public bool FirstRun { get; set; }

    public bool IsFirstRun => FirstRun || _game.IsFirstRun;

    public void MarkFirstRun() => _game.MarkFirstRun();

    /// <summary>Puts this record into the run's session; a new engine run needs it again.</summary>
    public void Use() => GameSession.Current.Set<IInstallVersion>(this);
}
