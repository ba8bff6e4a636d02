namespace Game.Save;

// Save files written off the game thread. The game thread still encodes each record (JSON, cipher, the bytes
// with their byte-order mark), so what is saved is the record as it was at the call; the writer thread only
// does the file work, one write after another in call order, on the file system that was in use at the call.
// Outcomes come back to the game thread and are handled at the end-of-frame pass and at every flush, as a
// write on the game thread handles them at once. The writer touches none of the save service's tables.
public partial class DataManager
{
    /// <summary>A write handed to the writer thread: what the game thread needs when its outcome comes back (the file buffer goes back to the kept ones).</summary>
    private readonly record struct QueuedWrite(string FileName, string Path, byte[] File, Action Retry, long Number);

    private static BackgroundFileWriter<QueuedWrite>? s_writer;

    /// <summary>The number of the newest write queued for each file.</summary>
    private static Dictionary<string, long> s_newestWrite => Run.newestWrite;

    private static long s_writesQueued;

    /// <summary>
    /// Whether save files are written on a thread of their own, so a frame never waits for the disk (the
    /// desktop program turns this on before the game boots; off, every write finishes within its call).
    /// Switching it off waits for the queued writes. The writes are waited for before any save file is read,
    /// moved or deleted, at the quit and when a new engine run starts.
    /// </summary>
    public static bool WritesInBackground
    {
        get => s_writer != null;
        set
        {
            if (value == (s_writer != null)) return;
            if (value)
            {
                s_writer = new BackgroundFileWriter<QueuedWrite>("save writer");
                return;
            }
            FlushWrites();
            s_writer!.Dispose();
            s_writer = null;
        }
    }

    /// <summary>Waits until every queued write is on the disk (or has failed), then handles their outcomes.</summary>
    public static void FlushWrites()
    {
        if (s_writer == null) return;
        s_writer.Flush();
        HandleWriteOutcomes();
    }

    private static void QueueWrite(string fileName, string path, ReadOnlySpan<byte> json, byte[] file, int length, bool keepBackup, Action retry)
    {
        HookIntoFrames();
        var write = new QueuedWrite(fileName, path, file, retry, ++s_writesQueued);
        s_newestWrite[fileName] = write.Number;
        // This write holds the whole record as it is now: a write still waiting for it has nothing left to do,
        // and the record counts as written unless the write fails.
        s_due.Remove(fileName);
        RememberWritten(fileName, json);
        s_writer!.Enqueue(FileSystem.Current, path, file.AsMemory(0, length), keepBackup, write);
    }

    /// <summary>The outcomes of the writes that ran since the last pass, in the order they ran.</summary>
    private static void HandleWriteOutcomes(bool retry = true)
    {
        if (s_writer == null) return;
        // A pass within a pass (a handler that flushes) takes its outcomes into a list of its own.
        var outcomes = s_handlingOutcomes ? new List<BackgroundFileWriter<QueuedWrite>.Outcome>() : Run.outcomes;
        var outer = s_handlingOutcomes;
        s_handlingOutcomes = true;
        try
        {
            outcomes.Clear();
            s_writer.TakeOutcomes(outcomes);
            HandleOutcomes(outcomes, retry);
        }
        finally
        {
            outcomes.Clear();
            s_handlingOutcomes = outer;
        }
    }

    [ThreadStatic] private static bool s_handlingOutcomes;

    private static void HandleOutcomes(List<BackgroundFileWriter<QueuedWrite>.Outcome> outcomes, bool retry)
    {
        foreach (var (write, error) in outcomes)
        {
            FreeFileBuffer(write.File);
            var isNewest = s_newestWrite.TryGetValue(write.FileName, out var newest) && newest == write.Number;
            if (error == null)
            {
                // The newest write's text is the one remembered when it was queued; an older write's failure
                // may have made it unknown meanwhile.
                if (isNewest && s_lastWritten.TryGetValue(write.FileName, out var last)) last.Known = true;
                WrittenAgain(write.FileName);
                continue;
            }
            NotWritten(write.FileName, write.Path, ReasonOf(error, write.Path));
            if (s_lastWritten.TryGetValue(write.FileName, out var failed)) failed.Known = false;
            // A newer write of the file, queued or waiting for its frame, holds a newer record than this one:
            // it is the one that reaches the disk.
            if (retry && isNewest && !s_due.ContainsKey(write.FileName)) RetryLater(write.FileName, write.Retry);
        }
    }

    /// <summary>
    /// The run ends (a new engine run starts): its writes reach the disk and their failures are logged; none is
    /// tried again, since the records they would write belong to the run that ended.
    /// </summary>
    private static void FinishWritesOfLastRun()
    {
        if (s_writer == null) return;
        s_writer.Flush();
        HandleWriteOutcomes(retry: false);
        s_newestWrite.Clear();
    }
}
