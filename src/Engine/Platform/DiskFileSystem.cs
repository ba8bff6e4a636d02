using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The real disk. On Unix a folder's renames are made durable with fsync on the folder itself.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>
    /// Whether writes and renames wait until they are on the disk itself (on by default). Test runs, whose
    /// folders are thrown away and never meet a power cut, turn it off; what the files read is the same.
    /// </summary>
    public static bool WaitsForTheDisk { get; set; } = true;

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void WriteNewFile(string path, ReadOnlySpan<byte> bytes)
    {
        using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: WaitsForTheDisk);
    }

    public void MoveFile(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void MoveDirectory(string from, string to) => Directory.Move(from, to);

    public void DeleteFile(string path) => File.Delete(path);

    public void FlushDirectory(string path)
    {
        if (OperatingSystem.IsWindows() || !WaitsForTheDisk) return;
        var fd = Native.open(path, 0);
        if (fd < 0) return;
        // Some file systems refuse fsync on a folder; the rename is done either way.
        _ = Native.fsync(fd);
        _ = Native.close(fd);
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        internal static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        internal static extern int close(int fd);
    }
}
