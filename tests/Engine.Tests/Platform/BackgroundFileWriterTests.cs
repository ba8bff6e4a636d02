/*
 * Drives a `BackgroundFileWriter` against the real disk through `HeldDisk`, which can stop a write
 * halfway and refuse chosen file names. A test queues writes by name, text and tag, waits with
 * `Flush` or `Dispose`, then compares the tags of the outcomes with the files on disk. Where a
 * test needs one write under way and others still queued, it calls `HoldWrites`, queues the first,
 * waits for it to reach the disk, and only then queues the rest.
 */
using Engine;

namespace Engine.Tests.Platform;

public sealed class BackgroundFileWriterTests : IDisposable
{
    private readonly HeadlessFixture _fx = new();
    private readonly HeldDisk _disk = new();
    private readonly BackgroundFileWriter<string> _writer = new("test writer");

    public void Dispose()
    {
        // Held writes are let go first, because disposing the writer finishes its work and would
        // otherwise wait on the closed gate. The fixture goes last, as the files are in its
        // folder.
        _disk.LetWritesGo();
        _writer.Dispose();
        _fx.Dispose();
    }

    private string PathOf(string name) => Path.Combine(_fx.DataDir, name);

    private void Enqueue(string name, string text, string tag) =>
        _writer.Enqueue(_disk, PathOf(name), System.Text.Encoding.UTF8.GetBytes(text), keepBackup: false, tag);

    /// <summary>The real disk; a file named "refused*" can't be made, and writes can be held until the test lets them go.</summary>
    private sealed class HeldDisk : IFileSystem
    {
        private readonly IFileSystem _disk = FileSystem.Disk;
        /// <summary>
        /// Two gates between threads: `_open` lets writes through and starts set, `_aWriteWaits`
        /// tells the test that a write has arrived at the closed gate.
        /// </summary>
        private readonly ManualResetEventSlim _open = new(true);
        private readonly ManualResetEventSlim _aWriteWaits = new(false);

        public void HoldWrites() => _open.Reset();
        public void WaitForAHeldWrite() => Assert.True(_aWriteWaits.Wait(TimeSpan.FromSeconds(30)), "no write reached the disk");
        public void LetWritesGo() => _open.Set();

        public bool FileExists(string path) => _disk.FileExists(path);
        public bool DirectoryExists(string path) => _disk.DirectoryExists(path);
        public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);
        public void CreateDirectory(string path) => _disk.CreateDirectory(path);
        public void WriteNewFile(string path, ReadOnlySpan<byte> bytes)
        {
            // The arrival is signalled before waiting, so the test wakes while this write is still
            // under way. The 30-second limit turns a forgotten release into an `IOException`
            // instead of a hang.
            if (!_open.IsSet)
            {
                _aWriteWaits.Set();
                if (!_open.Wait(TimeSpan.FromSeconds(30))) throw new IOException("never let go");
            }
            if (Path.GetFileName(path).StartsWith("refused", StringComparison.Ordinal)) throw new UnauthorizedAccessException("Access denied");
            _disk.WriteNewFile(path, bytes);
        }
        public void MoveFile(string from, string to, bool overwrite) => _disk.MoveFile(from, to, overwrite);
        public void MoveDirectory(string from, string to) => _disk.MoveDirectory(from, to);
        public void DeleteFile(string path) => _disk.DeleteFile(path);
        public void FlushDirectory(string path) => _disk.FlushDirectory(path);
    }

    [Fact]
    public void EveryOutcomeComesBackWithItsTagInTheOrderWrittenAndAFailureStopsNothing()
    {
        Enqueue("a.json", "A", "a");
        Enqueue("refused.json", "R", "r");
        Enqueue("b.json", "B", "b");
        _writer.Flush();

        var outcomes = _writer.TakeOutcomes();
        // The refused write keeps its place between the two good ones, and its exception is handed
        // back in the outcome instead of ending the writer's work.
        Assert.Equal(new[] { "a", "r", "b" }, outcomes.Select(o => o.Tag));
        Assert.IsType<UnauthorizedAccessException>(outcomes[1].Error);
        Assert.Null(outcomes[0].Error);
        Assert.Null(outcomes[2].Error);
        Assert.Equal(("A", "B"), (File.ReadAllText(PathOf("a.json")), File.ReadAllText(PathOf("b.json"))));
        Assert.False(File.Exists(PathOf("refused.json")));
        // Taking the outcomes empties the list, so a second call finds nothing.
        Assert.Empty(_writer.TakeOutcomes());
    }

    [Fact]
    public void DroppedWritesNeverRunButTheOneBeingWrittenFinishes()
    {
        _disk.HoldWrites();
        Enqueue("a.json", "A", "a");
        // Without this wait "a" might still be in the queue, and `DropQueued` could count three
        // writes instead of two.
        _disk.WaitForAHeldWrite();
        Enqueue("b.json", "B", "b");
        Enqueue("c.json", "C", "c");

        Assert.Equal(2, _writer.DropQueued());
        _disk.LetWritesGo();
        _writer.Flush();

        Assert.Equal(new[] { "a" }, _writer.TakeOutcomes().Select(o => o.Tag));
        Assert.Equal(new[] { "a.json" }, Directory.GetFiles(_fx.DataDir).Select(Path.GetFileName));
    }

    [Fact]
    public void DisposingWritesWhatIsQueuedAndThenRefusesMore()
    {
        _disk.HoldWrites();
        Enqueue("a.json", "A1", "a1");
        _disk.WaitForAHeldWrite();
        Enqueue("a.json", "A2", "a2");
        Enqueue("a.json", "A3", "a3");
        _disk.LetWritesGo();

        _writer.Dispose();

        Assert.Equal("A3", File.ReadAllText(PathOf("a.json")));
        // While "a1" is being written, "a2" and "a3" queue up for the same path. The later one
        // replaces the earlier, so "a2" is neither written nor reported.
        Assert.Equal(new[] { "a1", "a3" }, _writer.TakeOutcomes().Select(o => o.Tag));
        Assert.Throws<ObjectDisposedException>(() => Enqueue("b.json", "B", "b"));
    }
}
