using Engine;

namespace Engine.Tests.Platform;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "gunshop-lock-" + Guid.NewGuid().ToString("N"));

    public DataFolderLockTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Fact]
    public void ASecondTakerIsRefusedUntilTheFirstLetsGoAndALeftoverLockFileKeepsNobodyOut()
    {
        var first = DataFolderLock.TryTake(_dir);
        Assert.NotNull(first);
        Assert.Null(DataFolderLock.TryTake(_dir));

        first!.Dispose();
        // The lock file stays behind, as after a kill; it holds nobody out.
        Assert.True(File.Exists(Path.Combine(_dir, DataFolderLock.FileName)));
        using var second = DataFolderLock.TryTake(_dir);
        Assert.NotNull(second);
    }

    [Fact]
    public void AFullDiskThatRefusesTheProcessIdStillLocksTheFolder()
    {
        // A device that takes no bytes ("no space left") stands in for the lock file of a full disk.
        if (!OperatingSystem.IsLinux() || !File.Exists("/dev/full")) return;
        File.CreateSymbolicLink(Path.Combine(_dir, DataFolderLock.FileName), "/dev/full");

        using var first = DataFolderLock.TryTake(_dir);

        Assert.NotNull(first);
        Assert.Null(DataFolderLock.TryTake(_dir));
    }

    [Theory]
    [InlineData(true)] // a disk mounted read-only
    [InlineData(false)] // a lock file the player may not write to
    public void ALeftoverLockFileThatCantBeWrittenIsTakenButAnotherCopyStillKeepsItOut(bool readOnlyDisk)
    {
        // Every open for writing is refused; the lock file of an earlier run is still there.
        File.WriteAllText(Path.Combine(_dir, DataFolderLock.FileName), "123\n");
        FileStream ReadOnlyDisk(string path, FileMode mode, FileAccess access) =>
            !access.HasFlag(FileAccess.Write) ? new FileStream(path, mode, access, FileShare.None)
            : readOnlyDisk ? throw new IOException("Read-only file system")
            : throw new UnauthorizedAccessException("Access to the path is denied.");

        using (var alone = DataFolderLock.TryTake(_dir, ReadOnlyDisk))
        {
            Assert.NotNull(alone);
            Assert.Null(DataFolderLock.TryTake(_dir));
        }

        using var running = DataFolderLock.TryTake(_dir);
        Assert.NotNull(running);
        Assert.Null(DataFolderLock.TryTake(_dir, ReadOnlyDisk));
    }

    [Fact]
    public void LettingGoOfTheLockOnAFullDiskNeitherThrowsNorKeepsTheFolder()
    {
        // A full disk takes the lock file but refuses its note, and refuses it again when the file is closed.
        using (var full = DataFolderLock.TryTake(_dir, (path, mode, access) => new FullDiskStream(path, mode, access)))
        {
            Assert.NotNull(full);
            Assert.Null(DataFolderLock.TryTake(_dir));
            full!.Dispose();
        }

        using var next = DataFolderLock.TryTake(_dir);
        Assert.NotNull(next);
    }

    private sealed class FullDiskStream(string path, FileMode mode, FileAccess access) : FileStream(path, mode, access, FileShare.None)
    {
        private static IOException Full() => new("No space left on device");

        public override void Write(ReadOnlySpan<byte> buffer) => throw Full();

        public override void Write(byte[] buffer, int offset, int count) => throw Full();

        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (disposing) throw Full();
        }
    }
}
