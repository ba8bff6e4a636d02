namespace Engine;

/// <summary>
/// Whole-file writes on a thread of their own, so that the thread handing them over never waits for the
/// disk. Writes run one at a time in the order they were handed over, each through <see cref="SafeFile"/>
/// on the file system given with it. A write of a path that a newer queued write of the same path replaces
/// is skipped: the newest content is written, and writes of different paths keep their order.
/// <para>
/// Every write that ran leaves its outcome, with the caller's tag, for the caller to take on its own thread
/// (<see cref="TakeOutcomes"/>); the writer only carries the tag and never looks into it.
/// </para>
/// </summary>
/// <typeparam name="TTag">What the caller needs to know of a write when its outcome comes back.</typeparam>
public sealed class BackgroundFileWriter<TTag> : IDisposable
{
    /// <summary>How a write ended: <see cref="Error"/> is null when the file was written.</summary>
    public readonly record struct Outcome(TTag Tag, Exception? Error);

    /// <summary>One write handed over; used again for a later write once it has run or been dropped.</summary>
    private sealed class Write
    {
        public IFileSystem FileSystem = null!;
        public string Path = "";
        public ReadOnlyMemory<byte> Bytes;
        public bool KeepBackup;
        public TTag Tag = default!;
    }

    private readonly object _lock = new();
    private readonly Queue<Write> _queue = new();
    private readonly Stack<Write> _free = new();
    /// <summary>The full path of each path handed over, worked out once.</summary>
    private readonly Dictionary<string, string> _fullPaths = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _queuedPerPath = new(StringComparer.Ordinal);
    private readonly List<Outcome> _outcomes = new();
    private readonly Thread _thread;
    private bool _writing;
    private bool _stopping;

    /// <param name="threadName">The writer thread's name, as debuggers and crash reports show it.</param>
    public BackgroundFileWriter(string threadName)
    {
        // A background thread: a process that is killed or ends without its quit loses at most the
        // writes still queued, as it would lose unsaved changes.
        _thread = new Thread(Run) { IsBackground = true, Name = threadName };
        _thread.Start();
    }

    /// <summary>
    /// Queues a whole-file write of <paramref name="bytes"/>, which the caller leaves as they are until the
    /// write's outcome has come back (or the write was dropped).
    /// </summary>
    public void Enqueue(IFileSystem fileSystem, string path, ReadOnlyMemory<byte> bytes, bool keepBackup, TTag tag)
    {
        ArgumentNullException.ThrowIfNull(fileSystem);
        ArgumentNullException.ThrowIfNull(path);
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            if (!_fullPaths.TryGetValue(path, out var full)) _fullPaths[path] = full = System.IO.Path.GetFullPath(path);
            var write = _free.TryPop(out var kept) ? kept : new Write();
            write.FileSystem = fileSystem;
            write.Path = full;
            write.Bytes = bytes;
            write.KeepBackup = keepBackup;
            write.Tag = tag;
            _queue.Enqueue(write);
            _queuedPerPath[write.Path] = _queuedPerPath.GetValueOrDefault(write.Path) + 1;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Waits until every write handed over so far has run.</summary>
    public void Flush()
    {
        lock (_lock)
        {
            while (_queue.Count > 0 || _writing) Monitor.Wait(_lock);
        }
    }

    /// <summary>Forgets the writes that have not started (the one being written finishes); answers how many.</summary>
    public int DropQueued()
    {
        lock (_lock)
        {
            var dropped = _queue.Count;
            while (_queue.TryDequeue(out var write)) Free(write);
            _queuedPerPath.Clear();
            Monitor.PulseAll(_lock);
            return dropped;
        }
    }

    /// <summary>The outcomes that came back since the last call, in the order the writes ran.</summary>
    public IReadOnlyList<Outcome> TakeOutcomes()
    {
        var taken = new List<Outcome>();
        TakeOutcomes(taken);
        return taken;
    }

    /// <summary>Adds the outcomes that came back since the last call to <paramref name="into"/>, in the order the writes ran.</summary>
    public void TakeOutcomes(List<Outcome> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        lock (_lock)
        {
            into.AddRange(_outcomes);
            _outcomes.Clear();
        }
    }

    /// <summary>Forgets what a write held and keeps it for a later one; under the lock.</summary>
    private void Free(Write write)
    {
        write.FileSystem = null!;
        write.Bytes = default;
        write.Tag = default!;
        _free.Push(write);
    }

    private void Run()
    {
        while (TakeNext() is { } write)
        {
            Exception? error = null;
            try
            {
                SafeFile.WriteAllBytes(write.FileSystem, write.Path, write.Bytes.Span, write.KeepBackup);
            }
            catch (Exception e)
            {
                // Every failure goes back to the caller; none may end the writer.
                error = e;
            }
            lock (_lock)
            {
                _outcomes.Add(new Outcome(write.Tag, error));
                Free(write);
                _writing = false;
                Monitor.PulseAll(_lock);
            }
        }
    }

    /// <summary>The next write to run, skipping those a newer queued write of their path replaces; null once stopped.</summary>
    private Write? TakeNext()
    {
        lock (_lock)
        {
            while (true)
            {
                while (_queue.TryDequeue(out var first))
                {
                    var left = _queuedPerPath[first.Path] - 1;
                    if (left > 0)
                    {
                        _queuedPerPath[first.Path] = left;
                        Free(first);
                        continue;
                    }
                    _queuedPerPath.Remove(first.Path);
                    _writing = true;
                    return first;
                }
                Monitor.PulseAll(_lock);
                if (_stopping) return null;
                Monitor.Wait(_lock);
            }
        }
    }

    /// <summary>Writes what is queued, then ends the writer thread; later writes are refused.</summary>
    public void Dispose()
    {
        lock (_lock)
        {
            if (_stopping) return;
            _stopping = true;
            Monitor.PulseAll(_lock);
        }
        _thread.Join();
    }
}
