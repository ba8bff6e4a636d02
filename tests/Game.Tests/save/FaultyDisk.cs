using Engine;

namespace Game.Tests.Save;

/// <summary>
/// The real disk, except that writes can be made to fail as on a full disk or in a read-only folder, or be held
/// back until the test lets them go (as a slow disk holds the save writer); it counts the files written.
/// </summary>
public sealed class FaultyDisk : IFileSystem
{
    public const string Reason = "No space left on device";

    /// <summary>How long a test waits for a write, or a write for the test, before it gives up (a fault, never a pass).</summary>
    private static readonly TimeSpan s_giveUp = TimeSpan.FromSeconds(30);

    private readonly IFileSystem _disk = FileSystem.Disk;
    private readonly ManualResetEventSlim _open = new(true);
    private readonly ManualResetEventSlim _aWriteWaits = new(false);

    /// <summary>Every new file fails as on a full disk.</summary>
    public bool FailWrites { get; set; }

    /// <summary>Nothing in the folder can be made, renamed or removed, as in a folder without write permission.</summary>
    public bool ReadOnly { get; set; }

    private void RefuseChange(string path)
    {
        if (ReadOnly) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    /// <summary>The files written completely, by final name (temporary files count under the name they were renamed to).</summary>
    public List<string> Written { get; } = new();

    /// <summary>How many writes reached a file whose name ends so.</summary>
    public int WritesOf(string fileName)
    {
        lock (Written) return Written.Count(p => p.EndsWith(fileName, StringComparison.Ordinal));
    }

    /// <summary>The names of the files written, in the order they were written.</summary>
    public string[] WrittenNames()
    {
        lock (Written) return Written.Select(p => Path.GetFileName(p)!).ToArray();
    }

    /// <summary>From now on a write waits before its first byte until <see cref="LetWritesGo"/>.</summary>
    public void HoldWrites()
    {
        _aWriteWaits.Reset();
        _open.Reset();
    }

    /// <summary>Waits until a write is held.</summary>
    public void WaitForAHeldWrite() => Assert.True(_aWriteWaits.Wait(s_giveUp), "no write reached the disk");

    public void LetWritesGo() => _open.Set();

    public bool FileExists(string path) => _disk.FileExists(path);
    public bool DirectoryExists(string path) => _disk.DirectoryExists(path);
    /// <summary>A file whose name ends so can't be read, as on a failing disk.</summary>
    public string? Unreadable { get; set; }

    public byte[] ReadAllBytes(string path) =>
        Unreadable != null && path.EndsWith(Unreadable, StringComparison.Ordinal) ? throw new IOException("Input/output error") : _disk.ReadAllBytes(path);
    public void CreateDirectory(string path)
    {
        if (!_disk.DirectoryExists(path)) RefuseChange(path);
        _disk.CreateDirectory(path);
    }

    public void WriteNewFile(string path, ReadOnlySpan<byte> bytes)
    {
        if (!_open.IsSet)
        {
            _aWriteWaits.Set();
            if (!_open.Wait(s_giveUp)) throw new IOException("the test never let the write go");
        }
        RefuseChange(path);
        if (FailWrites) throw new IOException($"{Reason} : '{path}'");
        _disk.WriteNewFile(path, bytes);
    }

    public void MoveFile(string from, string to, bool overwrite)
    {
        RefuseChange(from);
        _disk.MoveFile(from, to, overwrite);
        if (from.EndsWith(SafeFile.TempSuffix, StringComparison.Ordinal))
            lock (Written) Written.Add(to);
    }

    public void MoveDirectory(string from, string to)
    {
        RefuseChange(from);
        _disk.MoveDirectory(from, to);
    }

    public void DeleteFile(string path)
    {
        RefuseChange(path);
        _disk.DeleteFile(path);
    }

    public void FlushDirectory(string path) => _disk.FlushDirectory(path);
}
