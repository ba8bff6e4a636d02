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

    private sealed record Write(IFileSystem FileSystem, string Path, byte[] Bytes, bool KeepBackup, TTag Tag);

    private readonly object _lock = new();
    private readonly LinkedList<Write> _queue = new();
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

    /// <summary>Queues a whole-file write of <paramref name="bytes"/>, which the caller no longer changes.</summary>
    public void Enqueue(IFileSystem fileSystem, string path, byte[] bytes, bool keepBackup, TTag tag)
    {
        ArgumentNullException.ThrowIfNull(fileSystem);
        ArgumentNullException.ThrowIfNull(bytes);
        var write = new Write(fileSystem, Path.GetFullPath(path), bytes, keepBackup, tag);
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            _queue.AddLast(write);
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
            _queue.Clear();
            _queuedPerPath.Clear();
            Monitor.PulseAll(_lock);
            return dropped;
        }
    }

    /// <summary>The outcomes that came back since the last call, in the order the writes ran.</summary>
    public IReadOnlyList<Outcome> TakeOutcomes()
    {
        lock (_lock)
        {
            if (_outcomes.Count == 0) return Array.Empty<Outcome>();
            var taken = _outcomes.ToArray();
            _outcomes.Clear();
            return taken;
        }
    }

    private void Run()
    {
        while (TakeNext() is { } write)
        {
            Exception? error = null;
            try
            {
                SafeFile.WriteAllBytes(write.FileSystem, write.Path, write.Bytes, write.KeepBackup);
            }
            catch (Exception e)
            {
                // Every failure goes back to the caller; none may end the writer.
                error = e;
            }
            lock (_lock)
            {
                _outcomes.Add(new Outcome(write.Tag, error));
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
                while (_queue.First is { } first)
                {
                    _queue.RemoveFirst();
                    var left = _queuedPerPath[first.Value.Path] - 1;
                    if (left > 0)
                    {
                        _queuedPerPath[first.Value.Path] = left;
                        continue;
                    }
                    _queuedPerPath.Remove(first.Value.Path);
                    _writing = true;
                    return first.Value;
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
