using System.Buffers;

namespace Game.Save;

// What the save service keeps for one run. It lives in the run's session, so a new engine run starts with
// an empty one; the writer thread is the process's, and the run's writes on it are finished as the run ends.
public partial class DataManager
{
    private static SaveRun Run => SessionScope.Current.Get<SaveRun>();

    private sealed class SaveRun : ISessionEnd
    {
        public string directorypath = "";

        /// <summary>The JSON text (UTF-8) this run last wrote to each file.</summary>
        public readonly Dictionary<string, WrittenText> lastWritten = new(StringComparer.Ordinal);

        /// <summary>The record being saved, encoded, and the text written for it when the record edits it: kept from write to write.</summary>
        public readonly ArrayBufferWriter<byte> encoded = new(16 * 1024), edited = new(16 * 1024);

        /// <summary>File buffers not in use: a write takes one and a background write gives it back with its outcome.</summary>
        public readonly List<byte[]> freeFileBuffers = new();

        /// <summary>The background writes' outcomes as the end-of-frame pass takes them, kept from frame to frame.</summary>
        public readonly List<BackgroundFileWriter<QueuedWrite>.Outcome> outcomes = new();

        /// <summary>Each save file's path, worked out once.</summary>
        public readonly Dictionary<string, string> paths = new(StringComparer.Ordinal);

        /// <summary>Each file's retry of a failed write: the record it encodes again, and the retry, made once per record.</summary>
        public readonly Dictionary<string, (object data, bool isEncrypt, Action retry)> retries = new(StringComparer.Ordinal);

        /// <summary>Files left as they are and never written over this run.</summary>
        public readonly HashSet<string> held = new(StringComparer.Ordinal);

        public readonly Dictionary<string, (Action write, double due)> due = new(StringComparer.Ordinal);
        /// <summary>The waiting writes as a frame end walks them (a write may add or drop others), kept from frame to frame.</summary>
        public readonly List<KeyValuePair<string, (Action write, double due)>> dueToCheck = new();
        /// <summary>The kept records' writers of one pass, kept from pass to pass.</summary>
        public readonly List<Action> keptToRun = new();
        /// <summary>The writers a save of everything runs (the kept records', then the waiting ones), kept from save to save.</summary>
        public readonly List<Action> allKeptToRun = new(), allDueToRun = new();
        /// <summary>Whether a save of everything is walking its lists (a writer may start another).</summary>
        public bool savingAll;
        public readonly Dictionary<string, Action> kept = new(StringComparer.Ordinal);
        public readonly Dictionary<string, string> failing = new(StringComparer.Ordinal);
        public bool milestone;
        public double nextCheck;
        public int hookedGeneration = -1;
        public string? untoldFailure;
        public bool told;
        /// <summary>The folder of a save file that could not be read and starts again, until the player is told.</summary>
        public string? untoldUnread;

        /// <summary>The number of the newest write queued for each file.</summary>
        public readonly Dictionary<string, long> newestWrite = new(StringComparer.Ordinal);

        public void SessionEnds() => FinishWritesOfLastRun();
    }

    /// <summary>The text last written to a file, in a buffer kept for the file's next write.</summary>
    private sealed class WrittenText
    {
        private byte[] _bytes = Array.Empty<byte>();
        private int _length;

        /// <summary>Whether the file is known to hold the text (false once a write of it failed).</summary>
        public bool Known;

        public ReadOnlySpan<byte> Text => _bytes.AsSpan(0, _length);

        public void Set(ReadOnlySpan<byte> text)
        {
            if (_bytes.Length < text.Length) _bytes = new byte[text.Length + text.Length / 4];
            text.CopyTo(_bytes);
            _length = text.Length;
            Known = true;
        }
    }
}
