/*
 * Checks that `SafeFile` replaces a file through a temporary one, keeps the previous version on
 * request, and reads text back with a reason when there is none. Failures are produced by putting
 * an `IFileSystem` in `FileSystem.Current` that passes calls on to the real disk and refuses one
 * kind. That setting is static; making a new `HeadlessFixture` puts the real disk back, so each
 * test starts clean.
 */
using Engine;

namespace Engine.Tests.Platform;

public sealed class SafeFileTests : IDisposable
{
    private readonly HeadlessFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private string PathOf(string name) => Path.Combine(_fx.DataDir, name);

    /// <summary>
    /// Folders are listed as well as files, and the order is ordinal, so a leftover temporary file
    /// shows up in a plain comparison with the expected names.
    /// </summary>
    private string[] Names() => Directory.GetFileSystemEntries(_fx.DataDir).Select(p => Path.GetFileName(p)!).Order(StringComparer.Ordinal).ToArray();

    /// <summary>The real disk with the rename of a new file over the target refused, as a folder in the way does.</summary>
    private sealed class RefusingRename : IFileSystem
    {
        private readonly IFileSystem _disk = FileSystem.Disk;
        public bool FileExists(string path) => _disk.FileExists(path);
        public bool DirectoryExists(string path) => _disk.DirectoryExists(path);
        public byte[] ReadAllBytes(string path) => _disk.ReadAllBytes(path);
        public void CreateDirectory(string path) => _disk.CreateDirectory(path);
        public void WriteNewFile(string path, ReadOnlySpan<byte> bytes) => _disk.WriteNewFile(path, bytes);
        public void MoveFile(string from, string to, bool overwrite)
        {
            // Only a move whose source has the temporary suffix is refused. The new bytes are
            // therefore already on disk when the failure comes, which is the moment the clean-up
            // has to handle; other moves still work.
            if (from.EndsWith(SafeFile.TempSuffix, StringComparison.Ordinal)) throw new IOException("Is a directory");
            _disk.MoveFile(from, to, overwrite);
        }
        public void MoveDirectory(string from, string to) => _disk.MoveDirectory(from, to);
        public void DeleteFile(string path) => _disk.DeleteFile(path);
        public void FlushDirectory(string path) => _disk.FlushDirectory(path);
    }

    [Theory]
    [InlineData(false, new[] { "a.json" })]
    [InlineData(true, new[] { "a.json", "a.json.bak" })]
    public void AWriteReplacesTheFileLeavesNoTemporaryFileAndKeepsThePreviousOneOnRequest(bool keepBackup, string[] names)
    {
        // Two writes are needed, because the first finds nothing to keep. With `keepBackup` the
        // second leaves "first" in `a.json.bak`; without it no trace of the first remains.
        SafeFile.WriteAllBytes(PathOf("a.json"), "first"u8.ToArray(), keepBackup);
        SafeFile.WriteAllBytes(PathOf("a.json"), "second"u8.ToArray(), keepBackup);

        Assert.Equal(names, Names());
        Assert.Equal("second", File.ReadAllText(PathOf("a.json")));
        if (keepBackup) Assert.Equal("first", File.ReadAllText(PathOf("a.json.bak")));
    }

    [Fact]
    public void EveryWriteHasATemporaryNameOfItsOwnSoAStaleOneIsNoObstacle()
    {
        var target = PathOf("b.json");
        // Fifty names for one target must all differ, so two writes in one process don't collide;
        // the process id in each name keeps separate processes apart.
        var names = Enumerable.Range(0, 50).Select(_ => SafeFile.TempPathFor(target)).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, n => Assert.Contains(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture), n));

        // A folder at the plain `.tmp` name would block a writer that always used that name.
        Directory.CreateDirectory(target + ".tmp");
        SafeFile.WriteAllBytes(target, "ok"u8.ToArray());
        Assert.Equal("ok", File.ReadAllText(target));
    }

    [Fact]
    public void AFailedWriteIsThrownAndLeavesTheOldFileAndNoTemporaryFile()
    {
        // Asking for a backup here creates none, since no file exists yet; that is why only
        // `c.json` is expected after the failure.
        SafeFile.WriteAllBytes(PathOf("c.json"), "old"u8.ToArray(), keepBackup: true);
        FileSystem.Current = new RefusingRename();

        // The rename error must reach the caller. Afterwards the old text is still in place,
        // because the target is only touched by the rename, and the temporary file is gone.
        Assert.Throws<IOException>(() => SafeFile.WriteAllBytes(PathOf("c.json"), "new"u8.ToArray()));

        Assert.Equal(new[] { "c.json" }, Names());
        Assert.Equal("old", File.ReadAllText(PathOf("c.json")));
    }

    /// <summary>The real disk with every read of a file refused.</summary>
    private sealed class RefusingRead : IFileSystem
    {
        private readonly IFileSystem _disk = FileSystem.Disk;
        public bool FileExists(string path) => _disk.FileExists(path);
        public bool DirectoryExists(string path) => _disk.DirectoryExists(path);
        public byte[] ReadAllBytes(string path) => throw new UnauthorizedAccessException("Access denied");
        public void CreateDirectory(string path) => _disk.CreateDirectory(path);
        public void WriteNewFile(string path, ReadOnlySpan<byte> bytes) => _disk.WriteNewFile(path, bytes);
        public void MoveFile(string from, string to, bool overwrite) => _disk.MoveFile(from, to, overwrite);
        public void MoveDirectory(string from, string to) => _disk.MoveDirectory(from, to);
        public void DeleteFile(string path) => _disk.DeleteFile(path);
        public void FlushDirectory(string path) => _disk.FlushDirectory(path);
    }

    /// <summary>
    /// A missing file gives neither text nor a problem, so callers can tell "nothing stored yet"
    /// from "something is wrong". A folder in the way or a refused read gives null text with a
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("nothing", null, null)]
    [InlineData("folder", null, "a folder is in its place")]
    [InlineData("bom", "{\"a\":1}", null)]
    [InlineData("plain", "{\"a\":1}", null)]
    [InlineData("refused", null, "it cannot be read: Access denied")]
    public void AReadGivesTheTextWithoutItsMarkOrSaysWhyThereIsNone(string what, string? text, string? problem)
    {
        var path = PathOf("d.json");
        if (what == "folder") Directory.CreateDirectory(path);
        // The refused case needs a real file, or the read would end as "missing" before the
        // refusing disk was asked for its bytes.
        if (what == "bom" || what == "refused") File.WriteAllText(path, "{\"a\":1}", SafeFile.Utf8Bom);
        if (what == "plain") File.WriteAllBytes(path, "{\"a\":1}"u8.ToArray());
        if (what == "refused") FileSystem.Current = new RefusingRead();

        Assert.Equal(text, SafeFile.TryReadAllText(path, out var why));
        Assert.Equal(problem, why);
    }

    [Fact]
    public void ANewRunIsBackOnTheRealDisk()
    {
        // The refusing disk is left in place on purpose; making the next fixture is what has to
        // restore the real one.
        FileSystem.Current = new RefusingRename();
        using var next = new HeadlessFixture();
        Assert.Same(FileSystem.Disk, FileSystem.Current);
    }
}
