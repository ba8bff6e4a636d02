namespace Game.Tests.services;

/// <summary>Every analytics event reported while it is open, with its parameters, in order.</summary>
public sealed class AnalyticsRecord : IDisposable
{
    public AnalyticsRecord() => UmManager.Reported += OnReported;

    public List<(string name, IReadOnlyDictionary<string, string> parameters)> Events { get; } = new();

    /// <summary>The names of the events reported, in order.</summary>
    public IEnumerable<string> Names => Events.Select(e => e.name);

    /// <summary>Whether the ad event was reported at the stage (the stage's key carries the player's current task).</summary>
    public bool AdStage(string name, EAdvEvent stage) =>
        Events.Any(e => e.name == name && e.parameters.TryGetValue(UmManager.AdStageKey(stage), out var task) && task != "");

    /// <summary>The modules reported as unlocked, in order.</summary>
    public IEnumerable<string> Unlocked =>
        Events.Where(e => e.name == "Event_UnlockModule").Select(e => e.parameters["ModuleUnlock"]);

    public void Clear() => Events.Clear();

    private void OnReported(string name, IReadOnlyDictionary<string, string> parameters) =>
        Events.Add((name, new Dictionary<string, string>(parameters)));

    public void Dispose() => UmManager.Reported -= OnReported;
}
