namespace Game.Save;

// What the save service keeps for one run. It lives in the run's session, so a new engine run starts with
// an empty one; the writer thread is the process's, and the run's writes on it are finished as the run ends.
public partial class DataManager
{
    private static SaveRun Run => SessionScope.Current.Get<SaveRun>();

    private sealed class SaveRun : ISessionEnd
    {
        public string directorypath = "";

        /// <summary>The JSON text this run last wrote to each file.</summary>
        public readonly Dictionary<string, string> lastWritten = new(StringComparer.Ordinal);

        /// <summary>Files left as they are and never written over this run.</summary>
        public readonly HashSet<string> held = new(StringComparer.Ordinal);

        public readonly Dictionary<string, (Action write, double due)> due = new(StringComparer.Ordinal);
        /// <summary>The waiting writes as a frame end walks them (a write may add or drop others), kept from frame to frame.</summary>
        public readonly List<KeyValuePair<string, (Action write, double due)>> dueToCheck = new();
        public readonly Dictionary<string, Action> kept = new(StringComparer.Ordinal);
        public readonly Dictionary<string, string> failing = new(StringComparer.Ordinal);
        public bool milestone;
        public double nextCheck;
        public int hookedGeneration = -1;
        public string? untoldFailure;
        public bool told;

        /// <summary>The number of the newest write queued for each file.</summary>
        public readonly Dictionary<string, long> newestWrite = new(StringComparer.Ordinal);

        public void SessionEnds() => FinishWritesOfLastRun();
    }
}
